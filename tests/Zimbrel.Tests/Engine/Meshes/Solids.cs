/*
 * Builds test solids as loose triangles and measures them by surface, volume and edges. Voxels and
 * Tube list quads wound to face outwards, FromQuads splits these into flat triangles, and
 * FromTriangles gives each triangle three vertices of its own. Because no vertex is shared,
 * neighbours are matched by exact position, and the builders must compute a shared corner to the
 * same value each time. Direction is carried by the winding, which Facing, Volume and Walks read
 * in place of the stored normals.
 */
using Zimbrel.Engine.Meshes;

namespace Zimbrel.Tests.Meshes;

/// <summary>Meshes to cut and collide, and measures of them. No two faces share a vertex, as along a crease.</summary>
internal static class Solids
{
    /// <summary>
    /// A single voxel spans 0 to 1 on each axis, so scaling by the size and then shifting by min
    /// gives the box. The other order would scale the shift too.
    /// </summary>
    public static Mesh Box(Vector3 min, Vector3 max) =>
        Voxels([Vector3.Zero]).Moved(Matrix4x4.CreateScale(max - min) * Matrix4x4.CreateTranslation(min));

    public static Mesh Cube(float side) => Box(new Vector3(-side / 2), new Vector3(side / 2));

    /// <summary>The outer faces of unit cubes, given by their lowest corners.</summary>
    public static Mesh Voxels(HashSet<Vector3> cells) => FromQuads(
        from cell in cells
        from axis in Enumerable.Range(0, 3)
        from side in Enumerable.Range(0, 2)
        let normal = Vector3.Zero.WithElement(axis, 1)
        where !cells.Contains(cell + normal * (side * 2 - 1))
        let u = Vector3.Zero.WithElement((axis + 2 - side) % 3, 1)
        let v = Vector3.One - normal - u
        let corner = cell + normal * side
        select new[] { corner, corner + u, corner + u + v, corner + v });

    /// <summary>A tube round a closed path that never runs along y. The thickness varies with the angle round the tube.</summary>
    public static Mesh Tube(Func<float, Vector3> path, Func<float, float> thickness, int along = 48, int around = 16)
    {
        return FromQuads(
            from i in Enumerable.Range(0, along)
            from j in Enumerable.Range(0, around)
            select new[] { At(i, j), At(i, j + 1), At(i + 1, j + 1), At(i + 1, j) });

        Vector3 At(int i, int j)
        {
            // The remainders make the last ring and the last corner reuse the first ones exactly.
            // Cosines taken at a full turn could differ from those at 0 by rounding and leave a
            // seam open.
            var (t, angle) = (i % along * MathF.Tau / along, j % around * MathF.Tau / around);
            var forward = (path(t + 0.01f) - path(t - 0.01f)).Normalized();
            // A path along y would make this cross product zero, with no direction to normalize.
            var side = Vector3.Cross(Vector3.UnitY, forward).Normalized();
            return path(t) + (side * MathF.Cos(angle) + Vector3.Cross(forward, side) * MathF.Sin(angle)) * thickness(angle);
        }
    }

    /// <summary>
    /// The radius runs to the middle of the tube and the thickness is the tube's own radius: 1 and
    /// 0.4 give a ring from 0.6 to 1.4.
    /// </summary>
    public static Mesh Torus(float radius, float thickness) => Tube(t => new Vector3(MathF.Cos(t), 0, MathF.Sin(t)) * radius, _ => thickness);

    public static Mesh Join(params IEnumerable<Mesh> parts) => FromTriangles(parts.SelectMany(part => part.Triangles()));

    public static Mesh FromTriangles(IEnumerable<Vertex[]> triangles)
    {
        Vertex[] vertices = [.. triangles.SelectMany(triangle => triangle)];
        return new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }

    /// <summary>
    /// Only positions move. Stored normals stay as they were, which suits scaling and shifting a
    /// box but not a rotation.
    /// </summary>
    public static Mesh Moved(this Mesh mesh, Matrix4x4 matrix) =>
        new(Array.ConvertAll(mesh.Vertices, vertex => vertex with { Position = Vector3.Transform(vertex.Position, matrix) }), mesh.Submeshes);

    /// <summary>
    /// Swapping two corners reverses the winding, and with it the sign of Facing and Volume; the
    /// stored normals stay.
    /// </summary>
    public static Mesh InsideOut(this Mesh mesh) => FromTriangles(mesh.Triangles().Select(t => new[] { t[0], t[2], t[1] }));

    /// <summary>
    /// Without a slot the index is compared with itself, so all submeshes pass. They are chunked
    /// one by one, so a triangle never mixes two of them.
    /// </summary>
    public static IEnumerable<Vertex[]> Triangles(this Mesh mesh, int? slot = null) => mesh.Submeshes
        .Where((_, index) => index == (slot ?? index))
        .SelectMany(indices => indices.Select(index => mesh.Vertices[index]).Chunk(3));

    /// <summary>The triangle's normal, as long as its area.</summary>
    public static Vector3 Facing(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2;

    public static double Area(this Mesh? mesh, int slot) => mesh?.Triangles(slot).Sum(t => (double)Facing(t).Length()) ?? 0;

    /// <summary>
    /// Sums signed pyramids from each triangle to one common point, a third of area times height.
    /// In a unit cube each of the 12 triangles gives 0.5 x 0.5 / 3 = 1/12. For a closed mesh any
    /// point would do.
    /// </summary>
    public static double Volume(this Mesh? mesh) => mesh?.Triangles().Sum(t => Vector3.Dot(Facing(t), t[0].Position - mesh.Bounds.Center) / 3.0) ?? 0;

    /// <summary>How many triangles walk each edge, told by position and direction.</summary>
    public static Dictionary<(Vector3 From, Vector3 To), int> Walks(this Mesh mesh) => mesh.Triangles()
        .SelectMany(t => t.Select((corner, i) => (corner.Position, t[(i + 1) % 3].Position)))
        .CountBy(edge => edge)
        .ToDictionary();

    private static Mesh FromQuads(IEnumerable<Vector3[]> quads) => FromTriangles(
        from q in quads
        from t in new[] { new[] { q[0], q[1], q[2] }, [q[0], q[2], q[3]] }
        select Array.ConvertAll(t, point => new Vertex(point, Vector3.Cross(t[1] - t[0], t[2] - t[0]).Normalized())));
}
