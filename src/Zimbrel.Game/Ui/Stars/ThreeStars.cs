/*
 * Shows how far a level or level pack is completed and plays the moment a new mark is earned. The
 * SetStatus overloads turn stored results into one mode per mark, draw all five through StarPlay,
 * then hide those that do not apply. The drawn modes stay in currentModes, and AnimateNewStatus
 * compares the fresh result with them to decide which marks make an entrance. So SetStatus has to
 * run before the result is stored and AnimateNewStatus after it; otherwise both see the same modes
 * and nothing enters.
 */
using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Ui;

/// <summary>A row of up to five marks: a star for each difficulty, then the silhouette and brain-teaser medals.</summary>
public sealed partial class ThreeStars : WidgetPart
{
    private const float AppearSeconds = 1.5f;
    private const float BreatheSeconds = 2;
    private const LevelStatus.GameMode Earned = LevelStatus.GameMode.GameModeMoveRotate;
    private const LevelStatus.GameMode NotEarned = LevelStatus.GameMode.GameModeNone;

    public static readonly Color Color_GameModeMove = Color.White;
    public static readonly Color Color_GameModeRotate = Color.White;
    public static readonly Color Color_GameModeMoveRotate = Color.White;
    public static readonly Color Color_GameModeMoveRotateFlip = Color.White;

    public SceneObject star1 = null!;
    public SceneObject star2 = null!;
    public SceneObject star3 = null!;
    public SceneObject silhouette = null!;
    public SceneObject brainTeaser = null!;
    /// <summary>
    /// Governs StarPlay's use of the animator. AnimateNewStatus enables the animator itself, so its
    /// entrances and breathing play even when this is false.
    /// </summary>
    public bool allowAnimations = true;

    /// <summary>What each mark last showed, in row order.</summary>
    private LevelStatus.GameMode[] currentModes = new LevelStatus.GameMode[5];

    /// <summary>
    /// A new array at each read. A mark's position here is also its index in currentModes, so both
    /// must keep one order.
    /// </summary>
    private SceneObject[] Marks => [star1, star2, star3, silhouette, brainTeaser];

    /// <summary>Builds a row on a widget.</summary>
    public static ThreeStars AddTo(SceneObject row, bool allowAnimations)
    {
        return row.With(new LayoutElement()).Add(new ThreeStars
        {
            star1 = Mark("Star1", "Star"),
            star2 = Mark("Star2", "Star"),
            star3 = Mark("Star3", "Star"),
            silhouette = Mark("Silhouette", "Silhouette"),
            brainTeaser = Mark("BrainTeaser", "BrainTeaser"),
            allowAnimations = allowAnimations,
        });

        SceneObject Mark(string name, string sprite)
        {
            // All five marks share the star's controller, so the Star_ states drive the medals
            // too. SwitchLooks finds the pictures by path and throws if one of these children is
            // renamed.
            var mark = row.Child(name).Animated("Star");
            mark.Require<Animator>().Enabled = allowAnimations;
            mark.Child("locked").Child("None").Shape($"{sprite}Empty");
            mark.Child("unlocked").Child("Done").Shape(sprite).Hidden();
            return mark;
        }
    }

    /// <summary>Shows a single star picture in the mode's tint, or hides it for no mode.</summary>
    public static void ConfigureStarForGameMode(SceneObject star, LevelStatus.GameMode gameMode)
    {
        star.SetActive(IsEarned(gameMode));
        star.Tint(gameMode switch
        {
            LevelStatus.GameMode.GameModeMove => Color_GameModeMove,
            LevelStatus.GameMode.GameModeRotate => Color_GameModeRotate,
            LevelStatus.GameMode.GameModeMoveRotateFlip => Color_GameModeMoveRotateFlip,
            _ => Color_GameModeMoveRotate,
        });
    }

