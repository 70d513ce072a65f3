namespace Zimbrel.Content.Models;

/// <summary>A space tanker: a long open truss from a cab at the nose to three big engines at the tail, with fuel tanks clamped along it.</summary>
internal sealed class Tanker() : Spaceship("Tanker")
{
    private const double SpineY = 0.35;
    private const double SpineHalf = 0.26;
    private const double TankRadius = 0.44;

    private static readonly Coat Girder = Charcoal.Satin;
    private static readonly Coat Hazard = Yellow.Glossy;

    protected override void Describe()
    {
        // The levels shift this ship sideways by its own width; the pivot takes that back.
        Pivot = (0, -0.55, 0.1);
        Spine(-1.65, 1.45);

        // Two bays of tanks, one a side, with the truss bare between them; a smaller tank rides on top of the rear bay
        // alone, so that no slice is the same upside down.
        foreach (var (from, to, coat) in new[] { (-1.45, -0.45, Orange.Glossy), (-0.15, 0.85, White.Glossy) })
        {
            foreach (var side in new[] { 1, -1 })
                Tank((side * (SpineHalf + TankRadius), SpineY, from), (side * (SpineHalf + TankRadius), SpineY, to), TankRadius, coat);
        }

        Tank((0, SpineY + SpineHalf + 0.28, -1.35), (0, SpineY + SpineHalf + 0.28, -0.55), 0.28, Red.Glossy);
        Cab();
        Engines();
    }

    /// <summary>A square girder: four rails with zigzag braces on each face and a dark core, so that it reads as a truss.</summary>
    private void Spine(double back, double front)
    {
        const int bays = 8;
        var step = (front - back) / bays;
        var (h, y) = (SpineHalf - 0.05, SpineY);
        Xyz[] corners = [(h, y - h, 0), (h, y + h, 0), (-h, y + h, 0), (-h, y - h, 0)];
        var rails = Group(corners.Select(c => Cylinder(c + (0, 0, back), c + (0, 0, front), 0.055)));
        var braces = Group(
            from side in Enumerable.Range(0, 4)
            from bay in Enumerable.Range(0, bays)
            let a = corners[side]
            let b = corners[(side + 1) % 4]
            select bay % 2 == 0
                ? Limb(a + (0, 0, back + bay * step), b + (0, 0, back + (bay + 1) * step), 0.035)
                : Limb(b + (0, 0, back + bay * step), a + (0, 0, back + (bay + 1) * step), 0.035));
        Add(rails + braces, Grey.Satin).Detail(2);
        Add(Box((-0.1, y - 0.1, back), (0.1, y + 0.1, front)), Girder);
    }

    /// <summary>A long tank with rounded ends, held to the spine by two straps and a saddle, with a band of warning stripes and, on a flank, its cargo's name.</summary>
    private void Tank(Xyz back, Xyz front, double radius, Coat coat)
    {
        var (middle, side) = (back.Toward(front, 0.5), Math.Sign(back.X));
        var band = Box(4, 4, 0.2).At(back.Toward(front, 0.16));
        var tank = Add(Cylinder(back, front, radius, 0.14), coat).Detail(side == 0 ? 1.1 : 2.8)
            .Paint(band, Hazard).Paint(band & Stripes((0, 1, 1), 0.07, 0.16), Ink.Glossy);
        if (side != 0)
        {
            // Painted on each flank by itself, since a mirror image would read backwards.
            var word = Lettering.Of("FUEL", 0.18, 4).Turned(0, 90 * side, 0).At(0, middle.Y + 0.03, back.Toward(front, 0.6).Z);
            tank.Paint(word & Beyond(middle, (side, 0, 0)), Ink.Glossy);
        }

        // The saddle fills the gap to the spine, or sits under a tank that rides on top of it.
        var saddle = side != 0
            ? Box((side * (SpineHalf - 0.04), middle.Y - 0.16, back.Z + 0.25), (middle.X - side * 0.2, middle.Y + 0.16, front.Z - 0.25), 0.03)
            : Box((-0.18, SpineY + SpineHalf - 0.04, back.Z + 0.2), (0.18, middle.Y - 0.15, front.Z - 0.2), 0.03);
        var straps = Group(new[] { 0.07, 0.93 }.Select(share => Ring(radius + 0.015, 0.04).Turned(90, 0, 0).At(back.Toward(front, share))));
        Add(saddle + straps, Girder).Detail(1.8);
    }

