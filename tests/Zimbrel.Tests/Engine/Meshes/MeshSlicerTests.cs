/*
 * Cuts many kinds of mesh with MeshSlicer and measures the halves with the helpers in Solids. The
 * main test cuts the same solid up to three times, with seeded shapes and planes, and asks that
 * volume is kept, each half is closed and the new cap faces out. The others cover planes that only
 * touch a face, vertex paint, damaged surfaces and loose triangles. Surface from the start mesh is
 * in slot 0 and caps go to slots from CapSlot up, which lets the two be measured apart.
 */
using Zimbrel.Engine.Meshes;
using static Zimbrel.Tests.Meshes.Solids;

namespace Zimbrel.Tests.Meshes;

public class MeshSlicerTests
{
    private const int CapSlot = 1;
    private const int Seeds = 20;

    /// <summary>
    /// Makers take the random source so that a seed fixes the shape as well as the cuts. The
    /// islands nest without touching: the outer ring reaches in to 3 - 0.9 = 2.1, the next ring
    /// spans 0.7 to 1.7, and the cube's corners lie about 0.42 from the axis. The voxels are 500
    /// draws from 8 x 8 x 8 = 512 cells, and repeats merge in the set.
    /// </summary>
    private static readonly Dictionary<string, Func<RandomSource, Mesh>> Closed = new()
    {
        ["concave"] = _ => Tube(t => new Vector3(MathF.Cos(t), 0, MathF.Sin(t)) * (2 + 0.3f * MathF.Sin(3 * t)), angle => 0.5f + 0.2f * MathF.Sin(4 * angle)),
        ["islands in holes"] = _ => Join(Torus(3, 0.9f), Torus(3, 0.5f).InsideOut(), Torus(3, 0.2f), Torus(1.2f, 0.5f), Cube(0.6f)),
        ["overlapping rings"] = random =>
            Join(Enumerable.Range(0, 4).Select(_ => Torus(1, 0.4f).Moved(Matrix4x4.CreateTranslation(random.NextDirection() * 0.4f)))),
        ["crossing itself"] = _ => Tube(t => new Vector3(2 * MathF.Sin(t), 0.1f * MathF.Cos(t), 1.5f * MathF.Sin(2 * t)), _ => 0.25f),
        ["voxels"] = random => Voxels([.. Enumerable.Range(0, 500).Select(_ => Cell(random, 8))]),
        ["boxes on a grid"] = random => Join(Enumerable.Range(0, 12).Select(_ => Cell(random, 5)).Select(at => Box(at, at + Vector3.One + Cell(random, 3)))),
    };

    public static TheoryData<string> ClosedShapes => [.. Closed.Keys];

    // Closed, with every cap triangle facing out, a half can only have its cap exactly where the solid was cut.
    [Theory, MemberData(nameof(ClosedShapes))]
    public void ClosedMeshesGiveClosedHalvesCutAfterCut(string shape)
    {
        for (var seed = 0; seed < Seeds; seed++)
        {
            var random = new RandomSource(seed);
            // Even seeds leave the solid square to the axes, where planes meet whole faces and
            // edges; odd seeds turn it, so rounding comes into play.
            var turn = seed % 2 == 0 ? Quaternion.Identity : Rotations.AngleAxis(random.Range(0f, 360), random.NextDirection());
            var mesh = Closed[shape](random).Moved(Matrix4x4.CreateFromQuaternion(turn));
            var size = mesh.Bounds.Size.LengthSquared();
            for (var cut = 0; cut < 3; cut++)
            {
                // One cut in three takes a random direction. The rest follow the solid's own y, z
                // and x axes in turn, carried along by its rotation.
                var normal = random.Range(0, 3) == 0 ? random.NextDirection() : turn.Rotate(Vector3.Zero.WithElement((cut + 1) % 3, 1));
                // Half of the nudges are 0, which sends the plane through a vertex. The others are
                // between a millionth and 1, so near misses are tried as well.
                var nudge = random.Range(0, 2) * MathF.Pow(10, random.Range(-6f, 0));
                var plane = Planes.Through(mesh.Vertices[random.Range(0, mesh.Vertices.Length)].Position + normal * nudge, normal);
                // Each cut has its own slot, so caps from earlier cuts count as ordinary surface
                // and only the new cap is measured below.
                var (below, above) = MeshSlicer.Cut(mesh, plane, CapSlot + cut, CapSlot + cut);
                if (below is null || above is null)
                    continue;

                var what = $"seed {seed}, cut {cut}";
                Assert.True(Math.Abs(below.Volume() + above.Volume() - mesh.Volume()) < 1e-5 * mesh.Volume() + 1e-6, $"Volume, {what}");
                // The cap of the lower half faces along the plane's normal and that of the upper
                // half against it, hence 1 and -1.
                foreach (var (half, outward) in new[] { (below, 1), (above, -1) })
                {
                    var walks = half.Walks();
                    // Facing is as long as the triangle's area, so this sums the area turned
                    // inwards. Max keeps triangles that face the right way from cancelling it.
                    var backward = half.Triangles(CapSlot + cut).Sum(t => Math.Max(0, -outward * Vector3.Dot(Facing(t), plane.Normal)));
                    // In a closed mesh each edge is walked as often one way as the other.
                    // Positions are compared exactly, so a cap corner that is off by one rounding
                    // step leaves an edge open and fails here.
                    Assert.True(walks.All(walk => walks.GetValueOrDefault((walk.Key.To, walk.Key.From)) == walk.Value), $"Open, {what}");
                    Assert.True(backward < 1e-5 * size, $"{backward} of the cap faces backwards, {what}");
                    Assert.True(half.Vertices.All(vertex => outward * plane.DistanceTo(vertex.Position) < 1e-4f), $"Wrong side, {what}");
                }

                // The larger half goes on to the next cut, together with the cap it has just been
                // given.
                mesh = below.Volume() > above.Volume() ? below : above;
            }
        }
    }

