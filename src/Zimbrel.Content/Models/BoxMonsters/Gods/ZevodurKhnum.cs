namespace Zimbrel.Content.Models;

/// <summary>The ram god: a woolly fleece, great curled horns and a plaited beard, with a clay jug that he has thrown himself.</summary>
internal sealed class ZevodurKhnum() : TempleZevodur("BoxMonsters8/Zevodur Khnum")
{
    protected override void Describe()
    {
        Coat wool = 0xEDE2C8;
        var ram = Enthrone((1.3, 1.04, 1.0), wool, corner: 0.3);
        var fleece = Blend(0.06, Body.Shape.Scatter(44, Behind(0.36) & Above(0.7), 4).Select((spot, i) => Sphere(0.1 + 0.02 * (i % 3)).At(spot.Position)));
        Wear(fleece, wool);
        Coat face = 0x6A4A36;
        var snout = Wear(Ellipsoid(0.22, 0.26, 0.22).At(0, 1.02, 0.5).Join(Ellipsoid(0.19, 0.15, 0.17).At(0, 0.86, 0.6), 0.1), face).Fade(Below(0.9), face.Lighter(0.25), 0.1);
        snout.Carve(Ellipsoid(0.035, 0.05, 0.05).At(snout.Shape.Front(0.09, 0.9)).Mirrored(), 0.01, lining: Ink);
        Smile(snout, 0.8, 0.16, 0.2, Ink);
        Eyes(Body, Body.Shape.Front(0.34, 1.22), 0.12, Gold);

        foreach (var side in (int[])[1, -1])
        {
            var coil = Enumerable.Range(0, 9).Select(i =>
            {
                var (angle, radius) = (0.2 + i * 0.68, 0.4 - 0.035 * i);
                return ((side * (0.62 + 0.04 * i), 1.12 + radius * Math.Cos(angle), -0.05 + radius * Math.Sin(angle)), 0.14 - 0.011 * i);
            });
            Wear(Tube([.. coil.Select(point => ((Xyz)point.Item1, point.Item2))]), Sand.Darker(0.1)).Paint(Stripes((0, 0, 1), 0.02, 0.07), Sand.Darker(0.3));
        }

        Collar(0.66);
        Kilt(0.52);
        Wear(Tube(((0, 0.8, 0.62), 0.08), ((0, 0.62, 0.7), 0.07), ((0.02, 0.46, 0.72), 0.05)), Lapis).Paint(Stripes((0, 1, 0), 0.025, 0.07), Gold);
        Wear(Cylinder(0.22, 0.1, 0.03).At(0.06, 1.5, 0), Gold.Satin).Paint(Band(1.48, 1.51), Lapis);
        Wear(SmoothLathe((0.2, 0), (0.19, 0.16), (0.12, 0.34), (0.1, 0.44), (0.12, 0.52), (0.02, 0.58)).At(0.06, 1.52, 0), Linen.Satin);
        Wear(Tube(0.03, (0.06, 1.56, 0.2), (0.06, 1.66, 0.23), (0.06, 1.72, 0.2)) + Sphere(0.045).At(0.06, 1.73, 0.2), Gold.Glossy);
        Ear(0.22, 0.09, face, Blush, ear => ear.Turned(0, 20, 40).At(0.56, 1.16, 0.34)).Mirrored();

        Coat clay = 0xC4663A;
        var jug = SmoothLathe((0.08, -0.22), (0.2, -0.1), (0.22, 0.1), (0.1, 0.28), (0.09, 0.4), (0.12, 0.44));
        Add(Held(jug.At(0, 0.22, 0) - Cylinder(0.07, 0.3).At(0, 0.6, 0)), clay).Paint(Held(Band(0.3, 0.36)), Ink);
        Add(Held(Tube(0.025, (0.1, 0.58, 0), (0.2, 0.58, 0), (0.22, 0.42, 0), (0.18, 0.32, 0))), clay);
    }
}
