namespace Zimbrel.Content.Models;

/// <summary>A red fox out in the snow, its huge white-tipped brush curled up one side.</summary>
internal sealed class ZevodurFox() : ForestZevodur("BoxMonsters9/Zevodur Fox")
{
    protected override void Describe()
    {
        Coat fur = 0xE2702C;
        Hatch((1.14, 1.0, 0.94), fur, limbs: Cocoa, corner: 0.26);
        Mold(Prism(3, (0, 0, 0), (0.32, -0.1, 0), 0.16, 0.02).Scaled(1, 1, 0.6).At(0.5, 0.98, 0.3).Mirrored(), 0.08);
        Body.Paint(Ellipsoid(0.4, 0.42, 0.3).At(0, 0.7, 0.5) + Ellipsoid(0.7, 0.2, 0.4).At(0, 0.9, 0.45), White);
        Stare(0.24, 1.18, 0.13, Orange.Darker(0.1), lids: fur.Darker(0.2), open: 0.3, frown: 0.1);
        var snout = Hull((0.22, 1.08, 0.4), (-0.22, 1.08, 0.4), (0.2, 0.86, 0.4), (-0.2, 0.86, 0.4), (0.05, 0.98, 0.76), (-0.05, 0.98, 0.76), (0.04, 0.92, 0.74), (-0.04, 0.92, 0.74));
        Wear(snout, White.Satin).Paint(Above(1.03), fur);
        Wear(Sphere(0.065).At(snout.Hit((0, 0.98, 1.2), (0, 0, -1)).Position), Ink.Glossy);

        var ear = Prism(3, (0, 0, 0), (0, 0.56, 0), 0.2, 0.02).Scaled(1, 1, 0.5);
        Wear(ear.Turned(0, 0, -14).At(0.32, 1.34, 0), fur).Paint(Above(1.72), Ink).Paint(InFrontOf(0.03) & Below(1.72), White).Mirrored();
        Snow(1.34, (30, 0.08), (110, 0.14), (200, 0.06), (300, 0.12));

        var tail = Tail(0.55);
        var brush = Tube(((0, 0.56, -0.42), 0.16), ((0.22, 0.44, -0.64), 0.26), ((0.5, 0.74, -0.62), 0.28), ((0.56, 1.3, -0.44), 0.22), ((0.42, 1.8, -0.32), 0.06));
        Add(brush.On(tail), fur).Paint(Above(1.3).On(tail), White);
    }
}
