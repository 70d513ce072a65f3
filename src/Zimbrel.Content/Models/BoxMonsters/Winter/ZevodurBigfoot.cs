namespace Zimbrel.Content.Models;

/// <summary>A shaggy ape of the snowy woods, broad in the shoulder and with enormous feet, carrying off a young pine.</summary>
internal sealed class ZevodurBigfoot() : ForestZevodur("BoxMonsters9/Zevodur Bigfoot")
{
    protected override void Describe()
    {
        TriangleBudget = 12_000;
        Coat fur = 0x7B5B46;
        var ape = Hatch((1.26, 1.12, 0.98), fur, limbs: fur.Darker(0.08), limb: 0.17, corner: 0.24);
        Brandish();
        Mold(Ellipsoid(0.82, 0.42, 0.58).At(0, 1.22, -0.06), 0.14);
        Mold(Ellipsoid(0.78, 0.62, 0.56).At(0, 0.98, -0.06).Within(Behind(0.3) + Outboard(0.5)).Rough(0.07, 0.12), 0.02);
        Body.Paint(Patches(0.12, 0.5, 2), fur.Darker(0.12));

        Coat skin = 0x9E8A7C;
        var face = Wear(Ellipsoid(0.44, 0.36, 0.16).At(0, 1.0, 0.46), skin);
        Wear(Tube(0.06, (0.36, 1.24, 0.48), (0.2, 1.3, 0.52), (0, 1.25, 0.54), (-0.2, 1.3, 0.52), (-0.36, 1.24, 0.48)), fur.Darker(0.25));
        Eyes(face, 0.16, 1.16, 0.07, Brown);
        Wear(Ellipsoid(0.13, 0.08, 0.08).At(face.Shape.Front(0, 1.02).Position), skin.Darker(0.2)).Carve(Sphere(0.03).At(0.05, 0.99, 0.66).Mirrored(), 0.01, lining: Ink);
        Smile(face, 0.86, 0.26, 0.1, Ink);
        Snow(1.44, (20, 0.1), (140, 0.16), (250, 0.08), (320, 0.18));

        var foot = Box(0.46, 0.2, 0.78, 0.09).At(0.34, 0.1, 0.14) + Group(4, i => Sphere(0.075).At(0.2 + 0.095 * i, 0.1, 0.54));
        Add(foot.On(ape.Foot), skin.Darker(0.15)).Mirrored();

        Add(Held(Limb((0, -0.2, 0), (0, 1.0, 0), 0.05, 0.035)), Brown);
        var boughs = Group(3, i => Cone((0, 0.3 + 0.22 * i, 0), (0, 0.62 + 0.2 * i, 0), 0.3 - 0.07 * i));
        Add(Held(boughs), Forest.Satin).Paint(Held(Above(0.86)), White.Matt);
    }
}
