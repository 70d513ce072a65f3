namespace Zimbrel.Content.Models;

/// <summary>A heart-shaped box of chocolates, its lid off and propped behind it. Made lying down: its level stands it up.</summary>
internal sealed class ChocolateBox() : Model("vA/LoveChocolateBox")
{
    private const double Depth = 0.32;

    private static readonly Coat Milk = Brown.Mixed(Cocoa, 0.3).Glossy;
    private static readonly Coat Dark = Cocoa.Mixed(Ink, 0.3).Glossy;

    protected override void Describe()
    {
        // Drawn lying, in x and z with the lobes towards -z, which the level's quarter turn raises to the top; the lid lies below, which it puts behind.
        var heart = Extrude(Depth, 0.05, Heart(1.0)).Turned(-90, 0, 0).At(0, Depth / 2, 0);
        var tray = Extrude(Depth, 0.03, Heart(0.88)).Turned(-90, 0, 0).At(0, Depth / 2 + 0.08, 0);
        Add(heart.Carve(tray), Red.Satin).Paint(Band(Depth - 0.04, Depth + 0.1), Gold);
        Add(Extrude(0.04, 0.01, Heart(0.86)).Turned(-90, 0, 0).At(0, 0.1, 0), Cream.Matt);

        (double X, double Z, int Kind)[] sweets =
        [
            (0, -0.45, 0), (-0.42, -0.55, 1), (0.42, -0.55, 2), (-0.7, -0.25, 3), (0.7, -0.25, 1), (-0.25, -0.05, 2), (0.25, -0.05, 3),
            (0, 0.35, 1), (-0.38, 0.28, 0), (0.38, 0.28, 2), (0, 0.66, 3),
        ];
        foreach (var (x, z, kind) in sweets)
            Sweet((x, 0.12, z), kind);

        Place(lid => lid.Turned(-12, 0, 14).At(0.35, -0.3, -0.95), Lid);
    }

    private void Sweet(Xyz at, int kind)
    {
        Add(Lathe((0.13, 0), (0.17, 0.13), (0.15, 0.14), (0.1, 0.02)).At(at), Gold.Darker(0.05));
        var top = at + (0, 0.06, 0);
        switch (kind)
        {
            case 0:
                Add(Sphere(0.14).At(top + (0, 0.06, 0)), Dark).Paint(Tube(0.02, top + (-0.1, 0.18, 0), top + (0, 0.22, 0.04), top + (0.1, 0.18, 0)), Cream);
                break;
            case 1:
                Add(Box(0.22, 0.14, 0.22, 0.04).Turned(0, 20, 0).At(top + (0, 0.05, 0)), Milk).Paint(Sphere(0.05).At(top + (0, 0.12, 0)), Red);
                break;
            case 2:
                Add(Prism(6, top, top + (0, 0.16, 0), 0.14, 0.1), Cream.Mixed(Tan, 0.2).Glossy).Paint(Above(top.Y + 0.14), Milk);
                break;
            default:
                Add(Extrude(0.14, 0.04, Heart(0.16)).Turned(-90, 0, 0).At(top + (0, 0.07, 0)), Pink.Mixed(Red, 0.3).Glossy);
                break;
        }
    }

    private void Lid()
    {
        var lid = Extrude(0.18, 0.05, Heart(1.06)).Turned(-90, 0, 0).At(0, 0.09, 0);
        Add(lid.Carve(Extrude(0.18, 0.03, Heart(0.98)).Turned(-90, 0, 0).At(0, 0.03, 0)), Red.Satin).Paint(Band(0.0, 0.05), Gold);
        Add(lid.Grown(0.025).Within(Box(3, 3, 0.18).At(0, 0, 0.1) + Box(0.18, 3, 3), 0.01), Gold.Darker(0.1));
        Add(Ellipsoid(0.24, 0.1, 0.14).Turned(0, 30, 0).At(0.2, 0.24, 0.1) + Ellipsoid(0.24, 0.1, 0.14).Turned(0, -30, 0).At(-0.2, 0.24, 0.1) + Sphere(0.1).At(0, 0.24, 0.1), Gold);
    }

    /// <summary>A heart in x and y with its point at -y; scaled so that it is about twice <paramref name="size"/> across.</summary>
    private static (double X, double Y)[] Heart(double size) =>
        [.. Enumerable.Range(0, 32).Select(i =>
        {
            var t = i * Math.PI * 2 / 32;
            return (size * Math.Pow(Math.Sin(t), 3), size * (0.8125 * Math.Cos(t) - 0.3125 * Math.Cos(2 * t) - 0.125 * Math.Cos(3 * t) - 0.0625 * Math.Cos(4 * t)) + 0.1 * size);
        })];
}
