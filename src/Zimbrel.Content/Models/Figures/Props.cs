/*
 * Makes weapons, shields, packs and belt goods as Gear, for Figure's Wield, Guard, Sling and Hang
 * to fit. The origin is the point that lands on the fist, back, forearm or belt, so it decides
 * where a prop is held. Pieces are modelled in the xy plane, and a closing Placed often turns the
 * whole prop about y to set how it sits along the arm. Shields skip that turn, since Guard expects
 * them to face +z.
 */
namespace Zimbrel.Content.Models;

/// <summary>Things to carry, upright and held at the origin. In a fist, +x runs on along the arm.</summary>
internal static class Props
{
    public static Gear Sword(double length, Coat hilt)
    {
        // Two diamond sections and a point make a blade that tapers over its last 0.2, so length
        // must exceed 0.4. The point enters the list once for each y, which leaves the hull the
        // same.
        var blade = Hull(
            from y in new[] { 0.2, length - 0.2 }
            from corner in new Xyz[] { (0.11, y, 0), (-0.11, y, 0), (0, y, 0.04), (0, y, -0.04), (0, length, 0) }
            select corner);
        return new Gear(blade, Steel.Lighter())
            .With(Tube(((0, 0.19, 0), 0.06), ((0.16, 0.2, 0), 0.045), ((0.26, 0.26, 0), 0.055)).Mirrored() + Sphere(0.075).At(0, -0.22, 0), hilt)
            .With(Limb((0, -0.2, 0), (0, 0.2, 0), 0.045), Cocoa)
            .Placed(shape => shape.Turned(0, 35, 0));
    }

    public static Gear Sabre(double length, Coat binding)
    {
        // The back of the blade curves with the square of i, from x = -0.05 at the guard to -0.21
        // at the tip.
        Xyz Spine(int i) => (-0.16 * i * i / 25 - 0.05, double.Lerp(0.2, length, i / 5.0), 0);
        // A section is two back corners and one cutting edge; the last shrinks to a single point
        // to close the tip.
        Xyz[] Section(int i) => i == 5 ? [Spine(i)] : [Spine(i) + (0, 0, 0.032), Spine(i) - (0, 0, 0.032), Spine(i) + (0.15, 0.05, 0)];
        // One hull over all the sections would fill in the curve, so five short ones follow it.
        // Raising each upper end by 0.01 makes neighbours overlap and leaves no seam.
        return new Gear(Group(5, i => Hull([.. Section(i), .. Section(i + 1).Select(corner => corner + (0, 0.01, 0))])), Steel.Lighter())
            .With(Cylinder(0.14, 0.06, 0.025).At(0, 0.19, 0), Gold)
            .With(Limb((0, -0.32, 0), (0, 0.16, 0), 0.055), binding, (Stripes((0.5, 1, 0), 0.035, 0.09), Ink));
    }

    /// <summary>
    /// The origin lies on the sheath, 0.55 below the guard, which suits carrying on the back or
    /// belt rather than in a fist.
    /// </summary>
    public static Gear SheathedSword(Coat sheath, Coat binding) =>
        new Gear(Limb((0, -0.6, 0), (0, 0.5, 0), 0.055, 0.07), sheath, (Below(-0.5), Gold))
            .With(Cylinder(0.14, 0.06, 0.025).At(0, 0.55, 0), Gold)
            .With(Limb((0, 0.55, 0), (0, 0.92, 0), 0.06), binding, (Stripes((0.5, 1, 0), 0.035, 0.09), Ink));

    /// <summary>
    /// The head starts at 1.66, inside the end of the shaft, so the two join without a gap.
    /// </summary>
    public static Gear Spear(Coat pennant) => new Gear(Limb((0, -1.2, 0), (0, 1.7, 0), 0.05), Brown, (Below(-1.05) + Above(1.55), Gold))
        .With(Hull((0, 1.66, 0), (0.17, 1.88, 0), (-0.17, 1.88, 0), (0, 1.88, 0.06), (0, 1.88, -0.06), (0, 2.4, 0)), Steel.Lighter())
        .With(Extrude(0.07, 0.03, (0, 1.55), (-0.55, 1.45), (-0.34, 1.33), (-0.52, 1.15), (0, 1.15)), pennant, (Band(1.31, 1.39), White))
        .Placed(shape => shape.Turned(0, -70, 0));

    public static Gear Axe()
    {
        // Biting a sphere out above and below leaves two blades along x, joined by a waist 0.24
        // high.
        var bit = Cylinder((0, 0, -0.04), (0, 0, 0.04), 0.5, 0.035).Carve(Sphere(0.3).At(0, 0.42, 0) + Sphere(0.3).At(0, -0.42, 0), 0.02)
            .At(0, 0.92, 0);
        // Dark steel stops 0.39 from the middle, so the outer 0.11 of the blades stays bright as a
        // cutting edge.
        return new Gear(Limb((0, -0.4, 0), (0, 1.2, 0), 0.06), Brown, (Stripes((0.4, 1, 0), 0.05, 0.11) & Below(0.45), Cocoa))
            .With(bit, Steel.Lighter(), (Sphere(0.39).At(0, 0.92, 0), Steel.Darker(0.35)))
            .With(Cylinder(0.1, 0.3, 0.04).At(0, 0.92, 0) + Sphere(0.09).At(0, -0.42, 0), Gold)
            .Placed(shape => shape.Turned(0, 78, 0));
    }

