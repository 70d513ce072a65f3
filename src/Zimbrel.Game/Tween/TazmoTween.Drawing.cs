/*
 * Hands lines and paths to DebugLines segment by segment. Transforms are first turned into their
 * positions, and a path is sampled by Outline into a line of many short pieces. The gizmo methods
 * do the same as the plain ones, while the handle methods draw nothing and log messages instead.
 */
namespace Zimbrel.Game.Tween;

public sealed partial class TazmoTween
{
    /// <summary>Receives each segment that is drawn. The game leaves it empty; it is there for debugging paths.</summary>
    public static Action<Vector3, Vector3, Color>? DebugLines { get; set; }

    public static void DrawLine(Transform[] line, Color? color = null) => DrawLine(PointsOf(line), color);

    public static void DrawLine(Vector3[] line, Color? color = null) => Draw(line, color ?? Defaults.color);

    public static void DrawLineGizmos(Transform[] line, Color? color = null) => DrawLineGizmos(PointsOf(line), color);

    public static void DrawLineGizmos(Vector3[] line, Color? color = null) => DrawLine(line, color);

    public static void DrawLineHandles(Transform[] line, Color? color = null) => DrawLineHandles(PointsOf(line), color);

    public static void DrawLineHandles(Vector3[] line, Color? color = null) => RefuseHandles(line, "line");

    public static void DrawPath(Transform[] path, Color? color = null) => DrawPath(PointsOf(path), color);

    public static void DrawPath(Vector3[] path, Color? color = null) => DrawLine(Outline(path), color);

    public static void DrawPathGizmos(Transform[] path, Color? color = null) => DrawPathGizmos(PointsOf(path), color);

    public static void DrawPathGizmos(Vector3[] path, Color? color = null) => DrawPath(path, color);

    public static void DrawPathHandles(Transform[] path, Color? color = null) => DrawPathHandles(PointsOf(path), color);

    public static void DrawPathHandles(Vector3[] path, Color? color = null) => RefuseHandles(Outline(path), "path");

    /// <summary>
    /// Sampling throws on fewer than two points, so such a path becomes an empty line. A path of
    /// three points gives 61 samples, hence 60 segments.
    /// </summary>
    private static Vector3[] Outline(Vector3[] path) => path.Length < 2 ? [] : Samples(path);

    private static void Draw(Vector3[] points, Color color)
    {
        foreach (var (from, to) in Segments(points))
            DebugLines?.Invoke(from, to, color);
    }

    private static void RefuseHandles(Vector3[] points, string what)
    {
        // Logs once for each segment that would have been drawn: 3 messages for a line of four
        // points, none for a single point, and 40 for a path of two points because it is sampled
        // first.
        for (var segment = 1; segment < points.Length; segment++)
            LogMisuse($"Drawing a {what} with handles is disabled.");
    }
}
