/*
 * Assembles a hull, cabin and keel, then rigs straws and paper sails above them. The rigging hangs
 * together through repeated points: the boom and the mainsail panels start at tack, and the
 * pennant flies from the mast's upper end.
 */
namespace Zimbrel.Content.Models;

/// <summary>A yacht of squared paper under a tall mainsail, pleated in the colours of a sunset.</summary>
internal sealed class PaperYacht() : PaperBoat("super_sail")
{
    protected override void Describe()
    {
        Moor(offset: 86.4, middle: 1.6, depth: 4);
        // Two sets of stripes, one spaced along y and one along z, cross to make the squares.
        Sides(Blue, White, Sand, (0, 0.9, 2.1),
            (0, 0, 1.15), (0.52, 0.7, 0.9), (0.3, 0, 0.2), (0.66, 0.64, -0.4), (0.26, 0, -0.9), (0.48, 0.68, -1.4), (0, 0, -1.4), (0, 0.74, -2))
            .Print(Stripes((0, 1, 0), 0.035, 0.22).At(0, 0.11, 0), Sky).Print(Stripes((0, 0, 1), 0.035, 0.26), Sky);
        Add(Block((0.3, 0.4, 0.75), (0.38, 0.4, -0.7), (0.22, 0.88, 0.4), (0.28, 0.92, -0.6)), White.Matt)
            .Paint(Cylinder((-1, 0.77, -0.4), (1, 0.77, -0.4), 0.07).Repeated(3, (0, 0, 0.28)), Navy.Matt);
        Add(Sheet(0.08, (0, 0.05, 0.5), (0, 0.05, -0.5), (0, -0.35, -0.65), (0, -0.35, -0.05)), Red.Matt);

        Xyz tack = (0, 1.12, 0.25);
        Straw((0, 0.5, 0.3), (0, 3.55, 0.2), Red);
        Straw(tack, (0.42, 1.15, -1.8), Red, 0.045);
        // Seven points bound six panels, one for each colour; a colour without a further point
        // would make leech[i + 1] run out of range. The swing in x, 0.52, 0.24, 0.42, 0.12, makes
        // the pleats.
        Xyz[] leech = [(0.42, 1.2, -1.75),
            (0.52, 1.7, -1.55), (0.24, 2.15, -1.35), (0.42, 2.55, -1), (0.12, 2.9, -0.62), (0.24, 3.1, -0.25), (0, 3.25, 0.18)];
        Coat[] sunset = [Purple, 0xF0569B, Red, Orange, Yellow, Cream];
        foreach (var (i, colour) in sunset.Index())
            Fan(colour, tack, leech[i], leech[i + 1]);

        // The second point is repeated last to close the sail round its bulge, which leans to -x,
        // opposite the mainsail.
        Fan(White, (-0.36, 1.65, 0.95), (0, 3.1, 0.28), (0, 0.92, 2.02), (-0.3, 1.05, 0.42), (0, 3.1, 0.28))
            .Print(Band(1.35, 1.6) + Band(1.7, 1.8), Teal);
        Pennant(Teal, (0, 3.55, 0.2), 0.7);
    }
}
