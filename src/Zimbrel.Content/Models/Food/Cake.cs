/*
 * Stacks two storeys on a plate and carves the same wedge from both, so that their cut faces line
 * up. Storey paints the layers on those faces and pours the glaze, whose runs come from Drips. The
 * toppings are placed by angle and height, and their angles must stay out of the wedge.
 */
namespace Zimbrel.Content.Models;

/// <summary>A two-tier birthday cake with a wedge gone, which shows its layers.</summary>
internal sealed class Cake() : Treat("Food1/Cake.FBX")
{
    private const double Tier = 0.86;

    protected override void Describe()
    {
        Lie = (0, 180, 0);
        Add(Lathe((0.9, 0), (1.16, 0.07), (1.16, 0.13), (1.08, 0.13), (0.95, 0.09)), Sky.Lighter(0.35).Glossy).Detail(0.7);

        // Two half-spaces facing 62 and -38 degrees overlap from -28 to 52, a wedge of 80 degrees.
        var gap = Beyond(default, Round(62, 1, 0)) & Beyond(default, Round(-38, 1, 0));
        Storey(1, 0.08, gap, Pink.Lighter(0.15), White.Glossy, sponge: 0x7A452B, drips: 15);
        Storey(0.66, 0.08 + Tier, gap, Cream, Chocolate, sponge: 0xF8CD6B, drips: 11);

        // The upper storey ends at 1.8 and its glaze at 1.85, so toppings set at 1.84 sink in
        // slightly.
        const double Top = 0.12 + 2 * Tier;
        var rosette = Limb(default, (0, 0.17, 0), 0.115, 0.03).At(0.035, 0, 0).Around(5).Twisted(300);
        foreach (var round in new[] { 78, 180, 285 })
            Add(rosette.At(Round(round, 0.46, Top + 0.04)), White.Satin).Detail(0.7);
        Strawberry(Round(128, 0.43, Top));
        Strawberry(Round(234, 0.43, Top));
        // Berries run from 66 to 318 degrees, clear of the wedge. The remainder by 56 alternates
        // between 10 and 38, and so do the colours.
        for (var round = 66; round < 325; round += 28)
            Add(Sphere(0.09).At(Round(round, 0.85, Tier + 0.18)), round % 56 == 10 ? Berry : Navy.Mixed(Purple, 0.35).Satin).Detail(0.8);

        var wick = Round(195, 0.14, Top + 0.56);
        Add(Cylinder(wick - (0, 0.6, 0), wick, 0.085, 0.025), White.Satin).Paint(Stripes((0.7, 1, 0), 0.065, 0.14), Blue.Satin);
        Add(Tube((wick + (0, 0.11, 0), 0.1), (wick + (0.01, 0.22, 0), 0.065), (wick + (0.06, 0.35, 0), 0.015)), Orange.Glossy)
            .Fade(Below(wick.Y + 0.17), Yellow.Lighter(0.2), 0.2);
    }

    private void Storey(double radius, double floor, Shape gap, Coat icing, Coat sauce, Coat sponge, int drips)
    {
        // Being narrower than the storey, this region leaves the outer wall iced and colours the
        // cut faces; the glaze hides the top.
        var inside = Cylinder(radius - 0.06, Tier * 2).At(0, floor + Tier / 2, 0);
        Add(Cylinder(radius, Tier, 0.06).At(0, floor + Tier / 2, 0).Carve(gap, 0.02), icing.Satin)
            .Paint(inside, sponge.Matt)
            .Paint(inside & Stripes((0, 1, 0), 0.12, 0.28).At(0, floor + 0.26, 0), White)
            .Paint(inside & Stripes((0, 1, 0), 0.045, 0.28).At(0, floor + 0.3, 0), Berry);
        // Shifting the wedge back by 0.015 trims the glaze slightly further than the cake beneath.
        var glaze = Cylinder(radius + 0.035, 0.15, 0.07).At(0, -0.025, 0).Join(Drips(drips, radius - 0.015), 0.07);
        Add(glaze.At(0, floor + Tier, 0).Carve(gap.At(0, 0, -0.015), 0.03), sauce);
    }

    /// <summary>Runs of sauce of uneven lengths, hanging all round from a rim at y = 0.</summary>
    private static Shape Drips(int count, double rim) => Group(count, i =>
    {
        // Odd runs are 0.2 longer than even ones before chance adds its share.
        var (round, length) = (360 * (i + 0.35 * Chance(i, 1)) / count, 0.125 + 0.2 * (i % 2) + 0.175 * Chance(i));
        return Limb(Round(round, rim, -0.07), Round(round, rim, -length), 0.06, 0.07);
    });

    private void Strawberry(Xyz foot)
    {
        // The thick end reaches 0.06 below the foot, which beds the berry in the icing, point up.
        var berry = Limb(foot + (0, 0.11, 0), foot + (0, 0.29, 0), 0.17, 0.08);
        Add(berry, Berry).Paint(Group(berry.Scatter(18).Select(spot => Ellipsoid(0.014, 0.022, 0.03).At(spot))), Yellow);
    }
}
