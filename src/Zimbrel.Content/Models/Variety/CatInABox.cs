/*
 * Models a printed carton with four flaps and a cat sitting in its opening. Describe builds the
 * carton first and the cat second, and the two share model coordinates: the body rises from the
 * hollow, the forelegs hang over the front wall and the tail comes out of a hole in the left side.
 * Flap and the cat's head are built in local frames through Place, so the numbers inside them are
 * relative to the hinge or the head's centre.
 */
namespace Zimbrel.Content.Models;

/// <summary>A big cardboard box, and the cat that has moved into it.</summary>
internal sealed class CatInABox() : Model("vA/bigbox")
{
    /// <summary>
    /// Height of the carton's top edge. The hollow and the flap hinges follow it, but the cat's
    /// heights are plain numbers and must be moved by hand.
    /// </summary>
    private const double Rim = 1.7;

    private static readonly Coat Card = Tan.Lighter(0.1).Matt;
    private static readonly Coat Fur = Grey.Mixed(Blue, 0.12).Matt;

    protected override void Describe()
    {
        Carton();
        Cat();
    }

    private void Carton()
    {
        // The outlines are 3 deep, far more than the carton's 1.36, so they pass right through the
        // face they paint.
        var arrow = Extrude(3, 0, (0, 0.2), (0.13, 0.02), (0.05, 0.02), (0.05, -0.18), (-0.05, -0.18), (-0.05, 0.02), (-0.13, 0.02));
        var glass = Extrude(
            3, 0, (-0.14, 0.22), (0.14, 0.22), (0.12, 0.04), (0.025, -0.04), (0.025, -0.16), (0.1, -0.21), (-0.1, -0.21), (-0.025, -0.16),
            (-0.025, -0.04), (-0.12, 0.04));
        var label = Box((-0.78, 0.25, 0.5), (-0.1, 0.72, 1));
        // Bars 0 and 3 are twice as wide as the others, which gives the uneven rhythm of a printed
        // code.
        var bars = Group(6, i => Box(i % 3 == 0 ? 0.06 : 0.03, 0.17, 1).At(-0.68 + 0.095 * i, 0.39, 0.7)) + Box(0.5, 0.05, 1).At(-0.44, 0.6, 0.7);
        // The hollow goes down only to 1.35 and leaves walls 0.08 thick; its cutter runs up to 3
        // so that the top is open. Below that the carton is solid, so the tail hole is a dark
        // recess 0.07 deep and the tail starts out of sight inside the card. Later paints cover
        // earlier ones, so the bars must follow the label.
        Add(Box((-0.95, 0, -0.68), (0.95, Rim, 0.68), 0.03), Card)
            .Carve(Box((-0.87, Rim - 0.35, -0.6), (0.87, 3, 0.6)), 0, Card.Darker(0.2))
            .Carve(Beyond((0.78, 0, -0.68), (1, -0.2, -0.9)).Rough(0.05, 0.3), 0.03)
            .Paint(Box((-2, -1, -0.14), (2, 0.55, 0.14)), Cream.Satin)
            .Paint(arrow.Repeated(2, (0.3, 0, 0)).At(0.38, 0.5, 0) + Box(0.56, 0.05, 3).At(0.53, 0.24, 0), Cocoa)
            .Paint(glass.At(0.66, 1.02, 0), Red)
            .Paint(label, White).Paint(bars, Ink)
            .Paint(Box(3, 0.62, 0.62, 0.04).Turned(12, 0, 0).At(1.5, 1.02, 0.05), Sky).Paint(Paw().Turned(0, 90, 0).At(0.95, 1, 0.05), White)
            .Paint(Group(3, i => Paw().Scaled(0.6).Turned(0, 0, 25).At(0.05 - 0.32 * i + 0.16 * (i % 2), 0.3 + 0.45 * i, -0.68)), Brown)
            .Carve(Cylinder((-0.88, 0.85, -0.1), (-1.2, 0.85, -0.1), 0.2), 0, Cocoa);

        // A lean of 0 stands upright and 150 hangs down outside. The reach puts the hinge just
        // within the wall: 0.66 of 0.68 at front and back, 0.91 of 0.95 at the sides.
        Flap(1.86, 0.42, lean: 150, round: 0, reach: 0.66);
        Flap(1.86, 0.6, lean: 22, round: 180, reach: 0.64);
        Flap(1.32, 0.55, lean: 35, round: 90, reach: 0.91);
        Flap(1.32, 0.5, lean: 62, round: -90, reach: 0.91);
    }

