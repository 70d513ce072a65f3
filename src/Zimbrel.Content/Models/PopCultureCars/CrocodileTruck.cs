/*
 * Merges truck bed, upper jaw, cab and nostril bumps into one body, then adds the lower jaw,
 * teeth, eyes, tail and running gear as separate parts. Loft sections read as z, half width,
 * bottom and top, so the two jaws can be compared number by number. Teeth and spikes are placed by
 * hand-set points or steps that follow those surfaces, and need changing with them.
 */
namespace Zimbrel.Content.Models;

/// <summary>A monster truck that is half crocodile: jaws for a bonnet, eyes on the roof and a tail over the tailgate.</summary>
internal sealed class CrocodileTruck() : Car("PopCultureCars1/Car14")
{
    protected override void Describe()
    {
        var hide = Green.Glossy;
        var shell = Box((-0.76, 1.38, -1.75), (0.76, 2.08, 0.75), 0.16)
            .Join(Loft(0.5, (0.4, 0.76, 1.66, 2.1), (1.3, 0.68, 1.72, 2.1), (2.05, 0.6, 1.82, 2.2)), 0.05)
            .Join(Profile(1.36, 0.18, (-0.7, 1.8), (0.75, 1.8), (0.36, 2.78), (-0.6, 2.78)), 0.06)
            .Join(Sphere(0.14).At(0.28, 2.19, 1.78).Mirrored(), 0.1);
        var body = Add(shell, hide)
            .Paint(Below(1.58), Yellow.Glossy)
            .Paint(Profile(3, 0,
                (-1.5, 2.2), (-1.42, 1.72), (-1.2, 2.05), (-1.02, 1.7), (-0.82, 2.05), (-0.62, 1.72), (-0.45, 2.02), (-0.7, 2.2)), Forest.Glossy)
            .Paint(Sphere(0.075).At(0.29, 2.27, 1.89).Mirrored(), Ink)
            .Carve(Box((-0.58, 1.75, -1.58), (0.58, 2.5, -0.8), 0.06), 0.03, Charcoal);
        Glaze(body, SideWindow((-0.36, 2.24), (0.32, 2.24), (0.19, 2.54), (-0.34, 2.54)) + EndWindow(0.48, 2.22, 2.62, 0.3, 0.9), Forest.Glossy);
        TailLamps(body, 0.56, 1.8, Red);

        // The gap between the jaws widens forwards: at z 0.4 this top is 1.62 under an upper jaw
        // at 1.66, while near the snout it is 1.40 under 1.82.
        Add(Loft(0.5, (0.4, 0.72, 1.36, 1.62), (1.3, 0.63, 1.26, 1.5), (1.95, 0.54, 1.16, 1.4)), Yellow.Glossy)
            .Paint(Box((-0.44, 1.33, 0), (0.44, 2, 1.8), 0.05), Red.Satin);
        Add(Box(1.1, 0.4, 0.5, 0.1).At(0, 1.62, 0.75), Red.Darker(0.4));
        Xyz[] gums = [(0.63, 1.76, 0.95), (0.59, 1.79, 1.26), (0.55, 1.83, 1.57), (0.47, 1.88, 1.88), (0.17, 1.88, 1.95)];
        Add(Group(gums.Select(root => Prism(6, root + (0, 0.05, 0), root - (0, 0.1, 0), 0.1, 0.075, tip: 0.15))), White.Glossy).Mirrored();
        // Each step moves a tooth 0.33 forward, 0.06 inward and 0.05 down, following the
        // narrowing, falling jaw; the third stands at x 0.40, y 1.32, z 1.78.
        Add(Group(3, i => Prism(6, (0.52 - 0.06 * i, 1.42 - 0.05 * i, 1.12 + 0.33 * i),
            (0.52 - 0.06 * i, 1.54 - 0.05 * i, 1.12 + 0.33 * i), 0.08, 0.06, tip: 0.12)), White.Glossy).Mirrored();

        var brow = Add(Sphere(0.25).At(0.36, 2.86, 0.1).Mirrored(), hide);
        Eyes(brow, 0.37, 2.9, 0.15, Orange);
        Add(Tube(((0, 1.9, -1), 0.3), ((0, 2.24, -1.55), 0.27), ((0.08, 2.42, -2.02), 0.18), ((0.22, 2.82, -2.25), 0.06)), hide);
        Xyz[] ridge = [(0, 2.76, -0.15), (0, 2.72, -0.48), (0, 2.24, -1.02), (0, 2.42, -1.38), (0.03, 2.52, -1.74), (0, 2.06, 1.3), (0, 2.05, 0.98)];
        // Spikes with positive z, the two on the snout, get the short 0.14 tip; those from the cab
        // back to the tail get 0.27.
        Add(Group(ridge.Select(root => Prism(4, root - (0, 0.1, 0), root + (0, 0.03, 0), 0.18, 0.16, tip: root.Z > 0 ? 0.14 : 0.27))), Orange.Glossy);

        Add(Box((-0.36, 1.1, -1.4), (0.36, 1.42, 1.2), 0.06), Charcoal);
        Add(Chain(0.075, (0.7, 1.6, -0.72), (0.82, 1.9, -0.72), (0.82, 2.7, -0.72), (0.84, 2.85, -0.86)), Steel).Mirrored();
        Underside(1.1, -1.4, 1.2, 0.34);
        var tyre = new Tyre(0.72, 0.62, Orange.Glossy, Spokes: 6, Lugs: 12);
        foreach (var z in new[] { 1.05, -1.15 })
        {
            Axle(z, 1.04, tyre);
            // Scaling z by 0.8 leans each strut towards the middle of the truck: the front one
            // rises from 1.05 to 0.84, the rear from -1.15 to -0.92.
            Add(Cylinder((0.55, 0.72, z), (0.4, 1.42, z * 0.8), 0.1), Red.Glossy).Paint(Stripes((0, 1, 0.2), 0.05, 0.12), Charcoal).Mirrored();
        }
    }
}
