namespace Zimbrel.Content.Models;

/// <summary>A moon buggy: an open frame on six wire wheels, a gold-wrapped box, two seats and a dish aerial on a mast.</summary>
internal sealed class MoonBuggy() : Car("PopCultureCars4/Car16")
{
    protected override void Describe()
    {
        Add(Box((-0.7, 0.62, -1.8), (0.7, 0.78, 1.8), 0.05), Steel);
        Add(Box((-0.55, 0.78, 0.9), (0.55, 1.25, 1.7), 0.08), Gold.Glossy).Paint(Stripes((1, 1, 0), 0.03, 0.2), Gold.Darker(0.8));
        Add(Box((-0.55, 0.78, -1.75), (0.55, 1.3, -0.95), 0.08), White.Satin).Paint(Band(1.1, 1.16), Red);
        foreach (var x in new[] { -0.3, 0.3 })
            Add(Box(0.45, 0.1, 0.5, 0.04).At(x, 0.85, -0.3) + Box(0.45, 0.5, 0.1, 0.04).Turned(-10, 0, 0).At(x, 1.1, -0.58), Charcoal.Satin);
        Add(Limb((0, 0.8, 0.55), (0, 1.35, 0.4), 0.04) + Box(0.35, 0.25, 0.06, 0.03).Turned(-30, 0, 0).At(0, 1.42, 0.38), Charcoal);
        NumberPlate((0, 0.95, 1.72), "MOON 1");
        NumberPlate((0, 1.0, -1.76), "MOON 1");

        // The dish stands at the front left, tipped up to the sky.
        Add(Prism(6, (-0.45, 1.25, 1.25), (-0.45, 2.2, 1.25), 0.045, 0.045), Steel);
        Add(Lathe((0, 0), (0.3, 0.06), (0.5, 0.2), (0.5, 0.26), (0.3, 0.13), (0, 0.08)).Turned(-40, 0, 20).At(-0.45, 2.18, 1.25), White.Satin);
        Add(Limb((-0.45, 2.2, 1.25), (-0.3, 2.5, 1.45), 0.03) + Sphere(0.06).At(-0.3, 2.5, 1.45), Steel);
        Add(Prism(6, (0.5, 1.3, -1.35), (0.5, 2.4, -1.35), 0.045, 0.04) + Sheet(0.04, (0.5, 2.35, -1.35), (0.5, 1.95, -1.35), (0.5, 2.15, -1.95)), Red.Glossy);

        Underside(0.62, -1.6, 1.6, 0.35);
        var tyre = new Tyre(0.42, 0.28, Steel, Spokes: 10);
        foreach (var z in new[] { 1.35, 0, -1.35 })
        {
            Axle(z, 0.92, tyre);
            Add(Box(0.35, 0.08, 0.2, 0.03).At(0.78, 0.7, z).Mirrored(), Steel);
        }
    }
}
