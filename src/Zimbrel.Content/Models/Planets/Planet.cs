namespace Zimbrel.Content.Models;

/// <summary>
/// A globe of radius about 1 at the origin, crowded with landmarks. Each landmark is described standing on y = 0 and
/// facing +z, with a footing below that to meet the curve of the ground.
/// </summary>
/// <param name="levelTurn">The Euler angles by which its levels turn it. It is made lying so that they stand it upright.</param>
internal abstract class Planet(string name, Xyz levelTurn = default) : Model(name)
{
    private const double Sinking = 0.04;

    private Shape ground = Sphere(1);
    private Part? land;

    /// <summary>The turn from the levels' view to the description: what is up and what faces the viewer as the levels show it.</summary>
    protected Quaternion Upright { get; set; } = Quaternion.Identity;

    protected sealed override void Describe()
    {
        Lie = Quaternion.Conjugate(Rotations.Euler(levelTurn)).ToEuler();
        land = Ground();
        ground = land.Shape;
        Landmarks();
    }

    protected abstract Part Ground();

    protected abstract void Landmarks();

    /// <summary>The point of the unit globe that many degrees round from the front towards +x, and up from the equator.</summary>
    protected static Xyz Globe(double round, double up) => Rotations.Euler((float)-up, (float)round, 0).Rotate(Vector3.UnitZ);

    /// <summary>Stands a landmark on the ground. Without a <paramref name="spin"/> it faces south.</summary>
    protected void Stand(Action landmark, double round, double up, double size = 1, double spin = 0)
    {
        var outward = Globe(round, up);
        var foot = ground.Hit(outward * 2, -outward).Position - outward * Sinking;
        Place(shape => shape.Scaled(size).Turned(0, spin, 0).Turned(90 - up, round, 0).At(foot), landmark);
    }

    /// <summary>
    /// Stands a landmark upright as the viewer sees the globe, facing them unless spun, on a knoll melted into the ground
    /// that fills in under it where the curve falls away.
    /// </summary>
    /// <param name="round">Degrees round from the front towards +x, and <paramref name="up"/> from the equator, as the viewer sees it.</param>
    /// <param name="width">The radius of its footprint, in its own units.</param>
    protected void Plant(Action landmark, double round, double up, double size = 1, double spin = 0, double width = 0.5)
    {
        Xyz outward = Upright.Rotate(Globe(round, up));
        var foot = ground.Hit(outward * 2, -outward).Position - outward * Sinking;
        Shape Placed(Shape shape) => shape.Scaled(size).Turned(0, spin, 0).Turned(Upright).At(foot);

        var drop = width * Math.Tan(double.DegreesToRadians(90 - up));
        var knoll = Ellipsoid(width, 0.12 + drop, width).At(0, -0.1 - drop, 0) & Above(-0.2 - 1.5 * drop);
        land?.Join(Placed(knoll), 0.12 * size);
        Place(Placed, landmark);
    }

    /// <summary>Stands a landmark at several sites, each time spun differently.</summary>
    protected void Dot(Action landmark, params (double Round, double Up, double Size)[] sites)
    {
        foreach (var (round, up, size) in sites)
            Stand(landmark, round, up, size, spin: 3 * round + 7 * up);
    }

    /// <summary>A flat-sided box between two corners, which stays crisp however small.</summary>
    protected static Shape Block(Xyz from, Xyz to) =>
        Hull(Enumerable.Range(0, 8).Select(i => new Xyz(i % 2 == 0 ? from.X : to.X, i / 2 % 2 == 0 ? from.Y : to.Y, i < 4 ? from.Z : to.Z)));

    /// <summary>A gable or a tent, with its ridge along z.</summary>
    protected static Shape Gable(double halfWidth, double eaves, double ridge, double halfDepth) => Hull(
        from z in new[] { -halfDepth, halfDepth }
        from corner in new Xyz[] { (-halfWidth, eaves, z), (halfWidth, eaves, z), (0, ridge, z) }
        select corner);

    /// <summary>Two boards over a <see cref="Gable"/> of the same measures, overhanging it.</summary>
    protected static Shape Roof(double halfWidth, double eaves, double ridge, double halfDepth)
    {
        var (x, y, z) = (halfWidth * 1.25, double.Lerp(ridge, eaves, 1.25), halfDepth + 0.06);
        return Sheet(0.06, (0, ridge, -z), (0, ridge, z), (x, y, z), (x, y, -z)).Mirrored();
    }

    protected void Fir(Coat needles, Coat? snow = null)
    {
        Add(Prism(5, (0, -0.1, 0), (0, 0.25, 0), 0.07, 0.06), Brown.Matt);
        for (var tier = 0; tier < 3; tier++)
        {
            var (y, radius) = (0.18 + 0.23 * tier, 0.32 - 0.07 * tier);
            var boughs = Add(Prism(7, (0, y, 0), (0, y + 0.2, 0), radius, radius / 2, tip: 0.2).Turned(0, 25 * tier, 0), needles.Lighter(0.07 * tier).Matt);
            if (snow is { } white)
                boughs.Paint(Above(y + 0.1), white);
        }
    }

    protected void Boulder(Coat stone) => Add(
        Hull((-0.5, -0.2, -0.3), (0.5, -0.2, -0.4), (0.4, -0.2, 0.5), (-0.4, -0.2, 0.4), (-0.55, 0.3, 0), (0.1, 0.35, 0.5), (0.55, 0.25, 0),
            (0, 0.4, -0.45), (-0.15, 0.7, 0.1), (0.22, 0.62, -0.08)),
        stone.Matt);

    protected void Crystals(Coat colour)
    {
        Add(Prism(6, (0, -0.15, 0), (0.05, 0.72, 0), 0.16, 0.2, tip: 0.3), colour.Glossy).Fade(Above(0.8), colour.Lighter(0.6).Glossy, 0.8);
        Add(Prism(5, (0.08, -0.15, 0), (0.36, 0.4, 0.1), 0.1, 0.14, tip: 0.2), colour.Lighter(0.25).Glossy);
        Add(Prism(5, (-0.08, -0.15, 0), (-0.3, 0.26, 0.16), 0.09, 0.12, tip: 0.17), colour.Darker(0.1).Glossy);
    }

    protected void Flag(Coat cloth)
    {
        Add(Prism(6, (0, -0.1, 0), (0, 1, 0), 0.035, 0.035, tip: 0.05), Charcoal);
        Add(Sheet(0.05, (0, 0.97, 0), (0, 0.6, 0), (0.55, 0.76, 0)), cloth);
    }
}
