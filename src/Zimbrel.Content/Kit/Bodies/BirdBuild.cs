namespace Zimbrel.Content.Kit;

/// <summary>The proportions of a <see cref="Bird"/>. The defaults make a plump one. Thicknesses are radii.</summary>
public sealed record BirdBuild
{
    /// <summary>From the ground to the belly.</summary>
    public double LegLength { get; init; } = 0.42;

    public double LegRadius { get; init; } = 0.055;

    /// <summary>How high the leg bends, as a share of its length. Up to <see cref="Bird.Feathered"/>, or lower for a wader.</summary>
    public double Knee { get; init; } = Bird.Feathered;

    public double ToeLength { get; init; } = 0.27;

    public bool Webbed { get; init; }

    public Xyz Body { get; init; } = (0.54, 0.52, 0.64);

    /// <summary>From the middle of the body to the middle of the head.</summary>
    public Xyz Neck { get; init; } = (0, 0.82, 0.34);

    /// <summary>Points that a long neck winds through, from the middle of the body.</summary>
    public Xyz[] NeckBends { get; init; } = [];

    public double NeckRadius { get; init; } = 0.27;

    public double HeadRadius { get; init; } = 0.37;

    /// <summary>How far above the middle of the body the tail springs, in the body's radii.</summary>
    public double TailLift { get; init; } = 0.4;

    public double WingLength { get; init; } = 0.72;

    /// <summary>Degrees by which folded wings hang below level, for a bird that stands upright.</summary>
    public double WingDroop { get; init; }

    /// <summary>Whether the wings are held out to fly, or folded along the body.</summary>
    public bool WingsSpread { get; init; }
}
