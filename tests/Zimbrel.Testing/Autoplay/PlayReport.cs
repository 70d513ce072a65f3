namespace Zimbrel.Testing;

/// <summary>What one automatic play of a level found.</summary>
public sealed record PlayReport(LevelChoice Choice)
{
    public string Models { get; init; } = "";

    public int Planned { get; init; }

    public int Slices { get; init; }

    public bool Solved { get; init; }

    public string? Error { get; init; }

    /// <summary>The model's reach towards the sides of the window; 1 touches them.</summary>
    public float FillAcross { get; init; }

    /// <summary>The same towards the top and the bottom.</summary>
    public float FillUp { get; init; }

    public IReadOnlyList<BlindSeam> BlindSeams { get; init; } = [];

    public float Fill => MathF.Max(FillAcross, FillUp);

    public int Seams => Math.Max(0, Slices - 1);

    public bool Failed => !Solved || Error is not null;
}
