namespace Zimbrel.Content.Models;

/// <summary>
/// The family of soft toys: sewn from fur and felt, sitting with their legs out in front, with stitched seams,
/// button or embroidered eyes, and a patch or a ribbon.
/// </summary>
internal abstract class CuddlyToy(string name) : Model(name)
{
    /// <summary>Where a toy's parts are: the body with its limbs, and the head.</summary>
    protected sealed record Plush(Part Body, Part Head, Xyz HeadCentre, double HeadRadius, Xyz RightHand, Xyz RightFoot);

    protected static readonly Coat Thread = 0x3B2F2F;

    /// <summary>A toy that sits with its legs out in front and its arms forward. Its head sits on its body.</summary>
    /// <param name="spread">Turns the right arm out and up, in degrees, so the two sides differ.</param>
    protected Plush Seat(Coat fur, Coat soles, double headRadius = 0.46, double belly = 0.45, double spread = 0)
    {
        var trunk = Ellipsoid(belly, belly * 1.16, belly * 0.9).At(0, 0.64, 0);
        Xyz hip = (0.22, 0.24, 0.1), foot = (0.32, 0.22, 0.62);
        var legs = Limb(hip, foot, 0.19, 0.165).Mirrored();
        Xyz shoulder = (belly * 0.8, 0.96, 0.02);
        Xyz hand = shoulder + (Xyz)Rotations.Euler(0, 0, (float)spread).Rotate(new Xyz(0.18, -0.34, 0.26).Vector);
        var arms = Limb(shoulder, hand, 0.13, 0.12) + Limb(shoulder.Mirrored, new Xyz(-0.18 - belly * 0.8, 0.62, 0.28), 0.13, 0.12);
        var body = Add(Blend(0.07, trunk, legs, arms), fur);
        Add(Ellipsoid(0.15, 0.15, 0.05).Turned(-8, 6, 0).At(foot + (0.01, 0, 0.15)).Mirrored(), soles);

        Xyz centre = (0, 0.64 + belly * 1.16 + headRadius * 0.72, 0.04);
        var head = Add(Ellipsoid(headRadius * 1.06, headRadius, headRadius * 0.94).At(centre), fur);
        return new Plush(body, head, centre, headRadius, hand, foot);
    }

    /// <summary>A seam down the part at x, a crease crossed by small stitches; <paramref name="within"/> limits it.</summary>
    protected static void Seam(Part part, Coat crease, double x = 0, Shape? within = null)
    {
        Shape Slab(double width) => within is null ? Box(width, 20, 20).At(x, 0, 0) : Box(width, 20, 20).At(x, 0, 0) & within;
        part.Paint(Slab(0.018), crease).Paint(Slab(0.07) & Stripes((0, 1, 0), 0.016, 0.07), Thread);
    }

    /// <summary>A sewn-on button with two holes and a cross of thread.</summary>
    protected void ButtonEye(Part on, Spot spot, double radius, Coat coat)
    {
        var button = Stick(on, Ellipsoid(radius, radius, radius * 0.42).At(spot), coat.Glossy);
        var holes = Group(2, i => Limb((0.3 * radius * (2 * i - 1), 0, -1), (0.3 * radius * (2 * i - 1), 0, 1), radius * 0.15));
        button.Paint(holes.At(spot), Ink).Paint(Box(radius * 0.7, radius * 0.08, 2).At(spot), White.Matt);
        Stick(on, Ring(radius * 0.98, radius * 0.1).Turned(90, 0, 0).At(spot.Raised(radius * 0.12)), coat.Darker(0.3).Glossy);
    }

    /// <summary>Eyes embroidered shut: an arch of thread each side.</summary>
    protected void SleepyEyes(Part head, double x, double y, double width) =>
        Stick(head, head.Shape.Line(width * 0.1, (x - width / 2, y), (x, y - width * 0.32), (x + width / 2, y)), Thread).Mirrored();

    /// <summary>A square of cloth sewn on at a spot, with a border of stitches.</summary>
    protected void Patch(Part on, Spot spot, double size, double turn, Coat cloth, Coat? check = null)
    {
        var square = Box(size, size, size * 0.16, size * 0.12).Turned(0, 0, turn).At(spot);
        var patch = Stick(on, square, cloth.Matt);
        if (check is { } lines)
            patch.Paint((Stripes((1, 0, 0), size * 0.09, size * 0.3) + Stripes((0, 1, 0), size * 0.09, size * 0.3)).Turned(0, 0, turn).At(spot), lines.Matt);
        patch.Paint(square.Shell(size * 0.05) & (Box(size * 0.84, size * 2, 2) + Box(size * 2, size * 0.84, 2)).Turned(0, 0, turn).At(spot).Carve(Box(size * 0.72, size * 0.72, 4).Turned(0, 0, turn).At(spot)) & Stripes((1, 1, 0), size * 0.05, size * 0.16).Turned(0, 0, turn).At(spot), Thread);
    }

    /// <summary>A ribbon tied in a bow, lying on a spot.</summary>
    protected void Bow(Part on, Spot spot, double size, Coat ribbon)
    {
        var loops = Ellipsoid(0.5, 0.3, 0.18).At(0.46, 0.06, 0).Turned(0, 0, 12).Mirrored().Join(Sphere(0.2), 0.05);
        var tails = Limb((0.05, -0.1, 0), (0.3, -0.62, 0.02), 0.12, 0.1) + Limb((-0.05, -0.1, 0), (-0.22, -0.66, 0.02), 0.12, 0.1);
        Stick(on, (loops + tails).Scaled(size).At(spot.Raised(size * 0.1)), ribbon.Satin);
    }
}
