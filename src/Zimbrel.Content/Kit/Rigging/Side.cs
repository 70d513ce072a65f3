namespace Zimbrel.Content.Kit;

/// <summary>A side of the body. Its number is the sign of x there.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
