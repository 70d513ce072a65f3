namespace Zimbrel.Content.Models;

/// <summary>A tall, upright yellow taxi with a lit roof sign and a chequered band along its doors.</summary>
internal sealed class Taxi() : Car("Cars2/Car_3_Yellow")
{
    protected override void Describe()
    {
        var paint = ((Coat)0xF7C21B).Glossy;
        // The cabin is narrower than the body, so a slice turned upside down shows.
        var shell = Profile(1.36, 0.06, (-2.0, 0.45), (2.05, 0.45), (2.05, 0.95), (1.0, 1.05), (-1.3, 1.1), (-2.0, 1.0)).Grown(0.12)
            .Join(Profile(0.9, 0.06, (-1.3, 1.0), (1.0, 1.0), (0.72, 1.78), (-1.0, 1.78)).Grown(0.12), 0.08);
        var body = Add(shell, paint).Detail(0.9)
            .Paint(Outboard(0.55) & Band(0.98, 1.14) & Stripes((0, 0, 1), 0.14, 0.28) & (Stripes((0, 1, 0), 0.08, 0.16).At(0, 0.98, 0)), Ink)
            .Paint(Outboard(0.55) & Band(0.98, 1.14) & Stripes((0, 0, 1), 0.14, 0.28).At(0, 0, 0.14) & (Stripes((0, 1, 0), 0.08, 0.16).At(0, 1.06, 0)), Ink);
        var windows = SideWindow((-0.95, 1.28), (-0.12, 1.28), (-0.12, 1.7), (-0.95, 1.7)) + SideWindow((0.02, 1.28), (0.82, 1.28), (0.62, 1.7), (0.02, 1.7));
        Glaze(body, windows + EndWindow(0.56, 1.25, 1.72, 0.7, 2) + EndWindow(0.56, 1.25, 1.7, -3, -1.1), Charcoal.Glossy);
        Grille((0, 0.72, 2.16), 0.9, 0.34, Steel);
        Headlamps((0.54, 0.82, 2.12), 0.13, Steel);
        TailLamps(body, 0.55, 0.8, Red);
        Mirrors((0.72, 1.2, 0.85), Steel);
        BumperBar(2.22, 0.45, 0.75, Steel, "CAB 33");
        BumperBar(-2.17, 0.45, 0.75, Steel, "CAB 33");

        var sign = Box(0.9, 0.3, 0.36, 0.08).At(0, 2.05, -0.15);
        Add(sign, White.Glossy).Glowing()
            .Paint(Lettering.Of("TAXI", 0.18, 0.3).At(0, 2.05, 0.03) + Lettering.Of("TAXI", 0.18, 0.3).Turned(0, 180, 0).At(0, 2.05, -0.33), Ink);
        Add(Box(0.5, 0.05, 0.2, 0.02).At(0, 1.89, -0.15), Charcoal);
        Add(Prism(6, (-0.6, 1.0, -1.75), (-0.66, 1.95, -1.85), 0.05, 0.04) + Sphere(0.06).At(-0.66, 1.95, -1.85), Charcoal);

        Underside(0.34, -1.7, 1.7, 0.5);
        var tyre = new Tyre(0.38, 0.3, Steel, Spokes: 5, Wall: White);
        Axle(1.35, 0.72, tyre, body);
        Axle(-1.3, 0.72, tyre, body);
    }
}
