/*
 * Assembles the longship from a striped hull, a row of shields, a dragon's neck and head at the
 * bow, a curled tail at the stern, and a mast with sail and pennant. Neck and tail are ribbons of
 * triangles described on the right and mirrored, and solid blocks form the head. Strips that meet
 * repeat the same points, so a shared corner must be moved in each of them.
 */
namespace Zimbrel.Content.Models;

/// <summary>A white longship with a fanged dragon at its prow and shields along its sides.</summary>
internal sealed class PaperLongship() : PaperBoat("white_fang")
{
    protected override void Describe()
    {
        // This puts the pivot at y -1.6 and makes Units about 69.6.
        Moor(offset: 212.3, middle: 1.45, depth: 3.05);
        Sides(White, Sky, Sand, (0, 1, 1.85),
            (0, 0, 1.2), (0.55, 0.72, 0.95), (0.32, 0, 0.45), (0.72, 0.68, 0), (0.32, 0, -0.45), (0.55, 0.72, -0.95), (0, 0, -1.2), (0, 1, -1.85))
            .Print(Stripes((0, 1, 0), 0.035, 0.19), Sky);
        foreach (var (i, z) in new[] { -0.93, -0.47, 0, 0.47, 0.93 }.Index())
        {
            // The shields follow the narrowing hull: x is 0.77 amidships and about 0.6 at the end
            // ones.
            Xyz seat = (0.77 - 0.18 * Math.Abs(z), 0.62, z);
            // The end shields turn a little towards bow or stern; at z 0 the sign is 0, so the
            // middle one faces straight out.
            Xyz outward = (1, -0.15, 0.18 * Math.Sign(z));
            Add(Prism(8, seat, seat + outward * 0.04, 0.21, 0.21, tip: 0.08), (i % 2 == 0 ? Red : Yellow).Matt)
                .Paint(Limb(seat, seat + outward, 0.07), Navy.Matt).Mirrored();
        }

        Ribbon(White, (0, 0.55, 1.6), (0.2, 0.8, 1.4), (0, 1.2, 1.98), (0.17, 1.4, 1.62), (0, 1.85, 1.85), (0.16, 1.95, 1.55)).Mirrored();
        // The back of the neck shares its three outer points with the front strip above, which
        // closes the edge between them.
        Ribbon(White, (0, 0.8, 1.15), (0.2, 0.8, 1.4), (0, 1.45, 1.42), (0.17, 1.4, 1.62), (0, 2.1, 1.38), (0.16, 1.95, 1.55)).Mirrored();
        Add(Block((0, 2.3, 1.6), (0.24, 2.02, 1.55), (0, 1.75, 1.6), (0, 2.05, 1.35), (0.11, 2.02, 2.4), (0, 2.18, 2.36)), White.Matt)
            .Paint(Profile(1, 0, (1.68, 2.19), (1.95, 2.1), (1.74, 2.06)), Navy.Matt);
        Add(Block((0.17, 1.92, 1.6), (0, 1.68, 1.7), (0.07, 1.66, 2.25), (0, 1.58, 2.2)), White.Matt);
        Add(Prism(3, (0.09, 2.03, 2.24), (0.09, 1.98, 2.24), 0.07, 0.065, tip: 0.22)
            + Prism(3, (0.12, 2, 2), (0.12, 1.97, 2), 0.06, 0.05, tip: 0.13), White.Matt).Mirrored();
        // The tongue straddles the middle in pairs at x 0.07 and -0.07 and narrows to one point,
        // so it needs no mirroring.
        Ribbon(Red, (0.07, 1.9, 1.7), (-0.07, 1.9, 1.7), (0.07, 1.76, 2.2), (-0.07, 1.76, 2.2), (0, 1.84, 2.55));
        Add(Prism(3, (0.12, 2.12, 1.58), (0.17, 2.25, 1.48), 0.1, 0.08, tip: 0.35), Sky.Matt).Mirrored();
        Add(Group(3, i => Sheet(Card, (0, 1.1 + 0.3 * i, 1.45), (0, 1.45 + 0.3 * i, 1.5), (0, 1.42 + 0.3 * i, 1.08))), Blue.Matt);

        Ribbon(White, (0, 0.55, -1.6), (0.18, 0.8, -1.4), (0, 1.25, -2.1), (0.12, 1.3, -1.78), (0, 1.8, -1.85)).Mirrored();
        Ribbon(White, (0.18, 0.8, -1.4), (0, 0.85, -1.25), (0.12, 1.3, -1.78), (0, 1.8, -1.85)).Mirrored();
        Fan(Blue, (0, 1.62, -1.87), (0.1, 1.82, -2.12), (0, 2.15, -1.72), (-0.1, 1.68, -1.55));

        Straw((0, 0.3, -0.15), (0, 2.9, -0.15), Blue);
        // These stripes vary across the sail, so they must take its turn of 50 degrees and its
        // mast's z of -0.15 to run straight down the cloth.
        SquareSail(White, Blue, (0, 2.5, -0.15), 0.98, 1.4, 50).Print(Stripes((1, 0, 0), 0.3, 0.6).Turned(0, 50, 0).At(0, 0, -0.15), Blue);
        Pennant(Red, (0, 2.9, -0.15), 0.8);
    }
}
