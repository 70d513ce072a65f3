/*
 * Turns a distance field, negative inside, into triangles. Mesh finds blocks near the surface with
 * VisitBlocks, and CreepFrom starts from each and spreads through Visit, which records a cell's
 * corner signs and adds its points. Quads come last, because AddQuad looks up the points of all
 * four cells around an edge. One packed int names both a grid corner and the cell that has it as
 * corner 0, and the caches share that key. EstimateArea needs only the block search.
 */
using System.Runtime.InteropServices;

namespace Zimbrel.Content.Kit;

/// <summary>
/// Meshes a shape with a point in each grid cell that its surface crosses and a quad around each crossed edge. It creeps
/// along the surface from cell to cell, so it visits nothing else and the mesh closes whatever the field is like.
/// </summary>
internal sealed class SurfaceNet
{
    /// <summary>
    /// With 2 * Extents / cell at 1000, last comes to 1008, which still fits the 0 to 1023 that 10
    /// bits of a key can hold.
    /// </summary>
    public const int MaxCellsAcross = 1000;

    private const int Bits = 10;
    private const int Mask = (1 << Bits) - 1;
    private const float SharpCosine = 0.85f;

    private readonly Shape shape;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly Vector3 last;
    private readonly Surface surface = new();
    /// <summary>
    /// Runs parallel to the surface's points, so whatever adds a point must add an entry here too.
    /// </summary>
    private readonly List<bool> isSharp = [];
    private readonly Dictionary<int, float> samples = [];
    private readonly Dictionary<int, (Vector3 Point, Vector3 Normal)>[] crossings = [[], [], []];
    private readonly Dictionary<int, (int Pattern, int FirstPoint)> cells = [];
    private readonly Stack<int> pending = [];

    private SurfaceNet(Shape shape, float cell)
    {
        (this.shape, this.cell) = (shape, cell);
        // The highest grid index on each axis. The 8 leaves about four spare cells on either side
        // of the bounds.
        last = 2 * Vector3.Round(shape.Bounds.Extents / cell) + new Vector3(8);

        // A little off centre, so that faces at round numbers do not fall exactly on the samples.
        origin = shape.Bounds.Center - (last / 2 + new Vector3(0.013f, 0.031f, 0.023f)) * cell;
    }

