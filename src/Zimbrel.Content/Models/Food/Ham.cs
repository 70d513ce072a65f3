namespace Zimbrel.Content.Models;

/// <summary>A glazed ham on the bone, diamond-scored and studded with cloves, its glaze dripping, with slices carved from its
/// front fanned against it to show the pink meat, and a paper frill on the bone.</summary>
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
        // Glaze runs down the sides in a few thick drips that end in beads.
        var drips = Group(new (double Round, double From, double To)[] { (-70, 1.4, 0.5), (-125, 1.45, 0.72), (165, 1.35, 0.55), (105, 1.45, 0.62), (-25, 1.5, 0.95) }
            .Select(d => (Top: OnSide(joint, d.Round, d.From), Foot: OnSide(joint, d.Round, d.To)))
            .Select(d => Limb(d.Top, d.Foot, 0.075, 0.06) + Sphere(0.085).At(d.Foot)));
        var glazed = joint.Join(drips, 0.04);
        var score = Stripes((1, 0.6, 0), 0.03, 0.3) + Stripes((-1, 0.6, 0), 0.03, 0.3);
        Add(glazed.Carve(carved, 0.05), Glaze)
            .Fade(Below(0.55), Glaze.Mixed(0xE38B47, 0.4), 0.4)
            .Paint(score - carved.Grown(0.1) - drips, Glaze.Mixed(0xF0A24C, 0.55))
            .Fade(drips.Grown(0.02), Glaze.Darker(0.3).Mixed(Red, 0.15).Glossy, 0.03)
            .Paint(carved.Grown(0.02), Fat)
            .Paint(carved.Grown(0.02) & joint.Grown(-0.08), Meat)
            .Fade(carved.Grown(0.02) & joint.Grown(-0.35), Meat.Darker(0.08).Mixed(Red, 0.1), 0.2)
            .Detail(1.2);

        foreach (var spot in joint.Scatter(22, Above(0.5) - carved.Grown(0.12) - Above(2.1), seed: 1))
            Add(Ellipsoid(0.06, 0.045, 0.06).StandingOn(spot.Raised(-0.01)), Cocoa.Darker(0.2)).Detail(0.6);

        Xyz knuckle = (0.74, 2.8, -0.07);
        Add(Limb((0.5, 2.2, -0.04), knuckle, 0.19, 0.15).Join(Sphere(0.16).At(knuckle + (0.09, 0.04, 0)).Join(Sphere(0.15).At(knuckle + (-0.09, 0.06, 0)), 0.05), 0.05), Knuckle);
        // A paper frill round the bone, its top snipped into points.
        Xyz bone = (0.45, 1.15, -0.05);
        var cuff = Cylinder(0.32, 0.22, 0.01).At(0, 0.11, 0) - Cylinder(0.23, 1);
        var points = Group(15, i => Cone(Round(24 * i, 0.28, 0.2), Round(24 * i + 7, 0.33, 0.31), 0.05, 0.012)) - Cylinder(0.23, 2);
        var frill = (cuff + points).Aimed(bone).At(0.57, 2.4, -0.05);
        Add(frill, White.Satin).Fade(Below(2.5), Cream, 0.1);

        // Slices carved from the front, fanned upright against the cut face, each leaning on the one behind it.
        foreach (var (i, (x, lean, spin)) in new[] { (-0.42, -38.0, 18.0), (0.05, -30.0, 2.0), (0.5, -22.0, -14.0) }.Index())
        {
            Xyz at = (x, 0.32, 0.62 + 0.16 * i);
            var slice = Ellipsoid(0.4, 0.36, 0.07).Turned(lean, spin, 0).At(at);
            Add(slice, Fat).Paint(Ellipsoid(0.34, 0.3, 1).Turned(lean, spin, 0).At(at), Meat);
        }
    }

    private static Xyz OnSide(Shape joint, double round, double y) => joint.Hit(Round(round, 3, y), Round(round, -1, 0)).Raised(0.03).Position;
}
