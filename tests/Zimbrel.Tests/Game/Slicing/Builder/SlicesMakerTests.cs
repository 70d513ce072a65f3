/*
 * Checks how a level's models are posed, arranged, scaled to the camera and cut into slices, and
 * which pictures and materials result. The constructor empties the current level and adds a
 * camera; each test then adds toys and usually calls Build. Build runs a new SlicesMaker until
 * SlicesCreated fires, returns the slices and leaves the maker and the overall bounds in fields,
 * so those are meaningful only afterwards. Two layout tests call NormalizeModel directly and skip
 * the cutting.
 */
using Zimbrel.Engine.Physics;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Slicing;
using static Zimbrel.Game.Levels.FrozenAnimation;
using static Zimbrel.Game.Levels.LevelMaterial;

namespace Zimbrel.Tests.Slicing;

public sealed class SlicesMakerTests : GameTest
{
    private readonly Level level;
    private readonly Camera camera;
    private SlicesMaker builder = null!;
    /// <summary>
    /// Bounds of the whole model as last delivered by SlicesCreated; a later Build overwrites them.
    /// </summary>
    private Bounds bounds;

    public SlicesMakerTests()
    {
        level = LevelPack.GetCurrentLevelPack().GetCurrentLevel();
        // Without the reset, models already in the level would be cut together with the toys.
        level.Reset();
        level.current_nbSlices = 5;
        camera = new SceneObject("Camera").Add<Camera>();
    }

    [Fact]
    public void SlicesTileTheModelAndStepAsideFromForbiddenCuts()
    {
        Game.AddToy(level, () => Toys.Block(1, 3, 1));
        level.forbiddenSlices.AddRange([new() { initialRatio = 0.45f, addedRatio = 0.05f, precision = 0.1f }, new() { initialRatio = 0.4f, precision = 0.1f }]);
        var slices = Build()!;

        // Even fifths would cut at 20, 40, 60 and 80 percent. Only the cut at 40 moves, to 50, so
        // the second slice grows to 30, the third shrinks to 10 and the sum stays 100.
        Assert.Equal([20, 30, 10, 20, 20], slices.Select(slice => MathF.Round(slice.sliceThickness / bounds.Size.Y * 100)));
        foreach (var (index, slice) in slices.Index())
        {
            var piece = SlicesMaker.SliceGobalBounds(slice.Object);
            Assert.Same(builder.Object.Find($"Slice {index + 1}"), slice.Object);
            // A slice's origin is the centre of its own piece, and each piece keeps the model's
            // full width and depth.
            Near.Equal(slice.Transform.Position, piece.Center);
            Near.Equal(bounds.Size with { Y = slice.sliceThickness }, piece.Size);
        }

        // Slices run from the bottom up: the first has a cut face only on top, the last only
        // underneath.
        Assert.Equal(["Painted", SlicesMaker.SliceTopMaterialName], MaterialsOf(slices[0]).Select(material => material.Name));
        Assert.Equal(["Painted", SlicesMaker.SliceBottomMaterialName], MaterialsOf(slices[^1]).Select(material => material.Name));
    }

    [Fact]
    public void APlaneThatSplitsNothingEndsTheStack()
    {
        Game.AddToy(level, Toys.Gapped);
        // Four slices are asked for but two come back, each holding one whole part, because the
        // cutting stops at the plane that separates nothing.
        level.current_nbSlices = 4;
        Assert.Equal(["Body", "Lid"], Build()!.Select(slice => Assert.Single(slice.Object.GetAllInSubtree<MeshRenderer>()).Object.Name));
    }

