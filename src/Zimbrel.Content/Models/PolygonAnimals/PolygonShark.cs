namespace Zimbrel.Content.Models;

/// <summary>A great white shark cruising past in a banking turn, its jaws half open on rows of teeth, its tail sweeping round.</summary>
internal sealed class PolygonShark() : PolygonAnimal("PolygonAnimals4/Shark White")
{
    private static readonly Coat Back = 0x8E9CAB;
    private static readonly Coat Belly = 0xF7F8FA;
    private static readonly Coat Gums = 0xB8424E;
    private static readonly Coat Throat = 0x5A1C26;

    private static readonly (double Z, double HalfWidth, double Bottom, double Top)[] Sections =
        [(-1.5, 0.1, 0.86, 1.04), (-0.95, 0.27, 0.66, 1.18), (-0.25, 0.45, 0.42, 1.36), (0.45, 0.5, 0.36, 1.38), (1.05, 0.43, 0.46, 1.3),
            (1.5, 0.27, 0.64, 1.16), (1.82, 0.08, 0.84, 1.0)];

    private const double Pitch = 28;
    private const double Heading = 100;
    private const double Bank = 35;
    private const double ShiftX = 0;
    private const double ShiftY = 0;

    /// <summary>Where the gape hinges.</summary>
    private static readonly Xyz Hinge = (0, 0.64, 0.9);

    protected override bool HasFineMarkings => true;

