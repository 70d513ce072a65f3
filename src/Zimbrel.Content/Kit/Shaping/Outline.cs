/*
 * Gives the signed distance from a point to a closed polygon, negative inside. The constructor
 * stores each side with its inverse squared length, so that Distance needs only one pass without
 * divisions.
 */
namespace Zimbrel.Content.Kit;

/// <summary>A closed flat figure, to be extruded or turned on the lathe.</summary>
internal sealed class Outline
{
    private readonly (Vector2 From, Vector2 Along, float InverseSquare)[] sides;

    /// <param name="rightHalfOnly">Promises that it is asked only about x of 0 or more, and is symmetrical.</param>
    public Outline(IEnumerable<(double X, double Y)> corners, bool smooth, bool rightHalfOnly = false)
    {
        var given = corners.Select(corner => new Vector4((float)corner.X, (float)corner.Y, 0, 0)).Distinct().ToArray();
        var points = Array.ConvertAll(smooth ? Spline.Through(given, closed: true) : given, point => point.AsVector2());
        (Min, Max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        // A side of no length would have an infinite inverse. With rightHalfOnly, sides on or left
        // of x = 0 go too, so the axis is not taken for surface.
        sides = [.. points
            .Select((from, i) => (From: from, To: points[(i + 1) % points.Length]))
            .Where(side => side.From != side.To && (!rightHalfOnly || side.From.X > 0 || side.To.X > 0))
            .Select(side => (side.From, side.To - side.From, 1 / Vector2.DistanceSquared(side.From, side.To)))];
    }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public float Distance(Vector2 point)
    {
        var (nearest, inside) = (float.MaxValue, false);
        foreach (var (from, along, inverseSquare) in sides)
        {
            var offset = point - from;
            var share = float.ClampNative((offset.X * along.X + offset.Y * along.Y) * inverseSquare, 0, 1);
            nearest = float.MinNative(nearest, (offset - along * share).LengthSquared());
            // Counts crossings of a ray towards +x, half-open in y so that corners keep the parity
            // right. From (0, 1), the side (1, 0) to (1, 2) gives 0 > -2 and flips it.
            if (offset.Y >= 0 != offset.Y >= along.Y && along.X * offset.Y > along.Y * offset.X == along.Y > 0)
                inside = !inside;
        }

        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }
}
