/*
 * Builds the cub on its own, with its own proportions and fixed stripe positions. Describe makes
 * the Quadruped, paints the body and legs, adds paws and tail, and hands over to Head for the
 * ruff, markings, eyes, nose, whiskers and ears. It ends with QuadrupedClips, passing an attack in
 * which the cub rears and bats with its forelegs.
 */
namespace Zimbrel.Content.Models;

/// <summary>A tiger cub with big paws, a white ruff and a ringed tail.</summary>
internal sealed class CuteTiger() : CuteQuadruped("CuteAnimals2/TigerA")
{
    private static readonly Coat Stripe = 0x3B2A2A;

    private static readonly QuadrupedBuild Cub = new()
    {
        Height = 0.76,
        Length = 0.78,
        Chest = 0.39,
        Rump = 0.37,
        LegRadius = 0.145,
        Neck = (0, 0.56, 0.3),
        NeckRadius = 0.26,
        Head = (0.55, 0.47, 0.44),
        Muzzle = (0.24, 0.16, 0.18),
        MuzzleOffset = (0, -0.17, 0.36),
    };

    protected override void Describe()
    {
        var cub = new Quadruped(this, Cub, Orange, feet: White);
        // Five bars run from z = 0.18 back to -0.62 in steps of 0.2, the even ones taller.
        var bars = Group(5, i => Ellipsoid(0.8, i % 2 == 0 ? 0.56 : 0.44, 0.052).Turned(-8, 0, 0).At(0, 1.1, 0.18 - 0.2 * i));
        cub.Body.Join(Ellipsoid(0.24, 0.26, 0.42).At(0, 0.54, 0.04).On(cub.Chest), 0.1)
            .Paint(Ellipsoid(0.3, 0.24, 0.7).At(0, 0.36, 0) + Ellipsoid(0.24, 0.42, 0.3).At(0, 0.74, 0.7), White).Paint(bars, Stripe);
        cub.Legs.Paint(Group(2, i => Ellipsoid(0.22, 0.032, 1).At(0.4, 0.3 + 0.13 * i, 0)), Stripe);
        Paws(cub, White);
        cub.AddTail(Orange, ((0, 0, 0), 0.08), ((0, 0.02, -0.3), 0.075), ((0.04, 0.3, -0.48), 0.08), ((0.1, 0.6, -0.42), 0.085),
            ((0.14, 0.76, -0.56), 0.09))
            .Paint((Stripes((0, 1, -0.5), 0.07, 0.19) & Behind(-0.82)) + Above(1.63), Stripe);

        Head(cub);
        QuadrupedClips(attack: (pose, t) =>
        {
            // This one value scales the rearing, the forelegs and the tilt of the head, so they
            // rise and settle together; Bounce adds the repeated batting on top.
            var up = Hold(t, 0.15, 0.7);
            QuadrupedMoves.Rear(pose, 0.45 * up).Turn(cub.FrontLeg, -45 * up * Bounce(t, 3)).Turn(cub.FrontShin, -35 * up)
                .Turn(cub.Head, 0, 0, 10 * up);
        });
    }

    private void Head(Quadruped cub)
    {
        var (centre, muzzle) = (cub.HeadCentre, cub.MuzzleCentre);
        var ruff = Group(3, i => Limb((0.6, -0.3, 0.05), (1.24 - 0.08 * i, -0.14 - 0.28 * i, 0), 0.3, 0.05)).Mirrored();
        // The ruff has to be part of the head before painting, so that the white and the stripes
        // run over it as well.
        var head = cub.Skull.Join(cub.OnHead(ruff), 0.04);
        var cheekBars = Group(2, i => Ellipsoid(0.2, 0.035, 0.6).Turned(0, 0, 8).At(0.57, 0.13 - 0.13 * i, 0)).Mirrored();
        var browBars = Group(3, i => Ellipsoid(0.12 + 0.06 * i, 0.6, 0.03).At(0, 0.6, 0).Turned(52 - 19 * i, 0, 0));
        // Like the brow bars these swing round the head's centre, but backwards, to -20, -50 and
        // -80 degrees, carrying the stripes down the nape.
        var napeBars = Group(3, i => Ellipsoid(0.5, 0.6, 0.04).At(0, 0.6, 0).Turned(-20 - 30 * i, 0, 0));
        head.Paint((Ellipsoid(0.85, 0.24, 0.55).At(0, -0.34, 0.22) + Ellipsoid(0.25, 0.17, 0.3).At(0, -0.16, 0.45)).At(centre), White)
            .Paint((cheekBars + browBars + napeBars).At(centre), Stripe);
        BigEyes(head, OnFace(head, centre, 31, 9), 0.13, Green);
        ButtonNose(head, muzzle.Y + 0.07, 0.15, Pink.Darker(0.12));
        Stick(head, Group(2, i => Limb((0.17, -0.02 * i, 0.11), (0.42, 0.02 - 0.1 * i, 0.1), 0.012, 0.009)).At(muzzle), Stripe).Mirrored();

        // Back paint and hollow are both measured from this point. The stripe colour stops at 0.02
        // behind it and the hollow starts 0.01 in front, so the cream lining and the dark back do
        // not meet.
        var ear = cub.Ear.Position + (0.05, 0.1, 0);
        Add(Ellipsoid(0.18, 0.18, 0.09).At(ear).On(cub.Ear), Orange).Paint(Behind(ear.Z - 0.02), Stripe)
            .Carve(Ellipsoid(0.11, 0.11, 0.07).At(ear + (0.01, 0.02, 0.08)), 0.02, Cream).Mirrored();
    }
}
