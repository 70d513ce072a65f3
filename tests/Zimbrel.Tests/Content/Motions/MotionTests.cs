/*
 * Checks the shared motions, and the levels' use of them. Each animation type must have a
 * controller of its own, and on several bodies its clip must loop smoothly, differ from the others
 * and play without allocating. The last test goes through the levels' frozen poses and looks for
 * clips or bodies that are missing. Faults are gathered in a list and asserted at the end, so that
 * one run reports them together.
 */
using Zimbrel.Content;
using Zimbrel.Content.Kit;
using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Levels.FrozenAnimation;

namespace Zimbrel.Tests.Content;

public sealed class MotionTests : GameTest
{
    /// <summary>
    /// Default is left out because it has no shared controller: the model's own animator supplies
    /// the clip.
    /// </summary>
    private static readonly AnimationType[] Types = [.. Enum.GetValues<AnimationType>().Where(type => type != AnimationType.Default)];

    [Fact]
    public void EveryTypeHasAControllerAndNoControllerIsSpare() => Assert.Equal(
        Types.Select(GetAnimationTypeAddressable).Order(),
        ContentLibrary.Instance.Keys.Where(key => key.EndsWith(".controller", StringComparison.Ordinal)).Order());

    [Theory]
    [InlineData("LP/Toons1/Captain Spacey.model")]
    [InlineData("LP/GameWarriors1/KnightWarriorCustom.model")]
    [InlineData("LP/FantasyVoxels1/Witch.model")]
    [InlineData("LP/Variety1/Zevodur Fiery.model")]
    public void EveryMotionIsItsOwnAndLoopsWithoutAJumpOrGarbage(string modelKey)
    {
        const int Steps = 600;
        const float WidestTurnInAStep = 15;
        var model = Make<SceneObject>(modelKey).Copy();
        var bones = model.GetInSubtree<SkinnedMeshRenderer>()!.Bones;
        var (faults, fingerprints) = (new List<string>(), new HashSet<Quaternion>());

        foreach (var type in Types)
        {
            var clip = Assert.Single(ControllerOf(type).Clips);
            // The list is filled at once, with a copy of the rotations for each step, because each
            // sample poses the same bones anew.
            var frames = Enumerable.Range(0, Steps).Select(step => TurnsAt(clip, (float)step / Steps)).ToList();
            // Each step's value is the widest turn of any bone to the next step. The remainder
            // pairs step 599 with step 0, so a jump at the loop's seam counts too.
            var changes = frames.Select((frame, step) => frame.Zip(frames[(step + 1) % Steps], Rotations.Angle).Max()).ToList();

            // A largest change of 0 is a fault as well, since the motion then stands still.
            if (!clip.IsLooping || changes.Max() is not (> 0 and < WidestTurnInAStep))
                faults.Add($"{type} turns a bone by {changes.Max()} degrees at {(float)changes.IndexOf(changes.Max()) / Steps}.");
            // The rotations of all bones at steps 85 and 300 are added into one value, and a
            // motion that gives the same sum as an earlier one is taken for a copy.
            if (!fingerprints.Add(frames[Steps / 7].Concat(frames[Steps / 2]).Aggregate(Quaternion.Add)))
                faults.Add($"{type} repeats another motion.");

            // The clip has been sampled many times by now, so whatever it sets up on first use is
            // not counted.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            clip.Sample(model, 0);
            if (GC.GetAllocatedBytesForCurrentThread() > allocated)
                faults.Add($"{type} allocates as it plays.");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        Quaternion[] TurnsAt(AnimationClip clip, float ratio)
        {
            clip.Sample(model, clip.Length * ratio);
            return [.. bones.Select(bone => bone.LocalRotation)];
        }
    }

    [Fact]
    public void EveryClipThatALevelNamesExistsAndHasABodyToPlayOn()
    {
        // Taking one difficulty avoids going through the same level again. Assets are grouped by
        // name, so each model is made once for its many uses.
        var assets =
            from id in Enum.GetValues<LevelPack.LevelPackId>()
            from choice in LevelChoice.AllOf(id)
            where choice.Difficulty == LevelStatus.DifficultyMode.DifficultyModeEasy
            from asset in LevelPack.GetLevelPack(id, choice.Mode).GetManualLevel(choice.Level).assets
            where asset.ContainsFrozenAnimation() && ContentLibrary.Instance.Find(asset.assetName) is not null
            group asset by asset.assetName;
        // The set reports a fault shared by several levels once, in a steady order.
        var faults = new SortedSet<string>();

        foreach (var uses in assets)
        {
            var model = Make<SceneObject>(uses.Key).Copy();
            var animators = model.GetAllInSubtree<Animator>();
            // The key of each frozen pose is the index of the animator that it is for.
            foreach (var (index, pose) in uses.SelectMany(asset => asset.frozenAnimations))
            {
                var (animator, isShared) = (animators.ElementAtOrDefault(index), pose.animationType != AnimationType.Default);
                // A pose with a type plays from the shared controller, one without from the
                // animator's own.
                var controller = isShared ? ControllerOf(pose.animationType) : animator?.Controller;
                // An empty clip name asks for nothing. With a name, a missing animator or
                // controller gives null here, which counts as a fault too.
                if (pose.AnimationClip.Length > 0 && controller?.Clips.Any(clip => clip.Name == pose.AnimationClip) != true)
                    faults.Add($"{uses.Key} has no clip '{pose.AnimationClip}' of {pose.animationType} on animator {index}.");
                // Shared motions need a Physique on the animator's object, whichever clip is
                // named.
                if (isShared && animator?.Object.Get<Physique>() is null)
                    faults.Add($"{uses.Key} is no biped, and cannot play {pose.animationType}.");
            }

            model.DestroyNow();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static AnimatorController ControllerOf(AnimationType type) => Make<AnimatorController>(GetAnimationTypeAddressable(type)!);

    private static T Make<T>(string key) => (T)ContentLibrary.Instance.Find(key)!.Make();
}
