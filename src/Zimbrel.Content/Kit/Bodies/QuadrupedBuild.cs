namespace Zimbrel.Content.Kit;

/// <summary>The proportions of a <see cref="Quadruped"/>. The defaults make a round, big-headed one. Thicknesses are radii.</summary>
public sealed record QuadrupedBuild
{
    /// <summary>From the ground to the middle of the body.</summary>
    public double Height { get; init; } = 0.85;

    /// <summary>From the hind legs to the forelegs.</summary>
    public double Length { get; init; } = 0.8;

    public double Chest { get; init; } = 0.45;

    public double Rump { get; init; } = 0.45;

    public double LegRadius { get; init; } = 0.15;

    /// <summary>From the middle of the chest to the middle of the head.</summary>
    public Xyz Neck { get; init; } = (0, 0.62, 0.36);

    public double NeckRadius { get; init; } = 0.27;

    public Xyz Head { get; init; } = (0.48, 0.44, 0.45);

    public Xyz Muzzle { get; init; } = (0.26, 0.2, 0.26);

    /// <summary>From the middle of the head to the middle of the muzzle.</summary>
    public Xyz MuzzleOffset { get; init; } = (0, -0.16, 0.34);
}
