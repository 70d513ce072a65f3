/*
 * Supplies the measures and colours from which PolygonDog builds a chihuahua, then tilts its head.
 * The base Describe makes the Beast and calls Dress, which paints the chest, adds the collar and
 * keeps the Beast in a field. Only after that can the Describe here read the field and wrap the
 * stance the base has set.
 */
namespace Zimbrel.Content.Models;

/// <summary>A fawn chihuahua on matchstick legs: an apple head bigger than its chest, great bat ears and bulging eyes, cocked to one side.</summary>
internal sealed class PolygonChihuahua() : PolygonDog("PolygonAnimals4/Dog-Chihuahua")
{
    /// <summary>
    /// Null until Dress runs inside base.Describe.
    /// </summary>
    private Beast? dog;

    protected override BeastBuild Anatomy { get; } = new()
    {
        Spine = [((0, 0.94, -0.48), 0.25), ((0, 0.95, -0.14), 0.25), ((0, 0.97, 0.26), 0.3), ((0, 1.33, 0.5), 0.19)],
        Foreleg = [((0.15, 0.95, 0.33), 0.13), ((0.16, 0.6, 0.32), 0.07), ((0.16, 0.26, 0.36), 0.055), ((0.16, 0.065, 0.39), 0.066)],
        HindLeg = [((0.12, 0.92, -0.5), 0.19), ((0.17, 0.6, -0.4), 0.095), ((0.17, 0.3, -0.62), 0.055), ((0.17, 0.065, -0.58), 0.066)],
        Tail = [((0, 1.02, -0.68), 0.06), ((0, 1.26, -0.84), 0.06), ((0.06, 1.5, -0.78), 0.055), ((0.14, 1.57, -0.58), 0.045), ((0.19, 1.49, -0.44), 0.035)],
        Head = (0, 1.58, 0.64),
        Ear = (0.2, 0.22, -0.06),
        Toes = 0.6,
        Facet = 0.12,
    };

    protected override Coat Fur => 0xDDA062;

    protected override Coat Pale => 0xF8E6C8;

    protected override Ears EarKind => Ears.Bat;

    protected override Xyz Skull => (0.35, 0.33, 0.32);

    protected override (double Length, double Radius) Muzzle => (0.5, 0.1);

    protected override Coat Iris => Cocoa;

    protected override double EyeSize => 0.1;

    /// <summary>
    /// Scales the Bat measures in the base: 0.3 and 0.36 become 0.48 and 0.576.
    /// </summary>
    protected override double EarSize => 1.6;

    protected override void Describe()
    {
        base.Describe();
        // Kept in a local because Stance is replaced below; a lambda that read Stance itself would
        // call itself without end.
        var walk = Stance;
        var head = dog!.Head;

        // The head is cocked, as if at a question.
        Stance = pose =>
        {
            walk?.Invoke(pose);
            pose.Move(0.23, 0.011, -0.16).Turn(head, -6, -20, 16);
        };
    }

    protected override void Dress(Beast dog)
    {
        this.dog = dog;
        dog.Body.Paint(Below(0.86) & InFrontOf(-0.3), Pale);
        Cut(Ring(0.2, 0.05).Scaled(1, 1.25, 1).Turned(36, 0, 0).At(0, 1.18, 0.42).On(dog.Neck), Pink.Darker(0.1), HeadFacet);
        // The last argument is the pivot, a point inside the tag, so it tilts in place.
        Add(Prism(6, (0, 1.0, 0.58), (0, 1.0, 0.63), 0.07, 0.06).Turned(-20, 0, 0, (0, 1.0, 0.6)).On(dog.Neck), Gold);
    }
}
