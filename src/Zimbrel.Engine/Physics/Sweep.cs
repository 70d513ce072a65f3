using Jitter2.Collision;
using Jitter2.LinearMath;
using Zimbrel.Engine.Meshes;

namespace Zimbrel.Engine.Physics;

/// <summary>
/// One cast of a capsule, which may have shrunk to a ball or a point. It works in a space of its own in which it
/// travels from the origin along +z, so that whatever lies beside its path is turned down by two comparisons.
/// </summary>
internal struct Sweep
{
    /// <summary>Lifts radii of a thousandth clear of the solver's tolerances.</summary>
    private const float Magnification = 100;

    private readonly Matrix4x4 fromWorld;
    private readonly Matrix4x4 toWorld;
    private readonly Capsule capsule;
    private readonly Vector3 extents;
    private readonly ConvexShape target;
    private float reach;

    /// <param name="halfAxis">From the capsule's middle, at the ray's origin, to the centre of one of its ends.</param>
    /// <param name="scratch">Overwritten, so that a cast allocates nothing.</param>
    public Sweep(Ray path, Vector3 halfAxis, float radius, float maxDistance, ConvexShape scratch)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.Look(path.Direction, path.Direction.AnyPerpendicular()));
        fromWorld = Matrix4x4.CreateTranslation(-path.Origin) * Matrix4x4.Transpose(turn) * Matrix4x4.CreateScale(Magnification);
        toWorld = Matrix4x4.CreateScale(1 / Magnification) * turn * Matrix4x4.CreateTranslation(path.Origin);
        capsule = new Capsule(Vector3.TransformNormal(halfAxis, fromWorld), radius * Magnification);
        extents = Vector3.Abs(capsule.HalfAxis) + new Vector3(capsule.Radius);
        reach = maxDistance * Magnification;
        target = scratch;
    }

    public CastHit Hit { get; private set; }

    public void Try(Collider collider, Convex convex)
    {
        target.Place(convex, collider.Transform.LocalToWorld * fromWorld);
        var bounds = target.Bounds;
        if (MayMeet(bounds.Min, bounds.Max))
            TryTarget(collider);
    }

    public void Try(Collider collider, Mesh mesh)
    {
        var placement = collider.Transform.LocalToWorld * fromWorld;
        var bounds = mesh.Bounds.Transformed(placement);
        if (!MayMeet(bounds.Min, bounds.Max))
            return;

        var vertices = mesh.Vertices;
        foreach (var indices in mesh.Submeshes)
        {
            for (var i = 0; i < indices.Length; i += 3)
            {
                var a = Vector3.Transform(vertices[indices[i]].Position, placement);
                var b = Vector3.Transform(vertices[indices[i + 1]].Position, placement);
                var c = Vector3.Transform(vertices[indices[i + 2]].Position, placement);
                if (MayMeet(Vector3.MinNative(a, Vector3.MinNative(b, c)), Vector3.MaxNative(a, Vector3.MaxNative(b, c))))
                    TryTriangle(collider, a, b, c);
            }
        }
    }

    private static double Area(Vector3 a, Vector3 b) => (double)a.X * b.Y - (double)a.Y * b.X;

    private readonly bool MayMeet(Vector3 min, Vector3 max) =>
        min.X <= extents.X && max.X >= -extents.X && min.Y <= extents.Y && max.Y >= -extents.Y && max.Z >= -extents.Z && min.Z - extents.Z <= reach;

    private void TryTriangle(Collider collider, Vector3 a, Vector3 b, Vector3 c)
    {
        if (extents != Vector3.Zero)
        {
            target.Place([a, b, c], Matrix4x4.Identity);
            TryTarget(collider);
            return;
        }

        // Neighbours work out the same figure for the edge that they share, so no ray slips between them.
        var (u, v, w) = (Area(b, c), Area(c, a), Area(a, b));
        if ((u >= 0 && v >= 0 && w >= 0) || (u <= 0 && v <= 0 && w <= 0))
        {
            var depth = (float)((u * a.Z + v * b.Z + w * c.Z) / (u + v + w));
            Offer(collider, new Vector3(0, 0, depth), depth);
        }
    }

    private void TryTarget(Collider collider)
    {
        if (NarrowPhase.Sweep(target, capsule, JQuaternion.Identity, JVector.Zero, JVector.UnitZ, out var point, out _, out _, out var travel))
            Offer(collider, point, travel);
    }

    private void Offer(Collider collider, Vector3 point, float travel)
    {
        // What the cast overlaps as it starts is not in its way.
        if (travel > 0 && travel <= reach)
            (reach, Hit) = (travel, new CastHit(collider, Vector3.Transform(point, toWorld), travel / Magnification));
    }

    private readonly record struct Capsule(Vector3 HalfAxis, float Radius) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) =>
            result = (Vector3.Dot(HalfAxis, direction) < 0 ? -HalfAxis : HalfAxis) + ((Vector3)direction).Normalized() * Radius;

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
