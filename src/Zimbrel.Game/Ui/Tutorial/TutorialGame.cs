/*
 * Connects the queue of parts to play on the current level. TutorialStart fills the queue and has
 * to run before the slice actions, as it notes whether flips are allowed. When a gesture begins,
 * TutorialStartUserAction withdraws the hand; when it ends, a TutorialStopUserAction method
 * completes at most one part, aims the hand again and resumes the part if none was completed.
 * Winning goes through TutorialLevelFinished, which stores what the player has shown to know, and
 * TutorialLevelDoneTutorialStart, which queues a closing message.
 */
using Zimbrel.Game.Levels;
using Zimbrel.Game.Slicing;
using static Zimbrel.Game.Levels.LevelPackMode;
using static Zimbrel.Game.Ui.Tutorial.TutorialPart;

namespace Zimbrel.Game.Ui;

/// <summary>The game screen's tutorial: which parts suit the level, and which of the player's actions complete them.</summary>
public sealed partial class TutorialGame : Tutorial
{
    private const float LevelDoneDelay = 0.5f;
    private const float ZoomRestSeconds = 0.25f;

    public SlicedObject slicedObject = null!;

    /// <summary>Off once the level is won.</summary>
    public bool HandleUserActions = true;

    /// <summary>
    /// Noted by TutorialStart and read when a slice action or the win is judged.
    /// </summary>
    private bool isGameModeMoveRotateFlip;
    private SceneObject? levelDoneButton;
    private Routine? zoomPause;

    private static Level CurrentLevel => LevelPack.GetCurrentLevelPack().GetCurrentLevel();

    private static TutorialPart LevelDonePart => LevelPack.LastGamePlayMode switch
    {
        LevelPack.GamePlayMode.Loop => LoopDone,
        LevelPack.GamePlayMode.Challenge => ChallengeDone,
        _ => LevelDone,
    };

    /// <summary>
    /// True while at least one of the level's parts, the basic rules or the closing message for
    /// this play mode is not yet stored as done.
    /// </summary>
    public static bool ShouldActivateTutorial() => !PartsFor(CurrentLevel).Append(Zimbrel_MoveRotate).Append(LevelDonePart).All(IsTutorialPartDone);

    public static bool LevelDoneTutorialCanBeSkipped() => LevelPack.LastGamePlayMode == LevelPack.GamePlayMode.Loop;

    /// <summary>
    /// Ask before TutorialLevelDoneTutorialStart: that call may store the closing part as done,
    /// which changes the answer.
    /// </summary>
    public static bool ShouldActivateLevelDoneTutorial(Mode levelPackMode, int levelPackStarsJustCompleted) =>
        LevelDoneMessage(levelPackMode, levelPackStarsJustCompleted) != None;

    public void TutorialStart(float startDelay)
    {
        isGameModeMoveRotateFlip = AllowsFlips(CurrentLevel);
        ConfigureForTutorials(PartsFor(CurrentLevel), startDelay, 0);
        RefreshTutorialPosition(changeText: true);
    }

    public void TutorialStartUserAction()
    {
        if (!HandleUserActions)
            return;

        PauseTutorial();
        // Takes away a notice only. The text of a queued part stays while the player acts.
        HideTutorialTextNowIfHidden(SlideSeconds);
    }

    public void TutorialStopUserAction_Slice(bool rotate, bool move, bool flip, bool solved)
    {
        if (!HandleUserActions)
            return;

        // The rules part counts only when the slices are solved, and only if it is the current
        // part by then.
        var achieved = AchieveFirst((rotate, RotateSlice), (move, MoveSlice), (flip, FlipSlice), (solved, RulesPart(isGameModeMoveRotateFlip)));
        // A solving move is neither aimed for nor resumed.
        if (!solved)
            StartRoutine(RefreshTutorialPositionAsync(achieved));
    }

    public void TutorialStopUserAction_Object(bool rotate1, bool rotate2, bool resize)
    {
        if (HandleUserActions)
            CarryOn(AchieveFirst((rotate1, RotateObject1), (rotate2, RotateObject2), (resize, ResizeObject)));
    }

    public void TutorialAction_MouseScale()
    {
        if (!HandleUserActions || !IsDisplayed())
            return;

        // Each step of the zoom restarts the wait, so a run of steps aims once, 0.25 seconds after
        // the last.
        zoomPause?.Stop();
        zoomPause = StartRoutine(AimOnceZoomRests());
    }

    /// <summary>Returns whether the invitation to share was up.</summary>
    public bool TutorialAction_Share() => HideAndDesactiveTutorialIfDisplayed(ChallengeDone);

    /// <summary>Whoever wins a level has understood its rules, and has found the way to it.</summary>
    public void TutorialLevelFinished(Level level)
    {
        // None marks a lesson this level doesn't teach and is filtered out below. Winning a
        // Silhouettes level with flips stores all five entries; a normal level without flips
        // stores the last three.
        TutorialPart[] learnt = [isGameModeMoveRotateFlip ? Zimbrel_MoveRotateFlip : None, ModePart(level), Zimbrel_MoveRotate, SelectLevel, SelectLevelPack];
        // Forced, because these parts are usually not the current one and would otherwise be
        // refused.
        foreach (var part in learnt.Where(part => part != None))
            TutorialPartMarkAsAchieved(part, force: true);
        PauseTutorial();
        HideTutoAnimate(SlideSeconds);
    }

