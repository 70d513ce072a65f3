using Zimbrel.Engine.Physics;
using Zimbrel.Game.Tween;
using Zimbrel.Game.Ui;

namespace Zimbrel.Game.Slicing;

// The end animation in which the models tumble inside the window.
public sealed partial class SlicesMaker
{
    /// <summary>The bowl is wider than the window, which leaves it a broad floor; the box's walls take off what would not be seen.</summary>
    internal const float BowlWidening = 1.2f;

    private const float BoxShrinkSeconds = 0.7f;

    private const float FirstModelMass = 6;
    private const float MassPerModel = 0.5f;

    private SceneObject? gravityBox;
    private float gravityBoxDistance;
    private Vector3 gravityBoxGoal;

    /// <summary>The size that fills the window at that distance, less a border in pixels on each side.</summary>
    private static Vector3 GetScaleForScreenWithBorders(float atDistance, Vector2 border)
    {
        var share = Vector2.One - 2 * border / new Vector2(App.Screen.Width, App.Screen.Height);
        var size = MainCamera.Lens.HalfSizeAt(atDistance) * 2 * share;
        return new Vector3(size.X * BowlWidening, size.Y, size.Y);
    }

    /// <summary>A hollow ball of diameter 1.</summary>
    private static SceneObject CreateCollisionSphere() => new SceneObject("Bowl").Add(new CageCollider { IsRound = true }).Object;

    private SceneObject CreateCollisionObject()
    {
        var box = inCubeCollider.Copy();
        CreateCollisionSphere().SetParent(box);
        return box;
    }

    private SceneObject GravityEndAnimation(float cameraDistance)
    {
        (gravityBox, gravityBoxDistance) = (CreateCollisionObject(), cameraDistance);
        (gravityBox.Transform.Position, gravityBox.Transform.Rotation) = (Transform.Position, MainCamera.Transform.Rotation);
        gravityBox.Transform.LocalScale = GetScaleForScreenWithBorders(cameraDistance, Vector2.Zero);
        KeepGravityBoxOnScreen();

        foreach (var (index, model) in sourceObjectsToSlice.Index())
            model.Add(new RigidBody { Mass = FirstModelMass + MassPerModel * index, ContinuousCollision = true });
        return gravityBox;
    }

    /// <summary>Eases the box to the room between the game screen's bars, at first and whenever the window changes.</summary>
    private void KeepGravityBoxOnScreen()
    {
        if (gravityBox is null)
            return;

        var room = GetScaleForScreenWithBorders(gravityBoxDistance, CanvasGame.s_collisionAreaBorders);
        if (room != gravityBoxGoal)
            TazmoTween.ScaleTo(gravityBox, TazmoTween.Hash("name", "FlipAnim", "scale", room, "time", BoxShrinkSeconds));
        gravityBoxGoal = room;
    }
}
