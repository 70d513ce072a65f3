/*
 * Builds the arm places and whole-body stances that motions are written in. Stances grow from
 * Stand: words for limbs replace what was there, while bends, shifts and sinks add up. Static
 * fields are filled in the order in which they are written, so Down must come before Stand, and
 * Stand before whatever is built on it, directly or through OneLeg. The values are immutable, so a
 * dance that adds to a stance gets a new one.
 */
namespace Zimbrel.Content.Motions;

/// <summary>The places for hands and the stances that motions are written in. A lopsided stance does its deed with the right leg.</summary>
internal static class Postures
{
    /// <summary>
    /// Lengths become reach: Guard is 0.56 long and folds the elbow, while Ahead is just over 1 and
    /// is cut to a straight arm.
    /// </summary>
    public static readonly ArmPose Down = Hand(0.26, -0.93, 0.1);
    public static readonly ArmPose Loose = Hand(0.42, -0.74, 0.32);
    public static readonly ArmPose Low = Hand(0.74, -0.64, 0.05);
    public static readonly ArmPose Out = Hand(0.97, 0.02, 0.12);
    public static readonly ArmPose High = Hand(0.76, 0.64, 0.12);
    public static readonly ArmPose Up = Hand(0.4, 0.92, 0.12, 60);
    public static readonly ArmPose Ahead = Hand(0.08, 0.03, 1);
    public static readonly ArmPose Aloft = Hand(0.3, 0.6, 0.75);
    public static readonly ArmPose Trail = Hand(0.45, -0.6, -0.62);
    public static readonly ArmPose Offer = Hand(0.62, -0.3, 0.55, 5);
    public static readonly ArmPose Ready = Hand(0.2, -0.45, 0.55);
    public static readonly ArmPose Guard = Hand(0.02, 0, 0.56, 15);
    public static readonly ArmPose Cocked = Hand(0.28, -0.55, 0.05, 15);
    public static readonly ArmPose Flex = Hand(0.6, 0.38, 0.08, 35);
    public static readonly ArmPose OnHip = Hand(0.16, -0.66, 0.06, 85);
    public static readonly ArmPose OnChest = Hand(-0.32, -0.18, 0.5, 60);
    public static readonly ArmPose OnChin = Hand(-0.3, 0.15, 0.52, 20);
    public static readonly ArmPose OnBrow = Hand(0, 0.72, 0.5, 80);
    public static readonly ArmPose OnEar = Hand(0.25, 0.55, 0.12, 65);
    public static readonly ArmPose Across = Hand(-0.5, -0.1, 0.75, 55);
    public static readonly ArmPose AcrossLow = Hand(-0.3, -0.68, 0.55, 55);

    /// <summary>
    /// Foot takes outward, ahead, up, whereas Hand takes outward, up, ahead. The sink here carries
    /// on into later stances: Squat's 0.38 makes 0.395 in all.
    /// </summary>
    public static readonly Posture Stand = default(Posture).Arms(Down).Feet(Foot(0.04, 0)).Sink(0.015);
    public static readonly Posture Easy = Stand.Feet(Foot(0.03, 0), Foot(0.16, 0.18, splay: 28)).Sway(0.6).Sink(0.02);
    /// <summary>
    /// Toes at 40 degrees lift the heel by 0.3 * sin 40, about 0.19. The hips must rise with it,
    /// here by 0.18 - 0.015 = 0.165, or the knees would bend instead.
    /// </summary>
    public static readonly Posture Tiptoe = Stand.Feet(Foot(0, 0, toe: 40)).Sink(-0.18);
    public static readonly Posture Wide = Stand.Feet(Foot(0.28, 0, splay: 22)).Sink(0.09);
    public static readonly Posture Squat = Stand.Feet(Foot(0.2, 0.05, splay: 25)).Sink(0.38).Shift(0, -0.14).Hips(16).Bend(12);
    public static readonly Posture Knock = Stand.Feet(Foot(0.2, 0, splay: -22)).Sink(0.14);

