namespace Zimbrel.Content.Models;

/// <summary>The drum one: a stubby barrel fed by a fat revolving drum of glowing cells, with a cocking knob on top.</summary>
internal sealed class DrumBlaster() : Blaster("Pistol28")
{
    protected override void Describe()
    {
        var body = Box(0.42, 0.48, 1.4, 0.16).At(0, 1.2, -0.1);
        Add(body, Blue.Glossy).Paint(Band(1.34, 1.44), Yellow.Glossy);
        var drum = Cylinder((0, 1.15, -0.05), (0, 1.15, 0.55), 0.46, 0.08);
        Add(drum.Carve(Group(6, i => Cylinder(0.09, 0.7).Turned(90, 0, 0).At(0.3 * Math.Cos(i * Math.PI / 3), 1.15 + 0.3 * Math.Sin(i * Math.PI / 3), 0.25)).Within(Behind(-0.05) + InFrontOf(0.55))), Orange.Glossy);
        Add(Group(6, i => Cylinder(0.08, 0.6).Turned(90, 0, 0).At(0.3 * Math.Cos(i * Math.PI / 3), 1.15 + 0.3 * Math.Sin(i * Math.PI / 3), 0.25)), Pink.Glossy).Glowing();
        Add(Cylinder((0, 1.2, 0.55), (0, 1.2, 1.3), 0.16, 0.04), Chrome).Paint(Band(0, 10) & InFrontOf(1.15), Blue.Glossy);
        Add(Group(3, i => Box(0.36, 0.05, 0.05, 0.02).At(0, 1.38, 0.75 + 0.17 * i)), Blue.Glossy);
        Lens((0, 1.2, 1.36), 0.14, Pink);
        Add(Limb((0, 1.45, -0.55), (0, 1.7, -0.6), 0.05) + Sphere(0.11).At(0, 1.75, -0.62), Yellow.Glossy);
        Add(Box(0.34, 0.36, 0.26, 0.1).At(0, 1.12, -0.86), Blue.Darker(0.2).Glossy);
        Grip((0, 0.98, -0.55), Blue.Glossy, Orange.Glossy, rake: 12);
    }
}
