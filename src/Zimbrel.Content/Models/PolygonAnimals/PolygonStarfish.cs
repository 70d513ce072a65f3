namespace Zimbrel.Content.Models;

/// <summary>
/// A plump red-orange starfish standing up on two of its arms, one arm raised and curled out towards the viewer, another
/// curled under and back, its knobs growing out of its domed back.
/// </summary>
/// <remarks>
/// Lying flat it would be a thin disc with bands of nothing above it; standing, its five arms give each height an outline of its
/// own, and no two arms match, so that no slice looks the same turned. Its plump arms and their curls give it depth seen edge-on.
/// </remarks>
internal sealed class PolygonStarfish() : PolygonAnimal("PolygonAnimals5/Starfish")
{
    /// <summary>How deep the arms are for their width.</summary>
    private const double Depth = 0.95;

    private static readonly Coat Skin = 0xF0643C;
    private static readonly Coat Ridge = 0xC63E2E;
    private static readonly Coat Knob = 0xFFD9A8;
    private static readonly Coat Under = 0xF7B48A;

    private static readonly Xyz Middle = (0, 1.15, 0);

    /// <summary>Each arm from the middle: its root, its bend and two points to its tip. Raised, left, right, left foot, right foot.</summary>
    private static readonly Xyz[][] Arms =
    [
        [(0.12, 0.28, 0.02), (0.28, 0.6, 0.14), (0.36, 0.88, 0.38), (0.22, 1.02, 0.66)],
        [(-0.28, 0.1, 0), (-0.58, 0.2, 0.05), (-0.86, 0.14, 0.12), (-1.04, -0.04, 0.18)],
        [(0.28, 0, 0), (0.56, -0.03, -0.12), (0.74, 0.02, -0.4), (0.72, 0.14, -0.64)],
        [(-0.16, -0.26, 0), (-0.36, -0.6, 0.12), (-0.52, -0.9, 0.24), (-0.6, -1.07, 0.34)],
        [(0.14, -0.26, 0), (0.3, -0.6, -0.12), (0.42, -0.9, -0.22), (0.5, -1.07, -0.3)],
    ];

    private static readonly double[] Girth = [0.28, 0.25, 0.19, 0.12, 0.06];

    protected override bool HasFineMarkings => true;

    protected override void Describe()
    {
        // The knobs are many small parts.
        TriangleBudget = 10_000;
        var body = Bone("Disc", Root, Middle);
        var (roots, tips) = (new Bone[Arms.Length], new Bone[Arms.Length]);
        var (limbs, ridges) = (new List<Shape>(), new List<Shape>());
        for (var i = 0; i < Arms.Length; i++)
        {
            Xyz[] path = [Middle, .. Arms[i].Select(point => Middle + point)];
            roots[i] = Bone($"Arm{i}", body, path[1]);
            tips[i] = Bone($"Arm{i}Tip", roots[i], path[2]);
            limbs.Add(Flat(Limb(path[0], path[1], Girth[0], Girth[1]).Join(Limb(path[1], path[2], Girth[1], Girth[2]), 0.05)).On(roots[i]));
            limbs.Add(Flat(Limb(path[2], path[3], Girth[2], Girth[3]).Join(Limb(path[3], path[4], Girth[3], Girth[4]), 0.04)).On(tips[i]));
            ridges.Add(Tube(0.06, [.. path.Select(point => new Xyz(point.X, point.Y, 0))]).Scaled(1, 1, 40));
        }

        // A domed middle, and knobs that flare into the skin along the ridges, so that they rise out of it rather than sit on it.
        var disc = Flat(Ellipsoid(0.42, 0.42, 0.36).At(Middle + (0, 0, 0.04))).On(body);
        var star = Cut(Blend(0.08, limbs.Prepend(disc)), Skin, 0.09).Paint(Group(ridges), Ridge).Paint(Behind(-0.12), Under)
            .Paint(Group(ridges).Grown(-0.025) & Behind(-0.12), Ridge.Lighter(0.2));
        var knob = Limb((0, -0.07, 0), (0, 0.05, 0), 0.085, 0.04);
        var spots = star.Shape.Scatter(36, Group(ridges).Grown(0.05) & InFrontOf(-0.05), seed: 5);
        Stick(star, Group(spots.Select(knob.StandingOn)), Knob.Matt);

        Loop("Starfish_Idle", 2.4, (pose, t) =>
        {
            pose.Turn(body, 0, 0, 3 * Wave(t)).Turn(roots[0], 0, 0, -10 * Wave(t)).Turn(tips[0], 8 * Wave(t, 1, 0.2), 0, -22 * Wave(t, 1, 0.15));
            pose.Turn(tips[1], 0, 0, 8 * Wave(t, 1, 0.3)).Turn(tips[2], 0, 0, -8 * Wave(t, 1, 0.4));
        });
        Loop("Starfish_Walk", 1.2, (pose, t) => pose.Move(0, 0.03 * Bounce(t, 2), 0).Turn(body, 0, 6 * Wave(t), 7 * Wave(t))
            .Turn(roots[3], 14 * Wave(t), 0, -7 * Wave(t)).Turn(roots[4], -14 * Wave(t), 0, -7 * Wave(t))
            .Turn(roots[1], 0, 0, 12 * Wave(t, 2)).Turn(roots[2], 0, 0, -12 * Wave(t, 2)).Turn(tips[0], 0, 0, -16 * Wave(t)));
    }

    private static Shape Flat(Shape shape) => shape.At(-Middle).Scaled(1, 1, Depth).At(Middle);
}
