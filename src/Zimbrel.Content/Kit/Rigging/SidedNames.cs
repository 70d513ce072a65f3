using System.Collections.Concurrent;

namespace Zimbrel.Content.Kit;

/// <summary>The names of paired bones, kept so that playing a clip builds no strings.</summary>
internal static class SidedNames
{
    private const string Right = nameof(Side.Right);

    private static readonly ConcurrentDictionary<string, (string Left, string Right)> Names = [];

    /// <param name="pair">The name without its side, or that of the right bone.</param>
    public static string Of(string pair, Side side)
    {
        var (left, right) = Names.GetOrAdd(pair, static name => Both(name.StartsWith(Right, StringComparison.Ordinal) ? name[Right.Length..] : name));
        return side == Side.Left ? left : right;
    }

    private static (string Left, string Right) Both(string pair) => (nameof(Side.Left) + pair, Right + pair);
}
