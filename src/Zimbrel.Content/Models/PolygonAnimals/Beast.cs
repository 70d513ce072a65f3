namespace Zimbrel.Content.Models;

/// <summary>A faceted four-legged body with shoulders, haunches and hocks, waiting for its head.</summary>
internal sealed class Beast : QuadrupedRig
{
    private readonly PolygonAnimal model;
    private readonly BeastBuild build;

    public Beast(PolygonAnimal model, BeastBuild build, Coat hide)
        : base(model, JointsOf(build))
    {
        (this.model, this.build) = (model, build);
        Jaw = model.Bone(nameof(Jaw), Head, build.Head + (0, -0.12, 0.05));

        var spine = build.Spine;
        var trunk = Blend(0.05, Link(spine, 0).On(Hips), Link(spine, 1).On(Chest), Link(spine, 2).On(Neck));
        Body = model.Cut(trunk.Scaled(build.Width, 1, 1), hide, build.Facet);
        var (fore, hind) = (build.Foreleg, build.HindLeg);
        Forelegs = Leg((Muscle(fore) + Link(fore, 1)).On(FrontLeg), Link(fore, 2).Join(Paw(fore[3]), 0.04).On(FrontShin));
        HindLegs = Leg(Muscle(hind).On(BackLeg), Blend(0.04, Link(hind, 1), Link(hind, 2), Paw(hind[3])).On(BackShin));
        Brush = model.Cut(Tube(build.Tail).On(Tail), hide, build.Facet * 0.7);

        Part Leg(Shape upper, Shape lower) => model.Cut(upper.Join(lower, 0.03), hide, build.Facet * 0.8).Mirrored();
    }

    public Bone Jaw { get; }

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

    private static QuadrupedJoints JointsOf(BeastBuild build) => new(
        Hips: build.Spine[0].At, Chest: build.Spine[1].At, Neck: build.Spine[2].At.Toward(build.Spine[3].At, 0.25), Head: build.Spine[3].At,
        Ear: build.Head + build.Ear, Tail: build.Tail[0].At,
        FrontLeg: build.Foreleg[0].At, FrontShin: build.Foreleg[2].At, BackLeg: build.HindLeg[0].At, BackShin: build.HindLeg[1].At);

    private static Shape Link((Xyz At, double Radius)[] joints, int i) => Limb(joints[i].At, joints[i + 1].At, joints[i].Radius, joints[i + 1].Radius);

    /// <summary>The top link of a leg, flattened against the flank.</summary>
    private static Shape Muscle((Xyz At, double Radius)[] leg) => Link(leg, 0).At(-leg[1].At.X, 0, 0).Scaled(0.78, 1, 1).At(leg[1].At.X, 0, 0);

    private Shape Paw((Xyz At, double Radius) paw) =>
        Limb(paw.At, paw.At + (0, -0.2 * paw.Radius, build.Toes * paw.Radius), paw.Radius * 1.12).Within(Above(0));
}
