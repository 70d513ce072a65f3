namespace Zimbrel.Content.Models;

/// <summary>The falcon god: hooked beak, marked eyes, folded wings and a red sun on his head, with a spear.</summary>
internal sealed class ZevodurHorus() : TempleZevodur("BoxMonsters8/Zevodur Horus")
{
    protected override void Describe()
    {
        Coat plumage = 0x6A5C8C;
        Enthrone((1.24, 1.06, 0.98), plumage, corner: 0.3);
        Mold(Ellipsoid(0.68, 0.6, 0.56).At(0, 0.98, 0.04), 0.1);
        Body.Paint(Ellipsoid(0.36, 0.3, 0.3).At(0, 0.86, 0.56), Cream).Paint(Stripes((0, 1, 0), 0.02, 0.08) & Ellipsoid(0.3, 0.24, 0.3).At(0, 0.84, 0.58), plumage.Lighter(0.3));
        Stare(0.27, 1.17, 0.14, Gold, lids: plumage.Darker(0.3), open: 0.35, frown: 0.3);
        Body.Paint(Body.Shape.Line(0.03, (0.36, 1.04), (0.4, 0.94), (0.46, 0.88)) + Body.Shape.Line(0.03, (-0.36, 1.04), (-0.4, 0.94), (-0.46, 0.88)), Ink);

        Wear(Tube(((0, 1.08, 0.42), 0.16), ((0, 1.06, 0.66), 0.13), ((0, 0.96, 0.8), 0.08), ((0, 0.84, 0.78), 0.03)), Yellow.Satin).Fade(Above(1.2), Yellow, 0.1)
            .Paint(Below(0.94) & InFrontOf(0.7), Ink.Satin);
        Wear(Ellipsoid(0.2, 0.08, 0.12).At(0, 1.16, 0.46), Yellow.Satin);

        // Wings folded against the back and sides, their tips crossing over a fanned tail.
        var wing = Ellipsoid(0.12, 0.44, 0.36).Turned(-28, 0, 8).At(0.6, 0.86, -0.22);
        Wear(wing, plumage.Darker(0.12)).Paint(Stripes((0, 0.5, 1), 0.04, 0.13), plumage.Darker(0.35)).Paint(Below(0.62), Ink).Mirrored();
        Wear(Group(5, i => Ellipsoid(0.09, 0.3, 0.06).Turned(-60, 0, (i - 2) * 16).At(0.1 * (i - 2), 0.52, -0.62)), plumage.Darker(0.25)).Paint(Below(0.42), Cream);

        Collar(0.66);
        Kilt(0.52);

        var crown = Wobbly("Sun", (0, 1.56, 0), 2);
        Add(Cylinder((0, 1.92, -0.1), (0, 1.92, 0.02), 0.36, 0.03).On(crown), Red.Mixed(Orange, 0.3).Glossy);
        Add(Ring(0.36, 0.04).Turned(90, 0, 0).At(0, 1.92, -0.04).On(crown), Gold.Glossy);
        Add(Cylinder(0.42, 0.16, 0.05).At(0, 1.56, -0.02).On(crown), Gold.Satin).Paint(Band(1.54, 1.58), Lapis);

        Add(Held(Limb((0, -0.3, 0), (0, 0.95, 0), 0.04)), Gold.Satin);
        Add(Held(Prism(4, (0, 0.92, 0), (0, 1.2, 0), 0.1, 0.01)), Steel.Glossy);
    }
}
