using Zimbrel.Game.Levels;
using Zimbrel.Game.Scenes;
using static Zimbrel.Game.Levels.LevelStatus;

namespace Zimbrel.Testing;

/// <summary>A level and a difficulty, as a player picks them in the menus.</summary>
public sealed record LevelChoice(
    LevelPack.LevelPackId Pack,
    int Level,
    DifficultyMode Difficulty = DifficultyMode.DifficultyModeEasy,
    LevelPackMode.Mode Mode = LevelPackMode.Mode.Normal)
{
    /// <summary>Every way to play a pack: normal levels at each difficulty, then silhouettes and brain teasers.</summary>
    public static IEnumerable<LevelChoice> AllOf(LevelPack.LevelPackId pack) =>
        from mode in (LevelPackMode.Mode[])[LevelPackMode.Mode.Normal, LevelPackMode.Mode.Silhouettes, LevelPackMode.Mode.BrainTeasers]
        from level in LevelPack.GetLevelPack(pack, mode).LevelNumbers
        from difficulty in (DifficultyMode[])[DifficultyMode.DifficultyModeEasy, DifficultyMode.DifficultyModeStandard, DifficultyMode.DifficultyModeHard]
        where mode == LevelPackMode.Mode.Normal || difficulty == DifficultyMode.DifficultyModeEasy
        select new LevelChoice(pack, level, difficulty, mode);

    /// <summary>Makes it the current level, and has the game scene open at the end of the frame.</summary>
    public Level Open()
    {
        LevelPack.LastGamePlayMode = LevelPack.GamePlayMode.Manual;
        var level = LevelPack.SetCurrentLevelPack(Pack, Mode, true, true).SetCurrentLevel(Level, Difficulty, LevelPack.GamePlayMode.Manual, true);
        App.Scenes.Load(GameScene.Name);
        return level;
    }

    public override string ToString() => Mode switch
    {
        LevelPackMode.Mode.Silhouettes => $"silhouette {Level}",
        LevelPackMode.Mode.BrainTeasers => $"brain teaser {Level}",
        _ => $"level {Level} {Difficulty.ToString()[nameof(DifficultyMode).Length..]}",
    };
}
