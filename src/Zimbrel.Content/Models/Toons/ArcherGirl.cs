/*
 * Dresses one character in layers: Stand sets out the figure from an adjusted copy of Usual, then
 * come the face, hair, clothes and gear. Later steps read joint positions from Body and sizes from
 * Build, so most pieces follow a change in proportions.
 */
namespace Zimbrel.Content.Models;

/// <summary>A young archer with a straight black bob and a bow-shaped clip, in a plum tunic, with her bow and quiver.</summary>
internal sealed class ArcherGirl() : Toon("Toons1/Archer Girl FirstLoad")
{
    private static readonly Coat Jet = new Coat(Color.Hex(0x1F1B24)).Satin;
    private static readonly Coat Plum = new Coat(Color.Hex(0x7D3C8C)).Matt;

    protected override Side PropHand => Side.Left;

    protected override void Dress()
    {
        var build = Usual with { BellyWidth = 0.29, ChestWidth = 0.29, LegRadius = 0.13, ArmRadius = 0.095 };
        Stand(build, 0xB47A52, top: Plum, trousers: Charcoal, shoes: Tan);
        Gaze(Brown, Jet, frown: 0.2, size: 0.2, browWidth: 0.3);
        Nose(0.09);
        Blushes();
        Smirk(0x9A3A44);

        // The box is 1.3 high about y -0.4, so its cut opens the face from y 0.25 down and leaves
        // the hair above as a fringe.
        var bob = Ellipsoid(1.08, 1.03, 1.08).At(0, 0.04, -0.04).Within(Above(-0.62), 0.05).Carve(Box(1.56, 1.3, 1.2, 0.08).At(0, -0.4, 0.95), 0.04);
        Wear(bob.Carve(Sphere(0.95).At(0, -0.05, 0.05), 0.03), Jet);
        // Shaped about the origin, so that Mirrored gives the second loop; only then is it turned
        // and moved into place.
        var clip = Ellipsoid(0.24, 0.14, 0.08).At(0.2, 0, 0).Turned(0, 0, 15).Mirrored().Join(Sphere(0.1), 0.03);
        Wear(clip.Turned(0, -60, 0).Turned(0, 0, 30).At(-0.78, 0.62, 0.35), Yellow.Satin);

        BareArms(0.45);
        Body.Torso.Paint(Box(0.12, 0.4, 9).At(0, Breast - 0.05, 0) & InFrontOf(0), White);
        Collar(White.Satin, 0.06);
        Skirt(Plum, White, hem: 0.56, radius: 0.42, pleats: 7);
        Belt(Leather, Gold, 0.12);
        Baldric(Leather, Side.Right, 0.07);
        Add(Cone(Body.Forearm.Position + (0.05, 0, 0), Body.Hand.Position - (0.06, 0, 0), Build.ArmRadius + 0.03, Build.ArmRadius + 0.05).On(Body.Forearm).Flipped(), Leather)
            .Paint(Stripes((1, 0, 0), 0.02, 0.08), Tan);
        Boots(Tan, Leather);
        var knee = Body.Shin.Position;
        // Centred just inside the leg's surface, so the pad is half sunk and leaves no gap.
        Add(Ellipsoid(0.08, 0.1, 0.06).At(knee + (0, -0.04, Build.LegRadius * 0.95)).On(Body.Shin), Leather);
        Hang(Props.Pouch(Leather), 60);
        Sling(Props.Quiver(Leather, White), lean: -45, standOff: 0.13);
        Wield(Props.Bow(Cocoa.Satin), Side.Left);
    }
}
