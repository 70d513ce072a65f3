/*
 * Models a bare-chested berserker with a horned helmet, war paint and an axe. Dress adjusts the
 * Usual build, has Stand make the body from it, then works from the head down to the boots, adding
 * pieces or painting Body itself.
 */
namespace Zimbrel.Content.Models;

internal sealed class Berserker() : Champion("GameWarriors1/BerserkerCustom")
{
    private static readonly Coat Ginger = 0xD9581F;
    private static readonly Coat Ruddy = 0xF0B088;
    private static readonly Coat Wolfskin = new Coat(Color.Hex(0x8A7F78)).Matt;

    protected override void Dress()
    {
        var build = Usual with
        {
            LegLength = 1.15,
            TorsoLength = 1.15,
            ChestWidth = 0.56,
            BellyWidth = 0.44,
            ArmRadius = 0.18,
            LegRadius = 0.21,
            HandRadius = 0.18,
        };
        // The top has the skin's own coat, which leaves the chest and arms bare.
        Stand(build, Ruddy, top: Ruddy, trousers: Forest, shoes: Cocoa);
        Body.Skull.Paint(Body.OnHead(Box(0.36, 1.2, 1).At(0.4, 0.1, 0.8)), Blue);
        Gaze(Sky, Ginger, frown: 0.8, size: 0.16, browWidth: 0.5);
        Nose(0.19);
        Body.Skull.Paint(Behind(0.05), Ginger);
        Wear(Hairdos.Mane(16, -50, 0.28), Ginger);
        Wear(Hairdos.Beard(0.7).At(0, 0, 0.12), Ginger);
        // The mouth spans -0.84 to -0.48 in head units, and the part above -0.63 becomes teeth.
        // FaceLevel turns that head height into the one Paint expects.
        Wear(Ellipsoid(0.28, 0.18, 0.12).At(0, -0.66, 1.05), 0x5A1F2B).Paint(Above(FaceLevel(-0.63)), White);
        Wear(Hairdos.Moustache(droop: 0.2).At(0, 0, 0.08), Ginger.Lighter(0.12));
        Wear(Hats.Horned(Steel.Darker(0.2), Leather));

        Body.Arms.Join(Ellipsoid(0.22, 0.22, 0.22).At(Body.UpperArm.Position + (0.12, 0, 0)).On(Body.UpperArm), 0.06)
            .Paint(Stripes((1, 0, 0.3), 0.045, 0.11) & Box(0.24, 9, 2).At(Body.Forearm.Position.X - 0.14, 0, 0), Blue);
        // The mantle is kept in a variable because Fur grows its tufts on it, and only low down
        // and towards the back.
        var mantle = Add(Ellipsoid(0.6, 0.24, 0.42).At(0, Neck - 0.12, -0.12).On(Body.Chest), Wolfskin);
        Fur(mantle, Below(Neck - 0.06) & Behind(0.12), 14, 0.12, Wolfskin);
        Baldric(Leather, Side.Left, 0.13);
        Cuffs(Leather, Steel);
        Skirt(Brown, Wolfskin, hem: 0.88, radius: 0.58, pleats: 7);
        Belt(Cocoa, Gold, 0.2);
        Boots(Cocoa, Wolfskin);
        Hang(Props.Pouch(Tan), -60);
        Wield(Props.Axe());
    }
}
