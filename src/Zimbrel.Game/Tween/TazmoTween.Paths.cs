/*
 * Measures, samples and follows smooth curves through a list of points. Interp evaluates a curve,
 * but needs a neighbour on both sides of each section, so PathControlPointGenerator has to pad the
 * points first. The static helpers pad anew on each call, while a tween does so once at its start
 * and keeps the spline in "path" for its steps. Transforms are read into positions at that moment,
 * so a running tween does not follow them.
 */
namespace Zimbrel.Game.Tween;

// A path is an array of points, or of transforms that stand for their world positions. It needs two entries at least.
public sealed partial class TazmoTween
{
    private const int SamplesPerPathPoint = 20;

    private CRSpline path = null!;

    public static float PathLength(Transform[] path) => PathLength(PointsOf(path));

    /// <summary>
    /// Adds up straight pieces between samples, so the result falls slightly short where the curve
    /// bends.
    /// </summary>
    public static float PathLength(Vector3[] path) => Segments(Samples(path)).Sum(segment => Vector3.Distance(segment.From, segment.To));

    public static Vector3 PointOnPath(Transform[] path, float percent) => PointOnPath(PointsOf(path), percent);

    public static Vector3 PointOnPath(Vector3[] path, float percent) => Interp(PathControlPointGenerator(path), percent);

    public static void PutOnPath(SceneObject target, Transform[] path, float percent) => PutOnPath(target.Transform, path, percent);

    public static void PutOnPath(SceneObject target, Vector3[] path, float percent) => PutOnPath(target.Transform, path, percent);

    public static void PutOnPath(Transform target, Transform[] path, float percent) => PutOnPath(target, PointsOf(path), percent);

    public static void PutOnPath(Transform target, Vector3[] path, float percent) => target.Position = PointOnPath(path, percent);

    /// <summary>Adds a point before and one after: straight on for an open path, round the joint for a closed one.</summary>
    public static Vector3[] PathControlPointGenerator(Vector3[] path)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(path.Length, 2);
        // Along one axis, the open path 0, 1, 3 gains -1 before and 5 after. The closed path 0, 4,
        // 7, 0 gains 7 before and 4 after.
        return SamePoint(path[0], path[^1]) ? [path[^2], .. path, path[1]] : [2 * path[0] - path[1], .. path, 2 * path[^1] - path[^2]];
    }

    /// <summary>Each section takes an equal share of <paramref name="t"/>. Outside 0 to 1 the nearest section carries on.</summary>
    public static Vector3 Interp(Vector3[] pts, float t)
    {
        // At least four control points are needed; with fewer there is no section, and Clamp
        // throws.
        var sections = pts.Length - 3;
        // Five control points make two sections, so t = 0.75 gives i = 1 and u = 0.5. At t = 1 the
        // clamp keeps i at 1 and u becomes 1, the end of the last section.
        var i = Math.Clamp((int)MathF.Floor(sections * t), 0, sections - 1);
        var u = sections * t - i;
        var (a, b, c, d) = (pts[i], pts[i + 1], pts[i + 2], pts[i + 3]);
        // Gives b at u = 0 and c at u = 1, while a and d only bend the way between.
        return b + u / 2 * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// The limit is on the squared distance, so points closer than 0.00001 count as one.
    /// </summary>
    private static bool SamePoint(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    private static Vector3[] PointsOf(object path) => path is Transform[] models ? Array.ConvertAll(models, model => model.Position) : (Vector3[])path;

    /// <summary>
    /// Lets MoveFrom end at home without doubling a last point that is already there. Both cases
    /// build a new array, so the caller's stays as it was.
    /// </summary>
    private static Vector3[] PathEndingAt(Vector3[] points, Vector3 last) =>
        points is [.., var own] && SamePoint(own, last) ? [.. points] : [.. points, last];

    private static Vector3[] Samples(Vector3[] path)
    {
        var controlPoints = PathControlPointGenerator(path);
        var steps = SamplesPerPathPoint * path.Length;
        // One sample more than there are steps, so that both ends are included.
        return [.. Enumerable.Range(0, steps + 1).Select(step => Interp(controlPoints, (float)step / steps))];
    }

    private static IEnumerable<(Vector3 From, Vector3 To)> Segments(Vector3[] points) => points.Zip(points.Skip(1));

    private void GenerateMoveToPathTargets()
    {
        var points = PointsOf(tweenArguments["path"]);
        // Checked here because padding would throw on so few points.
        if (points.Length < 2)
        {
            LogMisuse("Attempting a path movement with MoveTo requires an array of more than 1 entry!");
            Dispose();
            return;
        }

        var here = Transform.GetPosition(isLocal);
        // The way begins where the object stands, unless "movetopath" is false. If it already
        // stands on the first point, a doubled point would add a section that leads nowhere yet
        // takes its share of the time.
        if (tweenArguments.Get("movetopath", true) && !SamePoint(here, points[0]))
            points = [here, .. points];
        path = new CRSpline(PathControlPointGenerator(points));
        ApplySpeed(PathLength(points));
    }

    private void ApplyMoveToPathTargets()
    {
        Place(PathPointAt(percentage));
        // Looks a little ahead along the path, and at its end once the sum would pass 1.
        OrientTo(PathPointAt(MathF.Min(1, percentage + tweenArguments.Get("lookahead", Defaults.lookAhead))));
    }

    /// <summary>
    /// An ease may go beyond 0 or 1, where the spline would carry on past its ends; the clamp keeps
    /// the object on the path.
    /// </summary>
    private Vector3 PathPointAt(float progress) => path.Interp(Scalar.Clamp01(ease(0, 1, progress)));
}
