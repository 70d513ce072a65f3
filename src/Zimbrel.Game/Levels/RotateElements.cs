namespace Zimbrel.Game.Levels;

/// <summary>The parts that spin while a won model drives.</summary>
/// <param name="axis">"x", "y" or "z".</param>
/// <param name="keyword">Found in the parts' names, ignoring case.</param>
/// <param name="speed">Turns per second.</param>
public readonly record struct RotateElements(string axis, string keyword, float speed)
{
    public RotateElements(RotateElements e) : this(e.axis, e.keyword, e.speed)
    {
    }
}
