/*
 * Piles up three rings, each made by Donut as dough with a slightly fatter icing over its upper
 * part. Donut hands back the icing, which the caller then stripes or sprinkles. Shapes inside
 * Donut are described about the origin, and place moves them all alike.
 */
namespace Zimbrel.Content.Models;

/// <summary>Two iced doughnuts in a crooked pile, and a bitten one on edge on top of them.</summary>
internal sealed class Donuts() : Treat("Food1/Donuts")
{
    private const double Hoop = 0.6;
    private const double Plumpness = 0.33;

    protected override void Describe()
    {
        Donut(shape => shape.Turned(6, 0, 0).At(0.14, 0.33, 0), Teal.Lighter(0.5).Glossy, seed: 1)
            .Paint(Stripes((1, 0, 0.5), 0.06, 0.24).Rough(0.02, 0.4), White.Glossy);
        Donut(shape => shape.Turned(12, 0, -7).At(-0.16, 0.95, -0.04), Chocolate, seed: 2)
            .Paint(Stripes((1, 0, -0.6), 0.05, 0.22).Rough(0.03, 0.4), Cream.Glossy);

        var mouthful = Bite(0.44, 0.95).At(Round(222, 0.94, 0));
        var icing = Donut(shape => shape.Turned(68, 12, 0).At(0.08, 1.95, -0.12), new Coat(Color.Hex(0xFA77AC), 0.9f), seed: 3, mouthful);
        // Scatter works in finished coordinates, so this sphere is set by hand where place takes
        // the bite. Move both together, or sprinkles may hang over the gap.
        var face = Beyond((0.08, 1.95, 0.12), (0.19, 0.37, 0.9)) - Sphere(0.5).At(-0.55, 2.58, -0.2);
        Sprinkles(icing.Shape.Scatter(34, face), 0.11);
    }

    /// <returns>Its icing.</returns>
    private Part Donut(Func<Shape, Shape> place, Coat glaze, int seed, Shape? mouthful = null)
    {
        var dough = Add(place(Ring(Hoop, Plumpness)), new Coat(Color.Hex(0xE39A45), 0.4f)).Detail(0.8).Fade(place(Band(-0.1, 0)), Crumb, 0.2);
        // Negative values are inside, so this keeps what lies above a wavy hem between -0.05 and
        // 0.13. The 0.8 allows for the hem's slope, where the vertical gap overstates the true
        // distance.
        var hem = new Shape(p => (Hem(MathF.Atan2(p.X, p.Z)) - p.Y) * 0.8f, Above(-0.2).Bounds, 1);
        var icing = Add(place(Ring(Hoop, Plumpness + 0.04).Within(hem, 0.05)), glaze);
        if (mouthful is null)
            return icing;

        Bitten(dough.Detail(1.2), place(mouthful), new Coat(Color.Hex(0xE9B46E), 0.1f), 0.03);
        // The icing's bite is 0.025 larger, leaving a rim of dough showing.
        return icing.Carve(place(mouthful.Grown(0.025)), 0.02);

        // Whole-number wave counts make the hem meet itself after a full turn.
        float Hem(float angle) => 0.04f + 0.055f * MathF.Sin(9 * angle + seed) + 0.035f * MathF.Sin(4 * angle + 2 * seed);
    }
}
