/*
 * Samples a smooth curve for Shapes.Tube, whose fourth component, the cord's radius, is blended by
 * the same cubic as the position.
 */
namespace Zimbrel.Content.Kit;

internal static class Spline
{
    private const int StepsPerSpan = 6;

    /// <summary>Points along a Catmull-Rom curve that passes through the given ones.</summary>
    public static Vector4[] Through(Vector4[] points, bool closed)
    {
        if (points.Length < 3)
            return points;

        // Four open points give 3 * 6 + 1 = 19 samples, the extra one landing on the last point;
        // closed, they give 24 and the first is not repeated.
        var curve = new Vector4[closed ? points.Length * StepsPerSpan : (points.Length - 1) * StepsPerSpan + 1];
        for (var i = 0; i < curve.Length; i++)
        {
            var (span, t) = (i / StepsPerSpan, (float)(i % StepsPerSpan) / StepsPerSpan);
            var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            curve[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return curve;

        // Past an open end, a neighbour is made by reflecting the second-last point through the
        // last.
        Vector4 Point(int i) => closed ? points[(i + points.Length) % points.Length]
            : i < 0 ? 2 * points[0] - points[1]
            : i >= points.Length ? 2 * points[^1] - points[^2]
            : points[i];
    }
}
