namespace Zimbrel.Content.Models;

/// <summary>A hovering racer in three liveries, nose to +z. Pieces that are placed off the middle come in pairs.</summary>
/// <param name="number">The design's number, which it also races under.</param>
internal abstract class Racer(string folder, int number, params Livery[] liveries)
    : Model([.. liveries.Select((_, i) => FormattableString.Invariant($"{folder}/Ship{number:00}Color{i + 1:00}"))])
{
    protected static readonly Coat Carbon = Charcoal.Satin;
    protected static readonly Coat Glow = new(Color.Hex(0x7DF3FF), 1);

    protected Coat Main => liveries[Variant].Main;

    protected Coat Stripe => liveries[Variant].Stripe;

    protected Coat Accent => liveries[Variant].Accent;

    /// <summary>A wing or a fin with sharp edges, from the chord at its root to the chord at its tip.</summary>
    protected static Shape Aerofoil(double thickness, Xyz rootFront, Xyz rootBack, Xyz tipFront, Xyz tipBack)
    {
        Xyz lift = Vector3.Cross(rootBack - rootFront, tipFront - rootFront).Normalized() * (float)(thickness / 2);
        return Hull([.. Section(rootFront, rootBack, lift), .. Section(tipFront, tipBack, lift * 0.6)]);

        static IEnumerable<Xyz> Section(Xyz front, Xyz back, Xyz lift) =>
            from rib in new (double Along, double Depth)[] { (0, 0.25), (0.2, 1), (0.7, 1), (1, 0.3) }
            from side in new[] { -1, 1 }
            select front.Toward(back, rib.Along) + lift * (rib.Depth * side);
    }

    /// <summary>A band across the craft whose middle runs ahead of its ends.</summary>
    protected static Shape Chevron(double z, double width, double sweep = 1) =>
        (Box(8, 8, width).Turned(0, Math.Atan(sweep) * 180 / Math.PI, 0).At(0, 0, z) & Beyond(default, (1, 0, 0)).Grown(0.01)).Mirrored();

    /// <summary>The dark squares of a finishing flag, on a surface that spans the two directions.</summary>
    protected static Shape Chequers(Xyz across, Xyz along, double size)
    {
        var (rows, columns) = (Stripes(across, size, 2 * size), Stripes(along, size, 2 * size));
        return (rows - columns) + (columns - rows);
    }

    /// <summary>Draws the joints between panels across a part.</summary>
    protected Part Seams(Part part, params double[] stations) =>
        part.Paint(Group(stations.Select(z => Box(8, 8, 0.022).At(0, 0, z))), Main.Darker(0.5));

    /// <param name="spin">Degrees that the number is turned about the surface, so that it stands upright to one who sees it from the front and the side.</param>
    protected void Roundel(Part part, Spot spot, double radius, double depth = 0.12, double spin = 0) => part
        .Paint(Cylinder(radius * 1.13, 2 * depth).StandingOn(spot), Ink.Glossy)
        .Paint(Cylinder(radius, 2 * depth).StandingOn(spot), White.Glossy)
        .Paint(Numerals.Of(number, depth / radius).Scaled(radius * (number < 10 ? 1.35 : 1.1)).Turned(0, 0, spin).At(spot), Ink.Glossy);

    /// <summary>A roundel on each flank.</summary>
    protected void Roundels(Part part, double y, double z, double radius, double depth = 0.12)
    {
        var right = part.Shape.Side(y, z);
        Roundel(part, right, radius, depth);
        Roundel(part, new Spot(right.Position.Mirrored, right.Normal.Mirrored), radius, depth);
    }

    /// <summary>A turbine from its intake backwards, with its nozzle and flame beyond that length.</summary>
    protected void Turbine(Xyz intake, double radius, double length, Coat cowl)
    {
        var r = radius;
        var pod = Loft(1, (-length, 0.8 * r, -0.8 * r, 0.8 * r), (-0.45 * length, r, -r, r), (0, 0.92 * r, -0.92 * r, 0.92 * r))
            + Cylinder((0, 0, -0.8 * r), (0, 0, 0.1 * r), 0.98 * r, 0.16 * r);
        Paired(intake, Add(pod.At(intake), cowl).Detail(1.3)
            .Paint(InFrontOf(intake.Z - 0.85 * r), Accent)
            .Paint(InFrontOf(intake.Z - 0.12 * r), Steel)
            .Carve(Cylinder(intake - (0, 0, 0.25 * r), intake + (0, 0, r), 0.72 * r), 0.12 * r, Ink));

        var blade = Sheet(0.05 * r, (0, 0, -0.05 * r), (0.72 * r, 0.1 * r, -0.17 * r), (0.72 * r, 0, 0.17 * r));
        var fan = blade.Around(8) + Prism(8, (0, -0.1 * r, 0), (0, 0.2 * r, 0), 0.28 * r, 0.2 * r, tip: 0.25 * r);
        Paired(intake, Add(fan.Turned(90, 0, 0).At(intake - (0, 0, 0.17 * r)), Steel));
        Exhaust(intake - (0, 0, length - 0.3 * r), 0.75 * r);
    }

    /// <summary>A nozzle with its flame, pointing backwards.</summary>
    protected void Exhaust(Xyz at, double radius)
    {
        var (r, mouth) = (radius, at - (0, 0, radius));
        Paired(at, Add(Prism(12, at + (0, 0, 0.4 * r), mouth, 1.02 * r, 0.88 * r), Carbon).Paint(Behind(mouth.Z + 0.25 * r), Steel));
        Paired(at, Add(Limb(mouth - (0, 0, 0.15 * r), mouth - (0, 0, 2.1 * r), 0.68 * r, 0.12 * r), Yellow.Lighter(0.4).Matt)
            .Fade(Behind(mouth.Z - 0.8 * r), Orange.Matt, 1.2 * r)
            .Fade(Behind(mouth.Z - 1.9 * r), Red.Matt, 1.2 * r));
    }

    /// <summary>A glass bubble with a hoop and a streak of reflected sky.</summary>
    protected void Canopy(Xyz at, double width, double height, double length)
    {
        var bubble = Ellipsoid(width, height, length).At(at);
        Add(bubble & Above(at.Y - height / 2), Pane)
            .Fade(Above(at.Y + 0.85 * height), Sky.Glossy, height)
            .Paint(Box(4, 4, 0.07).Turned(-15, 0, 0).At(at - (0, 0, 0.15 * length)) + Behind(at.Z - 0.68 * length), Stripe);
    }

    /// <summary>Opens a cockpit in the top of a part, and seats a driver in it behind a windscreen.</summary>
    /// <param name="helmet">The helmet's colour, where the livery's own would not stand out.</param>
    protected void Driver(Part body, double z, double size, Coat? helmet = null)
    {
        var (seat, s) = (body.Shape.Top(0, z).Position, size);
        body.Carve(Ellipsoid(1.25 * s, s, 1.9 * s).At(seat + (0, 0.1 * s, 0.3 * s)), 0.03, Carbon);
        var head = seat + (0, 0.85 * s, 0);
        Add(Ellipsoid(1.05 * s, 0.7 * s, 0.75 * s).At(seat - (0, 0.4 * s, 0))
            + Limb(seat + (0.8 * s, -0.2 * s, 0), seat + (0.5 * s, -0.1 * s, 1.4 * s), 0.3 * s).Mirrored(), Stripe.Matt);
        // A coloured shell, a visor that wraps round to the ears and a chin guard under it read as a helmet, not an eye.
        var shell = Ellipsoid(s, 0.95 * s, 1.12 * s).Join(Ellipsoid(0.8 * s, 0.45 * s, 0.7 * s).At(0, -0.55 * s, 0.35 * s), 0.2 * s);
        var visor = Box(2.4 * s, 0.5 * s, 2 * s, 0.2 * s).At(head + (0, 0.05 * s, 0.75 * s));
        Add(shell.At(head), helmet ?? (Accent.Color == White.Color ? Main : Accent)).Detail(1.3)
            .Paint(Box(0.42 * s, 4, 4).At(head) - Below(head.Y - 0.3 * s), Stripe)
            .Paint(visor, Ink.Glossy)
            .Paint(visor & Box(4, 0.12 * s, 4).At(head + (0, 0.17 * s, 0)), Sky.Glossy);
        Add(Ellipsoid(1.1 * s, 0.75 * s, 1.5 * s).At(seat + (0, -0.2 * s, 1.7 * s)) & Beyond(seat + (0, 0, 1.9 * s), (0, 0.4, 1)), Sky.Glossy);
    }

    /// <summary>One of the glowing discs that the craft hovers on.</summary>
    protected void HoverPad(Xyz at, double radius)
    {
        Paired(at, Add(Prism(12, at - (0, 0.25 * radius, 0), at + (0, 0.4 * radius, 0), radius, 0.8 * radius), Carbon));
        Paired(at, Add(Prism(12, at, at - (0, 0.42 * radius, 0), 0.85 * radius, 0.66 * radius), Glow));
    }

    private static Part Paired(Xyz at, Part part) => at.X == 0 ? part : part.Mirrored();
}
