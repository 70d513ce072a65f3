/*
 * Builds a walking rooster on the shared Bird body. Describe sets the model's budget, scale and
 * pivot, makes the Bird, then adds hackles, face, comb and tail feathers tied to its joints, so
 * they follow when the loop poses it. AlarmClock is drawn round its own centre and placed on the
 * chest.
 */
namespace Zimbrel.Content.Models;

/// <summary>A russet rooster, up too early, with an alarm clock round his neck.</summary>
internal sealed class GloomyRooster() : GloomyBird("GloomyAnimals_v3/Chicken")
{
    private static readonly Coat Russet = 0xB5542B;

    protected override void Describe()
    {
        // Its thin comb and wattles fold over when thinned further.
        TriangleBudget = 9_000;
        // Its levels take back a pivot that lies 0.42 units below its middle.
        (Units, Pivot) = (0.45, (0, 0.4, 0));

        var build = new BirdBuild { LegLength = 0.45, LegRadius = 0.07, ToeLength = 0.34, Body = (0.58, 0.52, 0.66), Neck = (0, 0.85, 0.48) };
        var bird = new Bird(this, build, Russet, wings: Cocoa.Mixed(Russet, 0.3), legs: Yellow);
        bird.Body.Paint(Above(1.42) & InFrontOf(0), Gold.Satin);
        bird.Wings.Paint(Behind(-0.22), Teal.Darker(0.3)).Paint(Box(3, 3, 0.08).At(0, 0, -0.2), Cream);
        var hackles = Limb((0.2, 0.12, 0), (0.42, -0.25, 0), 0.14, 0.07).Around(11).Turned(24, 0, 0).At(0, 1.46, 0.38);
        Add(hackles.On(bird.Neck), Orange.Mixed(Yellow, 0.4).Satin);

        WearyEyes(bird, 42, 0.125, Brown, Russet);
        Add(bird.OnHead(Tube(((0, -0.15, 0.85), 0.3), ((0, -0.2, 1.22), 0.22), ((0, -0.48, 1.45), 0.05))), Cream.Satin);
        Add(bird.OnHead(Limb((0.08, -0.5, 0.9), (0.17, -1.05, 1.08), 0.1, 0.22).Mirrored(0.04)), Red.Satin);
        // The five points fan from 36 to -44 degrees and peak in the middle, at 1.5, 1.6, 1.7, 1.6
        // and 1.5. Their tips lean 0.4 sideways, so the comb flops over.
        var comb = Blend(0.1, 5, i =>
            Tube(((0, 0.8, 0), 0.26), ((0.08, 1.3, 0), 0.26), ((0.4, 1.7 - 0.1 * Math.Abs(i - 2), 0), 0.17)).Turned(36 - 20 * i, 0, 0));
        Add(bird.OnHead(comb), Red.Satin);

        Coat[] sickles = [Teal.Darker(0.25), Navy, Forest, Teal, Navy];
        for (var i = 0; i < sickles.Length; i++)
        {
            var sickle = Tube(((0, 0, 0), 0.1), ((0, 0.55, -0.08), 0.15), ((0, 0.72, -0.4), 0.14), ((0, 0.38, -0.66), 0.05)).Scaled(0.8, 1, 1);
            // The first three feathers lie in the middle plane, at scales 1.15, 0.98 and 0.81 and
            // tilts 10, -14 and -38. The fourth and fifth splay 42 degrees to either side. A sixth
            // colour would land on top of the fifth.
            var fanned = i < 3 ? sickle.Scaled(1.15 - 0.17 * i).Turned(10 - 24 * i, 0, 0) : sickle.Scaled(0.85).Turned(-10, 0, i == 3 ? 42 : -42);
            Add(fanned.At(bird.Tail.Position + (0, 0.05, -0.08)).On(bird.Tail), sickles[i].Glossy);
        }

        Place(clock => clock.Turned(8, 0, 10).At(0, 0.86, 0.72).On(bird.Hips), AlarmClock);
        // The cord starts and ends at x = 0, so its mirrored half closes the loop round the neck.
        Add(Tube(0.03, (0, 1.05, 0.76), (0.2, 1.3, 0.76), (0.36, 1.56, 0.52), (0.25, 1.72, 0.22), (0, 1.75, 0.12)).On(bird.Neck), Blue).Mirrored();
        Loop("move", 0.9, (pose, t) => BirdMoves.Walk(BirdMoves.Flutter(pose, 0.48), t));
    }

    private void AlarmClock()
    {
        // The dial's cutter runs past the front at 0.1, so the whole face is painted, leaving a
        // blue rim 0.055 wide.
        Add(Cylinder((0, 0, -0.1), (0, 0, 0.1), 0.23, 0.04), Blue.Glossy)
            .Paint(Cylinder((0, 0, 0.05), (0, 0, 0.2), 0.175), White)
            .Paint(Chain(0.02, (0, 0.13, 0.1), (0, 0, 0.1), (-0.06, -0.08, 0.1)), Ink);
        // Moving before turning swings the bell round the clock's centre to 35 degrees.
        Add(Ellipsoid(0.1, 0.07, 0.1).At(0, 0.26, 0).Turned(0, 0, 35), Steel).Mirrored();
    }
}
