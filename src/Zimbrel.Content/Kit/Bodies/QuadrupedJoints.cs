namespace Zimbrel.Content.Kit;

/// <summary>Where the bones of a <see cref="QuadrupedRig"/> start. Of each pair it is the right one.</summary>
public sealed record QuadrupedJoints(
    Xyz Hips, Xyz Chest, Xyz Neck, Xyz Head, Xyz Ear, Xyz Tail, Xyz FrontLeg, Xyz FrontShin, Xyz BackLeg, Xyz BackShin);
