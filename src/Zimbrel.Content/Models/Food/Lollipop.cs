namespace Zimbrel.Content.Models;

/// <summary>A big swirled lollipop on a paper stick, with a ribbon bow tied under it.</summary>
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
        // Domed in front and flat behind, so that no cut through it looks the same turned round.
        var disc = Cylinder(Radius, 0.3, 0.14).Turned(90, 0, 0).At(Middle - (0, 0, 0.06))
            .Join(Ellipsoid(Radius * 0.92, Radius * 0.92, 0.3).At(Middle + (0.12, -0.08, 0.05)), 0.1);
        Add(disc, Pink.Glossy).Paint(swirl, White.Glossy).Paint(swirl.Grown(-0.03) - Cylinder(Radius - 0.22, 4).Turned(90, 0, 0).At(Middle), Red.Glossy)
            .Detail(1.3);
        Add(Cylinder((0, -0.02, 0), Middle - (0, 0.5, 0), 0.07), White.Satin).Paint(Stripes((0, 1, 0), 0.05, 0.3), Sky.Satin);

        Xyz knot = (0, 0.95, 0.02);
        Add(Sphere(0.09).At(knot), Sky.Satin);
        var loop = Ellipsoid(0.26, 0.13, 0.07).At(0.22, 0.06, 0).Turned(0, 0, 18);
        Add(loop.At(knot) + loop.Flipped().Turned(0, 0, -8).At(knot), Sky.Satin);
        Add(Tube(0.045, knot, knot + (0.12, -0.25, 0.04), knot + (0.2, -0.5, 0.02)) + Tube(0.045, knot, knot + (-0.1, -0.3, 0.05), knot + (-0.06, -0.58, 0.02)), Sky.Satin);
    }
}
