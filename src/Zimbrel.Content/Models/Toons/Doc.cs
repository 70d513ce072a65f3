/*
 * Builds one figure in Dress, working from the head down to the bag in the left hand. The open
 * coat is made in layers: a strip of scrubs painted down the torso, and a skirt with its front
 * carved away. Pocket, pens and stethoscope are placed by the Neck and Breast heights, so those
 * items move together when the heights do. Bag returns a separate Gear modelled below its own
 * origin.
 */
namespace Zimbrel.Content.Models;

/// <summary>A kindly grey doctor in a white coat, with a head mirror, a stethoscope round his neck and his black bag.</summary>
internal sealed class Doc() : Toon("Toons6/Doc v1.2")
{
    private static readonly Coat LabCoat = new Coat(Color.Hex(0xF7F8F6)).Satin;
    private static readonly Coat Scrubs = new Coat(Color.Hex(0x4FA6A0)).Matt;

    /// <summary>
    /// The same side is passed to Wield in Dress; to change hands, change both.
    /// </summary>
    protected override Side PropHand => Side.Left;

    protected override void Dress()
    {
        var build = Usual with { BellyWidth = 0.42, ChestWidth = 0.34, LegRadius = 0.14 };
        Stand(build, Peach, top: LabCoat, trousers: Scrubs, shoes: Cocoa.Satin);
        Gaze(Blue, Grey, frown: -0.3, size: 0.16, browWidth: 0.42);
        Nose(0.18);
        Ears();
        Smirk();
        Wear(Hairdos.Moustache(0.15), Grey.Lighter(0.3));
        // One smooth fringe round the back from ear to ear, with a tuft over each ear: separate locks read as fingers.
        var band = Beyond((0, 0.12, 0), (0, -1, -0.35)) & Beyond((0, -0.32, 0), (0, 1, -0.25)) & Behind(-0.02);
        // The shell, slightly larger than the head at 1.08, is cut to the band before the tufts
        // are joined, so the cut does not trim them. The three rear pieces are turned by -35, 0
        // and 35 degrees, with the middle one 0.04 lower.
        var fringe = Sphere(1.08).At(0, -0.02, -0.03).Within(band, 0.1)
            .Join(Ellipsoid(0.2, 0.3, 0.3).Turned(0, 0, -15).At(0.92, 0.02, -0.26).Mirrored(), 0.1)
            .Join(Group(3, i => Ellipsoid(0.36, 0.2, 0.16).At(0, -0.3 - 0.04 * (i % 2), -0.98).Turned(0, 35 * (i - 1), 0)), 0.12);
        Wear(fringe, Grey.Lighter(0.3));
        Wear(Ring(0.93, 0.06).Turned(-14, 0, 0).At(0, 0.42, 0), Ink);
        Wear(Cylinder(0.36, 0.08, 0.03).Turned(70, 0, 0).At(-0.32, 0.72, 0.88), Steel.Lighter().Glossy);
        Wear(Cylinder(0.28, 0.1, 0.03).Turned(70, 0, 0).At(-0.32, 0.72, 0.87) & Above(-9), Steel.Glossy);

        // Starts 0.1 below the waist, so scrubs rather than coat show at the top of the skirt's
        // gap.
        Body.Torso.Paint(Box(0.2, 9, 9) & InFrontOf(0) & Above(Body.Waist - 0.1), Scrubs);
        // A long coat worn open: the gap in front shows which way its round hem faces.
        Skirt(LabCoat, LabCoat, hem: 0.16, radius: 0.5, pleats: 5).Carve(Box(0.26, 2, 1).At(0, 0.4, 0.5), 0.02);
        Stick(Body.Torso, Box(0.17, 0.16, 0.1, 0.03).At(Body.Torso.Shape.Front(0.17, Breast - 0.1).Position), LabCoat.Darker(0.06));
        // The pocket is 0.16 tall and centred at Breast - 0.1, so its top is at Breast - 0.02,
        // just where the pens begin.
        Stick(Body.Torso, Limb((0.14, Breast - 0.02, 0.32), (0.15, Breast + 0.12, 0.32), 0.025) + Limb((0.2, Breast - 0.02, 0.32), (0.21, Breast + 0.1, 0.32), 0.025), Blue);
        // Two tubes, one from each side of the neck, come together at x -0.12, where the chest
        // piece is added below. Move their ends and the disc together.
        var tube = Tube(0.025, (0.2, Neck - 0.02, 0.05), (0.16, Neck - 0.2, 0.26), (0.02, Breast - 0.12, 0.33), (-0.12, Breast - 0.28, 0.32))
            + Tube(0.025, (-0.2, Neck - 0.02, 0.05), (-0.18, Neck - 0.22, 0.24), (-0.12, Breast - 0.2, 0.33));
        Add(tube.Following(Body.Torso.Shape), Ink.Satin);
        Add(Cylinder(0.07, 0.04, 0.015).Turned(90, 0, 0).At(-0.12, Breast - 0.3, 0.34).Following(Body.Torso.Shape), Steel.Glossy);
        Collar(LabCoat, 0.07);
        Hang(Props.Pouch(Scrubs.Darker(0.2)), 70, 0.05);
        Wield(Bag(), Side.Left);
    }

    /// <summary>
    /// The body is 0.3 deep, so its front is at z 0.15 and the clasp, centred at 0.16, stands proud
    /// of it. Placed turns everything together.
    /// </summary>
    private static Gear Bag() => new Gear(
            Cylinder(0.2, 0.5, 0.06).Turned(90, 0, 0).Scaled(1, 1.2, 1).Within(Below(0.14), 0.04).At(0.02, -0.35, 0).Join(Box(0.5, 0.34, 0.3, 0.05).At(0.02, -0.4, 0), 0.05),
            Ink.Satin,
            (Band(-0.23, -0.2), Gold))
        .With(Ring(0.09, 0.025).Turned(0, 0, 0).Scaled(1, 1, 1).Turned(90, 0, 0).Turned(0, 90, 0).At(0.02, -0.08, 0) & Above(-0.1), Ink.Satin)
        .With(Box(0.08, 0.06, 0.05, 0.01).At(0.02, -0.2, 0.16), Gold.Glossy)
        .Placed(shape => shape.Turned(0, 90, 0).At(0, -0.12, 0));
}
