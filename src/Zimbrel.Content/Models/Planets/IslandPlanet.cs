/*
 * Shapes a sea globe with one raised island, then stands a few large landmarks on it. Ground melts
 * the island into the sea as a single part and tells water, beach and jungle apart by height
 * alone, so a change to the island's height also shifts its colours. Landmarks hands each builder
 * a place, in degrees round and up, and a size; the builders draw near the origin and know nothing
 * of the globe.
 */
namespace Zimbrel.Content.Models;

/// <summary>A blue sea world with one green island: a smoking volcano behind a thatched hut and two palms on the beach.</summary>
internal sealed class IslandPlanet() : Planet("TinyPlanets_v6/havay")
{
    private static readonly Coat Sea = 0x1E7FD0;
    private static readonly Coat Shallows = 0x3FD0D0;
    private static readonly Coat Beach = 0xF3D79A;
    private static readonly Coat Jungle = 0x3E9E3A;
    private static readonly Coat Thatch = 0xC9A25A;

    protected override Part Ground()
    {
        // The island is a low dome on the top of the globe, ringed by beach and shallows; reefs and sandbars dot the rest.
        var island = Ellipsoid(0.68, 0.34, 0.62).At(0.02, 0.8, -0.08).Rough(0.04, 0.3, seed: 6);
        var sea = Sphere(0.98);
        var reefs = Patches(0.35, 0.28, seed: 8) & Below(0.45);
        // The coats climb: shallows from 0.62, beach from 0.78, jungle from 0.93, each covering
        // the top of the one before. The ball taken out of the jungle keeps a sandy clearing at
        // the front, where the surfboard stands.
        return Add(sea.Join(island, 0.2), Sea.Glossy).Detail(0.8)
            .Paint(Stripes((0.3, 1, 0.6), 0.03, 0.3).Rough(0.06, 0.3) & Below(0.55), Sea.Lighter(0.2).Glossy)
            .Paint(reefs, Shallows.Glossy)
            .Paint(reefs & Patches(0.2, 0.25, seed: 9), Beach.Matt)
            .Paint(Above(0.62).Rough(0.04, 0.2), Shallows.Glossy)
            .Paint(Above(0.78).Rough(0.03, 0.2), Beach.Matt)
            .Paint(Above(0.93).Rough(0.05, 0.2) - Sphere(0.45).At(Globe(0, 50)), Jungle.Matt);
    }

    /// <summary>A few large landmarks on the island, upright to the viewer.</summary>
    protected override void Landmarks()
    {
        Plant(Volcano, 175, 68, 1.45, spin: 15, width: 0.4);
        Plant(Hut, -45, 55, 1.0, spin: 35, width: 0.4);
        // The sign of the lean sets which way the trunk bends, so these two bend opposite ways
        // before they are spun.
        Plant(() => Palm(0.9), 70, 52, 1.25, spin: -40, width: 0.15);
        Plant(() => Palm(-0.7), 120, 48, 1.05, spin: 60, width: 0.15);
        Plant(Surfboard, 5, 48, 0.8, spin: -15, width: 0.15);
    }

    private void Volcano()
    {
        // The crater's floor is at 0.9 - 0.17 = 0.73, and the ball of lava below, from 0.66 to
        // 0.94, fills it and bulges over the rim at 0.85.
        var cone = Cone((0, -0.15, 0), (0, 0.85, 0), 0.5, 0.17).Rough(0.05, 0.2, seed: 3).Carve(Sphere(0.17).At(0, 0.9, 0), 0.04);
        Add(cone, Brown.Mixed(Grey, 0.35).Matt).Fade(Below(0.1), Jungle.Matt, 0.15).Paint(Above(0.78), Charcoal.Matt);
        var lava = Tube(((0.03, 0.82, 0.1), 0.075), ((0.08, 0.6, 0.26), 0.06), ((0.14, 0.35, 0.38), 0.065)) + Sphere(0.14).At(0, 0.8, 0);
        Add(lava, Orange).Fade(Above(0.7), Yellow, 0.2).Glowing();
        var smoke = Blend(0.06, Sphere(0.16).At(0.02, 1.02, 0), Sphere(0.2).At(0.12, 1.24, -0.02), Sphere(0.25).At(0.3, 1.5, -0.04));
        Add(smoke, Grey.Lighter(0.45).Matt);
    }

    private void Hut()
    {
        // The posts run up to 0.2, inside the floor that starts at 0.16, so no gap shows.
        foreach (var (x, z) in new[] { (-0.25, -0.22), (0.25, -0.22), (-0.25, 0.22), (0.25, 0.22) })
            Add(Prism(6, (x, -0.15, z), (x, 0.2, z), 0.04, 0.04), Brown);
        Add(Block((-0.34, 0.16, -0.3), (0.34, 0.24, 0.34)), Brown.Mixed(Tan, 0.4).Matt);
        Add(Block((-0.27, 0.24, -0.24), (0.27, 0.56, 0.24)), Tan.Matt).Paint(Block((-0.08, 0.24, 0.2), (0.08, 0.46, 0.3)), Cocoa);
        Add(Prism(10, (0, 0.5, 0), (0, 1.05, 0), 0.5, 0.02, tip: 0.05), Thatch.Matt).Paint(Stripes((0, 1, 0), 0.02, 0.1), Thatch.Darker(0.15));
    }

    private void Palm(double lean)
    {
        // The offset grows with the square of the joint, so the trunk curves: with a lean of 0.9,
        // joint 1 is 0.03 out and joint 5 is 0.79 out. Neighbouring sections share a joint, which
        // keeps the trunk unbroken.
        Xyz Trunk(int joint) => (0.035 * lean * joint * joint, 0.2 * joint - 0.1, 0);
        for (var i = 0; i < 5; i++)
            Add(Prism(7, Trunk(i), Trunk(i + 1), 0.07 - 0.006 * i, 0.065 - 0.006 * i), i % 2 == 0 ? Brown : Tan.Darker(0.1));

        // Must be the last joint the loop reaches, or the leaves part from the trunk.
        var top = Trunk(5);
        var frond = Hull((0, 0, 0), (0.1, 0.05, 0.2), (-0.1, 0.05, 0.2), (0, 0.1, 0.25), (0, -0.18, 0.56));
        Add(frond.Around(5).At(top), Jungle.Lighter(0.1));
        // Five fronds stand 72 degrees apart, so a turn of 36 puts this smaller ring in the gaps
        // of the first.
        Add(frond.Scaled(0.8).Turned(-20, 36, 0).Around(5).At(top), Jungle.Mixed(Lime, 0.45));
        Add(Sphere(0.06).At(top + (0.06, -0.06, 0.03)) + Sphere(0.06).At(top + (-0.05, -0.07, 0.05)), Cocoa);
    }

    private void Surfboard()
    {
        // Turning after the move tilts the board about the origin, near its foot, so it leans
        // without sliding away from its place.
        var board = Ellipsoid(0.15, 0.5, 0.04).At(0, 0.38, 0).Turned(0, 0, -8);
        Add(board, Red.Lighter(0.2).Glossy).Paint(Band(0.3, 0.4) + Box(0.03, 2, 2), White);
    }
}
