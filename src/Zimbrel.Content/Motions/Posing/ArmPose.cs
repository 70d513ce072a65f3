namespace Zimbrel.Content.Motions;

/// <summary>
/// Where a hand is, seen from its shoulder: outward, up and ahead of the chest, in arm lengths, so that it serves either arm of any body.
/// It is kept as a swing away from straight ahead and a reach, which makes a hand travel between two places in an arc.
/// </summary>
/// <param name="Swing">Outward and up, in radians.</param>
/// <param name="Flare">The degrees that the elbow of an arm held ahead is rolled from pointing down to pointing outward.</param>
/// <param name="Aim">Where what the hand holds points. The shorter it is, the more the wrist is left to itself.</param>
internal readonly record struct ArmPose(Vector2 Swing, float Reach, float Flare, Vector3 Aim)
{
    public Vector3 Direction
    {
        get
        {
            var angle = Swing.Length();
            return new Vector3(angle > 0 ? Swing * (MathF.Sin(angle) / angle) : default, MathF.Cos(angle));
        }
    }

    public static ArmPose operator +(ArmPose a, ArmPose b) => new(a.Swing + b.Swing, a.Reach + b.Reach, a.Flare + b.Flare, a.Aim + b.Aim);

    public static ArmPose operator *(ArmPose a, float factor) => new(a.Swing * factor, a.Reach * factor, a.Flare * factor, a.Aim * factor);

    public static ArmPose At(Vector3 place, float flare) => new(SwingTo(place), MathF.Min(place.Length(), 1), flare, default);

    public ArmPose Aiming(double outward, double up, double ahead) => this with { Aim = new Xyz(outward, up, ahead).Vector.Normalized() };

    /// <summary>Swung forwards, or backwards by a negative angle, as in a gait.</summary>
    public ArmPose Swung(double degrees) => Turned(Rotations.Euler(-(float)degrees, 0, 0));

    public ArmPose Turned(Quaternion turn) => this with { Swing = SwingTo(turn.Rotate(Direction)), Aim = turn.Rotate(Aim) };

    private static Vector2 SwingTo(Vector3 place)
    {
        var aside = place.AsVector2().Length();
        return aside > 0 ? place.AsVector2() * (MathF.Atan2(aside, place.Z) / aside) : default;
    }
}
