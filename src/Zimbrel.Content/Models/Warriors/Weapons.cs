namespace Zimbrel.Content.Models;

/// <summary>The warriors' own arms, upright and gripped at the origin like <see cref="Props"/>. In a fist, +x runs on along the arm.</summary>
internal static class Weapons
{
    /// <summary>A blade as long as a man, with a grip for two hands and a wide cross-guard.</summary>
    public static Gear Greatsword(Coat hilt, Coat grip)
    {
        var blade = Hull(
            from y in new[] { 0.3, 1.4 }
            from corner in new Xyz[] { (0.15 - 0.03 * y, y, 0), (-0.15 + 0.03 * y, y, 0), (0, y, 0.05), (0, y, -0.05) }
            select corner).Join(Hull((0.108, 1.4, 0), (-0.108, 1.4, 0), (0, 1.4, 0.045), (0, 1.4, -0.045), (0, 1.72, 0)));
        var guard = Tube(((0, 0.26, 0), 0.07), ((0.28, 0.27, 0), 0.06), ((0.45, 0.36, 0), 0.07)).Mirrored();
        return new Gear(blade, Steel.Lighter(), (Box(0.05, 1.05, 0.2).At(0, 0.85, 0), Steel.Darker(0.15)))
            .With(guard + Sphere(0.09).At(0.47, 0.38, 0).Mirrored() + Sphere(0.11).At(0, -0.62, 0), hilt)
            .With(Limb((0, -0.55, 0), (0, 0.26, 0), 0.05), grip, (Stripes((0.5, 1, 0), 0.03, 0.08), grip.Darker(0.3)))
            .Placed(shape => shape.At(0, 0.2, 0).Turned(0, 35, 0));
    }

    /// <summary>A long staff with a glowing orb held in three wooden claws.</summary>
    public static Gear OrbStaff(Coat wood, Coat orb)
    {
        var claws = Group(3, i => Tube(((0.05, 1.22, 0), 0.05), ((0.2, 1.38, 0), 0.045), ((0.16, 1.6, 0), 0.03), ((0.05, 1.66, 0), 0.015)).Turned(0, 120 * i, 0));
        return new Gear(
                Tube(((0, -1.1, 0), 0.045), ((0.03, -0.4, 0), 0.055), ((-0.02, 0.4, 0), 0.06), ((0.02, 1.1, 0), 0.07), ((0, 1.26, 0), 0.09)) + claws,
                wood,
                (Band(1.0, 1.08), Gold))
            .With(Sphere(0.2).At(0, 1.45, 0), orb.Glossy)
            .Placed(shape => shape.Turned(0, 70, 0));
    }

    /// <summary>A knotted club studded with iron spikes.</summary>
    public static Gear SpikedClub(Coat wood)
    {
        var club = Limb((0, -0.3, 0), (0, 0.45, 0), 0.07, 0.12).Join(Limb((0, 0.35, 0), (0.02, 0.8, 0), 0.12, 0.21), 0.1)
            .Join(Sphere(0.2).At(0.02, 0.8, 0), 0.08);
        var spikes = Group(
            from place in new (double Y, double Round)[] { (0.45, 0), (0.52, 120), (0.58, 240), (0.64, 60), (0.7, 180), (0.76, 300), (0.84, 20), (0.88, 150), (0.9, 270) }
            select Cone((0, 0, 0), (0, 0, 0.24 + place.Y * 0.1), 0.06, 0.005).At(0, place.Y, 0).Turned(0, place.Round, 0))
            + Cone((0.02, 0.88, 0), (0.02, 1.15, 0), 0.07, 0.005);
        return new Gear(club, wood, (Band(-0.3, 0.2), Cocoa), (Stripes((0.3, 1, 0.2), 0.03, 0.3) & Above(0.3), wood.Darker(0.2)))
            .With(spikes, Steel.Lighter(0.1))
            .Placed(shape => shape.Turned(0, 50, 0));
    }

