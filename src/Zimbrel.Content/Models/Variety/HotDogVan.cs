namespace Zimbrel.Content.Models;

/// <summary>A snub-nosed street van with its hatch open for trade and a giant hot dog on the roof. It faces +z.</summary>
internal sealed class HotDogVan() : Model("CartoonVans_v2/hotdog_van")
{
    private const double Flank = 0.72;

    protected override void Describe()
    {
        Coachwork();
        foreach (var z in new[] { -0.9, 0.98 })
        {
            Add(Cylinder((0.46, 0.36, z), (0.8, 0.36, z), 0.36, 0.11), Rubber).Paint(Cylinder((0.7, 0.36, z), (1, 0.36, z), 0.22), White).Mirrored();
            Add(Ellipsoid(0.07, 0.13, 0.13).At(0.8, 0.36, z), Red.Glossy).Mirrored();
        }

        Add(Limb((-0.68, 0.46, 1.66), (0.68, 0.46, 1.66), 0.1) + Limb((-0.68, 0.46, -1.54), (0.68, 0.46, -1.54), 0.09), Steel);
        Add(Cylinder((0.46, 0.86, 1.4), (0.46, 0.86, 1.65), 0.16, 0.06), Steel).Paint(Sphere(0.12).At(0.46, 0.86, 1.66), Cream.Glossy).Mirrored();
        Add(Box(0.14, 0.24, 0.1, 0.04).At(0.54, 0.86, -1.48), Orange.Glossy).Mirrored();
        Add(Box(0.2, 0.2, 0.08, 0.04).At(0.8, 1.22, 0.98), Steel).Mirrored();
        Add(Chain(0.06, (0.1, 0.34, 1.1), (0.25, 0.3, 0.2), (0.25, 0.3, -1.66)) + Limb((0.25, 0.3, -0.1), (0.25, 0.3, -0.5), 0.12), Grey);
        Stall();
        Place(stall => stall.Flipped(), Stall);
        Place(sign => sign.Scaled(0.92).At(0, 2.1, -0.2), HotDog);
    }

    private void Coachwork()
    {
        var shell = Box((-Flank, 0.34, -1.5), (Flank, 1.88, 1.15), 0.24).Within(Beyond((0, 1.1, 1.15), (0, -0.25, -1)), 0.12)
            .Join(Box((-0.68, 0.34, 0.7), (0.68, 1.08, 1.6), 0.24), 0.08);
        var arches = Group(2, i => Cylinder((0.42, 0.36, 1.88 * i - 0.9), (1, 0.36, 1.88 * i - 0.9), 0.43)).Mirrored();
        var glass = Box((-0.54, 1.2, 0.8), (0.54, 1.66, 1.5), 0.1) + Box((-1, 1.2, 0.36), (1, 1.64, 0.84), 0.09) + Box((-0.4, 1.2, -2), (0.4, 1.6, -1.3), 0.09);
        Add(shell, Cream.Glossy)
            .Paint(Below(1.1), Red.Glossy).Paint(Band(0.86, 0.94) & Behind(1.2), Yellow.Glossy).Paint(glass, Pane)
            .Paint(Group(3, i => Box(0.48, 0.05, 0.4, 0.02).At(0, 0.68 + 0.1 * i, 1.6)), Cream)
            .Paint(Below(0.4), Charcoal)
            .Carve(arches, 0.02, Charcoal)
            .Carve(Box((0.5, 1.06, -1.15), (1, 1.62, 0.15), 0.05).Mirrored(), 0.01, Cocoa);
    }

    private void Stall()
    {
        Add(Box((0.55, 1, -1.2), (0.98, 1.08, 0.2), 0.03), Tan);
        for (var i = 0; i < 7; i++)
            Add(Limb((0.64, 1.74, 0), (0.98, 1.6, 0), 0.1).Scaled(1, 0.6, 1.1).At(0, 0.69, 0.2 * i - 1.1), i % 2 == 0 ? Teal : White);
        foreach (var (z, sauce) in new[] { (-0.98, Red), (-0.76, Yellow) })
            Add(Prism(8, (0.82, 1.07, z), (0.82, 1.3, z), 0.08, 0.08) + Prism(6, (0.82, 1.3, z), (0.82, 1.38, z), 0.04, 0.025, tip: 0.06), sauce.Satin);
    }

    private void HotDog()
    {
        Add(Limb((0.24, 0, -0.82), (0.24, 0, 0.82), 0.29).Mirrored(0.05), Tan.Mixed(Orange, 0.3)).Fade(Below(-0.1), Sand, 0.3);
        var sausage = Tube(0.22, (0, 0.34, -1.25), (0, 0.22, -0.5), (0, 0.22, 0.5), (0, 0.34, 1.25));
        Add(sausage, Red.Mixed(Brown, 0.4).Glossy);
        Add(Tube(0.055, [.. Enumerable.Range(0, 10).Select(i => sausage.Top(i % 2 == 0 ? 0.11 : -0.11, 0.22 * i - 1).Position)]), Yellow.Glossy);
        Add(Blend(0.03, 8, i => Ellipsoid(0.14, 0.06, 0.13).At(0.27, 0.28 + 0.03 * (i % 2), 0.2 * i - 0.7)), Lime).Mirrored();
    }
}
