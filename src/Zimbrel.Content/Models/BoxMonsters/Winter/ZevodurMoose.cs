namespace Zimbrel.Content.Models;

/// <summary>A moose in a red scarf: a humped back, a heavy drooping nose, a bell under the chin and broad snowy antlers.</summary>
internal sealed class ZevodurMoose() : ForestZevodur("BoxMonsters9/Zevodur Moose")
{
    protected override void Describe()
    {
        Coat hide = 0x6E4A2E;
        Hatch((1.28, 1.04, 1.0), hide, limbs: hide.Darker(0.15), corner: 0.24);
        Tips(Ink.Satin);
        Mold(Ellipsoid(0.52, 0.34, 0.44).At(0.04, 1.32, -0.2), 0.16);
        Body.Fade(Below(0.8), hide.Darker(0.2), 0.3);
        Stare(0.3, 1.18, 0.14, Brown, lids: hide.Darker(0.3), open: 0.4, frown: -0.2);

        var nose = Wear(Ellipsoid(0.4, 0.28, 0.3).At(0, 0.92, 0.58).Join(Ellipsoid(0.3, 0.2, 0.2).At(0, 0.84, 0.74), 0.1), hide.Lighter(0.25));
        nose.Carve(Ellipsoid(0.05, 0.07, 0.06).At(nose.Shape.Front(0.13, 0.84)).Mirrored(), 0.015, lining: Ink);
        Smile(nose, 0.74, 0.3, 0.15, Ink);
        Wear(Limb((0, 0.66, 0.5), (0.02, 0.46, 0.56), 0.07, 0.09), hide);
        Ear(0.2, 0.09, hide, Tan, ear => ear.Turned(0, 10, -20).At(0.68, 1.3, 0.1)).Mirrored();
        Scarf(0.5, 0.64, Red, White);

        var palm = SmoothExtrude(
            0.08, 0.035, (0, 0), (0.3, 0.04), (0.6, 0.12), (0.86, 0.3), (0.96, 0.56), (0.86, 0.42), (0.8, 0.66), (0.7, 0.44), (0.6, 0.64), (0.5, 0.42), (0.38, 0.56), (0.3, 0.3), (0.1, 0.18));
        var antler = palm.Turned(-20, -10, 32).At(0.36, 1.52, -0.05) + Limb((0.3, 1.4, 0), (0.44, 1.62, -0.05), 0.09, 0.08);
        Wear(antler, Sand.Lighter(0.15).Satin).Paint(Above(2.0), White.Matt).Mirrored();
        var tail = Tail(0.9);
        Add(Ellipsoid(0.12, 0.1, 0.1).At(0, 0.96, -0.52).On(tail), hide.Darker(0.2));
    }
}
