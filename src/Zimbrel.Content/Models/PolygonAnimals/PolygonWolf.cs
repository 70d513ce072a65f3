/*
 * Describes the wolf to its base class: a skeleton of points and radii becomes a Beast, whose
 * parts are then coloured and given a ruff and a head. Describe must create the Beast first,
 * because Ruff, Head and the four animation loops all hang shapes on its bones or turn them. Ruff
 * and Head are run once for geometry, while the lambdas passed to Loop work out a pose from the
 * time t.
 */
namespace Zimbrel.Content.Models;

/// <summary>A lean grey wolf with a dark saddle, a shaggy ruff and amber eyes.</summary>
internal sealed class PolygonWolf() : PolygonAnimal("PolygonAnimals1/Wolf Grey")
{
    private static readonly Coat Fur = 0x939BAA;
    private static readonly Coat Dark = 0x565D6E;
    private static readonly Coat Pale = 0xEEEDEA;

    /// <summary>
    /// Each entry pairs a point with a radius, with y up and +z towards the nose. Legs and ear are
    /// given for the +x side alone. Head is also read when placing the nose and eyes, so moving it
    /// carries them along.
    /// </summary>
    private static readonly BeastBuild Anatomy = new()
    {
        Spine = [((0, 1.14, -0.62), 0.31), ((0, 1.15, -0.2), 0.3), ((0, 1.13, 0.42), 0.39), ((0, 1.56, 0.86), 0.26)],
        Foreleg = [((0.19, 1.12, 0.48), 0.22), ((0.2, 0.72, 0.42), 0.115), ((0.19, 0.34, 0.47), 0.075), ((0.19, 0.08, 0.49), 0.08)],
        HindLeg = [((0.13, 1.06, -0.64), 0.26), ((0.21, 0.7, -0.52), 0.14), ((0.21, 0.4, -0.8), 0.075), ((0.21, 0.08, -0.76), 0.078)],
        Tail = [((0, 1.27, -0.82), 0.08), ((0, 1.14, -1.1), 0.14), ((0.04, 0.86, -1.3), 0.17), ((0.1, 0.58, -1.5), 0.03)],
        Head = (0, 1.68, 1),
        Ear = (0.16, 0.19, -0.06),
    };

    protected override void Describe()
    {
        var wolf = new Beast(this, Anatomy, Fur);
        wolf.Body.Paint(Ellipsoid(0.6, 0.3, 1).At(0, 1.5, -0.15), Dark)
            .Paint(Beyond((0, 0.95, 0.3), (0, -1, 0.12)) + Sphere(0.36).At(0, 1.14, 0.92), Pale);
        wolf.PaintLegs(Below(0.42), Pale);
        wolf.Brush.Paint(Beyond((0, 1.15, -1.15), (0, 1, -1)), Dark).Paint(Below(0.74), Pale);
        Ruff(wolf);
        Head(wolf);

        Loop("Wolf_Walk", 1.1, QuadrupedMoves.Walk);
        Loop("Wolf_Run", 0.6, (pose, t) => QuadrupedMoves.Run(pose.Turn(wolf.Jaw, 14).Turn(wolf.Tail, 25), t));
        Loop("Wolf_Attack", 1.4, (pose, t) =>
        {
            var leap = Pulse(t, 0.05, 0.85);
            QuadrupedMoves.Rear(pose, 0.3 * leap).Move(0, 0.15 * leap, 0.25 * leap).Turn(wolf.Neck, 18).Turn(wolf.Head, -20)
                .Turn(wolf.Jaw, 14 + 20 * leap);
            pose.TurnBoth(wolf.FrontLeg, -45 * leap).TurnBoth(wolf.BackLeg, 28 * leap).TurnBoth(wolf.Ear, -20).Turn(wolf.Tail, 25);
        });
        Loop("Wolf_Howl", 3.2, (pose, t) =>
        {
            // All turns are scaled by up, so at 0 this loop adds nothing to the pose; the quick
            // jaw tremble fades with it as well.
            var up = Hold(t, 0.25, 0.8);
            pose.Turn(wolf.Neck, -24 * up).Turn(wolf.Head, -36 * up).Turn(wolf.Jaw, up * (18 + 3 * Wave(t, 7))).TurnBoth(wolf.Ear, -18 * up);
        });
    }

    /// <summary>Tufts of one colour are melted into one part: flat solids that crossed at a shallow angle showed dotted cracks.</summary>
    private void Ruff(Beast wolf)
    {
        var tufts = Enumerable.Range(0, 18).Select(i =>
        {
            // Integer division splits 18 tufts into two rings of nine, 40 degrees apart. The
            // second ring is shifted by 20, so i = 9 gives 380, which falls midway between the
            // first ring's 0 and 40.
            var (row, round) = (i / 9, 40 * i + 20 * (i / 9));
            var tuft = Spike((0, 0.1, 0.17 + 0.05 * row), (0, -0.36, 0.39 + 0.04 * row), 0.15).Turned(0, round, 0);
            // The cosine is 1 at the chest and -1 at the nape. In the first ring 0, 40 and 320
            // degrees come out Pale, 160 and 200 Dark, and the other four Fur.
            var facing = Math.Cos(double.DegreesToRadians(round));
            var placed = tuft.Scaled(0.9, 1, 1).Turned(42, 0, 0).At(new Xyz(0, 1.53, 0.83).Toward((0, 1.33, 0.63), row));
            return (Shape: placed, Coat: facing > 0.4 ? Pale : facing < -0.6 ? Dark : Fur);
        });
        foreach (var colour in tufts.GroupBy(tuft => tuft.Coat))
            Cut(Blend(0.03, colour.Select(tuft => tuft.Shape)).On(wolf.Neck), colour.Key, 0.07);
    }

    private void Head(Beast wolf)
    {
        var skull = Ellipsoid(0.27, 0.24, 0.28).Join(Limb((0, -0.03, 0.18), (0, -0.07, 0.52), 0.135, 0.085), 0.07);
        var head = Cut(wolf.OnHead(skull), Fur, 0.085)
            .Paint(wolf.OnHead(Below(-0.06)), Pale).Paint(wolf.OnHead(Ellipsoid(0.08, 0.2, 0.5).At(0, 0.18, 0)), Dark);
        Cut(wolf.OnJaw(Limb((0, -0.15, 0.1), (0, -0.17, 0.47), 0.1, 0.055)), Pale, 0.08)
            .Paint(wolf.OnHead(Box(0.1, 0.1, 0.6).At(0, -0.09, 0.2)), Blush);
        Add(wolf.OnHead(Spike((0.058, -0.11, 0.47), (0.06, -0.21, 0.48), 0.02)), White).Mirrored();
        Add(wolf.OnHead(Group(2, i => Spike((0.16, -0.04 - 0.07 * i, 0.04), (0.42 - 0.05 * i, -0.08 - 0.18 * i, -0.14), 0.11))), Pale.Matt).Mirrored();
        // Shapes passed through OnHead use coordinates relative to the head, but these heights are
        // in model space: 1.68 - 0.04 puts the nose at 1.64, and the eyes sit at 1.76.
        Nose(head, Anatomy.Head.Y - 0.04, 0.12, Ink);
        GemEyes(wolf.Head, head.Shape.Front(0.135, Anatomy.Head.Y + 0.08), 0.052, Yellow, slant: 16);
        PointedEars(wolf, 0.2, 0.3, splay: 14, Dark, Pale);
    }
}
