/*
 * Builds the sorceress, whose gown is painted with an opening and stars and whose ponytail hangs
 * on links of its own. Dress calls Ponytail after Stand, since the hair is placed from the head's
 * centre and fastened to the head.
 */
namespace Zimbrel.Content.Models;

/// <summary>A moon sorceress with a crescent staff and an open spellbook, whose long ponytail is jointed and swings.</summary>
internal sealed class SorceressWarrior() : Champion("GameWarriors1/SorceressWarriorCustom")
{
    private static readonly Coat Gown = new Coat(Color.Hex(0x7B3FB8)).Satin;
    private static readonly Coat Silver = new Coat(Color.Hex(0xE9E6F7)).Satin;
    private static readonly Coat Spell = 0x4FE3D0;

    protected override void Dress()
    {
        var build = Usual with
        {
            TorsoLength = 0.95,
            ChestWidth = 0.33,
            BellyWidth = 0.26,
            ArmRadius = 0.095,
            LegRadius = 0.13,
            HandRadius = 0.12,
            FootLength = 0.4,
        };
        Stand(build, 0xC98A5E, top: Gown, trousers: Navy, shoes: Navy);
        Gaze(Teal, Silver, frown: 0.3, size: 0.2, browWidth: 0.32);
        Nose(0.09);
        Smirk(0x9C2447);
        Wear(Hairdos.Crop.Join(Hairdos.Fringe, 0.05), Silver);
        Wear(Hats.Tiara(Gold, Spell));
        Wear(Ring(0.16, 0.06).Turned(0, 0, 90).At(0.98, -0.55, 0.1), Gold).Mirrored();
        Ponytail();

        BareArms(0.2);
        Collar(Gold, 0.055);
        Badge(Body.Torso, Prism(6, (0, 0, -0.03), (0, 0, 0.03), 0.1, 0.09, 0.05), Spell.Glossy);
        Pauldron(Gown, Gold, 1.9).Mirrored();
        // Only one half of the ruff is drawn, from the middle outwards, and Mirrored supplies the
        // other.
        var ruff = Folds(0.04, (0, -0.15, -0.2), (0.42, -0.05, -0.12), (0.68, 0.42, -0.26), (0.4, 0.3, -0.36), (0.3, 0.42, -0.42), (0, 0.05, -0.36));
        Add(ruff.At(0, Neck, 0).On(Body.Chest), Spell.Darker().Satin).Mirrored();
        Cuffs(Gown, Gold, flare: 2);
        // A triangle that widens downwards to y = 0.3, below the hem at 0.42, so the slit runs out
        // through the edge of the skirt. It is moved forward to leave the back closed.
        var opening = Extrude(1, 0, (0, Body.Waist + 0.2), (0.3, 0.3), (-0.3, 0.3)).At(0, 0, 0.5);
        // Gold under navy leaves a trim of 0.04. The stars have the same grown shape cut away, so
        // none lies across the trim or the opening.
        Skirt(Gown, Gold, hem: 0.42, radius: 0.62).Paint(opening.Grown(0.04), Gold).Paint(opening, Navy)
            .Paint(Group(6, i => Extrude(2, 0, StarCorners(5, 0.09, 0.04)).Turned(0, 60 * i + 30, 0).At(0, 0.75 + 0.2 * (i % 3), 0)) - opening.Grown(0.04), Silver);
        Belt(Gold, width: 0.1);
        Boots(Navy, Gold);
        Hang(Props.Flask(Spell), -65, 0.17);
        Wield(Props.MoonStaff(Spell));
        Wield(Weapons.OpenBook(Navy, Spell.Darker(0.2)).Placed(shape => shape.Scaled(1.25)), Side.Left);
    }

    private void Ponytail()
    {
        // One radius for each point of the path. Keep the two lists equally long: Zip drops what
        // is left over without an error, and the limbs below index both.
        double[] radii = [0.1, 0.17, 0.18, 0.13, 0.035];
        Xyz[] path = [(0, 0.36, -0.36), (0.05, 0.3, -0.62), (0.14, -0.15, -0.68), (0.2, -0.6, -0.64), (0.34, -1.05, -0.7)];
        // The points are written relative to the head's centre and become figure positions here,
        // before anything uses them.
        path = Array.ConvertAll(path, point => point + Body.HeadCentre);
        var links = Dangle("Ponytail", Body.Head, swingLimit: 25, path[1..]);
        var hair = Tube([.. path.Zip(radii)]);
        // Each limb goes to the link at its upper end and the first to the head, so the root of
        // the hair stays put while the rest swings.
        var flesh = Group(radii.Length - 1, i => Limb(path[i], path[i + 1], radii[i]).On(i == 0 ? Body.Head : links[i - 1]));
        Add(hair.Following(flesh), Silver).Fade(Below(path[3].Y), Purple.Lighter(), 0.7);
        Add(Cylinder(Body.HeadCentre.Toward(path[0], 0.75), path[0], 0.13, 0.04).On(Body.Head), Gold);
    }
}
