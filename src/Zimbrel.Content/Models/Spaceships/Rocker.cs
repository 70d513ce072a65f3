namespace Zimbrel.Content.Models;

/// <summary>A rock-and-roll ship built as an electric guitar: the body is the hull, the neck its long nose, with strings, pickups, tuning pegs and a cannon beside the neck.</summary>
internal sealed class Rocker() : Spaceship("Rocker")
{
    protected override void Describe()
    {
        Pivot = (0, 0.1, 0);
        // The guitar body seen from above: two round shoulders, a waist, and a broad bottom, lopsided as a guitar is.
        var outline = SmoothExtrude(0.46, 0.14, (0, -1.6), (0.75, -1.5), (1.05, -1.0), (0.85, -0.45), (0.7, -0.1), (0.95, 0.35), (0.75, 0.75),
            (0.3, 0.7), (0.15, 0.9), (-0.25, 0.65), (-0.65, 0.85), (-0.85, 0.45), (-0.6, -0.05), (-0.85, -0.45), (-1.0, -1.0), (-0.7, -1.5));
        var strings = Group(Enumerable.Range(0, 4).Select(i => Box(0.035, 4, 4.3).At(-0.105 + 0.07 * i, 0, 0.85))) & InFrontOf(-1.05) & Behind(2.75);
        Add(outline.Turned(90, 0, 0), Red.Glossy).Paint(Above(0.1) & Ellipsoid(0.5, 1, 0.55).At(-0.35, 0, -0.7), White.Glossy)
            .Paint(Above(0.1) & strings, Steel);
        Add(Box(0.32, 0.2, 2.1, 0.05).At(0, 0.1, 1.75), Brown.Satin)
            .Paint(Group(Enumerable.Range(0, 7).Select(i => Box(0.4, 0.3, 0.03).At(0, 0.15, 1.0 + 0.22 * i))), Steel).Paint(Above(0.1) & strings, White.Glossy);
        Add(Box(0.5, 0.14, 0.55, 0.08).At(0.05, 0.08, 3.0), Ink.Glossy);
        foreach (var z in new[] { 2.85, 3.0, 3.15 })
            Add(Cylinder((0.25, 0.1, z), (0.42, 0.1, z), 0.05).Mirrored(), Steel);
        foreach (var z in new[] { -0.2, -0.6 })
            Add(Box(0.5, 0.1, 0.16, 0.03).At(0, 0.22, z), Ink.Glossy).Paint(Stripes((1, 0, 0), 0.04, 0.1), Steel);
        Add(Box(0.4, 0.08, 0.1, 0.02).At(0, 0.22, -1.05), Ink.Glossy);
        // A cannon slung beside the neck on one side: the neck alone is too slim and square to show a wrong turn.
        Add(Cylinder((0.42, 0.02, 0.55), (0.42, 0.02, 2.65), 0.09, 0.02) + Cylinder((0.42, 0.02, 2.6), (0.42, 0.02, 2.85), 0.12, 0.03), Charcoal.Satin);
        Bubble((0.45, 0.15, 0.35), 0.28, 0.3, 0.4);
        Thruster((0.45, 0.0, -1.5), 0.2, Charcoal.Satin);
    }
}
