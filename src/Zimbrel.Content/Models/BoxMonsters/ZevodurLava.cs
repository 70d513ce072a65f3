namespace Zimbrel.Content.Models;

/// <summary>
/// A lump of black rock with a little volcano on its head: lava glows up through cracks in the rock, fills the crater
/// and spills over its rim in runs that lie flush on the cone. It holds a ball of molten rock.
/// </summary>
internal sealed class ZevodurLava() : MouldedZevodur("BoxMonsters4/Zevodur Lava")
{
    private static readonly Coat Rock = 0x3E3539;
    private static readonly Coat Molten = 0xFF8A1E;
    private static readonly Coat Hot = Yellow.Mixed(Molten, 0.35);

    // The cone's foot and mouth, about its own axis.
    private static readonly Xyz Vent = (-0.08, 0, -0.04);

    protected override void Describe()
    {
        Xyz frame = (1.4, 1.05, 1.1);
        var middle = Middle(frame, 0.16);
        var lumps = Blend(
            0.1,
            Box(1.3, 0.98, 1.0, 0.24).At(middle),
            Sphere(0.36).At(0.44, 1.22, 0.26),
            Sphere(0.4).At(-0.46, 0.6, -0.3),
            Sphere(0.3).At(0.62, 0.9, -0.1),
            Sphere(0.34).At(-0.36, 1.28, -0.2));
        var cone = Lathe((0.6, 1.2), (0.3, 2.1)).At(Vent);
        var body = lumps.Join(cone, 0.12).Carve(Ellipsoid(0.22, 0.2, 0.22).At(Vent + (0, 2.16, 0)), 0.04);
        var lava = Hatch(frame, body, hide: Rock.Matt, limbs: Rock.Lighter(0.05).Matt, claws: Rock.Lighter(0.25), limb: 0.16);
        lava.Arms.Faceted(0.08);

        // Cracks are grooves in the rock with the molten core showing at their floor, so the glow sits inside the stone.
        var cracks = Blend(
            0.02,
            Crack(0.05, (-40, 2.0), (-52, 1.82), (-44, 1.66), (-60, 1.48)),
            Crack(0.05, (62, 1.36), (80, 1.18), (72, 1.0), (92, 0.82), (84, 0.62)),
            Crack(0.035, (80, 1.18), (104, 1.1), (118, 0.96)),
            Crack(0.05, (-70, 1.3), (-88, 1.12), (-80, 0.9), (-98, 0.7)),
            Crack(0.05, (150, 1.9), (160, 1.6), (146, 1.4), (170, 1.16), (158, 0.9), (176, 0.66)),
            Crack(0.035, (146, 1.4), (124, 1.26), (116, 1.08)),
            Crack(0.045, (-150, 1.3), (-164, 1.08), (-146, 0.86)),
            Crack(0.04, (30, 1.9), (40, 1.7), (28, 1.56)),
            Crack(0.04, (44, 0.78), (52, 0.62), (46, 0.46)),
            Crack(0.035, (-48, 1.36), (-54, 1.22), (-64, 1.12)));
        Body.Carve(cracks, 0.01).Faceted(0.07);
        Wear(body.Grown(-0.02).Within(cracks.Grown(0.02)), Hot.Matt).Glowing();

        // The crater brims over: a skin of lava on the rim runs down the cone in drips of its own length.
        var brim = Above(2.0).Join(Group(Drip(25, 0.28), Drip(140, 0.46), Drip(-105, 0.36), Drip(-20, 0.18)), 0.03);
        Wear(body.Grown(0.018).Within(brim, 0.02), Molten.Glossy).Glowing().Fade(Below(1.8), Red.Mixed(Molten, 0.4), 0.15).Paint(Above(2.06), Hot.Glossy);
        Wear(Ellipsoid(0.22, 0.08, 0.22).At(Vent + (0, 2.04, 0)), Hot.Glossy).Glowing();

        Stare(0.28, 1.02, 0.15, Molten, lids: Rock.Darker(0.3), open: 0.35, frown: 0.4);
        lava.Maw(y: 0.74, width: 0.6, height: 0.2, teeth: 3);

        // A ball of molten rock, hotter at its top, with a few flecks of crust.
        var crust = Group(Held(Sphere(0.05).At(0.17, 0.1, 0.08)), Held(Sphere(0.045).At(-0.15, 0.02, 0.1)), Held(Sphere(0.05).At(0.04, 0.16, -0.16)));
        Add(Held(Ellipsoid(0.2, 0.18, 0.2).At(0, 0.08, 0)), Molten.Glossy).Glowing().Fade(Held(Above(0.14)), Hot.Glossy, 0.08).Paint(crust, Rock.Matt);
    }

    /// <summary>A jagged groove that follows the rock through points given as degrees round from the front and height, narrowing to its end.</summary>
    private Shape Crack(double radius, params (double Round, double Y)[] way)
    {
        var points = way.Select(point => Surface(point.Round, point.Y)).ToArray();
        return Blend(0.01, points.Length - 1, i => Limb(points[i], points[i + 1], radius * (1 - 0.4 * i / points.Length), radius * (1 - 0.4 * (i + 1) / points.Length)));
    }

    private Xyz Surface(double round, double y)
    {
        var angle = round * Math.PI / 180;
        Xyz way = (Math.Sin(angle), 0, Math.Cos(angle));
        return Body.Shape.Hit(way * 3 + (0, y, 0), -way).Position;
    }

    /// <summary>A run of lava from the crater's rim down the cone, ending in a bead.</summary>
    private static Shape Drip(double round, double length)
    {
        var angle = round * Math.PI / 180;
        Xyz way = (Math.Sin(angle), 0, Math.Cos(angle));
        Xyz At(double y) => Vent + way * (0.6 - 0.3 * (y - 1.2) / 0.9) + (0, y, 0);
        var end = 2.06 - length;
        return Limb(At(2.1), At(end + 0.04), 0.06, 0.07).Join(Sphere(0.1).At(At(end)), 0.04);
    }
}
