/*
 * Plays levels to the end and checks what is shown after the win: the change from slices to whole
 * models, the end animations, falling bodies and fireworks. Each test first makes a blank level
 * current with Choose and adds toys and settings to it. Only then does it load the scene through
 * Open or Win, as the scene is built from the current level. Win also solves the puzzle and
 * returns the "Normalized" object, whose children are the whole models.
 */
using Zimbrel.Engine.Particles;
using Zimbrel.Engine.Physics;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Scenes;
using Zimbrel.Game.Slicing;
using static Zimbrel.Game.Levels.Level;
using static Zimbrel.Game.Levels.LevelPackMode;
using static Zimbrel.Game.Levels.LevelStatus;

namespace Zimbrel.Tests.Slicing;

public sealed class PresentationTests : GameTest
{
    private static SlicedObject Puzzle => App.Scenes.FindLive<SlicedObject>()!;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheWholeModelAppearsExactlyWhereTheSlicesWere(int models)
    {
        var level = Choose();
        // Index 1 is the animator on "Body", as the idle one on the root comes first. A quarter of
        // its clip lifts the head by 0.5, so each model stands 1.5 high.
        for (var i = 0; i < models; i++)
            Game.AddToy(level, Toys.Jack).SetFrozenAnimationAtIndex(1, FrozenAnimation.AnimationType.Default, "Grow", 0.25f);
        Open();
        Game.Screen.Resize(700, 900);
        new Autoplayer(Game).Solve();

        // Measures before each step, so the loop leaves the bounds from the last frame in which
        // the slices were shown. Were they hidden already, the bounds would stay at their default
        // and the comparison would fail.
        Bounds stack = default;
        while (Puzzle.slices[0].Object.IsActive)
        {
            stack = SlicesMaker.SliceGobalBounds(Puzzle.slices[0].GetContentContainer());
            Game.Step();
        }

        var whole = Puzzle.Object.Find("Normalized")!;
        SlicesMaker.Bake(whole);
        Near.Equal(stack.Min, SlicesMaker.SliceGobalBounds(whole).Min);
        Near.Equal(stack.Max, SlicesMaker.SliceGobalBounds(whole).Max);
    }

    [Fact]
    public void AModelPlayedStretchedAndOnItsSideEndsUprightCentredAndInProportion()
    {
        var level = Choose();
        level.endAnimation = EndAnimationType.None;
        // The model is played on its side and stretched by 1.5 and 0.8, both of which must be
        // undone at the end.
        var asset = Game.AddToy(level, () => Toys.Block(1, 2, 1));
        (asset.RotatedMode, asset.Deformation) = (true, new Vector3(1.5f, 0.8f, 1));
        var model = Win().Children[0];

        Near.Equal(Vector3.UnitY, model.Transform.Up);
        // Dividing by x drops the overall size: a uniform scale of any size gives (1, 1, 1), while
        // a stretch left in place would not.
        Near.Equal(Vector3.One, model.Transform.LossyScale / model.Transform.LossyScale.X);
        Near.Equal(Vector3.Zero, SlicesMaker.GetObjectCenter(model));
    }

