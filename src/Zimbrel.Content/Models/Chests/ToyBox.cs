/*
 * Builds an unanimated toy box from painted solids. Describe makes the box, the lid, the toys in
 * its mouth and the letter blocks beside it. Teddy and Block draw around their own origins, and
 * Place turns and moves the result.
 */
namespace Zimbrel.Content.Models;

/// <summary>A painted toy box, too full to close, with letter blocks stacked at its side.</summary>
internal sealed class ToyBox() : Model("vA/Chest_8")
{
    /// <summary>
    /// Height of the box's top edge. The lid, ball, teddy and green cube move with it; the stars,
    /// red bar and drumstick have fixed heights.
    /// </summary>
    private const double Rim = 1.05;

    protected override void Describe()
    {
        var box = Box((-0.8, 0, -0.55), (0.8, Rim, 0.55), 0.08);
        Add(box.Carve(Box((-0.7, 0.15, -0.45), (0.7, 2, 0.45), 0.04)), Sky.Satin)
            .Paint(Band(0.0, 0.12) + Band(Rim - 0.1, Rim + 0.1), Yellow.Satin)
            .Paint(Group(Extrude(3, 0, StarCorners(5, 0.16, 0.07)).At(-0.42, 0.52, 0), Extrude(3, 0, StarCorners(5, 0.11, 0.05)).At(0.15, 0.38, 0)), White.Satin)
            .Paint(Extrude(3, 0, StarCorners(5, 0.13, 0.06)).At(0.5, 0.65, 0), Yellow.Satin);
        Add(Box(0.38, 0.04, 0.1, 0.02).At(0.0, 0.8, 0.58), Red).Mirrored();

        // The lid is propped open on a drumstick, tilted back and to one side.
        Add(Box((-0.84, 0, -0.6), (0.84, 0.1, 0.6), 0.05).Turned(-62, 0, 6).At(0, Rim + 0.02, -0.55), Pink.Satin)
            .Paint(Beyond((0, 0, 0), (0, 0, -1)), Pink.Darker(0.1).Satin);

        // What spills over the rim.
        Add(Sphere(0.32).At(0.35, Rim + 0.05, 0.1), Red.Glossy).Paint(Band(Rim - 0.02, Rim + 0.12), White.Glossy);
        Add(Tube(0.04, (-0.45, 0.6, -0.1), (-0.5, 1.6, 0.05)) + Ring(0.12, 0.035).Turned(90, 0, 0).At(-0.5, 1.62, 0.05), Yellow);
        Place(teddy => teddy.Turned(-10, 15, 12).At(-0.2, Rim - 0.05, 0.15), Teddy);
        Add(Box(0.32, 0.32, 0.32, 0.04).Turned(20, 30, 10).At(0.0, Rim - 0.05, -0.2), Green.Satin);

        Block((0.98, 0.2, 0.2), 'A', Red, 10);
        Block((1.02, 0.2, -0.25), 'B', Blue, -12);
        Block((1.0, 0.6, 0.0), 'C', Yellow.Darker(0.1), 25);
    }

    private void Teddy()
    {
        Coat fur = Tan.Mixed(Orange, 0.2).Matt;
        var head = Add(Sphere(0.27).At(0, 0.25, 0), fur);
        Add(Sphere(0.1).Scaled(1, 1, 0.6).At(0.21, 0.47, 0), fur).Paint(Sphere(0.06).At(0.22, 0.47, 0.06), Cream.Matt).Mirrored();
        Add(Ellipsoid(0.12, 0.09, 0.08).At(0, 0.18, 0.22), Cream.Matt);
        Add(Ellipsoid(0.045, 0.035, 0.03).At(0, 0.22, 0.3), Ink.Glossy).Detail(0.6);
        Eyes(head, x: 0.09, y: 0.3, radius: 0.035, Ink);
        Add(Limb((0.2, 0.08, 0.1), (0.36, 0.12, 0.22), 0.08), fur);
    }

    /// <summary>
    /// The height in at is the block's underside, so half the 0.4 edge is added to reach its
    /// centre. C starts at 0.6, the top of A and B (0.2 + 0.4).
    /// </summary>
    private void Block(Xyz at, char letter, Coat face, double turn)
    {
        // The new[] arm gives the switch its type, which bracketed lists alone cannot. Any letter
        // but A or B draws a C.
        var rows = letter switch
        {
            'A' => new[] { ".##.", "#..#", "####", "#..#", "#..#" },
            'B' => ["###.", "#..#", "###.", "#..#", "###."],
            _ => [".###", "#...", "#...", "#...", ".###"],
        };
        Place(block => block.Turned(0, turn, 0).At(at + (0, 0.2, 0)), () =>
        {
            Add(Box(0.4, 0.4, 0.4, 0.03), Cream.Matt).Paint(Box(0.3, 0.3, 1), face.Matt);
            // Rows of 0.06 pixels run down from 0.15 to -0.15, centring the letter. Without the
            // flip, B and C would read backwards from the front.
            Add(Pixels((-0.12, 0.15, 0.19), 0.06, 0.03, rows).Flipped(), White.Satin);
        });
    }
}
