using Zimbrel.Game.Levels;
using static Zimbrel.Game.Levels.LevelPack;
using static Zimbrel.Game.Levels.LevelPackMode;
using static Zimbrel.Game.Levels.LevelStatus;

namespace Zimbrel.Tests.Levels;

/// <summary>Plays levels as far as their bookkeeping goes, with no scene and no slices.</summary>
public abstract class ProgressTest : GameTest
{
    protected static Level Choose(
        LevelPackId pack, int number, DifficultyMode difficulty, GamePlayMode play = GamePlayMode.Manual, Mode mode = Mode.Normal)
    {
        LastGamePlayMode = play;
        return SetCurrentLevelPack(pack, mode, true, true).SetCurrentLevel(number, difficulty, play, true);
    }

    /// <summary>Stores every level of a pack as open and finished.</summary>
    protected static void Finish(LevelPackId id, DifficultyMode difficulty, Mode mode = Mode.Normal)
    {
        var pack = GetLevelPack(id, mode);
        foreach (var status in pack.LevelNumbers.Select(pack.StatusOf))
        {
            status.locked = false;
            status.SetFinishedForDifficulty(difficulty);
        }

        pack.RefreshStatus();
    }

    protected static (LevelPackId Pack, int Number)? Place(Level? level) => level is null ? null : (level.LevelPackId, level.LevelNumber);
}
