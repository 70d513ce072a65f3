/*
 * Builds the spearman, a bronze-clad figure with bare limbs, a spear and a round shield. Stand
 * gets Olive for skin, trousers and shoes alike, so the legs and feet look bare until boots,
 * guards and straps cover parts of them.
 */
namespace Zimbrel.Content.Models;

internal sealed class SpearmanWarrior() : Champion("GameWarriors1/SpearmanWarriorCustom")
{
    private static readonly Coat Bronze = Gold.Mixed(Orange.Glossy, 0.2);
    private static readonly Coat Olive = 0xE8B083;

    protected override void Dress()
    {
        // Between the spear and the body, so that both stay in view as he turns.
        Pivot = (0.08, 0, 0.03);
        Stand(Usual with { ChestWidth = 0.42, LegRadius = 0.16, ArmRadius = 0.125 }, Olive, top: Teal, trousers: Olive, shoes: Olive);
        Gaze(Brown, Ink, frown: 0.5, size: 0.17);
        Nose(0.14);
        Smirk();
        Wear(Limb((0, -0.8, 0.58), (0, -1.15, 0.78), 0.24, 0.07), Ink);
        Wear(Hats.Crested(Bronze, Red));

        // The chest muscles are joined before the paint, so the bronze covers them too.
        Body.Torso.Join(Box(0.27, 0.24, 0.2, 0.09).At(0.15, Breast + 0.04, 0.23).Mirrored().On(Body.Chest), 0.04).Paint(Above(0), Bronze);
        BareArms();
        Collar(Red);
        Baldric(Red, Side.Left, 0.14);
        Pauldron(Bronze, Red, 1.7);
        Cuffs(Bronze, Leather);
        // Each box runs right through the axis and marks both sides, so six boxes at steps of 30
        // degrees give twelve straps. They end at 1.53 - 0.45 = 1.08, above the hem.
        Skirt(Teal, White, hem: 0.92, radius: 0.5, pleats: 14).Paint(Group(6, i => Box(0.13, 0.9, 2).Turned(0, 30 * i, 0)).At(0, 1.53, 0), Leather);
        Belt(Leather, Gold);
        Boots(Bronze, Leather);
        KneeGuards(Bronze);
        Body.Shoes.Paint(Below(0.05) + Stripes((0, 0, 1), 0.06, 0.14), Leather);
        Hang(Props.Pouch(Tan), 140);
        Wield(Props.Spear(Red));
        Guard(Props.RoundShield(Teal, Bronze));
    }
}
