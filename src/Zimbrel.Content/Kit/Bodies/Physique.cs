namespace Zimbrel.Content.Kit;

/// <summary>What a shared motion must know of the two-legged body that it plays on. It sits on the model's root.</summary>
public sealed class Physique : Component
{
    /// <summary>The degrees by which a hanging arm stands off, to clear the belly.</summary>
    public double ArmsLow { get; init; } = 12;

    /// <summary>The degrees from hanging that a raised arm reaches before it meets the head.</summary>
    public double ArmsHigh { get; init; } = 160;

    /// <summary>The share of a bend of the back or neck that the body follows.</summary>
    public double Suppleness { get; init; } = 1;
}
