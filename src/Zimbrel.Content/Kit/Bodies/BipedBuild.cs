namespace Zimbrel.Content.Kit;

/// <summary>The proportions of a <see cref="Biped"/>. Start from a preset and change it with <c>with</c>. Thicknesses are radii.</summary>
public sealed record BipedBuild
{
    /// <summary>Big-headed, about 2.5 tall.</summary>
    public static BipedBuild Toon { get; } = new();

    /// <summary>Broad-shouldered and long-legged, about 3.1 tall.</summary>
    public static BipedBuild Warrior { get; } = new()
    {
        LegLength = 1.3,
        TorsoLength = 1.05,
        ArmLength = 0.9,
        Head = (0.36, 0.39, 0.36),
        ChestWidth = 0.45,
        BellyWidth = 0.32,
        ArmRadius = 0.135,
        LegRadius = 0.175,
        HandRadius = 0.15,
        FootLength = 0.46,
    };

    /// <summary>From the ground to the hips.</summary>
    public double LegLength { get; init; } = 0.76;

    /// <summary>From the hips to the neck.</summary>
    public double TorsoLength { get; init; } = 0.76;

    /// <summary>From shoulder to wrist.</summary>
    public double ArmLength { get; init; } = 0.58;

    public Xyz Head { get; init; } = (0.54, 0.5, 0.5);

    public double ChestWidth { get; init; } = 0.32;

    public double BellyWidth { get; init; } = 0.35;

    /// <summary>The torso's depth as a share of its width.</summary>
    public double Depth { get; init; } = 0.8;

    public double ArmRadius { get; init; } = 0.11;

    public double LegRadius { get; init; } = 0.15;

    public double HandRadius { get; init; } = 0.135;

    public double FootLength { get; init; } = 0.42;

    internal Xyz Hip => (Math.Max(BellyWidth * 0.52, LegRadius * 1.12), LegLength, 0);

    internal double Ankle => LegRadius * 1.1;

    internal double Neck => LegLength + TorsoLength;

    internal Xyz Shoulder => (ChestWidth + ArmRadius * 0.15, Neck - ArmRadius - TorsoLength * 0.1, 0);

    internal Physique Physique => new()
    {
        ArmsLow = 6 + double.RadiansToDegrees(Math.Atan2(Math.Max(0, BellyWidth + ArmRadius * 0.7 - Shoulder.X), TorsoLength * 0.55)),
        ArmsHigh = 172 - double.RadiansToDegrees(Math.Atan2(Math.Max(0, Head.X + ArmRadius - Shoulder.X), Head.Y)),
        HeadRise = Head.Y * 0.88,
        HeadRadii = Head,
        TrunkRadii = (Math.Max(BellyWidth, (BellyWidth + ChestWidth) / 2), TorsoLength * 0.6, Math.Max(BellyWidth, ChestWidth) * Depth),
    };
}
