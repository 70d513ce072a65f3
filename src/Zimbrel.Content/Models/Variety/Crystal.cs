/*
 * Builds a roughened, faceted rock and plants eight six-sided shards in it. Each Shard call takes
 * a root, a shoulder, a radius and a colour, and most of the roots lie at height 0.3 so that the
 * rock hides the lower ends.
 */
namespace Zimbrel.Content.Models;

/// <summary>A cluster of amethyst, leaning out of a lump of rock.</summary>
internal sealed class Crystal() : Model("Variety1/crystal_17_2_Fix")
{
    protected override void Describe()
    {
        var rock = Blend(0.2, Ellipsoid(0.85, 0.42, 0.66).At(0, 0.26, 0), Sphere(0.36).At(-0.62, 0.2, 0.3), Sphere(0.3).At(0.5, 0.18, -0.45));
        Add(rock.Rough(0.09, 0.35), Grey.Mixed(Purple, 0.2).Darker(0.15).Matt).Faceted(0.28)
            .Paint(Stripes((0.5, 1, 0.3), 0.045, 0.36).Rough(0.03, 0.3), Purple.Lighter(0.55).Satin);

        Shard((-0.05, 0.3, -0.05), (0.24, 2.05, -0.14), 0.38, Purple);
        Shard((-0.25, 0.3, 0), (-0.72, 1.45, 0.1), 0.27, Purple.Mixed(Pink, 0.45));
        Shard((0.3, 0.3, 0.1), (0.85, 1.02, 0.3), 0.22, Purple.Mixed(Blue, 0.55));
        Shard((0, 0.3, 0.25), (-0.08, 0.98, 0.62), 0.19, Teal.Mixed(Sky, 0.5));
        Shard((-0.1, 0.3, -0.25), (-0.32, 1.2, -0.66), 0.21, Purple.Mixed(Blue, 0.3));
        Shard((0.42, 0.3, -0.3), (0.66, 0.72, -0.55), 0.13, Pink);
        Shard((-0.6, 0.3, 0.3), (-0.9, 0.64, 0.52), 0.12, Sky);
        Shard((0.36, 0.25, 0.42), (0.48, 0.52, 0.66), 0.1, Pink);
    }

    /// <summary>
    /// Shades one shard from dark root to pale tip, with both fades scaled to its length so that
    /// short and long shards look alike. The first is about 1.78 long, with a base radius of 0.266,
    /// a shoulder radius of 0.38 and a tip of 0.532. Its pale fade is set at 1.1 of the way, about
    /// 0.18 past the shoulder.
    /// </summary>
    private void Shard(Xyz root, Xyz shoulder, double radius, Coat colour)
    {
        var (axis, length) = (shoulder - root, Vector3.Distance(root, shoulder));
        Add(Prism(6, root, shoulder, radius * 0.7, radius, tip: radius * 1.4), colour.Darker(0.25).Glossy)
            .Fade(Beyond(root.Toward(shoulder, 0.45), axis), colour.Glossy, length * 0.6)
            .Fade(Beyond(root.Toward(shoulder, 1.1), axis), colour.Lighter(0.6).Glossy, length * 0.7);
    }
}
