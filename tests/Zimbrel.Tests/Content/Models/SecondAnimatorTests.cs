/*
 * Checks a monster whose wings are driven by a second animator. While the level is in play, two
 * frozen copies that differ in the wings' ratio alone are compared. Then the level is solved, and
 * the live monster's leg and wing must both be moving.
 */
using Zimbrel.Engine.Animation;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Slicing;

namespace Zimbrel.Tests.Content;

public sealed class SecondAnimatorTests : GameTest
{
    [Fact]
    public void WingsFreezeApartFromTheBodyAndBothMoveOnceTheLevelIsWon()
    {
        Autoplayer.SkipTutorial();
        var asset = new LevelChoice(LevelPack.LevelPackId.LevelPackId_BoxMonsters1, 2).Open().assets[0];
        Game.Step();
        var player = new Autoplayer(Game);
        player.WaitForPlay();

        var (raised, lowered) = (FrozenAt(0.75f), FrozenAt(0.25f));
        // The body's animator has the same ratio both times, so the leg must match exactly, while
        // the wing must turn by 20 to 90 degrees.
        Assert.Equal(raised.Leg, lowered.Leg);
        Assert.InRange(Rotations.Angle(raised.Wing, lowered.Wing), 20, 90);

        player.Solve();
        Game.Run(3);
        var animators = new List<Animator>();
        App.Scenes.CollectLive(animators);
        var monster = animators.Single(animator => animator.Object.Name.Contains("Frost", StringComparison.Ordinal)).Object;
        var before = TurnsOf(monster);
        // Two readings a moment apart show motion, whatever pose each falls on.
        Game.Run(0.2f);
        Assert.NotEqual(before.Leg, TurnsOf(monster).Leg);
        Assert.NotEqual(before.Wing, TurnsOf(monster).Wing);

        (Quaternion Leg, Quaternion Wing) FrozenAt(float flap)
        {
            var model = App.Assets.Get<SceneObject>(asset.assetName).Copy();
            asset.frozenAnimations[1].AnimationClipRatio = flap;
            SlicesMaker.FreezeAnimation(model, asset);
            var turns = TurnsOf(model);
            model.DestroyNow();
            return turns;
        }
    }

    private static (Quaternion Leg, Quaternion Wing) TurnsOf(SceneObject model) => (TurnOf(model, "RightThigh"), TurnOf(model, "LeftWing"));

    /// <summary>
    /// The local rotation leaves out the parents' motion, so a wing does not count as turning
    /// because the body does. A missing or doubled bone name throws.
    /// </summary>
    private static Quaternion TurnOf(SceneObject model, string bone) => model.Subtree().Single(item => item.Name == bone).Transform.LocalRotation;
}