    /// <summary>
    /// A reach of 1 touches the window edge. The rows vary window shape, proportions and size; a
    /// block 200 units wide must fit just as one of 1 unit does, and only the margin reduces the
    /// reach.
    /// </summary>
    [Theory]
    [InlineData(540, 900, 1, 1, 0, 1)]
    [InlineData(540, 900, 1, 6, 0, 1)]
    [InlineData(1600, 900, 1, 1, 0, 1)]
    [InlineData(1600, 900, 3, 1, 0, 1)]
    [InlineData(540, 900, 200, 200, 0, 1)]
    [InlineData(540, 900, 1, 1, 1, 0.426f)]
    public void TheFrontCornersReachTheEdgeOfTheWindowLessTheMargin(int width, int height, float side, float tall, float margin, float reach)
    {
        Game.Screen.Resize(width, height);
        camera.Transform.Position = -Vector3.UnitZ;
        Game.AddToy(level, () => Toys.Block(side, tall, side));
        level.centeringInformation.FitterHorizontalMargins = margin;
        Build();

        // Viewport coordinates run from 0 to 1, so doubling and subtracting one puts the edges at
        // -1 and 1. The larger of X and Y belongs to the direction that limits the fit.
        var corner = camera.Lens.WorldToViewport(bounds.Corner(3)) * 2 - Vector3.One;
        Near.Equal(Vector3.Zero, bounds.Center);
        Assert.Equal(reach, MathF.Max(corner.X, corner.Y), 0.005f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(2, true)]
    public void ARefitGivesTheScaleOfAFreshBuild(int models, bool orthographic)
    {
        for (var i = 0; i < models; i++)
            Game.AddToy(level, Toys.Car).Offset = new Vector3(0.1f, 0, 0);
        Build();
        // The first maker is kept because Build replaces the field, and both are needed for the
        // comparison.
        var first = builder;

        Game.Screen.Resize(1400, 700, new Rect(80, 0, 1320, 650));
        (camera.Orthographic, camera.OrthographicSize, camera.Transform.Position) = (orthographic, 1.7f, Vector3.One);
        Build();
        // Makes sure the new window and camera really change the scale; otherwise the next check
        // would pass without any refit.
        Assert.NotEqual(1, first.InitialScaleForCurrentCamera / builder.InitialScaleForCurrentCamera, 0.05f);
        Assert.Equal(1, first.GetBestScaleForCurrentCamera() / builder.InitialScaleForCurrentCamera, 0.001f);
    }

    [Fact]
    public void ThreeModelsWindDownFromTheTop()
    {
        for (var i = 0; i < 3; i++)
            Game.AddToy(level, Toys.Cube);
        // The toys go into the level as well as into the call, because settings come from the
        // level's assets while the copies supply the geometry.
        var root = SlicesMaker.NormalizeModel([Toys.Cube().Copy(), Toys.Cube().Copy(), Toys.Cube().Copy()], null, camera, level, out _);

        var boxes = root.Children.Select(SlicesMaker.SliceGobalBounds).ToList();
        // Centres measured in cube sides: heights step down by 0.775, and the positions lie 120
        // degrees apart on a circle of radius 0.35 about the vertical axis.
        Vector3[] inSides = [new(0, 0.775f, -0.35f), new(-0.303f, 0, 0.175f), new(0.303f, -0.775f, 0.175f)];
        foreach (var (expected, box) in inSides.Zip(boxes))
            Near.Equal(expected, box.Center / box.Size.X);
    }

    [Fact]
    public void ModelsShownOnTheirSideLieOnTheirSideTogetherToo()
    {
        // Lying flat, long models would each fill a thin band of their cells and leave air between them to be cut.
        for (var i = 0; i < 2; i++)
            Game.AddToy(level, () => Toys.Block(4, 1, 1)).RotatedMode = i == 0;
        // Models and assets are matched by position, so only the first copy gets RotatedMode.
        var root = SlicesMaker.NormalizeModel([Toys.Block(4, 1, 1).Copy(), Toys.Block(4, 1, 1).Copy()], null, camera, level, out _);

        // Each size is divided by its long side, Y for the turned block and X for the flat one, so
        // the shared scale drops out.
        var (onItsSide, flat) = (SlicesMaker.SliceGobalBounds(root.Children[0]).Size, SlicesMaker.SliceGobalBounds(root.Children[1]).Size);
        Near.Equal(new Vector3(0.25f, 1, 0.25f), onItsSide / onItsSide.Y);
        Near.Equal(new Vector3(1, 0.25f, 0.25f), flat / flat.X);
    }

    [Fact]
    public void AModelIsDeformedThenLaidOnItsSideThenMovedAgainstItsOffset()
    {
        var asset = Game.AddToy(level, () => Toys.Block(1, 2, 1));
        (asset.Deformation, asset.RotatedMode, asset.Offset) = (new Vector3(1, 2, 1), true, new Vector3(2, 0, 0));
        Build();
        // The block of 1 by 2 by 1 is stretched to 1 by 4 by 1 and then turned to 4 by 1 by 1.
        // Turning first would give 2 by 2 by 1 instead.
        Near.Equal(new Vector3(4, 1, 1), bounds.Size / bounds.Size.Y);
        Near.Equal(Vector3.Zero, bounds.Center);
    }

    [Fact]
    public void APoseFindsItsAnimatorBehindAnUnposedOne()
    {
        // Only index 1 gets a pose, so the search must go past the animator at index 0.
        Game.AddToy(level, Toys.Jack).SetFrozenAnimationAtIndex(1, AnimationType.Default, "Grow", 0.5f);
        Build();
        Assert.Equal(2, bounds.Size.Y / bounds.Size.X, 0.001f);
    }

    [Fact]
    public void TwoModelsCanShareAMotion()
    {
        Game.Content.Add(GetAnimationTypeAddressable(AnimationType.Mocap_Yawn)!, () => Toys.Growing(4));
        // Both assets name the same motion key, so one loaded motion has to drive two models.
        for (var i = 0; i < 2; i++)
            Game.AddToy(level, Toys.Jack).SetFrozenAnimationAtIndex(1, AnimationType.Mocap_Yawn, "Grow", 1);
        var foot = SlicesMaker.SliceGobalBounds(Build()![0].Object);
        Assert.Equal(5 * 1.5f * 1.35f, bounds.Size.Y / foot.Size.X, 0.01f);
    }

    [Fact]
    public void JointedPartsDroopBeforeTheCutAndStayPutAfterIt()
    {
        Game.AddToy(level, Toys.Flagpole).physicsSimulation = 3;
        // Gravity is shared by the whole physics world, so its value is noted here to prove that
        // the simulation puts it back.
        var gravity = App.Physics.Gravity;
        Build();
        Assert.InRange(bounds.Size.X / bounds.Size.Z, 1.7f, 1.9f);
        // Bodies left on the slices would let them go on moving after the cut.
        Assert.Empty(builder.Object.GetAllInSubtree<RigidBody>());
        Assert.Equal(gravity, App.Physics.Gravity);
    }

    [Fact]
    public void ColoursStayWithTheirFacesAndTheirLevel()
    {
        Game.AddToy(level, Toys.Cube);
        level.ForcedMaterial.objectMaterialType = MaterialType.MaterialTypeBasicColor_Red;
        // This asset is shared beyond the level, so tinting must happen on a copy; the last check
        // compares its colour with the one noted here.
        var shared = App.Assets.Get<Material>(level.ForcedMaterial.GetObjectMaterialName()!);
        var before = shared.Color;

        var materials = MaterialsOf(Build()![0]);
        Near.Equal(new Color(0.66f, 0.14f, 0.14f), materials[0].Color);
        Near.Equal(new Color(0.623f, 0.623f, 0.623f), materials[1].Color);
        Assert.Equal(before, shared.Color);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AFailedLoadIsTriedOnceMore(int failures, bool built)
    {
        var key = Game.AddToy(level, Toys.Cube).assetName;
        // Fails the first requests for this one key and counts down only on those. One failure is
        // absorbed by the second try, two end in null.
        Game.Content.Fails = asked => asked == key && failures-- > 0;
        Assert.Equal(built, Build() is not null);
    }

    [Fact]
    public void ALevelWithNothingToCutFails()
    {
        Assert.Null(Build());

        // Adds the same asset name a second time; a level with such a duplicate is refused.
        level.AddAsset(Game.AddToy(level, Toys.Cube).assetName);
        Assert.Null(Build());

        level.assets.Clear();
        // This model loads but has nothing to cut, so the result is null and the best scale falls
        // back to 1.
        Game.AddToy(level, () => SceneObject.Template("Ghost"));
        Assert.Null(Build());
        Assert.Equal(1, builder.GetBestScaleForCurrentCamera());
        Assert.False(level.HasIcon());
    }

    /// <summary>
    /// Manual play takes only the icon, loop play takes neither picture, and challenge play takes
    /// both, the challenge picture being 880 wide.
    /// </summary>
    [Theory]
    [InlineData(LevelPack.GamePlayMode.Manual, true, null)]
    [InlineData(LevelPack.GamePlayMode.Loop, false, null)]
    [InlineData(LevelPack.GamePlayMode.Challenge, true, 880)]
    public void ThePlayModeDecidesWhichPicturesAreTaken(LevelPack.GamePlayMode mode, bool icon, int? challengeSide)
    {
        LevelPack.LastGamePlayMode = mode;
        Game.AddToy(level, Toys.Cube);
        Picture? challenge = null;
        Build(picture => challenge = picture);
        Assert.Equal((icon, challengeSide), (level.HasIcon(), challenge?.Width));
    }

    private static IReadOnlyList<Material> MaterialsOf(Slice slice) => slice.Object.GetInSubtree<MeshRenderer>()!.SharedMaterials;

    private List<Slice>? Build(SlicesMaker.challengeImageCreatedCallback? challengeImage = null)
    {
        // Collects all deliveries, so that a second one is noticed instead of overwriting the
        // first.
        List<List<Slice>?> deliveries = [];
        builder = new SceneObject("Builder").Add<SlicesMaker>();
        // Adding a null handler has no effect, so tests that need no challenge picture can omit
        // it.
        builder.ChallengeImageCreated += challengeImage;
        builder.SlicesCreated += (slices, whole, _) =>
        {
            deliveries.Add(slices);
            bounds = whole;
        };
        builder.CreateSlices();
        Game.RunUntil(() => deliveries.Count > 0);
        // The extra frames give an unwanted second delivery time to arrive before Assert.Single
        // checks for it.
        Game.Step(5);
        return Assert.Single(deliveries);
    }
}
