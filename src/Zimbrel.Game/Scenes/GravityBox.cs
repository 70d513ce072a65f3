using Zimbrel.Engine.Physics;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Slicing;

namespace Zimbrel.Game.Scenes;

/// <summary>The unit box that keeps falling models in sight: four walls that close in towards the camera as the edges of its view do.</summary>
internal static class GravityBox
{
    /// <summary>Of the window's width. Tips stick out of the hulls that collide, and should still be seen.</summary>
    private const float SideWallShare = 0.95f;
    private const float WallSide = 6;

    public static SceneObject Template()
    {
        var box = SceneObject.Template("GravityBox");
        box.Add(new RigidBody { IsKinematic = true, UseGravity = false, ContinuousCollision = true });

        var spread = 2 * MathF.Tan(Camera.UsualFieldOfView / 2 * Scalar.DegreesToRadians);
        var across = Vector3.UnitX * SideWallShare / SlicesMaker.BowlWidening;
        foreach (var side in (ReadOnlySpan<Vector3>)[across, -across, Vector3.UnitY, -Vector3.UnitY])
        {
            var wall = new SceneObject("Wall", box);
            wall.Transform.LocalPosition = side / 2;
            wall.Transform.LocalRotation = Rotations.FromTo(Vector3.UnitZ, side.Normalized() - Vector3.UnitZ * spread * side.Length() / 2);
            wall.Add(new BoxCollider { Center = Vector3.UnitZ * WallSide / 2, Size = new Vector3(WallSide) });
        }

        return box;
    }
}