    private static Shape Paw() =>
        Ellipsoid(0.15, 0.12, 0.2).At(0, -0.08, 0) + Group(4, i => Ellipsoid(0.055, 0.07, 0.2).At(0, 0.18, 0).Turned(0, 0, 40 * i - 60));

    /// <summary>
    /// The order matters: the sheet leans about its hinge at the origin, moves out to the rim, and
    /// only then swings round the box to its wall.
    /// </summary>
    private void Flap(double width, double length, double lean, double round, double reach) =>
        Place(flap => flap.Turned(lean, 0, 0).At(0, Rim - 0.02, reach).Turned(0, round, 0), () =>
        {
            Add(Sheet(0.07, (-width / 2, 0, 0), (width / 2, 0, 0), (width / 2 - 0.04, length, 0), (0.04 - width / 2, length, 0)), Card.Lighter(0.12))
                .Paint(Above(length - 0.12), Cream.Satin);
        });

    private void Cat()
    {
        Add(Limb((0.05, 1.4, 0), (0.08, 1.85, 0.05), 0.52, 0.42), Fur).Paint(Sphere(0.34).At(0.08, 1.75, 0.45), White);
        Add(Limb((0.3, 1.78, 0.3), (0.42, 1.8, 0.76), 0.14, 0.16).Mirrored().At(0.06, 0, 0), Fur).Paint(InFrontOf(0.66), White);
        var tail = Tube(
            ((-0.8, 0.85, -0.1), 0.11), ((-1.15, 0.8, -0.1), 0.115), ((-1.25, 0.4, 0.1), 0.12), ((-1.15, 0.14, 0.5), 0.12), ((-1.15, 0.3, 0.8), 0.11));
        // The white goes on after the stripes so that it covers them at the tip, which ends at a
        // depth of 0.8.
        Add(tail, Fur).Paint(Stripes((0, 1, -0.9), 0.08, 0.22), Charcoal).Paint(InFrontOf(0.66), White);

        Place(head => head.Turned(0, 0, -10).At(0.1, 2.42, 0.14), () =>
        {
            var ears = Limb((0.34, 0.28, 0), (0.52, 0.72, 0), 0.25, 0.05).Scaled(1, 1, 0.65).Mirrored();
            var head = Add(Ellipsoid(0.68, 0.52, 0.5).Join(ears, 0.06), Fur)
                .Paint(Limb((0.4, 0.44, 0.15), (0.5, 0.66, 0.07), 0.1, 0.04).Mirrored(), Pink)
                .Paint(Group(3, i => Ellipsoid(0.04, 0.2, 0.6).At(0.14 * (i - 1), 0.46, 0)), Charcoal)
                .Paint(Ellipsoid(0.34, 0.24, 0.3).At(0, -0.25, 0.4), White);
            Eyes(head, 0.27, 0.05, 0.135, Lime);
            Button(head, head.Shape.Front(0, -0.1), 0.06, Pink);
            Add(head.Shape.Line(0.016, (0, -0.15), (0.06, -0.23), (0.15, -0.19)), Cocoa).Mirrored();
            // The two whiskers start 0.05 apart and end 0.22 apart, so they spread outwards.
            Add(Group(2, i => Prism(4, (0.34, -0.14 - 0.05 * i, 0.39), (0.85, -0.04 - 0.22 * i, 0.44), 0.02, 0.014)), White).Mirrored();
        });
    }
}
