namespace Zimbrel.Content.Models;

/// <summary>A road vehicle. It is described facing +z like any model, and is finished lying along x with its nose to +x.</summary>
internal abstract partial class Car : Model
{
    private int axles;

    protected Car(params string[] names)
        : base(names) => Lie = (0, 90, 0);

    /// <summary>Euler angles of the wheels' own axes, for a car whose levels spin them about another axis than z.</summary>
    protected virtual Xyz WheelAxes => default;

    /// <summary>Glazes a region of a part, with a frame around it and a glint across it.</summary>
    protected static void Glaze(Part part, Shape panes, Coat frame) => part
        .Paint(panes.Grown(0.04), frame)
        .Paint(panes, Pane)
        .Paint(panes & Stripes((0.8, -0.7, 0.8), 0.1, 0.62), Pane.Mixed(Sky.Glossy, 0.4));

    /// <summary>A window with rounded corners in both flanks.</summary>
    protected static Shape SideWindow(params (double Z, double Y)[] corners) => Profile(6, 0, corners).Grown(0.06);

    /// <summary>A window with rounded corners in whatever faces forwards or backwards between two values of z.</summary>
    protected static Shape EndWindow(double halfWidth, double bottom, double top, double from, double to) =>
        Box((-halfWidth, bottom, from), (halfWidth, top, to), 0.08);

    /// <summary>A pair of wheels on the ground, their middles <paramref name="x"/> from the car's.</summary>
    /// <param name="body">Gets arches for them.</param>
    protected void Axle(double z, double x, Tyre tyre, Part? body = null)
    {
        var (r, face) = (tyre.Radius, tyre.Width / 2);
        var wheels = Piece($"wheels {++axles}", (0, r, z), WheelAxes);
        var tread = Cylinder(tyre.Lugs > 0 ? 0.93 * r : r, tyre.Width, Math.Min(0.26 * r, 0.9 * face));
        var rubber = Fit(tread.Carve(Cylinder(0.55 * r, 0.14).At(0, face, 0), 0.03), Rubber).Detail(0.8);
        if (tyre.Wall is { } wall)
            rubber.Paint(Placed(Cylinder(0.76 * r, face).At(0, face, 0)), wall);
        rubber.Paint(Placed(Cylinder(0.61 * r, face).At(0, face, 0)), tyre.Rim)
            .Paint(Placed(Cylinder(0.5 * r, face).At(0, face, 0)), tyre.Rim.Darker(0.7));

        var spoke = Prism(4, (0, face - 0.03, 0), (0.56 * r, face - 0.06, 0), 0.75 * r / tyre.Spokes, 0.5 * r / tyre.Spokes);
        Fit(spoke.Around(tyre.Spokes), tyre.Rim);
        Fit(Ellipsoid(0.22 * r, 0.17 * r, 0.22 * r).At(0, face - 0.02, 0), Steel).Detail(0.7);
        if (tyre.Lugs > 0)
        {
            var lug = Prism(4, (0.78 * r, 0, 0), (r, 0, 0), 0.2 * r, 0.14 * r)
                .Turned(45, 0, 0).Scaled(1, 4 * face / r, 0.9).Turned(20, 0, 0).At(0, 0.45 * face, 0);
            Fit((lug + lug.Scaled(1, -1, 1).Turned(0, 180.0 / tyre.Lugs, 0)).Around(tyre.Lugs), Rubber.Lighter(0.06));
        }

        Add(Prism(8, (-x, r, z), (x, r, z), 0.07, 0.07), Charcoal).In(wheels);
        body?.Carve(Placed(Cylinder(r + 0.08, tyre.Width + 1).At(0, 0.42, 0)).Mirrored(), 0.04, Charcoal);

        Shape Placed(Shape wheel) => wheel.Turned(0, 0, -90).At(x, r, z);

        Part Fit(Shape shape, Coat coat) => Add(Placed(shape), coat).In(wheels).Mirrored();
    }