    [Theory]
    [InlineData("concave")]
    [InlineData("islands in holes")]
    public void PlainSolidsStayTwoTrianglesToAnEdge(string shape)
    {
        var (below, above) = MeshSlicer.Cut(Closed[shape](new RandomSource(0)), new Plane(Vector3.UnitY, -0.05f));
        // A count of 2 would mean that two triangles walk the same edge in the same direction, as
        // overlapping cap triangles do.
        Assert.All([below!, above!], half => Assert.Equal(1, half.Walks().Values.Max()));
    }

    [Fact]
    public void AFaceInThePlaneStaysWithItsSolidAndGetsNoCap()
    {
        var step = Voxels([new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(2, 1, 0)]);
        var (below, above) = MeshSlicer.Cut(step, new Plane(Vector3.UnitY, -1), CapSlot, CapSlot);
        // Each half is two cubes in a row with a surface of 10, of which 1 is cap where the cubes
        // were joined. The other 9 include the face that already lay in the plane.
        Assert.All([below, above], half => Assert.Equal((2, 9, 1), (Math.Round(half.Volume(), 4), half.Area(0), half.Area(CapSlot))));

        // Planes that just touch the top at 2 or the bottom at 0 give the mesh back whole on one
        // side and null on the other.
        Assert.Equal(new MeshHalves(step, null), MeshSlicer.Cut(step, new Plane(Vector3.UnitY, -2)));
        Assert.Equal(new MeshHalves(null, step), MeshSlicer.Cut(step, new Plane(Vector3.UnitY, 0)));
    }

    [Fact]
    public void PaintCarriesAcrossTheCutAndCapsArePlain()
    {
        var cube = Cube(1);
        // Colour and anchor change evenly with position, so a vertex made by the cut can be
        // checked from its own place: at y = 0.25 red must be 0.75 and the anchor's y 0.5.
        var painted = new Mesh(
            Array.ConvertAll(cube.Vertices, v => v with { Color = new Color(v.Position.Y + 0.5f, 0, 0), Anchor = v.Position * 2, Occlusion = 1 }),
            cube.Submeshes);

        var (below, above) = MeshSlicer.Cut(painted, new Plane(Vector3.UnitY, -0.25f), CapSlot, CapSlot);

        foreach (var half in new[] { below!, above! })
        {
            Assert.All(half.Triangles(), t => Assert.All(t, vertex => Near.Equal(Facing(t).Normalized(), vertex.Normal)));
            Assert.All(half.Vertices, vertex => Near.Equal(vertex.Position * 2, vertex.Anchor));
            Assert.All(half.Triangles(0).SelectMany(t => t), vertex => Near.Equal(new Color(vertex.Position.Y + 0.5f, 0, 0), vertex.Color));
            Assert.All(half.Triangles(CapSlot).SelectMany(t => t), vertex => Assert.Equal((Color.White, 0), (vertex.Color, vertex.Occlusion)));
        }
    }

    [Fact]
    public void HolesInTheSurfaceAndInsideOutMeshesStillGetTheirCaps()
    {
        var (torus, plane) = (Torus(1, 0.4f), new Plane(Vector3.UnitY, -0.05f));
        var whole = MeshSlicer.Cut(torus, plane, CapSlot, CapSlot).Below.Area(CapSlot);
        // The first mesh has lost every seventh triangle and the second is turned inside out; both
        // caps must be within one percent of the undamaged one.
        foreach (var damaged in new[] { FromTriangles(torus.Triangles().Where((_, i) => i % 7 > 0)), torus.InsideOut() })
            Assert.Equal(whole, MeshSlicer.Cut(damaged, plane, CapSlot, CapSlot).Below.Area(CapSlot), whole / 100);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(40, 0)]
    [InlineData(1000, 0)]
    [InlineData(300, 3)]
    public void AHeapOfLooseTrianglesLosesNoSurface(int count, int grid)
    {
        for (var seed = 0; seed < Seeds; seed++)
        {
            var random = new RandomSource(seed);
            // With a grid of 3 the coordinates are -1, 0 or 1, so many corners, and some whole
            // triangles, lie in the plane y = 0.
            var corners = Enumerable.Range(0, count * 3).Select(_ => grid > 0 ? Cell(random, grid) - Vector3.One : random.NextDirection());
            var heap = FromTriangles(corners.Select(corner => new Vertex(corner, Vector3.UnitY)).Chunk(3));
            var (below, above) = MeshSlicer.Cut(heap, new Plane(Vector3.UnitY, 0), CapSlot, CapSlot);
            // A triangle lying in the plane must go to one half only, or the sum comes out too
            // large. Caps are in the other slot and do not count.
            Assert.Equal(heap.Area(0), below.Area(0) + above.Area(0), heap.Area(0) * 1e-5);
        }
    }

    private static Vector3 Cell(RandomSource random, int size) => new(random.Range(0, size), random.Range(0, size), random.Range(0, size));
}
