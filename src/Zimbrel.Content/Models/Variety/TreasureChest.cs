/*
 * Models a chest whose lid swings on a bone while the rest stays on the root. Describe places
 * Coffer and Hoard on Root, makes the hinge, then places Vault on it; the two clips turn that bone
 * alone. Coffer and Hoard use model heights, while Vault is drawn with the rim at zero and lifted
 * by Rim. The model is built shut, so a lid angle of 0 means closed.
 */
namespace Zimbrel.Content.Models;

/// <summary>A gold-banded chest, too full of coins and jewels to keep them in.</summary>
internal sealed class TreasureChest() : Model("vA/Chest_6")
{
    private const string Lid = nameof(Lid);
    private const double Rim = 1.1;
    private const double WideOpen = -80;

    private static readonly Coat Wood = Brown.Mixed(Red, 0.12);

    /// <summary>
    /// Serves as a mask, two slabs far larger than the chest; box and lid both cut their bands with
    /// it, so the straps line up across the seam.
    /// </summary>
    private static Shape Straps => Box(0.2, 6, 6).At(0.56, 0, 0).Mirrored();

    protected override void Describe()
    {
        // Seen squarely from the front, its silhouette would be a plain square.
        Lie = (0, 55, 0);

        Place(shape => shape.On(Root), () =>
        {
            Coffer();
            Hoard();
        });
        // The pivot sits at rim height just behind the lid, whose radius is 0.64, so the lid tips
        // back over the rear edge.
        var hinge = Bone(Lid, Root, (0, Rim, -0.66));
        Place(shape => shape.At(0, Rim, 0).On(hinge), Vault);

        // It flies open and then slows, so that the treasure shows from early in the clip.
        Once("OpenAnimation_Chest_1", 1.6, (pose, t) => pose.Turn(Lid, WideOpen * (1 - Math.Pow(1 - t, 4))));
        // The lid starts at the angle where opening ends, is shut by t = 0.7, then bounces up by
        // about a tenth of the swing, 8 degrees.
        Once("CloseAnimation_Chest_1", 1.2, (pose, t) => pose.Turn(Lid, WideOpen * (1 - Ramp(t, 0, 0.7) + 0.1 * Pulse(t, 0.7, 1))));
    }

    /// <summary>
    /// Thickness is 0.05 times the length of facing, which is not normalised here, so a tilted coin
    /// may come out a little thicker or thinner.
    /// </summary>
    private static Shape Coin(Xyz at, Xyz facing) => Prism(10, at, at + facing * 0.05, 0.13, 0.13);

    private void Coffer()
    {
        var box = Box((-0.86, 0.06, -0.56), (0.86, Rim, 0.56), 0.04).Tapered(1.1, 1.14);
        Add(box, Wood).Paint(Stripes((0, 1, 0), 0.03, 0.24), Cocoa);
        Add(box.Grown(0.04).Within(Straps, 0.02), Gold.Darker(0.1));
        Add(Box((-1, Rim - 0.14, -0.69), (1, Rim + 0.01, 0.69), 0.03) + Box((-0.92, 0, -0.62), (0.92, 0.16, 0.62), 0.03), Gold);
        for (var i = 0; i < 3; i++)
            Add(Sphere(0.05).At(box.Front(0.56, 0.3 + 0.25 * i).Raised(0.04)), Steel).Detail(0.6).Mirrored();

        var keyhole = Cylinder((0, 0.78, 0), (0, 0.78, 1), 0.065) + Extrude(2, 0, (0, 0.8), (0.055, 0.6), (-0.055, 0.6));
        Add(Extrude(0.16, 0.03, (-0.21, 1), (0.21, 1), (0.21, 0.6), (0, 0.42), (-0.21, 0.6)).At(0, 0, 0.66), Gold).Paint(keyhole, Ink);
        Add(Ring(0.17, 0.04).Turned(0, 0, 100).At(0.98, 0.6, 0) + Sphere(0.08).At(0.95, 0.77, 0), Steel).Mirrored();
    }

    private void Hoard()
    {
        // The heap's half sizes, 0.84 and 0.54, fit the hollow carved in Vault, 0.85 and 0.54;
        // enlarging one calls for the other.
        var heap = Ellipsoid(0.84, 0.34, 0.54).At(0, Rim, 0).Within(Above(Rim - 0.1));
        var spill = Ellipsoid(0.42, 0.3, 0.3).At(-0.62, 0, 0.72).Within(Above(0));
        Add(heap + spill, Gold.Mixed(Orange, 0.3));
        var spots = heap.Scatter(26, Above(Rim + 0.04)).Concat(spill.Scatter(9, Above(0.08) & InFrontOf(0.66)));
        // The tilt comes from the index, not from chance, so each build gives the same coins.
        Add(Group(spots.Select((spot, i) => Coin(spot.Position, spot.Normal + (0.3 * Math.Sin(i * 2), 0.2, 0.3 * Math.Cos(i * 3))))), Yellow.Glossy);
        Add(Group(5, i => Coin((0.6 + 0.02 * (i % 2), 0.055 * i, 0.8), (0, 1, 0))), Yellow.Glossy);

        foreach (var (x, z, colour) in new[] { (0.1, 0.3, Red), (0.55, 0.15, Teal), (-0.35, 0.05, Blue) })
            Add(Gem().StandingOn(heap.Top(x, z)), colour.Glossy);
        Add(Gem().StandingOn(spill.Top(-0.45, 0.85)), Purple.Glossy);

        // A string of pearls hangs over the rim.
        for (var i = 0; i < 11; i++)
        {
            // Runs from -1 to 1. The middle pearl hangs at 0.66 and the end ones at 1.13, just
            // above the rim; the sine draws pearls closer in x where the string is steep.
            var across = (i - 5) / 5.0;
            Add(Sphere(0.06).At(-0.45 + 0.2 * Math.Sin(across * Math.PI / 2), 0.66 + 0.47 * Math.Pow(Math.Abs(across), 1.3), 0.73), White.Glossy).Detail(0.6);
        }

        static Shape Gem() => Prism(6, (0, 0.1, 0), (0, 0.2, 0), 0.18, 0.1) + Prism(6, (0, 0.1, 0), (0, 0, 0), 0.18, 0.1);
    }

    private void Vault()
    {
        var barrel = Cylinder((-0.95, 0, 0), (0.95, 0, 0), 0.64, 0.04).Within(Above(0.02));
        var hollow = Cylinder((-0.85, 0, 0), (0.85, 0, 0), 0.54);
        Add(barrel, Wood).Paint(Group(5, i => Box(3, 0.03, 3).Turned(30 * i + 30, 0, 0)), Cocoa).Carve(hollow, 0, Red.Darker(0.2).Matt);
        // Taking out the swollen hollow keeps the gold from filling the lid's inside. The floor of
        // 0.015 clears the coffer's trim, which rises 0.01 above the rim.
        Add(barrel.Grown(0.045).Within(Straps + Below(0.15), 0.02).Within(Above(0.015)) - hollow.Grown(0.03), Gold);
        Add(Box(0.2, 0.3, 0.1, 0.04).At(0, 0.08, 0.7), Steel);
    }
}
