using Zimbrel.Engine.Physics;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Tween;
using Zimbrel.Game.Ui;

namespace Zimbrel.Game.Slicing;

// The end animation in which the models tumble inside the window.
public sealed partial class SlicesMaker
{
    /// <summary>The bowl is wider than the window, which leaves it a broad floor; walls take off what would not be seen.</summary>
    private const float BowlWidening = 1.2f;

    /// <summary>Of the window's width. Tips stick out of the hulls that collide, and should still be seen.</summary>
    private const float SideWallShare = 0.95f;
    private const float BoxShrinkSeconds = 0.7f;

    private const float FirstModelMass = 6;
    private const float MassPerModel = 0.5f;

    private SceneObject? gravityBox;
    private float gravityBoxDistance;
    private Rect gravityBoxArea;

    /// <summary>The window less the game screen's bars, in pixels.</summary>
    private static Rect AreaBetweenBars => ScreenInset(CanvasGame.s_collisionAreaBorders);

    private static Rect ScreenInset(Vector2 border) => Rect.FromMinMax(border, new Vector2(App.Screen.Width, App.Screen.Height) - border);

    private static Vector3 GetScaleForScreenArea(float atDistance, Rect area)
    {
        var size = MainCamera.Lens.HalfSizeAt(atDistance) * 2 * area.Size / new Vector2(App.Screen.Width, App.Screen.Height);
        return new Vector3(size.X * BowlWidening, size.Y, size.Y);
    }

    /// <summary>A round bowl of diameter 1, with four walls that close in towards the camera as the edges of its view do.</summary>
    private static SceneObject CreateCollisionObject()
    {
        const float WallSide = 6;
        var box = new SceneObject("GravityBox");
        box.Add(new RigidBody { IsKinematic = true, UseGravity = false, ContinuousCollision = true });
        box.Add(new CageCollider { IsRound = true });

        var spread = 2 * MathF.Tan(Camera.UsualFieldOfView / 2 * Scalar.DegreesToRadians);
        var across = Vector3.UnitX * SideWallShare / BowlWidening;
        foreach (var side in (ReadOnlySpan<Vector3>)[across, -across, Vector3.UnitY, -Vector3.UnitY])
        {
            var wall = new SceneObject("Wall", box);
            wall.Transform.LocalPosition = side / 2;
            wall.Transform.LocalRotation = Rotations.FromTo(Vector3.UnitZ, side.Normalized() - Vector3.UnitZ * spread * side.Length() / 2);
            wall.Add(new BoxCollider { Center = Vector3.UnitZ * WallSide / 2, Size = new Vector3(WallSide) });
        }

        return box;
    }

    private SceneObject GravityEndAnimation(float cameraDistance)
    {
        (gravityBox, gravityBoxDistance) = (CreateCollisionObject(), cameraDistance);
        (gravityBox.Transform.Position, gravityBox.Transform.Rotation) = (Transform.Position, MainCamera.Transform.Rotation);
        gravityBox.Transform.LocalScale = GetScaleForScreenArea(cameraDistance, ScreenInset(Vector2.Zero));
        KeepGravityBoxOnScreen();

        foreach (var (index, model) in sourceObjectsToSlice.Index())
            model.Add(new RigidBody { Mass = FirstModelMass + MassPerModel * index, ContinuousCollision = true });
        return gravityBox;
    }

    /// <summary>Eases the box to the room between the bars, at first and whenever the window changes.</summary>
    private void KeepGravityBoxOnScreen()
    {
        if (gravityBox is null || gravityBoxArea == AreaBetweenBars)
            return;

        gravityBoxArea = AreaBetweenBars;
        var scale = GetScaleForScreenArea(gravityBoxDistance, gravityBoxArea);
        TazmoTween.ScaleTo(gravityBox, TazmoTween.Hash("name", "FlipAnim", "scale", scale, "time", BoxShrinkSeconds));
    }
}
