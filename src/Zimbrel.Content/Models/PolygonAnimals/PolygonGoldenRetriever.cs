/*
 * Supplies PolygonDog with one breed's joints, colours and head measures through overrides, and
 * adds the tail tip, belly fringe, tongue and collar in Dress.
 */
namespace Zimbrel.Content.Models;

/// <summary>A golden retriever with soft dropped ears, its head held high, its feathered tail up and its tongue out.</summary>
internal sealed class PolygonGoldenRetriever() : PolygonDog("PolygonAnimals2/Dog-GoldenRetriever")
{
    protected override BeastBuild Anatomy { get; } = new()
    {
        Spine = [((0, 1.02, -0.6), 0.33), ((0, 1.02, -0.18), 0.33), ((0, 1.06, 0.4), 0.4), ((0, 1.8, 0.64), 0.25)],
        Foreleg = [((0.2, 1.02, 0.46), 0.22), ((0.21, 0.64, 0.44), 0.12), ((0.2, 0.3, 0.48), 0.085), ((0.2, 0.08, 0.5), 0.095)],
        HindLeg = [((0.15, 0.98, -0.62), 0.27), ((0.22, 0.62, -0.52), 0.15), ((0.22, 0.36, -0.78), 0.085), ((0.22, 0.08, -0.74), 0.095)],
        Tail = [((0, 1.14, -0.84), 0.09), ((0, 1.4, -1.02), 0.15), ((0.1, 1.7, -1.04), 0.14), ((0.22, 1.9, -0.9), 0.04)],
        Head = (0, 2.06, 0.8),
        Ear = (0.2, 0.08, -0.04),
    };

    protected override Coat Fur => 0xE2A552;

    protected override Coat Pale => 0xF5D79C;

    protected override Ears EarKind => Ears.Floppy;

    protected override Xyz Skull => (0.25, 0.23, 0.26);

    protected override (double Length, double Radius) Muzzle => (0.46, 0.13);

    protected override void Dress(Beast dog)
    {
        // The last tail joints lie at heights 1.7 and 1.9, so only the tip turns pale.
        dog.Brush.Paint(Above(1.72), Pale);
        // Five tufts a side step back by 0.18, from z 0.3 to -0.42, each tip lower and further
        // back than its root.
        Stick(dog.Body, Group(5, i => Spike((0.16, 0.8, 0.3 - 0.18 * i), (0.2, 0.66, 0.24 - 0.18 * i), 0.1)).Mirrored(), Pale.Matt);
        Add(dog.OnJaw(Ellipsoid(0.07, 0.03, 0.12).Turned(-50, 0, 8).At(0.03, -0.2, 0.4)), Pink.Darker(0.05).Matt);
        // The centre lies on the line between the last two spine joints, which keeps the collar
        // round the neck.
        Cut(Ring(0.29, 0.042).Scaled(0.9, 1, 1.05).Turned(20, 0, 0).At(0, 1.48, 0.54).On(dog.Neck), Red, HeadFacet);
    }
}
