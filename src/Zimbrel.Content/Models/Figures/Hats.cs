/*
 * Builds headgear around a head of radius 1 at the origin, which Figure.Wear later carries to the
 * real head through Body.OnHead. A factory starts a Gear with one painted solid and chains more on
 * with With. Placed moves the pieces held so far along with their paint regions, so a piece added
 * after it stays where it was made. Where paints overlap, the one listed later shows.
 */
namespace Zimbrel.Content.Models;

/// <summary>Hats and helmets for a head of radius 1 at the origin.</summary>
internal static class Hats
{
    public static Gear Feathered(Coat felt, Coat feather)
    {
        var crown = Limb((0, -0.1, 0.05), (0, 0.62, -0.42), 0.86, 0.16) & Above(0);
        var brim = Ring(0.86, 0.14).Scaled(1, 1.3, 1.08).Join(Limb((0, 0, 0.8), (0, 0.03, 1.35), 0.22, 0.07), 0.25);
        var quill = SmoothExtrude(0.13, 0.06, (0, 0), (0.2, 0.5), (0.22, 1.05), (-0.1, 1.55), (-0.26, 1), (-0.16, 0.45));
        // The first Placed leans the quill alone, because crown and brim are not yet in the gear;
        // the second tilts the finished hat as one.
        return new Gear(quill, feather, (Above(1.12), White), (Box(0.05, 2.2, 1), feather.Darker()))
            .Placed(shape => shape.Turned(0, -15, 0).Turned(-22, 0, -16).At(0.78, 0, 0.1))
            .With(crown, felt)
            .With(brim, felt.Darker(0.18))
            .Placed(shape => shape.Turned(-14, 0, 9).At(-0.08, 0.72, -0.12));
    }

    public static Gear Pointed(Coat felt, Coat band, Coat stars)
    {
        var cone = Tube(((0, 0, 0), 0.9), ((0.05, 0.8, -0.05), 0.55), ((-0.05, 1.5, -0.1), 0.32),
            ((-0.5, 1.9, -0.1), 0.19), ((-0.95, 1.6, -0.1), 0.08));
        // Moving a star out to z = 0.6 before turning it swings it round the cone. Its depth runs
        // from z = 0.2 to 1, so it meets the near wall and never reaches the far one.
        var spangles = Group(
            from place in new (double Round, double Up)[] { (15, 0.72), (-50, 1.15), (95, 0.95), (170, 0.65), (-105, 0.62), (200, 1.25) }
            select Extrude(0.8, 0, StarCorners(5, 0.22, 0.1)).At(0, place.Up, 0.6).Turned(0, place.Round, 0));
        // The brim is stood on edge so that the bend, which acts along y, curves it across its
        // width; the second quarter turn lays it flat again.
        return new Gear(cone & Above(0), felt, (Below(0.34), band), (spangles, stars))
            .With(Cylinder(1.36, 0.15, 0.075).Turned(0, 0, 90).Bent(-6).Turned(0, 0, 90).At(0, 0.04, 0), felt)
            .With(Extrude(0.14, 0.05, StarCorners(5, 0.3, 0.15)).At(-1.02, 1.36, -0.1), stars)
            .Placed(shape => shape.Turned(-15, 0, -6).At(0.04, 0.58, -0.14));
    }

    /// <summary>A band round the brow, knotted behind, whose ends fly to the right.</summary>
    public static Gear Headband(Coat cloth)
    {
        Xyz knot = (0.48, 0.5, -0.8);
        // At height 0.62 the head is about 0.78 wide from its axis, so a ring of radius 0.76 lies
        // half sunk in the scalp.
        return new Gear(Ring(0.76, 0.1).Scaled(1, 1.5, 1).At(0, 0.62, 0).Turned(-6, 0, 0), cloth)
            .With(Sphere(0.2).At(knot) + Ribbon(knot, (1, 0.95, -0.9), (1.55, 1, -0.7)) + Ribbon(knot, (1, 0.3, -0.95), (1.45, -0.05, -0.8)), cloth);
    }

    public static Gear Bubble(Coat shell, Coat trim)
    {
        // Cutting the shell flat at z = 0.62 lets the face, which reaches z = 1, come out in
        // front.
        var dome = Sphere(1.24).At(0, 0.04, -0.05).Within(Behind(0.62), 0.06);
        // The ring hides the cut edge, whose radius is about 1.04. One cylinder through the whole
        // helmet makes both ear caps, and the fin's profile is turned so that its +x end points
        // backwards.
        return new Gear(dome, shell, (Box(0.34, 4, 4), trim), (Cylinder((0, 0.04, 0.5), (0, 0.04, 1), 0.92), Navy))
            .With(Ring(0.96, 0.13).Turned(90, 0, 0).At(0, 0.04, 0.66), trim)
            .With(Cylinder((-1.36, 0, -0.05), (1.36, 0, -0.05), 0.36, 0.12), trim, (Limb((-2, 0, -0.05), (2, 0, -0.05), 0.18), Steel))
            .With(Chain(0.055, (-1.28, 0.2, -0.05), (-1.36, 0.85, -0.05), (-1.15, 1.05, -0.05), (-1.3, 1.55, -0.05)), Steel)
            .With(Sphere(0.17).At(-1.3, 1.6, -0.05), Red.Glossy)
            .With(SmoothExtrude(0.18, 0.08, (-0.7, 0.9), (0.1, 1.52), (1.05, 1.55), (0.95, 0.7), (0, 0.8)).Turned(0, 90, 0), trim);
    }

