using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Slicing;

/// <summary>How far a box about the origin can grow before one of its front corners leaves the view.</summary>
public static class CameraFit
{
    /// <summary>In degrees. A ray closer than this to a plane's direction would meet it too far away to be trusted.</summary>
    private const float GrazingAngle = 2;
    private const float Tolerance = 0.01f;

    private static readonly (bool Top, bool Right)[] Corners = [(true, true), (true, false), (false, true), (false, false)];

    /// <summary>The lens as every fit sees through it, wherever the player has taken the camera: one unit away, facing the origin.</summary>
    public static Lens Reference(Lens lens) => lens with
    {
        Position = Vector3.UnitZ,
        Rotation = Rotations.Euler(0, 180, 0),
        OrthographicSize = lens.OrthographicSize is null ? null : 1,
    };

    /// <summary>The view within a rectangle of the viewport: left, right, bottom, top, near and far, all facing inwards.</summary>
    public static Plane[] CalculateFrustumSafeAreaPlanes(Lens lens, Rect area)
    {
        var (nearBottomLeft, farBottomLeft) = Edge(area.X, area.Y);
        var (nearTopLeft, farTopLeft) = Edge(area.X, area.YMax);
        var (nearTopRight, farTopRight) = Edge(area.XMax, area.YMax);
        var (_, farBottomRight) = Edge(area.XMax, area.Y);
        return
        [
            Planes.Through(nearBottomLeft, nearTopLeft, farTopLeft),
            Planes.Through(farBottomRight, farTopRight, nearTopRight),
            Planes.Through(nearBottomLeft, farBottomLeft, farBottomRight),
            Planes.Through(nearTopLeft, nearTopRight, farTopRight),
            Planes.Through(nearTopRight, nearTopLeft, nearBottomLeft),
            Planes.Through(farTopLeft, farTopRight, farBottomRight),
        ];

        (Vector3 Near, Vector3 Far) Edge(float x, float y) =>
            (lens.ViewportToWorld(new Vector3(x, y, lens.Near)), lens.ViewportToWorld(new Vector3(x, y, lens.Far)));
    }

    /// <summary>The scale that fits a model with its margins. One whose pivot defeats the fit is measured as if centred.</summary>
    public static float GetFitScale(Plane[] frustum, Bounds bounds, CenteringInformation centering)
    {
        // The model turns about y, so it is given a square footprint.
        var width = MathF.Max(bounds.Size.X, bounds.Size.Z) * (1 + centering.FitterHorizontalMargins);
        var box = Bounds.FromSize(bounds.Center, new Vector3(width, bounds.Size.Y + centering.FitterVerticalMargins * width, width));
        return GetFitScale_core(frustum, box, centering.CenterVertically, centering.CenterHorizontally)
            ?? GetFitScale_core(frustum, box, vertically: true, centering.CenterHorizontally)
            ?? GetFitScale_core(frustum, box, vertically: true, horizontally: true)
            ?? 1;
    }

    /// <summary>The part of a position that centring takes away.</summary>
    public static Vector3 OnCenteredAxes(Vector3 center, bool vertically, bool horizontally) =>
        new(horizontally ? center.X : 0, vertically ? center.Y : 0, horizontally ? center.Z : 0);

    private static float? GetFitScale_core(Plane[] frustum, Bounds box, bool vertically, bool horizontally)
    {
        box = box with { Center = box.Center - OnCenteredAxes(box.Center, vertically, horizontally) };
        var origin = new Vector3(0, box.Center.Y, 0);
        var least = float.MaxValue;
        foreach (var (top, right) in Corners)
        {
            if (GetCornerScale(frustum, origin, CornerFromFromBounds(box, top, right)) is not { } scale)
                return null;
            least = MathF.Min(least, scale);
        }

        return least;
    }

    /// <summary>A corner of the face that is turned to the reference lens.</summary>
    private static Vector3 CornerFromFromBounds(Bounds box, bool top, bool right) =>
        box.Center + box.Extents * new Vector3(right ? 1 : -1, top ? 1 : -1, 1);

    private static float? GetCornerScale(Plane[] frustum, Vector3 origin, Vector3 corner)
    {
        if (GetFrustumLineIntersection(frustum, new Ray(origin, corner - origin)) is not var (first, second))
            return null;

        var nearest = first.Z < second.Z ? second : first;
        return nearest.Z > origin.Z ? Vector3.Distance(origin, nearest) / Vector3.Distance(origin, corner) : null;
    }

    /// <summary>Where a line enters and leaves the frustum, or null when it passes it by.</summary>
    private static (Vector3 First, Vector3 Second)? GetFrustumLineIntersection(Plane[] frustum, Ray ray)
    {
        float? entry = null, exit = null;
        float entryAngle = 0, exitAngle = 0;
        foreach (var plane in frustum)
        {
            var angle = MathF.Abs(Vectors.Angle(plane.Normal, ray.Direction) - 90);
            if (angle < GrazingAngle || angle < MathF.Min(entryAngle, exitAngle))
                continue;

            var startsInside = plane.DistanceTo(ray.Origin) >= 0;
            if (plane.Raycast(ray, out var distance) != startsInside)
                (entry, entryAngle) = (MathF.Max(entry ?? distance, distance), angle);
            else
                (exit, exitAngle) = (MathF.Min(exit ?? distance, distance), angle);
        }

        if (entry is not { } from || exit is not { } to)
            return null;

        var (first, second) = (ray.At(MathF.Min(from, to)), ray.At(MathF.Max(from, to)));
        return new Bounds(first, Vector3.Zero).Including(second).Grown(new Vector3(Tolerance)).Touches(frustum) ? (first, second) : null;
    }
}
