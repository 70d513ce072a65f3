/*
 * Stacks the burger from the bottom bun up, each layer at a fixed height, so a thicker layer means
 * raising those above it. Mouthful bites the buns, the patty and one tomato slice, while the
 * narrower Nibble cuts the cheese and lettuce. Both lie at -36 degrees, which keeps the bite lined
 * up through the stack.
 */
namespace Zimbrel.Content.Models;

/// <summary>A cheeseburger with all the trimmings and a bite gone. It is squat, since levels that show it alone stretch it.</summary>
internal sealed class Hamburger() : Treat("Food2/Hambuger.FBX")
{
    private static readonly Coat Bun = new(Color.Hex(0xE8993C), 0.6f);
    private static readonly Coat Crust = new(Color.Hex(0xE6B06A), 0.05f);
    private static readonly Shape Mouthful = Bite(0.72, 2.1).At(Round(-36, 1.22, 0.9));

    /// <summary>Leaves the thin layers standing proud of the bite, since flush with it they would fray.</summary>
    private static readonly Shape Nibble = Cylinder(0.37, 5).At(Round(-36, 1.14, 0));

    protected override void Describe()
    {
        TriangleBudget = 10_000;
        Bitten(Add(Cylinder(1.02, 0.34, 0.16).At(0, 0.17, 0), Bun).Fade(Above(0.32), Crumb, 0.2).Detail(0.8), Mouthful, Crust, 0.045);
        Lettuce();
        Bitten(Add(Cylinder(1.06, 0.32, 0.14).Rough(0.022, 0.11).At(0.05, 0.58, 0), new Coat(Color.Hex(0x6B3620), 0.5f)).Detail(0.8),
            Mouthful, new Coat(Color.Hex(0x8A4A2E), 0.4f), 0.025);

        // A hollow, flat-topped dome gives the cheese its droop.
        var sag = Ellipsoid(1.4, 0.62, 1.4).Within(Below(0.42), 0.16).Shell(0.11).At(0, 0.33, 0) & Above(0.45);
        // The square's corners reach about 1.34 before rounding, past the patty's 1.06, so they
        // hang down the dome while the sides stay high.
        Add(sag.Within(Box(1.9, 3, 1.9, 0.2).Turned(0, 62, 0), 0.08).At(0.04, 0, 0).Carve(Nibble, 0.06), Yellow.Mixed(Orange, 0.15).Glossy)
            .Detail(1.25);

        foreach (var round in new[] { 45, 135, 225 })
            Add(Cylinder(0.56, 0.15, 0.06).At(Round(round, 0.54, 0.87)), Red.Glossy).Detail(0.7);
        // The slice at -45 degrees lies in the way of the bite, so it alone of the four is bitten.
        Bitten(Add(Cylinder(0.5, 0.15, 0.06).At(Round(-45, 0.5, 0.87)), Red.Glossy), Mouthful, Red.Darker(0.25).Mixed(Blush, 0.2), 0.02);
        foreach (var round in new[] { 85, 170, 245 })
            Add(Ring(0.42, 0.055).At(Round(round, 0.64, 0.99)), Purple.Mixed(Pink, 0.4).Glossy).Detail(0.7);
        Add(Cylinder(0.3, 0.09, 0.04).Turned(10, 0, 0).At(Round(28, 0.85, 1)), Forest.Glossy)
            .Paint(Cylinder(0.24, 1).At(Round(28, 0.85, 1)), Lime.Glossy);

        var crown = Ellipsoid(1.08, 0.68, 1.08).Within(Above(-0.08), 0.16).Turned(-2, 0, 3).At(-0.02, 1.1, -0.02);
        Bitten(Add(crown, Bun).Fade(Above(1.6), Bun.Mixed(0xB85A1A, 0.55).Satin, 0.5).Fade(Below(1.06), Crumb, 0.2).Detail(1.3), Mouthful, Crust, 0.05);
        // Seeds are separate pieces that the bite does not carve, so the scatter has to avoid it,
        // with 0.08 to spare.
        foreach (var (i, spot) in crown.Scatter(34, Above(1.33) - Mouthful.Grown(0.08)).Index())
            Add(Limb((-0.035, 0, 0), (0.04, 0, 0), 0.032, 0.018).Turned(0, 0, 360 * Chance(i)).At(spot), Cream.Lighter()).Detail(0.6);
    }

    /// <summary>
    /// Makes a sheet, flat out to 0.85, whose edge then ripples and droops more the further out it
    /// goes.
    /// </summary>
    private void Lettuce()
    {
        var ruffle = new Shape(
            p =>
            {
                var (angle, outward) = (MathF.Atan2(p.X, p.Z), MathF.Max(0, new Vector2(p.X, p.Z).Length() - 0.85f));
                // Half the sheet's thickness is 0.06. At 1.2 its middle runs from about -0.12 to
                // 0.01, so the sheet fits the bounds of -0.2 to 0.12; a deeper ripple needs wider
                // bounds.
                return (MathF.Abs(p.Y - outward * (0.18f * MathF.Sin(11 * angle) - 0.15f)) - 0.06f) * 0.8f;
            },
            Band(-0.2, 0.12).Bounds,
            0.06);
        Add(ruffle.Within(Cylinder(1.2, 1).Rough(0.05, 0.4), 0.09).At(0, 0.36, 0).Carve(Nibble, 0.06), new Coat(Color.Hex(0x6CC636), 0.7f))
            .Detail(1.15);
    }
}
