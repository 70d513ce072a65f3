/*
 * Builds an orange-suited spaceman with a bubble helmet, a jet pack and a ray gun. Dress stands
 * the figure up first, then adds face, suit trimmings and gear, taking most shapes from the shared
 * Props, Hats and Hairdos and adjusting them with Placed.
 */
namespace Zimbrel.Content.Models;

internal sealed class CaptainSpacey() : Toon("Toons1/Captain Spacey")
{
    private static readonly Coat Suit = Orange.Satin;

    protected override Side PropHand => Side.Left;

    protected override void Dress()
    {
        var build = Usual with
        {
            Head = (0.5, 0.48, 0.48),
            TorsoLength = 0.85,
            ChestWidth = 0.39,
            ArmRadius = 0.125,
            LegRadius = 0.16,
            FootLength = 0.48,
        };
        Stand(build, 0xB9784C, top: Suit, trousers: Suit, shoes: White.Satin, gloves: White.Satin);
        Gaze(Brown, Ink, frown: 0.15);
        Nose(0.14);
        Laugh();
        Wear(Hairdos.Lock((-42, 40), (34, 38), 0.15), Ink.Satin);
        Wear(Hats.Bubble(White.Glossy, Teal.Glossy));

        Collar(Steel, 0.1);
        Pauldron(White.Satin, Teal, 1.45).Mirrored();
        Cuffs(White.Satin, Teal, flare: 1.35);
        Boots(White.Satin, Teal);
        Belt(Navy, Gold);
        Body.Shoes.Paint(Below(0.05), Navy);
        var panel = Badge(Body.Torso, Box(0.38, 0.24, 0.14, 0.05), White.Satin);
        // Front finds the panel's own surface at each x, so the lamps sit on the panel rather than
        // on the chest behind it.
        foreach (var (x, lamp) in new[] { (-0.11, Red), (0, Yellow), (0.11, Blue) })
            Button(panel, panel.Shape.Front(x, Breast), 0.042, lamp.Glossy);
        Hang(Props.Pouch(Steel), 48);
        Sling(Props.JetPack(Red).Placed(shape => shape.At(0, -0.1, 0)), lean: 0, standOff: 0.13);
        // Turned before it is shifted, so the 0.06 offset is not itself rotated.
        Wield(Props.RayGun(Red).Placed(shape => shape.Turned(0, 0, 40).At(0.06, 0, 0)), Side.Left);
    }
}
