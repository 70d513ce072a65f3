namespace Zimbrel.Content.Models;

/// <summary>A street van selling soft ice cream: a giant swirl in a wafer cone on the roof and a chime horn over the windscreen.</summary>
internal sealed class SoftServeVan() : StreetVan("CartoonVans_v4/icecream_van")
{
    private static readonly Coat Vanilla = Cream.Lighter(0.4).Satin;
    private static readonly Coat Wafer = Tan.Mixed(Orange, 0.15).Matt;

    protected override void Describe()
    {
        Chassis(White, Sky.Mixed(Blue, 0.25), Pink, Pink);
        Counter();
        Place(counter => counter.Flipped(), Counter);
        Place(cone => cone.Turned(0, 0, -12).At(0.05, 2.08, -0.35), GiantCone);
        Add(Cylinder((0, 1.88, 0.75), (0, 2.05, 0.75), 0.05) + Cone((0, 2.05, 0.75), (0, 2.12, 1.15), 0.06, 0.2), Steel);

        // The cone stands in a cup on a post, so that it rides the roof.
        Add(Cylinder((0.05, 1.8, -0.35), (0.05, 2.1, -0.35), 0.09) + Lathe((0, 0), (0.2, 0), (0.24, 0.16), (0, 0.16)).At(0.05, 2.02, -0.35), Pink.Glossy);
    }

    private void Counter()
    {
        Add(Box((0.55, 1, -1.2), (0.98, 1.08, 0.2), 0.03), White.Satin);
        Add(Sheet(0.05, (0.72, 1.74, -1.2), (0.72, 1.74, 0.2), (1.02, 1.56, 0.2), (1.02, 1.56, -1.2)), Pink.Satin)
            .Paint(Stripes((0, 0, 1), 0.12, 0.24), White.Satin);
        Add(Group(8, i => Sphere(0.08).At(1.0, 1.55, -1.14 + 0.19 * i)), Pink.Satin);
        foreach (var (z, scoop) in new[] { (-0.95, Pink), (-0.72, Vanilla), (-0.49, Brown) })
        {
            Add(Cone((0.82, 1.07, z), (0.82, 1.3, z), 0.025, 0.07), Wafer);
            Add(Sphere(0.085).At(0.82, 1.34, z), scoop).Detail(0.6);
        }

        Add(Box(0.16, 0.2, 0.16, 0.03).At(0.78, 1.18, -0.15), Sky).Paint(Above(1.25), White);
    }

    private void GiantCone()
    {
        var wafer = Lathe((0.02, 0), (0.48, 0.95), (0.52, 1.0), (0, 1.0));
        Add(wafer, Wafer).Paint(Stripes((1, 0.3, 1), 0.02, 0.16) + Stripes((-1, 0.3, 1), 0.02, 0.16), Tan.Darker(0.2).Matt);

        // The swirl: rings that shrink as they rise, lying a little askew, to a curled tip.
        var swirl = Blend(0.08, 5, i => Ring(0.46 - 0.08 * i, 0.16 - 0.015 * i).Turned(4 * (i % 2 == 0 ? 1 : -1), 0, 3).At(0.02 * i, 1.08 + 0.2 * i, 0));
        var tip = Tube(((0.08, 1.85, 0), 0.12), ((0.05, 2.05, 0.04), 0.07), ((-0.08, 2.12, 0.06), 0.03));
        Add(swirl.Join(Ellipsoid(0.4, 0.3, 0.4).At(0, 1.3, 0), 0.05).Join(tip, 0.05), Vanilla)
            .Fade(Beyond((0, 1.35, 0), (0.6, 1, 0.2)), Pink.Lighter(0.2).Satin, 0.3);
        foreach (var (i, spot) in swirl.Scatter(24, Above(1.2)).Index())
            Add(Limb((0, -0.02, 0), (0, 0.05, 0), 0.018).Turned(0, 37 * i, 40 + 13 * i % 50).StandingOn(spot), (i % 3) switch { 0 => Yellow, 1 => Sky, _ => Pink }).Detail(0.5);
        Add(Box(0.08, 0.45, 0.04, 0.02).Turned(0, 0, 25).At(-0.25, 1.75, 0.12), Brown.Satin);
    }
}
