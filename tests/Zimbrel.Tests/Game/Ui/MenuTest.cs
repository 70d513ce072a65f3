using Zimbrel.Game.Levels;

namespace Zimbrel.Tests.Ui;

/// <summary>A player who is past the tutorial.</summary>
public abstract class MenuTest : GameTest
{
    protected MenuTest() => Autoplayer.SkipTutorial();

    protected static Level CurrentLevel => LevelPack.GetCurrentLevelPack().GetCurrentLevel();

    /// <summary>Stores wins for the first levels of the first pack.</summary>
    protected static void Earn(int stars, int levels)
    {
        for (var number = 1; number <= levels; number++)
        {
            for (var difficulty = 0; difficulty < stars; difficulty++)
            {
                LevelPack.SetCurrentLevelPack(LevelPack.TutorialLevelPackId, LevelPackMode.Mode.Normal, false, false)
                    .SetCurrentLevel(number, (LevelStatus.DifficultyMode)difficulty, LevelPack.GamePlayMode.Manual, false).Solved();
            }
        }
    }

    /// <summary>The names of the marks that a star row shows as earned.</summary>
    protected static string EarnedMarks(string row) =>
        string.Join(' ', Journeys.Locate(row).Children.Where(mark => mark.Find("unlocked/Done")!.IsActive).Select(mark => mark.Name));
}
