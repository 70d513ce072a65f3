namespace Zimbrel.Content.Models;

/// <summary>A lump of black rock with a little volcano on its head: glowing cracks, a crater of lava and a flow spilling down one side.</summary>
internal sealed class ZevodurLava() : MouldedZevodur("BoxMonsters4/Zevodur Lava")
{
    private static readonly Coat Rock = 0x3E3539;
    private static readonly Coat Molten = 0xFF8A1E;

    protected override void Describe()
    {
        Xyz frame = (1.4, 1.05, 1.1);
        var middle = Middle(frame, 0.16);
        var lumps = Blend(
            0.1,
            Box(1.3, 0.98, 1.0, 0.24).At(middle),
            Sphere(0.36).At(0.44, 1.22, 0.26),
            Sphere(0.4).At(-0.46, 0.6, -0.3),
            Sphere(0.3).At(0.62, 0.9, -0.1),
            Sphere(0.34).At(-0.36, 1.28, -0.2));
        var cone = Lathe((0.6, 1.2), (0.3, 2.1)).At(-0.08, 0, -0.04);
        var body = lumps.Join(cone, 0.12).Carve(Ellipsoid(0.22, 0.2, 0.22).At(-0.08, 2.16, -0.04), 0.04);
        var lava = Hatch(frame, body, hide: Rock.Matt, limbs: Rock.Lighter(0.05).Matt, claws: Rock.Lighter(0.25), limb: 0.16);
        Body.Faceted(0.1);
        lava.Arms.Faceted(0.08);
        Shape[] planes = [Beyond((0, 0.9, 0), (0.3, 1, 0.2)), Beyond((0.3, 0, 0), (1, 0.3, -0.2)), Beyond((-0.2, 0, 0), (-1, -0.4, 0.3)), Beyond((0, 0.6, -0.3), (0.2, 0.5, -1))];
        Body.Paint((Group(planes.Select(plane => plane.Shell(0.03))) - InFrontOf(0.3)).Rough(0.03, 0.12), Molten.Lighter(0.1));
        Stare(0.28, 1.02, 0.15, Molten, lids: Rock.Darker(0.3), open: 0.35, frown: 0.4);
        lava.Maw(y: 0.74, width: 0.6, height: 0.2, teeth: 3);

        Add(Ellipsoid(0.25, 0.1, 0.25).At(-0.08, 2.06, -0.04).On(Monster.Head), Yellow.Mixed(Molten, 0.4).Glossy).Glowing();
        var flows = Blend(0.05, Runnel(35, 2.06, 1.0, 0.13, 10), Runnel(75, 2.04, 1.28, 0.1, -8, 4), Runnel(-150, 2.06, 0.74, 0.13, -20));
        Wrap(flows, Molten.Glossy, 0.05).Glowing().Fade(Below(1.3), Red, 0.5);
        Add(Held(Ellipsoid(0.2, 0.18, 0.2).At(0, 0.08, 0)), Rock.Lighter(0.1).Matt).Faceted(0.08).Paint(Held(Above(0.18)), Molten);
    }
}
