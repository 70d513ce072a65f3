/*
 * Dresses a masked ninja in black and crimson on the common Toon body. Dress sets the pose in Lie,
 * then calls Stand and Hood before painting the mask and adding the knot, sash, guards and swords.
 * The two swords come from Props: a sheathed one is slung on the back and a drawn one goes to the
 * hand.
 */
namespace Zimbrel.Content.Models;

/// <summary>A black-clad ninja with a crimson mask whose long tails fly behind him, arm guards and a drawn long sword.</summary>
internal sealed class NinjaNinja() : Toon("Toons6/Ninja Go Ninja v1.2")
{
    private static readonly Coat Black = new Coat(Color.Hex(0x26242B)).Matt;
    private static readonly Coat Crimson = new Coat(Color.Hex(0xB8202E)).Satin;

    protected override void Dress()
    {
        // Its levels turn it far round; this brings its face back towards the player.
        Lie = (0, -112, 0);
        Stand(Usual with { BellyWidth = 0.3, ChestWidth = 0.33, LegRadius = 0.14, ArmRadius = 0.1 }, Peach, top: Black, trousers: Black, shoes: Black);
        Hood(Black);
        Gaze(Brown, Ink, frown: 0.9, size: 0.18, browWidth: 0.4);
        // OnHead measures in units of the head, so -2 lies well below the chin and the mask covers
        // everything up to 0.22 under the head's centre.
        Body.Skull.Paint(Body.OnHead(Band(-2, -0.22)), Crimson);
        // Both tails start inside the knot's sphere at the back of the head, so no gap shows. They
        // swell in the middle, from 0.12 to 0.2 and down to 0.08 for the longer one.
        Wear(Sphere(0.22).At(-0.45, 0.2, -0.85) + Tube(((-0.45, 0.2, -0.9), 0.12), ((-0.9, -0.1, -1.5), 0.2), ((-1.4, -0.6, -1.9), 0.08))
            + Tube(((-0.45, 0.1, -0.9), 0.1), ((-0.7, -0.5, -1.4), 0.16), ((-0.85, -1.2, -1.6), 0.06)), Crimson);

        Body.Torso.Paint(Band(Breast - 0.5, Breast + 0.2) & Box(0.5, 9, 9).Turned(0, 0, 35) & InFrontOf(0.05), Black.Lighter(0.12));
        Stick(Body.Torso, Body.Wrap(Band(Body.Waist - 0.08, Body.Waist + 0.1), 0.05), Crimson);
        Add(Limb((-0.22, Body.Waist, 0.22), (-0.34, Body.Waist - 0.45, 0.26), 0.06, 0.05).On(Body.Hips), Crimson);
        Cuffs(Grey.Darker(0.3).Satin, Crimson, flare: 1.25).Paint(Stripes((1, 0, 0), 0.02, 0.08), Black);
        var (knee, foot) = (Body.Shin.Position, Body.Foot.Position);
        // The guard is slightly wider than the leg, so it covers the trouser leg, and Mirrored
        // repeats it on the other shin.
        Add(Limb(foot + (0, 0.1, 0), knee, Build.LegRadius * 1.08).On(Body.Shin), Black.Lighter(0.08)).Paint(Stripes((0.3, 1, 0), 0.015, 0.08), Crimson).Mirrored();
        Add(Box(0.1, 0.34, 0.05, 0.02).At(Build.LegRadius * 1.05 + 0.02, knee.Y - 0.2, 0).On(Body.Shin), Steel.Darker(0.2)).Paint(Below(knee.Y - 0.3), Crimson);
        Sling(Props.SheathedSword(Black.Lighter(0.2).Glossy, Crimson).Placed(shape => shape.Scaled(0.8)), lean: -40, standOff: 0.08);
        Wield(Props.Sabre(1.25, Crimson));
    }
}
