/*
 * Blends a cocked head and uneven ruffs into one shape, has Hatch turn it into the body, then
 * layers coats over it. Later paint covers earlier paint, so the white belly goes on before the
 * stripes. The tail is a separate tube, and its coats go on the same tail to line up with it.
 */
namespace Zimbrel.Content.Models;

/// <summary>A striped tiger, all head and ruffled cheeks, with one paw up and claws out, and a banded tail.</summary>
internal sealed class ZevodurTiger() : MouldedZevodur("BoxMonsters4/Zevodur Tiger")
{
    private static readonly Coat Fur = 0xF08A2A;
    private static readonly Coat Stripe = 0x2B2023;

    protected override void Describe()
    {
        Xyz frame = (1.36, 1.1, 1.05);
        // The head cocks to one side under a tuft, so that a wrong turn near its crown shows.
        var head = Ellipsoid(0.68, 0.86, 0.56).Turned(0, 0, 7).At(0, 1.14, -0.02).Join(Cone((-0.22, 1.82, 0.0), (-0.42, 2.12, -0.08), 0.2, 0.03), 0.1);
        var ruffs = Cone((0.4, 0.84, 0.2), (0.76, 0.68, 0.22), 0.26, 0.04) + Cone((-0.4, 1.0, 0.15), (-0.9, 0.96, 0.1), 0.32, 0.05);
        var tiger = Hatch(frame, head.Join(ruffs, 0.12), hide: Fur.Matt, limbs: Fur.Darker(0.08).Matt, claws: White, limb: 0.16);
        Body.Paint(Ellipsoid(0.46, 0.34, 0.4).At(0, 0.6, 0.36) + Ellipsoid(0.3, 0.16, 0.3).At(0.56, 0.7, 0.2).Mirrored(), White.Matt);
        // The half turn about x points the narrow end of the wedge down.
        var stripe = Box(0.09, 0.62, 2.4, 0.02).Tapered(0.15, 1).Turned(180, 0, 0);
        (double Round, double Top)[] bands = [(62, 1.66), (84, 1.52), (106, 1.62), (128, 1.5), (150, 1.64)];
        // A stripe box is 2.4 long and crosses the whole head, so one marks two opposite sides and
        // its mirror image two more. Outboard keeps them off the middle of the face.
        var stripes = Group(bands.Select(band => stripe.Turned(0, band.Round, 0).At(0, band.Top, 0).Mirrored())) & Outboard(0.36) & Above(0.62);
        var brow = Group(3, i => Box(0.07, 0.3, 0.5, 0.03).Turned(0, 0, 16 * (i - 1)).At(0.16 * (i - 1), 1.88 - 0.05 * Math.Abs(i - 1), 0.3));
        Body.Paint(stripes + brow, Stripe);
        Stare(0.27, 1.34, 0.14, Yellow.Mixed(Green, 0.3), lids: Fur.Darker(0.3), open: 0.45, frown: 0.3);
        tiger.Maw(y: 0.76, width: 0.42, height: 0.16, teeth: 2);
        Muzzle(0.88, 0.56, White.Matt, nose: Pink.Darker(0.1));
        // The whiskers fan out: the first rises from 0.86 to 0.9, the second stays level at 0.82
        // and the third drops from 0.78 to 0.74.
        Wear(Group(3, i => Limb((0.22, 0.86 - 0.04 * i, 0.6), (0.5, 0.9 - 0.08 * i, 0.52), 0.012)).Mirrored(), Ink);
        Ear(0.17, 0.15, Fur.Matt, White.Matt, ear => ear.Turned(0, 0, -22).At(0.4, 1.88, 0.02)).Paint(Behind(-0.04), Stripe).Mirrored();

        var tail = Tail(0.7);
        var curl = Tube(((0.1, 0.7, -0.5), 0.11), ((0.24, 0.52, -0.78), 0.09), ((0.46, 0.68, -0.86), 0.085), ((0.54, 1.1, -0.78), 0.08), ((0.44, 1.44, -0.66), 0.07));
        Add(curl.On(tail), Fur.Matt).Paint(Stripes((0.3, 1, -0.4), 0.06, 0.2).On(tail), Stripe).Paint(Beyond((0.46, 1.36, -0.68), (-0.2, 1, 0.4)).On(tail), Stripe);

        // Grounded comes last, once the legs are set.
        Stance = pose => pose.Arm(Side.Right, 16, 45, 105).Arm(Side.Left, 10, 10, 20).Leg(Side.Left, 16, 14, 0, 0, -2).Leg(Side.Right, -4, 2).Grounded();
    }
}
