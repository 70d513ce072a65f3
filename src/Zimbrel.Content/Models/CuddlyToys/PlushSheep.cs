namespace Zimbrel.Content.Models;

/// <summary>A plush lamb of curly white fleece with a black felt face and feet, sleepy stitched eyes and a bell on a blue ribbon.</summary>
internal sealed class PlushSheep() : CuddlyToy("CuddlyToys1/SHEEP")
{
    private static readonly Coat Fleece = new Coat(Color.Hex(0xF7F3EA)).Matt;
    private static readonly Coat Face = new Coat(Color.Hex(0x35303A)).Matt;

    protected override void Describe()
    {
        var toy = Seat(Face, Face.Lighter(0.2), headRadius: 0.38, belly: 0.46, spread: 20);
        var centre = toy.HeadCentre;
        // The fleece is cut wider than the felt body so no black shows between curls, and opens round the neck for the collar.
        var neck = new Xyz(0, 1.08, 0.02);
        var wool = CuteSheep.Fleece(Ellipsoid(0.53, 0.56, 0.5).At(0, 0.62, 0), curls: 30, radius: 0.16);
        Add(wool.Carve(Limb(neck, neck + (0, 0.6, 0), 0.28) + Ellipsoid(0.19, 0.2, 0.16).At(0, 0.87, 0.44), 0.05), Fleece);
        Add(CuteSheep.Fleece(Ellipsoid(0.36, 0.16, 0.3).At(centre + (0, 0.28, -0.06)), curls: 10, radius: 0.11), Fleece);
        Seam(toy.Head, Face.Lighter(0.15), within: Below(centre.Y + 0.2) & InFrontOf(centre.Z + 0.2));
        SleepyEyes(toy.Head, 0.15, centre.Y + 0.02, 0.14);
        Stick(toy.Head, Ellipsoid(0.06, 0.04, 0.03).At(toy.Head.Shape.Front(0, centre.Y - 0.12)), Pink.Matt);
        var ear = Ellipsoid(0.22, 0.09, 0.06).At(0.2, 0, 0).Turned(0, 0, -25);
        Add(ear.At(centre + (0.3, 0.06, 0)), Face).Paint(Ellipsoid(0.15, 0.05, 0.04).At(0.22, 0, 0.03).Turned(0, 0, -25).At(centre + (0.3, 0.06, 0)), Pink.Matt).Mirrored();

        var ribbon = Add(Ring(0.255, 0.055).Scaled(1, 1, 0.92).At(neck), Blue.Satin);
        var front = neck + (0, 0, 0.255 * 0.92 + 0.05);
        var loop = Ring(0.05, 0.018).Turned(0, 0, 90).At(front + (0, -0.05, 0));
        var cup = SmoothLathe((0.05, 0), (0.08, -0.06), (0.1, -0.15), (0.05, -0.16)).Join(Sphere(0.03).At(0, -0.16, 0), 0.01);
        Stick(ribbon, loop, Gold.Darker(0.1));
        Stick(ribbon, cup.Scaled(1.6).At(front + (0, -0.09, 0.1)), Gold);
    }
}
