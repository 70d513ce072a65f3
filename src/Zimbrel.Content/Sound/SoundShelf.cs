using Zimbrel.Engine.Assets;

namespace Zimbrel.Content.Sound;

/// <summary>The music, the jingles and the effects. Only the music is slow enough to be worth keeping on disk.</summary>
internal sealed class SoundShelf : IContentShelf
{
    /// <summary>Seconds for which a jingle's last chord rings on.</summary>
    private const float JingleTail = 0.9f;

    public static Dictionary<string, Func<Score>> Music { get; } = new()
    {
        ["Music/Menu"] = Scores.Menu,
        ["Music/Light-Puzzles-4.mp3"] = Scores.LightPuzzles,
        ["Music/Candy-Catcher-1.mp3"] = Scores.CandyCatcher,
        ["Music/Far-Away-Puzzle-Places.mp3"] = Scores.FarAwayPlaces,
        ["Music/Mellow-Puzzler.mp3"] = Scores.MellowPuzzler,
        ["Music/Midnight-Puzzles.mp3"] = Scores.MidnightPuzzles,
        ["Music/Winter-Puzzles.mp3"] = Scores.WinterPuzzles,
        ["Music/Drifting-Things.mp3"] = Scores.DriftingThings,
        ["Music/Future-Puzzler.mp3"] = Scores.FuturePuzzler,
        ["Music/Hypnotic-Jewels.mp3"] = Scores.HypnoticJewels,
        ["Music/Music-Box-Puzzler.mp3"] = Scores.MusicBoxPuzzler,
        ["Music/Peaceful-Puzzles.mp3"] = Scores.PeacefulPuzzles,
        ["Music/Puzzling-Curiosities.mp3"] = Scores.PuzzlingCuriosities,
        ["Music/The-Snow-Globe.mp3"] = Scores.SnowGlobe,
    };

    public static Dictionary<string, Func<Score>> Jingles { get; } = new()
    {
        ["Sounds/LevelDone1"] = Scores.WholeAgain,
        ["Sounds/LevelDone2"] = Scores.UpTheStairs,
        ["Sounds/LevelDone3"] = Scores.TakeABow,
        ["Sounds/LevelLost1"] = Scores.NeverMind,
        ["Sounds/LevelLost2"] = Scores.SoClose,
    };

    public IEnumerable<(string Key, AssetRecipe Recipe)> Recipes()
    {
        foreach (var (key, score) in Music)
            yield return (key, new AssetRecipe(() => Performance.Loop(key, score()), new ClipCodec(key)));
        foreach (var (key, score) in Jingles)
        {
            // Small enough to keep, and whoever needs it while a worker is making it waits for that one.
            var jingle = new Lazy<object>(() => Performance.Once(key, score(), JingleTail));
            yield return (key, new AssetRecipe(() => jingle.Value));
        }

        foreach (var (name, (peak, layers)) in SoundEffects.All)
        {
            var key = "Sounds/" + name;
            yield return (key, new AssetRecipe(() => SoundEffects.Make(key, peak, layers)));
        }
    }
}
