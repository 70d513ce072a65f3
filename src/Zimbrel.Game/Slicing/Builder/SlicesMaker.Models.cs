using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Particles;
using Zimbrel.Engine.Physics;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Game.Slicing;

// Measuring, baking and stripping a model.
public sealed partial class SlicesMaker
{
    /// <summary>The tight world box of every vertex below an object. Skinned meshes count as they are at rest.</summary>
    public static Bounds SliceGobalBounds(SceneObject item)
    {
        Bounds? whole = null;
        foreach (var renderer in GetRealRenderers(item))
        {
            var mesh = renderer is SkinnedMeshRenderer { Enabled: true } skinned ? skinned.Mesh : (renderer as MeshRenderer)?.Mesh;
            if (mesh is { Vertices.Length: > 0 })
                whole = Union(whole, mesh.BoundsUnder(renderer.Transform.LocalToWorld));
        }

        return whole ?? SliceGobalLowResBounds(item);
    }

    /// <summary>A quick, loose world box of what is drawn below an object; the zero box when nothing is.</summary>
    public static Bounds SliceGobalLowResBounds(SceneObject item)
    {
        Bounds? whole = null;
        foreach (var renderer in GetRealRenderers(item))
        {
            if (renderer.Enabled)
                whole = Union(whole, renderer.Bounds);
        }

        return whole ?? default;
    }

    public static Vector3 GetObjectCenter(SceneObject item) => SliceGobalLowResBounds(item).Center;

    /// <summary>The renderers that draw meshes, rigid ones first; particle effects are left out.</summary>
    public static List<Renderer> GetRealRenderers(SceneObject item) =>
        [.. item.GetAllInSubtree<MeshRenderer>(), .. item.GetAllInSubtree<SkinnedMeshRenderer>()];

    /// <summary>Replaces every skinned mesh by a rigid one in its current pose.</summary>
    public static void Bake(SceneObject model)
    {
        foreach (var skinned in model.GetAllInSubtree<SkinnedMeshRenderer>(includeInactive: true))
        {
            skinned.Object.Add(new MeshRenderer { Mesh = GetMeshFromSkinnedMeshRenderer(skinned), SharedMaterials = skinned.SharedMaterials });
            skinned.DestroyNow();
        }
    }

    private static Mesh? GetMeshFromSkinnedMeshRenderer(SkinnedMeshRenderer skinned) => skinned.Bake();

    /// <summary>Makes the mesh's convex hull the object's collider.</summary>
    private static MeshCollider SetMeshCollider(SceneObject item, Mesh? mesh)
    {
        if (item.Get<MeshCollider>() is not { } collider)
        {
            item.Get<Collider>()?.DestroyNow();
            collider = item.Add<MeshCollider>();
        }

        (collider.Mesh, collider.IsConvex) = (mesh, true);
        return collider;
    }

    private static void setMaterial(SceneObject item, Material material)
    {
        foreach (var renderer in GetRealRenderers(item))
            renderer.SharedMaterials = [.. renderer.SharedMaterials.Select(_ => material)];
    }

    /// <summary>Destroys every subtree that holds no rigid mesh. True when the object itself went.</summary>
    private static bool KeepOnlyMeshFilters(SceneObject item)
    {
        foreach (var child in item.Children.ToArray())
            KeepOnlyMeshFilters(child);
        if (item.Children.Count == 0 && item.Get<MeshRenderer>() is null)
            item.DestroyNow();
        return item.IsDestroyed;
    }

    private static void DestroyAnimators(SceneObject model)
    {
        DestroyAll<Animator>(model);
        DestroyAll<AnimationBinding>(model);
    }

    /// <summary>A body left on a baked part would let it drop off the model as soon as physics runs.</summary>
    private static void DestroyBodies(SceneObject model)
    {
        DestroyAll<CharacterJoint>(model);
        DestroyAll<RigidBody>(model);
    }

    private static void DestroyColliders(SceneObject model, List<Collider> kept)
    {
        foreach (var collider in model.GetAllInSubtree<Collider>(includeInactive: true).Except(kept))
            collider.DestroyNow();
    }

    private static void DestroyParticleSystems(SceneObject model) => DestroyAll<ParticleEffect>(model);

    private static void DestroyAll<T>(SceneObject model) where T : Component
    {
        foreach (var component in model.GetAllInSubtree<T>(includeInactive: true))
            component.DestroyNow();
    }

    private static Bounds Union(Bounds? whole, Bounds part) => whole?.Including(part) ?? part;
}
