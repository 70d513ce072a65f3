namespace Zimbrel.Content.Models;

/// <summary>A banana peeled half way, its skin hanging in three strips.</summary>
internal sealed class Banana() : Treat("Food1/banana.FBX")
{
    private const double Curve = -2.3;

    private static readonly Coat Skin = new(Color.Hex(0xFDD22B), 0.6f);
    private static readonly Coat Pulp = new(Color.Hex(0xFFF2C6), 0.35f);

    protected override void Describe()
    {
        Lie = (0, -25, 0);
        var ridged = Extrude(4, 0, PolygonCorners(5, 0.37)).Grown(0.06).Turned(90, 0, 0);
        var hull = SmoothLathe((0.07, -1.62), (0.22, -1.42), (0.38, -0.95), (0.42, -0.3), (0.42, 0.3), (0.4, 0.6)).Within(ridged, 0.03);
        var stalk = Cylinder((0, -1.45, 0), (-0.04, -1.9, 0), 0.095, 0.03);
        var skin = hull.Within(Below(0.2), 0.06).Join(stalk, 0.1).Bent(Curve);
        Add(skin, Skin)
            .Fade(Below(-1.45).Turned(0, 0, -38, about: (Curve, 0, 0)).At(0, 1.45, 0), Lime, 0.5)
            .Paint(Sphere(0.17).At(-0.04, -1.92, 0).Bent(Curve), Cocoa)
            .Paint(Group(skin.Scatter(26, Band(-1.05, 0)).Select((spot, i) => Sphere(0.014 + 0.02 * Chance(i)).At(spot.Position))), Brown);

        var fruit = Limb((0, -0.1, 0), (0, 0.95, 0), 0.31, 0.3).Join(Limb((0, 0.95, 0), (0, 1.42, 0), 0.29, 0.17), 0.02);
        var grooves = Tube(0.02, (0.32, 0, 0), (0.312, 0.95, 0), (0.2, 1.45, 0)).Around(6);
        Add(fruit.Carve(grooves, 0.04).Bent(Curve), Pulp).Fade(grooves.Bent(Curve), Sand, 0.1);

        Strip(round: 85, curl: 0.42, length: 1.55);
        Strip(round: -35, curl: 0.3, length: 1.3);
        Strip(round: 205, curl: 0.34, length: 1.45);
    }

    /// <summary>A strip rises from the rim, rolls over outwards and hangs, with its pale side out.</summary>
    private void Strip(double round, double curl, double length)
    {
        var middle = length * 0.42;
        var flat = SmoothExtrude(0.1, 0.045, (-0.2, -0.3), (-0.29, 0.1), (-0.26, length * 0.6), (0, length), (0.26, length * 0.6), (0.29, 0.1), (0.2, -0.3));
        var roll = Cylinder(curl, 2).Turned(90, 0, 0).At(curl, 0, 0);
        var arch = flat.Turned(0, 90, 0).At(0, -middle, 0).Bent(curl * 1.15);
        Add(Hung(arch), Pulp).Paint(Hung(roll.Scaled(1.15).Grown(0.025)), Skin);

        Shape Hung(Shape shape) => shape.At(-curl * 1.15, 0, 0).Turned(0, 0, -double.RadiansToDegrees(middle / (curl * 1.15)))
            .At(0.3 + curl * 1.15, 0.12, 0).Turned(0, round - 90, 0);
    }
}
