namespace Zimbrel.Content.Models;

/// <summary>A pizza delivery three-wheeler with a hot box on its back and a huge pizza slice standing on its roof.</summary>
internal sealed class PizzaTrike() : Car("PopCultureCars3/Car9")
{
    protected override void Describe()
    {
        var paint = ((Coat)0xE0342E).Glossy;
        var cab = Add(Ellipsoid(0.62, 0.85, 0.8).At(0, 1.15, 0.85).Join(Box((-0.62, 0.45, 0.2), (0.62, 1.3, 1.2), 0.2), 0.2), paint).Detail(0.9)
            .Paint(Below(0.75), White.Glossy);
        Glaze(cab, EndWindow(0.45, 1.3, 1.75, 1.0, 3) + SideWindow((0.4, 1.35), (1.0, 1.35), (0.8, 1.75), (0.4, 1.75)), White.Glossy);
        Headlamps((0, 0.95, 1.62), 0.14, Steel);
        NumberPlate((0, 0.6, 1.52), "PIZZA 9");

        var box = Add(Box((-0.75, 0.55, -1.75), (0.75, 1.6, 0.15), 0.1), White.Glossy)
            .Paint(Band(0.55, 0.75), paint).Paint(FlankText("HOT PIZZA", 0.2, -0.8, 1.25), paint);
        Add(Box((-0.78, 0.42, -1.8), (0.78, 0.58, 0.3), 0.04), Charcoal);
        TailLamps(box, 0.6, 0.68, Red);
        NumberPlate((0, 0.68, -1.76), "PIZZA 9");

        // The slice stands on the roof, point up, leaning to the left: crust, cheese and pepperoni.
        Place(slice => slice.Turned(0, 0, 12).At(-0.15, 1.6, -0.8), () =>
        {
            var wedge = Prism(3, (0, 0, -0.09), (0, 0, 0.09), 0.9, 0.9).Turned(0, 0, 180).At(0, 0.45, 0) & Above(0.05);
            Add(wedge, Yellow.Lighter(0.3).Satin).Paint(Below(0.22), 0xD9963F)
                .Paint(Group(Cylinder(0.1, 0.4).Turned(90, 0, 0).At(0.2, 0.55, 0), Cylinder(0.09, 0.4).Turned(90, 0, 0).At(-0.25, 0.45, 0),
                    Cylinder(0.08, 0.4).Turned(90, 0, 0).At(0, 0.95, 0)), ((Coat)0xC8372D).Satin);
            Add(Limb((-0.72, 0.12, 0), (0.72, 0.12, 0), 0.12), 0xC9823A);
        });

        Underside(0.35, -1.5, 1.3, 0.4);
        Axle(1.15, 0.08, new Tyre(0.33, 0.14, White.Glossy, Spokes: 5));
        Axle(-1.2, 0.72, new Tyre(0.36, 0.26, White.Glossy, Spokes: 5));
    }
}
