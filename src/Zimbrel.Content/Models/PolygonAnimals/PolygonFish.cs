namespace Zimbrel.Content.Models;

/// <summary>A striped perch leaping nose-up with a bend: spiny sail of a dorsal fin, forked tail, orange lower fins and a big gold eye.</summary>
internal sealed class PolygonFish() : PolygonAnimal("PolygonAnimals3/Fish")
{
    private static readonly Coat Olive = 0x5E8A3A;
    private static readonly Coat Flank = 0xD8C64A;
    private static readonly Coat Belly = 0xF4EFD8;
    private static readonly Coat Bar = 0x3A5626;
    private static readonly Coat Fin = 0xF0772E;

    private static readonly (double Z, double HalfWidth, double Bottom, double Top)[] Sections =
        [(-0.95, 0.07, 0.9, 1.06), (-0.6, 0.16, 0.74, 1.2), (-0.15, 0.26, 0.54, 1.4), (0.35, 0.28, 0.52, 1.42), (0.8, 0.22, 0.64, 1.3), (1.12, 0.11, 0.82, 1.06)];

    protected override bool HasFineMarkings => true;

    protected override void Describe()
    {
        var stock = Limb((0, 0.98, -0.9), (0, 0.98, -1.2), 0.1, 0.06).Scaled(0.7, 1, 1);
        var fish = new Swimmer(this, Sections, (0, 0.98, -0.82), stock, Olive, 0.13);
        fish.Trunk.Paint(Below(1.12), Flank).Paint(Below(0.78), Belly)
            .Paint(Stripes((0, 0, 1), 0.12, 0.34) & Above(0.72) & Behind(0.62).Within(InFrontOf(-0.9)), Bar)
            .Paint(Ellipsoid(0.5, 0.4, 0.16).Shell(0.035).At(0, 0.98, 0.66) & Behind(0.66) & InFrontOf(0.45) & Above(0.66), Bar)
            .Paint(Ellipsoid(0.08, 0.035, 0.12).At(0, 0.9, 1.12), Ink);

        // The first dorsal fin is a sail of spines, tall enough that the fish is nearly as tall as it is long.
        fish.Blade((0.07, 0, 0), Olive.Darker(0.1), null, (0, 1.36, 0.55), (0, 1.36, -0.05), (-0.04, 1.95, 0.38), (-0.08, 2.02, 0.18), (-0.1, 1.82, -0.02));
        fish.Blade((0.06, 0, 0), Olive, null, (0, 1.3, -0.12), (0, 1.16, -0.62), (-0.06, 1.62, -0.2), (-0.1, 1.52, -0.52));
        fish.Blade((0.06, 0, 0), Fin, null, (0, 0.66, -0.2), (0, 0.82, -0.66), (0.06, 0.28, -0.44), (0.08, 0.34, -0.66));
        foreach (var side in new[] { 1, -1 })
            fish.Blade((0.05, 0.02, 0), Fin, null, (0.1 * side, 0.58, 0.42), (0.08 * side, 0.58, 0.16), (0.15 * side, 0.44, -0.02), (0.12 * side, 0.5, -0.12));

        var tail = fish.Tail;
        fish.Blade((0.07, 0, 0), Olive.Darker(0.1), tail, (0, 1.02, -1.08), (0, 0.96, -1.28), (0, 1.62, -1.7), (0, 1.5, -1.5));
        fish.Blade((0.07, 0, 0), Olive.Darker(0.1), tail, (0, 0.94, -1.08), (0, 1.0, -1.28), (0, 0.34, -1.66), (0, 0.48, -1.48));

        var fin = BonePair("Pectoral", fish.Body, (0.24, 0.9, 0.5));
        fish.Blade((0, 0.05, 0.02), Fin.Lighter(0.2), fin, (0.24, 0.94, 0.52), (0.24, 0.86, 0.42), (0.62, 0.84, 0.14), (0.58, 0.7, 0.22));
        fish.Blade((0, 0.05, 0.02), Fin.Lighter(0.2), fin.Twin, (-0.24, 0.94, 0.52), (-0.24, 0.86, 0.42), (-0.62, 0.84, 0.14), (-0.58, 0.7, 0.22));

        var eye = fish.Trunk.Shape.Side(1.06, 0.86);
        foreach (var spot in new[] { eye, eye with { Position = eye.Position.Mirrored, Normal = eye.Normal.Mirrored } })
        {
            Add(Ellipsoid(0.13, 0.13, 0.05).At(spot.Raised(-0.02)).On(fish.Body), Gold.Glossy);
            Add(Ellipsoid(0.075, 0.075, 0.05).At(spot.Raised(0.015)).On(fish.Body), Ink.Glossy);
        }

        // It is made leaping, so that it is nearly as tall as it is long and its slices are off-centre at every height,
        // and turned to show its side, which is what names a fish.
        (Pivot, Lie) = ((0, 1.1, -0.25), (-28, -60, -6));
        Stance = pose => pose.Turn(fish.Tail, -10, -30, 0).TurnOne(fin, Side.Right, 0, 0, 25).TurnOne(fin, Side.Left, 0, 0, -15);
        // Swimming levels it out first. The body bone shares its name with the mesh, so the clips turn the whole rig.
        Loop("Fish_Jump", 1.6, (pose, t) => fish.Swim(pose.Move(0, 0.3 * Bounce(t), 0).Turn(Root, 30 * Wave(t)), t, 14));
        Loop("Fish_Swim", 1.2, (pose, t) => fish.Swim(Level(pose), t, 22).TurnBoth(fin, 0, 0, 20 * Wave(t, 2)));
        Loop("Fish_Idle", 2.4, (pose, t) => fish.Swim(Level(pose), t, 8).TurnBoth(fin, 0, 0, 30 * Wave(t, 3)));

        Pose Level(Pose pose) => pose.Turn(Root, 28, -12).Turn(fish.Tail, 10, 30);
    }
}
