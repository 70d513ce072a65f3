namespace Zimbrel.Content.Models;

/// <summary>An iron-bound chest on lion's feet, chained and padlocked, with its key dropped in front of it.</summary>
internal sealed class StrongBox() : Model("vA/Chest_9")
{
    private static readonly Coat Oak = Brown.Mixed(Cocoa, 0.45).Matt;
    private static readonly Coat Iron = new(Color.Hex(0x4A4F5A), 0.7f);

    protected override void Describe()
    {
        // It rocks on a stone under one foot, so that no cut through it is square to the stack.
        Place(chest => chest.Turned(0, 0, 5, (0.8, 0, 0)), Chest);
        Add(Sphere(0.2).Scaled(1.2, 0.6, 1).Rough(0.03, 0.12).At(-0.68, 0.06, 0.3), Grey.Matt).Faceted(0.1);
        Place(key => key.Turned(0, 35, 90).At(0.55, 0.04, 0.85), Key);
        // The chain's end lies coiled on the floor, link on link.
        Add(Group(9, i => Ring(0.075, 0.024).Turned(80 + 20 * (i % 2), 40 * i, 0).At(1.05 + 0.16 * Math.Cos(0.8 * i), 0.06 + 0.035 * (i / 3), 0.2 + 0.13 * Math.Sin(0.8 * i))), Steel.Darker(0.1));
    }

    private void Chest()
    {
        var body = Box((-0.8, 0.2, -0.5), (0.8, 1.0, 0.5), 0.03);
        var lid = Box((-0.84, 1.0, -0.54), (0.84, 1.28, 0.54), 0.05).Join(Cylinder((-0.84, 1.2, 0), (0.84, 1.2, 0), 0.32).Within(Above(1.2)).Scaled(1, 0.9, 1.0).At(0, 0.12, 0), 0.02);
        Add(body + lid, Oak).Paint(Stripes((0, 1, 0), 0.02, 0.2), Cocoa.Matt);
        foreach (var x in new[] { -0.55, 0.0, 0.55 })
            Add((body + lid).Grown(0.04).Within(Box(0.1, 6, 6).At(x, 0, 0), 0.01), Iron);
        Add((body + lid).Grown(0.045).Within(Band(0.96, 1.05), 0.01), Iron);
        foreach (var x in new[] { -0.55, 0.0, 0.55 })
            foreach (var y in new[] { 0.35, 0.7 })
                Add(Sphere(0.035).At(x, y, 0.545), Steel).Detail(0.6);

        foreach (var (x, z) in new[] { (0.65, 0.35), (-0.65, 0.35), (0.65, -0.35), (-0.65, -0.35) })
            Add(Sphere(0.16).Scaled(1, 0.9, 1.2).At(x, 0.14, z) + Group(3, i => Sphere(0.06).At(x - 0.08 + 0.08 * i, 0.06, z + Math.Sign(z) * 0.17)), Gold.Darker(0.15));

        // A chain from corner to corner across the front and lid, through the padlock.
        var links = Group(9, i =>
        {
            var t = i / 8.0;
            Xyz at = (-0.8 + 1.6 * t, 0.35 + 0.95 * t - 0.45 * t * t, 0.56 + 0.05 * Math.Sin(Math.PI * t));
            return Ring(0.075, 0.022).Turned(0, i % 2 == 0 ? 0 : 90, 35).At(at);
        });
        Add(links, Steel.Darker(0.1));
        var lockAt = (Xyz)(0.0, 0.82, 0.63);
        Add(Box(0.3, 0.26, 0.1, 0.05).At(lockAt), Gold).Paint(Cylinder((0, 0.84, 0), (0, 0.84, 1), 0.03) + Box(0.025, 0.08, 2).At(0, 0.78, 0), Ink);
        Add(Tube(0.03, lockAt + (-0.1, 0.1, 0), lockAt + (-0.1, 0.24, 0), lockAt + (0.1, 0.24, 0), lockAt + (0.1, 0.1, 0)), Steel);

        Place(lantern => lantern.At(-0.45, 1.36, -0.1), Lantern);

        // The chain's loose end runs down the right side to a heap on the floor.
        Add(Group(6, i => Ring(0.075, 0.022).Turned(90, i % 2 == 0 ? 0 : 90, 0).At(0.9, 0.95 - 0.15 * i, 0.35 - 0.03 * i)), Steel.Darker(0.1));
    }

    private void Lantern()
    {
        Add(Prism(6, (0, 0, 0), (0, 0.08, 0), 0.16, 0.16) + Prism(6, (0, 0.4, 0), (0, 0.52, 0), 0.16, 0.05), Iron);
        Add(Prism(6, (0, 0.08, 0), (0, 0.4, 0), 0.13, 0.13), Yellow.Mixed(Orange, 0.3).Glossy).Glowing();
        Add(Group(3, i => Limb((0.14 * Math.Cos(i * 2.1), 0.06, 0.14 * Math.Sin(i * 2.1)), (0.14 * Math.Cos(i * 2.1), 0.42, 0.14 * Math.Sin(i * 2.1)), 0.018)) + Ring(0.07, 0.02).Turned(90, 0, 0).At(0, 0.56, 0), Iron);
    }

    private void Key()
    {
        Add(Ring(0.1, 0.03) + Limb((0, -0.1, 0), (0, -0.45, 0), 0.03) + Box(0.1, 0.05, 0.05).At(0.06, -0.4, 0) + Box(0.08, 0.05, 0.05).At(0.05, -0.3, 0), Gold);
    }
}
