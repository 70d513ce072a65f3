namespace Zimbrel.Content.Models;

/// <summary>
/// A glossy black great dane on long legs: a deep chest with a white blaze under a tucked-up belly, white toes, cropped
/// ears, a long head with amber eyes and a deep muzzle that tapers to the nose, grey-brown lips on hanging flews, a bright
/// collar with a gold tag and a whip of a tail.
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
    private static readonly Coat Lip = 0x7C716B;
    private static readonly Coat Sheen = 0x5A5D6C;

    protected override Coat Fur => 0x2B2C33;

    /// <summary>The muzzle and chest of a black dane are black too, a shade lighter where the light catches them.</summary>
    protected override Coat Pale => 0x474955;

    protected override Ears EarKind => Ears.Cropped;

    protected override Coat Iris => 0xC08A3A;

    protected override double EyeSize => 0.058;

    protected override double EarSize => 1.25;

    protected override Xyz Skull => (0.23, 0.25, 0.32);

    protected override (double Length, double Radius) Muzzle => (0.5, 0.16);

    protected override void Dress(Beast dog)
    {
        // Sheen where the light catches the shoulders, haunches and back, so that the black shows its form.
        dog.Body.Paint(Patches(0.22, 0.26, seed: 3), Fur.Lighter(0.14))
            .Paint(Ellipsoid(0.3, 0.2, 0.5).Turned(-10, 0, 0).At(0, 1.62, -0.2), Sheen)
            .Paint(Ellipsoid(0.2, 0.3, 0.2).At(0.3, 1.3, 0.44).Mirrored(), Sheen)
            .Paint(Ellipsoid(0.16, 0.32, 0.3).Turned(-30, 0, 0).At(0, 1.16, 0.76), Blaze);
        dog.PaintLegs(Ellipsoid(0.1, 0.2, 0.12).At(0.3, 1.12, -0.62), Sheen);
        dog.PaintLegs(Below(0.12), Blaze);

        // A long head ends in a deep muzzle that narrows and drops to the nose, with flews at its sides lined in grey-brown.
        Xyz[] side = [(0.14, 0.1, 0.12), (0.085, 0.02, 0.66), (0.14, -0.23, 0.14), (0.08, -0.15, 0.58), (0.11, 0.12, 0.04), (0.05, 0.04, 0.7), (0.04, -0.1, 0.66)];
        var snout = Hull(side.Concat(side.Select(corner => corner.Mirrored)));
        var muzzle = Cut(dog.OnHead(snout), Pale, 0.07).Paint(dog.OnHead(Below(-0.11) & InFrontOf(0.3)), Lip);
        Nose(muzzle, Anatomy.Head.Y - 0.01, 0.12, Ink);
        var flew = Hull((0.12, -0.12, 0.2), (0.09, -0.12, 0.56), (0.09, -0.29, 0.48), (0.1, -0.28, 0.26), (0.06, -0.14, 0.58), (0.06, -0.28, 0.48));
        Cut(dog.OnHead(flew).Mirrored(), Pale, 0.06).Paint(dog.OnHead(Below(-0.2)), Lip);
        Cut(dog.OnHead(Ellipsoid(0.16, 0.05, 0.14).At(0, 0.17, -0.02)), Fur, 0.07);

        Cut(Ring(0.24, 0.055).Scaled(1, 1.2, 1).Turned(38, 0, 0).At(0, 1.7, 0.78).On(dog.Neck), Orange, HeadFacet);
        var tag = Prism(8, (0, 0, -0.025), (0, 0, 0.025), 0.1, 0.1).At(0, 1.42, 0.98).Join(Ring(0.035, 0.014).Turned(0, 0, 90).At(0, 1.53, 0.96));
        Add(tag.On(dog.Neck), Gold);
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