    /// <summary>Returns whether there was anything to say.</summary>
    public bool TutorialLevelDoneTutorialStart(SceneObject button, Mode levelPackMode, int levelPackStarsJustCompleted)
    {
        var part = LevelDoneMessage(levelPackMode, levelPackStarsJustCompleted);
        if (part == None)
            return false;

        // Set before the position is refreshed, because the hand points at this button.
        levelDoneButton = button;
        ConfigureForTutorials([part], LevelDoneDelay, 0);
        RefreshTutorialPosition(changeText: true);
        // No action in the game completes this part, so it counts as done once queued. This has to
        // come after ConfigureForTutorials, which drops parts already stored as done. Pack
        // messages are not stored here and can come again.
        if (part == LevelDonePart)
            TutorialPartMarkAsAchieved(part, force: true);
        return true;
    }

    protected override void CurrentTutorialChanged(TutorialPart part) => Object.GetInAncestors<CanvasGame>()?.CurrentTutorialChanged(part);

    protected override void tutoDisplayWillChanged(bool tutoDisplayed)
    {
        Object.GetInAncestors<CanvasGame>()?.tutoDisplayWillChanged(tutoDisplayed);

        // The hand follows the text, and by now the slices and the camera have come to rest.
        if (tutoDisplayed)
            RefreshTutorialPosition(changeText: false);
    }

    private static bool AllowsFlips(Level level) => level.current_gameMode == LevelStatus.GameMode.GameModeMoveRotateFlip;

    private static TutorialPart RulesPart(bool flips) => flips ? Zimbrel_MoveRotateFlip : Zimbrel_MoveRotate;

    private static TutorialPart ModePart(Level level) => level.levelPackMode switch
    {
        Mode.Silhouettes => Silhouettes,
        Mode.BrainTeasers => BrainTeasers,
        _ => None,
    };

    /// <summary>
    /// The order of the array is the order of teaching. Without touch, flips or a special mode, it
    /// yields RotateObject1, RotateSlice, MoveSlice and Zimbrel_MoveRotate. Parts already done are
    /// still included; ConfigureForTutorials leaves them out.
    /// </summary>
    private static IEnumerable<TutorialPart> PartsFor(Level level)
    {
        var (flips, touch) = (AllowsFlips(level), App.Input.TouchSupported);
        TutorialPart[] parts =
        [
            RotateObject1, flips ? FlipSlice : None, RotateSlice, MoveSlice, touch ? ResizeObject : None, touch ? RotateObject2 : None,
            RulesPart(flips), ModePart(level),
        ];
        return parts.Where(part => part != None);
    }

    /// <summary>
    /// The order of the arms matters. The closing part for the play mode comes first until it is
    /// stored. After that, only the LevelDone mode with new stars has a message: Silhouettes and
    /// BrainTeasers ignore the number, while other packs with 2 stars get PackStarsCompleted2.
    /// </summary>
    private static TutorialPart LevelDoneMessage(Mode levelPackMode, int stars) => (levelPackMode, stars) switch
    {
        _ when !IsTutorialPartDone(LevelDonePart) => LevelDonePart,
        _ when LevelDonePart != LevelDone || stars <= 0 => None,
        (Mode.Silhouettes, _) => PackSilhouettesCompleted1,
        (Mode.BrainTeasers, _) => PackBrainTeasersCompleted1,
        (_, 3) => PackStarsCompleted3,
        (_, 2) => PackStarsCompleted2,
        _ => PackStarsCompleted1,
    };

    /// <summary>
    /// Any stops at the first success, which keeps a gesture to one part. TutorialPartAchieved
    /// makes the next part current at once, so without the stop a gesture that both rotates and
    /// moves could complete RotateSlice and then MoveSlice before its text was shown.
    /// </summary>
    private bool AchieveFirst(params (bool Happened, TutorialPart Part)[] actions) => actions.Any(action => action.Happened && TutorialPartAchieved(action.Part));

    private void CarryOn(bool partAchieved)
    {
        RefreshTutorialPosition(changeText: false);
        // A completed part has already started the next one with its own pause; resuming as well
        // would restart that wait.
        if (!partAchieved)
            ResumeTutorial(PauseBetweenParts);
    }

    /// <summary>Aiming takes hundreds of casts, too many for every frame of a zoom.</summary>
    private IEnumerable<Wait> AimOnceZoomRests()
    {
        yield return Wait.Seconds(ZoomRestSeconds);
        RefreshTutorialPosition(changeText: false);
    }

    /// <summary>
    /// Whether a part was completed is settled before the wait and passed in, as the current part
    /// may have changed since.
    /// </summary>
    private IEnumerable<Wait> RefreshTutorialPositionAsync(bool partAchieved)
    {
        // Slices that fit fuse in the meantime.
        yield return Wait.Frame;
        CarryOn(partAchieved);
    }
}
