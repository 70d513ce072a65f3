/*
 * Dresses a stout Santa Claus on the common Toon body. Dress calls Stand with a wide, deep build,
 * then adds the face, white hair and beard, cap, and fur trim. Cap, Sack and Bell each return a
 * Gear for the head, back and left hand. CandyCane instead adds its piece directly and needs the
 * leg measures that Stand has set up.
 */
namespace Zimbrel.Content.Models;

/// <summary>A round, white-bearded gift bringer with a sack of presents on his back and a bell in his hand.</summary>
internal sealed class SantaClaus() : Toon("Toons2/Santa Claus v1.4")
{
    private static readonly Coat Suit = new Coat(Color.Hex(0xD22C33)).Satin;
    private static readonly Coat Trim = new Coat(Color.Hex(0xFBF8F1)).Matt;

    protected override Side PropHand => Side.Left;

    protected override void Dress()
    {
        var build = Usual with { BellyWidth = 0.56, ChestWidth = 0.4, Depth = 0.95, ArmRadius = 0.13, LegRadius = 0.16, TorsoLength = 0.82 };
        Stand(build, Peach, top: Suit, trousers: Suit, shoes: Ink.Glossy, gloves: Ink.Satin);
        Gaze(Blue, White, frown: -0.4, size: 0.15, browWidth: 0.45);
        Nose(0.2);
        Ears();
        Blushes();
        Wear(Hairdos.Beard(0.9), Trim);
        Wear(Hairdos.Moustache(0.1), Trim);
        Wear(Hairdos.Mane(-8, -50, 0.26), Trim);
        Wear(Cap());

        // The three conditions together leave a narrow white strip down the front of the coat,
        // ending at the waist so that it doesn't run on below the belt.
        Body.Torso.Paint(Box(0.16, 9, 9) & InFrontOf(0) & Above(Body.Waist), Trim);
        Belt(Ink.Satin, Gold, 0.17);
        Cuffs(Suit, Trim, flare: 1.6);
        Boots(Ink.Glossy, Trim);
        // A second band, 0.22 to 0.34 below the waist, forms the coat's fur hem. Wrap follows the
        // torso's surface, so it keeps to the belly's shape.
        Stick(Body.Torso, Body.Wrap(Band(Body.Waist - 0.34, Body.Waist - 0.22), 0.05), Trim);
        Sling(Sack(), lean: -20, standOff: 0.28);
        Wield(Bell(), Side.Left);
        CandyCane();
    }

    /// <summary>Tucked into the right boot, so the two legs are told apart.</summary>
    private void CandyCane()
    {
        var (r, ankle) = (Build.LegRadius, Body.Foot.Position);
        // It rises from inside the boot's top, snug against the leg, so that it reads as tucked in and not as a stick beside him.
        var side = ankle + (r * 0.8, 0, r * 0.55);
        // Side lies about 0.97 leg radii from the leg's axis, so the cane half sinks into the leg.
        // It climbs to 0.9, then bends over and comes down to 0.71 to form the crook.
        var cane = Tube(0.065, side + (0, r * 0.3, 0), side + (0.02, 0.6, 0.02), side + (0.06, 0.8, 0.04), side + (0.17, 0.9, 0.06), side + (0.28, 0.83, 0.07),
            side + (0.3, 0.71, 0.07));
        Add(cane.On(Body.Shin), Trim).Paint(Stripes((0.4, 1, 0), 0.045, 0.13), Suit);
    }

    private static Gear Cap()
    {
        // The first ball of the tube is nearly as wide as the head and would reach down over the
        // face, so the sock is cut at 0.3. The fur ring at 0.4 hides the cut edge, and the bobble
        // sits close to the tube's last point; move it if that point moves.
        var sock = Tube(((0, 0.35, 0), 0.95), ((0.1, 0.95, -0.15), 0.62), ((0.6, 1.35, -0.3), 0.35), ((1.15, 1.1, -0.35), 0.16), ((1.3, 0.72, -0.3), 0.1));
        return new Gear(sock & Above(0.3), Suit)
            .With(Ring(1.0, 0.2).Scaled(1, 1.1, 1).At(0, 0.4, 0), Trim)
            .With(Sphere(0.26).At(1.32, 0.6, -0.3), Trim)
            .Placed(shape => shape.Turned(-12, 0, -4).At(0, 0.25, -0.05));
    }

    /// <summary>
    /// The presents are centred at 0.74 and 0.62, above the gold ring at 0.58, so they stick out of
    /// the sack's neck. The patch is at negative z, on the side that faces backwards.
    /// </summary>
    private static Gear Sack() => new Gear(
            Blend(0.12, Ellipsoid(0.55, 0.62, 0.38).At(0, -0.1, 0), Sphere(0.3).At(0.2, 0.3, -0.05), Sphere(0.28).At(-0.25, 0.25, 0.05)),
            0xA77B4A,
            (Box(0.3, 0.26, 1, 0.04).Turned(0, 0, 12).At(-0.18, -0.2, -0.5), 0x8C6238))
        .With(Ring(0.16, 0.05).At(0.05, 0.58, 0), Gold)
        .With(Box(0.3, 0.3, 0.3, 0.03).Turned(10, 25, 15).At(0.02, 0.74, 0.02), Green.Satin, (Box(0.08, 1, 1) + Box(1, 1, 0.08), Gold))
        .With(Box(0.24, 0.24, 0.22, 0.03).Turned(-10, -20, -25).At(-0.2, 0.62, -0.02), Blue.Satin, (Box(1, 0.07, 1), White));

    /// <summary>
    /// Each Lathe pair is a radius and a height. After the shift by 0.45 the rim is at 0.23, and
    /// the clapper reaches down to 0.13, so it shows below the rim.
    /// </summary>
    private static Gear Bell() => new Gear(
            Lathe((0.02, 0.15), (0.1, 0.14), (0.15, 0.02), (0.19, -0.15), (0.24, -0.22), (0.02, -0.22)).At(0, 0.45, 0),
            Gold.Glossy)
        .With(Sphere(0.07).At(0, 0.2, 0), Gold.Glossy)
        .With(Limb((0, -0.15, 0), (0, 0.3, 0), 0.05), Brown.Satin);
}
