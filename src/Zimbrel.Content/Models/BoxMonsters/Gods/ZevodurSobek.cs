namespace Zimbrel.Content.Models;

/// <summary>The crocodile god: a long toothy snout, a ridged back and a heavy tail, with a fish for supper in his fist.</summary>
internal sealed class ZevodurSobek() : TempleZevodur("BoxMonsters8/Zevodur Sobek")
{
    protected override void Describe()
    {
        Coat scales = 0x4C8A3E;
        Enthrone((1.2, 1.0, 0.96), scales, corner: 0.16);
        Body.Paint(Patches(0.16, 0.45, 3) & Behind(0.3), scales.Darker(0.18));
        Body.Paint(Below(1.0) & InFrontOf(0.3), Sand.Lighter(0.2));

        // The snout juts far ahead and gapes, its teeth pointing up and down along both jaws.
        var upper = Box(0.6, 0.2, 0.9, 0.08).Tapered(0.8, 1).At(0, 1.06, 0.8) + Sphere(0.1).At(0.14, 1.12, 1.18).Mirrored();
        Wear(upper, scales).Paint(Below(1.0), Blush.Darker(0.2)).Carve(Sphere(0.035).At(0.13, 1.2, 1.2).Mirrored(), 0.01, lining: Ink);
        Wear(Box(0.54, 0.12, 0.8, 0.05).Tapered(0.8, 1).At(0, 0.86, 0.74), Sand.Lighter(0.2)).Paint(Above(0.9), Blush.Darker(0.2));
        Wear(Group(5, i => Limb((0.2 - 0.02 * i, 0.98, 0.5 + 0.14 * i), (0.2 - 0.02 * i, 0.9, 0.5 + 0.14 * i), 0.035, 0.01)).Mirrored(), White);
        Wear(Group(4, i => Limb((0.18 - 0.02 * i, 0.9, 0.56 + 0.15 * i), (0.18 - 0.02 * i, 0.98, 0.56 + 0.15 * i), 0.035, 0.01)).Mirrored(), White);
        var brow = Ellipsoid(0.17, 0.13, 0.16).At(0.26, 1.34, 0.34);
        Mold(brow.Mirrored(), 0.06);
        Eyes(Body, Body.Shape.Hit((0.27, 1.36, 1), (0, 0, -1)), 0.1, Yellow);

        Wear(Group(5, i => Prism(4, (0.16, 1.38 - 0.2 * i, -0.46), (0.16, 1.38 - 0.2 * i, -0.6), 0.07, 0.02, tip: 0.03)).Mirrored(), scales.Darker(0.25));
        var tail = Tail(0.5);
        Add(Tube(((0, 0.5, -0.4), 0.28), ((0.1, 0.26, -0.76), 0.2), ((0.44, 0.16, -0.98), 0.12), ((0.76, 0.12, -0.9), 0.05)).On(tail), scales);
        Add(Group(4, i => Prism(4, (0.08 + 0.16 * i, 0.44 - 0.07 * i, -0.76 - 0.05 * i), (0.08 + 0.16 * i, 0.58 - 0.09 * i, -0.78 - 0.05 * i), 0.05, 0.01)).On(tail), scales.Darker(0.25));

        Collar(0.66);
        Kilt(0.52);
        Wear(Cylinder(0.36, 0.12, 0.04).At(0, 1.44, -0.06), Gold.Satin);
        var plume = Limb((0, 0, 0), (0, 0.62, 0), 0.1, 0.04).Scaled(1, 1, 0.4);
        Wear(plume.At(0.12, 1.46, -0.1) + plume.Turned(0, 0, 8).At(-0.12, 1.46, -0.1), Linen).Paint(Stripes((0, 1, 0), 0.04, 0.14), Lapis);

        var fish = Blend(
            0.03,
            Ellipsoid(0.08, 0.32, 0.17).At(0, 0.3, 0),
            Extrude(0.05, 0.015, (0, 0.04), (0.2, -0.2), (0.05, -0.12), (-0.2, -0.2)).Turned(0, 90, 0),
            Extrude(0.04, 0.015, (0, 0.3), (-0.2, 0.44), (-0.16, 0.2)).Turned(0, 90, 0));
        Add(Held(fish), Sky.Darker(0.2).Glossy).Paint(Held(Stripes((0, 1, 0.6), 0.03, 0.1) & Band(0.1, 0.5)), Sky.Lighter(0.25).Glossy);
        Add(Held(Ellipsoid(0.05, 0.05, 0.03).At(0.06, 0.5, 0.09).Mirrored()), Ink.Glossy);
    }
}
