/*
 * Builds the knight in plate and mail, mostly from shared props and hats, on the Usual build
 * without changes. Champion.Describe sets the stance after Dress, so one set here would be
 * overwritten.
 */
namespace Zimbrel.Content.Models;

internal sealed class KnightWarrior() : Champion("GameWarriors1/KnightWarriorCustom")
{
    private static readonly Coat Mail = Steel.Darker(0.35).Satin;

    protected override void Dress()
    {
        Stand(Usual, Peach, top: Mail, trousers: Mail, shoes: Steel, gloves: Steel);
        Gaze(Blue, Brown, frown: 0.4, size: 0.17);
        Nose(0.15);
        Wear(Hairdos.Moustache(), Brown);
        Wear(Hats.Visored(Steel, Gold, Red));

        // Each coat covers the one before: blue 0.48 wide over gold 0.56 wide leaves a gold edge
        // of 0.04 on either side, with steel beyond.
        Body.Torso.Paint(Above(0), Steel).Paint(Box(0.56, 9, 2), Gold).Paint(Box(0.48, 9, 2), Blue);
        Badge(Body.Torso, Extrude(0.08, 0.025, StarCorners(8, 0.18, 0.1)), Gold);
        Collar(Steel);
        Pauldron(Steel, Gold).Mirrored();
        Cuffs(Steel, Gold, flare: 1.35);
        Skirt(Blue, Gold, hem: 0.98, radius: 0.5);
        Belt(Leather, Gold);
        Boots(Steel, Gold);
        KneeGuards(Steel);
        Cape(Red, Gold, hem: 0.85);
        Wield(Props.Sword(1.45, Gold));
        Guard(Props.HeaterShield(Blue, Gold));
    }
}
