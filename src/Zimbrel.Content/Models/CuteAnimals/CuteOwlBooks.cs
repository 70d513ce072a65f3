/*
 * Grows a Bird from the Barn proportions, paints the face straight onto its body shape, and stacks
 * three books beneath it. Paint order matters: gold and spots go on first, then the heart's rim,
 * then its white, each covering what lies under it.
 */
namespace Zimbrel.Content.Models;

/// <summary>A golden barn owl with a white heart-shaped face, perched on a crooked pile of books.</summary>
internal sealed class CuteOwlBooks() : CuteAnimal("CuteAnimals_v6/OwlC")
{
    private const double Pile = 0.6;

    private static readonly Coat Gold2 = 0xD9A45C;

    private static readonly BirdBuild Barn = new()
    {
        LegLength = 0.3,
        LegRadius = 0.06,
        ToeLength = 0.24,
        Body = (0.5, 0.56, 0.46),
        Neck = (0, 0.74, 0.04),
        NeckRadius = 0.28,
        HeadRadius = 0.42,
        TailLift = -0.3,
        WingLength = 0.78,
        WingDroop = 44,
    };

    protected override void Describe()
    {
        var owl = new Bird(this, Barn, White, wings: Gold2, legs: Cream);
        owl.Body.Paint(Behind(0.05) + Above(owl.HeadCentre.Y + 0.1), Gold2).Paint(Group(owl.Body.Shape.Scatter(18, Below(owl.HeadCentre.Y - 0.3) & InFrontOf(0.1)).Select(spot => Sphere(0.025).At(spot))), Brown);
        owl.Wings.Paint(Stripes((0, 1, 0.6), 0.03, 0.15), Grey.Lighter(0.3));

        var centre = owl.HeadCentre;
        // Tilting one lobe by 24 degrees and blending it with its mirror image gives the heart its
        // point.
        var lobe = Ellipsoid(0.2, 0.3, 0.2).Turned(0, 0, -24).At(0.14, 0, 0.3);
        var heart = lobe.Mirrored(0.1).At(centre);
        owl.Body.Paint(heart.Grown(0.05), Cocoa.Lighter(0.2)).Paint(heart, White);
        BigEyes(owl.Body, owl.Body.Shape.Front(0.15, centre.Y + 0.02), 0.14, Ink);
        Add(Tube(((0, -0.04, 0.38), 0.05), ((0, -0.12, 0.46), 0.04), ((0, -0.2, 0.46), 0.012)).At(centre).On(owl.Head), Peach.Satin);

        // Three books under its feet, each a little turned, so the pile is crooked; their pages show on three sides.
        var (top, colours) = (0.0, new Coat[] { Purple.Satin, Teal.Satin, Red.Satin });
        for (var i = 0; i < 3; i++)
        {
            // The thicknesses are 0.21, 0.2 and 0.19, which add up to Pile, while width and depth
            // grow so that lower books are larger.
            var (thick, width, depth) = (Pile / 3 - 0.01 * (i - 1), 1.0 + 0.08 * i, 0.72 + 0.05 * i);
            // The lambda reads top when it is called, so both uses must come before top is
            // lowered. Turning before moving spins each book about its own centre, by 14, 0 and
            // -14.
            var place = (Func<Shape, Shape>)(shape => shape.Turned(0, (1 - i) * 14.0, 0).At(0.05 * (i - 1), top - thick / 2, 0.03 * i));
            // The pages take 76% of the thickness, leaving cover above and below, and the
            // subtracted box keeps the spine at negative x in the cover's colour.
            var pages = Box(width + 1, thick * 0.76, depth + 1) - Box(1, 2, depth + 2).At(-width / 2 - 0.48, 0, 0);
            Add(place(Box(width, thick, depth, 0.03)).On(Root), colours[i]).Paint(place(pages - Box(width - 0.04, 2, depth - 0.04).At(0.02, 0, 0)), Cream.Matt);
            top -= thick;
        }

        BirdClips();
    }
}
