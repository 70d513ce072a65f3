/*
 * Builds the level buttons for one mode of the current pack and decides what a click on one does.
 * LoadLevels copies the button template once per level number, Dress sets its look from the
 * level's status, and the click handler calls StartLevel. That method explains the lock, opens the
 * difficulty menu or starts the level at the easy difficulty. A direct start goes through
 * StartLevelInMode, which must make the pack and mode current before StartLevelWithDifficulty
 * reads them back.
 */
using System.Globalization;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Ui;

public sealed partial class CanvasLevelSelection
{
    private const float LockedNumberOpacity = 0.4f;

    public void StartLevel(int levelNumber, LevelPackMode.Mode levelMode)
    {
        // The status is made at the click, not kept from when the button was dressed.
        var status = Level.CreateLevelStatus(PackId, levelMode, levelNumber);
        // A choice of difficulty needs a level finished before, the first steps done and a mode
        // worth more than one star. Failing any of these, the level starts as easy.
        if (status.locked)
            ExplainLock(levelMode);
        else if (status.HasBeenFinishedOnce() && HasFinishedFirstSteps && LevelPackMode.GetMaximumNumberOfStarsForMode(levelMode) > 1)
            ShowDifficultyMenu(levelNumber, levelMode, status);
        else
            StartLevelInMode(levelNumber, levelMode, LevelStatus.DifficultyMode.DifficultyModeEasy);
    }

    /// <summary>Starts a level of the current pack, in that pack's mode.</summary>
    public void StartLevelWithDifficulty(int levelNumber, LevelStatus.DifficultyMode difficulty)
    {
        // Works on whichever pack is current, so a caller that wants another pack or mode has to
        // set it first.
        var pack = LevelPack.GetCurrentLevelPack();
        LevelPack.LastLevelPackMode = pack.levelPackMode;
        pack.SetCurrentLevel(levelNumber, difficulty, LevelPack.LastGamePlayMode, userSelection: true);
        ScreenManager.Find().ShowGame(performHideAnimation: true, changeGameMusicAtStart: true);
    }

    private static void Dress(SceneObject button, Level level, Color tint)
    {
        // These two flags give three looks: locked shows the lock and a faint number, open but
        // unfinished shows "Next", and finished shows the stars and the thumbnail.
        var (locked, finished) = (level.levelStatus.locked, level.levelStatus.HasBeenFinishedOnce());
        button.Tint(locked ? tint : Color.White);
        button.Part("Lock").SetActive(locked);
        button.Part("Mask").SetActive(!locked);
        button.Part("Mask/Animation").Tint(tint);
        button.Part("Next").SetActive(!locked && !finished);
        button.Part<ThreeStars>("ThreeStarsSmall").SetStatus(level);
        button.Part("ThreeStarsSmall").SetActive(!locked && finished);
        button.Part("Number").Tint(Color.White.WithAlpha(locked ? LockedNumberOpacity : 1));
        button.Part<Label>("Number").Text = level.LevelNumber.ToString(CultureInfo.InvariantCulture);

        var thumbnail = button.Part<RawImage>("Mask/Thumbnail");
        // The icon is fetched only for a finished, unlocked level. Null for the others makes the
        // next line hide the thumbnail.
        thumbnail.Picture = !locked && finished ? level.GetIcon() : null;
        thumbnail.Object.SetActive(thumbnail.Picture is not null);
        thumbnail.Object.Require<Shadow>().Enabled = level.levelPackMode != LevelPackMode.Mode.Silhouettes;
    }

    private void StartLevelInMode(int levelNumber, LevelPackMode.Mode mode, LevelStatus.DifficultyMode difficulty)
    {
        LevelPack.SetCurrentLevelPack(PackId, mode, IDuserSelection: true, ModeuserSelection: true);
        StartLevelWithDifficulty(levelNumber, difficulty);
    }

    private Widget[] LoadLevels(LevelPackMode.Mode mode, GridLayout grid, int colorSchemeId)
    {
        var pack = LevelPack.GetLevelPack(PackId, mode);
        var tint = MonochromeColorScheme.ColorSchemeWithId(colorSchemeId).PrimaryColor;
        return [.. pack.LevelNumbers.Select(AddButton)];

        Widget AddButton(int number)
        {
            var copy = ScrollRectButton.Copy(grid.Object);
            copy.Name = FormattableString.Invariant($"Level {number}");
            Dress(copy, pack.GetLevel(number, LevelPack.GamePlayMode.Manual), tint);

            var button = copy.Require<Button>();
            // With the tutorial on the back button no level can be clicked. Otherwise, until the
            // first steps are done, only level 1 of the Normal mode can.
            button.Enabled = !tutorialOnBackMode && (HasFinishedFirstSteps || (mode == LevelPackMode.Mode.Normal && number == 1));
            button.Clicked += () => StartLevel(number, mode);
            return copy.Widget();
        }
    }

    private void ExplainLock(LevelPackMode.Mode mode)
    {
        // Level 1 tells whether the mode itself is still closed. If Silhouettes level 1 is locked,
        // the hint is about stars, for 5 seconds; if only level 7 is, it is about the previous
        // level, for 4. Normal takes the last case either way.
        var (hint, seconds) = (mode, Level.CreateLevelStatus(PackId, mode, 1).locked) switch
        {
            (LevelPackMode.Mode.Silhouettes, true) => (Tutorial.TutorialPart.Unlock_LevelPack2Stars, 5),
            (LevelPackMode.Mode.BrainTeasers, true) => (Tutorial.TutorialPart.Unlock_LevelPack3Stars, 5),
            _ => (Tutorial.TutorialPart.Unlock_PreviousLevel, 4),
        };
        tutorial.ShowTutorialTextIfHidden(hint, showAnimation: true, hideAnimation: true, seconds, hideIfDisplayed: false);
    }
}
