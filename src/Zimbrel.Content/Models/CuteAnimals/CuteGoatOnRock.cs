/*
 * Builds a goat and the boulder under it as one model. The Rock constant ties the two together: it
 * lengthens the goat's build, lifts the white on its legs and sizes the boulder. Describe makes
 * the goat first, then the boulder on the model's root, and finishes with the head, ears, beard
 * and horns.
 */
namespace Zimbrel.Content.Models;

/// <summary>A lop-eared goat with a spotted coat and swept-back horns, standing proudly on top of a boulder.</summary>
internal sealed class CuteGoatOnRock() : CuteQuadruped("CuteAnimals7/GoatB")
{
    /// <summary>
    /// Raising this lifts the goat and the main boulder, but heights written as plain numbers, such
    /// as the 1.2 limit for the spots, don't follow and need adjusting by hand.
    /// </summary>
    private const double Rock = 0.5;

    private static readonly Coat Hide = 0xC89A62;

    private static readonly QuadrupedBuild Nanny = new()
    {
        Height = 0.78 + Rock,
        Length = 0.66,
        Chest = 0.32,
        Rump = 0.31,
        LegRadius = 0.085,
        Neck = (0, 0.6, 0.32),
        NeckRadius = 0.17,
        Head = (0.34, 0.34, 0.38),
        Muzzle = (0.18, 0.17, 0.26),
        MuzzleOffset = (0, -0.14, 0.34),
    };

    protected override void Describe()
    {
        Pivot = (0, 0, 0.2);
        var goat = new Quadruped(this, Nanny, Hide, feet: White, muzzle: White);
        // With Rock at 0.5 the build height is 1.28, so the 1.2 limit keeps the white spots to the
        // upper body.
        goat.Body.Fade(Group(goat.Body.Shape.Scatter(10, Above(1.2)).Select(spot => Sphere(0.09).At(spot))), White, 0.04);
        // The white reaches 0.8, just over the boulder's main mass, which tops out at 0.75, so it
        // shows above the stone.
        goat.Legs.Paint(Below(Rock + 0.3).Rough(0.03, 0.08), White);
        Hooves(goat, Charcoal);
        goat.AddTail(Hide, ((0, 0, 0), 0.05), ((0, 0.14, -0.1), 0.07), ((0, 0.28, -0.06), 0.02));

        // The boulder is cracked and lopsided, higher at the back left.
        var boulder = Ellipsoid(0.62, Rock, 0.82).At(0, Rock * 0.5, -0.02).Join(Ellipsoid(0.4, 0.34, 0.4).At(-0.32, Rock * 0.72, -0.42), 0.2);
        // The main ellipsoid is centred at 0.25 with a half-height of 0.5 and would reach -0.25,
        // so Within trims it at the ground.
        Add(boulder.Within(Above(0), 0.04).Carve(Box(0.04, 0.5, 2).Turned(0, 0, 20).At(0.46, 0.2, 0), 0.02).On(Root), 0x9A9590)
            .Paint(Patches(0.2, 0.3).Rough(0.02, 0.1) & Below(0.35), 0x7F7A76).Paint(Above(Rock * 0.95) & Patches(0.16, 0.5), 0x7FA04A);

        var (head, muzzle) = (goat.HeadCentre, goat.MuzzleCentre);
        goat.Skull.Paint(Limb(head + (0, 0.3, 0.2), muzzle + (0, 0.14, 0), 0.07), White);
        Face(goat, round: 36, up: 12, radius: 0.115, iris: 0xC08A2A);
        ButtonNose(goat.Skull, muzzle.Y + 0.06, 0.11, Pink.Darker(0.1));
        // The ear's centre is 0.22 below its pivot, so the turn that follows splays a hanging ear
        // outwards from its root.
        var ear = Ellipsoid(0.09, 0.28, 0.05).At(0, -0.22, 0);
        Add(ear.Turned(0, 30, 18).At(head + (0.3, 0.08, -0.02)).On(goat.Ear), Hide.Darker(0.15)).Mirrored();
        Add(Tress((0, -0.1, 0.04), (0, -0.22, 0.06), (0.02, -0.4, 0.12), 0.07).At(muzzle).On(goat.Head), White);
        var horn = Tube(((0.1, 0.26, 0.02), 0.07), ((0.14, 0.44, -0.12), 0.06), ((0.18, 0.48, -0.36), 0.035), ((0.2, 0.38, -0.5), 0.012));
        Add(horn.At(head).On(goat.Head), 0x6E5A48).Mirrored();
        QuadrupedClips();
    }
}
