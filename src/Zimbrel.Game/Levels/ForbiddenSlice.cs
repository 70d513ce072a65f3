namespace Zimbrel.Game.Levels;

/// <summary>A cut closer than <paramref name="precision"/> to a share of the model's height goes <paramref name="addedRatio"/> above it.</summary>
public readonly record struct ForbiddenSlice(float initialRatio, float addedRatio, float precision)
{
    public ForbiddenSlice(ForbiddenSlice other) : this(other.initialRatio, other.addedRatio, other.precision)
    {
    }
}
