namespace Zimbrel.Content.Kit;

// Solids of flat panels. While they are only placed and grouped, they are meshed exactly, however thin or pointed.
public static partial class Shapes
{
    /// <summary>The convex solid around the points: a gem, a wedge, a low-polygon skull.</summary>
    public static Shape Hull(params IEnumerable<Xyz> points)
    {
        Vector3[] corners = [.. points.Select(point => point.Vector)];
        var faces = ConvexHull.Faces(corners);
        var planes = faces.ConvertAll(face => Plane.CreateFromVertices(corners[face.A], corners[face.B], corners[face.C])).ToArray();
        var bounds = Bounds.FromMinMax(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        var thickness = planes.Min(plane => -corners.Min(corner => Plane.DotCoordinate(plane, corner)));
        var (centre, extents) = bounds;
        return new Shape(Distance, bounds, thickness / 2) { Panels = () => new Surface { Points = [.. corners], Faces = [.. faces] } };

        float Distance(Vector3 p)
        {
            // The planes alone would say that a sharp tip reaches far beyond its end.
            var distance = (Vector3.Abs(p - centre) - extents).MaxComponent();
            foreach (var plane in planes)
                distance = float.MaxNative(distance, Plane.DotCoordinate(plane, p));
            return distance;
        }
    }

    /// <summary>A flat convex panel with a thickness: a sail, a fin.</summary>
    public static Shape Sheet(double thickness, params Xyz[] corners)
    {
        Xyz lift = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized() * (float)(thickness / 2);
        return Hull(corners.SelectMany(corner => new[] { corner + lift, corner - lift }));
    }

    /// <summary>Folded paper: a triangular sheet from the hub to each pair of neighbouring rim points.</summary>
    public static Shape Folds(double thickness, Xyz hub, params Xyz[] rim) => Group(rim.Length - 1, i => Sheet(thickness, hub, rim[i], rim[i + 1]));

    /// <summary>A tapering bar of a few flat sides: a low-polygon leg, or with a <paramref name="tip"/> length a crystal.</summary>
    public static Shape Prism(int sides, Xyz from, Xyz to, double fromRadius, double toRadius, double tip = 0)
    {
        double length = Vector3.Distance(from, to);
        var ends = PolygonCorners(sides, 1).SelectMany(corner => new Xyz[]
        {
            (corner.X * fromRadius, 0, corner.Y * fromRadius),
            (corner.X * toRadius, length, corner.Y * toRadius),
        });
        return Hull(ends.Append((0, length + tip, 0))).Aimed(to - from).At(from);
    }
}
