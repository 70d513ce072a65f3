/*
 * Builds a teacher from the stock toon proportions, then adds glasses, hair, clothes, a bag and a
 * prop. Toon.Describe calls Dress, which runs Stand before anything that reads Build or Body, goes
 * on through face, hair and clothes, and ends by handing the gear from BookAndApple to Wield. The
 * glasses are placed sideways in multiples of the head's width r, so they follow if the head is
 * made wider or narrower.
 */
namespace Zimbrel.Content.Models;

/// <summary>A schoolteacher with round glasses and a pencil through her bun, in a cardigan and long skirt, holding her book with an apple on it.</summary>
internal sealed class TeachyTess() : Toon("Toons6/Teachy Tess v1.5")
{
    private static readonly Coat Auburn = 0x8E4A2E;
    private static readonly Coat Cardigan = new Coat(Color.Hex(0x4F8E86)).Matt;
    private static readonly Coat Tweed = new Coat(Color.Hex(0x7E5C8E)).Matt;

    protected override void Dress()
    {
        var build = Usual with { BellyWidth = 0.33, ChestWidth = 0.3, LegRadius = 0.12, ArmRadius = 0.1, Head = (0.55, 0.54, 0.52) };
        // The trousers take the skin colour, so the legs look bare below the skirt.
        Stand(build, 0xF3C6A5, top: Cardigan, trousers: 0xF3C6A5, shoes: Cocoa.Satin);
        Gaze(Brown, Auburn, frown: -0.1, size: 0.17, browWidth: 0.3);
        Nose(0.1);
        Smirk(0xB8484E);
        var r = Build.Head.X;
        // The rims sit just proud of the eyes, and arms run back to the ears, so that the glasses rest on the face.
        var skull = Body.Skull.Shape;
        foreach (var x in new[] { r * 0.38, -r * 0.38 })
            Stick(Body.Skull, Ring(r * 0.2, 0.022).Turned(90, 0, 0).At(skull.Front(x, FaceLevel(0)).Raised(0.015).Position), Ink.Glossy);
        // A rim centred on 0.38r with a radius of 0.2r has its edges at 0.18r and 0.58r. The
        // bridge therefore ends at 0.18r and the arms start at 0.58r; change one of these and the
        // others must follow.
        Stick(Body.Skull, Tube(0.02, skull.Front(r * 0.18, FaceLevel(0.05)).Raised(0.02).Position,
            skull.Front(0, FaceLevel(0.1)).Raised(0.02).Position, skull.Front(-r * 0.18, FaceLevel(0.05)).Raised(0.02).Position), Ink.Glossy);
        var temple = Tube(0.02, skull.Front(r * 0.58, FaceLevel(0.02)).Raised(0.015).Position,
            skull.Side(FaceLevel(0.04), Body.HeadCentre.Z + r * 0.35).Raised(0.02).Position, skull.Side(FaceLevel(0.02), Body.HeadCentre.Z).Raised(0.01).Position);
        Stick(Body.Skull, temple.Mirrored(), Ink.Glossy);
        Wear(Hairdos.Crop.Join(Hairdos.Lock((-10, 75), (70, 25), 0.24), 0.05), Auburn.Satin);
        Wear(Sphere(0.42).At(0, 0.72, -0.72), Auburn.Satin);
        Wear(Hairdos.Lock((60, 40), (95, -75), 0.3), Auburn.Satin);
        // The pencil's shaft starts at the same point as the cone in the next statement, so the
        // two must move together. Its other end turns pink beyond x = 0.45.
        Wear(Limb((-0.7, 0.5, -0.55), (0.55, 1.05, -0.95), 0.06), Yellow.Satin).Paint(Body.OnHead(Beyond((0.45, 0, 0), (1, 0, 0))), Pink);
        Wear(Cone((-0.7, 0.5, -0.55), (-0.85, 0.44, -0.48), 0.06, 0.01), Sand);

        Body.Torso.Paint(Below(Body.Waist + 0.02), Tweed);
        Body.Torso.Paint(Box(0.16, 9, 9) & InFrontOf(0) & Above(Body.Waist + 0.02), White).Paint(Box(0.03, 9, 9) & InFrontOf(0) & Above(Body.Waist), Cardigan.Darker(0.2));
        foreach (var y in new[] { 0.15, 0.35 })
            Button(Body.Torso, Body.Torso.Shape.Front(-0.1, Body.Waist + y), 0.03, Cream);
        Cuffs(Cardigan, Cardigan.Darker(0.2), flare: 1.1);
        Skirt(Tweed, Tweed.Darker(0.2), hem: 0.24, radius: 0.42, pleats: 8);
        Baldric(Leather, Side.Right, 0.06);
        Add(Limb((-Build.BellyWidth + 0.02, Body.Waist + 0.02, 0.05), (-Build.BellyWidth - 0.12, 0.6, 0.05), 0.03).On(Body.Hips), Leather);
        Add(Box(0.16, 0.34, 0.4, 0.05).At(-Build.BellyWidth - 0.12, 0.45, 0.05).On(Body.Hips), Leather)
            .Paint(Above(0.55), Leather.Darker(0.2));
        Wield(BookAndApple());
    }

    /// <summary>
    /// The cream box is thinner and shallower than the cover but reaches past it on the +x side, so
    /// the pages show along that edge while the faces of the cover stay red.
    /// </summary>
    private static Gear BookAndApple() => new Gear(Box(0.44, 0.12, 0.34, 0.02).At(0.06, 0.05, 0), Red.Darker(0.25), (Box(0.46, 0.08, 0.3).At(0.08, 0.05, 0), Cream))
        .With(Sphere(0.13).At(0.06, 0.22, 0).Join(Sphere(0.08).At(0.1, 0.28, 0), 0.05), Red.Glossy)
        .With(Limb((0.07, 0.32, 0), (0.09, 0.4, 0), 0.015), Cocoa)
        .With(Ellipsoid(0.07, 0.02, 0.04).Turned(0, 0, 30).At(0.14, 0.38, 0), Green);
}