    public static Gear Bow(Coat wood)
    {
        // Only the upper half is drawn; a scale of -1 in y gives the lower. The string ties on at
        // y = 0.64, short of the tips, which curl on past it.
        var limb = Tube(((0, 0, 0), 0.06), ((-0.06, 0.3, 0), 0.055), ((-0.27, 0.62, 0), 0.042), ((-0.23, 0.78, 0), 0.04));
        return new Gear(limb + limb.Scaled(1, -1, 1), wood, (Band(-0.2, 0.2), Red), (Above(0.68) + Below(-0.68), Gold))
            .With(Prism(6, (-0.28, -0.64, 0), (-0.28, 0.64, 0), 0.016, 0.016), Cream)
            .Placed(shape => shape.Turned(0, -40, 0));
    }

    public static Gear Quiver(Coat leather, Coat fletching)
    {
        // The cut at 0.36 flattens the mouth, which the rounded end would otherwise carry up to
        // 0.49.
        var quiver = new Gear(Limb((0, -0.32, 0), (0, 0.34, 0), 0.11, 0.15).Within(Below(0.36), 0.03), leather,
            (Above(0.26) + Band(-0.25, -0.19), Sand));
        // Shafts start together at the origin, hidden in the quiver, and fan out to their ends.
        foreach (var end in new Xyz[] { (0.1, 0.8, -0.04), (-0.1, 0.86, -0.02), (0, 0.74, -0.14) })
        {
            var vane = Hull((0, -0.26, 0), (0.075, -0.12, 0), (-0.075, -0.12, 0), (0.075, 0.02, 0), (-0.075, 0.02, 0),
                (0, -0.06, 0.04), (0, -0.06, -0.04));
            // The vane hangs back 0.26 from the shaft's end, which keeps it clear of the mouth.
            // With changes this same gear, so its result can be dropped.
            quiver.With(Prism(6, default, end, 0.022, 0.022), Sand).With(vane.Aimed(end).At(end), fletching);
        }

        return quiver;
    }

    /// <summary>
    /// The crook passes about 0.2 from the orb's centre and is 0.06 thick, so it bites into the orb
    /// of radius 0.16 and holds it.
    /// </summary>
    public static Gear CrookedStaff(Coat orb) => new Gear(
        Tube(
            ((0, -0.85, 0), 0.04), ((0.02, -0.3, 0), 0.05), ((-0.02, 0.3, 0), 0.055), ((0.02, 0.68, 0), 0.06),
            ((0.2, 0.9, 0), 0.06), ((0.1, 1.17, 0), 0.05), ((-0.14, 1.12, 0), 0.035)),
        Brown)
        .With(Sphere(0.16).At(0, 0.95, 0), orb.Glossy)
        .Placed(shape => shape.Turned(0, 70, 0));

    /// <summary>
    /// Tilting the moon by 20 degrees moves its lowest point about 0.09 to the right; the shift of
    /// -0.09 brings it back over the shaft. The crystal takes the same tilt.
    /// </summary>
    public static Gear MoonStaff(Coat crystal) => new Gear(Limb((0, -1.2, 0), (0, 1.15, 0), 0.04, 0.05), Navy, (Below(-1.05) + Above(0.95), Gold))
        .With(Crescent(0.34).Turned(0, 0, 20).At(-0.09, 1.4, 0), Gold)
        .With(Hull((0, -0.22, 0), (0.13, 0, 0), (-0.13, 0, 0), (0, 0, 0.13), (0, 0, -0.13), (0, 0.34, 0)).Turned(0, 0, 20).At(-0.1, 1.42, 0),
            crystal.Glossy)
        .Placed(shape => shape.Turned(0, 75, 0));

    public static Gear RayGun(Coat body)
    {
        // The rings are stacked along y and then aimed along x to sit round the barrel.
        var coils = Ring(0.08, 0.035).Repeated(3, (0, 0.085, 0)).Aimed((1, 0, 0)).At(0.26, 0.22, 0);
        // No closing turn is needed, because the barrel already points along +x, on from the arm.
        return new Gear(Ellipsoid(0.22, 0.13, 0.13).At(0.03, 0.22, 0) + Limb((0, -0.12, 0), (0, 0.2, 0), 0.055), body.Glossy,
            (Box(0.06, 1, 1).At(0.1, 0, 0), White))
            .With(Hull((0.1, 0.3, 0.03), (0.1, 0.3, -0.03), (-0.12, 0.28, 0.03), (-0.12, 0.28, -0.03), (-0.2, 0.48, 0)), Gold)
            .With(coils, Gold)
            .With(Limb((0.2, 0.22, 0), (0.52, 0.22, 0), 0.05) + Sphere(0.075).At(0.54, 0.22, 0), Sky.Glossy);
    }

