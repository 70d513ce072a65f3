namespace Zimbrel.Content.Models;

/// <summary>Meadows and ponds under a great apple tree, with a cottage, a windmill and giant toadstools.</summary>
internal sealed class ForestPlanet() : Planet("TinyPlanets1/forest", levelTurn: (-90, 0, 0))
{
    protected override Part Ground()
    {
        var ponds = Sphere(0.36).At(Globe(15, -12)).Join(Sphere(0.24).At(Globe(40, -25)), 0.15) + Sphere(0.36).At(Globe(-165, 0));
        return Add(Sphere(0.97).Rough(0.07, 0.55, seed: 2), Green.Mixed(Lime, 0.55).Matt)
            .Paint(Patches(0.45, 0.4), Green.Mixed(Lime, 0.2).Matt)
            .Paint(Stripes((-0.6, 1, 0.9), 0.11, 9).At(0, 0.55, 0).Rough(0.12, 0.5) + ponds.Grown(0.05), Sand.Matt)
            .Paint(ponds, Sky.Mixed(Blue, 0.35).Glossy);
    }

    protected override void Landmarks()
    {
        Stand(AppleTree, 110, 82, 1.15, spin: -110);
        Stand(Cottage, -32, 36, 0.85, spin: 10);
        Stand(Windmill, -70, -74, 1, spin: 250);
        Dot(Toadstool, (58, 32, 0.75), (78, 12, 0.42), (-35, -32, 0.52), (160, -42, 0.6));
        Dot(() => Tree(Green), (-105, 42, 0.85), (110, -15, 0.58), (-140, -38, 0.7), (12, 22, 0.6), (118, 42, 0.8), (-52, -2, 0.55));
        Dot(() => Fir(Forest), (-140, 30, 0.8), (-72, 22, 0.65), (20, -55, 0.8), (75, -18, 0.6), (145, -5, 0.6), (-105, -42, 0.8), (25, 52, 0.7));
        Dot(() => Tree(Orange), (70, -50, 0.85), (170, 40, 0.75));
        Dot(() => Tree(Pink), (-88, -10, 0.6));
        Dot(() => Boulder(Grey), (-10, 2, 0.2), (-130, 8, 0.25));
    }

    private void AppleTree()
    {
        var roots = Limb((0, 0.15, 0), (0.26, -0.05, 0), 0.1, 0.06).Around(4);
        Add(Blend(0.07, Limb((0, 0, 0), (0.04, 0.6, 0), 0.15, 0.1), Limb((0.02, 0.35, 0), (-0.28, 0.68, 0), 0.07), roots), Brown.Matt);
        var crown = Blend(
            0.06, Sphere(0.4).At(0.04, 0.95, 0), Sphere(0.3).At(-0.38, 0.8, 0.05), Sphere(0.28).At(0.4, 0.76, 0.05),
            Sphere(0.26).At(0.05, 0.74, 0.3), Sphere(0.3).At(-0.05, 0.78, -0.3));
        Add(crown, Forest.Mixed(Green, 0.5).Matt).Fade(Above(1.05), Green.Mixed(Lime, 0.5).Matt, 0.6);
        foreach (var spot in crown.Scatter(11, Above(0.66)))
            Add(Sphere(0.065).At(spot), Red.Glossy).Detail(0.6);
    }

    private void Tree(Coat leaves)
    {
        Add(Prism(6, (0, -0.1, 0), (0, 0.45, 0), 0.1, 0.06), Brown.Matt);
        Add(Blend(0.05, Sphere(0.27).At(0, 0.68, 0), Sphere(0.19).At(0.2, 0.5, 0.06), Sphere(0.2).At(-0.17, 0.52, -0.06)), leaves.Darker(0.1).Matt)
            .Fade(Above(0.75), leaves.Mixed(Cream, 0.3).Matt, 0.4);
    }

    private void Toadstool()
    {
        Add(Limb((0, 0, 0), (0.03, 0.45, 0), 0.16, 0.11), Cream.Matt);
        var cap = Ellipsoid(0.42, 0.36, 0.42).Within(Above(0), 0.06).At(0.03, 0.42, 0);
        Add(cap, Red.Satin).Paint(Group(cap.Scatter(8, Above(0.54)).Select(spot => Sphere(0.08).At(spot))), White).Paint(Below(0.44), Cream);
    }

    private void Cottage()
    {
        Add(Block((-0.34, -0.2, -0.3), (0.34, 0.42, 0.3)) + Gable(0.34, 0.42, 0.74, 0.3), Cream.Matt);
        Add(Roof(0.34, 0.44, 0.76, 0.3), Red);
        Add(Block((0.12, 0.5, -0.18), (0.26, 0.88, -0.04)), Grey.Matt);
        Add(Block((-0.22, -0.05, 0.28), (-0.03, 0.3, 0.325)), Teal);
        Add(Block((0.07, 0.14, -0.32), (0.23, 0.3, 0.32)) + Block((-0.36, 0.12, -0.1), (0.36, 0.28, 0.1))
            + Prism(8, (0, 0.52, -0.32), (0, 0.52, 0.32), 0.07, 0.07), Blue.Glossy);
    }

    private void Windmill()
    {
        Add(Prism(8, (0, -0.12, 0), (0, 0.72, 0), 0.33, 0.2).Turned(0, 22.5, 0), White.Matt);
        Add(Prism(8, (0, 0.7, 0), (0, 0.86, 0), 0.27, 0.18, tip: 0.14), Blue);
        Add(Block((-0.07, 0, 0.2), (0.07, 0.24, 0.3)) + Prism(6, (0, 0.72, 0.1), (0, 0.72, 0.38), 0.06, 0.06), Cocoa);
        Add(Group(4, i => Block((-0.02, 0, 0.29), (0.02, 0.58, 0.35)).Turned(0, 0, 30 + 90 * i)).At(0, 0.72, 0), Brown);
        Add(Group(4, i => Block((0.02, 0.16, 0.3), (0.19, 0.56, 0.34)).Turned(0, 0, 30 + 90 * i)).At(0, 0.72, 0), Yellow);
    }
}
