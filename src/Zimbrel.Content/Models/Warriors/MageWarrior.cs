namespace Zimbrel.Content.Models;

/// <summary>A long-bearded battle mage in a green robe and a starry hat, with an orb staff.</summary>
internal sealed class MageWarrior() : Champion("GameWarriors2/MageWarriorCustom")
{
    private static readonly Coat Robe = new Coat(Color.Hex(0x2F6B3C)).Satin;
    private static readonly Coat Silver = new Coat(Color.Hex(0xEDEBF2)).Matt;
    private static readonly Coat Glow = 0xFF8A3D;

    protected override void Dress()
    {
        var build = Usual with { ChestWidth = 0.4, BellyWidth = 0.36, ArmRadius = 0.12, LegRadius = 0.15, HandRadius = 0.13 };
        Stand(build, 0xEDB48F, top: Robe, trousers: Robe, shoes: Brown);
        Gaze(Blue, Silver, frown: 0.2, size: 0.17, browWidth: 0.44);
        Nose(0.17);
        Wear(Hairdos.Mane(10, -45, 0.25), Silver);
        Wear(Hairdos.Beard(1.7).At(0, 0, 0.1), Silver);
        Wear(Hairdos.Moustache(0.25).At(0, 0, 0.08), Silver.Darker(0.05));
        Wear(Hats.Pointed(Robe, Gold, Yellow));

        Collar(Gold, 0.06);
        Pauldron(Robe, Gold, 1.6).Mirrored();
        Cuffs(Robe, Gold, flare: 2.1);
        Skirt(Robe, Gold, hem: 0.14, radius: 0.68, pleats: 8)
            .Paint(Group(5, i => Extrude(2, 0, StarCorners(5, 0.1, 0.045)).Turned(0, 72 * i + 20, 0).At(0, 0.45 + 0.18 * (i % 2), 0)), Yellow);
        Body.Torso.Paint(Group(3, i => Extrude(2, 0, StarCorners(5, 0.08, 0.035)).At(0.28 - 0.2 * i, Breast - 0.2 * (i % 2), 0)), Yellow);
        Belt(Red.Darker(0.2), Gold, 0.14);
        Hang(Props.Book(Red.Darker(0.2)), 55, 0.12);
        Hang(Props.Flask(Glow), -60, 0.15);
        // Leant out and ahead, so that the staff stays clear of his face as he swings it.
        Wield(Weapons.OrbStaff(Brown, Glow).Placed(shape => shape.Turned(-20, 0, -15)));
    }
}
