/*
 * Builds the solid body of a four-legged animal from one set of proportions. JointsOf turns the
 * build into joint positions before the base constructor makes the bones, and the constructor then
 * reads those bones back to lay trunk, neck, legs and skull over them. Ears, AddTail and OnHead
 * work on the finished body, from its bones and build.
 */
namespace Zimbrel.Content.Kit;

/// <summary>A four-legged body, facing +z.</summary>
public sealed class Quadruped : QuadrupedRig
{
    private readonly Model model;

    public Quadruped(Model model, QuadrupedBuild build, Coat hide, Coat feet, Coat? muzzle = null)
        : base(model, JointsOf(build))
    {
        (this.model, Build) = (model, build);
        // The Chest bone starts halfway along the trunk, so the front end is read from the Neck
        // bone.
        var (rump, chest) = (Hips.Position, Neck.Position);
        HeadCentre = chest + build.Neck;
        MuzzleCentre = HeadCentre + build.MuzzleOffset;

        var (middle, girth) = (Chest.Position, (build.Chest + build.Rump) / 2);
        var trunk = Limb(rump, middle, build.Rump, girth).On(Hips) + Limb(middle, chest, girth, build.Chest).On(Chest);
        var neck = Limb(chest.Toward(HeadCentre, 0.25), Head.Position, build.NeckRadius * 1.15, build.NeckRadius).On(Neck);
        Body = model.Add(trunk.Join(neck, girth * 0.3), hide);
        // Leg reads Build, which therefore has to be set before this line.
        Legs = model.Add(Leg(FrontLeg, FrontShin) + Leg(BackLeg, BackShin), hide).Paint(Below(build.LegRadius * 0.95), feet).Mirrored();

        var snout = Ellipsoid(build.Muzzle.X, build.Muzzle.Y, build.Muzzle.Z).At(MuzzleCentre);
        Skull = model.Add(Ellipsoid(build.Head.X, build.Head.Y, build.Head.Z).At(HeadCentre).Join(snout, build.Head.X * 0.3).On(Head), hide);
        // The region is larger than the snout by 7% of the head's half-width, so it takes in the
        // snout's surface and a rim around it.
        if (muzzle is { } patch)
            Skull.Paint(snout.Grown(build.Head.X * 0.07), patch);
    }

    public QuadrupedBuild Build { get; }

    public Xyz HeadCentre { get; }

    public Xyz MuzzleCentre { get; }

    /// <summary>The trunk and neck.</summary>
    public Part Body { get; }

    /// <summary>The right legs, mirrored.</summary>
    public Part Legs { get; }

    public Part Skull { get; }

    /// <summary>Fits horns, a mane or a hat that was made for a head of radius 1 at the origin.</summary>
    public Shape OnHead(Shape shape) => shape.Scaled(Build.Head.X, Build.Head.Y, Build.Head.Z).At(HeadCentre).On(Head);

    /// <summary>A pair of leaf-shaped ears.</summary>
    /// <param name="droop">Degrees outwards from upright; past 90 they hang.</param>
    /// <param name="point">From 0 for a round tip to about 0.7 for a sharp one.</param>
    public Part Ears(double length, double width, double droop, Coat outside, Coat inside, double point = 0.4)
    {
        // Before tapering, the leaf runs from -0.2 to 1 times the length, which sinks its root
        // below the joint.
        var leaf = Ellipsoid(width / 2, length * 0.6, width * 0.26).Tapered(1 - point, 1 - point / 2).At(0, length * 0.4, 0);
        // Moved forward by nearly the leaf's half-depth, the hollow leaves the back of the ear
        // standing.
        var hollow = leaf.Scaled(0.62, 0.72, 1).At(0, length * 0.14, width * 0.24);
        return model.Add(Place(leaf).On(Ear), outside).Carve(Place(hollow), width * 0.08, inside).Mirrored();

        Shape Place(Shape shape) => shape.Turned(0, 15, -droop).At(Ear.Position);
    }

    /// <summary>A tail through points that are measured from its root, each with its radius.</summary>
    public Part AddTail(Coat coat, params (Xyz At, double Radius)[] points) => model.Add(Tube(points).At(Tail.Position).On(Tail), coat);

    private static QuadrupedJoints JointsOf(QuadrupedBuild build)
    {
        Xyz rump = (0, build.Height, -build.Length / 2), chest = (0, build.Height, build.Length / 2);
        var (head, front, back) = (chest + build.Neck, LegTop(chest, build.Chest), LegTop(rump, build.Rump));
        return new QuadrupedJoints(
            Hips: rump, Chest: rump.Toward(chest, 0.5), Neck: chest, Head: chest.Toward(head, 0.75),
            Ear: head + (build.Head.X * 0.6, build.Head.Y * 0.68, -build.Head.Z * 0.15),
            Tail: rump + new Xyz(0, 0.45, -0.8) * build.Rump,
            FrontLeg: front, FrontShin: Knee(front), BackLeg: back, BackShin: Knee(back));

        // The first term tucks the leg into the flank; the second keeps mirrored shins from
        // touching on a thin body. By default x is max(0.45 - 0.1875, 0.165) = 0.2625 and y is
        // 0.85 - 0.135 = 0.715.
        Xyz LegTop(Xyz body, double girth) => body + (Math.Max(girth - build.LegRadius * 1.25, build.LegRadius * 1.1), -girth * 0.3, 0);

        static Xyz Knee(Xyz top) => top with { Y = top.Y * 0.48 };
    }

    /// <summary>
    /// Upper leg and shin hang on separate bones, so the knee can bend; only shin and paw are
    /// blended.
    /// </summary>
    private Shape Leg(Bone upper, Bone lower)
    {
        var (top, r) = (upper.Position, Build.LegRadius);
        var paw = Cylinder(r * 1.08, r * 1.2, r * 0.4).At(top.X, r * 0.6, top.Z + r * 0.1);
        var shin = Limb(lower.Position, top with { Y = r }, r, r * 0.92).Join(paw, r * 0.3);
        return Limb(top, lower.Position, r * 1.35, r).On(upper) + shin.On(lower);
    }
}
