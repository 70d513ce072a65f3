namespace Zimbrel.Content.Models;

/// <summary>The long one: a slender barrel girdled with rings, ending in a glowing bulb.</summary>
internal sealed class RayPistol() : Blaster("Pistol27", aim: 35)
{
    protected override void Describe()
    {
        var body = SmoothLathe((0.0, -0.55), (0.28, -0.45), (0.34, 0.0), (0.3, 0.35), (0, 0.45)).Turned(90, 0, 0).At(0, 1.2, -0.35);
        Add(body, Red.Glossy).Paint(Band(1.28, 1.6), White.Glossy);
        Add(Cylinder((0, 1.2, 0.05), (0, 1.2, 2.65), 0.1, 0.03), Chrome);
        Add(Group(6, i => Ring(0.17 - 0.012 * i, 0.045).Turned(90, 0, 0).At(0, 1.2, 0.35 + 0.42 * i)), Yellow.Glossy);
        Lens((0, 1.2, 2.75), 0.17, Lime);
        Add(Cylinder((0, 1.55, -0.5), (0, 1.55, 0.1), 0.06, 0.02) + Sphere(0.09).At(0, 1.55, -0.55), Yellow.Glossy);
        Add(Box(0.08, 0.3, 0.14, 0.03).At(0, 1.62, -0.15), Yellow.Glossy);
        Add(Cone((0, 1.2, -0.9), (0, 1.2, -1.1), 0.18, 0.05), Red.Darker(0.15).Glossy);
        Grip((0, 0.95, -0.55), Red.Glossy, Yellow.Glossy);
    }
}
