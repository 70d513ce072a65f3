namespace Zimbrel.Content.Kit;

/// <summary>A rounded two-legged body. Its parts are there to be painted, carved and joined to; arm, hand, leg and shoe are mirrored.</summary>
public sealed class Biped : BipedRig
{
    public Biped(Model model, BipedBuild build, Coat skin, Coat top, Coat trousers, Coat shoes, Coat? gloves = null)
        : base(model, build.Hip, build.Ankle, build.Shoulder, build.ArmLength, build.Neck, build.Physique)
    {
        Build = build;
        var (length, arm, leg, fist) = (build.TorsoLength, build.ArmRadius, build.LegRadius, build.HandRadius);
        HeadCentre = Head.Position + (0, build.Head.Y * 0.88, 0.02);
        Waist = build.LegLength + length * 0.2;
        Grip = Hand.Position + (fist * 0.6, 0, 0);

        Torso = model.Add(
            Blend(
                length * 0.2,
                Trunk(0.08, build.BellyWidth * 0.93, 0.27).On(Hips),
                Trunk(0.36, build.BellyWidth * 0.95, 0.32).On(Spine),
                Trunk(0.69, build.ChestWidth, 0.31).On(Chest)),
            top).Paint(Below(Waist), trousers);
        Skull = model.Add(Ellipsoid(build.Head.X, build.Head.Y, build.Head.Z).At(HeadCentre).On(Head), skin);
        model.Add(Limb(Head.Position - (0, length * 0.1, 0), Head.Position + (0, build.Head.Y * 0.3, 0), build.ChestWidth * 0.36).On(Head), skin);

        Arms = model.Add(
            Limb(UpperArm.Position, Forearm.Position, arm * 1.12, arm * 0.95).On(UpperArm)
                + Limb(Forearm.Position, Hand.Position - (arm * 0.3, 0, 0), arm * 0.95, arm * 0.85).On(Forearm),
            top).Mirrored();
        var thumb = Limb(Grip + (-fist * 0.3, 0, fist * 0.5), Grip + (fist * 0.1, -fist * 0.15, fist * 1.05), fist * 0.38);
        Hands = model.Add(Ellipsoid(fist * 1.1, fist * 0.82, fist * 0.95).At(Grip).Join(thumb, fist * 0.2).On(Hand), gloves ?? skin).Mirrored();

        Legs = model.Add(
            Limb(Thigh.Position, Shin.Position, leg * 1.08, leg * 0.92).On(Thigh) + Limb(Shin.Position, Foot.Position, leg * 0.92, leg * 0.8).On(Shin),
            trousers).Mirrored();
        var toe = Ellipsoid(leg * 1.08, leg * 0.95, build.FootLength * 0.56).At(build.Hip.X, leg * 0.4, build.FootLength * 0.2);
        var heel = Cylinder(leg * 0.96, build.Ankle * 1.5, leg * 0.25).At(build.Hip.X, build.Ankle * 0.75, 0);
        Shoes = model.Add(toe.Join(heel, leg * 0.4).Within(Above(0), leg * 0.2).On(Foot), shoes).Mirrored();

        Shape Trunk(double at, double width, double height) => Ellipsoid(width, length * height, width * build.Depth).At(0, build.LegLength + length * at, 0);
    }

    public BipedBuild Build { get; }

    public Xyz HeadCentre { get; }

    /// <summary>The height at which the top meets the trousers.</summary>
    public double Waist { get; }

    public Part Skull { get; }

    public Part Torso { get; }

    public Part Arms { get; }

    public Part Hands { get; }

    public Part Legs { get; }

    public Part Shoes { get; }

    /// <summary>Fits a hat, hair or a beard that was made for a head of radius 1 at the origin.</summary>
    public Shape OnHead(Shape shape) => shape.Scaled(Build.Head.X, Build.Head.Y, Build.Head.Z).At(HeadCentre).On(Head);

    /// <summary>A band around the torso that stands proud of it: a belt, a sash, a breastplate.</summary>
    public Shape Wrap(Shape region, double thickness = 0.03) => Torso.Shape.Grown(thickness).Within(region, thickness / 2);

    /// <summary>Eyes, a nose, ears and a smile in the usual places. For anything else use the model's own details.</summary>
    public void Face(Coat skin, Coat? iris = null)
    {
        var (r, y) = (Build.Head.X, HeadCentre.Y);
        Model.Eyes(Skull, r * 0.37, y, r * (iris is null ? 0.13 : 0.2), iris);
        Model.Smile(Skull, y - r * 0.42, r * 0.44);
        Model.Stick(Skull, Ellipsoid(r * 0.13, r * 0.11, r * 0.13).At(Skull.Shape.Front(0, y - r * 0.2)), skin.Mixed(Blush, 0.3));
        Model.Add(OnHead(Ellipsoid(0.14, 0.22, 0.15).At(1, -0.1, 0)), skin).Mirrored();
    }
}
