namespace Zimbrel.Content.Models;

/// <summary>A space hauler: round fuel tanks strapped along a girder spine, a cab with a wide windscreen at its nose, and engines behind.</summary>
internal sealed class Tanker() : Spaceship("Tanker")
{
    private static readonly Coat Girder = Charcoal.Satin;

    protected override void Describe()
    {
        // The levels shift this ship sideways by its own width; the pivot takes that back.
        Pivot = (0, -0.7, 0.1);
        // The spine is a girder that runs from the cab to the engines, with its truss showing between the tanks.
        Add(Box((-0.26, -0.2, -1.95), (0.26, 0.34, 1.35), 0.05), Girder)
            .Paint(Stripes((1, 0, 1), 0.06, 0.3) & Band(-0.12, 0.26), Grey.Satin);

        // Tanks of three sizes, so that no slice looks the same end for end.
        Tank((0, 0.82, -1.15), 0.82, Orange.Glossy);
        Tank((0, 0.64, 0.35), 0.64, Sky.Glossy);
        foreach (var x in new[] { 0.62, -0.62 })
        {
            Add(Cylinder((x, -0.12, -1.75), (x, -0.12, 0.95), 0.34, 0.16), White.Glossy).Detail(1.1)
                .Paint(Group(new[] { -1.25, -0.4, 0.5 }.Select(z => Box(4, 4, 0.12).At(0, 0, z))), Girder);
            Add(Box(0.5, 0.12, 0.2, 0.03).At(x / 2, -0.1, -0.4), Girder);
        }

        // The cab: a rounded nose with a wide windscreen and side windows, and a light on a mast to one side.
        var cab = Add(Loft(0.7, (1.15, 0.5, -0.35, 0.55), (1.6, 0.55, -0.38, 0.72), (2.05, 0.46, -0.3, 0.55), (2.35, 0.26, -0.15, 0.25)), Yellow.Glossy)
            .Detail(1.1).Paint(Below(-0.22), Girder).Paint(Band(-0.2, -0.12), Orange.Glossy);
        Glaze(cab, (Band(0.22, 0.52) & InFrontOf(1.9)) + (Band(0.25, 0.5) & Box(4, 4, 0.3).At(0, 0, 1.55)));
        Add(Limb((-0.3, 0.6, 1.45), (-0.36, 1.15, 1.35), 0.04) + Sphere(0.08).At(-0.36, 1.18, 1.35), Steel).Detail(1.3);
        Add(Sphere(0.07).At(-0.36, 1.26, 1.35), Red.Matt).Glowing();

        // A feed pipe from the small tank to the cab on the left, and a ladder up the big tank on the right.
        Add(Tube(0.07, (-0.5, 0.6, 0.55), (-0.68, 0.35, 0.95), (-0.5, 0.25, 1.3)), Red.Glossy);
        var (foot, head) = ((Xyz)(0.82, 0.2, -0.85), (Xyz)(0.66, 1.35, -0.85));
        Add(Group(Limb(foot + (0, 0, 0.15), head + (0, 0, 0.15), 0.035), Limb(foot - (0, 0, 0.15), head - (0, 0, 0.15), 0.035),
            Group(5, i => Limb((0, 0, -0.15), (0, 0, 0.15), 0.03).At(foot.Toward(head, (i + 0.5) / 5)))), Steel);
        Add(Ring(0.2, 0.045).At(0.25, 1.66, -1.2), Red.Glossy).Detail(1.5);
        Add(Cylinder((0.25, 1.5, -1.2), (0.25, 1.66, -1.2), 0.05), Steel);

        Add(Box(1.2, 0.5, 0.3, 0.08).At(0, 0.0, -2.0), Girder);
        Thruster((0.4, 0.0, -2.15), 0.3, Grey.Satin, flame: 1.6);
        Thruster((0, 0.0, -2.15), 0.2, Grey.Satin, flame: 1.8);
        foreach (var z in new[] { 0.4, -1.3 })
            Add(Limb((0.62, -0.4, z), (0.95, -0.8, z), 0.07) + Box(0.36, 0.08, 0.36, 0.03).At(0.97, -0.84, z), Steel).Mirrored();
    }

    /// <summary>A ball of fuel on the spine with a band of warning stripes round its waist and a strap over it into a saddle.</summary>
    private void Tank(Xyz at, double radius, Coat coat)
    {
        Add(Sphere(radius).At(at), coat).Detail(1.1)
            .Paint(Band(at.Y - 0.14 * radius, at.Y + 0.14 * radius), Yellow.Glossy)
            .Paint(Band(at.Y - 0.14 * radius, at.Y + 0.14 * radius) & Stripes((1, 1, 0), 0.1, 0.2), Ink.Glossy);
        Add(Ring(radius + 0.02, 0.05).Turned(90, 0, 0).At(at), Girder).Detail(1.3);
        Add(Box(0.7 * radius, 0.4, 0.5 * radius, 0.05).At(at.X, at.Y - 0.85 * radius, at.Z), Girder);
    }

    private static void Glaze(Part part, Shape panes) => part
        .Paint(panes.Grown(0.04), Charcoal.Glossy).Paint(panes, Pane).Paint(panes & Stripes((0.8, -0.7, 0.8), 0.1, 0.62), Pane.Mixed(Sky.Glossy, 0.4));
}
