/*
 * Dresses a one-eyed pirate on the common Toon body. Dress calls Stand, then builds the face, with
 * an eye on one side and a patch on the other, before adding hair, hat, striped shirt and belts.
 * Hook covers one hand with a cup and a steel hook, measured from the hand that Stand has set up.
 * Tricorn returns hat and parrot as a single Gear, so they are worn and tilted together.
 */
namespace Zimbrel.Content.Models;

/// <summary>A pirate with a hook for a left hand and his parrot riding on his hat.</summary>
internal sealed class PiratePilt() : Toon("Toons2/Pirate Pilt v1.2")
{
    private static readonly Coat Felt = Ink.Satin;

    protected override double PropLean => 28;

    protected override void Dress()
    {
        var build = Usual with { BellyWidth = 0.42, LegRadius = 0.14 };
        Stand(build, 0xD79A6E, top: White, trousers: 0x3B5B8C, shoes: Cocoa);
        var r = Build.Head.X;
        Eye(Body.Skull, Body.Skull.Shape.Front(-r * 0.36, FaceLevel(0.02)), r * 0.2, Brown);
        Brows(Body.Skull, r * 0.39, FaceLevel(0.36), r * 0.36, Ink, 0.5);
        // The patch takes the eye's level and distance from the middle with the opposite sign, r *
        // 0.36 against -r * 0.36. Move the two together to keep the face even.
        Stick(Body.Skull, Ellipsoid(0.17, 0.15, 0.1).At(Body.Skull.Shape.Front(r * 0.36, FaceLevel(0.02))), Ink.Satin);
        // A radius of 1.01 in head units lays the strap just clear of the skull, and the tilt of
        // -27 degrees runs it slantwise across the head.
        Wear(Ring(1.01, 0.045).Turned(0, 0, -27).At(0, 0.2, 0), Ink);
        Nose(0.2);
        Ears();
        Smirk();
        Wear(Hairdos.Beard(0.35), Ink.Matt);
        Wear(Hairdos.Moustache(0.12), Ink.Matt);
        Wear(Hairdos.Crop, Ink.Matt);
        Wear(Tricorn());

        Body.Torso.Paint(Above(Body.Waist) & Stripes((0, 1, 0), 0.06, 0.15), Red);
        Body.Arms.Paint(Stripes((1, 0, 0), 0.05, 0.13), Red);
        Belt(Leather, Gold, 0.14);
        Baldric(Red.Darker(0.25), Side.Left, 0.12);
        Boots(Cocoa, Tan);
        Hook();
        Hang(Props.Pouch(Tan), -60);
        Wield(Props.Sabre(1.05, Red).Placed(shape => shape.Turned(0, 0, -22)));
    }

    /// <summary>A wooden cup over the left fist, from which the hook curls up.</summary>
    private void Hook()
    {
        // Sideways and forward distances below are multiples of the fist's radius, so cup and hook
        // grow with the hand. The hook's thickness and upward curl are fixed. Everything is built
        // on the side of Body.Hand.Position, and Flipped then moves it to the other hand.
        var (grip, fist) = (Body.Hand.Position + (Build.HandRadius * 0.6, 0, 0), Build.HandRadius);
        var cup = Limb(grip - (fist * 1.2, 0, 0), grip + (fist * 0.3, 0, fist * 0.3), fist * 1.1, fist * 1.45);
        Add(cup.On(Body.Hand).Flipped(), Cocoa.Satin);
        Add(Ring(fist * 1.5, 0.03).Aimed((1, 0, 0)).At(grip + (fist * 0.25, 0, fist * 0.28)).On(Body.Hand).Flipped(), Gold);
        // The path runs out to 3.4 fists and then back to 2.5 while rising by up to 0.36, which
        // closes the curl. The tube thins from 0.06 to 0.025 to make a point.
        var hook = Tube(
            (grip + (fist * 1.4, 0, fist * 0.3), 0.06), (grip + (fist * 2.6, 0.02, fist * 0.3), 0.05), (grip + (fist * 3.4, 0.18, fist * 0.3), 0.045),
            (grip + (fist * 3.1, 0.36, fist * 0.3), 0.038), (grip + (fist * 2.5, 0.34, fist * 0.3), 0.025));
        Add(hook.On(Body.Hand).Flipped(), Steel.Lighter().Glossy);
    }

    private static Gear Tricorn()
    {
        var outline = new (double X, double Y)[] { (0, -1.45), (1.35, 0.75), (-1.35, 0.75) };
        // The wall's top is at 0.28 + 0.55 / 2 = 0.555 and the hollow's floor at 1.07 - 1.2 / 2 =
        // 0.47, so the dish is less than 0.09 deep. Raising the hollow much further would leave no
        // dish.
        var wall = SmoothExtrude(0.55, 0.12, outline).Turned(90, 0, 0).At(0, 0.28, 0);
        // Only a shallow dish inside the turned-up brim, so that from behind the hat reads as felt and not as a ring.
        var hollow = SmoothExtrude(1.2, 0.1, [.. outline.Select(c => (c.X * 0.8, c.Y * 0.8))]).Turned(90, 0, 0).At(0, 1.07, 0);
        var crown = Ellipsoid(1.02, 0.95, 1.02).Within(Above(0), 0.05).At(0, 0.05, 0);
        var parrot = new Gear(Ellipsoid(0.3, 0.42, 0.3).Turned(-20, 0, 0).At(0, 1.25, 0).Join(Sphere(0.26).At(0, 1.68, 0.12), 0.1), Green.Satin,
                (Ellipsoid(0.2, 0.3, 0.2).At(0, 1.2, 0.2), Yellow), (Sphere(0.28).At(0, 1.72, 0.12) & Above(1.72) & Behind(0.15), Red))
            .With(Cone((0, 1.66, 0.3), (0, 1.56, 0.55), 0.11, 0.02), Orange.Satin)
            .With(Ellipsoid(0.1, 0.32, 0.2).Turned(-15, 0, 8).At(0.27, 1.24, -0.05).Mirrored(), Blue.Satin)
            .With(Limb((0, 1.05, -0.2), (0, 0.75, -0.55), 0.1, 0.04), Red.Satin)
            .With(Sphere(0.055).At(0.13, 1.74, 0.31).Mirrored(), Ink.Glossy)
            .Placed(shape => shape.Turned(0, 25, 0).At(-0.2, 0, -0.1));
        // Gold covers only what is above 0.5 and outside the outline at 0.9 of its size, which
        // leaves a thin edging along the brim.
        var hat = new Gear((wall - hollow).Join(crown, 0.15), Felt, (Above(0.5) - SmoothExtrude(2, 0.1, [.. outline.Select(c => (c.X * 0.9, c.Y * 0.9))]).Turned(90, 0, 0), Gold), (Extrude(0.2, 0, StarCorners(4, 0.3, 0.1)).At(0, 0.25, 1.38), White));
        // The parrot's pieces move into the hat with their own coats and paints, so the final
        // Placed tilts both. The result of With is dropped, so the loop relies on With adding to
        // hat itself.
        foreach (var (shape, coat, paints) in parrot.Pieces)
            hat.With(shape, coat, paints);
        return hat.Placed(shape => shape.Turned(-8, 0, 6).At(0, 0.62, -0.05));
    }
}
