/*
 * Models a floating island: a rough globe melted into a hanging crag, with landmarks set about its
 * upper half. Ground shapes and colours the land and returns it as one part, and Landmarks places
 * the rest by degrees round and up, with a size. Each landmark is drawn by its own method near the
 * origin with y up, so it can be reshaped without regard to where it stands. The methods share no
 * fields.
 */
namespace Zimbrel.Content.Models;

/// <summary>Meadows and ponds under a great apple tree, with a cottage, a windmill and a giant toadstool.</summary>
internal sealed class ForestPlanet() : Planet("TinyPlanets1/forest", levelTurn: (-90, 0, 0))
{
    protected override Part Ground()
    {
        // Two pools melt into one and a third lies apart on the far side. The same shape is used
        // twice below, grown by 0.05 for the sand and plain for the water, so the shore follows
        // the ponds.
        var ponds = Sphere(0.36).At(Globe(-20, 8)).Join(Sphere(0.24).At(Globe(8, -8)), 0.15) + Sphere(0.36).At(Globe(-165, -20));
        // Its levels frame it tall and narrow, so the globe hangs from a crag of rock and roots like a floating island.
        var crag = Cone((0.05, -0.5, 0), (0.12, -1.75, -0.08), 0.62, 0.06).Rough(0.06, 0.3, seed: 4);
        // Later coats cover earlier ones. Brown starts below -0.6 and grey below -1.05, so
        // swapping them would hide the grey, and the water must follow the sand.
        return Add(Sphere(0.97).Rough(0.07, 0.55, seed: 2).Join(crag, 0.25), Green.Mixed(Lime, 0.55).Matt)
            .Paint(Patches(0.45, 0.4), Green.Mixed(Lime, 0.2).Matt)
            .Paint(Stripes((-0.6, 1, 0.9), 0.11, 9).At(0, 0.55, 0).Rough(0.12, 0.5) + ponds.Grown(0.05), Sand.Matt)
            .Paint(Below(-0.6).Rough(0.1, 0.3), Brown.Mixed(Tan, 0.3).Matt)
            .Paint(Below(-1.05).Rough(0.1, 0.3), Grey.Mixed(Brown, 0.3).Matt)
            .Paint(ponds, Sky.Mixed(Blue, 0.35).Glossy);
    }

    /// <summary>A great apple tree on top, with a cottage, a windmill and a giant toadstool about it, all upright.</summary>
    protected override void Landmarks()
    {
        Plant(AppleTree, 140, 75, 1.45, spin: -110, width: 0.35);
        Plant(Cottage, -35, 45, 0.95, spin: 20, width: 0.42);
        Plant(Windmill, 55, 42, 1.05, spin: -30, width: 0.35);
        Plant(Toadstool, 12, 48, 0.8, width: 0.3);
        // Builders that take a colour are wrapped in a lambda, since Plant calls them without
        // arguments.
        Plant(() => Tree(Orange), -110, 45, 0.95, width: 0.28);
        Plant(() => Fir(Forest), 110, 45, 0.95, width: 0.3);
        Plant(() => Tree(Green), -160, 48, 0.9, width: 0.28);
        Dot(() => Boulder(Grey), (-60, -20, 0.3), (80, -35, 0.28), (170, -10, 0.3));
    }

    private void AppleTree()
    {
        var roots = Limb((0, 0.15, 0), (0.26, -0.05, 0), 0.1, 0.06).Around(4);
        Add(Blend(0.07, Limb((0, 0, 0), (0.04, 0.6, 0), 0.15, 0.1), Limb((0.02, 0.35, 0), (-0.28, 0.68, 0), 0.07), roots), Brown.Matt);
        // Kept in a variable because the apples are scattered over this same shape, and follow it
        // if it changes. They stay above y = 0.66, while the crown reaches down to 0.48, so its
        // underside is bare.
        var crown = Blend(
            0.06, Sphere(0.4).At(0.04, 0.95, 0), Sphere(0.3).At(-0.38, 0.8, 0.05), Sphere(0.28).At(0.4, 0.76, 0.05),
            Sphere(0.26).At(0.05, 0.74, 0.3), Sphere(0.3).At(-0.05, 0.78, -0.3));
        Add(crown, Forest.Mixed(Green, 0.5).Matt).Fade(Above(1.05), Green.Mixed(Lime, 0.5).Matt, 0.6);
        foreach (var spot in crown.Scatter(11, Above(0.66)))
            Add(Sphere(0.065).At(spot), Red.Glossy).Detail(0.6);
    }

