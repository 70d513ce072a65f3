/*
 * Turns the Tusker proportions into a boar and then dresses it. Describe grows the Quadruped
 * first, because everything later reads its bones, centres or surface. The hump must be joined
 * before the crest is planted, since the crest takes its heights from the body's shape. Bristle
 * makes the tufts for both the back and the forehead, and the clips are registered last with an
 * attack of the boar's own.
 */
namespace Zimbrel.Content.Models;

/// <summary>A humped wild boar, striped like a youngster, with a bristling crest and proud tusks.</summary>
internal sealed class CuteBoar() : CuteQuadruped("CuteAnimals2/BoarB")
{
    private static readonly Coat Hide = 0x96623F;

    private static readonly QuadrupedBuild Tusker = new()
    {
        Height = 0.8,
        Length = 0.86,
        Chest = 0.54,
        Rump = 0.39,
        LegRadius = 0.125,
        Neck = (0, 0.16, 0.55),
        NeckRadius = 0.38,
        Head = (0.5, 0.47, 0.46),
        Muzzle = (0.25, 0.21, 0.34),
        MuzzleOffset = (0, -0.16, 0.42),
    };

    protected override void Describe()
    {
        var boar = new Quadruped(this, Tusker, Hide, feet: Cocoa, muzzle: Tan);
        // The ellipsoids are wide and only 0.04 high, so each one cuts right through the body and
        // marks both flanks; they sit at heights 0.76, 0.93 and 1.10.
        var stripes = Group(3, i => Ellipsoid(0.9, 0.04, 0.6).Turned(-8, 0, 0).At(0, 0.76 + 0.17 * i, -0.14 + 0.05 * i));
        boar.Body.Join(Ellipsoid(0.3, 0.36, 0.5).At(0, 1.08, 0.22).On(boar.Chest), 0.15).Fade(Below(0.45), Tan, 0.25).Paint(stripes, Sand);
        boar.Legs.Fade(Below(0.3), Cocoa, 0.2);
        Hooves(boar, Charcoal);
        boar.AddTail(Hide, ((0, 0, 0), 0.05), ((0, 0.06, -0.2), 0.04), ((0.04, 0.26, -0.3), 0.035));
        Add(Tress((0.04, 0.24, -0.3), (0.06, 0.36, -0.33), (0.1, 0.52, -0.42), 0.08).At(boar.Tail.Position).On(boar.Tail), Cocoa);
        // Eight tufts run from z 0.55 back to -0.57, shrinking from 0.36 to 0.185.
        Stick(boar.Body, Group(8, i => Bristle(boar.Body.Shape.Top(0, 0.55 - 0.16 * i).Position, 0.36 - 0.025 * i, i)), Cocoa);

        var whiskers = Group(3, i => Limb((0.6, -0.25, 0), (1.28, -0.1 - 0.27 * i, -0.2), 0.3, 0.06)).Mirrored();
        boar.Skull.Join(boar.OnHead(whiskers), 0.04).Fade(Outboard(0.56), Sand, 0.14);
        Face(boar, round: 33, up: 18, radius: 0.125, iris: Green);
        Brows(boar.Skull, 0.21, boar.HeadCentre.Y + 0.34, 0.17, Cocoa, frown: 0.3);
        Snout(boar, 0.2, 0xE8969A);
        boar.Ears(0.42, 0.32, droop: 32, Hide.Darker(), Blush, point: 0.65);
        Stick(boar.Skull, Group(2, i => Bristle(boar.Skull.Shape.Top(0, boar.HeadCentre.Z + 0.08 - 0.18 * i).Position, 0.22 + 0.08 * i, i)), Cocoa);
        var tusk = Tube(((0.16, -0.1, 0.1), 0.07), ((0.34, -0.04, 0.2), 0.065), ((0.42, 0.14, 0.24), 0.045), ((0.39, 0.3, 0.2), 0.015));
        Add(tusk.At(boar.MuzzleCentre).On(boar.Head), White.Satin).Mirrored();
        Add(Ellipsoid(0.19, 0.08, 0.26).Turned(8, 0, 0).At(boar.MuzzleCentre + (0, -0.2, 0)).On(boar.Head), Sand);

        // Paws the ground with its head down, then tosses its tusks.
        QuadrupedClips(attack: (pose, t) =>
        {
            // The two pulses overlap between 0.45 and 0.55, so the lowered head runs straight into
            // the toss without a pause.
            var (glower, toss) = (Pulse(t, 0, 0.55), Pulse(t, 0.45, 1));
            pose.Move(0, 0, 0.25 * toss).Turn(boar.Hips, -9 * toss).Turn(boar.Neck, 22 * glower - 6 * toss).Turn(boar.Head, 0, 8 * toss, 12 * toss);
            // Only one foreleg paws, as the wave is left off its twin; the toss then lifts both by
            // different amounts.
            pose.Turn(boar.FrontLeg, 30 * glower * Wave(t, 4) - 50 * toss).Turn(boar.FrontLeg.Twin, -20 * toss).TurnBoth(boar.FrontShin, 45 * toss);
            pose.TurnBoth(boar.BackLeg, 34 * toss).Turn(boar.Tail, 0, 0, 20 * Wave(t, 3));
        });
    }

    /// <summary>
    /// The root is sunk 0.03 so that no gap shows, and even and odd tufts lean to opposite sides. A
    /// length of 0.36 rises 0.306 and sweeps back 0.18.
    /// </summary>
    private static Shape Bristle(Xyz root, double length, int index) =>
        Limb(root + (0, -0.03, 0), root + (index % 2 == 0 ? 0.04 : -0.04, length * 0.85, -length * 0.5), 0.115, 0.022);
}
