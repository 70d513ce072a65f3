namespace Zimbrel.Content.Kit;

/// <summary>The words for posing a <see cref="BipedRig"/>, in degrees. Arm and leg calls replace the limb's pose; the others add up.</summary>
public static class BipedPoses
{
    private static readonly Physique Ordinary = new();

    /// <param name="outward">0 hangs, 90 is straight out to the side, 180 is overhead.</param>
    /// <param name="forward">Then swung: 90 points a hanging arm ahead, and turns the bent forearm of an outstretched one upwards.</param>
    /// <param name="elbow">0 is straight; 90 points the forearm of a hanging arm ahead.</param>
    /// <param name="twist">About the upper arm: positive brings a bent forearm in across the belly.</param>
    /// <param name="across">Last, about the upright: positive brings the arm round in front of the chest.</param>
    /// <param name="wrist">Positive tips what the hand holds away along the arm, as in a thrust.</param>
    public static Pose Arm(
        this Pose pose, Side side, double outward, double forward = 0, double elbow = 0, double twist = 0, double across = 0, double wrist = 0)
    {
        var physique = PhysiqueOf(pose);
        var clear = double.Lerp(90, outward < 90 ? physique.ArmsLow : physique.ArmsHigh, Math.Abs(outward - 90) / 90);
        return pose
            .Set(Pose.Sided(nameof(BipedRig.UpperArm), side), Euler(side, -forward, -across, clear) * Euler(side, 0, -twist, -90))
            .Set(Pose.Sided(nameof(BipedRig.Forearm), side), Euler(side, 0, -elbow, 0))
            .Set(Pose.Sided(nameof(BipedRig.Hand), side), Euler(side, 0, wrist, 0));
    }

    public static Pose Arms(this Pose pose, double outward, double forward = 0, double elbow = 0, double twist = 0, double across = 0) =>
        pose.Arm(Side.Right, outward, forward, elbow, twist, across).Arm(Side.Left, outward, forward, elbow, twist, across);

    /// <param name="forward">90 points the thigh ahead.</param>
    /// <param name="knee">0 is straight.</param>
    /// <param name="outward">Away from the other leg.</param>
    /// <param name="twist">Positive turns the toes out.</param>
    /// <param name="toe">Positive points the toes down; <c>forward - knee</c> keeps the sole level.</param>
    public static Pose Leg(this Pose pose, Side side, double forward, double knee = 0, double outward = 0, double twist = 0, double toe = 0) => pose
        .Set(Pose.Sided(nameof(BipedRig.Thigh), side), Euler(side, -forward, twist, outward))
        .Set(Pose.Sided(nameof(BipedRig.Shin), side), Euler(side, knee, 0, 0))
        .Set(Pose.Sided(nameof(BipedRig.Foot), side), Euler(side, toe, 0, 0));

    public static Pose Legs(this Pose pose, double forward, double knee = 0, double outward = 0, double twist = 0, double toe = 0) =>
        pose.Leg(Side.Right, forward, knee, outward, twist, toe).Leg(Side.Left, forward, knee, outward, twist, toe);

    /// <summary>Bends both knees with the soles on the ground: 0 stands, 1 is a deep squat.</summary>
    public static Pose Crouch(this Pose pose, double depth, double outward = 0) =>
        pose.Legs(65 * depth, 120 * depth, outward, outward, -55 * depth).Grounded();

    /// <summary>Bends the back: forwards, round to the right, and over to the left.</summary>
    public static Pose Bend(this Pose pose, double forward, double turn = 0, double tilt = 0)
    {
        var share = PhysiqueOf(pose).Suppleness / 2;
        return pose.Turn(nameof(BipedRig.Spine), forward * share, turn * share, tilt * share)
            .Turn(nameof(BipedRig.Chest), forward * share, turn * share, tilt * share);
    }

    /// <summary>Turns the head: down, round to the right, and over to the left.</summary>
    public static Pose Look(this Pose pose, double down, double turn = 0, double tilt = 0)
    {
        var share = PhysiqueOf(pose).Suppleness;
        return pose.Turn(nameof(BipedRig.Head), down * share, turn * share, tilt * share);
    }

    /// <summary>Turns the whole body about its hips, legs and all: a sway, a spin, a somersault.</summary>
    public static Pose Tumble(this Pose pose, double forward, double turn = 0, double tilt = 0) => pose.Turn(nameof(BipedRig.Hips), forward, turn, tilt);

    /// <summary>Raises or lowers the body until its lower foot is on the ground. Call it after the legs and hips are posed.</summary>
    public static Pose Grounded(this Pose pose)
    {
        if (pose.Binding.Find(Pose.Root)?.Parent is not { } rig || Foot(Side.Left) is not { } left || Foot(Side.Right) is not { } right)
            return pose;

        var standing = pose.Binding.Size + right.LocalPosition.Y + right.Parent!.LocalPosition.Y;
        var lowest = MathF.Min(rig.Transform.InverseTransformPoint(left.Position).Y, rig.Transform.InverseTransformPoint(right.Position).Y);
        return pose.Move(0, (standing - lowest) / pose.Binding.Size, 0);

        Transform? Foot(Side side) => pose.Binding.Find(Pose.Sided(nameof(BipedRig.Foot), side))?.Transform;
    }

    internal static Physique PhysiqueOf(Pose pose) => pose.Binding.Object.Get<Physique>() ?? Ordinary;

    private static Quaternion Euler(Side side, double x, double y, double z) => Rotations.Euler(new Xyz(x, y * (int)side, z * (int)side));
}
