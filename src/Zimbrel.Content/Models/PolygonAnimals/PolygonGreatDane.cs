namespace Zimbrel.Content.Models;

/// <summary>A black great dane on long legs: a deep chest under a tucked-up belly, cropped ears, a square muzzle and a whip of a tail.</summary>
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

    protected override Coat Fur => 0x2B2C33;

    protected override Coat Pale => 0x3D3E48;

    protected override Ears EarKind => Ears.Cropped;

    protected override double EarSize => 1.25;

    protected override Xyz Skull => (0.22, 0.24, 0.3);

    protected override (double Length, double Radius) Muzzle => (0.6, 0.15);

    protected override void Dress(Beast dog)
    {
        // Flews hang below the square muzzle, which is what sets the breed's face apart from a hound's.
        Cut(dog.OnJaw(Ellipsoid(0.06, 0.09, 0.18).Turned(-8, 0, 0).At(0.09, -0.17, 0.42)).Mirrored(), Fur, 0.06);
        Cut(Ring(0.23, 0.05).Scaled(1, 1.2, 1).Turned(38, 0, 0).At(0, 1.7, 0.78).On(dog.Neck), 0x2D8FD0, HeadFacet);
        Add(Prism(6, (0, 1.5, 0.92), (0, 1.5, 0.98), 0.08, 0.07).On(dog.Neck), Gold);
        head = dog.Head;
    }

    protected override void Describe()
    {
        base.Describe();
        var (walk, bone) = (Stance, head!);
        Stance = pose => walk?.Invoke(pose.Turn(bone, 0, 22, -6));
    }
}
