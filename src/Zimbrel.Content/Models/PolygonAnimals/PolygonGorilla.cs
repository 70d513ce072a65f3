namespace Zimbrel.Content.Models;

/// <summary>
/// A silverback knuckle-walking on long arms: a huge chest of bare skin, a crested head with a heavy brow over a broad
/// muzzle, pale palms and a silver saddle that greys into the black fur in steps.
/// </summary>
internal sealed class PolygonGorilla() : PolygonAnimal("PolygonAnimals2/Gorilla Silver")
{
    private static readonly Coat Fur = 0x2F2F35;
    private static readonly Coat Silver = 0x8E939D;
    private static readonly Coat Skin = 0x6A5E5A;
    private static readonly Coat Palm = 0x857571;
    private static readonly Coat Face = 0x4A4244;
    private static readonly Coat Iris = 0xA8662E;

    /// <summary>How much larger than life the head is made, so that its face reads from across a level.</summary>
    private const double HeadSize = 1.22;

    private static readonly BeastBuild Anatomy = new()
    {
        Spine = [((0, 1.02, -0.5), 0.42), ((0, 1.3, -0.08), 0.52), ((0, 1.55, 0.36), 0.6), ((0, 1.82, 0.72), 0.3)],
        Foreleg = [((0.5, 1.6, 0.42), 0.3), ((0.64, 0.98, 0.56), 0.22), ((0.6, 0.42, 0.62), 0.17), ((0.58, 0.13, 0.68), 0.17)],
        HindLeg = [((0.3, 0.98, -0.52), 0.32), ((0.42, 0.58, -0.26), 0.23), ((0.42, 0.28, -0.44), 0.15), ((0.42, 0.1, -0.32), 0.15)],
        Tail = [((0, 1.0, -0.62), 0.06), ((0, 0.98, -0.7), 0.04)],
        Head = (0, 1.9, 0.92),
        Ear = (0.38, 0.02, -0.07),
        Width = 1.05,
        Toes = 0.5,
        Facet = 0.2,
    };

    private static readonly Coat[] SaddleSteps = [Fur.Mixed(Silver, 0.4), Fur.Mixed(Silver, 0.75), Silver, Silver.Lighter(0.25)];

    protected override bool HasFineMarkings => true;

    protected override void Describe()
    {
        var gorilla = new Beast(this, Anatomy, Fur);

        // The saddle greys from its middle outwards in facet-sized steps, down over the rump and onto the thighs.
        gorilla.Body.Mosaic();
        gorilla.HindLegs.Mosaic();
        for (var step = 0; step < SaddleSteps.Length; step++)
        {
            var grow = 1 - 0.2 * step;
            var saddle = Ellipsoid(0.8 * grow, 0.62 * grow, 0.78 * grow).At(0, 1.62, -0.32).Rough(0.06, 0.22, seed: step) & Above(1.05 + 0.08 * step);
            gorilla.Body.Paint(saddle, SaddleSteps[step]);
            gorilla.HindLegs.Paint(Ellipsoid(0.5 * grow, 0.34 * grow, 0.45 * grow).At(0, 1.12, -0.52).Mirrored(), SaddleSteps[step]);
        }

        // Bare skin over the chest, in two slabs of muscle, and pale palms and soles.
        gorilla.Body.Paint(Ellipsoid(0.44, 0.34, 0.24).At(0, 1.48, 0.86), Skin)
            .Paint(Ellipsoid(0.2, 0.14, 0.12).At(0.13, 1.56, 0.96).Mirrored(), Skin.Lighter(0.12));
        gorilla.Forelegs.Paint(Ellipsoid(0.22, 0.12, 0.24).At(0.58, 0.1, 0.7), Palm);
        gorilla.HindLegs.Paint(Ellipsoid(0.18, 0.1, 0.22).At(0.42, 0.06, -0.32), Palm);
        Head(gorilla);

        Stance = pose => pose.TurnOne(gorilla.FrontLeg, Side.Left, -14).TurnOne(gorilla.FrontLeg, Side.Right, 8).Turn(gorilla.Head, 0, 20, -6);
        Loop("Gorilla_Walk", 1.5, (pose, t) => QuadrupedMoves.Walk(pose, t));
        Loop("Gorilla_ChestBeat", 1.2, (pose, t) =>
        {
            QuadrupedMoves.Rear(pose, 0.85).Turn(gorilla.Head, -20, 10 * Wave(t)).Turn(gorilla.Jaw, 20 * Bounce(t, 2));
            pose.TurnOne(gorilla.FrontLeg, Side.Right, -40 - 30 * Bounce(t, 2), 0, 30).TurnOne(gorilla.FrontLeg, Side.Left, -40 - 30 * Bounce(t + 0.25, 2), 0, 30)
                .TurnBoth(gorilla.FrontShin, 70);
        });
    }

    /// <summary>A big face: a heavy brow over deep-set eyes, a broad pad of a nose with flared nostrils, and a jutting muzzle.</summary>
    private void Head(Beast gorilla)
    {
        var skull = Blend(0.08, Ellipsoid(0.33, 0.34, 0.3), Ellipsoid(0.1, 0.2, 0.26).At(0, 0.28, -0.1), Ellipsoid(0.27, 0.2, 0.18).At(0, -0.14, 0.18));
        var head = Cut(OnHead(skull), Fur, 0.08).Paint(OnHead(InFrontOf(0.12) & Below(0.2)), Face);

        // The brow ridge juts out over the eyes and is higher in the middle.
        Xyz[] brow = [(0.3, 0.06, 0.18), (0.28, 0.16, 0.24), (0.14, 0.14, 0.34), (0.12, 0.06, 0.33), (0.05, 0.2, 0.32), (0.22, 0.22, 0.16)];
        Cut(OnHead(Hull(brow.Concat(brow.Select(corner => corner.Mirrored)))), Fur.Lighter(0.08), 0.06);

        var muzzle = Cut(OnHead(Ellipsoid(0.25, 0.15, 0.16).At(0, -0.1, 0.28)), Skin, 0.07);
        Cut(OnJaw(Ellipsoid(0.22, 0.1, 0.15).At(0, -0.24, 0.24)), Skin.Darker(0.1), 0.07);
        Add(OnHead(Limb((0.15, -0.16, 0.4), (0, -0.19, 0.44), 0.018).Mirrored()), Ink.Matt);

        // A broad nose pad from the brow to the muzzle, with two flared nostrils.
        Xyz[] nose = [(0.12, -0.08, 0.4), (0.05, 0.04, 0.35), (0.1, -0.02, 0.39), (0.08, -0.1, 0.36), (0.02, -0.1, 0.44)];
        Stick(muzzle, OnHead(Hull(nose.Concat(nose.Select(corner => corner.Mirrored)))), Face.Matt);
        Add(OnHead(Ellipsoid(0.038, 0.026, 0.03).Turned(0, 0, -20).At(0.055, -0.075, 0.43).Mirrored()), Ink.Matt);

        GemEyes(gorilla.Head, head.Shape.Front(0.12 * HeadSize, Anatomy.Head.Y + 0.02 * HeadSize), 0.065 * HeadSize, Iris, pupil: 0.6);
        Add(Prism(6, (0, 0, -0.05), (0, 0, 0.05), 0.09, 0.075).Turned(0, 80, 0).At(gorilla.Ear.Position).On(gorilla.Ear), Skin.Matt).Mirrored();

        Shape OnHead(Shape shape) => gorilla.OnHead(shape.Scaled(HeadSize));

        Shape OnJaw(Shape shape) => gorilla.OnJaw(shape.Scaled(HeadSize));
    }
}
