/*
 * Builds the anglerfish from a ball and a jaw that are blended into a single body before Hatch
 * receives them. Everything later depends on that call: the face and lower teeth take their places
 * from Body.Shape, and the lure and tail hang on bones tied to the head. Those two bones add their
 * own motion to every clip, while parts put on with Wear stay fixed to the box.
 */
namespace Zimbrel.Content.Models;

/// <summary>A deep-sea anglerfish: a round dark body, a jutting jaw full of needle teeth, and a glowing lure dangling before its face.</summary>
internal sealed class ZevodurAngler() : MouldedZevodur("BoxMonsters5/Zevodur Angler")
{
    private static readonly Coat Deep = 0x3D3C70;
    private static readonly Coat Lure = 0xFFE36A;

    protected override void Describe()
    {
        Xyz frame = (1.36, 1.0, 1.1);
        var ball = Ellipsoid(0.72, 0.68, 0.62).At(0, 0.98, -0.06);
        var jaw = Ellipsoid(0.66, 0.32, 0.52).At(0, 0.62, 0.18);
        var angler = Hatch(frame, ball.Join(jaw, 0.14), hide: Deep.Satin, limbs: Deep.Darker(0.15), limb: 0.14);
        Body.Fade(Below(0.7), Deep.Lighter(0.3), 0.4);
        Dapple(14, 0.06, Deep.Lighter(0.35));
        Stare(0.32, 1.3, 0.11, Lure.Darker(0.1), lids: Deep.Darker(0.3), open: 0.25, frown: 0.4);
        angler.Maw(y: 1.02, width: 0.98, height: 0.3, teeth: 7);
        // Spacing and lengths are uneven on purpose of shape: each tooth starts 0.04 behind the
        // surface at y = 0.76, so its base is sunk in the jaw, and the longest, 0.2, ends at y =
        // 0.96.
        foreach (var (x, length) in ((double, double)[])[(-0.38, 0.18), (-0.24, 0.13), (-0.1, 0.2), (0.06, 0.14), (0.2, 0.19), (0.34, 0.12)])
        {
            var root = Body.Shape.Front(x, 0.76).Position;
            Stick(Body, Limb(root - (0, 0, 0.04), root + (0, length, 0.02), 0.045, 0.012), White.Satin);
        }

        var stalk = Tube(((0.04, 1.56, 0.16), 0.055), ((0.08, 1.94, 0.36), 0.045), ((0.1, 1.98, 0.7), 0.035), ((0.12, 1.8, 0.88), 0.03));
        // The pivot sits near the stalk's foot, so the base hardly moves while the far end swings.
        // Stalk and light must share this bone or they would come apart.
        var lure = Wobbly("Lure", (0.04, 1.58, 0.16), 6);
        Add(stalk.On(lure), Deep.Lighter(0.2));
        Add(Sphere(0.12).At(0.12, 1.7, 0.9).On(lure), Lure.Glossy).Glowing();

        // One outline drawn flat at the origin serves for the side fins, the back fin and the tail
        // fin, so a change here alters them all.
        var fin = SmoothExtrude(0.05, 0.02, (0, 0), (0.34, 0.16), (0.46, 0.0), (0.36, -0.2), (0, -0.06));
        Wear(fin.Turned(0, 60, 10).At(0.62, 1.06, -0.2), Deep.Lighter(0.25)).Paint(Stripes((0, 1, 0), 0.015, 0.08), Deep).Mirrored();
        Wear(fin.Scaled(1.1, 1.3, 1).Turned(0, 90, 70).At(0, 1.5, -0.36), Deep.Lighter(0.25)).Paint(Stripes((0, 0, 1), 0.015, 0.08), Deep);
        var tail = Tail(0.72);
        Add(fin.Scaled(1.3, 1.6, 1).Turned(0, 100, 0).At(0.1, 0.8, -0.58).On(tail), Deep.Lighter(0.25));

        // A ship's anchor stands by it, dragged up from the deep, so that no turn of a cut looks like another.
        Add((Limb((-0.9, 0.1, 0), (-0.9, 1.3, 0), 0.06) + Ring(0.1, 0.035).Turned(0, 90, 0).At(-0.9, 1.42, 0) + Box(0.08, 0.08, 0.5, 0.02).At(-0.9, 1.15, 0) + Tube(0.06, (-0.9, 0.4, -0.35), (-0.9, 0.12, -0.25), (-0.9, 0.05, 0), (-0.9, 0.12, 0.25), (-0.9, 0.4, 0.35))).On(Root), Steel.Darker(0.2));
    }
}
