using Zimbrel.Engine.Meshes;

namespace Zimbrel.Content.Kit;

/// <summary>A part that is meshed and painted, and waits to be thinned and shaded.</summary>
/// <param name="coatAt">The paint for a face's coat number at a point.</param>
/// <param name="tolerance">How far thinning may stray from the surface when there are triangles to spare.</param>
internal sealed class Solid(Surface surface, Func<int, Vector3, Coat> coatAt, float tolerance)
{
    private const float CreaseCosine = 0.9f;

    private readonly Simplifier simplifier = new(surface);

    /// <summary>The shape that gives it smooth normals, and the cell that it was meshed with. Without them each face is flat.</summary>
    public (Shape Shape, float Cell)? Smooth { get; init; }

    public Part? Part { get; init; }

    public Bone? Bone { get; init; }

    public Piece? Piece { get; init; }

    public int TriangleCount => simplifier.Count;

    /// <param name="coarseness">1 at first, and more while the model is over its budget.</param>
    public void Thin(float coarseness, float longestEdge) =>
        simplifier.Reduce(Smooth is null ? tolerance : tolerance * coarseness, longestEdge * MathF.Sqrt(coarseness));

    /// <summary>Makes vertices: one for each point, and more where a crease or a border of paint runs through it.</summary>
    public (List<Vertex> Vertices, int[] Indices) Shade()
    {
        var thinned = simplifier.Result();
        var normals = CornerNormals(thinned);
        var (vertices, indices) = (new List<Vertex>(), new int[normals.Length]);
        var made = new List<(int Coat, int Vertex)>?[thinned.Points.Count];
        var same = Smooth is null ? 0.9999f : 0.97f;
        for (var corner = 0; corner < indices.Length; corner++)
        {
            var face = thinned.Faces[corner / 3];
            var (position, variants) = (thinned.Points[face[corner % 3]], made[face[corner % 3]] ??= []);
            indices[corner] = vertices.Count;
            foreach (var (coat, vertex) in variants)
            {
                if (coat == face.Coat && Vector3.Dot(vertices[vertex].Normal, normals[corner]) > same)
                    indices[corner] = vertex;
            }

            if (indices[corner] == vertices.Count)
            {
                var (color, gloss) = coatAt(face.Coat, position);
                variants.Add((face.Coat, vertices.Count));
                vertices.Add(new Vertex(position, normals[corner]) { Color = color, Gloss = gloss });
            }
        }

        return (vertices, indices);
    }

    private Vector3[] CornerNormals(Surface thinned)
    {
        var flat = thinned.Faces.ConvertAll(face => thinned.Cross(face).Normalized() is var normal && normal != default ? normal : Vector3.UnitY);
        var normals = new Vector3[flat.Count * 3];
        for (var corner = 0; corner < normals.Length; corner++)
            normals[corner] = flat[corner / 3];
        if (Smooth is not var (shape, cell))
            return normals;

        var smooth = thinned.Points.ConvertAll(point => shape.Normal(point, cell / 4));
        var (mayCrease, creases) = (new bool[smooth.Count], new bool[smooth.Count]);
        for (var corner = 0; corner < normals.Length; corner++)
            mayCrease[PointAt(corner)] |= Vector3.Dot(smooth[PointAt(corner)], normals[corner]) < 0.93f;

        // On an edge the shape has two normals. Each face takes the one that it finds a little way in from its corner.
        for (var corner = 0; corner < normals.Length; corner++)
        {
            var point = PointAt(corner);
            if (!mayCrease[point])
                continue;

            var inward = (thinned.Middle(thinned.Faces[corner / 3]) - thinned.Points[point]).Normalized();
            var found = shape.Normal(thinned.Points[point] + (inward + normals[corner] / 2) * (cell / 4), cell / 30);
            normals[corner] = found == default ? normals[corner] : found;
            creases[point] |= Vector3.Dot(found, smooth[point]) < CreaseCosine;
        }

        for (var corner = 0; corner < normals.Length; corner++)
            normals[corner] = creases[PointAt(corner)] ? normals[corner] : smooth[PointAt(corner)];
        return normals;

        int PointAt(int corner) => thinned.Faces[corner / 3][corner % 3];
    }
}
