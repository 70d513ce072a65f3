namespace Zimbrel.Content.Models;

/// <summary>
/// Two thick square waffles stacked askew, the top one bitten at its corner, with butter melting on it, syrup pooling that
/// runs over its edge onto the waffle below and off that one too, a strawberry and two blueberries.
/// </summary>
internal sealed class Waffle() : Treat("Food4/Waffle.FBX")
{
    private const double Side = 2.2;
    private const double Depth = 0.56;

    // The stack: each waffle's turn about its face and where its middle sits.
    private const double LowerTurn = -6;
    private const double UpperTurn = 24;
    private static readonly Xyz LowerAt = (0.08, -0.12, 0);
    private static readonly Xyz UpperAt = (-0.1, 0.12, Depth * 0.98);

    private static readonly Coat Batter = new(Color.Hex(0xE7A64B), 0.35f);
    private static readonly Coat Syrup = new(Color.Hex(0xB8561A), 1f);
    private static readonly Coat Butter = new(Color.Hex(0xFFE98A), 0.6f);
    private static readonly Coat BerryBlue = new(Color.Hex(0x3B3F8F), 0.5f);

    protected override void Describe()
    {
        Lie = (-18, 0, 0);
        Place(shape => shape.Turned(0, 0, LowerTurn).At(LowerAt), () => Slab(bitten: false));
        Place(shape => shape.Turned(0, 0, UpperTurn).At(UpperAt), () => Slab(bitten: true));

        // Butter melting into a pale puddle on the top waffle.
        var face = Depth / 2;
        Add(Box(0.62, 0.5, 0.22, 0.09).Turned(8, -5, UpperTurn + 18).At(Upper(-0.25, 0.3, face + 0.1)), Butter).Fade(Above(Upper(0, 0.45, 0).Y), Butter.Lighter(0.3), 0.2);
        Add(Ellipsoid(0.5, 0.42, 0.06).Turned(0, 0, UpperTurn + 10).At(Upper(-0.2, 0.22, face + 0.02)), Butter.Lighter(0.15).Glossy);

        // Syrup pools round the butter, crosses the top waffle, spills over its edge, spreads on the lower waffle and drips off that.
        var pool = Ellipsoid(0.7, 0.55, 0.09).Turned(0, 0, UpperTurn + 18).At(Upper(-0.3, 0.15, face + 0.04))
            + Ellipsoid(0.4, 0.32, 0.09).At(Upper(0.1, -0.6, face + 0.04));
        var spill = Tube((Upper(-0.1, -0.4, face + 0.05), 0.1), (Upper(0.15, -0.9, face + 0.04), 0.1), (Upper(0.2, -Side / 2 - 0.02, face - 0.05), 0.1),
            (Upper(0.22, -Side / 2 - 0.06, -face + 0.1), 0.09), (Lower(0.52, -0.68, face + 0.04), 0.1));
        var below = Ellipsoid(0.42, 0.3, 0.08).Turned(0, 0, LowerTurn).At(Lower(0.55, -0.78, face + 0.02));
        var drip = Tube((Lower(0.6, -0.85, face + 0.04), 0.09), (Lower(0.62, -Side / 2 - 0.02, face - 0.06), 0.085), (Lower(0.63, -Side / 2 - 0.04, -0.15), 0.07), (Lower(0.63, -Side / 2 - 0.03, -0.3), 0.1));
        var run = Tube((Upper(-0.85, -0.2, face + 0.04), 0.09), (Upper(-Side / 2 + 0.02, -0.25, face - 0.02), 0.085), (Upper(-Side / 2 - 0.01, -0.28, -0.05), 0.09));
        Add(pool.Join(spill + below + drip + run, 0.06), Syrup).Detail(1.1);

        Strawberry(Upper(0.5, 0.45, face + 0.2), UpperTurn - 60);
        Add(Blueberry(Upper(0.62, -0.05, face + 0.12)) + Blueberry(Lower(-0.75, -0.85, face + 0.12)), BerryBlue).Paint(Group(Crown(Upper(0.62, -0.05, face + 0.25)), Crown(Lower(-0.75, -0.85, face + 0.25))), BerryBlue.Mixed(Ink, 0.5));
    }

    /// <summary>One waffle, its face at +z, with its grid of pockets on both faces.</summary>
    private void Slab(bool bitten)
    {
        var slab = Box(Side, Side, Depth, 0.16);
        var grid = (Stripes((1, 0, 0), 0.11, 0.42) + Stripes((0, 1, 0), 0.11, 0.42)).At(0.21, 0.21, 0);
        var pockets = Box(Side - 0.28, Side - 0.28, 0.4).At(0, 0, Depth / 2) - grid;
        var waffle = Add(slab.Carve(pockets.MirroredZ(), 0.07), Batter)
            .Fade(InFrontOf(Depth / 2 - 0.2) & grid, Batter.Mixed(0xB5651D, 0.45), 0.12)
            .Fade(Outboard(Side / 2 - 0.1) + Band(Side / 2 - 0.1, 5) + Band(-5, -Side / 2 + 0.1), Batter.Mixed(0xB5651D, 0.3), 0.15)
            .Detail(1.3);
        if (bitten)
            Bitten(waffle, Bite(0.62, 1.2).Turned(90, 0, 0).At(Side / 2 - 0.05, Side / 2 - 0.05, 0), new Coat(Color.Hex(0xEDBE6E), 0.1f), 0.04);
    }

    private void Strawberry(Xyz at, double heading)
    {
        var berry = Limb((0, 0, 0), (0.42, 0, 0), 0.24, 0.09).Join(Sphere(0.2).At(0.06, 0, 0), 0.1).Turned(0, 0, heading).At(at);
        Add(berry, Berry).Paint(Group(berry.Scatter(26).Select(spot => Ellipsoid(0.02, 0.03, 0.04).At(spot))), Yellow);
        var calyx = Group(5, i => Ellipsoid(0.065, 0.17, 0.05).At(0, 0.12, 0).Turned(0, 0, 72 * i)).Turned(0, 90, 0).At(-0.2, 0, 0).Turned(0, 0, heading).At(at);
        Add(calyx + Limb((-0.2, 0, 0), (-0.34, 0.02, 0.04), 0.05).Turned(0, 0, heading).At(at), Greenery);
    }

    private static Shape Blueberry(Xyz at) => Sphere(0.15).Scaled(1, 1, 0.9).At(at);

    private static Shape Crown(Xyz top) => Ring(0.045, 0.02).Turned(90, 0, 0).At(top);

    private static Xyz Upper(double x, double y, double z) => Lay(UpperTurn, UpperAt, x, y, z);

    private static Xyz Lower(double x, double y, double z) => Lay(LowerTurn, LowerAt, x, y, z);

    private static Xyz Lay(double turn, Xyz at, double x, double y, double z)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(turn));
        return at + (x * cos - y * sin, x * sin + y * cos, z);
    }
}
