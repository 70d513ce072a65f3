/*
 * Stacks shrinking star-shaped tiers on a trunk in a snow drift, then hangs things on them. The
 * tiers are kept in a list because the cones and the robin are placed by probing the finished
 * shapes, so the loop has to run before them. Robin and Sledge build their parts round a local
 * origin, and Place sets them in the scene.
 */
namespace Zimbrel.Content.Models;

/// <summary>A snowy fir in tiers, with cones hanging from it, a robin on a bough and a sledge leaning on its trunk.</summary>
internal sealed class Fir() : Model("vA/TreeFir_Tree")
{
    /// <summary>
    /// Must stay at 4 or more, since the cones reach for tier 3. The star's height of 3.45 is fixed
    /// and suits five tiers.
    /// </summary>
    private const int Tiers = 5;

    protected override void Describe()
    {
        var drift = Ellipsoid(0.9, 0.22, 0.78).Join(Sphere(0.3).At(0.55, 0, -0.35), 0.2).Within(Above(-0.05), 0.05);
        Add(drift, White.Matt).Paint(Below(0.0), Sky.Mixed(White, 0.6).Matt);
        Add(Tube(((0, 0.1, 0), 0.2), ((0, 0.75, 0), 0.15), ((0, 3.1, 0), 0.06)), Brown.Matt);

        // Each tier is a star of boughs, turned a little from the one below and leaning to one side, so no two cuts match.
        var tiers = new List<Shape>();
        for (var i = 0; i < Tiers; i++)
        {
            // Runs from 0 at the lowest tier to 1 at the highest; the 1.0 keeps the division from
            // being done in whole numbers.
            var share = i / (Tiers - 1.0);
            // The lowest tier starts at 0.55 with height 0.95 and radius 1.08; the highest starts
            // at 2.75 with 0.75 and 0.4. The step of 0.55 is less than any height, so neighbours
            // overlap and leave no gap.
            var (bottom, height, radius) = (0.55 + 0.55 * i, 0.95 - 0.05 * i, 1.08 - 0.17 * i);
            // The star cuts the cone while its radius is still 1, and the radius is applied
            // afterwards, so the notches shrink with the tier.
            var tier = Lathe((0.05, 0), (1, 0.06), (0.45, 0.6), (0.02, 1))
                .Scaled(1, height, 1)
                .Within(Extrude(4, 0.05, StarCorners(7, 1, 0.68)).Turned(90, 0, 0).Turned(0, 17 * i, 0), 0.05)
                .Scaled(radius, 1, radius)
                .Leaning(0.08 * share, -0.05)
                .At(0.04 * share, bottom, 0);
            tiers.Add(tier);
            Add(tier, Forest.Mixed(Green, 0.25 + 0.1 * i).Satin)
                .Paint(Beyond((0, bottom + 0.35 * height, 0), (0.35, 1, 0.25)).Rough(0.05, 0.2), White.Matt);
        }

        Add(Extrude(0.09, 0.02, StarCorners(5, 0.2, 0.09)).At(0.2, 3.45, 0), Yellow.Glossy);
        foreach (var (tier, x, z) in new[] { (0, 0.62, 0.45), (1, -0.5, 0.45), (2, 0.35, -0.45), (0, -0.7, -0.35), (3, 0.3, 0.3) })
        {
            // The ray starts 0.25 below the tier's base and goes straight up, so it finds the
            // underside of the bough. The cone's centre then hangs 0.12 lower, its own half
            // height, and the stalk bridges the join.
            var under = tiers[tier].Hit((x, 0.3 + 0.55 * tier, z), (0, 1, 0)).Position;
            Add(Ellipsoid(0.07, 0.12, 0.07).At(under - (0, 0.12, 0)) + Limb(under - (0, 0.04, 0), under + (0, 0.04, 0), 0.02), Brown.Mixed(Tan, 0.3).Matt)
                .Paint(Stripes((0, 1, 0), 0.012, 0.045), Cocoa.Matt);
        }

        Place(robin => robin.Turned(0, 10, 0).At(tiers[2].Top(-0.45, 0.2).Position - (0, 0.03, 0)), Robin);
        // It is tipped up first and turned to face sideways second; swapping the turns would lean
        // it another way.
        Place(sledge => sledge.Turned(-62, 0, 0).Turned(0, 35, 0).At(0.62, 0.25, 0.72), Sledge);
    }

    private void Robin()
    {
        var bird = Add(Ellipsoid(0.12, 0.11, 0.15).At(0, 0.11, 0) + Sphere(0.085).At(0, 0.22, 0.09), Brown.Mixed(Grey, 0.3).Satin);
        bird.Paint(Ellipsoid(0.09, 0.09, 0.08).At(0, 0.15, 0.1), Red.Mixed(Orange, 0.3));
        Add(Cone((0, 0.21, 0.17), (0, 0.2, 0.25), 0.025), Yellow).Detail(0.6);
        Add(Sphere(0.02).At(0.05, 0.25, 0.155), Ink.Glossy).Detail(0.6).Mirrored();
        Add(Box(0.1, 0.03, 0.16, 0.01).Turned(-25, 0, 0).At(0, 0.14, -0.17), Brown.Mixed(Grey, 0.3));
        Add(Limb((0.04, 0.02, 0), (0.04, -0.06, 0.02), 0.012), Tan).Mirrored();
    }

    private void Sledge()
    {
        Add(Box(0.44, 0.05, 0.8, 0.02).At(0, 0.16, 0), Red.Satin).Paint(Stripes((0, 0, 1), 0.04, 0.2), Red.Darker(0.2));
        var runner = Tube(0.025, (0.18, 0.12, -0.4), (0.18, 0.02, -0.3), (0.18, 0.02, 0.35), (0.18, 0.12, 0.48), (0.18, 0.2, 0.42));
        // The struts stand at -0.25, 0.03 and 0.31 along the runner and end at 0.14, just inside
        // the seat, whose underside is at 0.135.
        Add(runner + Group(3, i => Limb((0.18, 0.02, -0.25 + 0.28 * i), (0.18, 0.14, -0.25 + 0.28 * i), 0.02)), Steel).Mirrored();
    }
}
