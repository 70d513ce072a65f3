using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Slicing;

// Sizing a model to the window or to a box, and sizing it again when the window changes.
public sealed partial class SlicesMaker
{
    /// <summary>What the last fit of the build measured, and the scale that it found: all that a refit needs.</summary>
    private Bounds fittedBounds;
    private float initialFitScale;
    private bool slicesDelivered;

    /// <summary>The scale that the first model would get in the window as it is now; 1 while there are no slices.</summary>
    public float GetBestScaleForCurrentCamera() => slicesDelivered
        ? InitialScaleForCurrentCamera * GetFitScale(fittedBounds, MainCamera, level.centeringInformation) / initialFitScale
        : 1;

    /// <summary>Turns and deforms an object, then has it fill the camera's view from the origin. Returns the bounds that were fitted.</summary>
    private static Bounds TransformObject(SceneObject item, Camera camera, Quaternion turn, Vector3 deformation, float scale, CenteringInformation centering)
    {
        var bounds = TurnAndDeform(item, turn, deformation);
        var factor = GetFitScale(bounds, camera, centering) * scale;
        item.Transform.LocalScale *= factor;
        item.Transform.Position = -factor * CameraFit.OnCenteredAxes(bounds.Center, centering.CenterVertically, centering.CenterHorizontally);
        return bounds;
    }

    /// <summary>Turns and deforms an object, then gives it the size of the box and centres it on the origin.</summary>
    private static void TransformObject(SceneObject item, Bounds box, Quaternion turn, Vector3 deformation, float scale)
    {
        var bounds = TurnAndDeform(item, turn, deformation);
        var factor = (box.Size * scale / bounds.Size).MinComponent();
        item.Transform.LocalScale *= factor;
        item.Transform.Position = -factor * bounds.Center;
    }

    private static Bounds TurnAndDeform(SceneObject item, Quaternion turn, Vector3 deformation)
    {
        item.Transform.Position = Vector3.Zero;
        item.Transform.Rotation *= turn;
        item.Transform.LocalScale *= deformation;
        return SliceGobalBounds(item);
    }

    private static float GetFitScale(Bounds bounds, Camera camera, CenteringInformation centering)
    {
        var (screen, safe) = (new Vector2(App.Screen.Width, App.Screen.Height), App.Screen.SafeArea);
        var frustum = CameraFit.CalculateFrustumSafeAreaPlanes(CameraFit.Reference(camera.Lens), Rect.FromMinMax(safe.Min / screen, safe.Max / screen));
        return CameraFit.GetFitScale(frustum, bounds, centering);
    }
}
