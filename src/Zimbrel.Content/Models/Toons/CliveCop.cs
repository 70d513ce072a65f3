/*
 * Builds one figure in Dress, which stands the body up, fills in the head, paints the uniform and
 * then fixes equipment to chest, belt and hand. Chest items ask the torso's shape for a point on
 * its front, so they stay on the surface if the build changes. Cap and Baton know nothing of the
 * figure and return finished Gear for Wear and Wield.
 */
namespace Zimbrel.Content.Models;

/// <summary>A friendly patrolman with a peaked cap and a big star badge, a radio on his shoulder and a baton in his hand.</summary>
internal sealed class CliveCop() : Toon("Toons4/Clive Cop v1.3")
{
    private static readonly Coat Uniform = new Coat(Color.Hex(0x24386A)).Satin;

    protected override double PropLean => 30;

    protected override void Dress()
    {
        var build = Usual with { BellyWidth = 0.44, ChestWidth = 0.36, LegRadius = 0.15, ArmRadius = 0.115 };
        Stand(build, 0xC68A5E, top: Sky.Lighter(0.3), trousers: Uniform, shoes: Ink.Glossy);
        Gaze(Brown, Ink, frown: 0.2, size: 0.17, browWidth: 0.4);
        Nose(0.17);
        Ears();
        Smirk();
        Wear(Hairdos.Moustache(0.05).Scaled(1.1, 1.2, 1), Ink.Satin);
        // A thick lock combed down over the left temple: a round head looks the same turned.
        Wear(Hairdos.Crop.Join(Hairdos.Lock((-25, 45), (-80, -10), 0.42), 0.08), Ink.Satin);
        Wear(Cap());

        // A strip 0.03 wide makes the shirt front's dark line; InFrontOf(0) keeps it off the back.
        Body.Torso.Paint(Above(Body.Waist) & Box(0.03, 9, 9) & InFrontOf(0), Uniform);
        Body.Torso.Paint(Below(Body.Waist + 0.02), Uniform);
        Body.Arms.Paint(Outboard(Body.Forearm.Position.X + 0.05), Sky.Lighter(0.3));
        Collar(Sky.Lighter(0.3), 0.07);
        Stick(Body.Torso, Prism(3, (0, Neck - 0.05, 0.2), (0, Neck - 0.35, 0.3), 0.07, 0.03), Uniform);
        Badge(Body.Torso, Extrude(0.07, 0.02, StarCorners(6, 0.13, 0.075)), Gold.Glossy, x: 0.17);
        Stick(Body.Torso, Box(0.13, 0.03, 0.03).At(Body.Torso.Shape.Front(-0.17, Breast - 0.02).Position), Uniform);
        var radio = Box(0.12, 0.2, 0.08, 0.02).At(Body.Torso.Shape.Front(-0.2, Breast + 0.14).Raised(0.03).Position);
        // The aerial is modelled about the origin and moved to the radio's centre. It starts at
        // 0.1, half the box's height of 0.2, so it grows from the top.
        Add((radio + Limb((0, 0.1, 0), (0, 0.26, 0), 0.015).At(radio.Bounds.Center)).On(Body.Chest), Ink.Satin);
        Belt(Ink.Glossy, Steel, 0.13);
        Hang(new Gear(Ring(0.07, 0.02).At(-0.05, 0, 0) + Ring(0.07, 0.02).At(0.06, -0.05, 0), Steel.Glossy).Placed(shape => shape.Turned(90, 0, 0)), 60, 0.04);
        Hang(Props.Pouch(Ink.Satin), -70, 0.06);
        // Both limbs meet at y -0.5, so the wider steel end continues the dark shaft without a
        // gap.
        Hang(new Gear(Limb((0, -0.05, 0), (0, -0.5, 0), 0.05), Ink.Satin).With(Limb((0, -0.5, 0), (0, -0.6, 0), 0.07, 0.075), Steel.Glossy), -100, 0.06);
        Wield(Baton());
    }

    private static Gear Cap()
    {
        // Tall enough that the hair stays under its top however the cap is tipped.
        var crown = Cylinder(1.05, 0.62, 0.1).Scaled(1, 1, 1.02).At(0, 0.28, -0.05).Join(Cylinder(1.18, 0.18, 0.08).At(0, 0.6, -0.1), 0.06);
        // The crown's foot is at 0.28 - 0.31 = -0.03, so a band starting at -0.1 colours it right
        // down to the edge.
        return new Gear(crown, Uniform, (Band(-0.1, 0.18), Ink))
            .With(Cylinder(0.65, 0.07, 0.03).Scaled(1.15, 1, 0.8).Turned(14, 0, 0).At(0, -0.02, 0.88), Ink.Glossy)
            .With(Extrude(0.1, 0.02, StarCorners(6, 0.2, 0.11)).Turned(-6, 0, 0).At(0, 0.3, 1.06), Gold.Glossy)
            .Placed(shape => shape.Turned(-8, 0, 11).At(0, 0.55, 0));
    }

    /// <summary>
    /// The turn about y comes first: it swings the side grip round the upright shaft without moving
    /// the shaft. The second turn then leans both.
    /// </summary>
    private static Gear Baton() => new Gear(Limb((0, -0.2, 0), (0, 0.75, 0), 0.05, 0.06), Ink.Satin, (Below(-0.12), Steel))
        .With(Limb((0, 0.12, 0), (0.18, 0.12, 0), 0.035), Ink.Satin)
        .Placed(shape => shape.Turned(0, 60, 0).Turned(0, 0, -20));
}