    /// <summary>What is under a floor at that height, which a turning slice shows as often as the roof: sump, shaft, exhaust and tank.</summary>
    protected void Underside(double floor, double back, double front, double halfWidth)
    {
        var middle = (back + front) / 2;
        Add(Sheet(0.06, (-halfWidth, floor, back), (halfWidth, floor, back), (halfWidth, floor, front), (-halfWidth, floor, front)), Charcoal);
        Add(Prism(4, default, (0, -0.14, 0), 0.32, 0.24).Turned(0, 45, 0).Scaled(1, 1, 1.4).At(0, floor, front - 0.45), Grey.Satin);
        Add(Prism(6, (0, floor - 0.05, front - 0.6), (0, floor - 0.05, back + 0.6), 0.05, 0.05), Grey.Satin);
        Add(Prism(8, (-0.6 * halfWidth, floor, back + 0.4), (0.3 * halfWidth, floor, back + 0.4), 0.15, 0.15), Orange.Satin);
        Xyz pipe = (0.68 * halfWidth, floor - 0.06, 0);
        Add(Prism(6, pipe + (0, 0, front - 0.5), pipe + (0, 0, back - 0.25), 0.045, 0.055)
            + Prism(8, pipe + (0, 0, middle + 0.3), pipe + (0, 0, middle - 0.4), 0.11, 0.11), Steel);
    }

    /// <summary>A mudguard over each wheel of an axle.</summary>
    protected Part Mudguards(double z, double x, Tyre tyre, Coat coat)
    {
        var arch = Cylinder(tyre.Radius + 0.19, tyre.Width + 0.14, 0.14).Carve(Cylinder(tyre.Radius + 0.05, 2), 0.03);
        return Add(arch.Turned(0, 0, -90).At(x, tyre.Radius, z).Within(Above(0.85 * tyre.Radius), 0.04), coat).Mirrored();
    }

    /// <summary>A pair of round lamps that look forwards.</summary>
    protected void Headlamps(Xyz at, double radius, Coat shell) =>
        Add(Ellipsoid(radius, radius, 1.3 * radius).Within(Sphere(2 * radius).At(0, 0, -1.35 * radius), 0.02).At(at), shell)
            .Paint(Cylinder(at, at + (0, 0, 1), 0.76 * radius), Yellow.Lighter(0.65).Glossy).Mirrored();

    protected void TailLamps(Part body, double x, double y, Coat lens) => Button(body, body.Shape.Back(x, y), 0.09, lens.Glossy).Mirrored();

    /// <summary>A bar across the nose or the tail, whose ends curl towards the car, with a number plate.</summary>
    /// <param name="plate">The digits on the plate, which read the right way round from outside.</param>
    protected void Bumper(double z, double y, double halfWidth, Coat coat, string plate)
    {
        var outward = Math.Sign(z);
        Add(Chain(0.085, (0, y, z), (0.75 * halfWidth, y, z - 0.02 * outward), (halfWidth, y, z - 0.17 * outward)).Mirrored(), coat);
        Add(Prism(4, (0.3, y, z), (0.3, y + 0.12, z - 0.4 * outward), 0.06, 0.06), Charcoal).Mirrored();

        // A plate of its own is meshed finely enough for crisp digits.
        var (across, face) = (0.13 * plate.Length + 0.12, (Xyz)(0, y, z + 0.1 * outward));
        Shape Faced(Shape flat) => (outward > 0 ? flat : flat.Turned(0, 180, 0)).At(face);
        Add(Faced(Box(across, 0.25, 0.07, 0.03)), Cream.Satin).Detail(2.5)
            .Paint(Faced(Box(across, 0.25, 0.2, 0.03).Shell(0.018)), Navy)
            .Paint(Faced(Numerals.Of(plate, 0.6).Scaled(0.17).At(0, 0, 0.035)), Navy);
    }

    /// <summary>A rounded radiator with upright bars.</summary>
    protected Part Grille(Xyz at, double width, double height, Coat shell) => Add(Box(width, height, 0.24, 0.11).At(at), shell)
        .Paint(Box(width - 0.16, height - 0.16, 0.3, 0.06).At(at + (0, 0, 0.15)) & Stripes((1, 0, 0), 0.07, 0.13), Ink);

    /// <summary>A pair of mirrors on stalks.</summary>
    protected void Mirrors(Xyz root, Coat coat) =>
        Add(Limb(root, root + (0.17, 0.1, 0), 0.03) + Ellipsoid(0.1, 0.12, 0.05).At(root + (0.21, 0.17, 0)), coat).Detail(0.7).Mirrored();
}
