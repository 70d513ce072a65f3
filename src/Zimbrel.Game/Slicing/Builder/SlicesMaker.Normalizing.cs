using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Slicing;

// From models as they are loaded to rigid meshes, posed and laid out.
public sealed partial class SlicesMaker
{
    /// <summary>The proportions of the box in which several models are laid out.</summary>
    private static readonly Vector3 LayoutShape = new(1, 1.5f, 1);

    /// <summary>Turns a model onto its side, head to the right.</summary>
    internal static readonly Quaternion OnItsSide = Rotations.AngleAxis(90, -Vector3.UnitZ);

    /// <summary>
    /// Poses, bakes, lays out and fits the models, which become the children of the returned root. The root is empty
    /// when the models do not match the level's assets or one of them has nothing to show.
    /// </summary>
    /// <param name="fitted">The bounds that were fitted to the camera, before scaling.</param>
    public static SceneObject NormalizeModel(SceneObject[] models, Material? material, Camera camera, Level level, out Bounds fitted)
    {
        var root = new SceneObject("Normalized");
        fitted = default;
        if (models.Length != level.assets.Count || !models.Zip(level.assets).All(pair => MakeRigid(pair.First, pair.Second)))
        {
            foreach (var model in models)
                model.DestroyNow();
            return root;
        }

        fitted = models is [var only]
            ? FitAlone(only, root, camera, level)
            : FitTogether(models, root, camera, level);
        if (material is not null)
            setMaterial(root, material.Copy("SliceContent"));
        return root;
    }

    /// <summary>False when nothing is left of the model.</summary>
    private static bool MakeRigid(SceneObject model, LevelAsset asset)
    {
        var transform = model.Transform;
        (asset.initialLocalScale, asset.initialLocalRotation, asset.initialLocalPosition) =
            (transform.LocalScale, transform.LocalRotation, transform.LocalPosition);

        model.SetActive(true);
        FreezeAnimation(model, asset);
        Bake(model);
        DestroyAnimators(model);
        DestroyBodies(model);
        DestroyColliders(model, []);
        return !KeepOnlyMeshFilters(model);
    }

    private static Bounds FitAlone(SceneObject model, SceneObject root, Camera camera, Level level)
    {
        var asset = level.assets[0];
        var turn = asset.RotatedMode ? OnItsSide * TurnOf(asset) : TurnOf(asset);
        var bounds = TransformObject(model, camera, turn, asset.Deformation, asset.Scale, level.centeringInformation);
        model.Transform.Position -= asset.Offset * model.Transform.LocalScale;
        model.SetParent(root, keepWorld: false);
        return bounds;
    }

    private static Bounds FitTogether(SceneObject[] models, SceneObject root, Camera camera, Level level)
    {
        var box = LayoutShape * GetFitScale(Bounds.FromSize(Vector3.Zero, LayoutShape), camera, level.centeringInformation);
        for (var i = 0; i < models.Length; i++)
        {
            var asset = level.assets[i];
            var (side, place) = LayoutCell(box, i, models.Length);
            var turn = asset.RotatedMode ? OnItsSide * TurnOf(asset) : TurnOf(asset);
            TransformObject(models[i], Bounds.FromSize(Vector3.Zero, new Vector3(side)), turn, asset.Deformation, asset.Scale);
            models[i].Transform.Position += place - asset.Offset * box;
            models[i].SetParent(root, keepWorld: false);
        }

        return TransformObject(root, camera, Quaternion.Identity, Vector3.One, 1, level.centeringInformation);
    }

    /// <summary>The cube that one of several models gets. They go from the top down; three also wind around the axis.</summary>
    private static (float Side, Vector3 Center) LayoutCell(Vector3 box, int index, int count)
    {
        var side = box.MinComponent() / (count == 3 ? 1.7f : 1.35f);
        var radius = count == 3 ? (MathF.Max(box.X, box.Z) - side) / 2 : 0;
        var (sin, cos) = MathF.SinCos(MathF.Tau / count * index);
        return (side, new Vector3(-radius * sin, (box.Y - side) * (0.5f - (float)index / (count - 1)), -radius * cos));
    }

    private static Quaternion TurnOf(LevelAsset asset) => Rotations.Euler(asset.PrefabRotation) * Rotations.Euler(asset.Rotation);
}
