namespace Zimbrel.Content.Models;

/// <summary>The ram god: a long brown face under a woolly crown, two great curled horns, and a shepherd's crook of gold and lapis.</summary>
internal sealed class ZevodurKhnum() : TempleZevodur("BoxMonsters8/Zevodur Khnum")
{
    private static readonly Coat Wool = 0xF0E6CF;
    private static readonly Coat Face = 0x8A5A3A;
    private static readonly Coat Horn = 0xD9C08E;

    protected override void Describe()
    {
        Enthrone((1.2, 1.04, 0.96), Wool, corner: 0.32);

        // Big curls crown the head and the fleece is only a texture, so that the face and horns stay the clue.
        Mold(Blend(0.05, 6, i => Sphere(0.17 - 0.015 * (i % 2)).At(0.44 * Math.Cos(i * 1.05) * 0.8, 1.44 + 0.03 * (i % 3), 0.28 * Math.Sin(i * 1.05) - 0.06)), 0.06);

        Mold(Ellipsoid(0.66, 0.46, 0.5).At(0, 1.06, -0.04).Rough(0.05, 0.09, 2) - Ellipsoid(0.36, 0.5, 0.4).At(0, 1.06, 0.5), 0.03);

        // The face is long, with a ram's arched nose that juts ahead and down.
        var face = Ellipsoid(0.27, 0.28, 0.18).At(0, 1.12, 0.42).Join(Ellipsoid(0.19, 0.17, 0.2).At(0, 0.86, 0.56), 0.14);
        var head = Wear(face, Face.Satin).Fade(Below(0.84), Face.Lighter(0.3), 0.12);
        head.Carve(Ellipsoid(0.03, 0.045, 0.06).At(head.Shape.Front(0.08, 0.88)).Mirrored(), 0.01, lining: Ink);
        Smile(head, 0.77, 0.16, 0.18, Ink);
        foreach (var side in (int[])[1, -1])
        {
            var spot = head.Shape.Front(side * 0.15, 1.17);
            var eye = Eye(head, spot, 0.09, Gold, squash: 0.76);
            Stick(head, eye.Shape.Grown(0.02).Within(Beyond(spot.Position + (0, 0.03, 0), (side * 0.2, 1, 0)), 0.01), Face.Darker(0.35));
        }

        // Each horn rises from the crown, sweeps back and down in a wide coil, and ends pointing ahead beside the cheek.
        var coil = Enumerable.Range(0, 12).Select(i =>
        {
            var angle = i * 0.48;
            var radius = 0.42 - 0.026 * i;
            return ((Xyz)(0.42 + 0.3 * Math.Min(1, i / 3.0), 1.12 + radius * Math.Cos(angle), -0.08 - radius * Math.Sin(angle)), 0.17 - 0.011 * i);
        });
        Wear(Tube([.. coil]), Horn.Satin).Paint(Stripes((0, 1, 0.6), 0.018, 0.075), Horn.Darker(0.25).Satin).Mirrored();

        Collar(0.64);
        Kilt(0.5);

        // The crook of a shepherd of men, in the raised right fist.
        var crook = Limb((0, -0.3, 0), (0, 0.84, 0), 0.05) + Tube(0.05, (0, 0.84, 0), (0, 0.98, 0.02), (0.1, 1.08, 0), (0.22, 1.04, 0), (0.26, 0.92, 0));
        Add(Held(crook), Gold.Satin).Paint(Held(Stripes((0, 1, 0), 0.03, 0.12) & Below(0.8)), Lapis.Satin);
    }
}
