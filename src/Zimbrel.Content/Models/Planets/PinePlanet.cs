namespace Zimbrel.Content.Models;

/// <summary>Pine woods under a snowy peak, with a log cabin and a camp by a lake.</summary>
internal sealed class PinePlanet() : Planet("TinyPlanets1/pine", levelTurn: (-16.37, 0, 40.1))
{
    protected override Part Ground()
    {
        var lake = Ellipsoid(0.5, 0.32, 0.4).At(Globe(-8, -20)).Rough(0.08, 0.3) + Sphere(0.35).At(Globe(170, -10));
        return Add(Sphere(0.95).Rough(0.08, 0.45, seed: 5), Lime.Mixed(Sand, 0.35).Matt).Faceted(0.22).Detail(0.7)
            .Paint(Patches(0.5, 0.35, seed: 1), Tan.Darker(0.1).Matt)
            .Paint(lake.Grown(0.05), Sand.Matt)
            .Paint(lake, Teal.Mixed(Blue, 0.55).Glossy);
    }

    protected override void Landmarks()
    {
        Stand(Peak, -120, 78, 1.35, spin: 20);
        Stand(Peak, 120, 56, 0.85, spin: 140);
        Stand(Cabin, 28, 42, 0.85, spin: -20);
        Stand(Tent, 52, -35, 0.8, spin: 140);
        Stand(Campfire, 50, -2, 0.55);
        Stand(Canoe, -8, -20, 0.7, spin: 70);
        Dot(() => Fir(Forest), (-50, 45, 1.05), (82, 28, 0.8), (-95, 5, 0.7), (-30, -80, 1.45), (110, -15, 0.7), (-150, -40, 0.9), (170, 30, 0.8));
        Dot(() => Fir(Forest.Mixed(Teal, 0.35)), (-22, 18, 0.6), (-105, 35, 0.85), (-68, -38, 0.9), (115, -55, 1.05), (-140, 5, 0.65));
        Dot(() => Fir(Forest.Mixed(Lime, 0.35)), (-58, 2, 0.65), (5, -55, 0.7), (135, 12, 0.65), (-105, -25, 0.6));
        Dot(() => Boulder(Grey), (85, 5, 0.28), (-40, -25, 0.2), (160, -38, 0.3));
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
        for (var i = -1; i < 4; i++)
        {
            var y = 0.04 + 0.115 * i;
            var logs = Prism(6, (-0.42, y, 0.28), (0.42, y, 0.28), 0.068, 0.068).MirroredZ()
                + Prism(6, (0.32, y + 0.04, -0.38), (0.32, y + 0.04, 0.38), 0.068, 0.068).Mirrored();
            Add(logs, (i % 2 == 0 ? Brown : Brown.Mixed(Tan, 0.5)).Matt);
        }

        Add(Block((-0.3, -0.2, -0.26), (0.3, 0.44, 0.26)) + Gable(0.36, 0.44, 0.74, 0.3), Tan.Matt);
        Add(Roof(0.36, 0.47, 0.77, 0.34), Red.Darker(0.15));
        Add(Block((-0.28, 0.4, -0.2), (-0.13, 0.9, -0.05)), Grey.Matt);
        Add(Block((0.02, -0.05, 0.28), (0.2, 0.33, 0.36)), Cocoa);
        Add(Block((-0.21, 0.16, -0.36), (-0.06, 0.32, 0.36)), Yellow.Glossy);
    }

    private void Tent()
    {
        Add(Gable(0.44, -0.12, 0.56, 0.36), Orange.Matt);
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
        var hull = Ellipsoid(0.16, 0.2, 0.5).Within(Below(0.06)).At(0, 0.12, 0);
        Add(hull, Red.Satin).Carve(Ellipsoid(0.1, 0.12, 0.36).At(0, 0.2, 0), 0, Cream);
    }
}