    /// <summary>
    /// One side is modelled and mirrored. At x = 0.17 with radius 0.16 the tanks stand 0.02 apart.
    /// </summary>
    public static Gear JetPack(Coat tanks) =>
        new Gear(Limb((0.17, -0.2, 0), (0.17, 0.12, 0), 0.16).Mirrored(), tanks.Glossy, (Band(-0.08, 0.04), White.Glossy))
            .With(Cone((0.17, -0.46, 0), (0.17, -0.3, 0), 0.13, 0.07).Mirrored(), Steel.Darker())
            .With(Limb((0.17, -0.5, 0), (0.19, -0.74, -0.06), 0.1, 0.025).Mirrored(), Orange, (Above(-0.57), Yellow));

    /// <summary>
    /// The blade tips lean sideways by 0.15 of the radius, like a pinwheel. The last move lifts the
    /// star so that the fist grips it near its lower edge; its thickness does not grow with the
    /// radius.
    /// </summary>
    public static Gear ThrowingStar(double radius) => new Gear(
        Group(4, i => Hull((0, 0, 0.055), (0, 0, -0.055), (0.32 * radius, 0.3 * radius, 0),
            (-0.32 * radius, 0.3 * radius, 0), (0.15 * radius, radius, 0))
            .Turned(0, 0, 90 * i + 45)),
        Steel.Lighter())
        .With(Sphere(0.07), Red.Glossy)
        .Placed(shape => shape.Turned(0, 70, 0).At(0.04, radius * 0.85, 0));

    /// <summary>
    /// Built at radius 1 and scaled last, so cap and fuse keep their proportions at any size.
    /// </summary>
    public static Gear Bomb(double radius) => new Gear(Sphere(1), Charcoal.Glossy)
        .With(Cylinder(0.36, 0.4, 0.1).At(0, 1, 0), Gold)
        .With(Tube(0.14, (0, 1.1, 0), (0.1, 1.55, 0), (0.5, 1.75, 0)), Sand, (Outboard(0.35), Orange))
        .Placed(shape => shape.Scaled(radius));

    public static Gear BoneClub(double length) => new(
        Blend(0.07, Limb((0, -0.3, 0), (0, length, 0), 0.08, 0.12), Sphere(0.18).At(0.13, length, 0).Mirrored(),
            Sphere(0.11).At(0.08, -0.34, 0).Mirrored())
            .Turned(0, 60, 0),
        Cream.Satin);

    public static Gear Pouch(Coat leather) =>
        new Gear(Box(0.22, 0.24, 0.14, 0.06), leather, (Above(0.01), leather.Darker())).With(Sphere(0.03).At(0, 0.01, 0.07), Gold);

    /// <summary>
    /// The cream box pokes out at the top, bottom and right but stops short of the left side and of
    /// both faces, so pages show on three edges and the spine stays covered.
    /// </summary>
    public static Gear Book(Coat cover) => new(
        Box(0.26, 0.32, 0.13, 0.025),
        cover,
        (Box(0.3, 0.4, 0.06).At(0.06, 0, 0), Cream),
        (Extrude(0.1, 0, StarCorners(4, 0.1, 0.04)).At(0, 0, 0.08), Gold));

    public static Gear Flask(Coat potion) =>
        new(Sphere(0.12).Join(Limb(default, (0, 0.2, 0), 0.045), 0.04), Sky.Lighter(0.6).Glossy, (Below(0.04), potion.Glossy), (Above(0.17), Tan));

    public static Gear HeaterShield(Coat field, Coat charge)
    {
        var plate = Extrude(0.1, 0.04, (0, 0.5), (0.42, 0.42), (0.42, 0), (0.36, -0.24), (0.22, -0.46), (0, -0.62), (-0.22, -0.46),
            (-0.36, -0.24), (-0.42, 0), (-0.42, 0.42));
        // Shrinking the outline leaves a rim in the charge's colour, while the threefold depth
        // makes the region reach through the plate's front.
        var face = plate.Scaled(0.82, 0.84, 3);
        // White covers two opposite quarters, limited to the face so that it cannot spill onto the
        // rim.
        return new Gear(plate, charge, (face, field), (face & (Box(1, 1, 1).At(0.5, 0.5, 0) + Box(1, 1, 1).At(-0.5, -0.5, 0)), White))
            .With(Extrude(0.08, 0.025, StarCorners(8, 0.21, 0.12)).At(0, 0, 0.06), charge);
    }

    public static Gear RoundShield(Coat field, Coat metal) => new Gear(
        Cylinder(0.46, 0.12, 0.05).Turned(90, 0, 0),
        field,
        (Extrude(1, 0, StarCorners(12, 0.36, 0.2)), Cream))
        .With(Ring(0.46, 0.07).Turned(90, 0, 0) + Sphere(0.13).At(0, 0, 0.04), metal);

    /// <summary>A moon with its horns upwards.</summary>
    private static Shape Crescent(double radius) =>
        Tube(((0, -0.75, 0), 0.26), ((0.62, -0.42, 0), 0.22), ((0.8, 0.2, 0), 0.16), ((0.52, 0.75, 0), 0.08)).Mirrored().Scaled(radius);
}
