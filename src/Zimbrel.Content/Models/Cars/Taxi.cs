namespace Zimbrel.Content.Models;

/// <summary>A tall, round-shouldered yellow city cab with a short snout, big windows, a sliding door on the kerb side, a checked sill and a lit dome on its roof.</summary>
internal sealed class Taxi() : Car("Cars2/Car_3_Yellow")
{
    protected override void Describe()
    {
        // Room for crisp checks and plates.
        TriangleBudget = 9_000;
        var paint = ((Coat)0xF7C21B).Glossy;
        // The glasshouse is narrower than the body, so a slice turned upside down shows.
        var shell = Profile(1.4, 0.06, (-1.95, 0.45), (2.05, 0.45), (2.1, 0.88), (1.5, 1.02), (-1.95, 1.05)).Grown(0.14)
            .Join(Profile(0.74, 0.06, (-1.7, 1.0), (1.25, 1.0), (0.78, 1.7), (-1.45, 1.74), (-1.7, 1.45)).Grown(0.3), 0.14);
        var body = Add(shell, paint).Detail(1.2).Paint(Below(0.5), Charcoal.Satin);
        // The checked strip is a part of its own, meshed finely; squares a hair apart keep their corners.
        var checks = Group(16, i => Box(4, 0.105, 0.105).At(0, i % 2 == 0 ? 0.64 : 0.76, -0.84 + 0.12 * i));
        Add(Box(0.06, 0.24, 1.84, 0.02).At(0.83, 0.7, 0.05), paint).Detail(4).Paint(checks, Ink).Mirrored();
        var windows = SideWindow((0.35, 1.2), (1.05, 1.2), (0.72, 1.72), (0.35, 1.72)) + SideWindow((-0.75, 1.2), (0.2, 1.2), (0.2, 1.74), (-0.75, 1.74))
            + SideWindow((-1.7, 1.2), (-0.9, 1.2), (-0.9, 1.74), (-1.5, 1.74));
        Glaze(body, windows + EndWindow(0.5, 1.15, 1.72, 0.9, 2) + EndWindow(0.5, 1.2, 1.7, -3, -1.7), Charcoal.Glossy);
        // The sliding door's rail on the right alone.
        body.Paint(Beyond((0.7, 0, 0), (1, 0, 0)) & Band(1.1, 1.14) & Box(4, 4, 1.2).At(0, 0, -0.3), Ink);

        // A wide, low mouth with a round badge, and slanted oval lamps.
        Grille((0, 0.66, 2.18), 1.1, 0.22, Charcoal.Glossy);
        Add(Cylinder(0.08, 0.06, 0.02).Turned(90, 0, 0).At(0, 0.92, 2.14), White.Glossy).Paint(Lettering.Of("T", 0.1, 0.2).At(0, 0.92, 2.18), Ink);
        Add(Ellipsoid(0.2, 0.11, 0.08).Turned(0, 0, 12).At(0.52, 0.9, 2.12).Mirrored(), Yellow.Lighter(0.7).Glossy);
        TailLamps(body, 0.6, 0.95, Red);
        Mirrors((0.66, 1.12, 1.2), Charcoal);
        BumperBar(2.24, 0.45, 0.74, Charcoal.Satin, "CAB 33");
        BumperBar(-2.1, 0.45, 0.74, Charcoal.Satin, "CAB 33");

        // A lit dome on the roof, its word on either end reading from outside.
        Add(Box(0.92, 0.3, 0.36, 0.12).At(0, 2.17, -0.25), White.Glossy).Glowing().Detail(3)
            .Paint(Lettering.Of("TAXI", 0.17, 0.08).At(0, 2.17, -0.07) + Lettering.Of("TAXI", 0.17, 0.08).Turned(0, 180, 0).At(0, 2.17, -0.43), Ink)
            .Paint(Band(2.01, 2.05), Charcoal);
        Add(Box(0.9, 0.1, 0.4, 0.02).At(0, 2.0, -0.25), Charcoal);
        Add(Prism(6, (-0.62, 0.95, -2.0), (-0.7, 2.15, -2.1), 0.05, 0.04) + Sphere(0.06).At(-0.7, 2.15, -2.1), Charcoal).Detail(1.5);

        Underside(0.34, -1.7, 1.7, 0.5);
        var tyre = new Tyre(0.38, 0.3, Steel, Spokes: 5, Wall: White);
        Axle(1.4, 0.72, tyre, body);
        Axle(-1.3, 0.72, tyre, body);
    }
}
