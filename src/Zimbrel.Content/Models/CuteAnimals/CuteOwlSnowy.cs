namespace Zimbrel.Content.Models;

/// <summary>A round snowy owl, speckled black, with a big face disc and golden eyes, perched on a stump.</summary>
internal sealed class CuteOwlSnowy() : CuteAnimal("CuteAnimals6/OwlA")
{
    private static readonly Coat Snow = 0xF6F4EF;
    private static readonly Coat Fleck = 0x3A3540;

    private static readonly BirdBuild Snowy = new()
    {
        LegLength = 0.5,
        LegRadius = 0.07,
        ToeLength = 0.26,
        Body = (0.6, 0.56, 0.52),
        Neck = (0, 0.72, 0.04),
        NeckRadius = 0.3,
        HeadRadius = 0.44,
        TailLift = -0.3,
        WingLength = 0.78,
        WingDroop = 40,
    };

    protected override void Describe()
    {
        var owl = new Bird(this, Snowy, Snow, wings: Snow, legs: Snow);
        var flecks = owl.Body.Shape.Scatter(30, Below(owl.HeadCentre.Y - 0.3) & Behind(0.35));
        owl.Body.Paint(Group(flecks.Select(spot => (Ellipsoid(0.05, 0.035, 0.08) - Ellipsoid(0.045, 0.04, 0.2).At(0, 0.03, 0)).At(spot))), Fleck);
        owl.Wings.Paint(Stripes((0, 1, 0.7), 0.03, 0.14) & Below(0.9), Fleck);
        var fan = Blend(0.02, 4, i => Limb(default, (0, 0, -0.42), 0.1, 0.075).Turned(0, 18 * (i - 1.5), 0));
        Add(fan.Turned(-20, 0, 0).At(owl.Tail.Position + (0, 0, -0.1)).On(owl.Tail), Snow).Paint(Stripes((0, 0.4, 1), 0.03, 0.13), Fleck);

        var centre = owl.HeadCentre;
        var disc = Ellipsoid(0.25, 0.27, 0.22).At(centre + (0.19, 0.02, 0.28)).Mirrored(0.12);
        owl.Body.Paint(disc.Grown(0.04), 0xC9C2B8).Paint(disc, White);
        BigEyes(owl.Body, owl.Body.Shape.Front(0.2, centre.Y + 0.03), 0.19, Yellow.Mixed(Orange, 0.3));
        Add(Tube(((0, 0.02, 0.38), 0.07), ((0, -0.06, 0.5), 0.055), ((0, -0.18, 0.5), 0.015)).At(centre).On(owl.Head), Ink.Satin);
        owl.Body.Paint(Group(owl.Body.Shape.Scatter(12, Above(centre.Y + 0.18) & Behind(centre.Z + 0.3)).Select(spot => Sphere(0.03).At(spot))), Fleck);

        // The stump is wider than the owl and cut at a slant, with a knot on one side.
        var stump = Cylinder(0.5, 0.44, 0.04).Tapered(1.08, 1.08).At(0, -0.22, 0) - Beyond((0, 0, 0), (0.15, 1, 0.1));
        Add(stump.Join(Sphere(0.12).At(0.46, -0.3, 0.12), 0.05).On(Root), 0x8A5A36).Paint(Above(-0.05), 0xD6A86C).Paint(Ring(0.28, 0.012).At(0, -0.02, 0) & Above(-0.05), 0xB08050);
        // A toadstool grows from the stump's side and a tuft of down stands up on one side of the head, so that wrong turns show.
        Add((Limb((-0.5, -0.42, 0.18), (-0.62, -0.2, 0.22), 0.05) + Ellipsoid(0.16, 0.08, 0.16).At(-0.64, -0.17, 0.22)).On(Root), Red.Satin).Paint(Below(-0.2), White);
        Add(Group(3, i => Limb(default, (0.05 * (i - 1), 0.22, -0.03 * i), 0.045, 0.015).Turned(0, 0, -20 - 10 * i)).At(centre + (0.2, 0.24, -0.02)).On(owl.Head), Snow);
        Stance = pose => pose.Move(0, 0.02, 0).Turn(owl.Head, 0, -8, 8);
        BirdClips();
    }
}
