/*
 * Builds a flamingo on a Bird whose build bends the neck through four points and sets a knee on
 * long legs. Describe colours the plumage, adds the face, beak, crest and tail plumes, and hangs a
 * garland on the neck joint. It ends with BirdClips, replacing the eat clip with one that also
 * folds a leg.
 */
namespace Zimbrel.Content.Models;

/// <summary>A flamingo with a swan's neck, knobbly knees and a garland.</summary>
internal sealed class CuteFlamingo() : CuteAnimal("CuteAnimals2/Flamingo")
{
    private static readonly Coat Plumage = 0xFB93AE;
    private static readonly Coat Coral = 0xF2608A;

    private static readonly BirdBuild Wader = new()
    {
        LegLength = 1,
        LegRadius = 0.052,
        Knee = 0.52,
        ToeLength = 0.32,
        Webbed = true,
        Body = (0.44, 0.38, 0.62),
        Neck = (0, 1.24, 0.5),
        NeckBends = [(0, 0.2, 0.62), (0, 0.5, 0.66), (0, 0.76, 0.36), (0, 1.06, 0.28)],
        NeckRadius = 0.125,
        HeadRadius = 0.34,
        WingLength = 0.85,
    };

    protected override void Describe()
    {
        var bird = new Bird(this, Wader, Plumage, wings: Coral, legs: 0xF07A78);
        bird.Body.Fade(bird.OnHead(Sphere(0.7).At(0, -0.1, 0.8)), White, 0.15);
        bird.Wings.Fade(InFrontOf(0.1), Plumage, 0.4).Paint(Behind(-0.56), Charcoal);
        BigEyes(bird.Body, OnFace(bird.Body, bird.HeadCentre, 42, 14), 0.118, Yellow.Darker(0.1), lashes: true);
        Rouge(bird.Body, OnFace(bird.Body, bird.HeadCentre, 62, -20), 0.07);

        // The beak runs forward and then drops, from y -0.18 at the face to -1.02 at the tip,
        // while its radius shrinks from 0.33 to 0.06.
        var beak = Tube(((0, -0.18, 0.8), 0.33), ((0, -0.18, 1.35), 0.32), ((0, -0.52, 1.74), 0.23), ((0, -1.02, 1.78), 0.06)).Scaled(0.85, 1, 1);
        Add(bird.OnHead(beak), Cream.Satin).Paint(bird.OnHead(Beyond((0, -0.34, 1.58), (0, -0.7, 0.7))), Ink.Satin)
            .Paint(bird.OnHead(Box(1, 0.04, 0.9).At(0, -0.3, 1.1)), Coral);
        Add(bird.OnHead(Group(3, i => Tress((0, 0.9, 0), (0, 1.25, -0.1), (-0.1, 1.45, -0.42), 0.15).Turned(-8 - 24 * i, 0, 0))), Coral);

        // Plumes fan from -40 to 40 degrees, and the tip height falls from 0.26 in the middle to
        // 0.08 at the sides.
        var plumes = Group(5, i => Tress(default, (0, 0.1, -0.26), (0, 0.26 - 0.09 * Math.Abs(i - 2), -0.52), 0.1).Turned(0, 20 * (i - 2), 0));
        Add(plumes.At(bird.Tail.Position).On(bird.Tail), Plumage).Fade(Behind(-0.9), White, 0.25);

        var throat = bird.Centre + (0, 0.46, 0.67);
        var garland = Add(Ring(0.14, 0.04).At(throat).On(bird.Neck), Green);
        for (var i = 0; i < 4; i++)
        {
            // Dividing by 5 over four passes puts the flowers at 0, 0.2, 0.4 and 0.6 of the round
            // and leaves the place at 0.8 bare.
            Xyz outward = (Wave(i / 5.0, 1, 0.3), 0, Wave(i / 5.0, 1, 0.05));
            Flower(garland, new Spot(throat + outward * 0.18, outward), 0.105, i % 2 == 0 ? White : Sky);
        }

        BirdClips(eat: (pose, t) =>
        {
            // The usual peck is kept and the leg turns are added to it; they don't depend on t, so
            // the leg stays folded for the whole clip.
            BirdMoves.Peck(pose, t);
            pose.Turn(bird.Leg, -55).Turn(bird.Shank, 125).Turn(bird.Foot, 30);
        });
    }
}
