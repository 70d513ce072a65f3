namespace Zimbrel.Content.Models;

/// <summary>Smooth curves through the joints of a tail or a spine, for placing things along them.</summary>
internal static class Cords
{
    /// <summary>Six points to each span, each with the radius there in W.</summary>
    public static Vector4[] Through((Xyz At, double Radius)[] joints) =>
        Spline.Through(Array.ConvertAll(joints, joint => new Vector4(joint.At, (float)joint.Radius)), closed: false);
}
