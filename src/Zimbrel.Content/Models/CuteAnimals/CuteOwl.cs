/*
 * Grows a Bird from the Hooter proportions, marks its plumage, then gives it a separate large head
 * and a scarf. The head's parts hang on the head bone and the scarf on the hips, so the head can
 * swivel while the scarf stays with the body. The walk and eat clips add head turns to the shared
 * bird moves.
 */
namespace Zimbrel.Content.Models;

/// <summary>A squat horned owl with saucer eyes, wrapped in a striped scarf.</summary>
internal sealed class CuteOwl() : CuteAnimal("CuteAnimals2/OwlB")
{
    private static readonly Coat Plumage = 0x9A6A48;
    private static readonly Coat Dark = 0x69432F;

    private static readonly BirdBuild Hooter = new()
    {
        LegLength = 0.14,
        LegRadius = 0.065,
        ToeLength = 0.3,
        Body = (0.72, 0.48, 0.6),
        Neck = (0, 0.7, 0.06),
        NeckRadius = 0.25,
        HeadRadius = 0.38,
        TailLift = -0.25,
        WingLength = 0.8,
        WingDroop = 42,
    };

    protected override void Describe()
    {
        var owl = new Bird(this, Hooter, Plumage, wings: Dark, legs: Yellow);
        // Rows hold 4, 3 and 4 flecks, and the odd row shifts by half a step to stay centred: x is
        // -0.255 to 0.255 in row 0 and -0.17, 0, 0.17 in row 1. Each fleck is an ellipsoid less a
        // raised copy, which leaves a crescent along its lower edge.
        var flecks =
            from row in Enumerable.Range(0, 3)
            from column in Enumerable.Range(0, 4 - row % 2)
            let spot = owl.Body.Shape.Front(0.17 * (column - 1.5 + row % 2 * 0.5), 0.72 - 0.15 * row)
            select (Ellipsoid(0.065, 0.06, 0.1) - Ellipsoid(0.06, 0.06, 0.2).At(0, 0.035, 0)).At(spot);
        owl.Body.Paint(Ellipsoid(0.52, 0.42, 0.5).At(0, 0.58, 0.4), Cream).Paint(Group(flecks), Brown);
        owl.Wings.Paint(Stripes((0, 1, 0.8), 0.045, 0.16) & Below(0.6), Sand);
        // Five feathers turn by -32, -16, 0, 16 and 32, so the fan is even about the middle.
        var fan = Blend(0.02, 5, i => Limb(default, (0, 0, -0.5), 0.1, 0.075).Turned(0, 16 * (i - 2), 0));
        Add(fan.Turned(-14, 0, 0).At(owl.Tail.Position + (0, 0, -0.1)).On(owl.Tail), Dark).Paint(Stripes((0, 0.4, 1), 0.045, 0.15), Sand);

        Head(owl);
        // The scarf's loose ends hang at positive x only and are not mirrored.
        var ends = Tube(((0.38, 0.96, 0.44), 0.085), ((0.47, 0.8, 0.53), 0.09), ((0.54, 0.56, 0.53), 0.1));
        Add(Ring(0.5, 0.085).Scaled(1.2, 1, 1).At(0, 0.97, 0.04).Join(ends, 0.03).On(owl.Hips), Teal.Matt)
            .Paint(Stripes((0, 1, 0), 0.05, 0.13) & Below(0.82), White);
        Stance = pose => pose.TurnBoth(owl.Wing, 0, -12, 16);

        // It swivels its head as it waddles, which also shows both tufts to a side view.
        BirdClips(
            walk: (pose, t) => BirdMoves.Walk(pose.Turn(owl.Head, 0, 42 + 12 * Wave(t)), t),
            eat: (pose, t) => BirdMoves.Flutter(pose, 0.3 * Bounce(t, 2)).Turn(owl.Hips, 10 * Hold(t, 0.2, 0.8)).Turn(owl.Head, 9 * Bounce(t, 6)));
    }

    private void Head(Bird owl)
    {
        var centre = owl.HeadCentre;
        // The discs reach 0.06 past the middle, 0.36 against an offset of 0.3, so the mirrored
        // pair overlaps. The dark, grown copy is painted first and the cream over it, leaving a
        // rim of 0.045.
        var disc = Ellipsoid(0.36, 0.31, 0.36).At(centre + (0.3, 0, 0.46));
        var head = Add(Ellipsoid(0.78, 0.46, 0.57).At(centre).On(owl.Head), Plumage).Paint(disc.Grown(0.045).Mirrored(), Dark)
            .Paint(disc.Mirrored(), Cream);
        BigEyes(head, head.Shape.Front(0.3, centre.Y + 0.02), 0.19, Orange.Mixed(Yellow, 0.5));
        Add(Tube(((0, -0.04, 0.52), 0.08), ((0, -0.1, 0.63), 0.065), ((0, -0.24, 0.64), 0.018)).At(centre).On(owl.Head), Orange.Satin);
        var horn = Tube(((0.3, 0.3, 0.14), 0.1), ((0.48, 0.46, 0.14), 0.12), ((0.6, 0.74, 0.12), 0.025));
        var tuft = Tress((0.4, 0.3, 0.08), (0.6, 0.38, 0.1), (0.8, 0.54, 0.08), 0.09);
        Add(horn.Join(tuft, 0.03).At(centre + (0.08, -0.05, 0)).On(owl.Head), Dark).Mirrored();
        // The limits keep these spots on the back and upper part of the head, clear of the face.
        head.Paint(Group(head.Shape.Scatter(14, Behind(0.1) & Above(centre.Y - 0.15)).Select(spot => Ellipsoid(0.035, 0.05, 0.05).At(spot))), Sand);
    }
}
