/*
 * Dresses a strongman on the common Toon body, with a broad chest, thick arms and thin legs set in
 * the build given to Stand. Dress then adds face and hair, paints the singlet and bare skin in
 * layers, and puts extra muscle on arms and chest. Dumbbell builds the prop that Wield takes last.
 */
namespace Zimbrel.Content.Models;

/// <summary>A barrel-chested circus strongman in a spotted singlet, with a curled moustache and a huge dumbbell.</summary>
internal sealed class RumboStrong() : Toon("Toons3/Rumbo Strong v1.2")
{
    private static readonly Coat Tanned = 0xD9956A;
    private static readonly Coat Singlet = new Coat(Color.Hex(0xE8823A)).Satin;

    protected override double PropLean => 30;

    protected override void Dress()
    {
        var build = Usual with
        {
            Head = (0.5, 0.48, 0.48),
            TorsoLength = 0.9,
            ChestWidth = 0.5,
            BellyWidth = 0.38,
            ArmRadius = 0.16,
            ArmLength = 0.7,
            HandRadius = 0.17,
            LegRadius = 0.14,
        };
        Stand(build, Tanned, top: Singlet, trousers: Navy, shoes: Ink.Satin);
        Gaze(Brown, Ink, frown: 0.35, size: 0.17, browWidth: 0.44);
        Nose(0.2);
        Ears();
        Laugh(0.42);
        Wear(Hairdos.Moustache(-0.14).Scaled(1.15), Ink.Satin);
        Wear(Hairdos.Crop.Within(Above(0.25), 0.05).Join(Hairdos.Lock((-30, 70), (70, 40), 0.34), 0.08).Join(Hairdos.Lock((-20, 65), (85, 10), 0.25), 0.06)
            .Join(Hairdos.Lock((20, 55), (75, -5), 0.42), 0.08), Ink.Satin);

        Body.Torso.Paint(Above(Body.Waist) & Patches(0.13, 0.3, seed: 5), Cocoa);
        // Skin is painted over the spotted cloth above the chest line, except in a strip around x
        // -0.18. That strip keeps the singlet's colour and spots and becomes its one shoulder
        // strap, so the spots must be painted first.
        Body.Torso.Paint(Above(Breast - 0.02) - Box(0.3, 9, 9).At(-0.18, 0, 0), Tanned);
        Body.Arms.Paint(Above(-9), Tanned).Paint(Ellipsoid(0.09, 0.07, 0.05).At(Body.Forearm.Position + (-0.15, 0.05, 0.16)), Red);
        var (shoulder, elbow) = (Body.UpperArm.Position, Body.Forearm.Position);
        // The biceps sits 0.55 of the way from shoulder to elbow and belongs to the upper arm, so
        // it keeps its place when the arm's length changes.
        Add(Ellipsoid(0.16, 0.13, 0.15).At(shoulder.Toward(elbow, 0.55) + (0, 0.06, 0.08)).On(Body.UpperArm), Tanned).Mirrored();
        // The forward distance is a share of the chest's own depth, so the chest muscles stay at
        // the surface if ChestWidth or Depth changes.
        Add(Ellipsoid(0.24, 0.2, 0.12).At(0.2, Breast, Build.ChestWidth * Build.Depth * 0.85).On(Body.Chest), Tanned).Mirrored();
        Stick(Body.Torso, Body.Wrap(Band(Body.Waist - 0.1, Body.Waist + 0.1), 0.05), Gold.Satin);
        Badge(Body.Torso, Extrude(0.08, 0.02, StarCorners(5, 0.15, 0.07)).At(0, Body.Waist - Breast, 0), Red.Glossy);
        Cuffs(Red, White, flare: 1.1);
        Boots(Ink.Satin, Red);
        Wield(Dumbbell());
    }

    /// <summary>
    /// The balls reach in to 0.54 - 0.25 = 0.29 and -0.5 + 0.25 = -0.25, so the bar's ends at 0.38
    /// and -0.38 are buried in them. Each gold band is centred on its ball; move them together.
    /// </summary>
    private static Gear Dumbbell() => new Gear(Limb((0, -0.38, 0), (0, 0.38, 0), 0.055), Steel.Glossy)
        .With(Sphere(0.25).At(0, 0.54, 0) + Sphere(0.25).At(0, -0.5, 0), Ink.Glossy, (Band(-0.54, -0.46) + Band(0.5, 0.58), Gold))
        .Placed(shape => shape.Turned(0, 0, -22));
}
