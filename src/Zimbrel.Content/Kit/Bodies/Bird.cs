/*
 * Builds a bird on a model: first the bones, then the parts that are bound to them. Positions are
 * in the model's space and not relative to the parent bone, and many are worked out from bones
 * placed earlier, so the order in the constructor matters. Paired bones and parts are made for the
 * right side and mirrored. BirdBuild's choices pick between a plain and a winding neck, folded and
 * spread wings, and webbed and clawed feet. BirdMoves finds the bones by the names given here.
 */
namespace Zimbrel.Content.Kit;

/// <summary>A bird's body, facing +z. Of each pair of bones the property is the right one.</summary>
public sealed class Bird
{
    /// <summary>The share of a leg's length above which it is feathered.</summary>
    public const double Feathered = 0.8;

    /// <summary>
    /// Kept because Eyes adds to the model after construction.
    /// </summary>
    private readonly Model model;

    public Bird(Model model, BirdBuild build, Coat plumage, Coat wings, Coat legs)
    {
        (this.model, Build) = (model, build);
        var size = build.Body;
        // Puts the underside of the body at LegLength: by default the centre is at 0.42 + 0.52 =
        // 0.94.
        Centre = (0, build.LegLength + size.Y, 0);
        HeadCentre = Centre + build.Neck;
        model.Stride = Centre.Y;
        Hips = model.Bone(nameof(Hips), model.Root, Centre);
        Neck = model.Bone(nameof(Neck), Hips, Centre + (0, size.Y * 0.3, size.Z * 0.4));
        // The pattern matches only a neck with bends, and then the head turns about the last of
        // them. Otherwise the joint lies 65% of the way from the neck bone to the middle of the
        // head.
        Head = model.Bone(nameof(Head), Neck, build.NeckBends is [.., var nape] ? Centre + nape : Neck.Position.Toward(HeadCentre, 0.65));
        Tail = model.Bone(nameof(Tail), Hips, Centre + (0, size.Y * build.TailLift, -size.Z * 0.8));
        Wing = model.BonePair(nameof(Wing), Hips, Centre + (size.X * 0.88, size.Y * 0.3, size.Z * 0.3));
        // The tip joint is 0.45 of the wing's length out to the side when spread, and as far back
        // when folded.
        WingTip = model.BonePair(nameof(WingTip), Wing, Wing.Position + (build.WingsSpread ? (0.45, 0, 0) : new Xyz(0, 0, -0.45)) * build.WingLength);
        // Legs hang from the root and not from the hips, so the body can tip while the feet stay
        // put.
        Leg = model.BonePair(nameof(Leg), model.Root, (size.X * 0.42, build.LegLength + size.Y * 0.45, 0));
        Shank = model.BonePair(nameof(Shank), Leg, Leg.Position with { Y = build.LegLength * build.Knee, Z = -0.04 });
        Foot = model.BonePair(nameof(Foot), Shank, Leg.Position with { Y = build.LegRadius });

        // Each piece is bound to its own bone before blending, so the plumage stays one surface
        // when neck and head turn.
        Body = model.Add(
            Blend(
                size.X * 0.3,
                Ellipsoid(size.X, size.Y, size.Z).At(Centre).On(Hips),
                Limb(Centre.Toward(Tail.Position, 0.6), Tail.Position + (0, size.Y * build.TailLift / 2, -size.Z * 0.2), size.X * 0.6, size.X * 0.28).On(Hips),
                Throat().On(Neck),
                Sphere(build.HeadRadius).At(HeadCentre).On(Head)),
            plumage);
        Wings = model.Add(build.WingsSpread ? SpreadWing() : FoldedWing(), wings).Mirrored();
        // Feathers end here. With the default Knee this is also the height of the shank joint.
        var cuff = Shank.Position with { Y = build.LegLength * Feathered };
        model.Add(Limb(Leg.Position, cuff, size.X * 0.36, build.LegRadius * 1.7).On(Leg), plumage).Mirrored();
        // Only a knee below the feathers leaves a bare stretch above it, which moves with the
        // upper leg.
        if (build.Knee < Feathered)
            model.Add(Limb(cuff, Shank.Position, build.LegRadius).Join(Sphere(build.LegRadius * 1.6).At(Shank.Position), 0.05).On(Leg), legs).Mirrored();
        Legs = model.Add(Limb(Shank.Position, Foot.Position, build.LegRadius).On(Shank).Join(Toes().On(Foot), build.LegRadius), legs).Mirrored();
    }

