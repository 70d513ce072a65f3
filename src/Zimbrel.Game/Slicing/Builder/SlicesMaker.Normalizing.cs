using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Slicing;

// From models as they are loaded to rigid meshes that fill the window.
public sealed partial class SlicesMaker
{
    /// <summary>The proportions of the box in which several models are laid out.</summary>
    private static readonly Vector3 LayoutShape = new(1, 1.5f, 1);

    /// <summary>Turns a model onto its side, head to the right.</summary>
    internal static readonly Quaternion OnItsSide = Rotations.AngleAxis(90, -Vector3.UnitZ);

    /// <summary>What the last fit of the build measured, and the scale that it found: all that a refit needs.</summary>
    private Bounds fittedBounds;
    private float initialFitScale;
    private bool slicesDelivered;

    /// <summary>The scale that the first model would get in the window as it is now; 1 while there are no slices.</summary>
    public float GetBestScaleForCurrentCamera() => slicesDelivered
        ? InitialScaleForCurrentCamera * GetFitScale(fittedBounds, MainCamera, level.centeringInformation) / initialFitScale
        : 1;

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
        DestroyPhysics(model);
        return !KeepOnlyMeshFilters(model);
    }

    private static Bounds FitAlone(SceneObject model, SceneObject root, Camera camera, Level level)
    {
        var asset = level.assets[0];
        TurnAndDeform(model, asset.RotatedMode ? OnItsSide * TurnOf(asset) : TurnOf(asset), asset.Deformation);
        var bounds = FitToCamera(model, camera, asset.Scale, level.centeringInformation);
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
            TurnAndDeform(models[i], TurnOf(asset), asset.Deformation);
            FitToCube(models[i], side * asset.Scale);
            models[i].Transform.Position += place - asset.Offset * box;
            models[i].SetParent(root, keepWorld: false);
        }

        return FitToCamera(root, camera, 1, level.centeringInformation);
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

    private static void TurnAndDeform(SceneObject model, Quaternion turn, Vector3 deformation)
    {
        model.Transform.Position = Vector3.Zero;
        model.Transform.Rotation *= turn;
        model.Transform.LocalScale *= deformation;
    }

    /// <summary>Scales and centres an object that stands at the origin. Returns its bounds from before.</summary>
    private static Bounds FitToCamera(SceneObject item, Camera camera, float scale, CenteringInformation centering)
    {
        var bounds = SliceGobalBounds(item);
        var factor = GetFitScale(bounds, camera, centering) * scale;
        item.Transform.LocalScale *= factor;
        item.Transform.Position = -factor * CameraFit.OnCenteredAxes(bounds.Center, centering.CenterVertically, centering.CenterHorizontally);
        return bounds;
    }

    private static void FitToCube(SceneObject model, float side)
    {
        var bounds = SliceGobalBounds(model);
        var factor = side / bounds.Size.MaxComponent();
        model.Transform.LocalScale *= factor;
        model.Transform.Position = -factor * bounds.Center;
    }

    private static float GetFitScale(Bounds bounds, Camera camera, CenteringInformation centering)
    {
        var (screen, safe) = (new Vector2(App.Screen.Width, App.Screen.Height), App.Screen.SafeArea);
        var frustum = CameraFit.CalculateFrustumSafeAreaPlanes(CameraFit.Reference(camera.Lens), Rect.FromMinMax(safe.Min / screen, safe.Max / screen));
        return CameraFit.GetFitScale(frustum, bounds, centering);
    }
}