    /// <summary>A helmet that covers the cheeks and the nape, and leaves the face open.</summary>
    public static Shape Casque =>
        Sphere(1.14).At(0, 0.06, -0.03).Join(Cone((0, -0.85, -0.1), (0, 0, -0.03), 1.08, 1.05), 0.1)
            .Carve(Box(1.5, 2, 2, 0.35).At(0, -0.45, 1.05), 0.06);

    public static Gear Visored(Coat metal, Coat trim, Coat plume)
    {
        var visor = Sphere(1.27).Join(Limb((0, 0, 0.6), (0, 0, 1.5), 0.6, 0.08), 0.3).Within(Band(-0.26, 0.26), 0.05) & InFrontOf(-0.15);
        var feathers = Blend(
            0.06,
            Tube(((0, 1.15, -0.2), 0.14), ((0.05, 1.85, -0.35), 0.32), ((0.25, 1.9, -1.05), 0.36), ((0.45, 1.1, -1.6), 0.1)),
            Tube(((0, 1.15, -0.25), 0.12), ((-0.1, 1.45, -0.8), 0.26), ((-0.15, 1, -1.35), 0.25), ((-0.1, 0.35, -1.5), 0.07)));
        // Placed comes before the casque is added, so it raises the visor alone by 32 degrees. The
        // visor's radius of 1.27 clears the casque's 1.14, and the hinge bar runs through both.
        return new Gear(visor, metal, (Stripes((1, 0, 0), 0.1, 0.3) & Box(1.5, 0.26, 4), Ink), (Below(-0.19), trim))
            .Placed(shape => shape.Turned(-32, 0, 0).At(0, 0.2, 0))
            .With(Casque, metal, (Below(-0.7), trim))
            .With(Limb((-1.16, 0.18, 0), (1.16, 0.18, 0), 0.17), trim)
            .With(feathers, plume);
    }

    public static Gear Crested(Coat metal, Coat bristles)
    {
        // The plane through the disc's centre keeps its upper, rear half as the crest.
        var fan = Cylinder((-0.17, 0.55, -0.2), (0.17, 0.55, -0.2), 1.42, 0.12).Within(Beyond((0, 0.55, -0.2), (0, 1, -0.5)), 0.08);
        var stripes = Group(4, i => Box(1, 0.16, 4).Turned(45 * i + 15, 0, 0)).At(0, 0.55, -0.2);
        // Metal is painted after the stripes, so the foot of the crest, out to 1.38 from the
        // helmet's middle, reads as its mount.
        return new Gear(Casque, metal, (Band(0.55, 0.72), metal.Darker(0.25)))
            .With(Extrude(0.14, 0.05, (-0.3, 0.75), (0.3, 0.75), (0.09, 0.4), (0, 0.05), (-0.09, 0.4)).Turned(-14, 0, 0).At(0, 0, 1.12), metal)
            .With(fan, bristles, (stripes, bristles.Darker(0.2)), (Sphere(1.38).At(0, 0.06, -0.03), metal));
    }

    public static Gear Horned(Coat metal, Coat rim)
    {
        var horn = Tube(((0.8, 0.72, 0), 0.28), ((1.42, 0.92, 0.05), 0.24), ((1.62, 1.5, 0.15), 0.15), ((1.4, 1.95, 0.2), 0.04));
        // Within applies to the flipped horn alone, so the left one loses its tip while the right
        // one stays whole.
        return new Gear(Ellipsoid(1.12, 1.28, 1.12).Within(Above(0.52), 0.1), metal, (Box(0.26, 4, 4), rim))
            .With(Ring(0.97, 0.14).At(0, 0.6, -0.02), rim)
            .With(Sphere(0.08).At(0, 0.61, 1.07).Around(10), Steel)
            .With(horn + horn.Flipped().Within(Beyond((-1.55, 1.35, 0), (0.4, -1, 0)), 0.03), Cream.Satin, (Box(2.3, 4, 4), rim));
    }

    public static Gear Straw(Coat straw, Coat band)
    {
        // Six slabs through the axis, 30 degrees apart, show as twelve ribs.
        var ribs = Group(6, i => Box(0.06, 3, 4).Turned(0, 30 * i, 0));
        return new Gear(Lathe((1.55, 0), (0.8, 0.42), (0.05, 0.9)).Grown(0.06), straw, (ribs, straw.Darker(0.2)), (Above(0.72), band))
            .With(Ring(1.58, 0.1), band)
            .Placed(shape => shape.Turned(-17, 0, 7).At(0, 0.56, -0.1));
    }

    /// <summary>
    /// Prongs fan from -42 to 42 degrees about the middle one, i = 2, whose last measure is 0.62
    /// against 0.28 at the ends. They are made on the crown and then tipped towards the brow.
    /// </summary>
    public static Gear Tiara(Coat metal, Coat gem) =>
        new Gear(Group(5, i => Prism(4, (0, 0.75, 0), (0, 1.25, 0), 0.1, 0.19, 0.62 - 0.17 * Math.Abs(i - 2)).Turned(0, 0, 21 * (i - 2))), metal)
            .With(Ellipsoid(0.15, 0.2, 0.14).At(0, 1.22, 0.16), gem.Glossy)
            .Placed(shape => shape.Turned(22, 0, 0));

    private static Shape Ribbon(Xyz from, Xyz by, Xyz to) => Tube((from, 0.08), (by, 0.16), (to, 0.06));
}