    public void SetStatus(Level level)
    {
        var (easy, standard, hard) = ModesOf(level);
        // The easy result alone decides a medal; the standard and hard ones are ignored there.
        if (level.levelPackMode == LevelPackMode.Mode.Silhouettes)
            SetSilhouette(easy);
        else if (level.levelPackMode == LevelPackMode.Mode.BrainTeasers)
            SetBrainTeaser(easy);
        else
            SetStars(easy, standard, hard);
        UpdateLayout();
    }

    public void SetStatus(LevelPack.LevelPackStatus levelStatus, LevelPack.LevelPackStatus silhouettesStatus, LevelPack.LevelPackStatus brainTeasersStatus)
    {
        // A bestStar of 2 counts as earned for the first two stars but not the third. This call
        // turns all five marks on, so hiding a medal whose bestStar is negative has to come after
        // it; 0 keeps the medal visible but unearned.
        SetStatus(Reached(levelStatus, 1), Reached(levelStatus, 2), Reached(levelStatus, 3), Reached(silhouettesStatus, 1), Reached(brainTeasersStatus, 1));
        silhouette.SetActive(silhouettesStatus.bestStar >= 0);
        brainTeaser.SetActive(brainTeasersStatus.bestStar >= 0);
        UpdateLayout();

        static LevelStatus.GameMode Reached(LevelPack.LevelPackStatus status, int stars) => ModeOf(status.bestStar >= stars);
    }

    public void SetStaticNumberOfStars(LevelStatus.GameMode gameMode, LevelStatus.DifficultyMode difficulty)
    {
        // Marks past the difficulty are hidden, not drawn empty: a numeric value of 1 passes
        // gameMode to indices 0 and 1 only. This leaves currentModes as it was.
        foreach (var (index, mark) in Marks.Index())
            StarPlay(mark, index <= (int)difficulty ? gameMode : NotEarned, desactivate: true);
        UpdateLayout();
    }

    /// <summary>Call once the result is stored: marks that it earned make their entrance, then the row breathes.</summary>
    public void AnimateNewStatus(Level level)
    {
        var (easy, standard, hard) = ModesOf(level);
        // The single | runs each Advance. With || the first star to appear would skip the others,
        // leaving their pictures and currentModes entries old.
        var appeared = level.levelPackMode switch
        {
            LevelPackMode.Mode.Silhouettes => Advance(silhouette, easy),
            LevelPackMode.Mode.BrainTeasers => Advance(brainTeaser, easy),
            _ => Advance(star1, easy) | Advance(star2, standard) | Advance(star3, hard),
        };
        StartRoutine(StarsBreatheAnimation(appeared));
    }

    public void StarPlay(SceneObject mark, LevelStatus.GameMode gameMode, bool desactivate)
    {
        var earned = IsEarned(gameMode);
        // With desactivate an unearned mark disappears; without it, it stays as an empty picture.
        // A hidden mark keeps its old pictures and animator state.
        mark.SetActive(earned || !desactivate);
        if (!mark.ActiveSelf)
            return;

        SwitchLooks(mark, none: !earned, done: earned);
        if (allowAnimations)
            mark.Require<Animator>().Play(earned ? "Star_visible" : "Star_hidden");
    }

    public bool StarAnimate(SceneObject mark, LevelStatus.GameMode gameModeFrom, LevelStatus.GameMode gameModeTo)
    {
        // An unchanged or unearned mark makes no entrance; StarPlay redraws it at rest.
        if (gameModeTo == gameModeFrom || gameModeTo == NotEarned)
        {
            StarPlay(mark, gameModeTo, desactivate: false);
            return false;
        }

        // A mark that was unearned keeps its empty picture on while Star_appear plays.
        SwitchLooks(mark, none: !IsEarned(gameModeFrom), done: IsEarned(gameModeTo));
        Animate(mark, "Star_appear");
        return true;
    }

