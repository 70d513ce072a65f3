namespace Zimbrel.Content.Models;

/// <summary>A dapple-grey horse prancing with one foreleg lifted, its dark mane falling to the right and its tail swishing.</summary>
internal sealed class PolygonHorse() : PolygonAnimal("PolygonAnimals3/Horse Grey")
{
    private static readonly Coat Coat = 0x9EA4AE;
    private static readonly Coat Dapple = 0xBCC2CB;
    private static readonly Coat Dark = 0x464A53;
    private static readonly Coat Hoof = 0x2E2A28;

    private static readonly BeastBuild Anatomy = new()
    {
        Spine = [((0, 1.56, -0.68), 0.42), ((0, 1.52, -0.14), 0.42), ((0, 1.54, 0.44), 0.45), ((0, 2.36, 0.98), 0.19)],
        // The knee is the lower joint of the foreleg, so that a lifted leg folds there and not at the fetlock.
        Foreleg = [((0.25, 1.5, 0.52), 0.25), ((0.26, 1.1, 0.5), 0.15), ((0.26, 0.64, 0.54), 0.1), ((0.26, 0.1, 0.57), 0.115)],
        HindLeg = [((0.2, 1.52, -0.72), 0.34), ((0.27, 1.02, -0.52), 0.17), ((0.27, 0.64, -0.86), 0.095), ((0.27, 0.1, -0.8), 0.115)],
        Tail = [((0, 1.74, -1.06), 0.1), ((0.04, 1.5, -1.32), 0.17), ((0.16, 1.0, -1.42), 0.2), ((0.3, 0.58, -1.3), 0.07)],
        Head = (0, 2.46, 1.1),
        Ear = (0.1, 0.18, -0.08),
        Width = 0.82,
        Toes = 0.35,
        Facet = 0.19,
    };

    protected override bool HasFineMarkings => true;

    protected override void Describe()
    {
        var horse = new Beast(this, Anatomy, Coat);
        horse.Body.Paint(Patches(0.12, 0.36, seed: 7) & Below(1.9), Dapple).Paint(Beyond((0, 2.0, 0.7), (0, 1, 0.5)), Coat.Darker(0.1));
        horse.PaintLegs(Band(0.22, 0.8), Coat.Darker(0.18));
        horse.PaintLegs(Below(0.22), Hoof);
        horse.Brush.Paint(Above(-10), Dark);
        Mane(horse);
        Head(horse);

        Stance = pose => pose.TurnOne(horse.FrontLeg, Side.Right, -42).TurnOne(horse.FrontShin, Side.Right, 100)
            .Turn(horse.Neck, -4, -8).Turn(horse.Head, 6, -14, 4).Turn(horse.Tail, 0, 18);
        Loop("Horse_Idle", 3, (pose, t) => QuadrupedMoves.Idle(pose.TurnOne(horse.FrontShin, Side.Right, -12 * Pulse(t, 0.3, 0.6)), t));
        Loop("Horse_Walk", 1.3, (pose, t) => QuadrupedMoves.Walk(Down(pose), t));
        Loop("Horse_Gallop", 0.7, (pose, t) => QuadrupedMoves.Run(Down(pose).Turn(horse.Neck, 10).Turn(horse.Head, 10), t));
        Loop("Horse_Eat", 3.4, (pose, t) => QuadrupedMoves.Eat(Down(pose), t));
        Loop("Horse_Rear", 2.2, (pose, t) => QuadrupedMoves.Rear(Down(pose), 0.75 * Hold(t, 0.3, 0.7)).Turn(horse.Jaw, 14 * Pulse(t, 0.3, 0.7)));

        // Every clip but the idle one first sets the lifted hoof down.
        Pose Down(Pose pose) => pose.TurnOne(horse.FrontShin, Side.Right, -100).TurnOne(horse.FrontLeg, Side.Right, 42);
    }

    /// <summary>A crest of locks along the neck that falls to one side, and a forelock between the ears.</summary>
    private void Mane(Beast horse)
    {
        var (withers, poll) = (Anatomy.Spine[2].At + (0, 0.42, -0.3), Anatomy.Spine[3].At + (0, 0.14, -0.14));
        var crest = Limb(withers + (0.02, 0.02, 0), poll + (0.02, 0.02, 0), 0.08, 0.06);
        var locks = Blend(0.04, 8, i =>
        {
            var root = withers.Toward(poll, i / 7.0);
            return Spike(root + (0.03, 0.03, 0), root + (0.24, -0.42 + 0.03 * i, -0.14), 0.1);
        }).Join(crest, 0.05);
        // It follows the flesh of the neck, which bends smoothly, where the neck bone alone would lift it off when grazing.
        Stick(horse.Body, locks, Dark.Matt).Faceted(0.07).Detail(0.75);
        Cut(horse.OnHead(Spike((0, 0.2, -0.06), (0.06, 0.02, 0.24), 0.08)), Dark, 0.05);
    }

    private void Head(Beast horse)
    {
        // The long face slopes down and forward from the brow to a broad, soft muzzle.
        var face = Blend(0.06, Ellipsoid(0.17, 0.19, 0.2), Limb((0, -0.02, 0.06), (0, -0.34, 0.46), 0.15, 0.125), Ellipsoid(0.13, 0.12, 0.14).At(0, -0.36, 0.5));
        var head = Cut(horse.OnHead(face), Coat, 0.07).Paint(horse.OnHead(Beyond((0, -0.24, 0.4), (0, -0.6, 1))), Dark.Lighter(0.2))
            .Paint(horse.OnHead(Limb((0, 0.1, 0.15), (0, -0.25, 0.53), 0.05, 0.035)), White)
            .Paint(horse.OnHead(Sphere(0.035).At(0.075, -0.36, 0.62).Mirrored()), Ink);
        Cut(horse.OnJaw(Limb((0, -0.08, 0.12), (0, -0.3, 0.48), 0.09, 0.085)), Dark.Lighter(0.2), 0.07);
        GemEyes(horse.Head, head.Shape.Front(0.15, Anatomy.Head.Y + 0.04), 0.045, Cocoa, slant: -10, pupil: 0.7);
        var ear = Hull((-0.05, 0, -0.03), (0.05, 0, -0.03), (-0.05, 0, 0.04), (0.05, 0, 0.04), (0, 0.26, 0.02), (0.03, 0.1, 0.06));
        Add(ear.Turned(-10, 0, -14).At(horse.Ear.Position).On(horse.Ear), Coat.Matt).Mirrored();
    }
}