    protected override void Describe()
    {
        var stock = Limb((0, 0.95, -1.4), (0, 0.97, -1.85), 0.12, 0.075).Scaled(0.75, 1, 1);
        var shark = new Swimmer(this, Sections, (0, 0.95, -1.0), stock, Back, 0.15);
        var jaw = Bone("Jaw", shark.Body, Hinge);

        // The gape: the snout's underside is cut away back to the hinge, and the lower jaw hangs below it.
        var gape = Hull((0.6, 0.35, 0.86), (-0.6, 0.35, 0.86), (0.6, 0.66, 0.86), (-0.6, 0.66, 0.86), (0.6, 0.78, 1.62), (-0.6, 0.78, 1.62),
            (0.6, 0.86, 2.0), (-0.6, 0.86, 2.0), (0.6, 0.2, 2.0), (-0.6, 0.2, 2.0));
        shark.Trunk.Carve(gape.On(shark.Body), 0.04, Gums)
            .Paint(Beyond((0, 0.86, 0), (0, -1, 0.12)) + Ellipsoid(0.7, 0.3, 1.2).At(0, 0.62, 0.4), Belly)
            .Paint(Group(5, i => Limb((0.5, 0.98 - 0.02 * i, 0.98 - 0.11 * i), (0.5, 0.66, 0.92 - 0.11 * i), 0.018)).Mirrored(), Back.Darker(0.35));
        var mandible = Hull((0.34, 0.66, 0.88), (-0.34, 0.66, 0.88), (0.34, 0.5, 0.82), (-0.34, 0.5, 0.82), (0.3, 0.44, 1.18), (-0.3, 0.44, 1.18),
            (0.2, 0.3, 1.38), (-0.2, 0.3, 1.38), (0.12, 0.18, 1.44), (-0.12, 0.18, 1.44), (0.24, 0.5, 1.3), (-0.24, 0.5, 1.3));
        Cut(mandible.On(jaw), Belly, 0.08).Paint(Beyond((0, 0.58, 1.0), (0, 1, 0.6)), Gums);
        Add(Ellipsoid(0.3, 0.2, 0.16).At(0, 0.62, 0.92).On(shark.Body), Throat.Matt);
        Teeth(shark.Body, jaw);
        GemEyes(shark.Body, shark.Trunk.Shape.Hit((0.6, 1.04, 1.34), (-1, 0, 0)), 0.05, Ink, slant: 0, pupil: 0.9);

        // The dorsal fin stands as tall as the body is deep, and leans a little to the right.
        shark.Blade((0.16, 0, 0), Back, null, (0, 1.3, 0.62), (0, 1.3, -0.25), (0.04, 1.75, 0.0), (0.1, 2.22, -0.42), (0.08, 2.12, -0.52), (0.03, 1.6, -0.34));
        shark.Blade((0.07, 0, 0), Back, shark.Tail, (0, 1.04, -1.08), (0, 1.02, -1.32), (0, 1.26, -1.4), (0, 1.22, -1.46));
        shark.Blade((0.07, 0, 0), Back, shark.Tail, (0, 0.86, -1.12), (0, 0.88, -1.34), (0, 0.68, -1.42), (0, 0.7, -1.48));
        shark.Blade((0.12, 0, 0), Back, shark.Tail, (0, 1.02, -1.66), (0, 0.92, -1.9), (0, 1.5, -2.12), (0, 1.86, -2.36), (0, 1.78, -2.48), (0, 1.3, -2.24));
        shark.Blade((0.12, 0, 0), Back, shark.Tail, (0, 0.98, -1.7), (0, 0.9, -1.92), (0, 0.62, -2.06), (0, 0.4, -2.14), (0, 0.46, -2.02));
        foreach (var side in new[] { 1, -1 })
        {
            shark.Blade((0, 0.1, 0), Back, null, (0.4 * side, 0.56, 0.78), (0.42 * side, 0.54, 0.3), (0.8 * side, 0.36, 0.2), (1.2 * side, 0.16, -0.08),
                (1.12 * side, 0.18, -0.2), (0.7 * side, 0.4, 0.02)).Paint(Below(0.34), Belly);
            shark.Blade((0, 0.07, 0), Back, null, (0.16 * side, 0.62, -0.62), (0.14 * side, 0.66, -0.88), (0.4 * side, 0.48, -1.02), (0.36 * side, 0.5, -1.1));
        }

        // Diving into a turn to its left, rolled into it, the body bent round it and the tail swept wide; moved back
        // over the pivot that the levels turn it about. The root turns, as a part of the finished model shares the body bone's name.
        Stance = pose => pose.Turn(Pose.Root, Pitch, Heading, Bank).Move(ShiftX, ShiftY, 0).Turn(shark.Body, 0, -14, 0).Turn(shark.Tail, 0, 34, 0).Turn(jaw, 10);
        Loop("Shark_Swim", 1.6, (pose, t) => shark.Swim(pose.Turn(jaw, -8 * Bounce(t)), t, 16));
        Loop("Shark_Attack", 1.3, (pose, t) =>
        {
            var lunge = Pulse(t, 0.1, 0.7);
            shark.Swim(pose.Move(0, 0.1 * lunge, 0.5 * lunge).Turn(shark.Body, -12 * lunge).Turn(jaw, 30 * Pulse(t, 0.05, 0.55) - 16 * Pulse(t, 0.55, 0.8)), t, 14);
        });
    }

    /// <summary>Rows of three-cornered teeth round both jaws, each row one part.</summary>
    private void Teeth(Bone snout, Bone jaw)
    {
        Xyz[] upper = [(0.36, 0.67, 0.96), (0.34, 0.69, 1.12), (0.3, 0.72, 1.28), (0.24, 0.75, 1.42), (0.16, 0.77, 1.55), (0.06, 0.79, 1.63)];
        Xyz[] lower = [(0.3, 0.5, 0.98), (0.28, 0.46, 1.12), (0.24, 0.41, 1.24), (0.18, 0.35, 1.33), (0.08, 0.3, 1.39)];
        Add(Group(upper.Select(root => Tooth(root, (0, -1, 0.25)))).Mirrored().On(snout), White.Matt);
        Add(Group(lower.Select(root => Tooth(root, (0, 1, 0.3)))).Mirrored().On(jaw), White.Matt);

        static Shape Tooth(Xyz root, Xyz toward) =>
            Hull(root + (0, 0, 0.05), root - (0, 0, 0.05), root + (0.025, 0, 0), root - (0.025, 0, 0), root + toward * 0.11);
    }
}
