namespace Zimbrel.Content.Models;

/// <summary>A hooded headsman with red eyes in the slits of his hood, a bare round belly and a great axe.</summary>
internal sealed class ZevodurChopper() : DarkZevodur("BoxMonsters10/Zevodur Chopper")
{
    protected override void Describe()
    {
        Coat skin = 0xC98E6E;
        Hatch((1.34, 1.04, 1.0), skin.Satin, limbs: skin.Darker(0.08), limb: 0.17, corner: 0.28);
        Brandish();
        Mold(Ellipsoid(0.58, 0.42, 0.36).At(0.04, 0.74, 0.26), 0.14);
        Body.Carve(Sphere(0.035).At(Body.Shape.Front(0.04, 0.7).Position), 0.015, lining: skin.Darker(0.3));

        // The hood comes down over the head and shoulders, cut with two slits for the eyes, and its tip flops back.
        var hood = Body.Shape.Grown(0.05).Within(Above(0.98), 0.03).Join(Tube(((0, 1.4, -0.06), 0.34), ((-0.1, 1.78, -0.14), 0.2), ((-0.28, 1.98, -0.3), 0.08)), 0.12);
        var cowl = Wear(hood, 0x24202A).Paint(Below(1.03), 0x3A3444);
        foreach (var side in (int[])[1, -1])
        {
            var slit = cowl.Shape.Front(side * 0.25, 1.2).Position;
            cowl.Carve(Ellipsoid(0.17, 0.075, 0.12).Turned(0, 0, side * 8).At(slit), 0.02, lining: Ink);
            Body.Paint(Ellipsoid(0.2, 0.1, 0.2).At(slit), Ink);
            Wear(Ellipsoid(0.11, 0.05, 0.05).Turned(0, 0, side * 8).At(slit - (0, 0, 0.06)), Red.Lighter(0.15).Glossy).Glowing();
        }
        Wrap(Band(0.46, 0.58), Brown.Darker(0.35), 0.06);
        Wear(Box(0.22, 0.16, 0.06, 0.02).At(Body.Shape.Front(0.3, 0.52).Position + (0, 0, 0.05)), Steel.Glossy);
        Wrap(Below(0.48), ((Coat)0x3A3444).Matt, 0.04);

        Add(Held(Limb((0, -0.4, 0), (0, 1.0, 0), 0.05, 0.045)), Brown.Darker(0.25));
        var blade = Extrude(0.05, 0.015, (0.04, 0.7), (0.34, 0.56), (0.46, 0.8), (0.44, 1.08), (0.34, 1.28), (0.04, 1.06));
        Add(Held(blade + blade.Flipped()), Steel.Glossy).Paint(Held(Outboard(0.38)), Steel.Lighter(0.4).Glossy);
    }
}
