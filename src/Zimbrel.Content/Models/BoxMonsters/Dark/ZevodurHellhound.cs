namespace Zimbrel.Content.Models;

/// <summary>A black hound from below, with a mane of fire, red-hot eyes, a spiked collar and a burning tail.</summary>
internal sealed class ZevodurHellhound() : DarkZevodur("BoxMonsters10/Zevodur Hellhound")
{
    protected override void Describe()
    {
        Coat hide = 0x2A2430;
        Hatch((1.2, 1.0, 1.0), hide.Satin, limbs: hide.Satin, claws: Charcoal.Lighter(0.3), limb: 0.16, corner: 0.3);
        Mold(Ellipsoid(0.66, 0.46, 0.5).At(0, 0.8, 0.1), 0.14);
        Mold(Ellipsoid(0.52, 0.36, 0.42).At(0.06, 1.3, -0.2), 0.16);
        var jaw = Hull((0.3, 1.14, 0.4), (-0.3, 1.14, 0.4), (0.3, 0.78, 0.4), (-0.3, 0.78, 0.4), (0.16, 1.06, 0.92), (-0.16, 1.06, 0.92), (0.14, 0.86, 0.9), (-0.14, 0.86, 0.9));
        var muzzle = Wear(jaw, hide.Lighter(0.08).Satin);
        muzzle.Carve(Box(0.8, 0.08, 0.4).At(0, 0.94, 0.9), 0.02, lining: 0x6A1A1A);
        Wear(Ellipsoid(0.12, 0.08, 0.08).At(0, 1.06, 0.93), Ink.Glossy);
        Wear(Group(Limb((0.12, 0.98, 0.86), (0.12, 0.86, 0.88), 0.035, 0.01), Limb((0.16, 0.9, 0.82), (0.16, 1.0, 0.84), 0.03, 0.01)).Mirrored(), White);
        Glare(0.26, 1.2, 0.12, Red.Lighter(0.2), slant: 15);
        var ear = Prism(3, (0, 0, 0), (0, 0.5, 0), 0.2, 0.02).Scaled(1, 1, 0.45);
        Wear(ear.Turned(-5, 0, -14).At(0.34, 1.4, 0.02), hide.Satin).Paint(InFrontOf(0.04), Red.Darker(0.3)).Mirrored();

        Wrap(Band(0.6, 0.72), Charcoal.Glossy, 0.06);
        Wear(Group(7, i => Cone((0, 0, 0), (0, 0.16, 0), 0.06).StandingOn(Body.Shape.Facing(-90 + 30 * i, -12).Raised(0.04))), Steel.Glossy);

        // The mane burns along the back of the head and down one side.
        var mane = Blend(0.06, 5, i => Flame(0.42 + 0.08 * (i % 3)).Turned(-25 - 10 * i, 0, 12 - 8 * i).At(0.3 - 0.14 * i, 1.46 - 0.04 * i, -0.2 - 0.05 * i));
        Burn(mane, 1.46, 0.5);
        Burn(Flame(0.56).Turned(-10, 0, -45).At(0.56, 1.04, -0.16) + Flame(0.44).Turned(-10, 0, 50).At(-0.56, 0.96, -0.2), 1.0, 0.45);
        var tail = Tail(0.7);
        Add(Tube(((0, 0.72, -0.48), 0.08), ((0.1, 0.8, -0.72), 0.06), ((0.18, 1.0, -0.8), 0.05)).On(tail), hide.Satin);
        Add(Flame(0.4).Turned(-20, 0, -10).At(0.2, 1.0, -0.8).On(tail), Orange.Satin).Fade(Above(1.2), Red, 0.2).Glowing();
    }

    private static Shape Flame(double height) =>
        Tube(((0, 0.1, 0), 0.2), ((0.05, 0.4, 0), 0.15), ((-0.04, 0.7, 0), 0.08), ((0.06, 1, 0), 0.02)).Scaled(height);

    private void Burn(Shape flame, double foot, double height) => Wear(flame, Yellow.Satin)
        .Fade(Above(foot + height * 0.35), Orange, height * 0.4).Fade(Above(foot + height * 0.8), Red, height * 0.3).Glowing();
}
