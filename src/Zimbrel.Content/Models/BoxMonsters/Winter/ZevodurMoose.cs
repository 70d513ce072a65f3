namespace Zimbrel.Content.Models;

/// <summary>A bull moose: a humped back, a long nose that droops over its mouth, a dewlap under the chin and great flat antlers.</summary>
internal sealed class ZevodurMoose() : ForestZevodur("BoxMonsters9/Zevodur Moose")
{
    private static readonly Coat Hide = 0x6E4A2E;
    private static readonly Coat Horn = 0xD9BE8C;

    protected override void Describe()
    {
        Hatch((1.28, 1.04, 1.0), Hide, limbs: Hide.Darker(0.15), corner: 0.24);
        Tips(Ink.Satin);
        Mold(Ellipsoid(0.52, 0.34, 0.44).At(0.04, 1.32, -0.2), 0.16);
        Body.Fade(Below(0.8), Hide.Darker(0.2), 0.3);
        Stare(0.32, 1.2, 0.13, Brown, lids: Hide.Darker(0.3), open: 0.3, frown: -0.2);

        // The nose runs far out and droops at its end, over the mouth.
        var nose = Tube(((0, 1.02, 0.42), 0.3), ((0, 1.0, 0.68), 0.26), ((0.02, 0.88, 0.9), 0.24), ((0.03, 0.74, 0.98), 0.19));
        var muzzle = Wear(nose, Hide.Lighter(0.22).Satin).Fade(Above(1.08), Hide, 0.12);
        muzzle.Carve(Ellipsoid(0.06, 0.05, 0.08).Turned(-30, 0, 0).At(0.11, 0.76, 1.14).Mirrored(), 0.015, lining: Ink);
        Smile(Body, 0.7, 0.32, -0.08, Ink);

        // The dewlap hangs from the chin as a flap of hide, a little to one side.
        Wear(Tube(((0.03, 0.7, 0.5), 0.09), ((0.06, 0.52, 0.56), 0.1), ((0.07, 0.4, 0.56), 0.06)).Scaled(0.55, 1, 1).At(0.04, 0, 0), Hide.Darker(0.1));
        Ear(0.2, 0.09, Hide, Tan, ear => ear.Turned(0, 10, -20).At(0.66, 1.22, 0.06)).Mirrored();

        Antler(1, 1, 28);
        Antler(-1, 0.94, 20);
        var tail = Tail(0.9);
        Add(Ellipsoid(0.12, 0.1, 0.1).At(0, 0.96, -0.52).On(tail), Hide.Darker(0.2));
    }

    /// <summary>A short beam out of the side of the head and a broad palm on it, tined along its upper rim.</summary>
    private void Antler(int side, double size, double rise)
    {
        var palm = SmoothExtrude(
            0.1, 0.04,
            (0, 0), (0.4, -0.14), (0.8, -0.04), (1.06, 0.26), (1.12, 0.52), (0.98, 0.42), (0.96, 0.66), (0.82, 0.46), (0.74, 0.68),
            (0.62, 0.46), (0.5, 0.64), (0.42, 0.4), (0.26, 0.5), (0.18, 0.26), (0.04, 0.16));
        var antler = palm.Scaled(0.74 * size, 0.9 * size, 1).Turned(-18, -16, rise).At(0.3, 0.06, -0.04)
            .Join(Limb((0, 0, 0), (0.34, 0.1, -0.04), 0.1, 0.09), 0.05).At(0.4, 1.36, -0.02);
        var shape = side > 0 ? antler : antler.Flipped();
        Wear(shape, Horn.Satin).Fade(Below(1.5), Horn.Darker(0.25), 0.1);
    }
}
