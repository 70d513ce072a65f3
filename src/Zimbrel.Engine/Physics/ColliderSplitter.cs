using Zimbrel.Engine.Meshes;

namespace Zimbrel.Engine.Physics;

/// <summary>Shares out an object's colliders between the two parts of a cut. One that the plane crosses becomes a mesh collider in each.</summary>
public sealed class ColliderSplitter
{
    private readonly List<Split> splits;

    /// <param name="subject">The object being cut.</param>
    /// <param name="plane">In the world.</param>
    /// <param name="colliders">Those outside the subject are left alone.</param>
    public ColliderSplitter(SceneObject subject, Plane plane, IEnumerable<Collider> colliders) => splits =
    [
        .. colliders.Where(collider => collider is not CageCollider && collider.Object.IsWithin(subject)).Select(collider => new Split(collider, plane)),
    ];

    /// <summary>The geometry, for any thread.</summary>
    internal void Run() => splits.ForEach(split => split.Run());

    /// <summary>Leaves the colliders' twins in one part with what lies on that side.</summary>
    internal void Apply(Dictionary<Component, Component> twins, bool isAbove)
    {
        foreach (var split in splits)
        {
            var (own, other) = isAbove ? (split.Halves.Above, split.Halves.Below) : (split.Halves.Below, split.Halves.Above);
            if (other is null || !twins.TryGetValue(split.Collider, out var twin))
                continue;

            if (own is not null)
                twin.Object.Add(new MeshCollider { Mesh = own, IsConvex = split.Hull is not null, Enabled = twin.Enabled });
            twin.DestroyNow();
        }
    }

    private sealed class Split(Collider collider, Plane worldPlane)
    {
        private readonly Plane plane = worldPlane.InSpaceOf(collider.Transform.LocalToWorld);
        private readonly Mesh? surface = (collider as MeshCollider)?.Mesh;

        public Collider Collider => collider;

        public Convex? Hull { get; } = collider.Pieces.FirstOrDefault();

        public MeshHalves Halves { get; private set; }

        public void Run()
        {
            if (Hull is not null)
                Halves = new MeshHalves(Cloud(Hull.Behind(plane)), Cloud(Hull.Behind(new Plane(-plane.Normal, -plane.D))));
            else if (surface is not null)
                Halves = MeshSlicer.Cut(surface, plane);
        }

        // A convex collider needs no triangles.
        private static Mesh? Cloud(Convex? hull) => hull is null ? null : new Mesh(Array.ConvertAll(hull.Points, point => new Vertex(point, Vector3.Zero)));
    }
}