    /// <summary>Side on, left foot first, as fighters stand.</summary>
    public static readonly Posture Fence = Stand.Feet(Foot(0.14, -0.28, splay: 25), Foot(0.1, 0.3, splay: 15)).Sink(0.14).Hips(3, 22).Bend(5);
    /// <summary>
    /// The sink brings the feet within reach. Leaving out the hips' turn and the outward offset,
    /// the right foot is 0.45 ahead of the hip and 0.715 below it, 0.84 of a leg; with Stand's sink
    /// alone it would be 1.08, more than a straight leg.
    /// </summary>
    public static readonly Posture Lunge = Stand.Feet(Foot(0.08, 0.55), Foot(0.1, -0.55, toe: 30)).Sink(0.27).Shift(0, 0.1).Hips(8, -12);
    public static readonly Posture SideLunge = Stand.Feet(Foot(0.42, 0, splay: 35)).Shift(0.3).Sink(0.28);
    public static readonly Posture Step = Stand.Feet(Foot(0.02, 0.34), Foot(0.05, -0.22, toe: 25)).Sink(0.06).Shift(0, 0.08).Hips(0, -10);
    public static readonly Posture Rock = Stand.Feet(Foot(0.03, -0.42, toe: 35), Foot(0.05, 0.1)).Sink(0.08).Shift(0, -0.06).Hips(0, 16);
    public static readonly Posture Tap = Stand.Feet(Foot(0.52, 0.05, toe: 22, splay: 30), Foot(0.02, 0)).Sink(0.07).Shift(-0.05);
    public static readonly Posture Heel = Stand.Feet(Foot(0.22, 0.45, toe: -35, splay: 25), Foot(0.04, -0.05)).Sink(0.13).Shift(-0.04);
    public static readonly Posture Cross = Stand.Feet(Foot(-0.3, 0.38, splay: 20), Foot(-0.05, -0.2, toe: 30)).Sink(0.13).Hips(0, -22);
    public static readonly Posture Knee = OneLeg(Foot(0.1, 0.3, 0.52));
    public static readonly Posture Flick = OneLeg(Foot(0.2, -0.55, 0.5)).Hips(8);
    public static readonly Posture Kick = OneLeg(Foot(0.12, 0.9, 0.65)).Hips(-10);
    public static readonly Posture SideKick = OneLeg(Foot(0.85, 0.1, 0.5, splay: 20)).Hips(0, 0, 14);
    /// <summary>
    /// Raised feet do not lift the body, which Puppet still lowers to the ground. A real jump needs
    /// Air as well.
    /// </summary>
    public static readonly Posture Tuck = Stand.Feet(Foot(0.1, 0.15, 0.55), Foot(0.1, 0.05, 0.45)).Bend(22);
    public static readonly Posture Leap = Stand.Feet(Foot(0.12, 0.3, 0.45), Foot(0.14, -0.5, 0.35)).Bend(-8);
    public static readonly Posture Star = Stand.Feet(Foot(0.52, 0, 0.14, splay: 20));
    /// <summary>
    /// Reach has to follow Turn, because it undoes the turns gathered so far. That keeps the arms
    /// pointing down at the floor though the body is pitched by 63 degrees.
    /// </summary>
    public static readonly Posture Plank = Stand.Feet(Foot(0.08, 0, toe: -15)).Turn(63).Look(-30).Reach(Hand(0.2, -1, 0));

    /// <summary>See <see cref="ArmPose"/>. A place further off than 1 straightens the arm.</summary>
    public static ArmPose Hand(double outward, double up, double ahead, double flare = 30) => ArmPose.At(new Xyz(outward, up, ahead), (float)flare);

    /// <summary>See <see cref="FootPose"/>.</summary>
    public static FootPose Foot(double outward, double ahead, double up = 0, double toe = 0, double splay = 8) =>
        new(new Xyz(outward, up, ahead), (float)toe, (float)splay);

    /// <summary>Balanced on the left leg.</summary>
    public static Posture OneLeg(FootPose right) => Stand.Feet(right, Foot(0, 0)).Shift(-0.09).Sink(0.04);
}
