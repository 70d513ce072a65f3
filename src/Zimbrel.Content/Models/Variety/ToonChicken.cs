/*
 * Dresses a Bird as a hen with a bib, face, comb, kerchief and tail plumes, then gives it looping
 * clips from BirdMoves. The Bird comes first, because everything after it paints its parts, is
 * placed through OnHead or is fixed to its body or tail.
 */
namespace Zimbrel.Content.Models;

internal sealed class ToonChicken() : Model("Variety1/Toon Chicken")
{
    protected override void Describe()
    {
        var hen = new Bird(this, new BirdBuild { LegLength = 0.5, LegRadius = 0.06, HeadRadius = 0.39 }, plumage: White, wings: Sand, legs: Orange.Mixed(Yellow, 0.4));
        // The squared term lifts the outer lobes, 0.98 against 0.86 in the middle, which scallops
        // the bib's lower edge.
        var bib = Group(5, i => Ellipsoid(0.11, 0.2, 0.3).At(0.15 * (i - 2), 0.86 + 0.03 * (i - 2) * (i - 2), 0.5));
        hen.Body.Paint(bib + Ellipsoid(0.4, 0.3, 0.4).At(0, 1.1, 0.55), Cream);
        hen.Wings.Fade(Behind(-0.25), Tan.Darker(0.1), 0.4);

        hen.Eyes(round: 34, up: 12, radius: 0.085);
        hen.Body.Paint(hen.OnHead(Sphere(0.2).At(0.8, -0.3, 0.62)).Mirrored(), Blush);
        Add(hen.OnHead(Limb((0, -0.12, 0.9), (0, -0.24, 1.55), 0.25, 0.06).Scaled(1.25, 1, 1)), Yellow.Satin);
        Add(hen.OnHead(Limb((0, -0.32, 0.85), (0, -0.5, 1.3), 0.18, 0.05).Scaled(1.2, 1, 1)), Orange.Satin);
        Add(hen.OnHead(Limb((0.08, -0.5, 0.9), (0.13, -0.88, 0.98), 0.08, 0.17).Mirrored(0.04)), Red.Satin);
        var comb = Blend(0.1, 4, i => Limb((0, 0.8, 0), (0, i is 1 or 2 ? 1.52 : 1.34, 0), 0.16, 0.25).Turned(32 - 23 * i, 0, 0));
        // Tilting about a point near the comb's base makes it flop sideways without sliding round
        // the head.
        Add(hen.OnHead(comb.Scaled(0.8, 1, 1).Turned(0, 0, -16, about: (0, 0.9, 0))), Red.Satin);

        // A spotted kerchief, knotted on one side.
        var collar = hen.Body.Shape.Grown(0.035).Within(Box(2, 0.14, 2).Turned(20, 0, 0).At(0, 1.5, 0.3) & InFrontOf(-0.2), 0.04);
        var knot = collar.Side(1.48, 0.38).Position;
        var ends = Limb(knot, knot + (0.18, 0.12, 0.04), 0.035, 0.075) + Limb(knot, knot + (0.15, -0.12, 0.14), 0.035, 0.075);
        var kerchief = Stick(hen.Body, Blend(0.02, collar, Sphere(0.075).At(knot), ends), Blue);
        // The dots are scattered over the finished kerchief, so the knot and ends can get them
        // too.
        kerchief.Paint(Group(kerchief.Shape.Scatter(40).Select(spot => Sphere(0.026).At(spot))), White);

        Coat[] plumes = [Teal, Forest, Teal.Darker(0.15), Orange, Red];
        for (var i = 0; i < plumes.Length; i++)
        {
            var plume = Tube(((0, 0, 0), 0.08), ((0, 0.36, -0.08), 0.15), ((0, 0.6, -0.28), 0.13), ((0, 0.6, -0.52), 0.05)).Scaled(0.7, 1, 1);
            // The first three plumes shrink and fan backwards (12, -18, -48 degrees); the last two
            // splay to either side. A sixth colour would land on top of the fifth plume.
            var fanned = i < 3 ? plume.Scaled(1.15 - 0.17 * i).Turned(12 - 30 * i, 0, 0) : plume.Scaled(0.8).Turned(-15, 0, i == 3 ? 32 : -32);
            Add(fanned.At(hen.Tail.Position + (0, 0.08, -0.1)).On(hen.Tail), plumes[i].Satin);
        }

        Loop("Idle", 3, BirdMoves.Idle);
        Loop("Walk In Place", 1, BirdMoves.Walk);
        Loop("Run In Place", 0.55, BirdMoves.Run);
        Loop("Eat", 2.2, BirdMoves.Peck);
        Loop("Turn Head", 2.6, BirdMoves.LookAround);
    }
}
