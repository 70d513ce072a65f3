using System.Globalization;
using Zimbrel.Game.Levels;

namespace Zimbrel.Workbench;

internal static class PackArguments
{
    /// <summary>The packs with those numeric identifiers; with none given the listed ones, and with "all" every pack that the factory builds.</summary>
    public static List<LevelPack.LevelPackId> Parse(string[] arguments) => arguments switch
    {
        [] => [.. LevelPack.LevelPacks],
        ["all"] => [.. Enum.GetValues<LevelPack.LevelPackId>()],
        _ => [.. arguments.Select(ParseOne)],
    };

    private static LevelPack.LevelPackId ParseOne(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var id) && Enum.IsDefined((LevelPack.LevelPackId)id)
            ? (LevelPack.LevelPackId)id
            : throw new UsageException($"There is no pack '{text}'.");
}
