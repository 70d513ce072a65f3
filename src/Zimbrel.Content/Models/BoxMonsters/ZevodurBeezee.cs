/*
 * Builds the bee around a single blended body of ball, rump and sting, which Hatch must receive
 * before any paint or face is applied. Wings and flower are separate parts: the wings hang on
 * their own bone from a shared root point, and the flower is made upright and passed piece by
 * piece through Held, which gives all of them the same lean and fist.
 */
namespace Zimbrel.Content.Models;

/// <summary>A round, striped bumblebee with a stinger behind, buzzing wings and a daisy that it has picked.</summary>
internal sealed class ZevodurBeezee() : MouldedZevodur("BoxMonsters3/Zevodur Beezee")
{
    private static readonly Coat Fuzz = 0xF7C531;

    protected override void Describe()
    {
        Xyz frame = (1.3, 1.0, 1.0);
        var ball = Ellipsoid(0.7, 0.62, 0.6).At(0, 0.92, 0.06);
        var rump = Ellipsoid(0.52, 0.5, 0.52).At(0.06, 0.8, -0.5);
        var sting = Cone((0.08, 0.72, -0.9), (0.14, 0.62, -1.28), 0.13);
        var bee = Hatch(frame, Blend(0.12, ball, rump).Join(sting, 0.05), hide: Fuzz.Matt, limbs: Ink.Satin, limb: 0.12);
        // The sting is part of the body, so paint colours it too: stripes stop at z = 0.15 to
        // spare the face, and the second coat covers everything behind z = -1.02, including the
        // sting's end at -1.28.
        Body.Paint(Stripes((0, 1, -0.45), 0.13, 0.3) & Behind(0.15), Ink.Matt).Paint(Behind(-1.02), Ink.Satin);
        Stare(0.28, 1.08, 0.17, Cocoa);
        bee.Maw(y: 0.82, width: 0.44, height: 0.17, teeth: 0);
        Cheeks(Body, 0.47, 0.86, 0.09, Orange.Lighter(0.2));

        var feeler = Tube(((0.16, 1.46, 0.22), 0.045), ((0.24, 1.72, 0.32), 0.04), ((0.4, 1.86, 0.4), 0.035));
        Wear(feeler + Sphere(0.085).At(0.42, 1.87, 0.41), Ink.Satin);
        var bent = Tube(((-0.16, 1.46, 0.22), 0.045), ((-0.22, 1.74, 0.26), 0.04), ((-0.16, 1.84, 0.42), 0.035));
        Wear(bent + Sphere(0.085).At(-0.15, 1.82, 0.47), Ink.Satin);

        // Hinge and wing shapes are all measured from this point, so moving it carries the wings
        // along without detaching them.
        Xyz root = (0.22, 1.36, -0.3);
        var wing = Wings(root, 14);
        var big = Ellipsoid(0.5, 0.06, 0.3).Turned(0, 25, 52).At(root + (0.3, 0.36, -0.1));
        var small = Ellipsoid(0.34, 0.05, 0.2).Turned(0, 40, 24).At(root + (0.3, 0.08, -0.28));
        Add((big + small).On(wing), Sky.Lighter(0.65).Glossy).Paint((big.Shell(0.05) + small.Shell(0.05)).On(wing), Sky.Darker(0.1)).Mirrored();

        Add(Held(Limb((0, -0.2, 0), (0, 0.74, 0), 0.04)), Green);
        Add(Held(Ellipsoid(0.15, 0.035, 0.07).At(0.13, 0, 0).Turned(0, 0, 35).At(0.02, 0.18, 0)), Green);
        // A petal reaches from 0.04 to 0.44 off the axis before it is repeated ten times; the
        // orange centre, 0.12 in radius, hides the inner ends.
        var petals = Ellipsoid(0.2, 0.05, 0.08).At(0.24, 0, 0).Around(10);
        Add(Held(petals.At(0, 0.8, 0)), White.Satin);
        Add(Held(Ellipsoid(0.12, 0.08, 0.12).At(0, 0.84, 0)), Orange.Satin);
    }
}