    /// <summary>
    /// The last column names, in the order of the watched list, the values that still change long
    /// after the win. An empty string means that the model has come to rest.
    /// </summary>
    [Theory]
    [InlineData(EndAnimationType.None, Mode.Normal, 1, "")]
    [InlineData(EndAnimationType.Default, Mode.Normal, 1, "pulses")]
    [InlineData(EndAnimationType.Vibrate, Mode.Normal, 1, "moves")]
    [InlineData(EndAnimationType.Fly, Mode.Normal, 1, "moves")]
    [InlineData(EndAnimationType.Drive, Mode.Normal, 1, "moves rolls")]
    [InlineData(EndAnimationType.Rotate, Mode.Normal, 1, "turns")]
    [InlineData(EndAnimationType.Default, Mode.Silhouettes, 2, "turns tumbles")]
    public void EachEndAnimationKeepsUpItsOwnMotion(EndAnimationType animation, Mode mode, int models, string motions)
    {
        var level = Choose(mode);
        level.endAnimation = animation;
        // "wheel" is to find "FrontWheel_L" in spite of its capital. The spare wheel is watched
        // too, but no row expects it to roll.
        level.endAnimationRotateElements.Add(new RotateElements("z", "wheel", 1));
        for (var i = 0; i < models; i++)
            Game.AddToy(level, Toys.Car).Rotation = new Vector3(0, 0, 90);
        var root = Win();
        (string Motion, Func<object> Read)[] watched =
        [
            ("pulses", () => root.Transform.LocalScale),
            ("moves", () => root.Transform.LocalPosition),
            ("turns", () => root.Transform.LocalRotation),
            ("tumbles", () => root.Children[^1].Transform.LocalRotation),
            ("rolls", () => root.Children[0].Find("FrontWheel_L")?.Transform.LocalRotation ?? default),
            ("spare rolls", () => root.Children[0].Find("Body/Spare wheel")?.Transform.LocalRotation ?? default),
        ];

        // After 25 seconds any opening movement is over, so only lasting motion shows in the next
        // 0.3 seconds. A wheel that is not found reads as the default both times and counts as
        // still.
        Game.Run(25);
        var before = Array.ConvertAll(watched, each => each.Read());
        Game.Run(0.3f);
        Assert.Equal(motions, string.Join(' ', watched.Where((each, i) => !each.Read().Equals(before[i])).Select(each => each.Motion)));
    }

