/*
 * Decides how many slices a level is cut into and which actions the player has.
 * ConfigureForDifficulty stores the difficulty, then branches on the play mode: a challenge draws
 * its count, a loop is left to LevelPack, and other play goes by the pack mode. Only the ordinary
 * pack modes reach NormalSetUp, which weighs difficulty, tutorial progress and forced material.
 */
using Zimbrel.Game.Ui;
using static Zimbrel.Game.Levels.LevelStatus;

namespace Zimbrel.Game.Levels;

public sealed partial class Level
{
    internal const int BrainTeaserSlices = 9;

    private const int SilhouetteSlices = 13;
    private const int FewestChallengeSlices = 8;
    private const int MostChallengeSlices = 9;
    private const int ChallengeSlicesSeedFactor = 38;

    /// <summary>Slices in the game's very first level, while the player is learning to flip, and afterwards.</summary>
    private static readonly (int First, int Learning, int Usual) EasySlices = (3, 7, 7), StandardSlices = (5, 7, 10), HardSlices = (7, 10, 15);

    public int current_nbSlices { get; set; } = 7;

    public DifficultyMode current_difficulty { get; set; }

    public GameMode current_gameMode { get; set; }

    public bool current_isFirstLevel { get; set; }

    public void ConfigureForDifficulty(DifficultyMode difficulty, LevelPack.GamePlayMode playMode)
    {
        current_difficulty = difficulty;
        switch (playMode)
        {
            case LevelPack.GamePlayMode.Challenge:
                current_gameMode = GameMode.GameModeMoveRotateFlip;
                // Gives 8 or 9 slices, whatever the difficulty.
                SetChallengeRandomNbSlices(FewestChallengeSlices, MostChallengeSlices);
                break;
            case LevelPack.GamePlayMode.Loop:
                LevelPack.ConfigureLoopLevel(this);
                break;
            default:
                // Must be set before the switch below, because NormalSetUp reads it. Challenge and
                // loop play do not set it here.
                current_isFirstLevel = LevelNumber == 1 && LevelPackId == LevelPack.TutorialLevelPackId;
                (current_nbSlices, current_gameMode) = levelPackMode switch
                {
                    LevelPackMode.Mode.BrainTeasers => (BrainTeaserSlices, GameMode.GameModeRotate),
                    LevelPackMode.Mode.Silhouettes => (SilhouetteSlices, GameMode.GameModeMoveRotate),
                    _ => NormalSetUp(),
                };
                break;
        }
    }

    /// <summary>Draws a count between the two, both included, that depends only on the day of the stored best result.</summary>
    public void SetChallengeRandomNbSlices(int from, int to) =>
        current_nbSlices = new RandomSource(LevelPack.BestGameDayId * ChallengeSlicesSeedFactor).Range(from, to + 1);

    /// <summary>
    /// Reads current_difficulty and current_isFirstLevel, so both have to be up to date before the
    /// call.
    /// </summary>
    private (int Slices, GameMode Actions) NormalSetUp()
    {
        // Any difficulty other than standard or hard gets the easy counts, and with them the
        // actions without a flip.
        var (counts, actions) = current_difficulty switch
        {
            DifficultyMode.DifficultyModeStandard => (StandardSlices, GameMode.GameModeMoveRotateFlip),
            DifficultyMode.DifficultyModeHard => (HardSlices, GameMode.GameModeMoveRotateFlip),
            _ => (EasySlices, GameMode.GameModeMoveRotate),
        };
        // The very first level takes precedence over tutorial progress. On hard it has 7 slices;
        // later levels have 10 until the flip tutorial is done and 15 after it, or 14 when the
        // object's material is forced.
        var slices = current_isFirstLevel ? counts.First
            : Tutorial.IsTutorialPartDone(Tutorial.TutorialPart.Zimbrel_MoveRotateFlip) ? counts.Usual
            : counts.Learning;

        // A model in one material gives fewer clues.
        return (ForcedMaterial.ForcesObject ? slices - 1 : slices, actions);
    }
}
