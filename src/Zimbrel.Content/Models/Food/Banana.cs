/*
 * Models the fruit upright along y and then bends skin and pulp by the same Curve, so that they
 * stay nested. Describe builds the closed lower skin and the bare fruit, then calls Strip three
 * times for the hanging peel. Strips are not bent; they are cut from a surface swept round the y
 * axis.
 */
namespace Zimbrel.Content.Models;

/// <summary>A banana peeled half way, its skin hanging in three strips.</summary>
internal sealed class Banana() : Treat("Food1/banana.FBX")
{
    /// <summary>
    /// The bend's centre lies at x = Curve, so the green tint near the stalk is turned about that
    /// same point.
    /// </summary>
    private const double Curve = -2;

    private static readonly Coat Skin = new(Color.Hex(0xFDD22B), 0.6f);
    private static readonly Coat Pulp = new(Color.Hex(0xFFF2C6), 0.35f);

    protected override void Describe()
    {
        Lie = (0, -20, 14);
        var ridged = Extrude(4, 0, PolygonCorners(5, 0.37)).Grown(0.06).Turned(90, 0, 0);
        var hull = SmoothLathe((0.07, -1.62), (0.22, -1.42), (0.38, -0.95), (0.42, -0.3), (0.42, 0.3), (0.4, 0.6)).Within(ridged, 0.03);
        var stalk = Cylinder((0, -1.45, 0), (-0.04, -1.9, 0), 0.095, 0.03);
        // The stalk joins while everything is straight, so one bend carries both.
        var skin = hull.Within(Below(0.2), 0.06).Join(stalk, 0.1).Bent(Curve);
        Add(skin, Skin)
            .Fade(Below(-1.45).Turned(0, 0, -38, about: (Curve, 0, 0)).At(0, 1.45, 0), Lime, 0.5)
            .Paint(Sphere(0.17).At(-0.04, -1.92, 0).Bent(Curve), Cocoa)
            .Paint(Group(skin.Scatter(26, Band(-1.05, 0)).Select((spot, i) => Sphere(0.014 + 0.02 * Chance(i)).At(spot.Position))), Brown);

        var fruit = SmoothLathe((0.25, -0.1), (0.31, 0.2), (0.315, 0.8), (0.26, 1.3), (0.12, 1.6));
        var grooves = Tube(0.02, (0.335, 0, 0), (0.325, 0.95, 0), (0.27, 1.35, 0)).Around(6);
        Add(fruit.Carve(grooves, 0.04).Bent(Curve), Pulp).Fade(grooves.Bent(Curve), Cream.Mixed(Yellow, 0.3), 0.1);

        // The three directions lie 117 to 123 degrees apart, so the strips surround the fruit
        // without looking regular.
        Strip(round: 68, spread: 1, drop: 1.05);
        Strip(round: -55, spread: 0.92, drop: 0.8);
        Strip(round: 185, spread: 1, drop: 0.95);
    }

    /// <summary>A strip is a petal cut from a fountain of skin that rises from the rim, rolls outwards and hangs, pale side up.</summary>
    private void Strip(double round, double spread, double drop)
    {
        var flare = (spread - 0.36) / 3;
        (double Out, double Y)[] path =
            [(0.26, -0.1), (0.36, 0.25), (0.4 + flare, 0.48), (0.42 + 2 * flare, 0.3), (spread - 0.08, 0.5 - drop * 0.7), (spread + 0.08, 0.35 - drop)];
        var line = Tube(0.058, [.. path.Select(point => new Xyz(0, point.Y, point.Out))]);
        // Replacing x and z by their distance from the axis sweeps the line all round; the factor
        // 0.8 stretches the sweep sideways. The bounds cover just the petal's width, so a wider
        // petal needs wider bounds.
        var fountain = new Shape(
            p => line.Distance(new Vector3(0, p.Y, new Vector2(p.X * 0.8f, p.Z).Length())),
            line.Bounds.Grown(new Vector3(0.4f, 0, 0.3f)),
            line.Grain);
        var (top, tip) = (0.62, 0.5 - drop);
        // The fountain runs right round the axis, so the cut at z = 0.16 is what removes its far
        // side.
        var petal = SmoothExtrude(3, 0, (0, tip), (0.2, tip + 0.3), (0.29, 0.3), (0.24, top), (-0.24, top), (-0.29, 0.3), (-0.2, tip + 0.3))
            & InFrontOf(0.16);
        // This solid fills the space beneath the path, so skin colour lands on the strip's lower
        // side and the upper keeps the pulp's.
        var underside = SmoothLathe([(0.1, -0.4), .. path, (spread + 0.1, -1.2)]) - Cylinder(0.33, 3);
        Add(fountain.Within(petal, 0.05).Turned(0, round, 0), Pulp).Paint(underside.Grown(0.02).Turned(0, round, 0), Skin);
    }
}
