/*
 * Measures a cut model in two ways: how much of the window it fills as it turns, and at which
 * seams a wrong turn would go unnoticed. Both take mesh vertices through Pieces into the space of
 * their own slice, so the place and turn that a slice has at the moment drop out. Fill then stacks
 * the slices anew and projects them through the main camera, while BlindSeams has TopFace build a
 * CutFace for each slice but the last and asks it whether it is blind.
 */
using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Slicing;

namespace Zimbrel.Testing;

/// <summary>How good a puzzle a freshly cut model makes. Taken in the frame in which the slices are delivered.</summary>
internal static class PuzzleMeasures
{
    /// <summary>How far from a cut a vertex may lie and still be on it.</summary>
    private const float OnCut = 2e-5f;

    /// <summary>A step along a seam's outline shorter than this share of the model's size, some ten pixels as a level starts, goes unseen.</summary>
    private const float UnseenShift = 0.0175f;

    /// <summary>How far the whole model reaches from the centre of the window over all its turns; 1 touches the edge.</summary>
    public static (float Across, float Up) Fill(SlicedObject puzzle)
    {
        var lens = Camera.Main!.Lens;
        var worldToView = Matrix4x4.CreateTranslation(-lens.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(lens.Rotation));
        // One view for each step of a full turn: with 8 steps, the model is seen at 0, 45, 90 and
        // so on up to 315 degrees.
        var views = Enumerable.Range(0, puzzle.nbSteps)
            .Select(step => Matrix4x4.CreateRotationY(MathF.Tau * step / puzzle.nbSteps) * puzzle.Transform.LocalToWorld * worldToView)
            .ToArray();

        var reach = Vector2.Zero;
        // The underside of the lowest slice. The loop stacks the slices on it in array order, so
        // the array must run from bottom to top.
        var height = puzzle.slices.Min(slice => slice.sliceOffsetYValue - slice.sliceThickness / 2);
        foreach (var slice in puzzle.slices)
        {
            var solvedPlace = Matrix4x4.CreateTranslation(0, height + slice.sliceThickness / 2, 0);
            height += slice.sliceThickness;
            foreach (var (renderer, toSlice) in Pieces(slice))
            {
                foreach (var view in views)
                    reach = Vector2.Max(reach, Reach(renderer.Mesh!, toSlice * solvedPlace * view, lens));
            }
        }

        // Under perspective, Reach has already divided by depth, so half the window's size at
        // depth 1 is the matching unit.
        reach /= lens.HalfSizeAt(1);
        return (reach.X, reach.Y);
    }

    /// <summary>The cuts at which some wrong turn looks the same as the right one.</summary>
    public static BlindSeam[] BlindSeams(SlicedObject puzzle, bool inColor)
    {
        var blind = new List<BlindSeam>();
        var (height, total) = (0f, puzzle.slices.Sum(slice => slice.sliceThickness));
        var faces = Array.ConvertAll(puzzle.slices[..^1], TopFace);
        // DefaultIfEmpty keeps Max from throwing when a single slice leaves no faces.
        var unseen = UnseenShift * MathF.Max(total, 2 * faces.Select(face => face?.Radius ?? 0).DefaultIfEmpty().Max());
        // Zip ends with the shorter list, which leaves out the last slice, as it has no seam above
        // it. Thicknesses of 1, 1 and 2 put the seams at 0.25 and 0.5.
        foreach (var (slice, face) in puzzle.slices.Zip(faces))
        {
            height += slice.sliceThickness;
            if (face?.IsBlind(puzzle.nbSteps, inColor, unseen) ?? true)
                blind.Add(new BlindSeam(height / total, InAir: face is null));
        }

        return [.. blind];
    }

    private static IEnumerable<(MeshRenderer Renderer, Matrix4x4 ToSlice)> Pieces(Slice slice) => slice.Object.GetAllInSubtree<MeshRenderer>()
        .Where(renderer => renderer.Mesh is not null)
        .Select(renderer => (renderer, renderer.Transform.LocalToWorld * slice.Transform.WorldToLocal));

    private static Vector2 Reach(Mesh mesh, Matrix4x4 toView, Lens lens)
    {
        var reach = Vector2.Zero;
        var flat = lens.OrthographicSize is not null;
        foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
        {
            var point = Vector3.Transform(vertex.Position, toView);
            // Depth counts as at least Near, so that a vertex level with the camera or behind it
            // cannot give an infinite or negative reach.
            reach = Vector2.MaxNative(reach, Vector2.Abs(point.AsVector2()) / (flat ? 1 : MathF.Max(point.Z, lens.Near)));
        }

        return reach;
    }

    private static CutFace? TopFace(Slice slice)
    {
        List<Vector2> caps = [];
        List<(Vector2 From, Vector2 To, Color Color)> rim = [];
        foreach (var (renderer, toSlice) in Pieces(slice))
        {
            var vertices = renderer.Mesh!.Vertices;
            var points = Array.ConvertAll(vertices, vertex => Vector3.Transform(vertex.Position, toSlice));
            var slots = renderer.Mesh.Submeshes.Zip(renderer.SharedMaterials).ToLookup(slot => slot.Second.Name == SlicesMaker.SliceTopMaterialName, slot => slot.First);
            var cap = slots[true].SelectMany(indices => indices).ToArray();
            // Leaving here also guarantees that cap[0], the height that IsOnCut compares with,
            // exists.
            if (cap.Length == 0)
                continue;

            caps.AddRange(cap.Select(Flat));
            foreach (var indices in slots[false])
            {
                for (var i = 0; i < indices.Length; i++)
                {
                    // Walks the edges triangle by triangle: positions 3, 4 and 5 give the edges
                    // 3-4, 4-5 and 5-3.
                    var (from, to) = (indices[i], indices[i % 3 == 2 ? i - 2 : i + 1]);
                    if (IsOnCut(from) && IsOnCut(to))
                        rim.Add((Flat(from), Flat(to), Color.Lerp(vertices[from].Color, vertices[to].Color, 0.5f)));
                }
            }

            Vector2 Flat(int index) => new(points[index].X, points[index].Z);

            bool IsOnCut(int index) => MathF.Abs(points[index].Y - points[cap[0]].Y) < OnCut;
        }

        // No piece has a cap, which BlindSeams reports as a seam in the air.
        if (caps.Count == 0)
            return null;

        var face = new CutFace(caps.Max(point => point.Length()));
        for (var i = 0; i < caps.Count; i += 3)
            face.AddTriangle(caps[i], caps[i + 1], caps[i + 2]);
        rim.ForEach(edge => face.AddRim(edge.From, edge.To, edge.Color));
        return face;
    }
}
