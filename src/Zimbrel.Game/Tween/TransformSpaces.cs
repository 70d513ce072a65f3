/*
 * Chooses between a transform's local and world properties, so that the tween code need not
 * branch. A value has to be written with the same flag it was read with, as RotateStep does,
 * because the numbers differ under a moved or turned parent.
 */
namespace Zimbrel.Game.Tween;

/// <summary>A transform's position and angles in the parent's space or in the world, as "islocal" says.</summary>
internal static class TransformSpaces
{
    public static Vector3 GetPosition(this Transform transform, bool local) => local ? transform.LocalPosition : transform.Position;

    public static void SetPosition(this Transform transform, Vector3 position, bool local)
    {
        if (local)
            transform.LocalPosition = position;
        else
            transform.Position = position;
    }

    public static Vector3 GetAngles(this Transform transform, bool local) => local ? transform.LocalEulerAngles : transform.EulerAngles;

    /// <summary>
    /// This sets all three axes, so a caller that means to keep one passes its present angle.
    /// </summary>
    public static void SetAngles(this Transform transform, Vector3 angles, bool local)
    {
        if (local)
            transform.LocalEulerAngles = angles;
        else
            transform.EulerAngles = angles;
    }
}
