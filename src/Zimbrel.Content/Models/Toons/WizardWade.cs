/*
 * Builds a bearded wizard by laying hair, hat, robe and belt over a standard toon body, with a
 * book and a flask hung from him and a staff in his left hand.
 */
namespace Zimbrel.Content.Models;

internal sealed class WizardWade() : Toon("Toons1/Wizard Wade")
{
    private static readonly Coat Robe = 0x4A55C8;

    /// <summary>
    /// This must name the same side that Wield is given in Dress: Toon steadies this arm and waves
    /// the other, so a mismatch would wave the staff about.
    /// </summary>
    protected override Side PropHand => Side.Left;

    protected override void Dress()
    {
        Stand(Usual with { Head = (0.53, 0.5, 0.5), BellyWidth = 0.38, LegRadius = 0.125 }, Peach, top: Robe, trousers: Robe, shoes: Red);
        Gaze(Blue, White, frown: -0.3, size: 0.17, browWidth: 0.5);
        Nose(0.2);
        Ears();
        Wear(Hairdos.Beard(1.05), White.Matt);
        Wear(Hairdos.Moustache(), White.Matt);
        Wear(Hairdos.Mane(-4, -58, 0.27), White.Matt);
        Body.Skull.Paint(Behind(-0.08), White.Matt);
        Wear(Hats.Pointed(Robe, Red, Yellow));

        // The red stripes share the white's limit of 0.55, so white shows between them.
        Body.Legs.Paint(Below(0.55), White).Paint(Below(0.55) & Stripes((0, 1, 0), 0.06, 0.12), Red);
        Stick(Body.Shoes, Tube(((0, 0.08, 0.2), 0.08), ((0, 0.1, 0.38), 0.055), ((0, 0.22, 0.42), 0.035)).At(Body.Foot.Position.X, 0, 0), Red)
            .Mirrored();
        Skirt(Robe, Yellow, hem: 0.36, radius: 0.52);
        Cuffs(Robe, Yellow, flare: 1.8);
        Belt(Red);
        Hang(Props.Book(Forest), -135, 0.14);
        Hang(Props.Flask(Pink), 48, 0.18);
        Wield(Props.CrookedStaff(Teal.Lighter()), Side.Left);
    }
}
