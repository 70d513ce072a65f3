/*
 * Works out the asset key of an animation controller from an AnimationType member. KeyOf finds the
 * folder by comparing the member's numeric value with the first member of each family, and
 * FileNameOf supplies the file name, from a table of exceptions or from the member's own name.
 * Both steps rely on the numeric order of the enum, so a new member has to be placed inside the
 * range of its family.
 */
using static Zimbrel.Game.Levels.FrozenAnimation;
using static Zimbrel.Game.Levels.FrozenAnimation.AnimationType;

namespace Zimbrel.Game.Levels;

/// <summary>The asset keys of the controllers that any biped can borrow.</summary>
internal static class SharedControllers
{
    /// <summary>
    /// A family runs from its first member up to the first member of the next entry. Entries must
    /// stay in ascending enum order, because KeyOf takes the last one that does not exceed the
    /// type.
    /// </summary>
    private static readonly (AnimationType First, string Folder)[] Families =
    [
        (Berserker_Idle, "Fighters"), (Brute_Attack1, "Warrior1"), (Handed_Attack1, "Warrior2"), (Crossbow_Attack1, "Warrior3"),
        (Dance_YmcaDance, "Dance"), (Mocap_Look_Around, "Mocap"), (Sport_ZombiePunching, "Sport"),
    ];

    /// <summary>The files whose names do not follow from the member's.</summary>
    private static readonly Dictionary<AnimationType, string> IrregularNames = new()
    {
        [Handed_Attack1] = "2Handed@Attack1",
        [Handed_Idle] = "2Handed@Idle",
        [Handed_Run] = "2Handed@Run",
        [Dance_YmcaDance] = "Ymca Dance",
        [Dance_WaveHipHopDance] = "Wave Hip Hop Dance",
        [Dance_TwistDance] = "Twist Dance",
        [Dance_Shuffling] = "Shuffling",
        [Dance_NorthernSoulSpin] = "Northern Soul Spin",
        [Dance_NorthernSoulSpinCombo] = "Northern Soul Spin Combo",
        [Dance_MacarenaDance] = "Macarena Dance",
        [Dance_Flair] = "Flair",
        [Dance_ChickenDance] = "Chicken Dance",
        [Dance_CanCan] = "Can Can",
        [Dance_BrooklynUprock] = "Brooklyn Uprock",
        [Dance_DancingMaraschinoStep] = "Dancing Maraschino Step",
        [Dance_SwingDancing_1] = "Swing Dancing",
        [Dance_SwingDancing_2] = "Swing Dancing-2",
        [Dance_SillyDancing_1] = "Silly Dancing",
        [Dance_SillyDancing_2] = "Silly Dancing-2",
        [Dance_SalsaDancing_2] = "Salsa Dancing-2",
        [Dance_SalsaDancing_3] = "Salsa Dancing-3",
        [Dance_SalsaDancing_4] = "Salsa Dancing-4",
        [Dance_SalsaDancing_5] = "Salsa Dancing-5",
        [Dance_RumbaDancing_1] = "Rumba Dancing",
        [Dance_RumbaDancing_2] = "Rumba Dancing-2",
        [Dance_JazzDancing_1] = "Jazz Dancing",
        [Dance_JazzDancing_2] = "Jazz Dancing-2",
        [Dance_JazzDancing_3] = "Jazz Dancing-3",
        [Dance_JazzDancing_4] = "Jazz Dancing-4",
        [Dance_HipHopDancing_1] = "Hip Hop Dancing",
        [Dance_HipHopDancing_3] = "Hip Hop Dancing-3",
        [Dance_HipHopDancing_4] = "Hip Hop Dancing-4",
        [Dance_HipHopDancing_5] = "Hip Hop Dancing-5",
        [Dance_HipHopDancing_6] = "Hip Hop Dancing-6",
        [Dance_HipHopDancing_7] = "Hip Hop Dancing-7",
        [Dance_HipHopDancing_8] = "Hip Hop Dancing-8",
        [Dance_HipHopDancing_10] = "Hip Hop Dancing-10",
        [Dance_HipHopDancing_BboyHipHopMove1] = "Bboy Hip Hop Move",
        [Dance_HipHopDancing_BboyHipHopMove2] = "Bboy Hip Hop Move-2",
        [Dance_Dancing_2] = "Dancing-2",
        [Dance_Dancing_1] = "Dancing",
        [Dance_Breakdance_Uprock] = "Breakdance Uprock",
        [Dance_Breakdance_UprockVar1] = "Breakdance Uprock Var 1",
        [Dance_Breakdance_Ready] = "Breakdance Ready",
        [Dance_Breakdance_Footwork1] = "Breakdance Footwork 1",
        [Dance_Breakdance_1990] = "Breakdance 1990",
        [Mocap_Look_Around] = "Look Around",
        [Mocap_Look_OverShoulder] = "Look Over Shoulder",
        [Mocap_Look_LookingAround] = "Looking Around",
        [Mocap_Look_Looking] = "Looking",
        [Mocap_Look_NervouslyLookAround] = "Nervously Look Around",
        [Mocap_Jump_Jumping] = "Jumping",
        [Mocap_Jump_JoyfulJump] = "JoyfulJump",
        [Mocap_Jump_JumpingJacks] = "JumpingJacks",
        [Mocap_Idle_Happy] = "HappyIdle",
        [Mocap_Hang_HangingIdle] = "HangingIdle",
        [Mocap_Hang_MovingWhileHanging] = "Moving While Hanging",
        [Mocap_Magic_Attack] = "Magic Attack",
        [Mocap_Magic_Heal] = "MagicHeal",
        [Mocap_Magic_CastingSpell] = "CastingSpell",
        [Mocap_NinjaIdle_1] = "Ninja Idle",
        [Sport_Boxing_1] = "Boxing",
    };

    /// <summary>
    /// Default and undefined numbers give null before the folder is looked up. Mocap_Look_Around
    /// gives "Assets/Animations/Shared/Mocap/Look Around.controller". A defined member below
    /// Berserker_Idle, other than Default, would make Last throw, as no family would match.
    /// </summary>
    public static string? KeyOf(AnimationType type) => type != Default && Enum.IsDefined(type)
        ? $"Assets/Animations/Shared/{Families.Last(family => family.First <= type).Folder}/{FileNameOf(type)}.controller"
        : null;

    private static string FileNameOf(AnimationType type)
    {
        // Comes first because the rule below would give a wrong name for these members, such as
        // "Handed@Attack1" where the file is "2Handed@Attack1".
        if (IrregularNames.TryGetValue(type, out var name))
            return name;

        // The limit of 2 cuts at the first underscore and leaves later ones in the second part. A
        // member without an underscore needs an entry in IrregularNames, since parts[1] would not
        // exist.
        var parts = type.ToString().Split('_', 2);
        // Families before the dances keep their prefix, so Brute_Attack1 becomes "Brute@Attack1".
        // From the dances on it is dropped, and Sport_ZombiePunching becomes "ZombiePunching".
        return type < Dance_YmcaDance ? $"{parts[0]}@{parts[1]}" : parts[1];
    }
}
