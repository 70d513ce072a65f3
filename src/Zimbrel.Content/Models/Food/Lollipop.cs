namespace Zimbrel.Content.Models;

/// <summary>
/// A thick swirled lollipop on a paper stick: its white swirl stands proud of the pink, a bite is gone from one edge, sugar
/// crystals cling to its face, and a ribbon bow hangs its tails to one side under it.
/// </summary>
internal sealed class Lollipop() : Treat("Food3/candy.FBX")
{
    private const double Radius = 1.05;
    private static readonly Xyz Middle = (0, 2.05, 0);

    protected override void Describe()
    {
        var swirl = new Shape(
            p =>
            {
                var (x, y) = (p.X - (float)Middle.X, p.Y - (float)Middle.Y);
                return 0.08f * MathF.Sin(MathF.Atan2(y, x) * 2 + MathF.Sqrt(x * x + y * y) * 9);
            },
            Sphere(Radius + 0.2).At(Middle).Bounds,
            0.05);
        // Domed in front and flatter behind, with a swirl raised on its face, so that no cut through it looks the same turned round.
        var disc = Cylinder(Radius, 0.46, 0.2).Turned(90, 0, 0).At(Middle - (0, 0, 0.06))
            .Join(Ellipsoid(Radius * 0.92, Radius * 0.92, 0.36).At(Middle + (0.12, -0.08, 0.05)), 0.12);
        var mouthful = Bite(0.42, 1.2).Turned(90, 0, 0).At(Middle + (0.78, 0.66, 0));
        var pop = Add(disc, Pink.Glossy).Paint(swirl, White.Glossy).Paint(swirl.Grown(-0.03) - Cylinder(Radius - 0.22, 4).Turned(90, 0, 0).At(Middle), Red.Glossy)
            .Detail(1.3);
        Bitten(pop, mouthful, new Coat(Color.Hex(0xF7A8C4), 0.3f), 0.04);

        // Each arm of the white swirl is a cord laid along the middle of its stripe, so that it stands proud of the face.
        var arms = Group(2, arm => disc.Line(0.075, [.. Enumerable.Range(0, 17).Select(k =>
        {
            var turn = -1 - 0.2 * k;
            var radius = (-Math.PI / 2 - 2 * turn) / 9;
            return (Middle.X + radius * Math.Cos(turn + Math.PI * arm), Middle.Y + radius * Math.Sin(turn + Math.PI * arm));
        })]));
        Add(arms - mouthful.Grown(0.04), White.Glossy).Detail(1.3);
        foreach (var (i, spot) in disc.Scatter(9, InFrontOf(0.15) - mouthful.Grown(0.15), seed: 2).Index())
            Add(Box(0.1, 0.1, 0.1, 0.02).Turned(45 * Chance(i), 90 * Chance(i, 1), 0).At(spot.Raised(0.01)), White.Lighter(0.2).Glossy).Detail(0.7);

        Add(Cylinder((0, -0.02, 0), Middle - (0, 0.5, 0), 0.075), White.Satin).Paint(Stripes((0, 1, 0), 0.05, 0.3), Sky.Satin);

        // The bow is tied round the stick; its loops stand out sideways and its notched tails hang off to the right.
        Xyz knot = (0, 0.8, 0.03);
        Add(Sphere(0.11).Scaled(1, 1, 0.8).At(knot), Sky.Satin);
        var loop = Ring(0.16, 0.055).Scaled(1.7, 1, 0.7).Turned(90, 0, 0).At(0.3, 0.06, 0).Turned(0, 0, 16);
        Add(loop.At(knot) + loop.Flipped().Turned(0, 0, -10).At(knot), Sky.Satin).Detail(1.2);
        var tail = Extrude(0.05, 0.02, (-0.06, 0), (0.06, 0), (0.12, -0.6), (0.05, -0.52), (-0.02, -0.62));
        Add(tail.Turned(0, 0, 28).At(knot + (0.02, -0.04, 0.02)) + tail.Turned(0, 25, 8).At(knot + (0, -0.05, 0.04)), Sky.Satin).Detail(1.2);
    }
}
