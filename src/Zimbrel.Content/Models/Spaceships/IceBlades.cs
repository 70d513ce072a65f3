namespace Zimbrel.Content.Models;

/// <summary>An ice-crystal starfighter: a dark navy dart with an ice canopy, two great swept crystal blades for wings, twin crystal tail fins and cyan engine glow.</summary>
internal sealed class IceBlades() : Spaceship("IceBlades")
{
    private static readonly Coat Armour = new(Color.Hex(0x1B2A55), 0.85f);
    private static readonly Coat Crystal = new(Color.Hex(0x35C8EE), 0.95f);
    private static readonly Coat Frost = new Coat(Color.Hex(0xF2FCFF)).Glossy;
    private static readonly Coat Glass = new(Color.Hex(0x9BE7FF), 1);

    protected override void Describe()
    {
        Pivot = (0, -0.4, 0);
        // A flat-bottomed dart with a ridge along its top, so that no slice reads the same upside down. The levels
        // stretch its height, so it is kept low.
        var dart = Hull([(0, 0.06, 2.35), .. Station(1.55, 0.26, 0.26, 0.06), .. Station(0.55, 0.46, 0.44, 0.12),
            .. Station(-0.6, 0.52, 0.46, 0.14), .. Station(-1.5, 0.46, 0.4, 0.12)]);
        Add(dart, Armour).Faceted(0.2)
            .Paint(Box(0.16, 4, 2.2).At(0, 0, -0.55) & Above(0.3), Frost)
            .Paint(InFrontOf(2.0), Frost);
        // An ice canopy with a white rim, well forward, so that the nose reads at once.
        var canopy = Ellipsoid(0.27, 0.27, 0.72).At(0, 0.36, 0.75);
        Add(canopy.Grown(0.035) & Above(0.36) & Below(0.41), Frost).Detail(1.4);
        Add(canopy & Above(0.36), Glass).Detail(1.4)
            .Fade(Above(0.56), Frost, 0.1)
            .Paint(Box(4, 4, 0.06).Turned(-20, 0, 0).At(0, 0.5, 0.55), Armour);

        // The wings are the blades: one great crystal a side, swept back and lifted a little at the tip.
        Blade((0.42, 0.14, 0.7), (0.46, 0.12, -1.3), (1.95, 0.42, -1.6), 0.26, (0, 1, 0)).Mirrored();
        // Twin tail fins lean outwards from the back of the ridge.
        Blade((0.2, 0.38, -0.55), (0.24, 0.34, -1.45), (0.72, 1.15, -1.75), 0.16, (1, 0, 0)).Mirrored();

        var glow = new Coat(Color.Hex(0x4FE0FF));
        EngineGlow.Nozzle(this, (0.22, 0.18, -1.5), 0.19, Steel, glow);
    }

    /// <summary>Eight corners round the dart at one station: a high ridge above and a shallow keel below.</summary>
    private static IEnumerable<Xyz> Station(double z, double width, double top, double keel) =>
        Enumerable.Range(0, 8).Select(i => (Math.Cos(Math.PI * i / 4), Math.Sin(Math.PI * i / 4)))
            .Select(c => new Xyz(width * c.Item1, 0.12 + (c.Item2 > 0 ? top - 0.12 : keel) * c.Item2, z));

    /// <summary>A cut crystal from a root chord to a tip: thick along its middle, sharp at its edges, frosted towards the tip.</summary>
    /// <param name="shown">Roughly the way that the face most seen points.</param>
    private Part Blade(Xyz lead, Xyz trail, Xyz tip, double thickness, Xyz shown)
    {
        var normal = Vector3.Normalize(Vector3.Cross(trail - lead, tip - lead));
        normal *= MathF.Sign(Vector3.Dot(normal, shown));
        Xyz Up(double share) => (Xyz)(normal * (float)share);
        var (root, mid) = (lead.Toward(trail, 0.45), lead.Toward(trail, 0.45).Toward(tip, 0.55));
        var crystal = Hull([lead, trail, tip, root + Up(thickness), root - Up(thickness), mid + Up(0.5 * thickness), mid - Up(0.5 * thickness)]);
        // Deeper on the hidden face, with a pale glint down the ridge, so that it reads as clear ice rather than plastic.
        return Add(crystal, Crystal).Faceted(0.16)
            .Paint(Beyond(root, -normal), Crystal.Darker(0.25))
            .Fade(Limb(root + Up(thickness), mid + Up(0.5 * thickness), 0.07, 0.04), Crystal.Mixed(Frost, 0.55), 0.08)
            .Fade(Beyond(root.Toward(tip, 0.7), tip - root), Frost, 0.35);
    }
}
