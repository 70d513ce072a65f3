namespace Zimbrel.Content.Models;

/// <summary>A two-tone camper van with a tent popped up on its roof, a striped awning on one side and a bicycle on its back door.</summary>
internal sealed class Camper() : Car("PopCultureCars2/Car3")
{
    protected override void Describe()
    {
        var paint = ((Coat)0xE8713A).Glossy;
        var shell = Profile(1.4, 0.06, (-1.95, 0.48), (1.85, 0.48), (2.0, 0.95), (1.7, 1.75), (-1.95, 1.75)).Grown(0.18);
        var body = Add(shell, Cream.Lighter().Glossy).Detail(0.9).Paint(Below(1.08), paint).Paint(Band(1.08, 1.13), White.Glossy);
        Glaze(body, SideWindow((0.9, 1.28), (1.55, 1.28), (1.45, 1.7), (0.9, 1.7)) + SideWindow((-1.6, 1.3), (0.6, 1.3), (0.6, 1.65), (-1.6, 1.65))
            + EndWindow(0.62, 1.25, 1.7, 1.6, 3) + EndWindow(0.58, 1.3, 1.68, -3, -1.9), Steel);
        Grille((0, 0.8, 2.12), 0.8, 0.3, Steel);
        Headlamps((0.58, 0.92, 2.1), 0.14, Steel);
        TailLamps(body, 0.62, 0.85, Red);
        Mirrors((0.86, 1.3, 1.45), Steel);
        BumperBar(2.22, 0.45, 0.8, Steel, "GO 2 SEA");
        BumperBar(-2.17, 0.45, 0.8, Steel, "GO 2 SEA");

        // A wedge of a tent, hinged at the front of the roof, opens towards the back.
        Add(Box(1.5, 0.12, 3.2, 0.05).At(0, 1.98, -0.15), paint);
        Add(Hull((0.68, 2.04, 1.4), (-0.68, 2.04, 1.4), (0.68, 2.04, -1.7), (-0.68, 2.04, -1.7), (0.68, 2.75, -1.7), (-0.68, 2.75, -1.7)), Teal.Satin)
            .Paint(Box(0.7, 0.5, 0.3).At(0, 2.35, -1.7), Teal.Darker(0.5));
        Add(Box(1.5, 0.1, 3.2, 0.05).Turned(-12.5, 0, 0, (0, 0, 1.45)).At(0, 2.1, -0.15), paint);

        // The awning on the right side only.
        Add(Sheet(0.05, (0.86, 1.75, -1.6), (0.86, 1.75, 0.5), (1.55, 1.5, 0.5), (1.55, 1.5, -1.6)), White)
            .Paint(Stripes((0, 0, 1), 0.2, 0.4), Sky.Satin);
        Add(Prism(6, (1.52, 1.5, -1.5), (1.52, 0.05, -1.5), 0.035, 0.035) + Prism(6, (1.52, 1.5, 0.4), (1.52, 0.05, 0.4), 0.035, 0.035), Steel);

        var bike = (Xyz)(0, 1.05, -2.28);
        Add(Ring(0.28, 0.045).Turned(0, 0, 90).At(bike + (-0.42, 0, 0)) + Ring(0.28, 0.045).Turned(0, 0, 90).At(bike + (0.42, 0, 0)), Ink);
        Add(Chain(0.04, bike + (-0.42, 0, 0), bike + (-0.05, 0.35, 0), bike + (0.32, 0.35, 0), bike + (0.42, 0, 0), bike + (0, 0, 0), bike + (-0.05, 0.35, 0))
            + Limb(bike + (0.32, 0.35, 0), bike + (0.3, 0.5, 0), 0.035) + Limb(bike + (0.22, 0.52, 0), bike + (0.4, 0.52, 0), 0.03)
            + Ellipsoid(0.12, 0.04, 0.06).At(bike + (-0.08, 0.45, 0)), Red.Glossy);
        Add(Box(0.1, 0.5, 0.1, 0.03).At(0, 1.0, -2.17) + Box(1.0, 0.08, 0.1, 0.03).At(0, 1.05, -2.2), Steel);

        Underside(0.34, -1.7, 1.7, 0.5);
        var tyre = new Tyre(0.4, 0.32, White.Glossy, Spokes: 5);
        Axle(1.35, 0.76, tyre, body);
        Axle(-1.3, 0.76, tyre, body);
    }
}
