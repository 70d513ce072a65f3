namespace Zimbrel.Content.Models;

/// <summary>
/// The ram god: a woolly ram's head with a long arched muzzle and two great curled horns, in a striped headcloth, on a
/// neck above a broad bronze chest with a gold collar, a white kilt at the waist and an ankh held up.
/// </summary>
internal sealed class ZevodurKhnum() : TempleZevodur("BoxMonsters8/Zevodur Khnum")
{
    private static readonly Coat Fleece = 0xF1E6CF;
    private static readonly Coat Horn = 0xD2A66A;
    private static readonly Coat Turquoise = 0x3FB6A8;

    private static readonly Xyz Skull = (0, 1.3, 0);

    protected override void Describe()
    {
        TriangleBudget = 9_000;
        var god = Enthrone((1.0, 0.92, 0.9), Skin.Satin);

        // A tapering trunk with round shoulders for the arms, a neck that leans forward, and a big head: the box gives way to a body.
        var trunk = Blend(
            0.1,
            Box(0.78, 0.56, 0.54, 0.2).Tapered(1.2, 1.05).At(0, 0.6, 0),
            Sphere(0.16).At(0.4, 0.79, 0).Mirrored(),
            Limb((0, 0.84, -0.04), (0, 1.11, 0.03), 0.14, 0.13));

        // A broad skull and a long, blunt muzzle whose bridge arches down to the nose, as a ram's does.
        var head = Blend(
            0.1,
            Ellipsoid(0.3, 0.24, 0.28).At(Skull),
            Limb((0, 1.33, 0.1), (0, 1.24, 0.26), 0.2, 0.16),
            Limb((0, 1.24, 0.26), (0, 1.11, 0.33), 0.16, 0.125),
            Ellipsoid(0.12, 0.06, 0.1).At(0, 1.04, 0.25));
        Body.Carve(Above(-10)).Join(trunk.Join(head, 0.06).On(god.Head));
        Body.Paint(Above(1.0), Fleece.Matt);

        var nose = Body.Shape.Front(0, 1.12).Position;
        Body.Paint(Ellipsoid(0.1, 0.06, 0.1).At(nose + (0, 0.015, 0)), 0xE0AAA4);
        Body.Paint(Ellipsoid(0.016, 0.03, 0.1).Turned(0, 0, 40).At(nose + (0.055, 0.025, 0)).Mirrored(), Cocoa);
        Body.Paint(Body.Shape.Line(0.009, (0, 1.11), (0, 1.065)), Cocoa);
        Smile(Body, 1.065, 0.14, 0.14, Cocoa);
        Stare(0.2, 1.37, 0.1, Gold, lids: Fleece.Darker(0.12), open: 0.25, frown: 0.25);

        // A fringe of woolly curls peeps from under the brim.
        Wear(Blend(0.03, 5, i => Sphere(0.06).At(Body.Shape.Front(0.09 * (i - 2), 1.48 - 0.015 * Math.Abs(i - 2)).Position)), Fleece.Matt);

        Headcloth(head);
        Horns();
        Collar(trunk);
        Kilt(0.48);

        // Gold bands round each upper arm and wrist.
        god.Arms.Paint(Box((0.63, -9, -9), (0.69, 9, 9)).Mirrored() + Box((0.83, -9, -9), (0.88, 9, 9)).Mirrored(), Gold.Glossy)
            .Paint(Box((0.65, -9, -9), (0.67, 9, 9)).Mirrored(), Lapis.Glossy);
        Add(Held(Ankh.Scaled(0.85)), Gold.Glossy);
    }

    /// <summary>A striped cap over the crown with a gold brim, falling in two lappets onto the chest and a flap down the back.</summary>
    private void Headcloth(Shape head)
    {
        var cap = head.Grown(0.05).Within(Brim(0), 0.02);
        var lappet = Hull((0.27, 1.35, -0.12), (0.27, 1.35, 0.06), (0.33, 0.86, -0.02), (0.33, 0.86, 0.16), (0.33, 1.35, -0.12), (0.33, 1.35, 0.06), (0.39, 0.86, -0.02), (0.39, 0.86, 0.16));
        var flap = Hull((0.2, 1.35, -0.24), (-0.2, 1.35, -0.24), (0.26, 0.86, -0.3), (-0.26, 0.86, -0.3), (0.2, 1.35, -0.32), (-0.2, 1.35, -0.32), (0.26, 0.86, -0.38), (-0.26, 0.86, -0.38));
        Wear(Blend(0.05, cap, lappet, lappet.Flipped(), flap), Gold.Satin).Paint(Stripes((0, 1, 0), 0.03, 0.075), Lapis.Satin).Paint(Brim(0) - Brim(0.05), Gold.Glossy);
    }

    /// <summary>The headcloth's reach: above a line over the brows that slopes down to the nape.</summary>
    private static Shape Brim(double rise) => Beyond(Skull + (0, 0.19 + rise, 0.3), (0, 1, -0.6));

    /// <summary>Each horn winds back from the crown in a tightening spiral, turned half forward so it curls plainly from the front and the side.</summary>
    private void Horns()
    {
        var coil = Enumerable.Range(0, 10).Select(i =>
        {
            var angle = i * 0.73;
            var radius = 0.24 - 0.019 * i;
            return ((Xyz)(0.14 * Math.Min(1, i / 3.0), radius * Math.Cos(angle), -radius * Math.Sin(angle)), 0.1 - 0.006 * i);
        });
        Wear(Tube([.. coil]).Turned(0, -35, 0).At(0.32, 1.25, -0.02), Horn.Satin).Paint(Stripes((0, 1, 0.4), 0.012, 0.05), Horn.Darker(0.25).Satin).Mirrored();
    }

    /// <summary>A broad collar of gold, lapis and turquoise rows lying on the chest and shoulders.</summary>
    private void Collar(Shape trunk)
    {
        Shape Reach(double grow) => Ellipsoid(0.3 + grow, 0.12 + grow * 0.6, 0.3 + grow).At(0, 0.92, 0.06);
        var collar = Wear(trunk.Grown(0.04).Within(Reach(0.2) - Reach(0) & Below(0.94), 0.02), Gold.Glossy);
        collar.Paint(Reach(0.16) - Reach(0.12), Lapis.Glossy).Paint(Reach(0.1) - Reach(0.07), Turquoise.Glossy).Paint(Reach(0.05) - Reach(0.03), Lapis.Glossy);
    }
}
