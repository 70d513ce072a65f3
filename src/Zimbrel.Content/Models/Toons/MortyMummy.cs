/*
 * Dresses a bandaged mummy on the common Toon body. Dress passes its proportions to Stand first,
 * because the later steps measure the head, hand, knee and foot through Build and Body. It then
 * shapes and paints the skull, stripes the body, and hangs loose strips on separate parts, so each
 * strip belongs to the limb it dangles from. Ankh builds the hand prop by itself, and Dress hands
 * it to Wield last.
 */
namespace Zimbrel.Content.Models;

/// <summary>A mummy wound in bandages that are coming undone, with glowing eyes and a golden ankh.</summary>
internal sealed class MortyMummy() : Toon("Toons3/Morty the Mummy v1.2")
{
    private static readonly Coat Linen = new Coat(Color.Hex(0xE9DDBF)).Matt;
    private static readonly Coat Shade = new Coat(Color.Hex(0xC9B88F)).Matt;

    protected override double PropLean => 30;

    protected override void Dress()
    {
        var build = Usual with { BellyWidth = 0.33, ChestWidth = 0.3, ArmRadius = 0.105, LegRadius = 0.14 };
        Stand(build, Linen, top: Linen, trousers: Linen, shoes: Linen);
        var r = Build.Head.X;
        // Wads where the wrapping has bunched up, on one side: a round head looks the same turned.
        Body.Skull.Join(Body.OnHead(Ellipsoid(0.5, 0.45, 0.55).At(0.62, 0.42, -0.25) + Ellipsoid(0.42, 0.38, 0.5).At(-0.7, -0.45, -0.1)), 0.22);
        // The dark slit is limited to the front of the head; without InFrontOf the band would run
        // right round it. Both eyes, at levels 0.06 and 0.04, fall inside its range of -0.15 to
        // 0.28.
        Body.Skull.Paint(Band(FaceLevel(-0.15), FaceLevel(0.28)) & InFrontOf(Body.HeadCentre.Z + 0.2), Ink);
        Eye(Body.Skull, Body.Skull.Shape.Front(r * 0.36, FaceLevel(0.06)), r * 0.15).Paint(Above(-9), Yellow.Glossy);
        Eye(Body.Skull, Body.Skull.Shape.Front(-r * 0.34, FaceLevel(0.04)), r * 0.13).Paint(Above(-9), Yellow.Glossy);
        foreach (var part in new[] { Body.Skull, Body.Torso, Body.Arms, Body.Legs, Body.Hands })
            part.Paint(Stripes((0.25, 1, 0.1), 0.025, 0.11), Shade);
        // These two bands go on after the striping loop, so they stay plain linen and stand out
        // from the shaded windings.
        Wear(Ring(0.88, 0.08).Turned(0, 0, 14).At(0, 0.36, 0) + Ring(0.9, 0.07).Turned(8, 0, -10).At(0, -0.45, 0), Linen);

        // A loose end that lies on the back of the head and hangs down onto the neck.
        var tail = Tube(((-0.25, 0.5, -0.88), 0.08), ((-0.55, 0.15, -0.9), 0.085), ((-0.6, -0.4, -0.76), 0.08), ((-0.4, -0.85, -0.44), 0.07),
            ((-0.3, -1.3, -0.42), 0.05));
        Wear(tail, Linen).Paint(Stripes((0, 1, 0), 0.01, 0.2), Shade);
        var hand = Body.Hand.Position;
        // Points are offsets from the hand, so the strip follows a change of arm length. Flipped
        // puts it on the side opposite Body.Hand.Position, while the shin's strip below is not
        // flipped.
        Add(Tube(((hand.X - 0.18, hand.Y, 0), 0.06), ((hand.X - 0.05, hand.Y - 0.25, 0.05), 0.055), ((hand.X + 0.02, hand.Y - 0.55, 0.1), 0.04))
            .On(Body.Forearm).Flipped(), Linen);
        Add(Tube(((0.2, Body.Waist + 0.1, 0.3), 0.05), ((0.3, Body.Waist - 0.15, 0.33), 0.055), ((0.28, Body.Waist - 0.45, 0.3), 0.04))
            .On(Body.Hips), Shade);
        var (knee, foot) = (Body.Shin.Position, Body.Foot.Position);
        Add(Tube(((knee.X + 0.1, knee.Y - 0.05, 0.1), 0.05), ((knee.X + 0.2, knee.Y - 0.25, 0.12), 0.055), ((foot.X + 0.22, foot.Y + 0.05, 0.15), 0.045))
            .On(Body.Shin), Linen);
        Wield(Ankh());
    }

    /// <summary>
    /// Placed works in order: scaling by 0.8 and dropping by 0.2 put the stem's foot at -0.7 * 0.8
    /// - 0.2 = -0.76, and only then is the ankh turned and leaned about the origin.
    /// </summary>
    private static Gear Ankh() => new Gear(
            Limb((0, -0.7, 0), (0, 0.72, 0), 0.05)
                + Limb((-0.24, 0.72, 0), (0.24, 0.72, 0), 0.055)
                + Ring(0.15, 0.05).Scaled(1, 1.35, 1).Turned(90, 0, 0).At(0, 0.98, 0),
            Gold.Glossy,
            (Band(-0.72, -0.6), Teal))
        .With(Sphere(0.07).At(0, 0.72, 0.04), Teal.Glossy)
        .Placed(shape => shape.Scaled(0.8).At(0, -0.2, 0).Turned(0, 70, 0).Turned(0, 0, -18));
}