    [Fact]
    public void APosedModelPlaysItsClipBackAndForthWhileItsUnposedAnimatorRests()
    {
        Game.AddToy(Choose(), Toys.Jack).SetFrozenAnimationAtIndex(1, FrozenAnimation.AnimationType.Default, "Grow", 0.25f);
        var head = Win().Find("Jack/Body/Head")!.Transform;

        // The clip must run its full range of 0 to 2, not stay in the pose of the slices. A limit
        // of 0.05 between frames rules out a jump from the end back to the start, and the idle
        // animator's lift of 100 would break the maximum.
        List<float> heights = [];
        for (var frame = 0; frame < 130; frame++, Game.Step())
            heights.Add(head.LocalPosition.Y);
        Assert.Equal(0, heights.Min(), 0.05f);
        Assert.Equal(2, heights.Max(), 0.05f);
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.05f));
    }

    [Theory]
    [InlineData(EndAnimationType.Gravity, 1)]
    [InlineData(EndAnimationType.Default, 2)]
    [InlineData(EndAnimationType.Default, 3)]
    public void FallingModelsClickAndStayOnScreenWhileTheViewIsRolledAndResized(EndAnimationType animation, int models)
    {
        var level = Choose();
        level.endAnimation = animation;
        // Each model gets another turn about y, and the tilt makes them land on edges or corners
        // and not flat.
        for (var i = 0; i < models; i++)
            Game.AddToy(level, Toys.Cube).Rotation = new Vector3(20, 30 * i, 35);
        Game.Screen.Resize(1200, 800);
        var root = Win();
        AssertFallenInView(root);

        // Drops the sounds of the first fall, so the click found below must come from the second,
        // caused by the new screen shape and the rolled view.
        Game.Audio.Voices.Clear();
        Game.Screen.Resize(540, 900);
        Game.Drag(new Vector2(270, 300), new Vector2(400, 650));
        Game.Run(4);
        AssertFallenInView(root);
        Assert.Contains(Game.Audio.Voices, voice => voice.Clip == Puzzle.offsetChangedSound.Name);
    }

    [Fact]
    public void ASkinnedModelFallsInTheHullOfItsPose()
    {
        var level = Choose();
        level.endAnimation = EndAnimationType.Gravity;
        Game.AddToy(level, Toys.Jack).SetFrozenAnimationAtIndex(1, FrozenAnimation.AnimationType.Default, "Grow", 0.5f);
        // Half of the clip lifts the head by 1, so the hull of the posed cube is 2 high. A
        // collider made from the unposed mesh would be 1 high.
        var hull = Assert.IsType<MeshCollider>(Assert.Single(Win().GetAllInSubtree<Collider>()));
        Near.Equal(new Vector3(1, 2, 1), hull.Mesh!.Bounds.Size);
    }

    [Fact]
    public void GravityThatFollowedTheViewPointsDownAgainInTheNextLevel()
    {
        var level = Choose();
        level.endAnimation = EndAnimationType.Rotate;
        Game.AddToy(level, Toys.Cube);
        // Gravity belongs to the application and not to the scene, so a changed value would
        // outlive the level. It is read before the win to have something to compare with.
        var down = App.Physics.Gravity;
        Win();
        Assert.NotEqual(down, App.Physics.Gravity);

        App.Scenes.Load(GameScene.Name);
        Game.Run(1);
        Assert.Equal(down, App.Physics.Gravity);
    }

    /// <summary>
    /// Silhouettes on hard get no more than the standard 5 bursts, and brain teasers get 8 even on
    /// easy.
    /// </summary>
    [Theory]
    [InlineData(Mode.Normal, DifficultyMode.DifficultyModeEasy, 3, 0.56f)]
    [InlineData(Mode.Normal, DifficultyMode.DifficultyModeStandard, 5, 1.05f)]
    [InlineData(Mode.Normal, DifficultyMode.DifficultyModeHard, 8, 1.68f)]
    [InlineData(Mode.Silhouettes, DifficultyMode.DifficultyModeHard, 5, 1.05f)]
    [InlineData(Mode.BrainTeasers, DifficultyMode.DifficultyModeEasy, 8, 1.68f)]
    public void HarderLevelsGetLongerFireworksWhichClearThemselvesAway(Mode mode, DifficultyMode difficulty, int bursts, float lastBurst)
    {
        Game.AddToy(Choose(mode), Toys.Cube);
        Open();
        // Started directly, without solving the level. The difficulty passed in counts here, not
        // the easy one with which Choose set up the level.
        Assert.Equal(lastBurst, Puzzle.StartFireWorks(difficulty));
        Game.Run(10);

        Assert.Equal(bursts, Game.Audio.Voices.Count(voice => Puzzle.fireworksSound.Any(clip => clip.Name == voice.Clip)));
        // Inactive effects are searched too, so a burst that was merely switched off would fail
        // the test. Only the dust may remain, with no particles left.
        Assert.Same(Puzzle.dustParticles, Assert.Single(Camera.Main!.Object.GetAllInSubtree<ParticleEffect>(includeInactive: true)));
        Assert.Equal(0, Puzzle.dustParticles.Count);
    }

    private static void AssertFallenInView(SceneObject root)
    {
        // The viewport runs from 0 to 1 with its middle at 0.5, so a reach of 0.55 lets a vertex
        // stand out by 5 percent at each edge.
        var seen = root.GetAllInSubtree<MeshRenderer>()
            .SelectMany(part => part.Mesh!.Vertices.Select(vertex => Camera.Main!.Lens.WorldToViewport(part.Transform.TransformPoint(vertex.Position))))
            .ToList();
        Assert.All(seen, point => Assert.True(MathF.Abs(point.X - 0.5f) < 0.55f && MathF.Abs(point.Y - 0.5f) < 0.55f, $"{point} is out of view."));
        // The lowest vertex must be in the bottom third or so of the view, which shows that the
        // models fell and do not hang in the middle.
        Assert.InRange(seen.Min(point => point.Y), -0.05f, 0.3f);
    }

    /// <summary>Makes a blank level the current one.</summary>
    private static Level Choose(Mode mode = Mode.Normal)
    {
        var level = LevelPack.SetCurrentLevelPack(LevelPack.LevelPackId.LevelPackId_Variety1, mode, false, false)
            .SetCurrentLevel(2, DifficultyMode.DifficultyModeEasy, LevelPack.GamePlayMode.Manual, userSelection: false);
        // Must come before the slice count and before the toys and settings that the caller adds
        // to the returned level.
        level.Reset();
        level.current_nbSlices = 4;
        return level;
    }

    private void Open()
    {
        App.Scenes.Load(GameScene.Name);
        new Autoplayer(Game).WaitForPlay();
    }

    /// <summary>Returns the root of the whole models, once they have turned to be shown.</summary>
    private SceneObject Win()
    {
        Open();
        new Autoplayer(Game).Solve();
        Game.Run(5);
        return Puzzle.Object.Find("Normalized")!;
    }
}
