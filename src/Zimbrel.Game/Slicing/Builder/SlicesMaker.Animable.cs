using Zimbrel.Engine.Physics;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Levels.Level;

namespace Zimbrel.Game.Slicing;

// The uncut models that take the slices' place at the win.
public sealed partial class SlicesMaker
{
    private bool IsSilhouette => level.levelPackMode == LevelPackMode.Mode.Silhouettes;

    /// <summary>The level's end animation, which stays <see cref="EndAnimationType.Default"/> only for a single posed model.</summary>
    private EndAnimationType EndAnimation =>
        level.endAnimation != EndAnimationType.Default && Enum.IsDefined(level.endAnimation) ? level.endAnimation
        : sourceObjectsToSlice.Length > 1 ? (IsSilhouette ? EndAnimationType.Float : EndAnimationType.Gravity)
        : level.ContainsFrozenAnimation() ? EndAnimationType.Default
        : EndAnimationType.Scale;

    /// <summary>Shows the whole models exactly where a piece of the finished stack is, and returns their root.</summary>
    public SceneObject PlaceAndDisplaySourceObjects(SceneObject inGameNormalized)
    {
        var (root, piece) = (sourceObjectToSlice.Transform, inGameNormalized.Transform);
        (root.LocalScale, root.Rotation, root.Position) = (piece.LossyScale, piece.Rotation, piece.Position);
        sourceObjectToSlice.SetActive(true);
        return sourceObjectToSlice;
    }

    private static List<Collider> AddHulls(SceneObject model) =>
    [
        .. model.GetAllInSubtree<SkinnedMeshRenderer>().Select(skinned => SetMeshCollider(skinned.Object, SkinnedMeshHelper.GetPosedMesh(skinned))),
        .. model.GetAllInSubtree<MeshRenderer>().Select(rigid => SetMeshCollider(rigid.Object, rigid.Mesh)),
    ];

    /// <summary>Puts each loaded model, posed and ready for the end animation, in the place of its normalised copy.</summary>
    private void ReplaceNormalizedVersionWithAnimableSource()
    {
        var needsPivots = IsSilhouette && sourceObjectsToSlice.Length > 1 && EndAnimation != EndAnimationType.Gravity;
        foreach (var (model, normalized, asset) in sourceObjectsToSlice.Zip(sourceObjectToSlice.Children.ToArray(), level.assets))
        {
            model.SetActive(true);
            FreezeAnimation(model, asset);
            PrepareForEndAnimation(model, asset, needsPivots);
            if (IsSilhouette)
                DestroyParticleSystems(model);

            var (from, to) = (normalized.Transform, model.Transform);
            model.SetParent(sourceObjectToSlice, keepWorld: false);
            (to.LocalScale, to.LocalRotation, to.LocalPosition) = (from.LocalScale, from.LocalRotation, from.LocalPosition);
            if (needsPivots)
                AddPivot(model, SliceGobalBounds(normalized).Center);
            normalized.DestroyNow();
        }

        if (objectMaterial is not null)
            setMaterial(sourceObjectToSlice, objectMaterial.Copy());
    }

    private void PrepareForEndAnimation(SceneObject model, LevelAsset asset, bool floatsOnPivot)
    {
        if (!floatsOnPivot && EndAnimation is not (EndAnimationType.Scale or EndAnimationType.Gravity))
        {
            PrepareNextAnimation(model, asset);
            return;
        }

        DestroyBodies(model);
        DestroyColliders(model, kept: EndAnimation == EndAnimationType.Gravity ? AddHulls(model) : []);
        Bake(model);
    }

    /// <summary>Hangs a model, without moving it, from a pivot at its visual centre.</summary>
    private void AddPivot(SceneObject model, Vector3 center)
    {
        var pivot = new SceneObject("Rotator", sourceObjectToSlice);
        (pivot.Transform.Position, pivot.Transform.Rotation) = (center, model.Transform.Rotation);
        model.SetParent(pivot);
    }
}
