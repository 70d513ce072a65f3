/*
 * Numbers the animations to which a model can be posed, in one unbroken run from 0 to 171. The
 * class around it turns a member into a controller key, a speed and a wrap mode, and takes its
 * random bounds from Dance_YmcaDance and Sport_ArmStretching. Both the order and the explicit
 * numbers therefore matter: members between those two fall within the bounds, wherever they are
 * added.
 */
namespace Zimbrel.Game.Levels;

public sealed partial class FrozenAnimation
{
    /// <summary>Every member but <see cref="Default"/> names a shared controller. Each numbered member opens a family.</summary>
    public enum AnimationType
    {
        /// <summary>
        /// The value 0, and so what an unset field holds. It is also the one member that gets the
        /// ping-pong wrap mode; the others loop.
        /// </summary>
        Default,

        /// <summary>
        /// Four members for each figure: Berserker is 1 to 4, Female 5 to 8, Male 9 to 12 and Heavy
        /// 13 to 16.
        /// </summary>
        Berserker_Idle = 1, Berserker_Punch, Berserker_WalkBackward, Berserker_WalkForward,
        Female_Idle, Female_Punch, Female_WalkBackward, Female_WalkForward,
        Male_Idle, Male_Punch, Male_WalkBackward, Male_WalkForward,
        Heavy_Idle, Heavy_Punch, Heavy_WalkBackward, Heavy_WalkForward,

        /// <summary>
        /// An explicit number fixes where a family starts, whatever is done to the one before. A
        /// member added to the previous family would silently share a value with this one: a fifth
        /// Heavy entry would also be 17.
        /// </summary>
        Brute_Attack1 = 17, Brute_Idle, Brute_Run,
        Karate_Attack1, Karate_Idle, Karate_Run,
        Ninja_Attack1, Ninja_Idle, Ninja_Run,
        Sorceress_Attack1, Sorceress_Idle, Sorceress_Run,

        Handed_Attack1 = 29, Handed_Idle, Handed_Run,
        Archer_Attack1, Archer_Idle, Archer_Run,
        Knight_Attack1, Knight_Idle, Knight_Run,
        Mage_Attack1, Mage_Idle, Mage_Run,

        Crossbow_Attack1 = 41, Crossbow_Idle, Crossbow_Run,
        Hammer_Attack1, Hammer_Idle, Hammer_Run,
        Spearman_Attack1, Spearman_Idle, Spearman_Run,
        Swordsman_Attack1, Swordsman_Idle, Swordsman_Run,
        BasicMotions_Idle, BasicMotions_Jump, BasicMotions_Run, BasicMotions_RunBackwards, BasicMotions_Sprint, BasicMotions_Walk,

        /// <summary>
        /// The lower random bound, 59. The dances fill 59 to 101.
        /// </summary>
        Dance_YmcaDance = 59, Dance_WaveHipHopDance, Dance_TwistDance, Dance_Shuffling, Dance_NorthernSoulSpin, Dance_NorthernSoulSpinCombo,
        Dance_MacarenaDance, Dance_Flair, Dance_ChickenDance, Dance_CanCan, Dance_BrooklynUprock, Dance_DancingMaraschinoStep,
        Dance_SwingDancing_1, Dance_SwingDancing_2, Dance_SillyDancing_1, Dance_SillyDancing_2, Dance_SalsaDancing_2, Dance_SalsaDancing_3,
        Dance_SalsaDancing_4, Dance_SalsaDancing_5, Dance_RumbaDancing_1, Dance_RumbaDancing_2, Dance_JazzDancing_1, Dance_JazzDancing_2,
        Dance_JazzDancing_3, Dance_JazzDancing_4, Dance_HipHopDancing_1, Dance_HipHopDancing_3, Dance_HipHopDancing_4,
        Dance_HipHopDancing_5, Dance_HipHopDancing_6, Dance_HipHopDancing_7, Dance_HipHopDancing_8, Dance_HipHopDancing_10,
        Dance_HipHopDancing_BboyHipHopMove1, Dance_HipHopDancing_BboyHipHopMove2, Dance_Dancing_2, Dance_Dancing_1, Dance_Breakdance_Uprock,
        Dance_Breakdance_UprockVar1, Dance_Breakdance_Ready, Dance_Breakdance_Footwork1, Dance_Breakdance_1990,

        Mocap_Look_Around = 102, Mocap_Look_OverShoulder, Mocap_Look_LookingAround, Mocap_Look_Looking, Mocap_Look_NervouslyLookAround,
        Mocap_Jump_1, Mocap_Jump_2, Mocap_Jump_Jumping, Mocap_Jump_JoyfulJump, Mocap_Jump_JumpingJacks, Mocap_Idle_1, Mocap_Idle_2,
        Mocap_Idle_Happy, Mocap_Hang_HangingIdle, Mocap_Hang_MovingWhileHanging, Mocap_Magic_Attack, Mocap_Magic_Heal,
        Mocap_Magic_CastingSpell, Mocap_Waving_1, Mocap_Waving_2, Mocap_DrunkIdleVariation_1, Mocap_DrunkIdleVariation_2, Mocap_Taunt_1,
        Mocap_Taunt_2, Mocap_NinjaIdle_1, Mocap_NinjaIdle_2, Mocap_GuitarPlaying_1, Mocap_GuitarPlaying_2, Mocap_Yawn, Mocap_Victory,
        Mocap_Thinking, Mocap_Teeter, Mocap_Swimming, Mocap_Speedbag, Mocap_SneakWalk, Mocap_SittingDisbelief, Mocap_Shrugging,
        Mocap_ShoulderRubbing, Mocap_Pivot, Mocap_Walking, Mocap_PikeWalk, Mocap_Martelo2, Mocap_Loser, Mocap_Cheering, Mocap_HandRaising,
        Mocap_Focus, Mocap_Flying, Mocap_Falling, Mocap_Excited, Mocap_Disappointed, Mocap_Defeat, Mocap_Crawling, Mocap_Clapping,
        Mocap_CatwalkWalking, Mocap_Burpee, Mocap_Blocking, Mocap_Roar,

        /// <summary>
        /// Runs from 159 to 171. A member appended after the last one stays outside the random
        /// bounds until AnimationType_StopRandom is moved to it.
        /// </summary>
        Sport_ZombiePunching = 159, Sport_Situps, Sport_RunningForwardFlip, Sport_Running, Sport_PushUp, Sport_LegSweep,
        Sport_JoggingWithBox, Sport_Boxing_1, Sport_Boxing_2, Sport_Boxing_3, Sport_Boxing_4, Sport_Backflip, Sport_ArmStretching,
    }
}
