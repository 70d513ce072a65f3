namespace Zimbrel.Content.Motions;

/// <summary>
/// One drawing of a motion, for any biped. Each word gives a new posture: those for limbs replace, and the others add up.
/// Angles are degrees forwards, round to the right and over to the left; distances are leg lengths.
/// </summary>
/// <param name="Pelvis">The turn of the hips, which the feet do not follow.</param>
/// <param name="Whole">The turn of everything, feet included.</param>
/// <param name="Weight">The shift of the hips over the feet.</param>
/// <param name="Travel">The shift of everything. Its y is the gap between the ground and the lowest part of the body.</param>
internal readonly record struct Posture(
    ArmPose RightArm, ArmPose LeftArm, FootPose RightFoot, FootPose LeftFoot,
    Vector3 Back, Vector3 Gaze, Vector3 Pelvis, Vector3 Whole, Vector3 Weight, Vector3 Travel)
{
    private static readonly Vector3 MirrorAngles = new(1, -1, -1);
    private static readonly Vector3 MirrorPlace = new(-1, 1, 1);

    public Posture Mirror => new(
        LeftArm, RightArm, LeftFoot, RightFoot,
        Back * MirrorAngles, Gaze * MirrorAngles, Pelvis * MirrorAngles, Whole * MirrorAngles, Weight * MirrorPlace, Travel * MirrorPlace);

    public static Posture operator +(in Posture a, in Posture b) => new(
        a.RightArm + b.RightArm, a.LeftArm + b.LeftArm, a.RightFoot + b.RightFoot, a.LeftFoot + b.LeftFoot,
        a.Back + b.Back, a.Gaze + b.Gaze, a.Pelvis + b.Pelvis, a.Whole + b.Whole, a.Weight + b.Weight, a.Travel + b.Travel);

    public static Posture operator *(in Posture a, float factor) => new(
        a.RightArm * factor, a.LeftArm * factor, a.RightFoot * factor, a.LeftFoot * factor,
        a.Back * factor, a.Gaze * factor, a.Pelvis * factor, a.Whole * factor, a.Weight * factor, a.Travel * factor);

    public Posture Arms(ArmPose right, ArmPose left) => this with { RightArm = right, LeftArm = left };

    public Posture Arms(ArmPose both) => Arms(both, both);

    public Posture Right(ArmPose arm) => this with { RightArm = arm };

    public Posture Left(ArmPose arm) => this with { LeftArm = arm };

    /// <summary>Like <see cref="Arms(ArmPose, ArmPose)"/>, but up is the sky's and ahead the feet's, however the body has been bent so far.</summary>
    public Posture Reach(ArmPose right, ArmPose left) => Arms(right.Turned(Unbending()), left.Turned(Mirror.Unbending()));

    public Posture Reach(ArmPose both) => Reach(both, both);

    public Posture Feet(FootPose right, FootPose left) => this with { RightFoot = right, LeftFoot = left };

    public Posture Feet(FootPose both) => Feet(both, both);

    public Posture Bend(double forward, double turn = 0, double tilt = 0) => this with { Back = Back + new Xyz(forward, turn, tilt).Vector };

    /// <summary>Left alone, the head tends to stay level and face ahead while the body moves under it.</summary>
    public Posture Look(double down, double turn = 0, double tilt = 0) => this with { Gaze = Gaze + new Xyz(down, turn, tilt).Vector };

    public Posture Hips(double forward, double turn = 0, double tilt = 0) => this with { Pelvis = Pelvis + new Xyz(forward, turn, tilt).Vector };

    public Posture Turn(double forward, double turn = 0, double tilt = 0) => this with { Whole = Whole + new Xyz(forward, turn, tilt).Vector };

    public Posture Spin(double degrees) => Turn(0, degrees);

    public Posture Shift(double right, double ahead = 0) => this with { Weight = Weight + new Xyz(right, 0, ahead).Vector };

    public Posture Sink(double depth) => this with { Weight = Weight - new Xyz(0, depth, 0).Vector };

    public Posture Air(double height) => this with { Travel = Travel + new Xyz(0, height, 0).Vector };

    public Posture Slide(double right, double ahead = 0) => this with { Travel = Travel + new Xyz(right, 0, ahead).Vector };

    /// <summary>Juts a hip out and curves the back against it: 1 is all the way to the right.</summary>
    public Posture Sway(double right) => Shift(0.14 * right).Hips(0, 0, 11 * right).Bend(0, 0, -18 * right);

    private Quaternion Unbending() => Quaternion.Conjugate(Rotations.Euler(Whole with { Y = 0 }) * Rotations.Euler(Pelvis) * Rotations.Euler(Back));
}