    public BirdBuild Build { get; }

    public Xyz Centre { get; }

    public Xyz HeadCentre { get; }

    public Bone Hips { get; }

    public Bone Neck { get; }

    public Bone Head { get; }

    public Bone Tail { get; }

    public Bone Wing { get; }

    public Bone WingTip { get; }

    public Bone Leg { get; }

    public Bone Shank { get; }

    public Bone Foot { get; }

    /// <summary>The body, neck and head, which are one.</summary>
    public Part Body { get; }

    public Part Wings { get; }

    public Part Legs { get; }

    /// <summary>Fits a beak, a comb or a hat that was made for a head of radius 1 at the origin.</summary>
    public Shape OnHead(Shape shape) => shape.Scaled(Build.HeadRadius).At(HeadCentre).On(Head);

    /// <summary>A pair of eyes, that many degrees round from the beak and up from level.</summary>
    public void Eyes(double round, double up, double radius, Coat? iris = null)
    {
        // Turns the forward axis towards the eye, then casts a ray back at the head from two head
        // radii out to find the surface.
        Xyz outward = Rotations.Euler((float)-up, (float)round, 0).Rotate(Vector3.UnitZ);
        model.Eyes(Body, Body.Shape.Hit(HeadCentre + outward * (2 * Build.HeadRadius), -outward), radius, iris);
    }

    /// <summary>
    /// Both forms end at the head joint, since that is placed on the last bend.
    /// </summary>
    private Shape Throat() => Build.NeckBends is []
        ? Limb(Neck.Position, Head.Position, Build.NeckRadius * 1.2, Build.NeckRadius)
        : Tube([(Neck.Position, Build.NeckRadius * 1.6), .. Build.NeckBends.Select(bend => (Centre + bend, Build.NeckRadius))]);

    private Shape FoldedWing()
    {
        // Made for a wing of length 1 with its shoulder at the origin. Each further feather ends
        // lower and less far back: the first at a z of -1.08, the fourth at -0.57.
        var feathers = Blend(0.04, 4, i => Limb((0, -0.06 * i, -0.15), (0, 0.14 - 0.155 * i, -1.08 + 0.17 * i), 0.2, 0.085));
        var wing = Ellipsoid(0.26, 0.34, 0.4).At(0, -0.12, -0.15).Join(feathers, 0.06);
        // The wing is flattened before it is turned, or the squeeze would skew it. The turns pivot
        // on the shoulder because it is still at the origin.
        var folded = wing.Scaled(0.55, 1, 1).Turned(-Build.WingDroop, 0, 0).Turned(0, -4, 8);
        // Bound to the wing bone alone, so turning the tip bone doesn't bend a folded wing.
        return folded.Scaled(Build.WingLength).At(Wing.Position + (Build.Body.X * 0.08, 0, 0)).On(Wing);
    }

    private Shape SpreadWing()
    {
        var inner = Blend(0.02, 4, i => Limb((0.12 * i, 0, 0), (0.13 * i, 0, -0.3), 0.1, 0.07));
        // The outer feathers start at 0.47, just past the tip joint at 0.45, and follow that bone.
        // Their ends draw in with the square of i, from 1 to 0.6 at the fifth, which rounds the
        // wing.
        var outer = Blend(0.02, 5, i => Limb((0.47, 0, 0), (1 - 0.025 * i * i, 0, 0.06 - 0.1 * i), 0.1, 0.05));
        return (inner.On(Wing) + outer.On(WingTip)).Scaled(1, 0.5, 1).Scaled(Build.WingLength).At(Wing.Position);
    }

    /// <summary>
    /// Built round the origin, turned out by 10 degrees and only then moved to the foot. The web
    /// takes the place of the hind toe; its outer corners lie about 36 degrees to either side, on
    /// the outer toes, and the turn by 90 lays it flat.
    /// </summary>
    private Shape Toes()
    {
        var (r, length) = (Build.LegRadius, Build.ToeLength);
        var toes = Group(3, i => Limb(default, (0, 0, length), r, r * 0.85).Turned(0, 36 * (i - 1), 0));
        var rest = Build.Webbed
            ? Extrude(r * 1.2, r * 0.5, (0, 0), (length * 0.58, length * 0.8), (0, length * 0.95), (-length * 0.58, length * 0.8)).Turned(90, 0, 0)
            : Limb(default, (0, 0, -length * 0.45), r, r * 0.8);
        return (toes + rest).Turned(0, 10, 0).At(Foot.Position);
    }
}
