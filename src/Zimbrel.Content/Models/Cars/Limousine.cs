namespace Zimbrel.Content.Models;

/// <summary>A long purple limousine: a row of dark windows, running boards, whitewall tyres, a pennant on one wing and a telephone aerial on the boot.</summary>
internal sealed class Limousine() : Car("Cars1/Car_5_Purple")
{
    protected override void Describe()
    {
        var paint = ((Coat)0x6A2FB0).Glossy;
        var hull = Loft(0.45, (-2.75, 0.62, 0.4, 0.98), (-2.3, 0.74, 0.34, 1.06), (2.1, 0.74, 0.34, 1.0), (2.8, 0.64, 0.4, 0.86));
        var cabin = Profile(1.0, 0.05, (-2.05, 1.0), (1.2, 1.0), (0.78, 1.48), (-1.75, 1.48)).Grown(0.1);
        var body = Add(hull.Join(cabin, 0.1), paint).Detail(0.8)
            .Paint(Band(0.66, 0.7), Steel).Paint(Above(1.56), paint.Darker(0.7));
        var panes = Band(1.08, 1.44) - Box(9, 9, 0.12).At(0, 0, 0.45) - Box(9, 9, 0.12).At(0, 0, -0.55) - Box(9, 9, 0.12).At(0, 0, -1.45);
        Glaze(body, panes & Outboard(0.4), Steel);
        Glaze(body, EndWindow(0.58, 1.08, 1.44, 0.9, 2) + EndWindow(0.56, 1.08, 1.44, -3, -1.9), Steel);
        Grille((0, 0.66, 2.72), 0.8, 0.32, Steel);
        Headlamps((0.5, 0.8, 2.7), 0.12, Steel);
        TailLamps(body, 0.5, 0.8, Red);
        Mirrors((0.6, 1.1, 1.1), Steel);
        BumperBar(2.85, 0.46, 0.66, Steel, "VIP 5");
        BumperBar(-2.82, 0.46, 0.66, Steel, "VIP 5");
        Add(Prism(6, (0, 1.0, 2.45), (0, 1.12, 2.55), 0.05, 0.02) + Sphere(0.06).At(0, 1.14, 2.56), Steel);

        // The pennant flies from the right wing alone and the aerial rises on the left of the boot.
        Add(Prism(6, (0.55, 0.98, 2.3), (0.55, 1.5, 2.3), 0.045, 0.045), Steel);
        Add(Sheet(0.05, (0.55, 1.47, 2.3), (0.55, 1.25, 2.3), (0.55, 1.36, 1.9)), Gold.Glossy);
        Add(Prism(6, (-0.5, 0.98, -2.3), (-0.5, 1.75, -2.45), 0.035, 0.02) + Ring(0.09, 0.03).At(-0.5, 1.4, -2.37), Charcoal);

        // Running boards between the wheels: the long middle is as wide at the roof as at the sill without them.
        Add(Box((0.7, 0.34, -1.55), (1.05, 0.44, 1.55), 0.03).Mirrored(), Charcoal);

        Underside(0.36, -2.4, 2.4, 0.5);
        var tyre = new Tyre(0.38, 0.3, Steel, Spokes: 8, Wall: White);
        Axle(1.95, 0.7, tyre, body);
        Axle(-1.95, 0.7, tyre, body);
    }
}
