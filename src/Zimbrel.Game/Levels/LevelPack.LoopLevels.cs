/*
 * Builds the levels of loop play and sets how hard they are. An entry of a round finds its pack
 * and calls GetLoopLevel, which configures the level as usual and then overrides its look.
 * ConfigureLoopLevel sets slices and game mode from the shared LoopLevelNumber and LoopIteration,
 * which must be up to date when it runs.
 */
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;
using static Zimbrel.Game.Levels.LevelPackMode;
using static Zimbrel.Game.Levels.LevelStatus;

namespace Zimbrel.Game.Levels;

public abstract partial class LevelPack
{
    private const int LoopMetalEvery = 10;
    private const int LoopBaseSlices = 6;
    private const int LoopHardExtraSlices = 2;
    private const int MostLoopSlices = 15;

    private static readonly int[] LoopSliceRamp = [3, 4, 4, 4, 5, 5, 5, 6, 6, 6, 7, 7, 7];
    private static readonly LevelMaterial.MaterialType[] LoopMetals = [MaterialTypeGold, MaterialTypeSilver, MaterialTypeBrass, MaterialTypeCooper];

    /// <summary>
    /// The first 13 loop levels follow the ramp; after that the count grows with the round. In
    /// round 2, level 5 gives 6 + 2 + 1 = 9 slices, or 11 when hard.
    /// </summary>
    public static void ConfigureLoopLevel(Level level)
    {
        var easy = level.current_difficulty == DifficultyMode.DifficultyModeEasy;
        var ramp = LoopLevelNumber >= 1 && LoopLevelNumber <= LoopSliceRamp.Length
            ? LoopSliceRamp[LoopLevelNumber - 1]
            : LoopBaseSlices + LoopIteration + level.LevelNumber % 2;
        // The cap comes before the silhouettes' extra slice, so those can reach 16.
        var slices = Math.Min(easy ? ramp : ramp + LoopHardExtraSlices, MostLoopSlices);

        level.current_isFirstLevel = LoopLevelNumber == 1;
        (level.current_nbSlices, level.current_gameMode) = level.levelPackMode switch
        {
            Mode.Normal => (slices, easy ? GameMode.GameModeMoveRotate : GameMode.GameModeMoveRotateFlip),
            Mode.Silhouettes => (slices + 1, GameMode.GameModeMoveRotate),
            Mode.BrainTeasers => (Level.BrainTeaserSlices, GameMode.GameModeRotate),
            _ => (level.current_nbSlices, level.current_gameMode),
        };
    }

    /// <summary>
    /// The look is set after ConfigureLevel so that it wins over the pack's own choice. Each tenth
    /// level that is no silhouette turns to metal: level 3 at loop number 10 gives 13 % 4 = 1,
    /// silver. Its cut type stays at the default, so the cut faces take the paired metal.
    /// </summary>
    public Level GetLoopLevel(int levelNumber, int loopLevelNumber)
    {
        var level = NewLevel(levelNumber, schemeShift: loopLevelNumber);
        ConfigureLevel(level);
        if (levelPackMode == Mode.Silhouettes)
            MakeSilhouette(level, merge: false);
        else if (loopLevelNumber % LoopMetalEvery == 0)
            level.ForcedMaterial.Set(new LevelMaterial { objectMaterialType = LoopMetals[(levelNumber + loopLevelNumber) % LoopMetals.Length] });

        level.ColorSchemeId = loopLevelNumber == 1 ? MonochromeColorScheme.ColorSchemeId_PeterRiver : level.Default_ColorSchemeId;
        return level;
    }

    /// <summary>One entry of a round of loop play.</summary>
    public readonly record struct LevelInLoopId(LevelPackId levelPackId, int levelNumber)
    {
        public Level GetLevel(Mode levelPackMode, int loopLevelNumber) =>
            GetLevelPack(levelPackId, levelPackMode).GetLoopLevel(levelNumber, loopLevelNumber);

        /// <summary>
        /// The mode is not compared, so the same level in another mode matches too.
        /// </summary>
        public bool Matches(Level level) => level.LevelPackId == levelPackId && level.LevelNumber == levelNumber;
    }
}
