/*
 * Keeps a hull's corners already transformed, so that the solver's support queries need only a
 * scan of points and a radius. Place has to come before Bounds and SupportMap, which read the
 * first point and fail on an empty hull.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zimbrel.Engine.Physics;

/// <summary>A <see cref="Convex"/> as the solver sees it, under a placement that may scale and shear it.</summary>
internal sealed class ConvexShape : RigidBodyShape
{
    private Vector3[] points = [];
    private int count;
    private float radius;
    private Vector3 centre;

    public Bounds Bounds => Convex.BoundsOf(points.AsSpan(0, count)).Grown(new Vector3(radius));

    public void Place(Convex convex, in Matrix4x4 placement)
    {
        Place(convex.Points, placement);
        // Set after the call, which resets the radius to zero.
        radius = convex.RadiusUnder(placement);
    }

    public void Place(ReadOnlySpan<Vector3> corners, in Matrix4x4 placement)
    {
        // The buffer only grows, so places past count may still hold corners of an earlier hull.
        if (points.Length < corners.Length)
            points = new Vector3[corners.Length];

        (count, radius, centre) = (corners.Length, 0, Vector3.Zero);
        for (var i = 0; i < count; i++)
        {
            points[i] = Vector3.Transform(corners[i], placement);
            centre += points[i] / count;
        }
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var farthest = Convex.Farthest(points.AsSpan(0, count), direction);
        result = radius > 0 ? farthest + ((Vector3)direction).Normalized() * radius : farthest;
    }

    public override void GetCenter(out JVector point) => point = centre;
}