    /// <summary>A war-hammer with a long haft and a heavy square head, one face flat and one spiked.</summary>
    public static Gear WarHammer(Coat haft, Coat metal)
    {
        var head = Box(0.6, 0.34, 0.34, 0.05).At(0, 1.05, 0).Join(Cone((-0.3, 1.05, 0), (-0.55, 1.05, 0), 0.14, 0.02), 0.03);
        return new Gear(Limb((0, -0.35, 0), (0, 1.25, 0), 0.055), haft, (Band(-0.35, 0.1), Cocoa), (Stripes((0.4, 1, 0), 0.02, 0.1) & Band(-0.3, 0.05), Tan))
            .With(head, metal, (Box(0.08, 0.4, 0.4).At(0.27, 1.05, 0) + Box(0.08, 0.4, 0.4).At(-0.19, 1.05, 0), Gold))
            .With(Sphere(0.08).At(0, -0.38, 0), Gold)
            .Placed(shape => shape.Turned(0, 20, 0));
    }

    /// <summary>A crossbow along the aim, its prod across the front and a bolt laid in the groove.</summary>
    public static Gear Crossbow(Coat wood, Coat metal)
    {
        var stock = Box((-0.06, -0.1, -0.09), (0.06, 0.85, 0.05), 0.03).Join(Box((-0.07, -0.45, -0.16), (0.07, -0.05, 0.05), 0.04), 0.05);
        var prod = Tube(((0, 0.72, 0.02), 0.045), ((0.25, 0.68, 0.02), 0.04), ((0.48, 0.55, 0.02), 0.03), ((0.58, 0.45, 0.02), 0.025)).Mirrored();
        return new Gear(stock, wood, (Band(-0.1, 0.1), metal))
            .With(prod, metal, (Outboard(0.5), Red))
            .With(Chain(0.012, (0.58, 0.45, 0.02), (0, 0.18, 0.06), (-0.58, 0.45, 0.02)), Cream)
            .With(Limb((0, 0.18, 0.08), (0, 0.95, 0.08), 0.022), Brown, (Above(0.9), Steel))
            .With(Hull((0, 0.18, 0.06), (0, 0.18, 0.1), (0.06, 0.26, 0.08), (-0.06, 0.26, 0.08), (0, 0.3, 0.08)).Join(Cone((0, 0.9, 0.08), (0, 1.05, 0.08), 0.04, 0.005)), Red)
            .With(Box(0.03, 0.14, 0.05).At(0, 0.0, -0.1), metal);
    }

    /// <summary>A fencing blade with a cupped guard and a knuckle bow.</summary>
    public static Gear Rapier(Coat guard)
    {
        var blade = Hull((0.035, 0.22, 0), (-0.035, 0.22, 0), (0, 0.22, 0.015), (0, 0.22, -0.015), (0, 1.3, 0));
        var cup = Sphere(0.16).Shell(0.02).At(0, 0.06, 0).Within(Above(0.1), 0.01);
        var bow = Tube(0.022, (0, 0.22, 0), (0.14, 0.08, 0), (0.12, -0.15, 0), (0, -0.22, 0));
        return new Gear(blade, Steel.Lighter())
            .With(cup + bow + Sphere(0.055).At(0, -0.24, 0) + Limb((-0.22, 0.22, 0), (0.22, 0.22, 0), 0.025), guard)
            .With(Limb((0, -0.2, 0), (0, 0.2, 0), 0.04), Ink, (Stripes((0.5, 1, 0), 0.02, 0.06), guard))
            .Placed(shape => shape.Turned(0, 35, 0));
    }

    /// <summary>A spellbook lying open on the palm, its pages up, with a ribbon hanging from it.</summary>
    public static Gear OpenBook(Coat cover, Coat glyph)
    {
        var covers = Group(2, i => Box(0.3, 0.035, 0.42, 0.012).At(0.15, 0, 0).Turned(0, 0, 12).Scaled(i == 0 ? 1 : -1, 1, 1));
        var pages = Group(2, i => Box(0.27, 0.05, 0.38, 0.01).At(0.14, 0.04, 0).Turned(0, 0, 12).Scaled(i == 0 ? 1 : -1, 1, 1));
        return new Gear(covers, cover)
            .With(pages, Cream, (Extrude(1, 0, StarCorners(5, 0.1, 0.045)).Turned(90, 0, 0).At(0.14, 0, 0), glyph))
            .With(Box(0.03, 0.3, 0.012).At(0, -0.12, 0.2), Red)
            .Placed(shape => shape.At(0, 0.16, 0).Turned(0, 90, 0));
    }
}
