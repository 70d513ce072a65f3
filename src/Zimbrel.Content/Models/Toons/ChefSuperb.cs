/*
 * Builds a stout cook whose belly, wider than his chest, governs the clothes hung on it. Dress
 * stands the figure up, adds the face and hat, then layers jacket, scarf, apron, cloth and spoon.
 * The toque and ladle are modelled round their own origins by helper methods and set at an angle
 * by Placed.
 */
namespace Zimbrel.Content.Models;

/// <summary>A proud chef with a tall puffed hat, a double-breasted jacket and a neckerchief, holding out his ladle.</summary>
internal sealed class ChefSuperb() : Toon("Toons5/Chef Superb v1.3")
{
    private static readonly Coat Whites = new Coat(Color.Hex(0xFBF8F1)).Satin;

    protected override double PropLean => 30;

    protected override void Dress()
    {
        var build = Usual with { BellyWidth = 0.5, ChestWidth = 0.38, Depth = 0.9, ArmRadius = 0.12, LegRadius = 0.15 };
        Stand(build, Peach, top: Whites, trousers: Ink, shoes: Ink.Satin);
        Gaze(Blue, Brown, frown: -0.2, size: 0.15, browWidth: 0.4);
        Nose(0.22);
        Ears();
        Blushes();
        Smirk();
        Wear(Hairdos.Moustache(-0.2).Scaled(1.25, 1.1, 1), Brown.Satin);
        Wear(Hairdos.Crop, Brown);
        Wear(Hairdos.Lock((-70, 30), (-95, -35), 0.3), Brown);
        Wear(Toque());

        // Stripes along two axes are joined into one region, which gives a white check over the
        // ink trousers.
        Body.Legs.Paint(Stripes((1, 0, 0), 0.04, 0.12) + Stripes((0, 1, 0), 0.04, 0.12), White);
        Body.Torso.Paint(Below(Body.Waist + 0.02), Whites);
        // Two columns of three; Front looks up the torso's surface for each, so the buttons follow
        // the curve of the belly.
        foreach (var x in new[] { -0.14, 0.1 })
            foreach (var y in new[] { 0.1, 0.3, 0.5 })
                Button(Body.Torso, Body.Torso.Shape.Front(x, Body.Waist + y), 0.035, Ink.Satin);
        var scarf = Ring(Build.ChestWidth * 0.45 + 0.06, 0.07).Turned(10, 0, 0).At(0, Neck - 0.04, 0)
            + Prism(3, (0, Neck - 0.08, 0.22), (0.06, Neck - 0.3, 0.3), 0.1, 0.02);
        Add(scarf.On(Body.Chest), Red.Satin);
        var apron = Box(0.5, 0.62, 0.05, 0.03).At(0, Body.Waist - 0.3, 0);
        Stick(Body.Torso, Body.Wrap(Band(Body.Waist - 0.05, Body.Waist + 0.05), 0.04), Whites.Darker(0.05));
        // The forward offset comes from the belly: 0.5 * 0.9 * 0.9 = 0.405. The pocket uses the
        // same product plus 0.04 and the same lean, so it stays just ahead of the apron.
        Add(apron.At(0, 0, Build.BellyWidth * Build.Depth * 0.9).Leaning(0, -0.25).On(Body.Hips), White.Matt);
        Add(Box(0.24, 0.55, 0.14, 0.05).Turned(0, -70, 0).At(-Build.BellyWidth - 0.05, Body.Waist - 0.3, 0.1).On(Body.Hips), Sky.Matt)
            .Paint(Stripes((0, 1, 0), 0.03, 0.12), Blue);
        // A wooden spoon in the apron pocket, off to one side.
        var pocket = Box(0.2, 0.18, 0.1, 0.03).At(0.15, Body.Waist - 0.36, Build.BellyWidth * Build.Depth * 0.9 + 0.04).Leaning(0, -0.25);
        Add(pocket.On(Body.Hips), White.Matt.Darker(0.08));
        // The handle starts 0.03 below the pocket's top edge, which lies at the waist less 0.27,
        // so the spoon seems to stand in it.
        var spoon = Limb((0.19, Body.Waist - 0.3, 0.5), (0.24, Body.Waist + 0.02, 0.5), 0.03) + Ellipsoid(0.09, 0.13, 0.05).At(0.25, Body.Waist + 0.12, 0.5);
        Add(spoon.On(Body.Hips), Tan.Satin);
        Wield(Ladle());
    }

    /// <summary>
    /// Five puffs at 72 degree steps close the ring, with heights alternating between 1.15 and
    /// 1.23; the last and first are both low, as five is odd. The middle sphere fills the hole they
    /// leave.
    /// </summary>
    private static Gear Toque() => new Gear(
            Cylinder(0.95, 0.9, 0.1).At(0, 0.45, 0).Join(Blend(0.2, 5, i => Sphere(0.5).At(0.5, 1.15 + 0.08 * (i % 2), 0).Turned(0, 72 * i, 0)), 0.2)
                .Join(Sphere(0.55).At(0, 1.3, 0), 0.2),
            Whites,
            (Band(-0.1, 0.25), White.Darker(0.08)))
        .Placed(shape => shape.Turned(-8, 0, -18).At(0.3, 0.45, -0.05));

    /// <summary>
    /// The bowl is halved by Below(0) while still centred on the origin, so that cut must come
    /// before At moves it to the handle's end.
    /// </summary>
    private static Gear Ladle() => new Gear(Limb((0, -0.25, 0), (0, 0.7, 0), 0.035), Steel.Glossy)
        .With(Sphere(0.22).Within(Below(0), 0.03).Shell(0.04).At(0.14, 0.78, 0).Join(Limb((0, 0.7, 0), (0.08, 0.8, 0), 0.035), 0.02), Steel.Glossy)
        .With(Limb((0, -0.25, 0), (0, 0.15, 0), 0.05), Ink.Satin)
        .Placed(shape => shape.Turned(0, 90, 0).Turned(0, 0, -34));
}
