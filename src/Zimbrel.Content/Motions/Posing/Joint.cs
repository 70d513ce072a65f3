namespace Zimbrel.Content.Motions;

/// <summary>A bone's place and turn, in the units in which its model was described, whatever has been done to the model since.</summary>
internal readonly record struct Joint(Vector3 Position, Quaternion Rotation)
{
    private const float ShortestReach = 0.3f;
    private const float Softness = 0.02f;

    public static Joint Of(Transform bone) =>
        bone.Object.Name == Pose.Root ? new Joint(bone.LocalPosition, bone.LocalRotation) : Of(bone.Parent!).Then(bone);

    /// <summary>
    /// Folds a limb of two equal bones, one unit long in all, so that it spans <paramref name="reach"/>
    /// and its middle joint juts towards <paramref name="jut"/>, which is square to the reach.
    /// </summary>
    /// <returns>Where the upper bone points, the side to which the joint juts from it, and the degrees of the fold.</returns>
    public static (Vector3 Along, Vector3 Jut, float Fold) Fold(Vector3 reach, Vector3 jut)
    {
        // An exact fold snaps straight over the last hair of its reach, so a little slack is always kept.
        var slack = 1 - MathF.Max(reach.Length(), ShortestReach);
        var half = MathF.Acos(1 - (slack + MathF.Sqrt(slack * slack + Softness * Softness)) / 2);
        var (sin, cos) = MathF.SinCos(half);
        var line = reach.Normalized();
        return (line * cos + jut * sin, jut * cos - line * sin, 2 * half * Scalar.RadiansToDegrees);
    }

    public Joint Then(Transform child) => new(Place(child.LocalPosition), Rotation * child.LocalRotation);

    public Vector3 Place(Vector3 local) => Position + Rotation.Rotate(local);

    public Vector3 Local(Vector3 point) => Quaternion.Conjugate(Rotation).Rotate(point - Position);
}
