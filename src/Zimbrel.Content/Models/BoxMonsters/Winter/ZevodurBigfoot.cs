namespace Zimbrel.Content.Models;

/// <summary>A shaggy ape of the snowy woods, broad in the shoulder and with enormous feet, a heavy brow and a jutting muzzle, carrying off a young pine by its trunk.</summary>
internal sealed class ZevodurBigfoot() : ForestZevodur("BoxMonsters9/Zevodur Bigfoot")
{
    protected override void Describe()
    {
        TriangleBudget = 12_000;
        Coat fur = 0x7B5B46;
        var ape = Hatch((1.26, 1.12, 0.98), fur, limbs: fur.Darker(0.08), limb: 0.17, corner: 0.24);
        Brandish();
        Mold(Ellipsoid(0.82, 0.42, 0.58).At(0, 1.22, -0.06), 0.14);
        Mold(Ellipsoid(0.78, 0.62, 0.56).At(0, 0.98, -0.06).Rough(0.07, 0.12) - Ellipsoid(0.42, 0.4, 0.4).At(0, 1.02, 0.5), 0.02);
        Body.Paint(Patches(0.12, 0.5, 2), fur.Darker(0.12));

        // An ape's face: a heavy brow over deep-set eyes, a broad flat nose and a muzzle that juts ahead of the fur.
        Coat skin = 0x9E8A7C;
        var face = Wear(Ellipsoid(0.34, 0.32, 0.14).At(0, 1.02, 0.44), skin.Darker(0.1));
        Wear(Ellipsoid(0.17, 0.07, 0.1).Turned(0, 0, -8).At(0.15, 1.2, 0.55).Mirrored(0.05), skin.Darker(0.25));
        Eyes(face, 0.14, 1.1, 0.065, Brown);
        var muzzle = Wear(Ellipsoid(0.25, 0.17, 0.17).At(0, 0.88, 0.56), skin.Lighter(0.12));
        var nose = Wear(Ellipsoid(0.12, 0.06, 0.07).At(muzzle.Shape.Front(0, 0.99).Position), skin.Darker(0.3));
        nose.Carve(Sphere(0.028).At(nose.Shape.Front(0.05, 0.98)).Mirrored(), 0.01, lining: Ink);
        Smile(muzzle, 0.86, 0.28, -0.08, Ink);
        Snow(1.44, (20, 0.1), (140, 0.16), (250, 0.08), (320, 0.18));

        var foot = Box(0.46, 0.2, 0.78, 0.09).At(0.34, 0.1, 0.14) + Group(4, i => Sphere(0.075).At(0.2 + 0.095 * i, 0.1, 0.54));
        Add(foot.On(ape.Foot), skin.Darker(0.15)).Mirrored();

        // A young pine pulled up by its trunk, which the fist grips well below the boughs.
        Add(Held(Limb((0, -0.24, 0), (0, 1.0, 0), 0.055, 0.035).Turned(0, 0, 16)), Brown);
        var boughs = Group(3, i => Cone((0, 0.44 + 0.2 * i, 0), (0, 0.72 + 0.18 * i, 0), 0.26 - 0.055 * i));
        Add(Held(boughs.Turned(0, 0, 16)), Forest.Satin).Paint(Held(Above(0.92).Turned(0, 0, 16)), White.Matt);
    }
}
