/*
 * Dresses a pumpkin-headed scarecrow on the common Toon body. Dress calls Stand, then joins ten
 * lobes to the skull, carves the face through them and paints the grooves. Dungarees and patches
 * are painted onto torso and legs, while straw is added as fur and small limbs at the openings of
 * the clothes. Lantern builds the prop for the left hand.
 */
namespace Zimbrel.Content.Models;

/// <summary>A scarecrow whose head is a carved, lit pumpkin, in patched dungarees with straw poking out, carrying a lantern.</summary>
internal sealed class Pumki() : Toon("Toons3/Pumki v1.2")
{
    private static readonly Coat Rind = new Coat(Color.Hex(0xF0801E)).Satin;
    private static readonly Coat Denim = new Coat(Color.Hex(0x4B6FA8)).Matt;
    private static readonly Coat Straw = new Coat(Color.Hex(0xE8C25A)).Matt;

    /// <summary>
    /// Names the same hand as the side given to Wield at the end of Dress; change both together.
    /// </summary>
    protected override Side PropHand => Side.Left;

    protected override void Dress()
    {
        var build = Usual with { Head = (0.62, 0.52, 0.58), BellyWidth = 0.34, ChestWidth = 0.3, ArmRadius = 0.1, LegRadius = 0.14 };
        Stand(build, Rind, top: 0x6F8F3A, trousers: Denim, shoes: Cocoa, gloves: Straw);
        // Lobes swell towards the right cheek: a true pumpkin is lopsided, and a round one looks the same turned.
        var lobes = Group(10, i =>
        {
            // The cosine peaks near 70 degrees: lobe 2, at 72, gets a swell of about 1.2, and lobe
            // 7, at 252, about 0.8. Swell also moves the lobe outwards, so the big side bulges as
            // well as thickens.
            var swell = 1 + 0.2 * Math.Cos(double.DegreesToRadians(36 * i - 70));
            return Ellipsoid(0.34 * swell, 0.94 * (0.96 + 0.06 * swell), 0.34 * swell).At(0, 0, 0.72 * swell).Turned(0, 36 * i, 0);
        });
        var face = Group(
            Extrude(0.7, 0.06, (0, 0.17), (0.16, -0.12), (-0.16, -0.12)).At(0.36, 0.2, 1),
            Extrude(0.7, 0.06, (0, 0.15), (0.15, -0.1), (-0.15, -0.1)).At(-0.34, 0.22, 1),
            Extrude(0.7, 0.06, (-0.5, 0.05), (-0.3, -0.1), (-0.18, 0.0), (0, -0.14), (0.18, 0.0), (0.3, -0.1), (0.5, 0.05), (0.3, -0.4), (-0.3, -0.4))
                .At(0, -0.3, 1));
        // Join must come before Carve, or the lobes would fill the eyes and mouth again. The
        // yellow lining colours the cut surfaces, which makes the head look lit from inside.
        Body.Skull.Join(Body.OnHead(lobes), 0.08).Carve(Body.OnHead(face), 0.06, lining: Yellow.Lighter(0.2)).Detail(1.4);
        // Adding 18, half of the 36 degree step, puts each dark groove midway between two lobes.
        Body.Skull.Paint(Body.OnHead(Group(10, i => Box(0.05, 4, 1.5).At(0, 0, 1).Turned(0, 36 * i + 18, 0))), Rind.Darker(0.2));
        Wear(Tube(((0, 0.85, 0), 0.14), ((0.05, 1.2, -0.05), 0.11), ((0.3, 1.35, 0), 0.08)) + Tube(0.04, (0.05, 1.0, 0), (-0.3, 1.15, 0.2), (-0.45, 0.95, 0.25)), Forest);
        Wear(Ellipsoid(0.3, 0.07, 0.18).Turned(0, 30, -20).At(-0.5, 1.05, 0.2), Green);

        var bib = Box(0.36, 0.34, 2, 0.05).At(0, Body.Waist + 0.15, 0) & InFrontOf(0);
        // The bib reaches below the waist and the trouser paint ends 0.03 above it, so they
        // overlap and no shirt shows between. The patches are painted afterwards to lie on top of
        // the denim.
        Body.Torso.Paint(bib + Below(Body.Waist + 0.03), Denim).Paint(Box(0.14, 0.12, 2).At(0.08, Body.Waist - 0.05, 0) & InFrontOf(0), Red)
            .Paint(Box(0.11, 0.11, 2).At(-0.1, Body.Waist - 0.25, 0) & Behind(0), Yellow);
        Body.Legs.Paint(Box(0.12, 0.12, 2).At(Body.Shin.Position + (0.02, 0.12, 0)) & InFrontOf(0), Red);
        Baldric(Denim.Darker(0.15), Side.Right, 0.06);
        // Outboard limits the straw to the last stretch of the arm before the hand, so it sticks
        // out at the cuff and not along the sleeve.
        Fur(Body.Arms, Outboard(Body.Hand.Position.X - 0.12), 5, 0.06, Straw).Mirrored();
        Fur(Body.Legs, Band(0.12, 0.3) & Outboard(0), 7, 0.07, Straw);
        Add(Box(0.17, 0.16, 0.08, 0.03).At(Body.Shin.Position + (0, -0.12, Build.LegRadius * 0.95)).On(Body.Shin).Flipped(), 0xB8542E);
        // With i - 2 running from -2 to 2, the straws start at x -0.2 to 0.2 and end at -0.28 to
        // 0.28, spreading as they fall from the collar.
        Stick(Body.Torso, Blend(0.03, 5, i => Limb((0.1 * (i - 2), Neck - 0.05, 0.15), (0.14 * (i - 2), Neck - 0.22, 0.3), 0.04, 0.012)), Straw);
        Wield(Lantern(), Side.Left);
    }

    // Hung low on a long bail, so that it swings beside one shin.
    private static Gear Lantern() => new Gear(Ring(0.09, 0.025).Turned(90, 0, 0).At(0, 0.02, 0) + Limb((0, -0.05, 0), (0, -0.45, 0), 0.025), Charcoal)
        .With(Cylinder(0.18, 0.06, 0.02).At(0, -0.48, 0) + Cylinder(0.18, 0.06, 0.02).At(0, -0.9, 0)
            + Group(4, i => Limb((0.15, -0.5, 0), (0.15, -0.88, 0), 0.022).Turned(0, 90 * i + 45, 0)), Charcoal)
        .With(Cylinder(0.14, 0.37, 0.03).At(0, -0.69, 0), Yellow.Lighter(0.4).Glossy)
        .Placed(shape => shape.At(0.05, 0, 0));
}
