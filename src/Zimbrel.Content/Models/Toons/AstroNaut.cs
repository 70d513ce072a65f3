/*
 * Builds a figure whose head serves as the helmet, so Dress makes a visor and fittings where other
 * toons get a face. The suit's fittings follow, placed from joints in Body and sizes in Build,
 * then the pack, its hose and the flag. The hose ties body and head together: it starts at the
 * back of the torso and ends at a point worked out from the head's size.
 */
namespace Zimbrel.Content.Models;

/// <summary>A space walker in a bulky white suit under an oversized helmet with a gold visor, planting a flag.</summary>
internal sealed class AstroNaut() : Toon("Toons4/Astro Naut Big Head v1.2")
{
    private static readonly Coat Suit = new Coat(Color.Hex(0xF2F1EC)).Satin;
    private static readonly Coat Trim = new Coat(Color.Hex(0x3B66C4)).Satin;

    protected override Side PropHand => Side.Left;

    protected override void Dress()
    {
        var build = Usual with
        {
            Head = (0.66, 0.62, 0.62),
            ChestWidth = 0.4,
            BellyWidth = 0.42,
            ArmRadius = 0.14,
            LegRadius = 0.17,
            HandRadius = 0.15,
            FootLength = 0.5,
        };
        // The suit's coat goes where other toons pass a skin colour, which makes the bare head
        // white like the rest.
        Stand(build, Suit, top: Suit, trousers: Suit, shoes: Grey.Satin, gloves: Grey.Satin);
        // Slightly larger than the unit head and deepest along z, so the visor stands proud of the
        // helmet. The glint goes through OnHead too, which keeps both in the same head units.
        var visor = Body.OnHead(Sphere(1.0).Scaled(1.02, 1.02, 1.14).Within(InFrontOf(0.2), 0.1).Within(Band(-0.6, 0.55), 0.15));
        Add(visor, Gold.Glossy).Paint(Body.OnHead(Ellipsoid(0.2, 0.12, 2).Turned(0, 0, -30).At(0.35, 0.3, 0)), Yellow.Lighter(0.6).Glossy);
        Wear(Box(0.3, 0.2, 0.24, 0.06).At(-0.98, 0.35, 0) + Cylinder(0.04, 0.5).At(-0.98, 0.6, 0), Steel);
        // A radio pack on one side of the helmet, so the round bubble shows a wrong turn.
        Wear(Box(0.42, 0.62, 0.62, 0.1).At(-1.0, -0.05, -0.1), Grey.Satin);
        Wear(Cylinder((-1.2, 0.0, -0.1), (-1.26, 0.0, -0.1), 0.16, 0.02), Trim);
        // Caps the aerial, whose rod is 0.5 long about y 0.6 and so ends at 0.85.
        Wear(Sphere(0.09).At(-0.98, 0.86, 0), Red.Glossy);
        Wear(Cylinder((0.72, 0.6, 0.2), (1.02, 0.8, 0.3), 0.22, 0.04), Grey.Satin);
        Wear(Sphere(0.16).At(1.03, 0.81, 0.31), Yellow.Lighter(0.5).Glossy);
        // The hose's socket. Its y and z, -0.3 and -0.1, return as factors of the head's size
        // where the hose is laid, so move both together.
        Wear(Cylinder((0.85, -0.3, -0.1), (1.2, -0.3, -0.1), 0.24, 0.05), Trim);

        Collar(Trim, 0.12);
        var panel = Badge(Body.Torso, Box(0.34, 0.22, 0.14, 0.04), Grey.Satin);
        foreach (var (x, lamp) in new[] { (-0.09, Green), (0.09, Red) })
            Button(panel, panel.Shape.Front(x, Breast + 0.03), 0.04, lamp.Glossy);
        Stick(Body.Torso, Tube(0.035, (-0.15, Breast - 0.1, 0.3), (-0.32, Breast - 0.3, 0.35), (-0.4, Breast - 0.1, 0.25)), Trim);
        Belt(Trim, Steel, 0.14);
        Body.Arms.Paint(Band(-9, 9) & Box(9, 0.06, 9).At(0, Body.UpperArm.Position.Y + 0.06, 0), Trim);
        Add(Box(0.16, 0.16, 0.1, 0.03).At(Body.Shin.Position.X, Body.Shin.Position.Y + 0.16, Build.LegRadius + 0.02).On(Body.Thigh), Grey.Satin);
        Add(Box(0.24, 0.34, 0.16, 0.05).At(Body.Shin.Position.X + 0.1, Body.Shin.Position.Y - 0.08, 0.04).On(Body.Shin).Flipped(), Grey.Satin);
        Boots(Grey.Satin, Trim);
        var ankle = Body.Foot.Position;
        // Measured from the ankle but fixed to the shin. The box tops out 0.33 above the ankle, so
        // the steel covers its upper 0.05.
        Add(Box(0.16, 0.26, 0.24, 0.05).At(ankle + (Build.LegRadius * 1.15, 0.2, -0.02)).On(Body.Shin), Trim).Paint(Above(ankle.Y + 0.28), Steel);
        Sling(new Gear(Box(0.62, 0.7, 0.3, 0.1), Suit, (Band(0.15, 0.25), Trim)).With(Cylinder(0.08, 0.1).At(0.18, -0.4, 0) + Cylinder(0.08, 0.1).At(-0.18, -0.4, 0), Grey), 0, 0.2);
        // The air hose runs from the top of the pack, out round the shoulder and into the helmet's socket.
        var (h, pack) = (Build.Head, Body.Torso.Shape.Back(0, Breast).Position - (0, 0, 0.2));
        var socket = Body.HeadCentre + (1.12 * h.X, -0.3 * h.Y, -0.1 * h.Z);
        Add(Tube(0.055, pack + (0.22, 0.3, 0), pack + (0.42, 0.42, 0.06), socket + (0.16, -0.26, -0.1), socket + (0.04, -0.04, 0)).On(Body.Chest), Grey.Satin)
            .Paint(Stripes((0, 1, 0.3), 0.012, 0.05), Grey.Darker(0.2));
        Wield(Flag(), Side.Left);
    }

    /// <summary>
    /// Modelled upright round the pole, then turned as a whole by Placed. The cloth spans y 0.8 to
    /// 1.16, so the white band edges its bottom, and the star is cut deeper than the cloth is thick
    /// to show on both faces.
    /// </summary>
    private static Gear Flag() => new Gear(Limb((0, -0.6, 0), (0, 1.2, 0), 0.035), Steel.Glossy)
        .With(Sphere(0.06).At(0, 1.22, 0), Gold.Glossy)
        .With(Box(0.55, 0.36, 0.03, 0.01).At(0.3, 0.98, 0), Trim, (Extrude(1, 0, StarCorners(5, 0.11, 0.05)).At(0.3, 0.98, 0), White), (Band(0.8, 0.86), White))
        .Placed(shape => shape.Turned(0, 180, 0).Turned(0, 60, 0).Turned(-8, 0, -38));
}
