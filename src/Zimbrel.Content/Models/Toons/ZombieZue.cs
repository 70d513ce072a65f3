/*
 * Builds a zombie girl with plaits, a torn skirt and a toy. Dress calls Stand, then does the face,
 * the hair and the clothes, and puts the gear from Bunny in the left hand, the one PropHand names
 * for Toon's clips. The two sides are kept unlike by uneven eyes, plaits of different length,
 * irregular tears and a bandage on one shin. Bow supplies a plain shape, which Dress places and
 * colours.
 */
namespace Zimbrel.Content.Models;

/// <summary>A little zombie girl in a torn pinafore, hugging her patched-up bunny.</summary>
internal sealed class ZombieZue() : Toon("Toons2/Zombie Zue v1.6")
{
    private static readonly Coat Pallor = 0xA9C79A;
    private static readonly Coat Hair = 0x5B3B7A;
    private static readonly Coat Pinafore = 0xD4786A;

    protected override Side PropHand => Side.Left;

    protected override void Dress()
    {
        var build = Usual with { BellyWidth = 0.3, ChestWidth = 0.28, LegRadius = 0.12, ArmRadius = 0.09, Head = (0.58, 0.55, 0.54) };
        Stand(build, Pallor, top: Pinafore, trousers: Pallor, shoes: Charcoal);
        var r = Build.Head.X;
        Eye(Body.Skull, Body.Skull.Shape.Front(r * 0.37, FaceLevel(0.02)), r * 0.24, 0xC23B3B);
        Eye(Body.Skull, Body.Skull.Shape.Front(-r * 0.36, FaceLevel(-0.02)), r * 0.15, 0xC23B3B);
        // The bruise is centred on the same surface point as the larger eye, so move both
        // together.
        Body.Skull.Paint(Ellipsoid(0.17, 0.15, 0.2).At(Body.Skull.Shape.Front(r * 0.37, FaceLevel(0.02)).Position), Purple.Darker(0.3));
        Brows(Body.Skull, r * 0.4, FaceLevel(0.4), r * 0.3, Hair, -0.3);
        Smile(Body.Skull, FaceLevel(-0.45), r * 0.4, -0.12, Cocoa);
        var scar = Body.Skull.Shape.Line(0.012, (-0.34, FaceLevel(-0.15)), (-0.1, FaceLevel(-0.3)));
        // Each stitch lies 0.08 further across and 0.055 lower than the last, which keeps the
        // three on the scar as it falls from -0.15 to -0.3.
        var stitches = Group(3, i => Body.Skull.Shape.Line(0.012, (-0.3 + 0.08 * i, FaceLevel(-0.09 - 0.055 * i)), (-0.25 + 0.08 * i, FaceLevel(-0.27 - 0.055 * i))));
        Stick(Body.Skull, scar + stitches, Ink);

        // These ends serve both the plaits and their ties, so the ties stay on the hair. The
        // mirrored tip is lowered by 0.3, to -0.85, and the same shift must be given to Plait and
        // PlaitTie.
        Xyz root = (0.88, 0.1, -0.2), tip = (1.5, -0.55, -0.35);
        Wear(Hairdos.Crop.Join(Hairdos.Fringe, 0.05), Hair.Satin);
        Wear(Hairdos.Plait(root, tip, 0.26, 4), Hair.Satin);
        Wear(Hairdos.Plait(root.Mirrored, tip.Mirrored + (0, -0.3, 0), 0.26, 4), Hair.Satin);
        Wear(Hairdos.PlaitTie(root, tip, 0.26) + Hairdos.PlaitTie(root.Mirrored, tip.Mirrored + (0, -0.3, 0), 0.26), Yellow);
        Wear(Bow().Turned(0, 0, 18).At(-0.55, 0.92, 0.3), Yellow.Satin);

        BareArms(0.35);
        Body.Torso.Paint(Box(0.42, 0.34, 2).At(0, Breast - 0.02, 0) & InFrontOf(0), Cream);
        // This patch lies within the cream bib, so it has to be painted after it.
        Body.Torso.Paint(Box(0.12, 0.12, 2).At(-0.08, Breast - 0.08, 0) & InFrontOf(0), Pinafore.Darker(0.3));
        var hem = Skirt(Pinafore, Pinafore.Darker(0.25), hem: 0.5, radius: 0.42, pleats: 7);
        // The tears are spaced unevenly, with gaps of 110, 100, 70 and 80 degrees. They run from
        // 0.38 to 0.62 so as to straddle the hem at 0.5, and sit at 0.44, just outside the skirt's
        // radius.
        hem.Carve(Group(from a in new[] { 20.0, 130, 230, 300 } select Prism(3, (0, 0.38, 0), (0, 0.62, 0), 0.09, 0.01).At(0.44, 0, 0).Turned(0, a, 0)), 0.01);
        // A lumpy patched pocket on one hip keeps the round skirt from looking the same turned.
        var pocket = Box(0.24, 0.26, 0.22, 0.05).Turned(-8, 58, 0).At(0.33, 0.72, 0.2);
        Add(pocket, Pinafore.Darker(0.35).Matt).Paint(Above(0.8), Cream.Matt);
        // The bone starts at 0.78, inside the pocket, so no gap shows where it sticks out.
        Add(Limb((0.36, 0.78, 0.23), (0.42, 0.98, 0.27), 0.035).Join(Sphere(0.048).At(0.39, 1.0, 0.27) + Sphere(0.048).At(0.45, 0.98, 0.27), 0.02), Cream.Satin);
        Body.Legs.Paint(Stripes((0, 1, 0), 0.05, 0.12) & Band(0.14, 0.45), Purple.Lighter(0.1));
        // At 1.08 leg radii the wrapping stands clear of the skin and hides the stripes beneath
        // it.
        Add(Limb(Body.Shin.Position - (0, 0.05, 0), Body.Shin.Position + (0, 0.12, 0), Build.LegRadius * 1.08).On(Body.Shin), White.Matt)
            .Paint(Stripes((0.3, 1, 0), 0.02, 0.06), Sand);
        Wield(Bunny(), Side.Left);
    }

    /// <summary>
    /// The loop is tilted before it is mirrored, so the two sides slant evenly about the knot.
    /// </summary>
    private static Shape Bow() =>
        Ellipsoid(0.3, 0.18, 0.1).At(0.25, 0, 0).Turned(0, 0, 12).Mirrored().Join(Sphere(0.11), 0.04);

    /// <summary>
    /// One eye is a bead at x = -0.05; the other, at 0.05, is two bars crossed at 45 and -45
    /// degrees.
    /// </summary>
    private static Gear Bunny() => new Gear(
            Ellipsoid(0.15, 0.19, 0.13).At(0, 0.12, 0).Join(Sphere(0.14).At(0, 0.38, 0), 0.05)
                .Join(Limb((0.06, 0.45, 0), (0.12, 0.74, -0.02), 0.05, 0.04).Mirrored(), 0.02),
            Sky.Lighter(0.2).Matt,
            (Box(0.12, 0.1, 1).At(0.05, 0.08, 0.1), Pink.Matt))
        .With(Sphere(0.035).At(-0.05, 0.41, 0.12), Ink.Glossy)
        .With(Box(0.05, 0.015, 0.02).Turned(0, 0, 45).At(0.05, 0.41, 0.13) + Box(0.05, 0.015, 0.02).Turned(0, 0, -45).At(0.05, 0.41, 0.13), Ink)
        .Placed(shape => shape.Turned(0, 80, 0).At(0.02, -0.05, 0));
}
