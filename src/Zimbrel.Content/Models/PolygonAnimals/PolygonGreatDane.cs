namespace Zimbrel.Content.Models;

/// <summary>
/// A black great dane on long legs: a deep chest with a white blaze under a tucked-up belly, white toes, cropped ears,
/// a long head with a square, deep muzzle and hanging flews, a bright collar and a whip of a tail.
/// </summary>
internal sealed class PolygonGreatDane() : PolygonDog("PolygonAnimals3/Dog-GreatDane Black")
{
    private Bone? head;

    protected override BeastBuild Anatomy { get; } = new()
    {
        Spine = [((0, 1.42, -0.62), 0.3), ((0, 1.44, -0.16), 0.27), ((0, 1.3, 0.4), 0.44), ((0, 2.0, 0.86), 0.22)],
        Foreleg = [((0.22, 1.34, 0.5), 0.22), ((0.23, 0.86, 0.47), 0.12), ((0.22, 0.36, 0.5), 0.085), ((0.22, 0.09, 0.53), 0.1)],
        HindLeg = [((0.16, 1.36, -0.64), 0.28), ((0.24, 0.88, -0.46), 0.15), ((0.24, 0.44, -0.82), 0.085), ((0.24, 0.09, -0.76), 0.1)],
        Tail = [((0, 1.44, -0.88), 0.075), ((0.04, 1.2, -1.08), 0.07), ((0.16, 0.9, -1.16), 0.06), ((0.32, 0.66, -1.06), 0.05)],
        Head = (0, 2.12, 1.0),
        Ear = (0.15, 0.2, -0.08),
        Width = 0.8,
        Toes = 0.8,
    };

    private static readonly Coat Blaze = White;

    protected override Coat Fur => 0x2B2C33;

    /// <summary>The muzzle and chest of a black dane are black too, a shade lighter where the light catches them.</summary>
    protected override Coat Pale => 0x474955;

    protected override Ears EarKind => Ears.Cropped;

    protected override double EarSize => 1.25;

    protected override Xyz Skull => (0.23, 0.25, 0.32);

    protected override (double Length, double Radius) Muzzle => (0.5, 0.16);

    protected override void Dress(Beast dog)
    {
        // Lighter facets here and there, so that the black shows its form.
        dog.Body.Paint(Patches(0.22, 0.26, seed: 3), Fur.Lighter(0.14));
        dog.Body.Paint(Ellipsoid(0.13, 0.3, 0.3).Turned(-30, 0, 0).At(0, 1.12, 0.78), Blaze);
        dog.PaintLegs(Below(0.12), Blaze);

        // A long head ends in a square, deep muzzle with flews hanging at its sides: the breed's face, not a hound's.
        Xyz[] side = [(0.13, 0.08, 0.16), (0.12, 0.04, 0.64), (0.13, -0.25, 0.16), (0.12, -0.24, 0.64), (0.1, 0.09, 0.08)];
        var snout = Hull(side.Concat(side.Select(corner => corner.Mirrored)));
        var muzzle = Cut(dog.OnHead(snout), Pale, 0.07);
        Nose(muzzle, Anatomy.Head.Y - 0.01, 0.13, Ink);
        var flew = Hull((0.11, -0.14, 0.24), (0.13, -0.16, 0.62), (0.11, -0.35, 0.58), (0.09, -0.3, 0.3), (0.07, -0.18, 0.64), (0.07, -0.34, 0.58));
        Cut(dog.OnHead(flew).Mirrored(), Pale, 0.06);
        Cut(dog.OnHead(Ellipsoid(0.16, 0.05, 0.14).At(0, 0.17, -0.02)), Fur, 0.07);

        Cut(Ring(0.24, 0.055).Scaled(1, 1.2, 1).Turned(38, 0, 0).At(0, 1.7, 0.78).On(dog.Neck), Orange, HeadFacet);
        Add(Prism(6, (0, 1.49, 0.95), (0, 1.49, 1.01), 0.09, 0.08).On(dog.Neck), Steel);
        head = dog.Head;
    }

    protected override Coat Finish(Coat coat) => coat.Satin;

    protected override void Describe()
    {
        base.Describe();
        var (walk, bone) = (Stance, head!);
        Stance = pose => walk?.Invoke(pose.Turn(bone, 0, 22, -6));
    }
}
