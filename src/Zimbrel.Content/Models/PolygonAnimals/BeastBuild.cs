namespace Zimbrel.Content.Models;

/// <summary>The anatomy of a <see cref="Beast"/>: a place and a radius for each joint. Legs are the right ones.</summary>
internal sealed record BeastBuild
{
    /// <summary>Rump, waist, chest and the top of the neck.</summary>
    public required (Xyz At, double Radius)[] Spine { get; init; }

    /// <summary>Shoulder, elbow, wrist and paw.</summary>
    public required (Xyz At, double Radius)[] Foreleg { get; init; }

    /// <summary>Hip, knee, hock and paw.</summary>
    public required (Xyz At, double Radius)[] HindLeg { get; init; }

    /// <summary>From its root to its tip.</summary>
    public required (Xyz At, double Radius)[] Tail { get; init; }

    /// <summary>The middle of the skull.</summary>
    public required Xyz Head { get; init; }

    /// <summary>The root of the right ear, from the middle of the skull.</summary>
    public required Xyz Ear { get; init; }

    /// <summary>How wide the trunk is for its depth.</summary>
    public double Width { get; init; } = 0.85;

    /// <summary>How far the toes reach ahead of a paw, in its radii.</summary>
    public double Toes { get; init; } = 0.9;

    public double Facet { get; init; } = 0.17;
}
