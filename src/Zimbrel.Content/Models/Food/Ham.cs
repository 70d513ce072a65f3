namespace Zimbrel.Content.Models;

/// <summary>A glazed ham on the bone, scored and studded with cloves, with slices carved from its front to show the pink meat.</summary>
internal sealed class Ham() : Treat("Food5/ham.FBX")
{
    private static readonly Coat Glaze = new(Color.Hex(0xB5561F), 0.9f);
    private static readonly Coat Meat = new(Color.Hex(0xF7A0A0), 0.5f);
    private static readonly Coat Fat = new(Color.Hex(0xFFF0DC), 0.4f);
    private static readonly Coat Knuckle = new(Color.Hex(0xF6EBD2), 0.3f);

    protected override void Describe()
    {
        var joint = Blend(0.45, Ellipsoid(1.05, 0.95, 0.9).At(0, 0.95, 0), Limb((0.1, 1.2, 0), (0.55, 2.35, -0.05), 0.62, 0.3));
        var carved = Beyond((0, 0.7, 0.42), (0.15, -0.35, 1));
        var score = Stripes((1, 0.6, 0), 0.03, 0.3) + Stripes((-1, 0.6, 0), 0.03, 0.3);
        Add(joint.Carve(carved, 0.05), Glaze)
            .Fade(Below(0.55), Glaze.Mixed(0xE38B47, 0.4), 0.4)
            .Paint(score - carved.Grown(0.1), Glaze.Mixed(0xF0A24C, 0.55))
            .Paint(carved.Grown(0.02), Fat)
            .Paint(carved.Grown(0.02) & joint.Grown(-0.08), Meat)
            .Fade(carved.Grown(0.02) & joint.Grown(-0.35), Meat.Darker(0.08).Mixed(Red, 0.1), 0.2)
            .Detail(1.2);

        foreach (var (i, spot) in joint.Scatter(22, Above(0.5) - carved.Grown(0.12) - Above(2.1)).Index())
            Add(Ellipsoid(0.06, 0.045, 0.06).StandingOn(spot.Raised(-0.01)), Cocoa.Darker(0.2)).Detail(0.6);

        Xyz knuckle = (0.62, 2.5, -0.06);
        Add(Limb((0.5, 2.2, -0.04), knuckle, 0.2, 0.16).Join(Sphere(0.16).At(knuckle + (0.09, 0.04, 0)).Join(Sphere(0.15).At(knuckle + (-0.09, 0.06, 0)), 0.05), 0.05), Knuckle);
        var frill = Cylinder(0.26, 0.28, 0.02).Carve(Cylinder(0.2, 1)).Rough(0.03, 0.08);
        Add(frill.Aimed((0.35, 1, 0)).At(0.5, 2.22, -0.04), White.Satin).Paint(Stripes((0, 1, 0), 0.02, 0.07).Aimed((0.35, 1, 0)).At(0.5, 2.22, -0.04), Cream);

        // Two carved slices fallen at its foot.
        foreach (var (at, spin) in new[] { ((-0.55, 0.07, 0.95), 25.0), ((0.55, 0.07, 0.85), -15.0) })
        {
            var slice = Ellipsoid(0.45, 0.07, 0.34).Turned(0, spin, 0).At(at);
            Add(slice, Fat).Paint(Ellipsoid(0.38, 1, 0.27).Turned(0, spin, 0).At(at), Meat);
        }
    }
}
