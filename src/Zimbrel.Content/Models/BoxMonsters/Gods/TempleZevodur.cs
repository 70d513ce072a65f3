namespace Zimbrel.Content.Models;

/// <summary>A god of the desert temples: an animal's head on a box, with bronze arms, a broad collar of gold and lapis and a white kilt.</summary>
internal abstract class TempleZevodur(params string[] names) : ShapedZevodur(names)
{
    protected static readonly Coat Skin = 0xB8703C;
    protected static readonly Coat Lapis = 0x2A4FB0;
    protected static readonly Coat Linen = 0xF4EEDC;

    /// <summary>Makes the box with bronze limbs and gilt claws, and raises the right fist for a prop.</summary>
    protected BoxMonster Enthrone(Xyz size, Coat hide, double corner = 0.2, Coat? limbs = null)
    {
        var god = Hatch(size, hide, limbs ?? Skin, claws: Gold, corner: corner);
        Brandish();
        god.Legs.Paint(Below(0.18), Gold.Satin);
        return god;
    }

    /// <summary>A broad collar of gold and lapis rows, deepest at the front.</summary>
    protected Part Collar(double y, double depth = 0.2)
    {
        var region = Band(y - depth * 0.5, y + 0.08) - Ellipsoid(0.9, depth * 1.4, 0.6).At(0, y - depth * 0.5 - depth * 0.7, 0.6);
        return Wrap(region, Gold.Glossy, 0.05).Paint(Band(y - 0.02, y + 0.01) + Band(y - 0.08, y - 0.05), Lapis.Glossy);
    }

    /// <summary>A white kilt under a gold belt, with a pleated apron hanging down the front.</summary>
    protected void Kilt(double waist)
    {
        Wrap(Below(waist), Linen.Matt, 0.04).Paint(Stripes((1, 0, 0), 0.018, 0.09) & InFrontOf(0.3), Linen.Darker(0.1).Matt);
        Wrap(Band(waist - 0.06, waist + 0.02), Gold.Satin, 0.055).Paint(Band(waist - 0.035, waist - 0.005), Lapis);
        var apron = Box(0.34, waist - 0.3, 0.05, 0.02).Tapered(1.35, 1).At(0, (waist + 0.3) / 2 - 0.05, Body.Shape.Front(0, waist - 0.1).Position.Z + 0.045);
        Wear(apron, Gold.Satin).Paint(Stripes((0, 1, 0), 0.03, 0.08), Lapis);
    }

    /// <summary>An ankh: a loop over a crossbar on a short shaft, for a fist.</summary>
    protected static Shape Ankh => Blend(
        0.02,
        Ring(0.13, 0.045).Scaled(0.8, 1.2, 1).Turned(90, 0, 0).At(0, 0.5, 0),
        Limb((-0.2, 0.32, 0), (0.2, 0.32, 0), 0.05),
        Limb((0, -0.2, 0), (0, 0.32, 0), 0.05, 0.055));
}
