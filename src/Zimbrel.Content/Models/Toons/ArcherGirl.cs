namespace Zimbrel.Content.Models;

internal sealed class ArcherGirl() : Toon("Toons1/Archer Girl FirstLoad")
{
    private static readonly Coat Ginger = 0xDB6428;

    protected override Side PropHand => Side.Left;

    protected override void Dress()
    {
        var build = Usual with { BellyWidth = 0.29, ChestWidth = 0.29, LegRadius = 0.13, ArmRadius = 0.095 };
        Stand(build, Peach, top: Teal, trousers: Cream, shoes: Leather);
        Gaze(Green, Ginger.Darker(), frown: 0.1, size: 0.21, browWidth: 0.3);
        Nose(0.09);
        Blushes();
        Smirk(0xA8323F);

        Xyz root = (0.78, -0.35, -0.3), tip = (1.12, -1.75, -0.62);
        Wear(Hairdos.Crop.Join(Hairdos.Fringe, 0.05), Ginger.Satin);
        Wear(Hairdos.Mane(8, -58, 0.26), Ginger.Satin);
        Wear(Hairdos.Plait(root, tip, 0.3), Ginger.Satin);
        Wear(Hairdos.PlaitTie(root, tip, 0.3), Yellow);
        Wear(Hats.Feathered(Forest, Red));

        BareArms();
        Collar(Yellow);
        Skirt(Teal, Yellow, hem: 0.6, radius: 0.43);
        Belt(Leather, Gold, 0.1);
        Baldric(Leather, Side.Left, 0.08);
        Cuffs(Leather, Sand);
        Boots(Leather, Sand);
        Hang(Props.Pouch(Tan), 55);
        Sling(Props.Quiver(Brown, Red), lean: 48, standOff: 0.13);
        Wield(Props.Bow(Brown.Satin), Side.Left);
    }
}
