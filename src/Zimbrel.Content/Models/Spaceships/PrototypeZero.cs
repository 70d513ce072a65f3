namespace Zimbrel.Content.Models;

/// <summary>A sleek test craft: a white lifting body with a dark canopy, thick wings raised in a clean dihedral with upturned orange tips, "X-0" on its fin and two glowing engines.</summary>
internal sealed class PrototypeZero() : Spaceship("PrototypeZero")
{
    private static readonly Coat Paintwork = White.Glossy;
    private static readonly Coat Trim = Orange.Glossy;

    protected override void Describe()
    {
        // The levels shift this ship by about half its height; the pivot takes that back.
        Pivot = (0, 1.3, 0.1);
        Add(Loft(0.7, (-1.8, 0.5, -0.14, 0.22),
            (-0.8, 0.6, -0.22, 0.34), (0.3, 0.5, -0.2, 0.34), (1.3, 0.3, -0.14, 0.2), (2.2, 0.06, -0.04, 0.03)), Paintwork)
            .Paint(Below(-0.1), Ink.Glossy).Paint(InFrontOf(1.75), Ink.Glossy)
            .Paint(Band(0.02, 0.1) & Behind(1.5), Trim);
        Bubble((0, 0.25, 0.55), 0.24, 0.22, 0.7).Paint(Box(4, 4, 0.06).At(0, 0, 0.3), Paintwork);
        Add(Limb((0, 0, 2.05), (0, 0, 2.3), 0.05, 0.035), Trim);

        // Thick wings rising gently from the belly to the tips, each tip turned up into an orange winglet.
        Add(Wing((0.4, 0.0, 0.1), (0.4, 0.0, -1.5), (1.5, 0.28, -1.0), (1.5, 0.28, -1.5), 0.26, 0.14), Paintwork)
            .Paint(Box(4, 4, 0.16).At(0, 0, -1.42), Trim).Mirrored();
        Add(Wing((1.48, 0.27, -0.98), (1.48, 0.27, -1.52), (1.72, 0.85, -1.35), (1.72, 0.85, -1.62), 0.14, 0.08), Trim).Mirrored();

        var fin = Add(Profile(0.18, 0.06, (-0.6, 0.2), (-1.75, 0.2), (-1.95, 1.65), (-1.5, 1.65)), Paintwork).Detail(1.6)
            .Paint(Above(1.42), Trim);
        foreach (var side in new[] { 1, -1 })
        {
            // Painted on each side by itself, since a mirror image would read backwards.
            var mark = Lettering.Of("X-0", 0.28, 4).Turned(0, 90 * side, 0).At(0, 0.8, -1.44);
            fin.Paint(mark & Beyond((0, 0, 0), (side, 0, 0)), Ink.Glossy);
        }

        EngineGlow.Nozzle(this, (0.28, 0.02, -1.72), 0.17, Charcoal.Satin, new Coat(Color.Hex(0x56D8FF)), plume: 1.6);
    }

    /// <summary>A wing or fin from its root chord to its tip chord, thick along its middle and thin at its edges.</summary>
    private static Shape Wing(Xyz rootFront, Xyz rootBack, Xyz tipFront, Xyz tipBack, double rootDepth, double tipDepth)
    {
        Xyz lift = Vector3.Cross(rootBack - rootFront, tipFront - rootFront).Normalized();
        return Hull([.. Chord(rootFront, rootBack, rootDepth), .. Chord(tipFront, tipBack, tipDepth)]);

        IEnumerable<Xyz> Chord(Xyz front, Xyz back, double depth) =>
            from rib in new (double Along, double Share)[] { (0, 0.3), (0.25, 1), (0.65, 1), (1, 0.2) }
            from side in new[] { -0.5, 0.5 }
            select front.Toward(back, rib.Along) + lift * (depth * rib.Share * side);
    }
}
