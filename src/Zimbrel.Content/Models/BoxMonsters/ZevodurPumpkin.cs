/*
 * Builds the lantern as a ribbed rind around a smaller glowing core, with the face cut through the
 * one to show the other. The same core shape limits how deep the cuts go and then becomes the
 * light, so moving or resizing it changes both. Teeth, stem, vine and leaf are worn on the outside
 * once the carving is done.
 */
namespace Zimbrel.Content.Models;

/// <summary>A carved pumpkin lantern: a squat ribbed body, a face cut into it that glows from within, and a crooked stem with a curl of vine.</summary>
internal sealed class ZevodurPumpkin() : MouldedZevodur("BoxMonsters6/Zevodur Pumpkin")
{
    private static readonly Coat Rind = 0xF07B1E;
    private static readonly Coat Flame = 0xFFD23F;

    protected override void Describe()
    {
        // The carving's thin rims fold over when thinned further.
        TriangleBudget = 9_000;
        Xyz frame = (1.44, 1.0, 1.2);
        // Nine ribs at 40 degrees close the circle, and the remainders keep neighbours from
        // matching: rib 5 is 0.4 wide, 0.58 high, 0.44 out and turned to 208.
        var ribs = Blend(0.1, 9, i => Ellipsoid(0.34 + 0.03 * (i % 3), 0.6 - 0.02 * (i % 2), 0.36).At(0, 0, 0.42 + 0.02 * (i % 4)).Turned(0, 40 * i + 8, 0));
        var body = ribs.At(0, 0.94, -0.02).Join(Ellipsoid(0.6, 0.5, 0.56).At(0, 0.96, 0), 0.1).Leaning(0.05, 0);
        var pumpkin = Hatch(frame, body, hide: Rind.Satin, limbs: Forest.Satin, limb: 0.13);
        Body.Fade(Above(1.4) + Below(0.5), Rind.Darker(0.25), 0.3);

        var eye = Extrude(0.5, 0.04, (-0.12, -0.08), (0.12, -0.08), (0.02, 0.12));
        Shape[] cuts =
        [
            eye.At(0.26, 1.14, 0.64),
            eye.Scaled(0.9).Turned(0, 0, 8).At(-0.24, 1.12, 0.64),
            Extrude(0.5, 0.04, (-0.08, 0.05), (0.08, 0.05), (0, -0.08)).At(0.02, 0.96, 0.66),
            Extrude(0.5, 0.04, (-0.42, 0.82), (-0.26, 0.74), (-0.18, 0.82), (-0.06, 0.72), (0.06, 0.82), (0.18, 0.72), (0.3, 0.82), (0.42, 0.78), (0.3, 0.6), (0.1, 0.56), (-0.12, 0.56), (-0.32, 0.62)).At(0, 0, 0.66),
        ];
        var face = Group(cuts);
        var core = Ellipsoid(0.6, 0.52, 0.66).At(0, 0.96, 0.0);
        // The cuts stop 0.1 beneath the core's surface, deep enough to bare the glow without
        // hollowing the whole body. The grown copy darkens a rim round each opening.
        Body.Carve(face.Carve(core.Grown(-0.1), 0.06), 0.04).Paint(face.Grown(0.03), Rind.Darker(0.45));
        Add(core.Within(InFrontOf(0.1), 0.1).On(Monster.Head), Flame.Matt).Glowing().Detail(0.6);
        Wear(Group(3, i => Box(0.07, 0.09, 0.3).At(-0.18 + 0.18 * i, 0.8, 0.5)), Rind.Satin);

        var stem = Tube(((0.02, 1.34, -0.02), 0.12), ((0.06, 1.6, -0.04), 0.1), ((0.2, 1.78, -0.06), 0.08), ((0.34, 1.8, -0.04), 0.07));
        Wear(stem, Brown.Matt).Paint(Stripes((1, 0, 0), 0.015, 0.06), Cocoa.Matt);
        // Steps of 0.9 radians make about one and a half loops over twelve points, while the drift
        // in x and z draws them out into a corkscrew.
        var vine = Enumerable.Range(0, 12).Select(i => new Xyz(-0.1 - 0.04 * i - 0.12 * Math.Cos(i * 0.9), 1.42 + 0.12 * Math.Sin(i * 0.9), 0.02 + 0.02 * i));
        Wear(Tube(0.03, [.. vine]), Forest);
        var leaf = SmoothExtrude(0.04, 0.02, (0, 0), (0.2, 0.16), (0.34, 0.08), (0.4, 0.26), (0.2, 0.36), (0.0, 0.22)).Turned(-70, 30, 0);
        Wear(leaf.At(-0.12, 1.44, -0.16), Green.Satin);
    }
}
