namespace Zimbrel.Content.Models;

/// <summary>The drum one: a stubby barrel fed by a fat revolving drum of glowing cells, with a cocking knob on top.</summary>
internal sealed class DrumBlaster() : Blaster("Pistol28")
{
    protected override void Describe()
    {
        var body = Box(0.42, 0.48, 1.4, 0.16).At(0, 1.2, -0.1);
        Add(body, Blue.Glossy).Paint(Above(1.34), Yellow.Glossy);
        var drum = Cylinder((0, 1.15, -0.05), (0, 1.15, 0.55), 0.46, 0.08);
        Add(drum, Orange.Glossy);
        // The cells stand a little proud of both faces, so that they show as crisp studs.
        Add(Group(6, i => Cylinder(0.08, 0.68, 0.03).Turned(90, 0, 0).At(0.3 * Math.Cos(i * Math.PI / 3), 1.15 + 0.3 * Math.Sin(i * Math.PI / 3), 0.25)), Pink.Glossy).Glowing();
        Add(Cylinder((0, 1.2, 0.55), (0, 1.2, 1.3), 0.16, 0.04), Chrome).Paint(Band(0, 10) & InFrontOf(1.15), Blue.Glossy);
        // Cooling fins threaded on the barrel, so that they grip it all round.
        Add(Group(3, i => Cylinder((0, 1.2, 0.72 + 0.16 * i), (0, 1.2, 0.78 + 0.16 * i), 0.25, 0.025)), Blue.Glossy);
        Lens((0, 1.2, 1.36), 0.14, Pink);
        Add(Limb((0, 1.45, -0.55), (0, 1.7, -0.6), 0.05) + Sphere(0.11).At(0, 1.75, -0.62), Yellow.Glossy);
        Add(Box(0.34, 0.36, 0.26, 0.1).At(0, 1.12, -0.86), Blue.Darker(0.2).Glossy);
        Grip((0, 0.98, -0.55), Blue.Glossy, Orange.Glossy, rake: 12);
    }
}
