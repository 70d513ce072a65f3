using Zimbrel.Game.Ui;
using static System.FormattableString;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;
using static Zimbrel.Game.Levels.LevelPackMode;

namespace Zimbrel.Game.Levels;

/// <summary>A pack of levels in one mode. Packs and their levels load nothing, so they are made freely.</summary>
public abstract partial class LevelPack
{
    /// <summary>The normal level behind each silhouette, and whether it is reduced to one model.</summary>
    private static readonly (int Source, bool Merge)[] SilhouetteSources =
    [
        (1, true), (2, true), (4, true), (6, true), (9, true),
        (3, false), (8, false), (12, false), (16, false), (5, false), (10, false), (18, false),
    ];

    private static readonly (int Source, bool Merge)[] BrainTeaserSources = [(15, true), (17, true), (11, true), (7, true), (13, true), (14, false)];

    private Level? currentLevel;

    protected LevelPack(LevelPackId levelPackId, Mode levelPackMode)
    {
        this.levelPackId = levelPackId;
        this.levelPackMode = levelPackMode;
        keyPrefix = CreateLevelPackKey(levelPackId, levelPackMode);
        displayedIndex = GetDisplayIndexOfLevelPack(levelPackId);
    }

    public enum GamePlayMode
    {
        Manual,
        Random,
        Challenge,
        Loop,
    }

    /// <summary>In this pack's mode.</summary>
    public int numberOfLevels { get; protected set; }

    /// <summary>-1 for a pack that the menu does not list.</summary>
    public int displayedIndex { get; }

    public LevelPackId levelPackId { get; }

    public Mode levelPackMode { get; }

    /// <summary>A key of the pack-name table, shared by the editions of a family.</summary>
    public string levelPackName { get; protected set; } = "";

    public int levelPackNameEdition { get; protected set; } = 1;

    public IEnumerable<int> LevelNumbers => Enumerable.Range(1, numberOfLevels);

    public LevelStatus StatusOf(int levelNumber) => Level.CreateLevelStatus(levelPackId, levelPackMode, levelNumber);

    public string GetLocalizedName()
    {
        var family = ScreenManager.LocalizedLevelPackTable[levelPackName];
        return levelPackNameEdition >= 2 ? Invariant($"{family} {levelPackNameEdition}") : family;
    }

    public int getColorSchemeId() => MonochromeColorScheme.getDefaultColorSchemeIdFor(displayedIndex);

    public Level GetLevel(int levelNumber, GamePlayMode gamePlayMode) =>
        gamePlayMode == GamePlayMode.Loop ? GetLoopLevel(levelNumber, LoopLevelNumber) : GetManualLevel(levelNumber);

    /// <summary>A new level, defined but not yet set up for a difficulty.</summary>
    public Level GetManualLevel(int levelNumber)
    {
        var level = NewLevel(levelNumber, schemeShift: 0);
        switch (levelPackMode)
        {
            case Mode.Silhouettes:
                MakeSilhouette(level, merge: DefineFromSource(level, SilhouetteSources));
                break;
            case Mode.BrainTeasers:
                ConfigureBrainTeaser(level, merge: DefineFromSource(level, BrainTeaserSources));
                InvertSnapshotRotation(level);
                level.ForcedMaterial.Reset();
                if (levelNumber == BrainTeaserSources.Length)
                    level.ForcedMaterial.objectMaterialType = MaterialTypeSilver;
                break;
            default:
                level.ColorSchemeId = level.Default_ColorSchemeId;
                ConfigureLevel(level);
                break;
        }

        level.LevelNumber = levelNumber;
        return level;
    }

    public Level GetCurrentLevel() =>
        currentLevel ?? SetCurrentLevel(currentLevelNumber, currentLevelDifficulty, currentLevelPlayMode, userSelection: false);

    public Level SetCurrentLevel(int levelNumber, LevelStatus.DifficultyMode difficulty, GamePlayMode playMode, bool userSelection)
    {
        (currentLevelNumber, currentLevelDifficulty, currentLevelPlayMode) = (levelNumber, difficulty, playMode);
        if (userSelection)
            lastUserSelectedLevelNumber = levelNumber;
        currentLevel = GetLevel(levelNumber, playMode);
        currentLevel.ConfigureForDifficulty(difficulty, playMode);
        return currentLevel;
    }

    /// <summary>Adds the models and tuning of the normal level whose number the level carries.</summary>
    protected abstract void ConfigureLevel(Level level);

    private Level NewLevel(int levelNumber, int schemeShift) => new(levelPackId, levelPackMode, levelNumber)
    {
        Default_ColorSchemeId = MonochromeColorScheme.getDefaultColorSchemeIdFor((int)levelPackId, levelNumber + schemeShift),
    };

    /// <summary>Defines the level as the normal one behind it, whose number it keeps for now. Returns whether to merge it.</summary>
    private bool DefineFromSource(Level level, (int Source, bool Merge)[] sources)
    {
        var place = level.LevelNumber - 1;
        (level.LevelNumber, var merge) = sources[place >= 0 && place < sources.Length ? place : 0];
        ConfigureLevel(level);
        return merge;
    }

    private void MakeSilhouette(Level level, bool merge)
    {
        ConfigureSilhouette(level, merge);
        SetNoSnapshotRotation(level);
        level.ForcedMaterial.objectMaterialType = MaterialTypeSilouhette;
        level.ColorSchemeId = level.Default_ColorSchemeId;
        level.centeringInformation.FitterVerticalMargins = CenteringInformation.Default_FitterVerticalMargins;
    }
}
