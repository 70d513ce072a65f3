/*
 * Converts between OBJ text and meshes. Read collects positions and normals in separate lists,
 * because faces refer to them by number, and Corner turns each distinct pair of the two into one
 * vertex. WithNormals then fills in the normals that the text left out. A face can only refer to
 * entries above it, since Index checks against the counts reached so far. Write numbers positions
 * and normals separately, and numbers use the invariant culture both ways, so the machine's locale
 * does not matter.
 */
using System.Globalization;
using Zimbrel.Engine.Meshes;

namespace Zimbrel.Workbench;

/// <summary>Reads and writes meshes as OBJ text: positions with optional colours, normals, and faces.</summary>
internal static class ObjFile
{
    /// <summary>Polygons become fans of triangles. A corner without a normal gets the mean of its faces'.</summary>
    /// <exception cref="FormatException">A line is malformed.</exception>
    public static Mesh Read(TextReader reader)
    {
        List<Vertex> points = [], vertices = [];
        List<Vector3> normals = [];
        List<int> indices = [];
        Dictionary<(int Point, int Normal), int> corners = [];
        for (var number = 1; reader.ReadLine() is { } line; number++)
        {
            try
            {
                // A null separator splits at any white space. Blank lines and pure comments leave
                // no words, which match no case below and are skipped, as are unknown keywords.
                ReadLine(line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception fault) when (fault is FormatException or OverflowException)
            {
                throw new FormatException($"Line {number} is malformed: {fault.Message}", fault);
            }
        }

        return WithNormals([.. vertices], [.. indices]);

        void ReadLine(string[] words)
        {
            switch (words)
            {
                // This must stay ahead of the next case, which would also match a line with
                // colours and drop them.
                case ["v", _, _, _, _, _, _, ..]:
                    points.Add(new Vertex(Triple(words, 1), Vector3.Zero) { Color = Color.FromVector(new Vector4(Triple(words, 4), 1)) });
                    break;
                case ["v", _, _, _, ..]:
                    points.Add(new Vertex(Triple(words, 1), Vector3.Zero));
                    break;
                case ["vn", _, _, _]:
                    normals.Add(Triple(words, 1).Normalized());
                    break;
                case ["f", _, _, _, ..]:
                    // Each triangle starts at the first corner, so "f a b c d" gives a b c and
                    // then a c d.
                    for (var i = 3; i < words.Length; i++)
                        indices.AddRange(Corner(words[1]), Corner(words[i - 1]), Corner(words[i]));
                    break;
                case ["v" or "vn" or "f", ..]:
                    throw new FormatException("It has the wrong number of values.");
            }
        }

        int Corner(string word)
        {
            var parts = word.Split('/');
            // Corners such as "7" or "7/2" have no normal and get -1, so they share one vertex per
            // position, whose zero normal marks it for WithNormals.
            var key = (Point: Index(parts[0], points.Count), Normal: parts is [_, _, not ""] ? Index(parts[2], normals.Count) : -1);
            if (corners.TryAdd(key, vertices.Count))
                vertices.Add(points[key.Point] with { Normal = key.Normal < 0 ? Vector3.Zero : normals[key.Normal] });
            return corners[key];
        }
    }

    /// <summary>Each position is listed once, with its first colour, so that a closed mesh reads as closed.</summary>
    public static void Write(Mesh mesh, TextWriter writer)
    {
        Dictionary<Vector3, int> points = [];
        var isPainted = Array.Exists(mesh.Vertices, vertex => vertex.Color != Color.White);
        foreach (var vertex in mesh.Vertices)
        {
            var (position, color) = (vertex.Position, vertex.Color);
            // The number is worked out before the entry is added, so positions count from 1 in the
            // order they are written.
            if (points.TryAdd(position, points.Count + 1))
                writer.WriteLine(isPainted ? $"v {Text(position)} {Text(new Vector3(color.R, color.G, color.B))}" : $"v {Text(position)}");
        }

        foreach (var vertex in mesh.Vertices)
            writer.WriteLine($"vn {Text(vertex.Normal)}");
        // Normals were written one per vertex in vertex order, so a vertex's normal number is its
        // index plus one, while its position number comes from the dictionary.
        foreach (var triangle in mesh.Submeshes.SelectMany(indices => indices.Chunk(3)))
            writer.WriteLine($"f {string.Join(' ', triangle.Select(index => $"{points[mesh.Vertices[index].Position]}//{index + 1}"))}");
    }

    private static string Text(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"{v.X} {v.Y} {v.Z}");

    private static Vector3 Triple(string[] words, int first) => new(Number(words[first]), Number(words[first + 1]), Number(words[first + 2]));

    /// <summary>
    /// Parsing accepts "NaN" and turns values too large for a float into infinity, so both have to
    /// be refused here.
    /// </summary>
    private static float Number(string word) => float.Parse(word, NumberStyles.Float, CultureInfo.InvariantCulture) is var value && float.IsFinite(value)
        ? value
        : throw new FormatException($"'{word}' is not a finite number.");

    /// <summary>Indices count from 1, or back from the latest entry when they are negative.</summary>
    private static int Index(string word, int count)
    {
        var number = int.Parse(word, CultureInfo.InvariantCulture);
        // With 5 entries, 5 and -1 both give index 4, while 0 gives -1 and is refused below.
        var index = number < 0 ? count + number : number - 1;
        return index >= 0 && index < count ? index : throw new FormatException($"There is no entry {word}.");
    }

    private static Mesh WithNormals(Vertex[] vertices, int[] indices)
    {
        var sums = new Vector3[vertices.Length];
        foreach (var triangle in indices.Chunk(3))
        {
            var origin = vertices[triangle[0]].Position;
            // The cross product is left unnormalized: its length is twice the triangle's area, so
            // larger faces weigh more in the sum.
            var facing = Vector3.Cross(vertices[triangle[1]].Position - origin, vertices[triangle[2]].Position - origin);
            foreach (var index in triangle)
                sums[index] += facing;
        }

        for (var i = 0; i < vertices.Length; i++)
        {
            if (vertices[i].Normal == Vector3.Zero)
                vertices[i].Normal = sums[i].Normalized();
        }

        return new Mesh(vertices, indices);
    }
}
