using Microsoft.Extensions.Logging;
using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Physics;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Game.Slicing;

public sealed partial class SlicedObjectInputHandler
{
    private const float PickRange = 100;

    /// <summary>The flat view shows more of the world at the same distance, so a near miss is longer there.</summary>
    private const float SilhouetteSlack = 1.8f;

    /// <summary>Ever wider level capsules that catch a near miss, as shares of the camera's distance.</summary>
    private static readonly (float HalfLength, float Radius)[] NearMisses = [(0.02f, 0.004f), (0.01f, 0.02f), (0.02f, 0.03f)];

    private Vector3 selectedSliceHitPoint;

    public static void PrepareSelectedSliceColliders(Slice[] slices)
    {
        foreach (var slice in slices)
        {
            var container = slice.GetSliceCollidersContainer();
            var parts = new List<(Mesh, Matrix4x4)>();
            foreach (var renderer in SlicesMaker.GetRealRenderers(slice.Object))
            {
                if (MeshOf(renderer) is { } mesh)
                    parts.Add((mesh, renderer.Transform.LocalToWorld * container.Transform.WorldToLocal));
            }

            new SceneObject($"SliceCollider{slice.sliceNumber}", container).Add(new MeshCollider { Mesh = Mesh.CombineShapes(parts) });
        }
    }

    /// <summary>For hunting down a bad triangle by hand: collapses it, in what is drawn and in what is touched.</summary>
    public static void deleteTriangle(int index, SceneObject target)
    {
        App.Log.LogInformation("Triangle touched {Index}", index);
        target.Get<MeshCollider>()?.DestroyNow();
        var renderer = target.Get<Renderer>();
        if (MeshOf(renderer) is not { TriangleCount: > 0 } mesh)
            return;

        App.Log.LogInformation("len = {Count}", mesh.TriangleCount * 3);
        var submeshes = Array.ConvertAll(mesh.Submeshes, indices => indices.ToArray());
        var (slot, corner) = (0, index * 3);
        while (corner >= submeshes[slot].Length)
            corner -= submeshes[slot++].Length;
        submeshes[slot][corner] = submeshes[slot][corner + 1];

        var edited = new Mesh(mesh.Vertices, submeshes);
        (renderer as MeshRenderer)?.Mesh = edited;
        (renderer as SkinnedMeshRenderer)?.Mesh = edited;
        App.Log.LogInformation("Deleted triangle {Index}", index);
        target.Add(new MeshCollider { Mesh = edited });
    }

    public Vector3 GetSelectedSliceHitPoint() => selectedSliceHitPoint;

    /// <summary>The slice under the pointer, or close to it. Once the model is in one piece there is none to pick.</summary>
    public Slice? GetSelectedSlice()
    {
        if (Object.GetAllInSubtree<Slice>().Count < 2)
            return null;

        var ray = Camera.Main!.RayThrough(App.Input.Touches is [var first, ..] ? first.Position : App.Input.Pointer);
        if (App.Physics.Raycast(ray, out var hit, PickRange) && Accept(hit) is { } direct)
            return direct;

        var reach = pivotRotation.distance * (pivotRotation.silhouettesMode ? SilhouetteSlack : 1);
        foreach (var (halfLength, radius) in NearMisses)
        {
            var half = Vector3.UnitX * halfLength * reach;
            if (App.Physics.CapsuleCast(ray.Origin - half, ray.Origin + half, radius * reach, ray.Direction, out hit, PickRange) && Accept(hit) is { } near)
                return near;
        }

        return null;
    }

    public void EnableSelectedSliceColliders(bool enable)
    {
        foreach (var slice in Object.GetAllInSubtree<Slice>())
            slice.SetMeshColliderEnabled(enable);
    }

    private static Mesh? MeshOf(Renderer? renderer) => (renderer as MeshRenderer)?.Mesh ?? (renderer as SkinnedMeshRenderer)?.Mesh;

    private Slice? Accept(CastHit hit)
    {
        if (hit.Collider.Object.GetInAncestors<Slice>() is not { } slice)
            return null;

        selectedSliceHitPoint = hit.Point;
        return slice;
    }
}
