/*
 * Builds a hen from the Hen proportions, with a Bird providing the body and the joints that later
 * parts hang on. Describe paints speckles and wing flash, adds the face, bill and tail fan, then
 * fits the swim ring and registers the clips. The ring is placed from duck.Centre, so it moves
 * with the body if the build changes.
 */
namespace Zimbrel.Content.Models;

/// <summary>A speckled brown duck with a blue wing flash, wearing a striped swim ring round her middle.</summary>
internal sealed class CuteDuckSwimmer() : CuteAnimal("CuteAnimals5/DuckB")
{
    private static readonly Coat Speckle = 0x9A6E48;

    private static readonly BirdBuild Hen = new()
    {
        LegLength = 0.26,
        LegRadius = 0.055,
        ToeLength = 0.36,
        Webbed = true,
        Body = (0.5, 0.46, 0.58),
        Neck = (0, 0.86, 0.36),
        NeckRadius = 0.22,
        HeadRadius = 0.4,
        WingLength = 0.7,
    };

    protected override void Describe()
    {
        var duck = new Bird(this, Hen, 0xC99E6E, wings: Speckle, legs: Orange);
        // Spots are scattered on the body's own surface, and the limit of 0.3 below the head
        // centre keeps them off the face.
        duck.Body.Paint(Group(duck.Body.Shape.Scatter(40, Below(duck.HeadCentre.Y - 0.3)).Select(spot => Ellipsoid(0.03, 0.02, 0.04).At(spot))), Speckle.Darker(0.2));
        duck.Wings.Paint(Sphere(0.25).At(duck.Wing.Position + (0.1, -0.08, -0.24)), Blue.Satin);
        BigEyes(duck.Body, OnFace(duck.Body, duck.HeadCentre, 38, 14), 0.13, Brown, lashes: true);
        Rouge(duck.Body, OnFace(duck.Body, duck.HeadCentre, 58, -16), 0.08);
        var bill = Blend(0.2, Ellipsoid(0.48, 0.1, 0.48).At(0, -0.3, 1.34), Ellipsoid(0.34, 0.24, 0.38).At(0, -0.18, 0.88));
        Add(duck.OnHead(bill), Orange.Satin).Paint(duck.OnHead(Sphere(0.05).At(0.12, -0.06, 1.22).Mirrored()), Brown);
        // With four feathers, i - 1.5 gives -27, -9, 9 and 27 degrees, an even spread with no
        // feather in the middle.
        var fan = Blend(0.02, 4, i => Limb(default, (0, 0.1, -0.36), 0.09, 0.05).Turned(0, 18 * (i - 1.5), 0));
        Add(fan.Turned(20, 0, 0).At(duck.Tail.Position + (0, 0.02, -0.1)).On(duck.Tail), Speckle);

        // The ring sits a little askew on her hips.
        var ring = Ring(0.6, 0.14).Scaled(1, 1, 1.12).Turned(0, 0, 8).At(duck.Centre + (0, -0.12, 0.02));
        // Hanging the ring on the hips joint makes it follow the hips when a clip moves them.
        Add(ring.On(duck.Hips), Red.Glossy).Paint(Stripes((1, 0, 1), 0.16, 0.5), White.Glossy);
        BirdClips();
    }
}
