/*
 * Builds a wooded globe with painted lakes and a camp. Planet keeps the shape that Ground returns,
 * and Landmarks then sets its builders on it: Plant keeps a landmark upright and melts a knoll
 * into the ground below it, while Stand and Dot tilt theirs with the surface.
 */
namespace Zimbrel.Content.Models;

/// <summary>Pine woods under a snowy peak, with a log cabin and a camp by a lake.</summary>
internal sealed class PinePlanet() : Planet("TinyPlanets1/pine", levelTurn: (-16.37, 0, 40.1))
{
    private static readonly Coat Meadow = Lime.Mixed(Sand, 0.35).Matt;

    protected override Part Ground()
    {
        var lake = Ellipsoid(0.5, 0.32, 0.42).At(Globe(5, 10)).Rough(0.08, 0.3) + Sphere(0.3).At(Globe(160, -35));
        // Later paint covers earlier, so the order matters: the sand is the lake grown by 0.05,
        // and the water painted over it leaves only a shore.
        return Add(Sphere(0.95).Rough(0.08, 0.45, seed: 5), Meadow).Faceted(0.22).Detail(0.7)
            .Paint(Patches(0.5, 0.35, seed: 1), Tan.Darker(0.1).Matt)
            .Paint(Below(-0.55).Rough(0.1, 0.3), Grey.Mixed(Tan, 0.4).Matt)
            .Paint(lake.Grown(0.05), Sand.Matt)
            .Paint(lake, Teal.Mixed(Blue, 0.55).Glossy);
    }

    /// <summary>A snowy peak behind a log cabin, a stand of tall pines and a camp by the lake, all on the side that faces up.</summary>
    protected override void Landmarks()
    {
        Plant(Peak, 160, 66, 1.3, spin: 20, width: 0.55);
        Plant(Cabin, 28, 55, 0.95, spin: -25, width: 0.45);
        Plant(() => Fir(Forest), -62, 48, 1.25, width: 0.3);
        Plant(() => Fir(Forest.Mixed(Teal, 0.35)), -135, 45, 1.05, spin: 40, width: 0.3);
        Plant(() => Fir(Forest.Mixed(Lime, 0.35)), 105, 48, 1.1, spin: 15, width: 0.3);
        Plant(Tent, -38, 40, 0.85, spin: 35, width: 0.45);
        Plant(Campfire, -2, 45, 0.6, width: 0.4);
        // The canoe must lie along the water, so it is stood, not planted. This near the equator
        // Plant would make a knoll with a drop of tan(78°), about 4.7 times its width, over the
        // lake.
        Stand(Canoe, 5, 12, 0.65, spin: 70);
        Dot(() => Boulder(Grey), (60, -30, 0.35), (-120, -45, 0.3), (175, -10, 0.3));
    }

    private void Peak()
    {
        var rock = Hull(
            (-0.55, -0.22, -0.1), (-0.25, -0.22, 0.48), (0.32, -0.22, 0.45), (0.55, -0.22, -0.05), (0.1, -0.22, -0.55), (-0.36, 0.3, 0.15),
            (0.08, 0.35, 0.33), (0.36, 0.28, 0), (-0.12, 0.4, -0.3), (0.17, 0.66, 0.06), (-0.03, 1, 0));
        Add(rock, Grey.Mixed(Purple, 0.12).Darker(0.1).Matt).Paint(Above(0.55).Rough(0.14, 0.16), White);
    }

    private void Cabin()
    {
        // Starting at -1 puts one course at y = -0.075, as a footing below the ground line.
        for (var i = -1; i < 4; i++)
        {
            var y = 0.04 + 0.115 * i;
            var logs = Prism(6, (-0.42, y, 0.28), (0.42, y, 0.28), 0.068, 0.068).MirroredZ()
                + Prism(6, (0.32, y + 0.04, -0.38), (0.32, y + 0.04, 0.38), 0.068, 0.068).Mirrored();
            // In C# -1 % 2 is -1, not 0, so the buried course takes the mixed coat and the colours
            // still alternate.
            Add(logs, (i % 2 == 0 ? Brown : Brown.Mixed(Tan, 0.5)).Matt);
        }

        Add(Block((-0.3, -0.2, -0.26), (0.3, 0.44, 0.26)) + Gable(0.36, 0.44, 0.74, 0.3), Tan.Matt);
        Add(Roof(0.36, 0.47, 0.77, 0.34), Red.Darker(0.15));
        Add(Block((-0.28, 0.4, -0.2), (-0.13, 0.9, -0.05)), Grey.Matt);
        Add(Block((0.02, -0.05, 0.28), (0.2, 0.33, 0.36)), Cocoa);
        // One block runs right through the cabin and shows as a window at both front and back.
        Add(Block((-0.21, 0.16, -0.36), (-0.06, 0.32, 0.36)), Yellow.Glossy);
    }

    private void Tent()
    {
        Add(Gable(0.44, -0.12, 0.56, 0.36), Orange.Matt);
        // This is 0.01 deeper than the tent at either end, so it shows as a dark opening without
        // any carving.
        Add(Gable(0.19, -0.12, 0.36, 0.37), Cocoa.Matt);
        Add(Prism(5, (0, 0.55, -0.44), (0, 0.55, 0.44), 0.035, 0.035), Cream);
    }

    private void Campfire()
    {
        Add(Prism(6, (-0.38, 0.08, 0), (0.38, 0.08, 0), 0.08, 0.08).Around(3), Cocoa.Matt);
        Add(Limb((0, 0.26, 0), (0.04, 0.7, 0), 0.2, 0.02).Join(Limb((-0.08, 0.26, 0), (-0.2, 0.5, 0), 0.1, 0.02), 0.04), Yellow).Fade(Above(0.45), Red, 0.4);
    }

    private void Canoe()
    {
        // The cut at 0.06 and the lift of 0.12 put the rim at 0.18 and the keel at -0.08.
        var hull = Ellipsoid(0.16, 0.2, 0.5).Within(Below(0.06)).At(0, 0.12, 0);
        Add(hull, Red.Satin).Carve(Ellipsoid(0.1, 0.12, 0.36).At(0, 0.2, 0), 0, Cream);
    }
}
