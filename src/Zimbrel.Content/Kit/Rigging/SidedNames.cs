using System.Collections.Concurrent;

namespace Zimbrel.Content.Kit;

/// <summary>The names of paired bones, kept so that playing a clip builds no strings.</summary>
internal static class SidedNames
{
    private static readonly ConcurrentDictionary<string, (string Left, string Right)> Names = [];

    public static string Of(string pair, Side side)
    {
        var (left, right) = Names.GetOrAdd(pair, static name => ("Left" + name, "Right" + name));
        return side == Side.Left ? left : right;
    }
}
