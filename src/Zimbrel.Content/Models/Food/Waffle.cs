/*
 * Builds the waffle as a slab centred on the origin with its faces towards +z and -z, then bites
 * it, and lays butter and syrup on the front. Heights on that face are measured from Depth / 2, so
 * the toppings follow a change of thickness.
 */
namespace Zimbrel.Content.Models;

/// <summary>A thick square waffle with a bite from one corner, a melting pat of butter and syrup running off its edge.</summary>
internal sealed class Waffle() : Treat("Food4/Waffle.FBX")
{
    private const double Side = 2.2;
    private const double Depth = 0.56;

    private static readonly Coat Batter = new(Color.Hex(0xE7A64B), 0.35f);
    private static readonly Coat Syrup = new(Color.Hex(0xB8561A), 1f);
    private static readonly Coat Butter = new(Color.Hex(0xFFE98A), 0.6f);

    protected override void Describe()
    {
        Lie = (-18, 0, 0);
        var slab = Box(Side, Side, Depth, 0.16);
        var grid = (Stripes((1, 0, 0), 0.11, 0.42) + Stripes((0, 1, 0), 0.11, 0.42)).At(0.21, 0.21, 0);
        // Each pocket reaches 0.2 below the face, to z = 0.08; mirrored onto the back, they leave
        // a web 0.16 thick between them. A deeper box would thin it, and at 0.56 the two sides
        // would meet.
        var pockets = Box(Side - 0.28, Side - 0.28, 0.4).At(0, 0, Depth / 2) - grid;
        var mouthful = Bite(0.62, 1.2).Turned(90, 0, 0).At(Side / 2 - 0.05, Side / 2 - 0.05, 0);
        var waffle = Add(slab.Carve(pockets.MirroredZ(), 0.04).Rough(0.015, 0.25), Batter)
            .Fade(InFrontOf(Depth / 2 - 0.2) & grid, Batter.Mixed(0xB5651D, 0.45), 0.12)
            .Fade(Outboard(Side / 2 - 0.1) + Band(Side / 2 - 0.1, 5) + Band(-5, -Side / 2 + 0.1), Batter.Mixed(0xB5651D, 0.3), 0.15)
            .Detail(1.2);
        // The lip is shaped from the part's skin, so the bite comes after the pockets are carved.
        Bitten(waffle, mouthful, new Coat(Color.Hex(0xF6D189), 0.1f), 0.04);

        Xyz pat = (-0.25, 0.3, Depth / 2);
        Add(Box(0.62, 0.5, 0.24, 0.08).Turned(0, 0, 18).At(pat + (0, 0, 0.1)), Butter).Fade(Above(pat.Y + 0.15), Butter.Lighter(0.3), 0.2);

        var pool = Ellipsoid(0.62, 0.48, 0.09).Turned(0, 0, 18).At(pat + (-0.05, -0.1, 0.05)) + Ellipsoid(0.35, 0.3, 0.09).At(-0.55, -0.45, Depth / 2 + 0.05);
        // The first run crosses the lower edge at y = -1.1 and hangs 0.25 below it; the second
        // stops short, at -1.0, still on the face.
        var runs = Tube(((-0.75, -0.6, Depth / 2 + 0.04), 0.1), ((-0.8, -0.95, Depth / 2 + 0.04), 0.085), ((-0.82, -Side / 2 - 0.02, Depth / 4), 0.09), ((-0.84, -Side / 2 - 0.25, Depth / 4), 0.1))
            + Tube(((0.15, -0.35, Depth / 2 + 0.04), 0.08), ((0.2, -0.8, Depth / 2 + 0.04), 0.07), ((0.22, -1.0, Depth / 2 + 0.03), 0.085));
        Add(pool.Join(runs, 0.06), Syrup).Detail(1.1);
    }
}
