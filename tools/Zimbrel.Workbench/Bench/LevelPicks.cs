/*
 * Ranks the levels once, in the constructor, and answers each request from that list. A level's
 * weight is the sum of the triangles of its models, which are made here just to be counted. The
 * picks are then first matches or evenly spaced positions in the list.
 */
using Zimbrel.Game.Levels;
using Zimbrel.Testing;

namespace Zimbrel.Workbench.Bench;

/// <summary>Chooses the levels to measure among the normal levels of the listed packs, all at Hard. Weight is counted in triangles.</summary>
internal sealed class LevelPicks
{
    private readonly List<(LevelChoice Choice, int Models)> heaviestFirst;

    public LevelPicks()
    {
        // The packs are read while this game is alive, and ToList finishes the query before the
        // constructor ends.
        using var game = new HeadlessGame();
        var levels = (
            from id in LevelPack.LevelPacks
            let pack = LevelPack.GetLevelPack(id, LevelPackMode.Mode.Normal)
            from number in pack.LevelNumbers
            select (Choice: new LevelChoice(id, number, LevelStatus.DifficultyMode.DifficultyModeHard), Keys: pack.GetManualLevel(number).GetAssetsNames()))
            .ToList();
        // Levels can share models, so each key is made only once, in parallel, and then looked up
        // for every level.
        var triangles = levels.SelectMany(level => level.Keys).Distinct().AsParallel()
            .Select(key => (key, ModelTimes.TrianglesOf(ModelTimes.Make(key))))
            .AsSequential().ToDictionary();
        heaviestFirst = [.. levels.OrderByDescending(level => level.Keys.Sum(key => triangles[key])).Select(level => (level.Choice, level.Keys.Count))];
    }

    public LevelChoice[] HeaviestOfEachPack => [.. LevelPack.LevelPacks.Select(pack => heaviestFirst.First(level => level.Choice.Pack == pack).Choice)];

    /// <summary>
    /// Wants exactly this number of models, and First throws if no level has it.
    /// </summary>
    public LevelChoice HeaviestOf(int models) => heaviestFirst.First(level => level.Models == models).Choice;

    /// <summary>Evenly spread from the heaviest to the lightest.</summary>
    public LevelChoice[] Assorted(int count) => [.. Enumerable.Range(0, count).Select(i => heaviestFirst[i * heaviestFirst.Count / count].Choice)];
}
