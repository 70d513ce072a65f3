/*
 * Carves a face into a ribbed pumpkin and sets a glowing core behind the cuts. The ribs are the
 * outer skin, while flesh is a plain ellipsoid that both limits the depth of the carving and
 * supplies the light. Afterwards the stalk, tendril and vine are added, with Leaf placed three
 * times; the vine is laid over the ribs by probing their surface.
 */
namespace Zimbrel.Content.Models;

/// <summary>A lopsided pumpkin with a candlelit grin, still trailing its vine.</summary>
internal sealed class JackOLantern() : Model("vA/Pumpkin_Orange_Free_Glowing")
{
    private static readonly Coat Glow = 0xFFE95C;

    protected override void Describe()
    {
        // The carving's thin rims fold over when thinned further.
        TriangleBudget = 9_000;
        // Its levels turn it a quarter to the left.
        Lie = (0, 90, 0);

        double[] girths = [1, 0.98, 1.06, 1.1, 0.96, 0.9, 1, 0.92, 0.97];
        // Each rib's centre height equals its half height, so all of them rest on the ground
        // whatever their girth. The 40-degree step closes the circle with nine girths; another
        // count needs another step.
        var ribs = Blend(0.07, girths.Length, i => Ellipsoid(0.46, 0.8 * girths[i], 0.62).At(0, 0.8 * girths[i], 0.52 * girths[i]).Turned(0, 40 * i, 0));
        var eye = Extrude(3, 0, (0.16, 0.92), (0.68, 0.95), (0.46, 1.33));
        var nose = Extrude(3, 0, (-0.11, 0.74), (0.11, 0.74), (0, 0.93));
        var grin = Extrude(
            3, 0, (-0.8, 0.76), (-0.45, 0.62), (-0.34, 0.6), (-0.32, 0.47), (-0.15, 0.46), (-0.14, 0.58), (0.4, 0.61), (0.8, 0.78), (0.62, 0.44),
            (0.36, 0.29), (0.32, 0.43), (0.15, 0.42), (0.13, 0.24), (-0.25, 0.25), (-0.6, 0.42));
        // The outlines are 3 deep, so cutting them off behind 0.3 keeps the face from being carved
        // into the back as well.
        var face = (eye.Mirrored() + nose + grin) & InFrontOf(0.3);
        var flesh = Ellipsoid(0.95, 0.7, 0.96).At(0, 0.8, 0);
        Add(ribs, Orange.Satin)
            .Fade(Ellipsoid(0.55, 2, 0.55).At(0, 0.8, 0), Orange.Mixed(Red, 0.4).Darker(0.15), 0.6)
            .Carve(face.Carve(flesh.Grown(-0.1), 0.1), 0.04)
            .Paint(face.Grown(0.034), Red.Mixed(Cocoa, 0.55));
        // The front of the flesh is added back as a glowing piece that shows through the carved
        // openings.
        Add(flesh.Within(Box((-0.86, 0.2, 0.28), (0.86, 1.38, 2)), 0.1), Glow.Matt)
            .Fade(Sphere(0.3).At(0, 0.7, 1), Glow.Lighter(0.5).Matt, 0.7).Glowing().Detail(0.6);

        var stalk = Tube(((0, 1.35, 0), 0.24), ((0.02, 1.7, 0), 0.14), ((0.14, 1.96, 0), 0.115), ((0.36, 2.06, 0.04), 0.13));
        Add(stalk, Forest.Mixed(Brown, 0.4).Matt).Paint(Box(0.05, 6, 2).Around(3), Forest.Darker(0.2));
        Add(Tube(0.045, (0, 1.6, 0), (0.35, 1.76, -0.3), (0.62, 1.9, -0.3), (0.58, 2.06, -0.2), (0.5, 1.9, -0.36), (0.8, 1.75, -0.5), (0.95, 1.86, -0.45)),
            Green);
        Place(leaf => leaf.Turned(0, 0, 80).Turned(-50, 25, 0).At(-0.08, 1.66, 0.05), Leaf);

        // The order runs from the stalk down the back, and the leaves below pick points 2 and 3 by
        // index.
        Spot[] trail = [ribs.Top(0, -0.2), ribs.Back(0.1, 1.5), ribs.Back(-0.2, 1.15), ribs.Back(0.15, 0.75), ribs.Back(0.45, 0.4)];
        // A lift of 0.06 clears the tube's radius of 0.05, so the vine rests on the skin.
        Add(Tube(0.05, [.. trail.Select(spot => spot.Raised(0.06).Position)]), Green);
        Place(leaf => leaf.Scaled(0.7).Turned(0, 0, -100).At(trail[2].Raised(0.07)), Leaf);
        Place(leaf => leaf.Scaled(0.55).Turned(0, 0, 50).At(trail[3].Raised(0.07)), Leaf);
    }

    private void Leaf()
    {
        // The outline starts near the origin and grows upwards, so Place positions a leaf by its
        // stalk end.
        var blade = SmoothExtrude(
            0.1, 0.05, (0, 0.05), (0.28, 0.04), (0.38, 0.3), (0.22, 0.42), (0.18, 0.6), (0, 0.8), (-0.18, 0.6), (-0.22, 0.42), (-0.38, 0.3), (-0.28, 0.04));
        Add(blade, Green).Paint(Box(0.035, 1.3, 1) + Box(0.03, 0.34, 1).At(0, 0.17, 0).Turned(0, 0, 58).At(0, 0.12, 0).Mirrored(), Lime);
    }
}
