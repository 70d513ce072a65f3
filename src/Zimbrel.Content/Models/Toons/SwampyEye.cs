namespace Zimbrel.Content.Models;

/// <summary>A small one-eyed bog creature under a lily pad, dripping weed, with a bulrush for a staff.</summary>
internal sealed class SwampyEye() : Toon("Toons2/Swampy the Eye Small v1.2")
{
    private static readonly Coat Moss = new Coat(Color.Hex(0x6E9A3A)).Satin;
    private static readonly Coat Weed = new Coat(Color.Hex(0x3F6B2A)).Matt;

    protected override double PropLean => 30;

    protected override void Dress()
    {
        var build = Usual with
        {
            LegLength = 0.5,
            TorsoLength = 0.62,
            Head = (0.62, 0.56, 0.56),
            BellyWidth = 0.44,
            ChestWidth = 0.3,
            ArmRadius = 0.1,
            LegRadius = 0.15,
            FootLength = 0.55,
        };
        Stand(build, Moss, top: Moss, trousers: Moss, shoes: Moss.Darker(0.15));
        var r = Build.Head.X;
        Body.Skull.Paint(Body.OnHead(Ellipsoid(0.75, 0.5, 0.6).At(0, -0.5, 0.6)), Lime.Mixed(Moss, 0.3));
        Eye(Body.Skull, Body.Skull.Shape.Front(0.04, FaceLevel(0.18)), r * 0.36, Orange).Detail(1.6);
        Brows(Body.Skull, 0.04, FaceLevel(0.68), r * 0.55, Weed, 0.1);
        Stick(Body.Skull, Body.Skull.Shape.Line(0.03, (-0.26, FaceLevel(-0.45)), (-0.05, FaceLevel(-0.55)), (0.2, FaceLevel(-0.5)), (0.3, FaceLevel(-0.4))), Cocoa);
        Stick(Body.Skull, Cone((0, 0, 0), (0, -0.09, 0.02), 0.04, 0.005).At(Body.Skull.Shape.Front(0.12, FaceLevel(-0.52)).Position), White);
        Wear(Ellipsoid(0.2, 0.28, 0.16).Turned(0, 0, -30).At(1, 0, 0).Mirrored(), Moss);

        var pad = Cylinder(1.25, 0.12, 0.05).Carve(Prism(3, (0, -1, 0), (0, 1, 0), 1.4, 1.4).Turned(0, 30, 0).At(0.9, 0, 0.9), 0.02);
        Wear(pad.Turned(-12, 0, 10).At(0.1, 0.95, -0.05), Green.Satin);
        Wear(Sphere(0.22).At(-0.45, 1.18, 0.2).Join(Sphere(0.14).At(-0.52, 1.44, 0.25), 0.1), Pink.Satin);
        Fur(Body.Skull, Band(FaceLevel(-0.1), FaceLevel(0.6)) & Behind(Body.HeadCentre.Z - 0.05), 12, 0.11, Weed);
        Fur(Body.Torso, Band(Body.Waist - 0.05, Body.Waist + 0.1), 14, 0.09, Weed);
        Body.Torso.Paint(Ellipsoid(0.34, 0.32, 0.4).At(0, Body.Waist + 0.08, 0.3), Lime.Mixed(Moss, 0.3));
        Body.Torso.Paint(Patches(0.12, 0.2, seed: 3) & Behind(0), Moss.Darker(0.25));
        Stick(Body.Shoes, Group(3, i => Limb((0.11 + 0.1 * i, 0.05, 0.3), (0.06 + 0.16 * i, 0.04, 0.5), 0.05, 0.04)), Moss.Darker(0.15)).Mirrored();
        Wield(Bulrush());
    }

    private static Gear Bulrush() => new Gear(Tube(((0.03, -0.85, 0), 0.075), ((0, -0.5, 0), 0.05), ((0.02, 0.5, 0), 0.035), ((-0.03, 1.3, 0), 0.035)), Green.Darker(0.2))
        .With(Limb((-0.025, 0.9, 0), (-0.035, 1.22, 0), 0.09, 0.085), Brown.Satin)
        .With(Tube(((0, 0.2, 0), 0.03), ((0.2, 0.55, 0), 0.035), ((0.35, 0.85, 0), 0.01)), Green)
        .Placed(shape => shape.Turned(0, 60, 0).Turned(-14, 0, -22));
}