    private static bool IsEarned(LevelStatus.GameMode mode) => mode is >= LevelStatus.GameMode.GameModeMove and <= LevelStatus.GameMode.GameModeRotate;

    private static LevelStatus.GameMode ModeOf(bool earned) => earned ? Earned : NotEarned;

    private static (LevelStatus.GameMode Easy, LevelStatus.GameMode Standard, LevelStatus.GameMode Hard) ModesOf(Level level) => (
        ModeOf(level.levelStatus.GetFinishedForDifficulty(LevelStatus.DifficultyMode.DifficultyModeEasy)),
        ModeOf(level.levelStatus.GetFinishedForDifficulty(LevelStatus.DifficultyMode.DifficultyModeStandard)),
        ModeOf(level.levelStatus.GetFinishedForDifficulty(LevelStatus.DifficultyMode.DifficultyModeHard)));

    private static void SwitchLooks(SceneObject mark, bool none, bool done)
    {
        mark.Part("locked/None").SetActive(none);
        mark.Part("unlocked/Done").SetActive(done);
    }

    private static void Animate(SceneObject mark, string state)
    {
        var animator = mark.Require<Animator>();
        // AddTo leaves the animator disabled when animations are not allowed, yet this state has
        // to play.
        animator.Enabled = true;
        animator.Play(state);
    }

    private void SetStars(LevelStatus.GameMode star1Mode, LevelStatus.GameMode star2Mode, LevelStatus.GameMode star3Mode)
    {
        SetStatus(star1Mode, star2Mode, star3Mode, NotEarned, NotEarned);
        // Must follow SetStatus, which turns each mark on again. KeepOnly hides the others and
        // does not show the kept ones.
        KeepOnly(star1, star2, star3);
    }

    private void SetSilhouette(LevelStatus.GameMode silhouetteMode)
    {
        SetStatus(NotEarned, NotEarned, NotEarned, silhouetteMode, NotEarned);
        KeepOnly(silhouette);
        offsetHack = false;
    }

    private void SetBrainTeaser(LevelStatus.GameMode brainTeaserMode)
    {
        SetStatus(NotEarned, NotEarned, NotEarned, NotEarned, brainTeaserMode);
        KeepOnly(brainTeaser);
        offsetHack = false;
    }

    /// <summary>Shows all five marks, in row order.</summary>
    private void SetStatus(params LevelStatus.GameMode[] modes)
    {
        currentModes = modes;
        foreach (var (mark, mode) in Marks.Zip(modes))
            StarPlay(mark, mode, desactivate: false);
    }

    private void KeepOnly(params SceneObject[] kept)
    {
        foreach (var mark in Marks.Except(kept))
            mark.SetActive(false);
    }

    /// <summary>Returns whether the mark makes an entrance.</summary>
    private bool Advance(SceneObject mark, LevelStatus.GameMode mode)
    {
        // A reference into the array, so the assignment below stores the new mode once StarAnimate
        // has used the old one. A mark outside the row would give index -1 and throw.
        ref var current = ref currentModes[Array.IndexOf(Marks, mark)];
        var appears = StarAnimate(mark, current, mode);
        current = mode;
        return appears;
    }

    private IEnumerable<Wait> StarsBreatheAnimation(bool apparitionAnimation)
    {
        // Holds the breathing back for 1.5 seconds, as it would replace Star_appear on the same
        // animator.
        if (apparitionAnimation)
            yield return Wait.Seconds(AppearSeconds);

        foreach (var (index, mark) in Marks.Index().Where(mark => mark.Item.ActiveSelf))
        {
            Animate(mark, currentModes[index] != NotEarned ? "Star_visible_breathe" : "Star_hidden_breathe");
            // Staggers the stars by 2 / 3 of a second, so they start at about 0, 0.67 and 1.33. A
            // medal on its own starts without this wait.
            if (mark == star1 || mark == star2)
                yield return Wait.Seconds(BreatheSeconds / 3);
        }
    }
}
