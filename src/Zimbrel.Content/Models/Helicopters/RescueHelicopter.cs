namespace Zimbrel.Content.Models;

/// <summary>A broad rescue helicopter with its door slid open, lowering a life ring on its winch; its tail fan spins in a ring.</summary>
internal sealed class RescueHelicopter() : Model("vA/Heli_3")
{
    private const double Mast = 1.85;

    private static readonly Coat Livery = Orange.Mixed(Red, 0.35).Glossy;

    protected override void Describe()
    {
        // A square-shouldered cabin, a drooping nose and a boom that rises to the tail.
        var cabin = Box(1.05, 0.95, 1.5, 0.3).At(0, 0.95, 0.1);
        var nose = Ellipsoid(0.5, 0.42, 0.55).At(0, 0.82, 0.95);
        var boom = Limb((0, 1.15, -0.5), (0, 1.35, -2.3), 0.32, 0.14);
        var body = Add(Blend(0.2, cabin, nose, boom), White.Glossy)
            .Paint(Below(0.62) + Band(1.0, 1.12), Livery)
            .Paint(Behind(-1.6) & Above(1.2), Livery);
        body.Carve(Box((0.3, 0.62, -0.35), (0.8, 1.3, 0.35), 0.05), 0.02, lining: Charcoal.Matt);
        body.Paint((Ellipsoid(0.6, 0.35, 0.5).At(0, 1.08, 1.05) & Above(0.92)) - Box(0.05, 4, 4), Pane.Mixed(Sky, 0.35));
        body.Paint(Box(2, 0.3, 0.35, 0.05).At(0, 1.15, 0.5) & Outboard(0.3) & Box(1, 1, 1).At(-0.5, 1.15, 0.5), Pane.Mixed(Sky, 0.35));

        // A red cross on the left flank; the right has the open door.
        Add(Box(0.05, 0.3, 0.1).At(-0.54, 0.85, -0.1) + Box(0.05, 0.1, 0.3).At(-0.54, 0.85, -0.1), Red);
        Add(Box(0.06, 0.7, 0.72, 0.03).At(0.56, 0.96, -0.7), White.Glossy).Paint(Band(1.0, 1.12), Livery);

        // The winch arm over the door, its cable and a life ring.
        Add(Tube(0.05, (0.45, 1.35, 0.0), (0.8, 1.38, 0.0), (0.95, 1.3, 0.0)) + Cylinder((0.95, 1.2, 0), (0.95, 1.36, 0), 0.08), Steel);
        Add(Limb((0.95, 1.2, 0), (0.95, 0.42, 0), 0.018), Charcoal);
        Add(Ring(0.2, 0.06).At(0.95, 0.3, 0), Livery).Paint(Group(4, i => Box(0.14, 0.3, 0.14).Turned(0, 45 + 90 * i, 0).At(0.95 + 0.2 * Math.Cos(Math.PI / 4 + i * Math.PI / 2), 0.3, 0.2 * Math.Sin(Math.PI / 4 + i * Math.PI / 2))), White);

        // The tail: a fan in a ring, and a fin above it.
        Add(Ring(0.3, 0.1).Turned(0, 0, 90).At(0, 1.4, -2.4) + Extrude(0.1, 0.03, (-0.25, 0), (0.2, 0), (0.05, 0.55), (-0.2, 0.55)).Turned(0, 90, 0).At(0, 1.55, -2.45), Livery);
        var fan = Piece("Rotor_Tail", (0, 1.4, -2.4));
        Add(Box(0.04, 0.45, 0.07, 0.02).Around(1).Turned(0, 0, 0).At(0, 1.4, -2.4) + Box(0.04, 0.45, 0.07, 0.02).Turned(60, 0, 0).At(0, 1.4, -2.4) + Box(0.04, 0.45, 0.07, 0.02).Turned(-60, 0, 0).At(0, 1.4, -2.4), Charcoal).In(fan);
        Add(Box(1.1, 0.07, 0.28, 0.03).At(0, 1.3, -1.95), Livery);

        // Wheels in place of skids, and a searchlight under the nose.
        foreach (var (x, z) in new[] { (0.5, -0.35), (-0.5, -0.35), (0, 1.15) })
        {
            Add(Limb((x * 0.8, 0.55, z), (x, 0.2, z), 0.05), Steel);
            Add(Cylinder((x - 0.07, 0.16, z), (x + 0.07, 0.16, z), 0.15, 0.04), Rubber).Paint(Cylinder((x - 1, 0.16, z), (x + 1, 0.16, z), 0.07), Steel);
        }

        Add(Cylinder((0.2, 0.55, 1.0), (0.25, 0.45, 1.2), 0.1, 0.03), Charcoal).Paint(Sphere(0.08).At(0.25, 0.45, 1.22), Cream.Glossy);

        var main = Piece("Rotor_Main", (0, Mast, 0));
        Add(Cone((0, 1.35, 0), (0, Mast, 0), 0.3, 0.1), White.Glossy);
        Add(Box(0.16, 0.05, 1.55, 0.025).At(0, Mast, 0.8).Around(5).Turned(0, 10, 0), Charcoal.Satin).Paint(Cylinder(1.35, 9).Shell(0.12), Yellow).In(main);
        Add(Sphere(0.13).At(0, Mast, 0), Steel).In(main);
    }
}
