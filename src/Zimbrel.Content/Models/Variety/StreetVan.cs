/*
 * Gives street vans a common body. A derived van calls Chassis from its own Describe with four
 * coats, then adds its trade's fittings; Chassis has Coachwork shape and paint the shell before it
 * adds wheels, bumpers and lamps. Fittings are placed by plain coordinates, so a derived counter
 * has to agree with the hatch cut here.
 */
namespace Zimbrel.Content.Models;

/// <summary>A snub-nosed street van with a serving hatch on each side, faced +z; the trade it plies goes on its roof.</summary>
internal abstract class StreetVan(string name) : Model(name)
{
    private const double Flank = 0.72;

    /// <summary>The van with its wheels, bumpers and lamps, painted <paramref name="top"/> above the waist and <paramref name="bottom"/> below.</summary>
    protected void Chassis(Coat top, Coat bottom, Coat stripe, Coat hubs)
    {
        Coachwork(top, bottom, stripe);
        // These must match the arches in Coachwork, where 1.88 * i - 0.9 gives the same -0.9 and
        // 0.98. The arch radius of 0.43 leaves 0.07 around the tyre.
        foreach (var z in new[] { -0.9, 0.98 })
        {
            Add(Cylinder((0.46, 0.36, z), (0.8, 0.36, z), 0.36, 0.11), Rubber).Paint(Cylinder((0.7, 0.36, z), (1, 0.36, z), 0.22), White).Mirrored();
            Add(Ellipsoid(0.07, 0.13, 0.13).At(0.8, 0.36, z), hubs.Glossy).Mirrored();
        }

        Add(Limb((-0.68, 0.46, 1.66), (0.68, 0.46, 1.66), 0.1) + Limb((-0.68, 0.46, -1.54), (0.68, 0.46, -1.54), 0.09), Steel);
        Add(Cylinder((0.46, 0.86, 1.4), (0.46, 0.86, 1.65), 0.16, 0.06), Steel).Paint(Sphere(0.12).At(0.46, 0.86, 1.66), Cream.Glossy).Mirrored();
        Add(Box(0.14, 0.24, 0.1, 0.04).At(0.54, 0.86, -1.48), Orange.Glossy).Mirrored();
        Add(Box(0.2, 0.2, 0.08, 0.04).At(0.8, 1.22, 0.98), Steel).Mirrored();
        Add(Chain(0.06, (0.1, 0.34, 1.1), (0.25, 0.3, 0.2), (0.25, 0.3, -1.66)) + Limb((0.25, 0.3, -0.1), (0.25, 0.3, -0.5), 0.12), Grey);
    }

    private void Coachwork(Coat top, Coat bottom, Coat stripe)
    {
        // The slanting plane rakes the windscreen, taking the front back by about 0.2 at the roof.
        // The bonnet is joined afterwards, so the cut does not touch it.
        var shell = Box((-Flank, 0.34, -1.5), (Flank, 1.88, 1.15), 0.24).Within(Beyond((0, 1.1, 1.15), (0, -0.25, -1)), 0.12)
            .Join(Box((-0.68, 0.34, 0.7), (0.68, 1.08, 1.6), 0.24), 0.08);
        var arches = Group(2, i => Cylinder((0.42, 0.36, 1.88 * i - 0.9), (1, 0.36, 1.88 * i - 0.9), 0.43)).Mirrored();
        var glass = Box((-0.54, 1.2, 0.8), (0.54, 1.66, 1.5), 0.1) + Box((-1, 1.2, 0.36), (1, 1.64, 0.84), 0.09) + Box((-0.4, 1.2, -2), (0.4, 1.6, -1.3), 0.09);
        // Order matters: the stripe lies inside the area painted as bottom and has to follow it.
        // The hatches are carved from x = 0.5 outwards, making recesses and not a tunnel through
        // the van.
        Add(shell, top.Glossy)
            .Paint(Below(1.1), bottom.Glossy).Paint(Band(0.86, 0.94) & Behind(1.2), stripe.Glossy).Paint(glass, Pane)
            .Paint(Group(3, i => Box(0.48, 0.05, 0.4, 0.02).At(0, 0.68 + 0.1 * i, 1.6)), top)
            .Paint(Below(0.4), Charcoal)
            .Carve(arches, 0.02, Charcoal)
            .Carve(Box((0.5, 1.06, -1.15), (1, 1.62, 0.15), 0.05).Mirrored(), 0.01, Cocoa);
    }
}
