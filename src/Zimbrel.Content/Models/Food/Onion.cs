namespace Zimbrel.Content.Models;

/// <summary>A red onion cut in half from root to tip, its rings standing in relief, with flakes of papery skin, a dry twisted
/// neck and a tuft of roots.</summary>
internal sealed class Onion() : Treat("Food5/onion.FBX")
{
    private const float Face = 0.12f;
    private const float RingSpacing = 0.115f;
    private const float GrooveDepth = 0.035f;

    private static readonly Coat Peel = new(Color.Hex(0x8E2C54), 0.6f);
    private static readonly Coat Ring = new(Color.Hex(0xF6E9F0), 0.6f);
    private static readonly Coat Paper = new(Color.Hex(0xC98A6A), 0.2f);

    private static readonly Shape Bulb =
        SmoothLathe((0.01, 0.02), (0.3, 0.06), (0.82, 0.42), (0.92, 0.82), (0.66, 1.3), (0.22, 1.62), (0.06, 1.86), (0.01, 1.9));

    protected override void Describe()
    {
        // Halved just in front of its axis, so that the cut face looks at the viewer and a half turn shows the round back.
        // The cut dips in a shallow groove between each layer and the next, so that the rings stand in relief.
        var ripple = Box((-2, -1, Face - 0.2), (2, 3, 2));
        var cut = new Shape(p => (Face - p.Z - (MathF.Abs(p.Z - Face) < 0.1f ? GrooveDepth * 0.5f * (1 - MathF.Cos(Phase(p))) : 0)) / 1.4f, ripple.Bounds, 0.05);
        var grooves = new Shape(p => p.Z > Face - 0.06f && p.Z < Face + 0.1f ? (MathF.Cos(Phase(p)) + 0.6f) * RingSpacing / 8 : 1, ripple.Bounds, 0.01);
        var face = cut.Grown(0.02);
        var skin = Bulb.Join(Ellipsoid(0.5, 0.42, 0.4).At(-0.55, 0.55, -0.3), 0.4);
        var onion = Add(skin.Carve(cut, 0.02), Peel)
            .Fade(Stripes((1, 0, 0), 0.03, 0.22).Rough(0.02, 0.3) - cut.Grown(0.05), Peel.Darker(0.2), 0.06)
            .Fade(Below(0.3) + Above(1.6), Peel.Mixed(Tan, 0.55), 0.3)
            .Paint(face, Ring)
            .Fade(grooves, Peel.Lighter(0.15), 0.01)
            .Paint(face & (skin - skin.Grown(-0.04)), Peel);

        onion.Detail(1.3);

        // Loose papery skin on the back in two ragged flakes, each lying on the bulb at its foot and curling away above.
        foreach (var (round, y) in new[] { (-150.0, 1.0), (125.0, 0.5) })
        {
            var patch = Ellipsoid(0.34, 0.4, 0.34).Rough(0.05, 0.12, seed: (int)(10 * y)).At(Round(round, 0.9, y));
            var foot = (float)y - 0.3f;
            var curl = new Shape(p => MathF.Abs(skin.Distance(p) - Lift(p.Y - foot)) - 0.018f, patch.Bounds, 0.018);
            Add(curl & patch, Peel.Mixed(Tan, 0.4).Matt).Fade(Above(y + 0.1), Tan.Mixed(Peel, 0.2).Lighter(0.15).Matt, 0.2);
        }

        // A dry neck, wrung and bending over, frayed at its tip.
        var neck = Tube(((0, 1.72, 0), 0.13), ((-0.06, 2.02, -0.02), 0.1), ((-0.2, 2.28, -0.04), 0.075), ((-0.32, 2.36, -0.05), 0.06))
            .Twisted(220).Rough(0.01, 0.07);
        Add(neck - cut, Paper).Fade(Above(2.15), Tan.Lighter(0.2), 0.15).Detail(1.2);
        Add(Cylinder(0.2, 0.08, 0.03).At(0, 0.03, 0) - cut, Tan.Mixed(Cream, 0.4));
        for (var i = 0; i < 11; i++)
        {
            var root = Round(33 * i - 90, 0.16 * Chance(i), 0.03);
            var reach = 0.2 + 0.14 * Chance(i, 1);
            Add(Tube(0.02, root, root + Round(33 * i - 70, reach * 0.5, -0.1), root + Round(33 * i - 55, reach, -0.14 - 0.1 * Chance(i, 2))), Cream.Mixed(Tan, 0.5));
        }
    }

    private static float Lift(float height) => 0.012f + 0.35f * MathF.Pow(Math.Clamp(height / 0.7f, 0, 1), 2.2f);

    /// <summary>How far round its ring a point of the flesh lies: a whole turn from one layer to the next.</summary>
    private static float Phase(Vector3 point) => 2 * MathF.PI * Bulb.Distance(point) / RingSpacing;
}
