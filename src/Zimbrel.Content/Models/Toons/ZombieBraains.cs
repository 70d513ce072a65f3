/*
 * Builds a ragged zombie with an open skull. Dress runs Stand first, sets the face in proportion
 * to the head's width r, cuts the top off the skull and fills it with a brain, then tears the
 * clothes and ends with the gear from Shovel. Damage to the clothes is made in two ways: skin
 * colour painted over the cloth, and notches carved out of its edges.
 */
namespace Zimbrel.Content.Models;

/// <summary>A big shambling zombie whose brain shows through the top of his head, dragging the shovel he dug himself out with.</summary>
internal sealed class ZombieBraains() : Toon("Toons4/Zombie Braains v1.2")
{
    private static readonly Coat Rot = 0x8DB07A;
    private static readonly Coat Rags = 0x7D6A8E;

    protected override void Dress()
    {
        var build = Usual with
        {
            Head = (0.52, 0.5, 0.5),
            TorsoLength = 0.9,
            ChestWidth = 0.44,
            BellyWidth = 0.42,
            ArmLength = 0.72,
            ArmRadius = 0.13,
            LegRadius = 0.15,
        };
        Stand(build, Rot, top: Rags, trousers: 0x4E5B6E, shoes: Cocoa);
        var r = Build.Head.X;
        // The eyes differ on purpose in size and height: with r = 0.52 this one measures about
        // 0.135 and the next about 0.062.
        Eye(Body.Skull, Body.Skull.Shape.Front(r * 0.36, FaceLevel(0)), r * 0.26, Yellow);
        Eye(Body.Skull, Body.Skull.Shape.Front(-r * 0.38, FaceLevel(-0.05)), r * 0.12);
        Brows(Body.Skull, r * 0.4, FaceLevel(0.4), r * 0.34, Ink, 0.4);
        Nose(0.13);
        Ears();
        Grin(Body.Skull, FaceLevel(-0.4), r * 0.5);
        Stick(Body.Skull, Box(0.07, 0.09, 0.05, 0.01).At(Body.Skull.Shape.Front(0.05, FaceLevel(-0.43))), White);

        // Seven lobes run from x = -0.48 to 0.48, tilting from -42 to 42 degrees and dropping from
        // 0.86 in the middle to 0.77 at the ends, which gives the brain its dome.
        var brain = Blend(0.04, 7, i => Ellipsoid(0.26, 0.2, 0.55).Turned(0, 0, 14 * (i - 3)).At(0.16 * (i - 3), 0.86 - 0.03 * Math.Abs(i - 3), -0.05));
        var lid = Beyond((0, 0.55, 0), (0.35, 1, 0.25));
        // The cut follows a slanting plane, and its lining colours the inside. The plane is in
        // head coordinates, hence OnHead.
        Body.Skull.Carve(Body.OnHead(lid & Sphere(1.2)), 0.06, lining: Rot.Darker(0.3));
        Wear(brain.Turned(0, 0, -12).At(0.05, -0.02, 0.05).Within(Sphere(1.05), 0.05), Pink.Satin).Paint(Body.OnHead(Box(0.05, 2, 3) + Stripes((1, 0, 0.5), 0.03, 0.16).Bent(0.4)), Pink.Darker(0.25));
        Stick(Body.Skull, Body.Skull.Shape.Line(0.015, (-0.4, FaceLevel(0.5)), (-0.2, FaceLevel(0.25))), Ink);

        // The boxes are deep enough to pass right through the body, so InFrontOf and Behind hold
        // each hole to one side.
        Body.Torso.Paint(Box(0.16, 0.2, 2).At(0.18, Body.Waist + 0.2, 0) & InFrontOf(0), Rot).Paint(Box(0.14, 0.12, 2).At(-0.12, Breast, 0) & Behind(0), Rot);
        var tatters = Group(7, i => Prism(3, (0, Body.Waist - 0.12, 0), (0, Body.Waist + 0.05, 0), 0.08, 0.01).At(Build.BellyWidth, 0, 0).Turned(0, 52 * i, 0));
        Body.Torso.Carve(tatters, 0.01);
        BareArms(0.45);
        Body.Legs.Paint(Below(Body.Shin.Position.Y + 0.02), Rot);
        var shin = Body.Shin.Position;
        // The notches turn about the shin, not the origin, because the leg stands off centre. At
        // 1.1 leg radii they sit just within the cuff's 1.12 and so cut its rim.
        Add(Limb(shin + (0, 0.1, 0), shin - (0, 0.06, 0), Build.LegRadius * 1.12).Carve(Group(4, i => Prism(3, shin - (0, 0.1, 0), shin + (0, 0.04, 0), 0.07, 0.01).At(Build.LegRadius * 1.1, 0, 0).Turned(0, 90 * i + 20, 0, shin)), 0.01).On(Body.Shin), 0x4E5B6E);
        // Flipped puts this longer trouser leg on the other shin, which is why its patch is placed
        // at -shin.X.
        Add(Limb(shin, (shin.X, 0.16, shin.Z), Build.LegRadius * 1.12).On(Body.Shin).Flipped(), 0x4E5B6E)
            .Paint(Box(0.14, 0.14, 1).At(-shin.X, 0.35, 0.2), Rags.Darker(0.2));
        Add(Ellipsoid(0.2, 0.16, 0.18).At(0.16, Breast + 0.12, -0.16).On(Body.Chest), Rags);
        Wield(Shovel());
    }

    /// <summary>
    /// The blade's outline ends at -0.55 and is lowered by 0.4, so its tip is at -0.95 and the
    /// brown below -0.8 covers just the end.
    /// </summary>
    private static Gear Shovel() => new Gear(Limb((0, -0.35, 0), (0, 0.55, 0), 0.045), Brown, (Above(0.45), Ink))
        .With(Cylinder(0.1, 0.12, 0.03).Turned(0, 0, 90).At(0, 0.6, 0), Ink)
        .With(SmoothExtrude(0.05, 0.02, (0, 0.05), (0.2, 0), (0.24, -0.35), (0, -0.55), (-0.24, -0.35), (-0.2, 0)).At(0, -0.4, 0), Steel.Darker(0.2),
            (Below(-0.8), Brown.Darker(0.3)))
        .Placed(shape => shape.Turned(0, 80, 0).At(0, 0.1, 0));
}
