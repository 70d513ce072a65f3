/*
 * Builds one figure in Dress, from face and ponytail down through the spotted dress to unmatched
 * socks, and then hands over the lollipop. The skirt is kept in a variable because the spots are
 * painted on it and on the torso in one loop, after both exist. Bow and ponytail are built from a
 * few named points or pieces, so each can be moved as a unit. Lollipop returns its own Gear.
 */
namespace Zimbrel.Content.Models;

/// <summary>A cheerful girl with a side ponytail and a spotted sundress, holding a swirly lollipop as big as her head.</summary>
internal sealed class GirleGirl() : Toon("Toons3/Girle Girl v1.6")
{
    private static readonly Coat Chestnut = 0x7A4A2A;
    private static readonly Coat Sunny = new Coat(Color.Hex(0xF6C445)).Satin;

    protected override double PropLean => 30;

    protected override void Dress()
    {
        var build = Usual with { BellyWidth = 0.29, ChestWidth = 0.27, LegRadius = 0.115, ArmRadius = 0.09, Head = (0.56, 0.54, 0.53) };
        Stand(build, Peach, top: Sunny, trousers: Peach, shoes: Red.Glossy);
        Gaze(0x3E8E5A, Chestnut, frown: -0.2, size: 0.22, browWidth: 0.3);
        Nose(0.08);
        Blushes();
        Laugh(0.36);
        // The remainder staggers the freckles: x 0.24 gives 2.4 % 2 = 0.4 and a rise of 0.012, x
        // 0.17 gives 1.7 and 0.051, so the inner pair sits higher. Abs makes both cheeks alike.
        Body.Skull.Paint(Group(from x in new[] { -0.24, -0.17, 0.17, 0.24 } select Sphere(0.018).At(Body.Skull.Shape.Front(x, FaceLevel(-0.22 + 0.03 * Math.Abs(x * 10 % 2))).Position)), Brown);

        Xyz root = (-0.7, 0.75, -0.25), tip = (-1.55, -0.35, -0.35);
        Wear(Hairdos.Crop.Join(Hairdos.Fringe.Flipped(), 0.05), Chestnut.Satin);
        // The radius swells from 0.3 to 0.42 before tapering to 0.08. The points are offsets from
        // root and tip, so moving those two reshapes the whole tail.
        Wear(Tube((root, 0.3), (root + (-0.55, 0.05, -0.05), 0.42), (tip + (0.1, 0.4, 0), 0.32), (tip, 0.08)), Chestnut.Satin);
        Wear(Ring(0.24, 0.12).Aimed((-1, 0.2, 0)).At(root + (-0.1, 0, 0)), Pink.Satin);

        BareArms(0.3);
        var skirt = Skirt(Sunny, White, hem: 0.48, radius: 0.46, pleats: 11);
        // Small spheres centred on scattered surface points leave round spots where they cut the
        // cloth. Above(0.56) keeps their centres clear of the hem at 0.48.
        foreach (var (part, count) in new[] { (skirt, 26), (Body.Torso, 16) })
            part.Paint(Group(from spot in part.Shape.Scatter(count, Above(0.56)) select Sphere(0.045).At(spot.Position)), White);
        Add(Ellipsoid(0.1, 0.07, 0.05).At(0.1, Breast + 0.15, 0.2).Mirrored().On(Body.Chest) + Sphere(0.045).At(0, Breast + 0.15, 0.22).On(Body.Chest), Pink.Satin);
        var bow = Ellipsoid(0.16, 0.09, 0.06).Turned(0, 0, 25).At(0.13, 0, 0).Mirrored().Join(Sphere(0.06), 0.02)
            .Join(Limb((0, 0, 0), (0.05, -0.25, 0.02), 0.04, 0.03) + Limb((0, 0, 0), (-0.08, -0.22, 0.02), 0.04, 0.03), 0.02);
        Stick(Body.Torso, Body.Wrap(Band(Body.Waist - 0.04, Body.Waist + 0.04), 0.03), Pink.Satin);
        // The bow was modelled at the origin, facing forward; it is turned before being moved, so
        // it pivots about its own knot.
        Add(bow.Turned(0, -60, 0).At(-Build.BellyWidth + 0.02, Body.Waist, -0.12).On(Body.Hips), Pink.Satin);
        Add(Box(0.2, 0.2, 0.16, 0.06).Turned(-10, 62, 0).At(0.36, 0.62, 0.2), Pink.Satin).Paint(Above(0.68), White.Matt);
        Body.Legs.Paint(Below(0.2), White);
        // One sock pulled up, one slipped down: the legs can't be told apart otherwise.
        var (ankle, knee) = (Body.Foot.Position + (0, 0.1, 0), Body.Shin.Position);
        Add(Ring(Build.LegRadius * 1.05, 0.05).At(ankle.Toward(knee, 0.75)).On(Body.Shin), White.Matt);
        Add(Ring(Build.LegRadius * 1.1, 0.06).At(ankle).On(Body.Shin).Flipped(), White.Matt);
        // The pulled-up sock ends at 0.75 of the way to the knee, where the first ring forms its
        // cuff; keep the two shares equal.
        Add(Limb(ankle, ankle.Toward(knee, 0.75), Build.LegRadius * 1.06).On(Body.Shin), White.Matt).Paint(Stripes((0, 1, 0), 0.02, 0.07), Pink);
        Wield(Lollipop());
    }

    /// <summary>
    /// The spiral's radius grows by 0.008 a step, reaching 0.312 at the last index, 39, inside the
    /// disc's 0.36. At 0.4 radians a step that is about two and a half turns.
    /// </summary>
    private static Gear Lollipop()
    {
        // A spiral band through the whole disc, so that it shows on both faces.
        var swirl = Tube(0.035, [.. Enumerable.Range(0, 40).Select(i => (Xyz)(Math.Cos(i * 0.4) * 0.008 * i, Math.Sin(i * 0.4) * 0.008 * i, 0))]).Scaled(1, 1, 3);
        return new Gear(Limb((0, -0.5, 0), (0, 0.25, 0), 0.05, 0.04), White.Satin)
            .With(Cylinder(0.36, 0.1, 0.04).Turned(90, 0, 0).At(0, 0.5, 0), Pink.Glossy, (swirl.At(0, 0.5, 0), White.Glossy))
            .Placed(shape => shape.Turned(0, 80, 0).Turned(0, 0, -20));
    }
}
