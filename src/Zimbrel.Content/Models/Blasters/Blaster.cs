namespace Zimbrel.Content.Models;

/// <summary>
/// A toy ray gun of bright plastic, described upright with its muzzle to +z and its grip down. Its levels lay it on its
/// side, so that the player rebuilds it in profile from grip to muzzle.
/// </summary>
internal abstract class Blaster : Model
{
    protected static readonly Coat Chrome = Steel.Glossy;

    // Aimed a little upwards, a blaster is about as tall as it is long, so that it fills its share of a level with others.
    protected Blaster(string name, double aim = 30)
        : base("SciFiGuns1/" + name) => Lie = (-aim, 0, 0);

    /// <summary>A raked grip under the body, ribbed for the hand, with a trigger and its guard in front of it.</summary>
    protected void Grip(Xyz top, Coat plastic, Coat trigger, double rake = 18)
    {
        var grip = Box(0.34, 0.85, 0.42, 0.12).Turned(-rake, 0, 0).At(top + (0, -0.38, -0.1));
        Add(grip, plastic).Paint(Stripes((0, 1, 0), 0.03, 0.12).Turned(-rake, 0, 0) & Below(top.Y - 0.3), plastic.Darker(0.25));
        Add(Tube(0.035, top + (0, -0.02, 0.18), top + (0, -0.3, 0.2), top + (0, -0.32, 0.42), top + (0, -0.05, 0.5)), Charcoal.Satin);
        Add(Tube(0.045, top + (0, -0.02, 0.3), top + (0, -0.16, 0.28), top + (0, -0.2, 0.34)), trigger);
    }

    /// <summary>A glowing bulb or lens that the ray comes out of.</summary>
    protected Part Lens(Xyz at, double radius, Coat glow) => Add(Sphere(radius).Scaled(1, 1, 0.6).At(at), glow.Glossy).Glowing();
}
