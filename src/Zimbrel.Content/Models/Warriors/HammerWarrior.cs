namespace Zimbrel.Content.Models;

/// <summary>A stout, braid-bearded hammer warrior in mail, with a war-hammer on his shoulder.</summary>
internal sealed class HammerWarrior() : Champion("GameWarriors3/HammerWarriorCustom")
{
    private static readonly Coat Mail = Steel.Darker(0.3).Satin;
    private static readonly Coat Wheat = 0xE8B84A;
    private static readonly Coat Wine = new Coat(Color.Hex(0x8E2439)).Matt;

    protected override void Dress()
    {
        // Towards the hammer on his shoulder, so that its head does not sweep wide as he turns.
        Pivot = (0.18, 0, -0.18);
        var build = Usual with
        {
            LegLength = 1.1,
            TorsoLength = 1.15,
            Head = (0.42, 0.42, 0.41),
            ChestWidth = 0.56,
            BellyWidth = 0.52,
            ArmLength = 0.78,
            ArmRadius = 0.17,
            LegRadius = 0.21,
            HandRadius = 0.17,
        };
        Stand(build, 0xF0B48E, top: Mail, trousers: Brown, shoes: Cocoa);
        Gaze(Blue, Wheat, frown: 0.6, size: 0.16, browWidth: 0.5);
        Nose(0.22);
        Wear(Hairdos.Mane(5, -55, 0.26), Wheat);
        Wear(Hairdos.Beard(1.1).At(0, 0, 0.1), Wheat).Paint(Body.OnHead(Band(-1.75, -1.6)), Gold);
        Wear(Hairdos.Moustache(0.3).At(0, 0, 0.08), Wheat.Lighter(0.1));
        Wear(Helm(), Steel.Satin).Paint(Body.OnHead(Band(0.2, 0.42)), Gold).Paint(Body.OnHead(Box(0.28, 4, 4) & Above(0.4)), Gold);

        Body.Torso.Paint(Body.Wrap(Band(Body.Waist - 0.4, Breast + 0.15) & InFrontOf(0.1)), Wine)
            .Paint(Stripes((0, 1, 0), 0.03, 0.12) & Band(Body.Waist - 0.4, Breast + 0.15) & InFrontOf(0.1), Wine.Darker(0.2));
        Body.Arms.Paint(Stripes((1, 0, 0), 0.02, 0.08), Mail.Darker(0.2));
        Pauldron(Steel, Gold, 1.6).Mirrored();
        Cuffs(Leather, Gold, flare: 1.3);
        Skirt(Mail, Wine, hem: 0.75, radius: 0.62, pleats: 10);
        Belt(Leather, Gold, 0.2);
        Boots(Cocoa, Steel);
        Hang(Props.Pouch(Leather), -55, 0.14);
        Wield(Weapons.WarHammer(Brown, Steel.Darker(0.1)));
    }

    /// <summary>A round helm with a brow band, a nose guard and a spike on top.</summary>
    private static Shape Helm() =>
        Ellipsoid(1.14, 1.2, 1.14).At(0, 0.06, -0.03).Within(Above(0.2), 0.06)
            .Join(Box(0.22, 0.9, 0.18, 0.06).At(0, -0.05, 1.08), 0.04)
            .Join(Cone((0, 1.1, -0.03), (0, 2.05, -0.03), 0.24, 0.02), 0.1);
}
