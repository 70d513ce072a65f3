/*
 * Models a hovering bee and its one looping animation. Describe sets up a body bone with a pair of
 * wing bones hanging from it, then attaches the shapes, all written in whole-model coordinates.
 * The loop moves the bones by name, so the wings beat on their own while also following the body's
 * bob.
 */
namespace Zimbrel.Content.Models;

/// <summary>A plump bee in a little crown, hovering with a honey dipper held like a sceptre.</summary>
internal sealed class FantasyBee() : Model("vA/FantasyBee")
{
    private const string Wing = nameof(Wing);
    private const string Body = "Thorax";

    private static readonly Coat Fuzz = Yellow.Mixed(Orange, 0.15).Matt;
    private static readonly Coat Stripe = Ink.Matt;

    protected override void Describe()
    {
        var body = Bone(Body, Root, (0, 1.0, 0));
        var wing = BonePair(Wing, body, (0.25, 1.45, -0.15));

        // A head, a fuzzy thorax and a striped abdomen that hangs back and down to its sting.
        var abdomen = Ellipsoid(0.55, 0.52, 0.62).Turned(-25, 0, 0).At(0, 0.82, -0.45);
        var thorax = Sphere(0.42).At(0, 1.15, 0.12);
        // The three slabs share the abdomen's -25 tilt. Clipping them to z behind -0.15 keeps the
        // black off the front of the thorax, which is fused into the same part.
        var torso = Add(Blend(0.12, abdomen, thorax).On(body), Fuzz)
            .Paint(Group(3, i => Box(3, 0.13, 3).Turned(-25, 0, 0).At(0, 0.98 - 0.28 * i, -0.45 - 0.13 * i)) & Behind(-0.15), Stripe);
        Add(Cone((0, 0.5, -0.95), (0, 0.3, -1.2), 0.07).On(body), Ink);
        // The right foreleg ends at (0.4, 0.7, 0.5), exactly where the dipper's shaft starts, so
        // move both together.
        Add(Tube(0.05, (0.25, 1.05, 0.25), (0.42, 0.85, 0.38), (0.4, 0.7, 0.5)).On(body), Ink).Mirrored();
        Add(Tube(0.045, (0.3, 0.85, -0.1), (0.45, 0.55, 0.0), (0.42, 0.35, 0.1)) + Tube(0.045, (0.25, 0.75, -0.35), (0.38, 0.45, -0.4), (0.35, 0.28, -0.3)), Ink).Mirrored();

        var skull = Sphere(0.36).At(0, 1.55, 0.38);
        var head = Add(skull.On(body), Fuzz);
        Eyes(head, x: 0.15, y: 1.6, radius: 0.12, Navy);
        Smile(head, 1.42, 0.16);
        Cheeks(head, 0.24, 1.46, 0.06);
        Add(Tube(0.03, (0.1, 1.85, 0.4), (0.2, 2.1, 0.45), (0.32, 2.18, 0.5)) + Sphere(0.07).At(0.33, 2.2, 0.51), Ink).Mirrored();

        // A small gold crown, set at a tilt.
        var crown = Lathe((0.18, 0), (0.2, 0.16), (0, 0.16)).Carve(Group(5, i => Sphere(0.07).At(0.2, 0.17, 0).Turned(0, 72 * i + 36, 0)));
        // The gems repeat the crown's tilt and offset, and must change with them. They sit at
        // multiples of 72 degrees, halfway between the notches at 72 * i + 36, so each is under a
        // point.
        Add(crown.Turned(0, 0, -14).At(-0.05, 1.86, 0.34).On(body), Gold).Paint(Group(5, i => Sphere(0.025).At(0.2, 0.06, 0).Turned(0, 72 * i, 0)).Turned(0, 0, -14).At(-0.05, 1.86, 0.34), Red.Glossy);

        // The honey dipper in its right hand, dripping.
        var dipper = Limb((0.4, 0.7, 0.5), (0.55, 1.35, 0.6), 0.035) + Lathe((0.06, 0), (0.11, 0.05), (0.11, 0.1), (0.07, 0.12), (0.11, 0.14), (0.11, 0.2), (0.06, 0.25)).Aimed((0.15, 0.65, 0.1)).At(0.55, 1.32, 0.6);
        Add(dipper.On(body), Tan.Glossy);
        Add(Ellipsoid(0.09, 0.13, 0.09).At(0.62, 1.42, 0.62).Join(Limb((0.62, 1.42, 0.62), (0.63, 1.25, 0.64), 0.035), 0.04).On(body), Orange.Mixed(Yellow, 0.4).Glossy);

        var blade = Ellipsoid(0.5, 0.05, 0.24).Turned(0, 20, 25).At(0.6, 1.65, -0.3) + Ellipsoid(0.34, 0.045, 0.16).Turned(0, 45, 10).At(0.55, 1.45, -0.48);
        Add(blade.On(wing), White.Mixed(Sky, 0.3).Glossy).Paint(Tube(0.02, (0.25, 1.45, -0.15), (0.8, 1.78, -0.5)), Sky.Darker(0.2)).Mirrored();

        // Three wingbeats fit one bob. Whole numbers of waves make the loop's end meet its start,
        // and the quarter-wave shift tips the body most as it passes mid-height.
        Loop("Idle", 0.6, (pose, t) => pose.Move(Body, 0, 0.08 * Wave(t), 0).Turn(Body, 3 * Wave(t, 1, 0.25), 0, 0).TurnBoth(Wing, 0, 0, 28 * Wave(t, 3)));
    }
}
