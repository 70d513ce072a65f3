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

    /// <summary>From the head's bone up to its middle.</summary>
    public double HeadRise { get; init; } = 0.42;

    /// <summary>Half the size of the head, which hands and what they hold keep out of.</summary>
    public Xyz HeadRadii { get; init; } = (0.48, 0.46, 0.46);

    /// <summary>Half the size of the trunk, likewise.</summary>
    public Xyz TrunkRadii { get; init; } = (0.35, 0.45, 0.28);

    /// <summary>Whether head and trunk have corners.</summary>
    public bool IsBoxy { get; init; }
}
