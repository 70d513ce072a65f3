namespace Zimbrel.Content.Models;

/// <summary>A bulky hauler: a small cab up front pulling a great banded fuel tank, with a valve wheel on top and heavy thrusters behind.</summary>
internal sealed class Tanker() : Spaceship("Tanker")
{
    protected override void Describe()
    {
        // The levels shift this ship sideways by its own width; the pivot takes that back.
        Pivot = (0, -0.7, 0.1);
        var cab = Add(Loft(0.6, (0.7, 0.55, -0.3, 0.6), (1.3, 0.6, -0.35, 0.7), (1.8, 0.48, -0.3, 0.5), (2.05, 0.3, -0.2, 0.22)), Orange.Glossy)
            .Paint(Below(-0.15), Charcoal.Satin);
        cab.Paint(Band(0.25, 0.5) & InFrontOf(1.5), Pane);

        var tank = Add(Cylinder((0, 0.5, -1.6), (0, 0.5, 0.9), 0.9, 0.4), Yellow.Glossy).Detail(1.2)
            .Paint(Group(new[] { -1.35, -0.55, 0.3 }.Select(z => Box(4, 4, 0.14).At(0, 0, z))), Charcoal.Satin)
            .Paint(Band(0.2, 0.7) & Box(4, 4, 0.5).At(0, 0, -0.13) & Stripes((1, -1, 0), 0.12, 0.24), Ink.Glossy);
        Add(Cylinder((0, 1.25, -0.95), (0, 1.6, -0.95), 0.08), Steel);
        Add(Ring(0.25, 0.05).At(0, 1.62, -0.95), Red.Glossy).Detail(1.5);
        Add(Limb((-0.25, 1.62, -0.95), (0.25, 1.62, -0.95), 0.04) + Limb((0, 1.62, -1.2), (0, 1.62, -0.7), 0.04), Red.Glossy);

        Add(Cylinder((1.1, 0.0, -1.4), (1.1, 0.0, 0.4), 0.42, 0.2).Mirrored(), Orange.Glossy).Paint(Group(new[] { -1.0, -0.2 }.Select(z => Box(4, 4, 0.1).At(0, 0, z))), Charcoal.Satin);
        Add(Box(0.5, 0.3, 1.6, 0.08).At(0.62, 0.0, -0.55).Mirrored(), Charcoal.Satin);
        foreach (var z in new[] { 0.2, -1.2 })
            Add(Limb((1.1, -0.3, z), (1.35, -0.75, z), 0.08) + Box(0.38, 0.1, 0.38, 0.03).At(1.35, -0.8, z), Steel).Mirrored();
        // A fuel line down one flank and a ladder up the other keep every cut lopsided.
        Add(Tube(0.09, (-0.6, 0.95, 0.65), (-0.72, 1.08, 0.45), (-0.72, 1.08, -1.15), (-0.95, 0.6, -1.5)), Red.Glossy);
        Add(Box(0.45, 0.42, 0.55, 0.06).At(-1.1, 0.4, -1.45), Charcoal.Satin).Paint(Above(0.5), Red.Glossy);
        Add(Cylinder((0.5, 0.55, 0.8), (0.5, 1.0, 0.8), 0.14, 0.04), Steel).Paint(Above(0.9), Yellow.Lighter(0.5).Matt).Glowing();
        Add(Group(Limb((0.7, 1.2, -0.6), (0.7, 1.2, 0.45), 0.05), Limb((0.98, 0.75, -0.6), (0.98, 0.75, 0.45), 0.05),
            Group(Enumerable.Range(0, 4).Select(i => Limb((0.7, 1.2, -0.5 + 0.3 * i), (0.98, 0.75, -0.5 + 0.3 * i), 0.04)))), Steel);
        Thruster((0.42, 0.2, -1.65), 0.3, Charcoal.Satin, flame: 1.6);
        Thruster((0, 0.95, -1.65), 0.24, Charcoal.Satin, flame: 1.6);
    }
}
