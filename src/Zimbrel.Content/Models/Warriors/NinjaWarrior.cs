/*
 * Builds the masked swordsman, with lacquered armour over dark cloth and a weapon for each hand.
 * Unlike a jointed scarf, his is one solid piece fixed to the chest, so it moves only as the chest
 * does.
 */
namespace Zimbrel.Content.Models;

/// <summary>A masked swordsman under a straw hat, with a long scarf.</summary>
internal sealed class NinjaWarrior() : Champion("GameWarriors1/NinjaWarriorCustom")
{
    private static readonly Coat Slate = new Coat(Color.Hex(0x35505C)).Matt;
    private static readonly Coat Lacquer = Red.Darker(0.12).Glossy;

    protected override void Dress()
    {
        // A level tips him back, and he is stood up again about this point when it is won.
        Pivot = (0, 1.5, 0);
        var build = Usual with { ChestWidth = 0.4, BellyWidth = 0.29, ArmRadius = 0.12, LegRadius = 0.18 };
        Stand(build, Peach, top: Slate, trousers: Slate, shoes: Charcoal);
        Hood(Slate);
        Gaze(Teal, Ink, frown: 0.9, size: 0.18, browWidth: 0.42);
        Wear(Hats.Straw(Sand, Lacquer));

        // Kept in a variable because it serves twice: as the area of the lacquer, and to stop the
        // gold stripes from running on over the rest of the torso.
        var cuirass = Band(Body.Waist, Breast + 0.12);
        Body.Torso.Paint(cuirass, Lacquer).Paint(cuirass & Stripes((0, 1, 0), 0.025, 0.13), Gold);
        Collar(Orange, 0.11);
        // Two tails, each a row of points with a radius. Heights count from the neck, so -0.8 ends
        // up at Neck - 0.8 once the scarf is lifted into place below.
        var scarf = Tube(((-0.1, 0, -0.2), 0.07), ((-0.22, -0.1, -0.44), 0.1), ((-0.32, -0.45, -0.48), 0.12), ((-0.42, -0.8, -0.55), 0.04))
            + Tube(((-0.05, 0, -0.2), 0.07), ((0.05, -0.15, -0.45), 0.09), ((0.1, -0.55, -0.52), 0.04));
        Add(scarf.At(0, Neck, 0).On(Body.Chest), Orange);
        Pauldron(Lacquer, Gold, 1.75).Mirrored();
        Cuffs(Lacquer, Gold);
        Skirt(Slate, Orange, hem: 1.05, radius: 0.53, pleats: 4);
        Belt(Cream, width: 0.15);
        Boots(Cream, Lacquer);
        Hang(Props.Bomb(0.12), 50, 0.15);
        Wield(Props.Sabre(1.35, Cream));
        Wield(Props.ThrowingStar(0.3), Side.Left);
    }
}
