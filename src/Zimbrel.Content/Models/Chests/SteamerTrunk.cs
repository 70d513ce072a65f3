namespace Zimbrel.Content.Models;

/// <summary>A travelling trunk stood on end, strapped shut under a hatbox, with a beach umbrella leaning its canopy on one side
/// and a small case propped against the other.</summary>
internal sealed class SteamerTrunk() : Model("vA/Chest_7")
{
    private static readonly Coat Canvas = Teal.Mixed(Navy, 0.35).Matt;
    private static readonly Coat Leather = Brown.Mixed(Red, 0.1).Satin;

    protected override void Describe()
    {
        // Stood on end, it leans a little towards its case, so that no cut through it is square to the stack.
        Place(trunk => trunk.Turned(0, 0, -5, (0.62, 0, 0)), Trunk);
        Place(bag => bag.Turned(0, -15, 7, (-0.18, 0, 0)).At(0.86, 0, 0.05), Satchel);
    }

    private void Trunk()
    {
        var trunk = Box((-0.62, 0.08, -0.42), (0.62, 2.0, 0.42), 0.07);
        Add(trunk, Canvas).Paint(Band(0.9, 0.98), Gold.Darker(0.2));
        foreach (var x in new[] { -0.36, 0.36 })
            Add(trunk.Grown(0.035).Within(Box(0.14, 6, 6).At(x, 0, 0), 0.01), Leather);
        Add(trunk.Grown(0.05).Within(Below(0.22) + Above(1.86), 0.01), Leather.Darker(0.15));
        foreach (var (x, y) in new[] { (0.58, 0.12), (0.58, 1.96) })
            Add(Sphere(0.1).At(x, y, 0.38), Gold).Mirrored().MirroredZ();
        foreach (var x in new[] { -0.36, 0.36 })
            Add(Box(0.2, 0.14, 0.06, 0.02).At(x, 1.35, 0.47), Gold).Paint(Box(0.05, 0.06, 0.2).At(x, 1.35, 0.5), Ink);
        Add(Tube(0.04, (0.64, 1.2, -0.15), (0.74, 1.25, -0.1), (0.74, 1.25, 0.1), (0.64, 1.2, 0.15)), Leather);

        // Travel stickers: a sun, a peak and a wave, each on its own patch.
        Sticker((-0.22, 1.62), 0.16, Yellow, Sphere(0.07).At(-0.22, 1.62, 0.5), Orange);
        Sticker((0.2, 0.6), 0.18, Cream, Prism(3, (0.2, 0.6, 0.3), (0.2, 0.6, 0.7), 0.13, 0.13).Turned(0, 0, 60, (0.2, 0.6, 0)), Forest);
        Sticker((-0.3, 0.45), 0.13, Pink, Box(0.2, 0.05, 0.2).At(-0.3, 0.45, 0.5), Blue);

        Place(box => box.Turned(0, 25, 0).At(0.2, 2.0, 0.05), HatBox);
        // The umbrella's foot stands out on the ground and its canopy rests on the trunk's side.
        Place(umbrella => umbrella.Turned(0, 0, -20).At(-1.32, 0.02, 0.2), Umbrella);

        // A luggage label on a cord, high on the left.
        Add(Tube(0.015, (-0.63, 1.9, 0.3), (-0.7, 1.75, 0.35), (-0.7, 1.62, 0.36)), Cream.Darker(0.2));
        Add(Box(0.06, 0.3, 0.2, 0.02).Turned(0, 0, 8).At(-0.7, 1.47, 0.36), Cream.Matt).Paint(Box(1, 0.06, 0.14).At(-0.7, 1.5, 0.36), Red);
    }

    private void Sticker((double X, double Y) at, double radius, Coat back, Shape mark, Coat ink) =>
        Add(Cylinder((at.X, at.Y, 0.4), (at.X, at.Y, 0.47), radius, 0.01), back.Matt).Paint(mark, ink);

    private void Satchel()
    {
        var bag = Box(0.36, 0.6, 0.5, 0.1).At(0, 0.32, 0);
        Add(bag, Tan.Mixed(Brown, 0.3).Satin).Paint(Band(0.5, 0.56), Cocoa);
        Add(Tube(0.035, (0, 0.62, -0.12), (0, 0.78, -0.08), (0, 0.78, 0.08), (0, 0.62, 0.12)), Cocoa.Satin);
        Add(Box(0.06, 0.12, 0.1, 0.02).At(0.19, 0.45, 0), Gold);
    }

    private void HatBox()
    {
        var box = Cylinder(0.4, 0.5, 0.04).At(0, 0.25, 0);
        Add(box, Pink.Satin).Paint(Stripes((1, 0, 0), 0.05, 0.16), White.Satin);
        Add(Cylinder(0.43, 0.1, 0.03).At(0, 0.5, 0), Pink.Darker(0.1).Satin);
        Add(Ring(0.13, 0.025).Turned(90, 0, 0).At(0, 0.62, 0) + Ring(0.13, 0.025).Turned(90, 90, 0).At(0, 0.62, 0), Red);
    }

    private void Umbrella()
    {
        Add(Limb((0, 0.1, 0), (0, 1.35, 0), 0.045) + Tube(0.03, (0, 0.1, 0), (0, 0.02, 0.06), (0, 0.06, 0.14)), Cocoa.Glossy);
        var canopy = Sphere(0.5).Within(Above(0.1), 0.02).Carve(Sphere(0.44).At(0, -0.08, 0));
        Add(canopy.Scaled(1, 0.7, 1).At(0, 0.9, 0), Red.Satin).Paint(Group(4, i => Box(0.09, 6, 2).Turned(0, 45 * i + 22, 0)), White.Satin);
        Add(Sphere(0.04).At(0, 1.27, 0), Cocoa.Glossy).Detail(0.6);
    }
}
