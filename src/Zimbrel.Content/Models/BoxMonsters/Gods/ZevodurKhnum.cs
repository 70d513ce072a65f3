namespace Zimbrel.Content.Models;

/// <summary>
/// The ram god: a long, arched ram's face with eyes at its sides, two great spiral horns curling round it and a striped
/// headcloth of gold and lapis over the crown, standing on hooves with an ankh held up.
/// </summary>
internal sealed class ZevodurKhnum() : TempleZevodur("BoxMonsters8/Zevodur Khnum")
{
    private static readonly Coat Fleece = 0xEBDCC0;
    private static readonly Coat Wool = 0xF6F0E2;
    private static readonly Coat Horn = 0xCFA870;
    private static readonly Coat Hoof = 0x4A3A34;

    protected override void Describe()
    {
        TriangleBudget = 12_000;
        var ram = Hatch((1.1, 1.06, 0.94), Fleece.Satin, limbs: Wool.Matt, limb: 0.15, corner: 0.3);
        Brandish();

        // The head is the body: a round skull over a short trunk, and a long narrow face whose nose arches forward and down, as a ram's does.
        var form = Blend(
            0.14,
            Ellipsoid(0.5, 0.44, 0.44).At(0, 1.14, -0.06),
            Ellipsoid(0.52, 0.4, 0.42).At(0, 0.72, -0.02),
            Tube(((0, 1.24, 0.12), 0.26), ((0, 1.16, 0.4), 0.21), ((0, 1.0, 0.58), 0.17), ((0, 0.86, 0.62), 0.13)).Scaled(0.85, 1, 1));
        Body.Carve(Above(-10)).Join(form.On(ram.Head));
        var nose = Body.Shape.Front(0, 0.84).Position;
        Body.Paint(Ellipsoid(0.12, 0.08, 0.12).At(nose), 0xB08A80);
        Body.Carve(Ellipsoid(0.03, 0.04, 0.06).Turned(0, 0, 25).At(nose + (0.06, 0.02, 0)).Mirrored(), 0.01, lining: Ink);
        Smile(Body, 0.77, 0.12, 0.12, Ink);

        // Eyes on the sides of the face, gold with the level bar of a goat's pupil, under heavy lids.
        foreach (var side in (int[])[1, -1])
        {
            var spot = Body.Shape.Hit((side * 1.5, 1.2, 1.0), (-side, 0, -0.5));
            var eye = Add(Ellipsoid(0.085, 0.065, 0.06).At(spot.Raised(-0.02)).Following(Body.Shape), Gold.Glossy).Detail(1.3);
            eye.Paint(Box(0.16, 0.026, 0.04).At(spot.Raised(0.035)), Ink.Glossy);
            Wear(eye.Shape.Grown(0.02).Within(Above(spot.Position.Y + 0.02), 0.01), Fleece.Darker(0.25));
        }

        // A fringe of curls under the headcloth's brim.
        Wear(Blend(0.03, 7, i => Ellipsoid(0.07, 0.06, 0.06).At(Body.Shape.Front(0.075 * (i - 3), 1.36 - 0.012 * Math.Abs(i - 3)).Position)), Wool.Matt);

        // The striped headcloth covers the crown and the back of the head.
        Wrap(Beyond((0, 1.38, 0.3), (0, 1, -0.5)) & Above(0.96), Gold.Satin, 0.06).Paint(Stripes((1, 0, 0), 0.045, 0.12), Lapis.Satin);

        // Each horn winds out from the temple in a widening spiral, turned to face half forward, so it frames the face from the front and curls plainly from the side.
        var coil = Enumerable.Range(0, 17).Select(i =>
        {
            var angle = i * 0.44;
            var radius = 0.36 - 0.017 * i;
            return ((Xyz)(0.2 * Math.Min(1, i / 4.0), radius * Math.Cos(angle), -radius * Math.Sin(angle)), 0.15 - 0.0075 * i);
        });
        Wear(Tube([.. coil]).Turned(0, -40, 0).At(0.44, 1.04, 0.02), Horn.Satin).Paint(Stripes((0, 1, 0.4), 0.016, 0.07), Horn.Darker(0.25).Satin).Mirrored();

        Collar(0.64);
        Kilt(0.5);

        // Cloven hooves for hands and feet.
        ram.Arms.Carve(Box(0.14, 0.4, 0.04).At(ram.Grip + (0.2, 0, 0)), 0.01).Paint(Outboard(ram.Grip.X - 0.02), Hoof.Satin);
        var hoof = Cylinder(0.18, 0.24, 0.04).At(ram.Foot.Position.X, 0.12, 0.04) - Box(0.035, 0.3, 0.2).At(ram.Foot.Position.X, 0.1, 0.2);
        ram.Legs.Carve(Below(0.2)).Join(hoof.On(ram.Foot), 0.03).Paint(Below(0.24), Hoof.Satin);

        // A long-shafted ankh, so that its loop stands clear above the horn.
        Add(Held(Ankh.Scaled(1.3).At(0, 0.34, 0).Join(Limb((0, -0.2, 0), (0, 0.4, 0), 0.06), 0.02)), Gold.Glossy);
    }
}
