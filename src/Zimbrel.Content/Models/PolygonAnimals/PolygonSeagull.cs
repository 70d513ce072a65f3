/*
 * Builds the gull on a Bird made from the proportions in Build, then facets and paints its body,
 * wings and legs and adds a two-part beak. The gape is modelled into the beak, so the cry clip
 * works through neck, head and wings.
 */
namespace Zimbrel.Content.Models;

/// <summary>A herring gull on the shore, crying with its hooked yellow beak wide open and one wing half raised.</summary>
internal sealed class PolygonSeagull() : PolygonAnimal("PolygonAnimals2/Seagul")
{
    private static readonly Coat Plumage = 0xF6F7F8;
    private static readonly Coat Mantle = 0x9DA8B6;
    private static readonly Coat Beak = 0xF6C43A;
    private static readonly Coat Feet = 0xF0A56E;

    private static readonly BirdBuild Build = new()
    {
        LegLength = 0.62,
        LegRadius = 0.05,
        Knee = 0.62,
        ToeLength = 0.3,
        Webbed = true,
        Body = (0.42, 0.44, 0.72),
        Neck = (0, 0.78, 0.42),
        NeckRadius = 0.22,
        HeadRadius = 0.29,
        TailLift = 0.3,
        WingLength = 0.95,
        WingDroop = -8,
    };

    protected override void Describe()
    {
        var gull = new Bird(this, Build, Plumage.Matt, Mantle.Matt, Feet.Matt);
        Facet(gull.Body, 0.13).Paint(Beyond(gull.Centre + (0, 0.05, -0.5), (0, 0.6, -1)), Mantle.Matt);
        Facet(gull.Wings, 0.11).Paint(Behind(gull.Centre.Z - 0.42), Ink.Matt);
        Facet(gull.Legs, 0.06);

        // The tip at z 2.1 drops to y -0.3, below the -0.12 edges, which makes the hook. It
        // overhangs the lower half, which ends at 1.75.
        var upper = Hull((0.3, 0.2, 0.7), (-0.3, 0.2, 0.7), (0.26, -0.12, 0.78), (-0.26, -0.12, 0.78), (0.14, 0.08, 1.8), (-0.14, 0.08, 1.8),
            (0, 0.22, 1.4), (0, -0.3, 2.1), (0.08, -0.12, 2.0), (-0.08, -0.12, 2.0));
        Add(gull.OnHead(upper.Turned(-6, 0, 0)), Beak.Matt);
        var lower = Hull((0.24, -0.1, 0.75), (-0.24, -0.1, 0.75), (0.2, -0.34, 0.78), (-0.2, -0.34, 0.78), (0.1, -0.15, 1.7), (-0.1, -0.15, 1.7),
            (0, -0.42, 1.35), (0, -0.24, 1.75));
        // The two halves turn by -6 and 10, opening the gape by 16. The red spot does not go
        // through that turn, so it must be moved by hand if the angle changes.
        Add(gull.OnHead(lower.Turned(10, 0, 0)), Beak.Matt).Paint(gull.OnHead(Sphere(0.16).At(0, -0.5, 1.3)), Red.Matt);
        gull.Eyes(34, 14, 0.05, Yellow);

        Stance = pose => pose.TurnOne(gull.Wing, Side.Right, 8, -30, 40).Turn(gull.Neck, -6).Turn(gull.Head, -10, 18, 0);
        Loop("Seagul_Idle", 2.6, BirdMoves.Idle);
        Loop("Seagul_Walk", 1, BirdMoves.Walk);
        // One pulse window drives wings, neck and head, so they start and settle together.
        Loop("Seagul_Cry", 1.6, (pose, t) => BirdMoves.Flutter(pose, 0.5 * Pulse(t, 0.1, 0.9)).Turn(gull.Neck, -20 * Pulse(t, 0.1, 0.9))
            .Turn(gull.Head, -30 * Pulse(t, 0.1, 0.9)));
    }

    private static Part Facet(Part part, double size) => part.Faceted(size).Detail(0.75).Mosaic();
}