    /// <summary>The cab: a sloping nose with a wide windscreen, taking the spine into its back, a radar dish on its roof and running lights.</summary>
    private void Cab()
    {
        var cab = Add(Loft(0.6, (1.3, 0.56, -0.18, 0.9), (1.8, 0.6, -0.2, 0.96), (2.3, 0.5, -0.14, 0.74), (2.75, 0.26, -0.02, 0.36)), Yellow.Glossy)
            .Detail(1.1).Paint(Below(0.02), Girder).Paint(Band(0.02, 0.1), Orange.Glossy);
        var panes = (Band(0.4, 0.78) & InFrontOf(2.1) & Behind(2.62)) + (Band(0.5, 0.76) & Box(4, 4, 0.3).At(0, 0, 1.78));
        cab.Paint(panes.Grown(0.04), Ink.Glossy).Paint(panes, Pane).Paint(panes & Stripes((0.8, -0.7, 0.8), 0.1, 0.62), Pane.Mixed(Sky.Glossy, 0.4));
        // A collar where the truss goes in, so that the cab is plainly bolted on.
        Add(Box((-0.36, SpineY - 0.36, 1.15), (0.36, SpineY + 0.36, 1.4), 0.05), Girder);

        // The dish stands to the left of the roof and faces up and forward.
        var (mast, dish) = ((Xyz)(-0.26, 0.9, 1.55), (Xyz)(-0.26, 1.3, 1.6));
        Add(Cylinder(mast, dish, 0.05) + Box(0.24, 0.08, 0.24, 0.03).At(mast), Steel);
        var bowl = Sphere(0.4).At(0, 0.4, 0) - Sphere(0.36).At(0, 0.47, 0) & Below(0.14);
        Add(bowl.Turned(30, 0, 0).At(dish), Steel).Detail(2);
        Add(Limb(dish, dish + (0, 0.22, 0.13), 0.025) + Sphere(0.05).At(dish + (0, 0.22, 0.13)), Steel).Detail(1.5);

        // Red to port and green to starboard, at the cab's flanks.
        Add(Sphere(0.075).At(-0.5, 0.28, 2.3), Red.Glossy).Glowing();
        Add(Sphere(0.075).At(0.5, 0.28, 2.3), Green.Glossy).Glowing();
    }

    /// <summary>The engine block at the tail: three big nozzles, two low and one high, under a striped cowl.</summary>
    private void Engines()
    {
        // It flares towards the back, with cooling slots down its flanks.
        Add(Loft(0.35, (-2.2, 0.82, -0.2, 1.0), (-1.85, 0.78, -0.16, 0.96), (-1.6, 0.62, -0.04, 0.84)), Grey.Satin)
            .Paint(Band(0.8, 1.1), Hazard).Paint(Band(0.8, 1.1) & Stripes((1, 1, 0), 0.08, 0.18), Ink.Glossy)
            .Paint(Band(0.12, 0.62) & Box(4, 4, 0.36).At(0, 0, -1.95) & Outboard(0.5) & Stripes((0, 1, 0), 0.05, 0.12), Girder)
            .Paint(Behind(-2.12), Girder);
        var hot = new Coat(Color.Hex(0x56D8FF));
        EngineGlow.Nozzle(this, (0.42, 0.12, -2.25), 0.38, Charcoal.Satin, hot);
        EngineGlow.Nozzle(this, (0, 0.66, -2.25), 0.3, Charcoal.Satin, hot);
    }
}
