namespace Zimbrel.Content.Kit;

// Details are laid on the front of a part at (x, y), so they never float, and they move with the flesh under them.
public abstract partial class Model
{
    /// <summary>A pair of eyes, each <paramref name="x"/> from the middle.</summary>
    /// <param name="iris">Gives them whites, an iris and a pupil. Without it they are dark beads.</param>
    public void Eyes(Part head, double x, double y, double radius, Coat? iris = null)
    {
        Eye(head, head.Shape.Front(x, y), radius, iris);
        Eye(head, head.Shape.Front(-x, y), radius, iris);
    }

    /// <summary>An eye at a spot and another at its mirror image, for heads whose eyes look sideways.</summary>
    public void Eyes(Part head, Spot right, double radius, Coat? iris = null)
    {
        Eye(head, right, radius, iris);
        Eye(head, new Spot(right.Position.Mirrored, right.Normal.Mirrored), radius, iris);
    }

    /// <param name="squash">Scales its height, for a model that its levels stretch.</param>
    public Part Eye(Part head, Spot spot, double radius, Coat? iris = null, double squash = 1)
    {
        var (r, seat) = (radius, spot.Raised(-0.3 * radius));
        var eye = Stick(head, Ellipsoid(1.08 * r, 1.26 * r * squash, 0.7 * r).At(seat), (iris is null ? Ink : White).Glossy).Detail(1.3);

        // The pupils lean towards the front, or the eyes of a round head would stare apart.
        var gaze = iris is null ? 0 : -0.3 * r * spot.Normal.X;
        if (iris is { } colour)
            eye.Paint(Dot(gaze, -0.04 * r, 0.72 * r), colour.Glossy).Paint(Dot(gaze, -0.04 * r, 0.47 * r), Ink.Glossy);
        var glint = iris is null ? r : 0.75 * r;
        return eye.Paint(Dot(gaze + 0.3 * glint, 0.42 * glint, 0.3 * glint), White.Glossy)
            .Paint(Dot(gaze - 0.32 * glint, -0.45 * glint, 0.14 * glint), White.Glossy);

        Shape Dot(double x, double y, double size) => Limb((x, y, 0), (x, y, r), size).Scaled(1, squash, 1).At(seat);
    }

    /// <summary>A pair of brows. A positive <paramref name="frown"/>, up to about 1, lowers their inner ends.</summary>
    public void Brows(Part head, double x, double y, double width, Coat coat, double frown = 0)
    {
        var (half, drop) = (width / 2, frown * width * 0.3);
        Stick(head, head.Shape.Line(width * 0.13, (x - half, y - drop), (x, y + width * 0.1), (x + half, y + drop)), coat).Mirrored();
    }

    /// <summary>A closed mouth whose middle hangs <paramref name="curve"/> widths below its corners; negative for a sad one.</summary>
    public Part Smile(Part head, double y, double width, double curve = 0.25, Coat? coat = null)
    {
        var (half, dip) = (width / 2, curve * width);
        var line = head.Shape.Line(width * 0.06, (-half, y), (-half * 0.55, y - dip * 0.72), (0, y - dip), (half * 0.55, y - dip * 0.72), (half, y));
        return Stick(head, line, coat ?? Cocoa);
    }

    /// <summary>Paints an open, laughing mouth with a tongue, hanging from <paramref name="y"/>.</summary>
    public static void Grin(Part head, double y, double width)
    {
        var centre = head.Shape.Front(0, y).Position;
        var mouth = Ellipsoid(width / 2, width * 0.55, width).At(centre) & Below(y);
        head.Paint(mouth, 0x5A1F2B).Paint(mouth & Ellipsoid(width * 0.34, width * 0.26, width).At(centre - (0, width * 0.52, 0)), Blush);
    }

    /// <summary>Paints a rosy patch on each cheek.</summary>
    public static void Cheeks(Part head, double x, double y, double radius, Coat? coat = null) =>
        head.Paint(Ellipsoid(radius, radius * 0.72, radius).At(head.Shape.Front(x, y)).Mirrored(), coat ?? Blush);

    /// <summary>A round stud: a button, a rivet, a nose, a headlamp.</summary>
    public Part Button(Part on, Spot spot, double radius, Coat coat) => Stick(on, Ellipsoid(radius, radius, radius * 0.55).At(spot), coat);

    /// <summary>Adds a shape that moves with the flesh of one part, whatever else is near.</summary>
    public Part Stick(Part on, Shape shape, Coat coat)
    {
        var part = Add(shape.Following(on.Shape), coat);
        return on.Piece is { } piece ? part.In(piece) : part;
    }
}
