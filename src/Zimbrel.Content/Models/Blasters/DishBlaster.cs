/*
 * Builds the gun round one axis at height 1.15: body and dish are lathe profiles written upright
 * and turned a quarter about x, so a profile's height becomes depth along z.
 */
namespace Zimbrel.Content.Models;

/// <summary>The dish one: a squat body carrying a wide dish at the front, with an aerial glowing at its centre.</summary>
internal sealed class DishBlaster() : Blaster("Pistol31")
{
    protected override void Describe()
    {
        var body = SmoothLathe((0, -0.6), (0.3, -0.5), (0.34, 0.1), (0.2, 0.4), (0, 0.42)).Turned(90, 0, 0).At(0, 1.15, -0.3);
        Add(body, Yellow.Glossy).Paint(Band(1.0, 1.08), Teal.Glossy);
        var dish = SmoothLathe((0, 0), (0.6, 0.22), (0.64, 0.26), (0.58, 0.27), (0, 0.08)).Turned(90, 0, 0).At(0, 1.15, 0.04);
        Add(Cylinder((0, 1.15, -0.05), (0, 1.15, 0.12), 0.16, 0.03), Teal.Darker(0.2).Glossy);
        Add(dish, Teal.Glossy).Paint(Group(2, i => Ring(0.28 + 0.22 * i, 0.022).Turned(90, 0, 0).At(0, 1.15, 0.35 + 0.07 * i)), White.Glossy);
        // Steps of 2.1 radians are about 120 degrees, so the three struts spread almost evenly
        // round the aerial.
        Add(Limb((0, 1.15, 0.25), (0, 1.15, 0.75), 0.04) + Group(3, i => Limb((0, 1.15, 0.25), (0.4 * Math.Cos(i * 2.1), 1.15 + 0.4 * Math.Sin(i * 2.1), 0.38), 0.025)), Chrome);
        // Flattened to 0.06 either way, the lens begins at z 0.74 and so overlaps the aerial's end
        // at 0.75.
        Lens((0, 1.15, 0.8), 0.1, Red);
        Add(Box(0.5, 0.12, 0.3, 0.05).At(0, 1.5, -0.45), Teal.Glossy).Paint(Group(3, i => Sphere(0.035).At(-0.14 + 0.14 * i, 1.56, -0.45)), Red.Glossy);
        Grip((0, 0.9, -0.5), Yellow.Darker(0.1).Glossy, Teal.Glossy, rake: 10);
    }
}
