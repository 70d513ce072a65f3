using System.Runtime.InteropServices;

namespace Zimbrel.Content.Kit;

/// <summary>Paints a region of a surface by cutting its faces along the region's border, so the border is crisp at any mesh size.</summary>
internal static class Painter
{
    private const int Refinements = 3;

    /// <param name="edge">About how long the surface's edges are.</param>
    public static void Paint(Surface surface, Shape region, int coat, float edge)
    {
        var points = surface.Points;
        var (reach, tolerance) = (3 * edge, edge / 40);
        var values = points.ConvertAll(point => region.Gap(point) is var gap && gap > reach ? gap : region.Distance(point));
        for (var i = 0; i < Refinements && surface.Split(IsNearBorder, HalveIfCurved); i++)
            reach *= 0.6f;

        // A point all but on the border counts as on it, and spares a sliver.
        foreach (ref var value in CollectionsMarshal.AsSpan(values))
            value = MathF.Abs(value) < tolerance / 4 ? 0 : value;
        surface.Split(face => Least(face) < 0 && Most(face) > 0, CutAtBorder);
        foreach (ref var face in CollectionsMarshal.AsSpan(surface.Faces))
        {
            if (Most(face) <= 0 && (Least(face) < 0 || region.Distance(surface.Middle(face)) < tolerance / 4))
                face = face with { Coat = coat };
        }

        float Least(Face face) => float.MinNative(values[face.A], float.MinNative(values[face.B], values[face.C]));

        float Most(Face face) => float.MaxNative(values[face.A], float.MaxNative(values[face.B], values[face.C]));

        bool IsNearBorder(Face face) => Least(face) < reach && Most(face) > -reach;

        // Thin lines, small dots and sharp corners all show as a field that is not straight along an edge.
        int HalveIfCurved(int a, int b)
        {
            var length = Vector3.Distance(points[a], points[b]);
            var (near, far) = (MathF.Abs(values[a]), MathF.Abs(values[b]));
            if (MathF.Min(near, far) >= reach || near + far > 1.3f * length || length < edge / 6)
                return -1;

            var middle = (points[a] + points[b]) / 2;
            var value = region.Distance(middle);
            return MathF.Abs(value - (values[a] + values[b]) / 2) > tolerance ? Add(middle, value) : -1;
        }

        int CutAtBorder(int a, int b) =>
            values[a] * values[b] < 0 ? Add(Roots.Between(region.Distance, points[a], values[a], points[b], values[b], tolerance / 4), 0) : -1;

        int Add(Vector3 point, float value)
        {
            values.Add(value);
            return surface.Add(point);
        }
    }
}
