/*
 * Checks the modelling kit by building small models and measuring the meshes that come out. Most
 * tests describe a model in a lambda, which Sketch runs as its description, and MeshOf returns its
 * only mesh for MeshChecks to measure. The expected numbers are worked out from plain geometry, so
 * they do not depend on the kit. The tests with bones work on a copy of the made model, pose it by
 * a clip or by physics, and read bone positions or the baked skin.
 */
using Zimbrel.Content.Kit;
using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Rendering;
using static Zimbrel.Content.Kit.Paints;
using static Zimbrel.Content.Kit.Shapes;

namespace Zimbrel.Tests.Content;

public sealed class KitTests : GameTest
{
    /// <summary>
    /// Each shape is paired with its volume by formula. A ball of radius 0.8 is hollowed out, and
    /// 0.8 cubed is 0.512. The whole ring holds 2 * pi^2 * 1 * 0.2^2, so half of it is pi^2 * 0.04.
    /// Bending and twisting should leave a volume as it was, and the mirrored sheet counts twice: 2
    /// * 1 * 1 * 0.001.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, double Volume)> Solids = new()
    {
        ["turned box"] = (Box(1, 2, 3).Turned(20, 30, 40), 6),
        ["hollow ball"] = (Sphere(1) - Sphere(0.8), 4 * Math.PI / 3 * (1 - 0.512)),
        ["half a ring"] = (Ring(1, 0.2) & InFrontOf(0), Math.PI * Math.PI * 0.04),
        ["cone"] = (Cone((0, 0, 0), (0, 0, 2), 1), 2 * Math.PI / 3),
        ["notched extrusion"] = (Extrude(1, 0, (0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)), 3),
        ["bent rod"] = (Cylinder(0.2, 3).Bent(1), Math.PI * 0.04 * 3),
        ["twisted bar"] = (Box(1, 3, 0.5).Twisted(60), 1.5),
        ["mirrored thin sheets"] = (Sheet(0.001, (1, 0, 0), (2, 0, 0), (2, 1, 0), (1, 1, 0)).Mirrored(), 0.002),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void AShapeBecomesAClosedSolidOfItsVolume(string name)
    {
        var mesh = MeshOf(model => model.Add(Solids[name].Shape, Red));

        Assert.Equal(0, MeshChecks.OpenEdges(mesh));
        // The mesh may fall short of the exact volume by 2% or exceed it by 1%.
        Assert.InRange(MeshChecks.Volume(mesh) / Solids[name].Volume, 0.98, 1.01);
    }

    [Fact]
    public void EdgesStayCrispAndPaintThinnerThanACellIsKept()
    {
        var mesh = MeshOf(model => model.Add(Box(2, 2, 2), White).Paint(Band(0.3, 0.31), Red));

        // A normal along an axis has one component near 1. Normals smoothed across the box's edges
        // would fail this.
        Assert.InRange(MeshChecks.AreaShare(mesh, (corner, _) => Vector3.Abs(corner.Normal).MaxComponent() > 0.999f), 0.99, 1);
        // The box has an area of 24, and a band 0.01 high round four sides 2 wide covers 4 * 2 *
        // 0.01 = 0.08.
        Assert.InRange(MeshChecks.AreaShare(mesh, (corner, _) => corner.Color == Red.Color) * 24, 0.07, 0.09);
    }

    [Fact]
    public void ACrowdedModelIsThinnedToTheBudget()
    {
        var mesh = MeshOf(model =>
        {
            // The centres lie 1 apart and the radius is 0.4, so no two balls touch, and thinning
            // must keep each of them closed.
            for (var i = 0; i < 200; i++)
                model.Add(Sphere(0.4).At(i % 6, i / 6 % 6, i / 36), Red).Paint(Stripes((1, 1, 0), 0.2, 0.5), White);
        });

        // The lower bound catches thinning that goes much further than the budget asks.
        Assert.InRange(mesh.TriangleCount, Model.UsualTriangles / 2, Model.UsualTriangles);
        Assert.Equal(0, MeshChecks.OpenEdges(mesh));
    }

    [Fact]
    public void SmallSquaresOfPaintKeepTheirCornersWhenTheModelIsThinned()
    {
        // Lettering on a plate: squares a few cells across, on a model that must be thinned hard to keep to its budget.
        var dots = Group(from x in Enumerable.Range(0, 6) from y in Enumerable.Range(0, 6) select Box(0.12, 0.12, 1).At(-0.625 + 0.25 * x, -0.625 + 0.25 * y, 0));
        // The boxes pass right through the plate, so the cut at 0 keeps the paint to one face.
        var mesh = MeshOf(model => model.WithBudget(600).Add(Box(2, 2, 0.2), White).Paint(dots & InFrontOf(0), Red));

        // The plate's area is 2 * 4 + 4 * 2 * 0.2 = 9.6, which turns the share into an area. It is
        // compared with 36 squares of 0.12 by 0.12.
        Assert.InRange(MeshChecks.AreaShare(mesh, (corner, _) => corner.Color == Red.Color) * 9.6 / (36 * 0.12 * 0.12), 0.95, 1.05);
    }

    [Fact]
    public void CubesThatOverlapOrTouchAlongAnEdgeMakeOneClosedSolid()
    {
        // The first two boxes overlap and together fill 6 * 4 * 4 = 96. The third adds 2 * 2 * 4 =
        // 16 and meets them just along the edge at x = 6, y = 4.
        var mesh = MeshOf(model => model.InCubes().Add(Box((0, 0, 0), (4, 4, 4)) + Box((2, 0, 0), (6, 4, 4)) + Box((6, 4, 0), (8, 6, 4)), Red));

        Assert.Equal(0, MeshChecks.OpenEdges(mesh));
        Assert.Equal(96 + 16, MeshChecks.Volume(mesh), 0.01);
    }

    [Fact]
    public void AFinerPartIsMadeOfSmallerCubesAndTakesThePlaceOfTheWholeCubesItCovers()
    {
        var mesh = MeshOf(model =>
        {
            model.InCubes().Add(Box((0, 0, 0), (4, 4, 4)), Red);
            model.Add(Box((3, 3, 3), (4.5, 4.5, 4.5)), White).Detail(2);
        });

        Assert.Equal(0, MeshChecks.OpenEdges(mesh));
        // The fine part covers the whole cube from 3 to 4, so 1 is taken from 64 and 1.5 cubed is
        // added.
        Assert.Equal(64 - 1 + 1.5 * 1.5 * 1.5, MeshChecks.Volume(mesh), 0.01);
        var left = mesh.Vertices.Min(vertex => vertex.Position.X);
        // Cubes of size 1 have no corner at 4.5. It is measured from the leftmost vertex, so it
        // does not matter where the model's origin lies.
        Assert.Contains(mesh.Vertices, vertex => Math.Abs(vertex.Position.X - left - 4.5) < 0.01);
    }

    [Fact]
    public void PivotLieAndUnitsCarryPiecesAndBonesAlong()
    {
        var model = new Sketch(sketch =>
        {
            // A point is first taken relative to the pivot, then turned, then scaled by 10.
            sketch.Framed(pivot: (0, 1, 0), lie: (90, 0, 0), units: 10);
            sketch.Add(Sphere(0.5).At(0, 3, 0), Red).On(sketch.Root);
            sketch.Add(Sphere(0.5).At(2, 1, 0), Red).In(new Piece("wheel", (2, 1, 0), Quaternion.Identity));
            sketch.Once("Rise", 1, (pose, t) => pose.Move(0, t, 0));
        }).Make().Copy();
        model.Require<Animator>().Controller!.Clips[0].Sample(model, 1);

        // The wheel's (2, 1, 0) less the pivot is (2, 0, 0), which the turn about x leaves alone,
        // so it ends at (20, 0, 0).
        Near.Equal(new Vector3(20, 0, 0), model.Find("wheel")!.Transform.Position);
        // A piece's mesh is centred on the piece's own position, not on the model's origin.
        Near.Equal(Vector3.Zero, model.Find("wheel")!.Require<MeshRenderer>().Mesh!.Bounds.Center, 0.1f);
        // The ball is 2 above the pivot and the clip's end lifts it by 1. The turn lays that 3
        // along z, and the units make it 30.
        Near.Equal(new Vector3(0, 0, 30), model.GetInSubtree<SkinnedMeshRenderer>()!.Bake()!.Bounds.Center, 0.1f);
    }

    [Fact]
    public void ASharedClipRaisesTheRightArmAndKeepsTheFeetDownOnEveryBiped()
    {
        // One clip has to fit three bodies of different proportions, so the checks below are
        // shares of each body's standing height.
        var clip = BipedRig.SharedClip("Reach", 1, false, (pose, _) => pose.Crouch(0.7).Arm(Side.Right, 0, forward: 90));
        Action<Sketch>[] bodies =
        [
            model => _ = new Biped(model, BipedBuild.Warrior, Peach, Red, Navy, Ink),
            model => _ = new BoxMonster(model, (1.5, 1.05, 1.15), Red, Red, White),
            model => _ = new VoxelFigure(model.InCubes(), (12, 11, 10), (8, 9, 6), Peach, Red, Navy, Ink),
        ];

        Assert.All(bodies, body =>
        {
            var model = new Sketch(body).Make().Copy();
            var skin = model.GetInSubtree<SkinnedMeshRenderer>()!;
            // The standing bounds must be read before the clip moves the bones.
            var standing = skin.Bake()!.Bounds;
            clip.Sample(model, 0);
            var posed = skin.Bake()!;

            // The lowest point may sink 6% of the height below the ground at 0, or hover 1% above
            // it.
            Assert.InRange(posed.Bounds.Min.Y / standing.Size.Y, -0.06, 0.01);
            Assert.True(posed.Bounds.Max.Y < standing.Max.Y * 0.98f);
            // The right hand must reach forwards, along +z, and stay on the right, which is +x.
            // The left arm must still hang down.
            Assert.True(BoneAt("RightHand").Z > BoneAt("RightUpperArm").Z + standing.Size.Y / 8 && BoneAt("RightHand").X > 0);
            Assert.True(BoneAt("LeftHand").Y < BoneAt("LeftUpperArm").Y - standing.Size.Y / 8);

            Vector3 BoneAt(string name) => skin.Bones.Single(bone => bone.Object.Name == name).Position;
        });
    }

    [Fact]
    public void ADanglingChainSinksUnderPhysicsAndStaysAttached()
    {
        var model = new Sketch(sketch =>
        {
            // The chain starts out level at y = 2 and is 0.6 long.
            var plait = sketch.Dangle("Plait", sketch.Root, swingLimit: 60, (0, 2, 0), (0.3, 2, 0), (0.6, 2, 0));
            sketch.Add(Limb((0, 2, 0), (0.3, 2, 0), 0.05).On(plait[0]) + Limb((0.3, 2, 0), (0.6, 2, 0), 0.05).On(plait[1]), Brown);
        }).Make().Copy();
        Game.Run(3);

        var bounds = model.GetInSubtree<SkinnedMeshRenderer>()!.Bake()!.Bounds;
        // The tied end stays at y = 2, plus the limb's radius of 0.05.
        Assert.InRange(bounds.Max.Y, 2, 2.1);
        // Hanging straight down, the chain would reach 2 - 0.6 - 0.05 = 1.35. Without physics it
        // would stay near 1.95.
        Assert.InRange(bounds.Min.Y, 1.3, 1.6);
    }

    [Fact]
    public void ABoneNamedAsTheSkinIsRefusedForItsClipsCouldNeverFindIt() =>
        Assert.Throws<InvalidOperationException>(() => new Sketch(sketch => sketch.Bone("Body", sketch.Root, (0, 1, 0))).Make());

    /// <summary>
    /// The description must yield exactly one mesh, or Single throws.
    /// </summary>
    private static Mesh MeshOf(Action<Sketch> describe) => MeshChecks.MeshesOf(new Sketch(describe).Make()).Single();

    private sealed class Sketch(Action<Sketch> describe) : Model("Sketch")
    {
        public Sketch WithBudget(int triangles)
        {
            TriangleBudget = triangles;
            return this;
        }

        public Sketch InCubes()
        {
            // Cubes of one unit let the tests work out volumes from whole box sizes.
            VoxelSize = 1;
            return this;
        }

        public void Framed(Xyz pivot, Xyz lie, double units) => (Pivot, Lie, Units) = (pivot, lie, units);

        protected override void Describe() => describe(this);
    }
}
