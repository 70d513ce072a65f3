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

        // A broad dog's muzzle with a big wet nose, its jaw hanging open on a pair of fangs.
        var snout = Box(0.62, 0.3, 0.56, 0.13).At(0, 1.02, 0.62).Join(Ellipsoid(0.2, 0.16, 0.2).At(0.17, 0.92, 0.66).Mirrored(), 0.08);
        Wear(snout, hide.Lighter(0.1).Satin).Paint(Above(1.1), hide.Satin);
        Wear(Ellipsoid(0.15, 0.1, 0.11).At(0, 1.13, 0.9), Ink.Glossy);
        var jaw = Wear(Box(0.5, 0.14, 0.44, 0.06).Turned(12, 0, 0).At(0, 0.8, 0.62), hide.Lighter(0.08).Satin);
        jaw.Paint(Above(0.84) & InFrontOf(0.42), 0x7A1A1A);
        Wear(Ellipsoid(0.14, 0.04, 0.14).At(0.02, 0.86, 0.64), Red.Darker(0.2).Satin);
        Wear(Group(Limb((0.2, 0.9, 0.84), (0.2, 0.76, 0.86), 0.045, 0.012), Limb((0.2, 0.8, 0.8), (0.2, 0.9, 0.82), 0.035, 0.01)).Mirrored(), White.Satin);
        Glare(0.24, 1.24, 0.12, Orange.Lighter(0.15), slant: 18);
        Brows(Body, 0.25, 1.34, 0.28, Red.Darker(0.3), frown: 0.9);
        var ear = Prism(3, (0, 0, 0), (0, 0.56, 0), 0.22, 0.02).Scaled(1, 1, 0.45);
        Wear(ear.Turned(-5, 0, -12).At(0.36, 1.36, 0.02), hide.Satin).Paint(InFrontOf(0.04), Red.Darker(0.3));
        Wear(ear.Turned(-5, 0, 40).At(-0.4, 1.34, 0.02), hide.Satin).Paint(InFrontOf(0.04), Red.Darker(0.3));

        // A studded leather collar, its spikes long enough to read from across the room.
        Wrap(Band(0.6, 0.74), ((Coat)0x8E1F1F).Satin, 0.08);
        Wear(Group(9, i => Cone((0, 0, 0), (0, 0.24, 0), 0.075).StandingOn(Body.Shape.Facing(-120 + 30 * i, -14).Raised(0.06))), Steel.Glossy);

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
