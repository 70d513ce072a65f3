/*
 * Draws small scenes and checks the resulting pixels, either in a screenshot of a real window or
 * in pictures the renderer hands back. The tests host a game, build their scene inside it and pass
 * out only pictures, colours or a weak reference to assert on. The helpers at the end supply a
 * camera at z = -2 and flat squares named Tile, and that name is how a test finds a square again
 * to remove it. Sample positions in the tests depend on the camera's distance and the square's
 * size, so these have to change together.
 */
using Zimbrel.Content;
using Zimbrel.Content.Materials;
using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.WindowTests;

public sealed class RenderingTests
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALopsidedObjectShowsTheRightWayRoundAtAnyWindowSize(bool antiAliasing)
    {
        using var game = new HostedGame(() =>
        {
            App.Renderer.AntiAliasing = antiAliasing;
            AddCamera();
            Tile(Red, new Vector3(0.5f, 0, 0));
            Tile(Green, new Vector3(0, 0.5f, 0));
            // Lies 0.01 behind the red tile as seen from z = -2, so reading red on the right also
            // shows that the nearer surface wins although blue was added last.
            Tile(Blue, new Vector3(0.5f, 0, 0.01f));
        });

        foreach (var (width, height) in new[] { (540, 900), (800, 500) })
        {
            game.Window.Resize(width, height);
            game.WaitFrames(4);
            var shot = game.Window.Screenshot();
            // Turns 0.5 world units into pixels for a camera two units away that sees 30 degrees
            // above and below its axis. Half the view is then 2 * tan(30°) = 1.155 units high, so
            // a height of 900 gives 450 * 0.5 / 1.155, cut to 194 pixels, and a height of 500
            // gives 108. A tile reaches 0.15 units from its centre, which leaves room for the
            // rounding.
            var reach = (int)(height / 2 * 0.5f / (2 * MathF.Tan(MathF.PI / 6)));
            Assert.Equal(Red, shot[width / 2 + reach, height / 2]);
            // The green tile lies at y = +0.5 and is found at the larger row number, so rows count
            // upwards from the bottom.
            Assert.Equal(Green, shot[width / 2, height / 2 + reach]);
            // The two opposite sides hold no tile. An image flipped either way would put a colour
            // here.
            Assert.Equal(Color.White, shot[width / 2 - reach, height / 2]);
            Assert.Equal(Color.White, shot[width / 2, height / 2 - reach]);
        }
    }

    [Fact]
    public void MirroredSkinnedAndHugeMeshesAreDrawnButBackFacesAreNot()
    {
        using var game = new HostedGame(AddCamera);

        // A negative scale on one axis reverses the winding of the triangles on screen, yet the
        // front must still count as the front.
        Assert.Equal(Red, Middle(() => Tile(Red).Transform.LocalScale = new Vector3(-1, 1, 1)));
        Assert.Equal(Color.White, Middle(() => Tile(Red).Transform.LocalEulerAngles = new Vector3(0, 180, 0)));
        // The indices start at 70,000, which is beyond the 65,535 that 16 bits can hold.
        Assert.Equal(Red, Middle(() => Tile(Red).Require<MeshRenderer>().Mesh = Square(unusedVertices: 70_000)));
        Assert.Equal(Green, Middle(() =>
        {
            var skinned = new SceneObject("Tile").Add(new SkinnedMeshRenderer { Mesh = Square(), SharedMaterials = [Flat(Green)] });
            skinned.Bones = [skinned.Transform, new SceneObject("Bone", skinned.Object).Transform];
            // All four corners take half their place from each bone. With the bones at x = 1 and x
            // = -1 the halves cancel out and the square lands in the middle, whereas following one
            // bone alone would carry it out of the sampled pixel.
            skinned.Skin = new Skin([.. Enumerable.Repeat(new BoneWeights(0, 1, 0, 0, new Vector4(0.5f, 0.5f, 0, 0)), 4)], [Matrix4x4.Identity, Matrix4x4.Identity]);
            skinned.Transform.Position = Vector3.UnitX;
            // Set after the parent has moved, because moving the parent later would carry this
            // bone along.
            skinned.Bones[1].Position = -Vector3.UnitX;
        }));

        // Removes the tile of the previous case, if there is one, before building the next, as
        // both would cover the same centre pixel. The result is that pixel of a 64 by 64 picture,
        // white where nothing was drawn.
        Color Middle(Action build) => game.Ask(() =>
        {
            App.Scenes.Find("Tile")?.DestroyNow();
            build();
            return App.Renderer.DrawPicture(new SceneView().Gather(Camera.Main!.Lens, Color.White), [], 64, 64)[32, 32];
        });
    }

    [Fact]
    public void QuadsAreUprightClippedAndKeepStraightAlpha()
    {
        using var game = new HostedGame(AddCamera);
        var flag = new Picture(1, 2) { [0, 0] = Red, [0, 1] = Blue.WithAlpha(0.2f) };
        // The two edge vectors span the whole 8 by 8 picture, and the clip keeps columns 0 to 3.
        // Column 1 therefore shows the flag and column 5 stays clear.
        var quad = new Quad(Vector2.Zero, new Vector2(8, 0), new Vector2(0, 8), Color.White, flag, new Rect(0, 0, 1, 1), Clip: new Rect(0, 0, 4, 8));

        var drawn = game.Ask(() => App.Renderer.DrawPicture(null, [quad], 8, 8));
        // Changes the picture after it has been drawn once, so the second drawing fails the test
        // if it still shows the earlier content.
        flag[0, 0] = Green;
        var redrawn = game.Ask(() => App.Renderer.DrawPicture(null, [quad], 8, 8));

        // Straight alpha means that blue keeps its full 1 beside an alpha of 0.2; multiplied
        // colour would read 0.2 in both.
        Assert.Equal([Red, Blue.WithAlpha(0.2f), Color.Clear, Green], [drawn[1, 0], drawn[1, 7], drawn[5, 0], redrawn[1, 0]]);
    }

    [Fact]
    public void EveryMaterialShowsInAPreviewAndHasALookOfItsOwn()
    {
        using var game = new HostedGame(AddCamera);
        var keys = ContentLibrary.Instance.Keys.Where(key => key.StartsWith(MaterialShelf.KeyPrefix, StringComparison.Ordinal)).ToList();

        var previews = game.Ask(() => keys.ConvertAll(key =>
        {
            // Placed away from the origin, so the preview has to find the object and frame it by
            // itself.
            var tile = Tile(Red, new Vector3(3, 4, 5));
            tile.Require<MeshRenderer>().SharedMaterials = [App.Assets.Get<Material>(key)];
            return new ModelPreview { Direction = Vector3.UnitZ }.Render(tile, 40, 40);
        }));

        // Two opposite corners of the tile must be covered, with 0.3 as the limit so that
        // translucent materials pass, while the margin at (1, 1) stays empty.
        Assert.All(previews, preview => Assert.True(preview[4, 4].A > 0.3f && preview[35, 35].A > 0.3f && preview[1, 1].A == 0));
        // Pixels are compared as text because arrays would be compared by reference. A further
        // material with its own look raises the count, so this number has to move with the shelf.
        Assert.Equal(18, previews.DistinctBy(preview => Convert.ToHexString(preview.Pixels)).Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureDrawnInBandsShowsWhatASmallOneDoes(bool flat)
    {
        const int Side = 100, Enlargement = 9;
        using var game = new HostedGame(AddCamera);

        var (small, large) = game.Ask(() =>
        {
            var model = App.Assets.Get<SceneObject>("LP/Variety1/BEAR.model").Copy();
            var preview = new ModelPreview { Background = Color.White, Orthographic = flat };
            return (preview.Render(model, Side, Side), preview.Render(model, Side * Enlargement, Side * Enlargement));
        });

        // Row y of the small picture covers the same strip as nine rows of the large one: row 10
        // is compared with rows 90 to 98. A band that is missing or out of place shifts the mean
        // by more than the tolerance.
        Assert.All(Enumerable.Range(0, Side), y => Assert.Equal(Brightness(small, y, 1), Brightness(large, y * Enlargement, Enlargement), 0.02));

        static double Brightness(Picture picture, int firstRow, int rows) =>
            Enumerable.Range(0, picture.Width * rows).Average(i => picture[i % picture.Width, firstRow + i / picture.Width].G);
    }

    [Fact]
    public void AMeshThatIsNoLongerDrawnIsLetGo()
    {
        using var game = new HostedGame(AddCamera);
        // Only a weak reference leaves the game, since a strong one held here would keep the mesh
        // alive itself.
        var mesh = game.Ask(() => new WeakReference(Tile(Red).Require<MeshRenderer>().Mesh));
        // Lets the mesh be drawn first, so that there is something for the renderer to let go of.
        game.WaitFrames(2);

        game.Do(() => App.Scenes.Find("Tile")!.Destroy());

        Patience.Until(() =>
        {
            GC.Collect();
            return !mesh.IsAlive;
        });
    }

    private static void AddCamera() => new SceneObject("Camera").Add<Camera>().Transform.Position = new Vector3(0, 0, -2);

    private static Material Flat(Color color) => new("Silhouette") { Color = color };

    private static SceneObject Tile(Color color, Vector3 position = default)
    {
        var tile = new SceneObject("Tile");
        tile.Transform.Position = position;
        tile.Add(new MeshRenderer { Mesh = Square(), SharedMaterials = [Flat(color)] });
        return tile;
    }

    /// <summary>Faces a camera that looks along +z.</summary>
    private static Mesh Square(int unusedVertices = 0)
    {
        // The corners run clockwise as the camera sees them, from the lower left. This order
        // decides which side is the front, so it must agree with the normal along -z.
        Vector3[] corners = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)];
        int[] triangles = [0, 1, 2, 0, 2, 3];
        // The unused vertices come first and the indices move up by the same number, so the shape
        // is the same for any count, including zero.
        return new Mesh(
            [.. new Vertex[unusedVertices], .. corners.Select(corner => new Vertex(corner * 0.15f, -Vector3.UnitZ))],
            Array.ConvertAll(triangles, index => index + unusedVertices));
    }
}
