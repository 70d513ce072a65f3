namespace Zimbrel.Content.Models;

/// <summary>A highland swordsman in a kilt, with a greatsword as long as he is tall.</summary>
internal sealed class GreatswordWarrior() : Champion("GameWarriors2/2Handed WarriorCustom")
{
    private static readonly Coat Tartan = new Coat(Color.Hex(0x2F6B4A)).Matt;
    private static readonly Coat Raven = 0x2A2420;
    private static readonly Coat Linen = new Coat(Color.Hex(0xF1E8D2)).Matt;

    protected override void Dress()
    {
        Stand(Usual with { ChestWidth = 0.5, ArmRadius = 0.145, LegRadius = 0.18 }, 0xD9A27A, top: Linen, trousers: 0xD9A27A, shoes: Cocoa);
        Gaze(Brown, Raven, frown: 0.7, size: 0.16, browWidth: 0.44);
        Nose(0.16);
        Wear(Hairdos.Crop, Raven);
        Wear(Sphere(0.3).At(0, 1.08, -0.32) + Limb((0, 1.1, -0.4), (0.05, 0.9, -0.85), 0.16, 0.05), Raven);
        Wear(Hairdos.Beard(0.35).At(0, 0, 0.1), Raven);
        Wear(Hairdos.Moustache(0.1).At(0, 0, 0.06), Raven.Lighter(0.1));

        BareArms(0.45);
        Body.Torso.Paint(Band(Body.Waist + 0.1, Breast + 0.25) & InFrontOf(0.05), Leather);
        Baldric(Tartan, Side.Right, 0.22).Paint(Stripes((1, 0, 0), 0.04, 0.16) + Stripes((0, 1, 0), 0.04, 0.16), Navy);
        Pauldron(Steel, Leather, 1.8);
        Cuffs(Leather, Steel);
        Skirt(Tartan, Tartan.Darker(0.3), hem: 0.86, radius: 0.52, pleats: 16)
            .Paint(Stripes((1, 0, 0), 0.05, 0.2) + Stripes((0, 1, 0), 0.05, 0.2), Navy)
            .Paint(Stripes((1, 0, 0), 0.014, 0.2).At(0.1, 0, 0) + Stripes((0, 1, 0), 0.014, 0.2).At(0, 0.1, 0), Red.Darker(0.1));
        Belt(Leather, Steel, 0.16);
        Hang(Props.Pouch(White), 0, 0.14);
        Body.Legs.Paint(Below(Body.Foot.Position.Toward(Body.Shin.Position, 0.7).Y) & Above(0.1), Linen);
        // Shorts the colour of the kilt's lining, so that no skin shows where the thighs press into the pleats.
        Body.Legs.Paint(Above(0.96), Tartan.Darker(0.3));
        Boots(Cocoa, Cocoa.Lighter(0.15));
        // Tipped back in the fist, so that the blade stands nearly upright in his guard instead of reaching ahead.
        Fit(Weapons.Greatsword(Steel, Leather), shape => Body.Held(shape.Turned(25, 0, 0)));
    }
}
