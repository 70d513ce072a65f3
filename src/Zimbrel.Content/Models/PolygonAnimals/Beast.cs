namespace Zimbrel.Content.Models;

/// <summary>
/// A faceted four-legged body with shoulders, haunches and hocks, waiting for its head.
/// Its bones have the names of a <see cref="Quadruped"/>'s, so <see cref="QuadrupedMoves"/> play on it.
/// </summary>
internal sealed class Beast
{
    private readonly PolygonAnimal model;
    private readonly BeastBuild build;

    public Beast(PolygonAnimal model, BeastBuild build, Coat hide)
    {
        var spine = build.Spine;
        (this.model, this.build, model.Stride) = (model, build, spine[0].At.Y);
        Hips = model.Bone(nameof(Hips), model.Root, spine[0].At);
        Chest = model.Bone(nameof(Chest), Hips, spine[1].At);
        Neck = model.Bone(nameof(Neck), Chest, spine[2].At.Toward(spine[3].At, 0.25));
        Head = model.Bone(nameof(Head), Neck, spine[3].At);
        Jaw = model.Bone(nameof(Jaw), Head, build.Head + (0, -0.12, 0.05));
        Ear = model.BonePair(nameof(Ear), Head, build.Head + build.Ear);
        Tail = model.Bone(nameof(Tail), Hips, build.Tail[0].At);
        FrontLeg = model.BonePair(nameof(FrontLeg), Chest, build.Foreleg[0].At);
        FrontShin = model.BonePair(nameof(FrontShin), FrontLeg, build.Foreleg[2].At);
        BackLeg = model.BonePair(nameof(BackLeg), Hips, build.HindLeg[0].At);
        BackShin = model.BonePair(nameof(BackShin), BackLeg, build.HindLeg[1].At);

        var trunk = Blend(0.05, Link(spine, 0).On(Hips), Link(spine, 1).On(Chest), Link(spine, 2).On(Neck));
        Body = model.Cut(trunk.Scaled(build.Width, 1, 1), hide, build.Facet);
        var (fore, hind) = (build.Foreleg, build.HindLeg);
        Forelegs = Leg((Muscle(fore) + Link(fore, 1)).On(FrontLeg), Link(fore, 2).Join(Paw(fore[3]), 0.04).On(FrontShin));
        HindLegs = Leg(Muscle(hind).On(BackLeg), Blend(0.04, Link(hind, 1), Link(hind, 2), Paw(hind[3])).On(BackShin));
        Brush = model.Cut(Tube(build.Tail).On(Tail), hide, build.Facet * 0.7);

        Part Leg(Shape upper, Shape lower) => model.Cut(upper.Join(lower, 0.03), hide, build.Facet * 0.8).Mirrored();
    }

    public Bone Hips { get; }

    public Bone Chest { get; }

    public Bone Neck { get; }

    public Bone Head { get; }

    public Bone Jaw { get; }

    public Bone Ear { get; }

    public Bone Tail { get; }

    public Bone FrontLeg { get; }

    public Bone FrontShin { get; }

    public Bone BackLeg { get; }

    public Bone BackShin { get; }

    public Part Body { get; }

    public Part Forelegs { get; }

    public Part HindLegs { get; }

    /// <summary>The flesh of the tail.</summary>
    public Part Brush { get; }

    /// <summary>Fits a shape that was made about the middle of the skull.</summary>
    public Shape OnHead(Shape shape) => shape.At(build.Head).On(Head);

    public Shape OnJaw(Shape shape) => shape.At(build.Head).On(Jaw);

    /// <summary>Paints a region on all four legs.</summary>
    public void PaintLegs(Shape region, Coat coat)
    {
        Forelegs.Paint(region, coat.Matt);
        HindLegs.Paint(region, coat.Matt);
    }

    /// <summary>Adds claws or nails that were made about a paw of radius 1.</summary>
    public void OnEachPaw(Shape shape, Coat coat)
    {
        foreach (var (paw, shin) in new[] { (build.Foreleg[3], FrontShin), (build.HindLeg[3], BackShin) })
            model.Add(shape.Scaled(paw.Radius).At(paw.At).On(shin), coat).Mirrored();
    }

    private static Shape Link((Xyz At, double Radius)[] joints, int i) => Limb(joints[i].At, joints[i + 1].At, joints[i].Radius, joints[i + 1].Radius);

    /// <summary>The top link of a leg, flattened against the flank.</summary>
    private static Shape Muscle((Xyz At, double Radius)[] leg) => Link(leg, 0).At(-leg[1].At.X, 0, 0).Scaled(0.78, 1, 1).At(leg[1].At.X, 0, 0);

    private Shape Paw((Xyz At, double Radius) paw) =>
        Limb(paw.At, paw.At + (0, -0.2 * paw.Radius, build.Toes * paw.Radius), paw.Radius * 1.12).Within(Above(0));
}