    public static Surface Mesh(Shape shape, float cell)
    {
        var net = new SurfaceNet(shape, cell);
        VisitBlocks(shape, 2 * cell, net.CreepFrom);
        foreach (var (key, (pattern, _)) in net.cells)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                // A cell answers only for the three edges that leave its corner 0, so no edge gets
                // two quads. In pattern 1 only corner 0 is inside, and all three get one.
                if ((pattern & 1) != (pattern >> (1 << axis) & 1))
                    net.AddQuad(key, axis, facesForward: (pattern & 1) == 1);
            }
        }

        return net.surface;
    }

    /// <summary>About how much surface a shape has, from how many blocks of that size it comes near.</summary>
    public static float EstimateArea(Shape shape, float block)
    {
        var count = 0;
        VisitBlocks(shape, block, _ => count++);
        return MathF.Max(count, 1) * block * block / 2;
    }

    private static void VisitBlocks(Shape shape, float block, Action<Vector3> visit)
    {
        var whole = block;
        while (whole < shape.Bounds.Size.MaxComponent())
            whole *= 2;
        Descend(shape.Bounds.Center, whole);

        void Descend(Vector3 middle, float size)
        {
            // A cube's corners are within 0.87 of its size from its middle, so with true distances
            // the second test drops no cube that the surface enters.
            if (shape.Gap(middle) > size || MathF.Abs(shape.Distance(middle)) > size)
                return;

            if (size <= block)
            {
                visit(middle);
                return;
            }

            for (var i = 0; i < 8; i++)
                Descend(middle + Corner(i) * (size / 2) - new Vector3(size / 4), size / 2);
        }
    }

    private static Vector3 Corner(int corner) => new(corner & 1, corner >> 1 & 1, corner >> 2);

    private static int Step(int axis) => 1 << axis * Bits;

    /// <summary>
    /// Moves the corner's three bits to the lowest bits of x, y and z: corner 6 adds 1024 +
    /// 1048576.
    /// </summary>
    private static int CornerKey(int key, int corner) => key + (corner & 1) + ((corner & 2) << Bits - 1) + ((corner & 4) << 2 * Bits - 2);

    private static Vector3 Index(int key) => new(key & Mask, key >> Bits & Mask, key >> 2 * Bits);

    private void CreepFrom(Vector3 near)
    {
        var point = near - shape.Slope(near, cell / 10, out var distance).Normalized() * distance;
        // Stops one short of last, as a cell's upper corners lie one index further on.
        var index = Vector3.Clamp((point - origin) / cell, Vector3.Zero, last - Vector3.One);
        pending.Push((int)index.X | (int)index.Y << Bits | (int)index.Z << 2 * Bits);
        while (pending.TryPop(out var key))
        {
            if (!cells.ContainsKey(key))
                Visit(key);
        }
    }

    private void Visit(int key)
    {
        var pattern = 0;
        for (var corner = 0; corner < 8; corner++)
            pattern |= Sample(CornerKey(key, corner)) < 0 ? 1 << corner : 0;

        // Taken before any point is added: the sheets number their points onwards from here, and
        // AddQuad relies on it.
        cells[key] = (pattern, surface.Points.Count);
        foreach (var sheet in CellPatches.Sheets[pattern])
            AddPoint(key, sheet);

        ReadOnlySpan<int> lowFaces = [0x55, 0x33, 0x0F];
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high) = (lowFaces[axis], lowFaces[axis] ^ 0xFF);
            // A side with corners both inside and outside is crossed, so the surface goes on in
            // the next cell. Sides on the rim are wholly outside, so creeping stays within the
            // grid.
            if ((pattern & low) != 0 && (pattern & low) != low)
                pending.Push(key - Step(axis));
            if ((pattern & high) != 0 && (pattern & high) != high)
                pending.Push(key + Step(axis));
        }
    }

    private float Sample(int key)
    {
        ref var value = ref CollectionsMarshal.GetValueRefOrAddDefault(samples, key, out var known);
        if (known)
            return value;

        // The grid's rim counts as outside, which closes even a shape that outgrows its bounds.
        var index = Index(key);
        return value = Vector3.EqualsAny(index, Vector3.Zero) || Vector3.EqualsAny(index, last) ? cell : shape.Distance(origin + index * cell);
    }

    private (Vector3 Point, Vector3 Normal) Crossing(int key, int axis)
    {
        // The Sample calls below add to another dictionary. Adding to this one before the result
        // is stored could leave the reference pointing at old storage.
        ref var crossing = ref CollectionsMarshal.GetValueRefOrAddDefault(crossings[axis], key, out var known);
        if (known)
            return crossing;

        var (from, to) = (origin + Index(key) * cell, origin + Index(key + Step(axis)) * cell);
        var point = Roots.Between(shape.Distance, from, Sample(key), to, Sample(key + Step(axis)), cell / 200);
        return crossing = (point, shape.Normal(point, cell / 50));
    }

    /// <summary>Puts the point where the tangent planes meet, which is what keeps edges and corners crisp.</summary>
    private void AddPoint(int key, int[] edges)
    {
        Span<(Vector3 Point, Vector3 Normal)> planes = stackalloc (Vector3, Vector3)[edges.Length];
        var (middle, sharp) = (Vector3.Zero, false);
        for (var i = 0; i < edges.Length; i++)
        {
            planes[i] = Crossing(CornerKey(key, CellPatches.Start(edges[i])), edges[i] / 4);
            middle += planes[i].Point / edges.Length;
            sharp |= Vector3.Dot(planes[i].Normal, planes[0].Normal) < SharpCosine;
        }

        // Least squares, with a pull towards the middle that settles the directions that the planes leave free.
        var pull = sharp ? 0.02f : 2;
        // The rows of a symmetric matrix, solved below by Cramer's rule; the pull keeps its
        // determinant above zero. If one plane faces along X, 0.5 from the middle, and the others
        // stand at right angles to it, a pull of 0.02 shifts the point by 0.5 / 1.02, or 0.49.
        var (x, y, z, target) = (Vector3.UnitX * pull, Vector3.UnitY * pull, Vector3.UnitZ * pull, Vector3.Zero);
        foreach (var (point, normal) in planes)
        {
            (x, y, z) = (x + normal * normal.X, y + normal * normal.Y, z + normal * normal.Z);
            target += normal * Vector3.Dot(normal, point - middle);
        }

        var shift = (Vector3.Cross(y, z) * target.X + Vector3.Cross(z, x) * target.Y + Vector3.Cross(x, y) * target.Z) / Vector3.Dot(x, Vector3.Cross(y, z));
        // Nearly parallel planes can meet far away or off the surface. The middle is then moved
        // towards the surface instead, by half a cell at most.
        if (sharp && (shift.Length() > 1.5f * cell || MathF.Abs(shape.Distance(middle + shift)) > cell / 8))
            shift = -shape.Slope(middle, cell / 50, out var distance).Normalized() * Math.Clamp(distance, -cell / 2, cell / 2);
        surface.Add(middle + shift);
        isSharp.Add(sharp);
    }

    private void AddQuad(int key, int axis, bool facesForward)
    {
        var (u, v) = (Step((axis + 1) % 3), Step((axis + 2) % 3));
        // Bit 0 of the side is set where the edge lies on the cell's high u side, bit 1 for v. The
        // order runs anticlockwise seen from the axis's far end, so swapping b and d turns the
        // quad round.
        var (a, b, c, d) = (PointAt(key, 0), PointAt(key - u, 1), PointAt(key - u - v, 3), PointAt(key - v, 2));
        if (!facesForward)
            (b, d) = (d, b);

        var sharp = isSharp[a] || isSharp[b] || isSharp[c] || isSharp[d];
        // Renaming the corners in a cycle picks the other diagonal and keeps the winding.
        if (Misfit(a, c) > Misfit(b, d))
            (a, b, c, d) = (b, c, d, a);
        surface.Faces.Add(new Face(a, b, c));
        surface.Faces.Add(new Face(a, c, d));

        int PointAt(int cellKey, int side)
        {
            var (pattern, first) = cells[cellKey];
            return first + CellPatches.SheetOfEdge[pattern][axis * 4 + side];
        }

        // Near an edge the diagonal must run along it, not across. Elsewhere the shorter one is better.
        float Misfit(int from, int to) => Vector3.Distance(surface.Points[from], surface.Points[to]) / 100
            + (sharp ? MathF.Abs(shape.Distance((surface.Points[from] + surface.Points[to]) / 2)) : 0);
    }
}
