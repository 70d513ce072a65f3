/*
 * Models the vampire in Describe, where Hatch must run before Body is painted or measured. Fangs
 * and brooch start from points that Body.Shape.Front finds on the surface, so they follow a change
 * to the head. Cape and collar are worn shapes with a different coat inside and out.
 */
namespace Zimbrel.Content.Models;

/// <summary>A pale vampire in a black cape whose red-lined collar stands up behind his head, with slicked hair, fangs and a red brooch.</summary>
internal sealed class ZevodurVampire() : MouldedZevodur("BoxMonsters6/Zevodur Vampire")
{
    private static readonly Coat Pale = 0xC9C4DE;
    private static readonly Coat Cape = 0x231F2E;
    private static readonly Coat Lining = 0xB3193A;

    protected override void Describe()
    {
        Xyz frame = (1.2, 1.1, 1.0);
        var head = Box(1.14, 1.12, 0.96, 0.26).At(Middle(frame, 0.12)).Tapered(1.06, 1.0).Leaning(0.05, -0.08)
            .Join(Ellipsoid(0.5, 0.26, 0.44).At(0.06, 1.42, -0.2), 0.12).Join(Ellipsoid(0.3, 0.2, 0.2).At(-0.3, 1.34, -0.42), 0.1);
        var vampire = Hatch(frame, head, hide: Pale.Satin, limbs: Cape.Satin, claws: Pale, limb: 0.12);
        Body.Paint(Below(0.74), Cape.Satin).Paint(Extrude(2, 0, (-0.3, 0.74), (0.3, 0.74), (0, 0.5)).At(0, 0, 0), White.Matt);
        // Cutting a notched outline from the hair leaves a peak: the hairline is at 1.3 in the
        // middle and 1.42 at x = 0.3. Shifting the outline by half its depth of 3 limits the cut
        // to the front.
        var hair = Above(1.3) - Extrude(3, 0, (-0.42, 1.2), (0.42, 1.2), (0.3, 1.42), (0, 1.3), (-0.3, 1.42)).At(0, 0, 1.5);
        Body.Paint(hair, Ink.Glossy);
        Stare(0.24, 1.1, 0.13, Lining, lids: Pale.Darker(0.3), open: 0.3, frown: 0.4);
        Brows(Body, 0.26, 1.26, 0.24, Ink, frown: 0.6);
        Smile(Body, 0.86, 0.36, 0.12, Lining.Darker(0.3));
        foreach (var x in (double[])[0.1, -0.1])
        {
            var root = Body.Shape.Front(x, 0.83).Position;
            Stick(Body, Limb(root - (0, 0, 0.03), root + (0, -0.12, 0.01), 0.035, 0.008), White.Glossy);
        }

        var drape = Cone((0, 0.28, -0.04), (0, 1.12, -0.04), 0.88, 0.62);
        // Seven spheres from 120 to 240 degrees go round the back and bite scallops out of the
        // hem.
        var hem = Group(7, i => Sphere(0.12).At(0, 0.28, 0.88).Turned(0, 120 + 20 * i, 0));
        Wear((drape.Shell(0.06) & Behind(-0.08) & Band(0.3, 1.1)) - hem, Cape.Satin).Paint(drape.Grown(-0.025), Lining.Satin);
        var flap = Extrude(0.05, 0.02, (0, 1.0), (0.6, 1.06), (0.84, 1.96), (0.46, 1.82), (0, 1.76)).Turned(0, -24, 0).At(0, 0, -0.4);
        // A copy slid back by 0.035 overlaps just 0.015 of the flap's 0.05 thickness, which puts
        // Cape on the rear and leaves Lining in front.
        Wear(flap, Lining.Satin).Paint(flap.At(0, 0, -0.035), Cape.Satin).Mirrored();
        var brooch = Body.Shape.Front(0, 0.64);
        Stick(Body, Prism(6, brooch.Raised(-0.03).Position, brooch.Raised(0.05).Position, 0.08, 0.07), Lining.Glossy);
    }
}
