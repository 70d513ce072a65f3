/*
 * Adds a food stall and a roof sign to the van body that Chassis supplies. Stall draws one side at
 * positive x and runs a second time through a flipped Place, so both sides match. HotDog is drawn
 * round its own origin, then shrunk and lifted onto the roof.
 */
namespace Zimbrel.Content.Models;

/// <summary>A snub-nosed street van with its hatch open for trade and a giant hot dog on the roof. It faces +z.</summary>
internal sealed class HotDogVan() : StreetVan("CartoonVans_v2/hotdog_van")
{
    protected override void Describe()
    {
        Chassis(Cream, Red, Yellow, Red);
        Stall();
        Place(stall => stall.Flipped(), Stall);
        Place(sign => sign.Scaled(0.92).At(0, 2.1, -0.2), HotDog);
    }

    private void Stall()
    {
        Add(Box((0.55, 1, -1.2), (0.98, 1.08, 0.2), 0.03), Tan);
        for (var i = 0; i < 7; i++)
            Add(Limb((0.64, 1.74, 0), (0.98, 1.6, 0), 0.1).Scaled(1, 0.6, 1.1).At(0, 0.69, 0.2 * i - 1.1), i % 2 == 0 ? Teal : White);
        foreach (var (z, sauce) in new[] { (-0.98, Red), (-0.76, Yellow) })
            Add(Prism(8, (0.82, 1.07, z), (0.82, 1.3, z), 0.08, 0.08) + Prism(6, (0.82, 1.3, z), (0.82, 1.38, z), 0.04, 0.025, tip: 0.06), sauce.Satin);
    }

    private void HotDog()
    {
        Add(Limb((0.24, 0, -0.82), (0.24, 0, 0.82), 0.29).Mirrored(0.05), Tan.Mixed(Orange, 0.3)).Fade(Below(-0.1), Sand, 0.3);
        var sausage = Tube(0.22, (0, 0.34, -1.25), (0, 0.22, -0.5), (0, 0.22, 0.5), (0, 0.34, 1.25));
        Add(sausage, Red.Mixed(Brown, 0.4).Glossy);
        // Ten points zigzag 0.11 to either side, and their heights are read from the sausage, so
        // the sauce follows its curve.
        Add(Tube(0.055, [.. Enumerable.Range(0, 10).Select(i => sausage.Top(i % 2 == 0 ? 0.11 : -0.11, 0.22 * i - 1).Position)]), Yellow.Glossy);
        Add(Blend(0.03, 8, i => Ellipsoid(0.14, 0.06, 0.13).At(0.27, 0.28 + 0.03 * (i % 2), 0.2 * i - 0.7)), Lime).Mirrored();
    }
}
