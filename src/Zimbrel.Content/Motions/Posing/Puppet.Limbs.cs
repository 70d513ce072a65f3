namespace Zimbrel.Content.Motions;

// Folding arms and legs so that hands and feet get to their places.
internal readonly partial struct Puppet
{
    /// <summary>In leg lengths.</summary>
    private const float FootLength = 0.3f;

    /// <summary>The room that a hand needs around its wrist, in arm lengths.</summary>
    private const float Fist = 0.2f;

    /// <summary>The share of a step's height, or a squat's depth, that fits under a body that is all head.</summary>
    private const float StubbyLift = 0.4f;

    /// <summary>Pushing a hand clear can take it out of reach, and drawing it back can bury it again. This many rounds settle it.</summary>
    private const int ClearingRounds = 5;

    private void PlaceFoot(Side side, FootPose foot, Vector3 weight, Quaternion pelvis)
    {
        pelvis = Sided(side, pelvis);
        var hip = Bone(nameof(BipedRig.Thigh), Side.Right).LocalPosition / LegLength;
        var lift = MathF.Max(0, foot.Place.Y);
        var aloft = Scalar.SmoothStep(0.02f, 0.35f, lift);
        var heel = FootLength * MathF.Sin(MathF.Max(0, foot.Toe) * Scalar.DegreesToRadians) * (1 - aloft);
        var place = foot.Place with { Y = (lift + heel) * (IsAllHead ? StubbyLift : 1) - 1 };
        var reach = hip + place - Sided(side, weight) - pelvis.Rotate(hip);

        var facing = Rotations.Euler(0, foot.Splay + 0.7f * Scalar.DeltaAngle(0, pelvis.ToEuler().Y), 0);
        var (along, jut, fold) = Joint.Fold(reach, (Rotations.FromTo(-Vector3.UnitY, reach) * facing).Rotate(Vector3.UnitZ));
        var (thigh, knee) = (Rotations.Look(jut, -along), Rotations.Euler(fold, 0, 0));

        // A sole lies flat on the ground, and trails from the shin in the air.
        var flat = Quaternion.Conjugate(thigh * knee) * facing;
        Set(nameof(BipedRig.Thigh), side, Quaternion.Conjugate(pelvis) * thigh);
        Set(nameof(BipedRig.Shin), side, knee);
        Set(nameof(BipedRig.Foot), side, Quaternion.Slerp(flat, Rotations.Euler(15, 0, 0), aloft) * Rotations.Euler(foot.Toe, 0, 0));
    }

    /// <summary>A short arm raised beside a big head would be lost against it, so it goes further out.</summary>
    private Vector3 Spread(Vector3 direction)
    {
        var crowding = Scalar.InverseLerp(0.5f, 1, (float)physique.HeadRadii.X / ArmLength) * Scalar.SmoothStep(0.2f, 0.7f, direction.Y);
        return (direction with { X = IsAllHead ? 0.62f + 0.5f * direction.X : direction.X + 0.5f * crowding }).Normalized();
    }

    private void PlaceHand(Side side, ArmPose arm, in Bulk head, in Bulk trunk)
    {
        var (bone, length) = (Bone(nameof(BipedRig.UpperArm), side), ArmLength);
        var chest = Joint.Of(bone.Parent!);
        var shoulder = chest with { Position = chest.Place(bone.LocalPosition) };

        var hand = shoulder.Place(Sided(side, Spread(arm.Direction)) * MathF.Min(arm.Reach, 1) * length);
        for (var round = 0; round < ClearingRounds; round++)
        {
            var span = head.Expel(trunk.Expel(hand, length * Fist), length * Fist) - shoulder.Position;
            hand = shoulder.Position + span * MathF.Min(1, length / span.Length());
        }

        var reach = Sided(side, shoulder.Local(hand)) / length;
        var flare = Rotations.Euler(0, 0, arm.Flare).Rotate(-Vector3.UnitY);
        var (along, jut, fold) = Joint.Fold(reach, Rotations.FromTo(Vector3.UnitZ, reach).Rotate(flare));
        var (upper, elbow) = (Rotations.Look(-jut, Vector3.Cross(along, jut)), Rotations.Euler(0, -fold, 0));

        // What the hand holds leans away from the head as it nears it.
        var unbend = Quaternion.Conjugate(upper * elbow);
        var aim = arm.Aim + (upper * elbow).Rotate(Vector3.UnitZ) * MathF.Max(0, 1 - arm.Aim.Length());
        var tip = hand + shoulder.Rotation.Rotate(Sided(side, aim.Normalized())) * length * 0.7f;
        var danger = 1 - Scalar.SmoothStep(0.7f, 1.4f, head.Remoteness(tip, length * Fist));
        var away = Sided(side, shoulder.Local(hand) - shoulder.Local(head.Middle.Position)) with { Y = 0 };
        aim += away.Normalized() * danger * 0.8f;

        Set(nameof(BipedRig.UpperArm), side, upper);
        Set(nameof(BipedRig.Forearm), side, elbow);
        Set(nameof(BipedRig.Hand), side, Rotations.FromTo(Vector3.UnitZ, unbend.Rotate(aim)));
    }
}
