/*
 * Dresses a ninja in camouflage on the common Toon body. Dress calls Stand and Hood first, then
 * paints two layers of blotches over the body, and adds leaves, belt, cuffs and leg wraps measured
 * from Body and Build. Sprig is the one leaf cluster used on both hood and shoulder, and Bamboo
 * builds the staff that Wield takes at the end.
 */
namespace Zimbrel.Content.Models;

/// <summary>A jungle ninja in blotched greens with leafy sprigs in his hood and on his shoulder, carrying a bamboo staff.</summary>
internal sealed class NinjaCamo() : Toon("Toons6/Ninja Go Camo v1.2")
{
    private static readonly Coat Olive = new Coat(Color.Hex(0x6C7A3A)).Matt;
    private static readonly Coat Leaf = new Coat(Color.Hex(0x3F8A3A)).Satin;

    protected override double PropLean => 30;

    protected override void Dress()
    {
        Stand(Usual with { BellyWidth = 0.34, ChestWidth = 0.33, LegRadius = 0.15 }, 0xE2AF86, top: Olive, trousers: Olive, shoes: Cocoa);
        Hood(Olive);
        Gaze(Green, Ink, frown: 0.5, size: 0.19, browWidth: 0.42);
        // Two seeds give two blotch patterns that don't coincide, the second painted over the
        // first. Both subtract the same box at the front of the head, which keeps the blotches off
        // the face opening.
        foreach (var part in new[] { Body.Skull, Body.Torso, Body.Arms, Body.Legs })
            part.Paint(Patches(0.16, 0.28, seed: 4) - Body.OnHead(Box(1.6, 0.76, 1.6).At(0, 0.08, 0.95)), Olive.Darker(0.35))
                .Paint(Patches(0.14, 0.2, seed: 11) - Body.OnHead(Box(1.6, 0.76, 1.6).At(0, 0.08, 0.95)), 0x9A8A52);
        Wear(Sprig().Turned(0, 0, 25).At(0.35, 0.85, -0.1) + Sprig().Turned(-20, 0, -35).At(-0.45, 0.75, -0.25), Leaf);

        var shoulder = Body.UpperArm.Position;
        Add(Sprig().Scaled(0.5).Turned(0, 0, -50).At(shoulder + (-0.06, 0.1, -0.02)).On(Body.Chest).Flipped(), Leaf);
        Belt(Cocoa, null, 0.14);
        Add(Sphere(0.08).At(-0.2, Body.Waist, 0.25).On(Body.Hips) + Limb((-0.2, Body.Waist, 0.25), (-0.28, Body.Waist - 0.3, 0.3), 0.05, 0.04).On(Body.Hips), Cocoa);
        Cuffs(Olive.Darker(0.2), Cream, flare: 1.1).Paint(Stripes((1, 0.3, 0), 0.02, 0.07), Cocoa);
        var (knee, foot) = (Body.Shin.Position, Body.Foot.Position);
        // A radius of 1.08 times the leg's keeps the wrap just outside the trousers; at 1 the two
        // surfaces would coincide.
        Add(Limb(foot + (0, 0.12, 0), knee - (0, 0.04, 0), Build.LegRadius * 1.08).On(Body.Shin), Cream).Paint(Stripes((0.3, 1, 0), 0.02, 0.07), Cocoa).Mirrored();
        Add(Limb(foot.Toward(knee, 0.3) + (Build.LegRadius, 0, 0), foot.Toward(knee, 0.9) + (Build.LegRadius, 0, 0), 0.06).On(Body.Shin).Flipped(), Cocoa);
        Wield(Bamboo());
    }

    /// <summary>
    /// Each leaf is raised by its own half-height, 0.26, so its base sits at the origin before it
    /// turns. The angles 35 * (i - 1) are -35, 0 and 35 degrees, a fan from one point.
    /// </summary>
    private static Shape Sprig() => Blend(0.02, 3, i => Ellipsoid(0.09, 0.26, 0.04).At(0, 0.26, 0).Turned(0, 0, 35 * (i - 1)));

    private static Gear Bamboo() => new Gear(Limb((0, -0.65, 0), (0, 1.25, 0), 0.06), Lime.Mixed(Sand, 0.4).Satin, (Stripes((0, 1, 0), 0.04, 0.42), Olive))
        .With(Ellipsoid(0.06, 0.2, 0.03).Turned(0, 0, -30).At(0.12, 0.95, 0), Leaf)
        .Placed(shape => shape.Turned(0, 70, 0).Turned(0, 0, -14));
}
