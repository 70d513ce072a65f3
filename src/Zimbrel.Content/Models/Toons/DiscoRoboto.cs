namespace Zimbrel.Content.Models;

/// <summary>A chrome robot with a box head and a screen for a face, in flared trousers and a wide collar, holding up a mirror ball.</summary>
internal sealed class DiscoRoboto() : Toon("Toons5/Disco Roboto v1.2")
{
    private static readonly Coat Chrome = Steel.Glossy;
    private const double HeadLift = 0.3;

    private static readonly Coat Suit = new Coat(Color.Hex(0xB23AC2)).Glossy;

    protected override void Dress()
    {
        var build = Usual with { Head = (0.5, 0.45, 0.46), BellyWidth = 0.36, ChestWidth = 0.36, ArmRadius = 0.1, LegRadius = 0.13 };
        Stand(build, Chrome, top: Suit, trousers: Suit, shoes: Gold.Glossy, gloves: Chrome);
        // Wider than deep, with the screen bulging in front and a tuning dial on one side: a cube looks the same turned.
        // The box sits high on the head bone to show a neck; the skull is trimmed to stay inside it.
        var head = Body.Skull.Carve(Body.OnHead(Below(-0.5) + Behind(-0.7)))
            .Join(Body.OnHead(Raised(Box(2.4, 1.9, 1.8, 0.4).At(0, 0.05, 0).Join(Box(1.9, 1.3, 0.5, 0.15).At(0, 0.1, 0.9), 0.05))));
        head.Paint(Body.OnHead(Raised(Box(1.6, 1.0, 1, 0.2).At(0, 0.1, 1.15))), Ink.Glossy);
        Wear(Raised(Ellipsoid(0.22, 0.16, 0.1).At(0.38, 0.22, 1.19).Mirrored()), Sky.Glossy);
        Wear(Raised(Tube(0.05, (-0.4, -0.2, 1.2), (0, -0.28, 1.21), (0.4, -0.2, 1.2))), Sky.Glossy);
        Wear(Raised(Cylinder((1.15, 0, 0), (1.35, 0, 0), 0.28, 0.05).Mirrored()), Gold.Glossy);
        Wear(Raised(Cylinder((1.3, 0.1, 0.1), (1.7, 0.1, 0.1), 0.32, 0.06)), Gold.Glossy);
        Wear(Raised(Box(0.12, 0.5, 0.1, 0.03).At(1.74, 0.1, 0.1)), Red.Glossy);
        Wear(Raised(Tube(0.05, (0.3, 0.9, 0), (0.4, 1.3, 0), (0.7, 1.5, 0))), Steel);
        Wear(Raised(Sphere(0.16).At(0.72, 1.52, 0)), Red.Glossy);
        // A loudspeaker set to one side of the back of the head.
        var speaker = Wear(Raised(Cylinder((-0.45, 0.05, -0.8), (-0.45, 0.05, -1.08), 0.42, 0.06)), Charcoal.Satin);
        speaker.Paint(Body.OnHead(Raised(Group(3, i => Ring(0.1 + 0.11 * i, 0.025).Turned(90, 0, 0).At(-0.45, 0.05, -1.08)))), Steel.Glossy);
        // A ribbed neck from the collar up into the box.
        var neck = Cylinder((0, -1.5, -0.05), (0, -0.45, -0.05), 0.3, 0.05) + Group(2, i => Ring(0.33, 0.06).At(0, -1.05 + 0.3 * i, -0.05));
        Wear(Raised(neck), Steel.Satin);

        var collar = Group(2, i => Hull((0, Neck - 0.02, 0.18), (0.3, Neck - 0.05, 0.2), (0.42, Neck - 0.35, 0.22), (0.08, Neck - 0.25, 0.28))).Mirrored();
        Add(collar.Following(Body.Torso.Shape), White.Glossy);
        Body.Torso.Paint(Box(0.09, 0.5, 2).At(0, Breast - 0.25, 0) & InFrontOf(0), Chrome);
        Belt(Gold.Glossy, Chrome, 0.12);
        var (knee, foot) = (Body.Shin.Position, Body.Foot.Position);
        var flares = Add(Cone(knee, foot + (0, 0.05, 0), Build.LegRadius * 0.95, Build.LegRadius * 1.9).On(Body.Shin), Suit).Mirrored();
        // A gold stripe painted down the outside of each leg and flare, flush with the cloth.
        var stripe = Box((Math.Abs(Body.Thigh.Position.X) + Build.LegRadius * 0.4, -5, -0.04), (5, Body.Waist - 0.06, 0.04)).Mirrored();
        foreach (var cloth in new[] { flares, Body.Legs })
            cloth.Paint(stripe, Gold.Glossy);
        // The power lead runs from the small of his back and trails on the floor to a plug.
        var back = Body.Torso.Shape.Back(0.1, Body.Waist - 0.08).Position;
        var plug = back with { X = back.X + 0.55, Y = 0.05, Z = back.Z + 0.05 };
        var lead = Tube(0.035, back + (0, 0, 0.04), back + (0.08, -0.2, -0.15), (back.X + 0.25, 0.25, back.Z - 0.35), (back.X + 0.4, 0.04, back.Z - 0.3), plug);
        Add(lead.On(Body.Hips), Ink.Satin);
        Add((Box(0.16, 0.1, 0.2, 0.03).At(plug + (0.02, 0, 0.08)) + Group(2, i => Box(0.02, 0.04, 0.1).At(plug + (-0.03 + 0.1 * i, 0, 0.22)))).On(Body.Hips), White.Glossy);
        // A mirror ball: rows of square tiles between dark grout.
        var (centre, radius) = ((Xyz)(0.02, 0.38, 0), 0.3);
        // Plain caps at the poles, where the meridians would crowd into a dark knot.
        var grout = (Stripes((0, 1, 0), 0.012, 0.07) + Group(12, i => Box(0.012, 2, 2).Turned(0, 180.0 / 12 * i, 0))) & Band(-0.25, 0.25);
        // Held up out to the side and ahead, clear of his screen.
        Shape Up(Shape shape) => Body.Held(shape.Turned(-28, 0, -18));
        Add(Up(Sphere(radius).At(centre) + Limb((0.02, 0, 0), (0.02, 0.1, 0), 0.04)), Chrome.Lighter(0.5)).Detail(1.5)
            .Paint(Up(grout.At(centre)), Ink.Satin);
    }

    private static Shape Raised(Shape shape) => shape.At(0, HeadLift, 0);
}
