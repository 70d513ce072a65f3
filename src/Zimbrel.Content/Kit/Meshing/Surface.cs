using System.Runtime.InteropServices;

namespace Zimbrel.Content.Kit;

/// <summary>A closed triangle mesh in the making. Its faces share their points, and every operation keeps it closed.</summary>
internal sealed class Surface
{
    public List<Vector3> Points { get; init; } = [];

    public List<Face> Faces { get; set; } = [];

    public float Area => Faces.Sum(face => Cross(face).Length()) / 2;

    public static Surface Of(IEnumerable<Surface> solids)
    {
        var all = new Surface();
        foreach (var solid in solids)
        {
            var first = all.Points.Count;
            all.Points.AddRange(solid.Points);
            all.Faces.AddRange(solid.Faces.Select(face => new Face(face.A + first, face.B + first, face.C + first, face.Coat)));
        }

        return all;
    }

    /// <summary>The face's normal, as long as twice its area.</summary>
    public Vector3 Cross(Face face) => Vector3.Cross(Points[face.B] - Points[face.A], Points[face.C] - Points[face.A]);

    public Vector3 Middle(Face face) => (Points[face.A] + Points[face.B] + Points[face.C]) / 3;

    public int Add(Vector3 point)
    {
        Points.Add(point);
        return Points.Count - 1;
    }

    public Surface Transform(Matrix4x4 matrix) => new()
    {
        Points = Points.ConvertAll(point => Vector3.Transform(point, matrix)),
        Faces = matrix.GetDeterminant() < 0 ? Faces.ConvertAll(face => face.Reversed) : Faces,
    };

    /// <summary>Halves edges until none is longer than that.</summary>
    public void Subdivide(float longest)
    {
        while (Split(_ => true, (a, b) => Vector3.Distance(Points[a], Points[b]) > longest ? Add((Points[a] + Points[b]) / 2) : -1))
        {
        }
    }

    /// <summary>Splits edges, and the faces on both sides of them. False when there was nothing to split.</summary>
    /// <param name="mayBeSplit">A quick test that passes every face with an edge to split.</param>
    /// <param name="split">Asked once for each edge: adds a point on it and gives its number, or gives -1.</param>
    public bool Split(Func<Face, bool> mayBeSplit, Func<int, int, int> split)
    {
        var middles = new Dictionary<long, int>();
        var count = Faces.Count;
        for (var i = 0; i < count; i++)
        {
            var face = Faces[i];
            if (mayBeSplit(face))
                Faces[i] = Divide(face, PointOn(face.A, face.B), PointOn(face.B, face.C), PointOn(face.C, face.A));
        }

        return Faces.Count > count;

        int PointOn(int a, int b)
        {
            (a, b) = (Math.Min(a, b), Math.Max(a, b));
            ref var middle = ref CollectionsMarshal.GetValueRefOrAddDefault(middles, a * 1_000_003L * 1021 + b, out var known);
            return known ? middle : middle = split(a, b);
        }
    }

    /// <summary>Adds all pieces of the face but one, which it gives back.</summary>
    private Face Divide(Face face, int ab, int bc, int ca)
    {
        if (ab < 0 && bc < 0 && ca < 0)
            return face;

        var (a, b, c, coat) = face;
        while (ab < 0 || (ca >= 0 && bc < 0))
            (a, b, c, ab, bc, ca) = (b, c, a, bc, ca, ab);
        if (bc < 0)
        {
            Faces.Add(new Face(ab, b, c, coat));
            return new Face(a, ab, c, coat);
        }

        Faces.Add(new Face(ab, b, bc, coat));
        if (ca >= 0)
        {
            Faces.Add(new Face(bc, c, ca, coat));
            Faces.Add(new Face(ab, bc, ca, coat));
            return new Face(a, ab, ca, coat);
        }

        var fromA = Vector3.DistanceSquared(Points[a], Points[bc]) < Vector3.DistanceSquared(Points[ab], Points[c]);
        Faces.Add(new Face(fromA ? a : ab, bc, c, coat));
        return new Face(a, ab, fromA ? bc : c, coat);
    }
}
