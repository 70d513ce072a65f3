using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Tests.Content;

internal static class MeshChecks
{
    public static List<Mesh> MeshesOf(SceneObject model) =>
    [
        .. model.GetAllInSubtree<MeshRenderer>().Select(renderer => renderer.Mesh!),
        .. model.GetAllInSubtree<SkinnedMeshRenderer>().Select(renderer => renderer.Mesh!),
    ];

    public static IEnumerable<(Vertex A, Vertex B, Vertex C)> Triangles(Mesh mesh) =>
        mesh.Submeshes[0].Chunk(3).Select(corners => (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]));

    /// <summary>Negative for a solid that is inside out.</summary>
    public static double Volume(Mesh mesh) =>
        Triangles(mesh).Sum(face => (double)Vector3.Dot(face.A.Position, Vector3.Cross(face.B.Position, face.C.Position))) / 6;

    /// <summary>The edges that are not run along as often in one direction as in the other. A closed mesh has none.</summary>
    public static int OpenEdges(Mesh mesh)
    {
        var balance = new Dictionary<(Vector3 From, Vector3 To), int>();
        foreach (var (a, b, c) in Triangles(mesh))
        {
            foreach (var (from, to) in new[] { (a.Position, b.Position), (b.Position, c.Position), (c.Position, a.Position) })
            {
                balance[(from, to)] = balance.GetValueOrDefault((from, to)) + 1;
                balance[(to, from)] = balance.GetValueOrDefault((to, from)) - 1;
            }
        }

        return balance.Values.Count(count => count > 0);
    }

    /// <summary>The share of the area whose faces pass a test.</summary>
    public static double AreaShare(Mesh mesh, Func<Vertex, Vector3, bool> test)
    {
        var faces = Triangles(mesh).Select(face => (face.A, Cross: Vector3.Cross(face.B.Position - face.A.Position, face.C.Position - face.A.Position))).ToList();
        return faces.Where(face => test(face.A, face.Cross.Normalized())).Sum(face => face.Cross.Length()) / faces.Sum(face => face.Cross.Length());
    }
}