    private void Tree(Coat leaves)
    {
        // The trunk ends at 0.45, just inside the middle ball of leaves, whose lowest point is
        // 0.68 - 0.27 = 0.41.
        Add(Prism(6, (0, -0.1, 0), (0, 0.45, 0), 0.1, 0.06), Brown.Matt);
        Add(Blend(0.05, Sphere(0.27).At(0, 0.68, 0), Sphere(0.19).At(0.2, 0.5, 0.06), Sphere(0.2).At(-0.17, 0.52, -0.06)), leaves.Darker(0.1).Matt)
            .Fade(Above(0.75), leaves.Mixed(Cream, 0.3).Matt, 0.4);
    }

    private void Toadstool()
    {
        Add(Limb((0, 0, 0), (0.03, 0.45, 0), 0.16, 0.11), Cream.Matt);
        // The ellipsoid is cut at its own middle before it is moved, which puts the flat underside
        // at y = 0.42. The cream below 0.44 then covers that underside and a thin rim.
        var cap = Ellipsoid(0.42, 0.36, 0.42).Within(Above(0), 0.06).At(0.03, 0.42, 0);
        Add(cap, Red.Satin).Paint(Group(cap.Scatter(8, Above(0.54)).Select(spot => Sphere(0.08).At(spot))), White).Paint(Below(0.44), Cream);
    }

    private void Cottage()
    {
        Add(Block((-0.34, -0.2, -0.3), (0.34, 0.42, 0.3)) + Gable(0.34, 0.42, 0.74, 0.3), Cream.Matt);
        Add(Roof(0.34, 0.44, 0.76, 0.3), Red);
        Add(Block((0.12, 0.5, -0.18), (0.26, 0.88, -0.04)), Grey.Matt);
        Add(Block((-0.22, -0.05, 0.28), (-0.03, 0.3, 0.325)), Teal);
        // Each block runs right through the house and sticks out 0.02 beyond both walls, so one
        // block makes two windows.
        Add(Block((0.07, 0.14, -0.32), (0.23, 0.3, 0.32)) + Block((-0.36, 0.12, -0.1), (0.36, 0.28, 0.1))
            + Prism(8, (0, 0.52, -0.32), (0, 0.52, 0.32), 0.07, 0.07), Blue.Glossy);
    }

    private void Windmill()
    {
        // Half of an eighth of a turn, 22.5 degrees, swaps the places of edges and flat faces.
        Add(Prism(8, (0, -0.12, 0), (0, 0.72, 0), 0.33, 0.2).Turned(0, 22.5, 0), White.Matt);
        Add(Prism(8, (0, 0.7, 0), (0, 0.86, 0), 0.27, 0.18, tip: 0.14), Blue);
        Add(Block((-0.07, 0, 0.2), (0.07, 0.24, 0.3)) + Prism(6, (0, 0.72, 0.1), (0, 0.72, 0.38), 0.06, 0.06), Cocoa);
        // The arms are turned about the origin to 30, 120, 210 and 300 degrees, and only then
        // raised to the axle at 0.72. The yellow sails below must use the same angles to stay on
        // their arms.
        Add(Group(4, i => Block((-0.02, 0, 0.29), (0.02, 0.58, 0.35)).Turned(0, 0, 30 + 90 * i)).At(0, 0.72, 0), Brown);
        Add(Group(4, i => Block((0.02, 0.16, 0.3), (0.19, 0.56, 0.34)).Turned(0, 0, 30 + 90 * i)).At(0, 0.72, 0), Yellow);
    }
}
