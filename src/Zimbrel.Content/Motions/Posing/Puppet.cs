/*
 * Turns the numbers of a posture into bone rotations and one final shift of the body. Strike sets
 * hips, back and neck first, then the legs, then the arms, and only then measures the lowest point
 * and moves the figure. The order matters, because joints are worked out from the bones as they
 * stand: hands need the finished trunk and head to keep clear of, and the ground needs the
 * finished limbs.
 */
namespace Zimbrel.Content.Motions;

/// <summary>Fits a <see cref="Posture"/> to one biped: feet stay planted, hands stay out of the body, and the body rests on the ground.</summary>
internal readonly partial struct Puppet(Pose pose)
{
    /// <summary>The share of the body's lean, turn and tilt that the neck takes back.</summary>
    private static readonly Vector3 Steadiness = new(0.45f, 0.65f, 0.4f);

    private readonly Physique physique = BipedPoses.PhysiqueOf(pose);

    /// <summary>A box monster's arms hang on its head, and its legs have no room to rise.</summary>
    private bool IsAllHead => Bone(nameof(BipedRig.UpperArm), Side.Right).Parent == Bone(nameof(BipedRig.Head));

    /// <summary>
    /// The shin hangs halfway down the leg, so a local y of -0.4 means a leg of 0.8.
    /// </summary>
    private float LegLength => -2 * Bone(nameof(BipedRig.Shin), Side.Right).LocalPosition.Y;

    private float ArmLength => 2 * Bone(nameof(BipedRig.Forearm), Side.Right).LocalPosition.X;

    private Bulk Head
    {
        get
        {
            var neck = Joint.Of(Bone(nameof(BipedRig.Head)));
            return new Bulk(neck with { Position = neck.Place(new Xyz(0, physique.HeadRise, 0)) }, physique.HeadRadii, physique.IsBoxy);
        }
    }

    private Bulk Trunk
    {
        get
        {
            var (spine, chest) = (Joint.Of(Bone(nameof(BipedRig.Spine))), Bone(nameof(BipedRig.Chest)));
            return IsAllHead ? Head : new Bulk(spine with { Position = spine.Place(chest.LocalPosition / 2) }, physique.TrunkRadii, physique.IsBoxy);
        }
    }

    public void Strike(in Posture posture)
    {
        if (pose.Binding.Find(Pose.Sided(nameof(BipedRig.Hand), Side.Right)) is null)
            return;

        // With a suppleness of 1, a back bent 20 degrees forward gives a gaze of -9, so the head
        // keeps 11 of them. Whole is left out, so a spin carries the head along.
        var lean = posture.Pelvis + posture.Back * (float)physique.Suppleness;
        var gaze = IsAllHead ? posture.Gaze : posture.Gaze - lean * Steadiness;
        var pelvis = Rotations.Euler(IsAllHead ? posture.Pelvis * (float)physique.Suppleness : posture.Pelvis);
        var whole = Rotations.Euler(posture.Whole);
        pose.Set(nameof(BipedRig.Hips), whole * pelvis).Bend(posture.Back.X, posture.Back.Y, posture.Back.Z).Look(gaze.X, gaze.Y, gaze.Z);

        var weight = IsAllHead ? posture.Weight with { Y = posture.Weight.Y * StubbyLift } : posture.Weight;
        PlaceFoot(Side.Right, posture.RightFoot, weight, pelvis);
        PlaceFoot(Side.Left, posture.LeftFoot, weight, pelvis);

        // Read only now, after the back and neck have been set, and shared by both hands.
        var (head, trunk) = (Head, Trunk);
        PlaceHand(Side.Right, posture.RightArm, head, trunk);
        PlaceHand(Side.Left, posture.LeftArm, head, trunk);

        var lowest = MathF.Min(MathF.Min(head.Bottom, trunk.Bottom), MathF.Min(LowestLimb(Side.Right), LowestLimb(Side.Left)));
        // Only x and z of this are used. A sink needs no shift of its own: it folds the legs,
        // which raises the feet, and taking off the lowest point then brings the body down.
        var shift = posture.Travel + whole.Rotate(weight) * LegLength / pose.Binding.Size;
        // A curve can dip below zero just before a leap, so negative heights count as standing on
        // the ground.
        pose.Move(shift.X, MathF.Max(0, posture.Travel.Y) - lowest / pose.Binding.Size, shift.Z);
    }

    private static Vector3 Sided(Side side, Vector3 vector) => vector with { X = vector.X * (int)side };

    /// <summary>
    /// Mirroring across x keeps the pitch and reverses turn and tilt.
    /// </summary>
    private static Quaternion Sided(Side side, Quaternion turn) => new(turn.X, turn.Y * (int)side, turn.Z * (int)side, turn.W);

    private Transform Bone(string name) => pose.Binding.Find(name)!.Transform;

    private Transform Bone(string pair, Side side) => Bone(Pose.Sided(pair, side));

    /// <summary>Limbs are worked out as right ones, and mirrored here.</summary>
    private void Set(string pair, Side side, Quaternion turn) => pose.Set(Pose.Sided(pair, side), Sided(side, turn));

    private float LowestLimb(Side side)
    {
        // What Size leaves over beyond the leg serves as the depth of the sole below the ankle,
        // and of the knee's own padding when kneeling.
        var ankle = pose.Binding.Size - LegLength;
        var knee = Joint.Of(Bone(nameof(BipedRig.Shin), side));
        var foot = knee.Then(Bone(nameof(BipedRig.Foot), side));
        var (heel, toe) = (foot.Place(new Vector3(0, -ankle, 0)), foot.Place(new Vector3(0, -ankle, LegLength * FootLength)));
        var hand = Joint.Of(Bone(nameof(BipedRig.Hand), side)).Position.Y - ArmLength * Fist;
        return MathF.Min(MathF.Min(heel.Y, toe.Y), MathF.Min(knee.Position.Y - ankle, hand));
    }
}
