namespace Zimbrel.Content.Kit;

/// <summary>
/// The skeleton of everything that stands on four legs, so that <see cref="QuadrupedMoves"/> play on them all.
/// Of each pair of bones the property is the right one.
/// </summary>
public abstract class QuadrupedRig
{
    protected QuadrupedRig(Model model, QuadrupedJoints joints)
    {
        Hips = model.Bone(nameof(Hips), model.Root, joints.Hips);
        Chest = model.Bone(nameof(Chest), Hips, joints.Chest);
        Neck = model.Bone(nameof(Neck), Chest, joints.Neck);
        Head = model.Bone(nameof(Head), Neck, joints.Head);
        Ear = model.BonePair(nameof(Ear), Head, joints.Ear);
        Tail = model.Bone(nameof(Tail), Hips, joints.Tail);
        FrontLeg = model.BonePair(nameof(FrontLeg), Chest, joints.FrontLeg);
        FrontShin = model.BonePair(nameof(FrontShin), FrontLeg, joints.FrontShin);
        BackLeg = model.BonePair(nameof(BackLeg), Hips, joints.BackLeg);
        BackShin = model.BonePair(nameof(BackShin), BackLeg, joints.BackShin);
        model.Stride = joints.Hips.Y;
    }

    public Bone Hips { get; }

    public Bone Chest { get; }

    public Bone Neck { get; }

    public Bone Head { get; }

    public Bone Ear { get; }

    public Bone Tail { get; }

    public Bone FrontLeg { get; }

    public Bone FrontShin { get; }

    public Bone BackLeg { get; }

    public Bone BackShin { get; }
}
