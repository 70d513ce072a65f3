namespace Zimbrel.Content.Models;

/// <summary>A rocket nozzle that glows from inside, with a short, blunt plume: light, rather than a solid spike of flame.</summary>
internal static class EngineGlow
{
    /// <summary>A bell pointing backwards from its throat; placed off the middle, it comes in a pair.</summary>
    /// <param name="hot">The colour of the glow where it leaves the bell; its core is white.</param>
    public static void Nozzle(Model ship, Xyz throat, double radius, Coat bell, Coat hot, double plume = 1)
    {
        var r = radius;
        var shell = Lathe((0.55 * r, 0.35 * r), (0.62 * r, 0), (0.8 * r, -0.4 * r), (r, -0.75 * r), (0.88 * r, -0.78 * r), (0.5 * r, -0.2 * r), (0.45 * r, 0.35 * r))
            .Turned(90, 0, 0).At(throat);
        Pair(throat, ship.Add(shell, bell).Detail(2).Paint(Behind(throat.Z - 0.6 * r), Steel));

        // The mouth is filled by a short dome of light, white along the axis and the glow's colour round it, which
        // reads as light from behind and from the side alike.
        var mouth = throat - (0, 0, 0.55 * r);
        var core = Cylinder(throat, throat - (0, 0, 3 * r), 0.3 * r);
        Pair(throat, ship.Add(Ellipsoid(0.8 * r, 0.8 * r, (0.3 + 0.4 * plume) * r).At(mouth) & Behind(throat.Z - 0.3 * r), hot.Matt).Detail(1.5)
            .Fade(core, hot.Lighter(0.55).Matt, 0.35 * r)
            .Fade(core.Grown(-0.12 * r), White.Matt, 0.2 * r)
            .Glowing());
    }

    private static Part Pair(Xyz at, Part part) => at.X == 0 ? part : part.Mirrored();
}
