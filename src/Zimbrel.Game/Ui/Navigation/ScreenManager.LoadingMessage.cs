/*
 * Shows an explanatory message while a game loads and keeps the game covered until the message has
 * had its time. The leaving navigator starts the count in DisplayLoadingMessageIfNeeded. Two
 * statics carry the moment last counted and the seconds left to the arriving navigator, which
 * shows the message again and marks it as seen. WaitForLoadingMessage then waits for the rest.
 */
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Ui;

// The first game of each kind explains itself while it loads. The message's time is counted on the wall clock, across the scene switch.
public sealed partial class ScreenManager
{
    private const float LoadingMessageSeconds = 4;
    private const float WelcomeSeconds = 3;

    private static DateTimeOffset tutorialLoadingMessageDisplayTime;
    private static float tutorialLoadingMessageRemainingDisplayTime;

    private bool tutorialLoadingMessageDisplayed;

    /// <summary>Lasts until the loading message, if there is one, has had its time.</summary>
    public IEnumerable<Wait> WaitForLoadingMessage()
    {
        // The flag belongs to this navigator, so a scene that showed no message does not wait,
        // whatever the statics still hold.
        if (tutorialLoadingMessageDisplayed && CountOffLoadingMessageTime() is > 0 and var owed)
            yield return Wait.RealSeconds(owed);
    }

    private static Tutorial.TutorialPart? LoadingMessage() => LevelPack.LastGamePlayMode switch
    {
        LevelPack.GamePlayMode.Random => LevelPack.GetCurrentLevelPack().levelPackMode switch
        {
            LevelPackMode.Mode.Silhouettes => Tutorial.TutorialPart.RandomSilhouette,
            LevelPackMode.Mode.BrainTeasers => Tutorial.TutorialPart.RandomBrainTeaser,
            _ => Tutorial.TutorialPart.RandomPlay,
        },
        LevelPack.GamePlayMode.Challenge => Tutorial.TutorialPart.DailyChallenge,
        LevelPack.GamePlayMode.Loop => Tutorial.TutorialPart.Welcome,
        _ => null,
    };

    /// <summary>Returns the seconds still owed.</summary>
    private static float CountOffLoadingMessageTime()
    {
        // Each call moves the start forward, so no time is counted twice: with 4 seconds owed, a
        // call after 1.5 returns 2.5, and another 1 second later returns 1.5. A clock set back
        // counts as no time passed.
        var passed = Math.Max(0, (App.Clock.Now - tutorialLoadingMessageDisplayTime).TotalSeconds);
        tutorialLoadingMessageDisplayTime = App.Clock.Now;
        return tutorialLoadingMessageRemainingDisplayTime = (float)Math.Max(0, tutorialLoadingMessageRemainingDisplayTime - passed);
    }

    /// <summary>Returns how long the message takes to come in.</summary>
    private float DisplayLoadingMessageIfNeeded(bool showAnimation, bool hideAnimation, bool disableMessageOnceDisplayed)
    {
        if (LoadingMessage() is not { } part || Tutorial.IsTutorialPartDone(part))
            return 0;

        loadingTutorial.horizontalBordersForText = false;
        loadingTutorial.Object.SetActive(true);
        tutorialLoadingMessageDisplayed = true;
        loadingTutorial.PositionTutorialText();
        if (showAnimation)
        {
            // Only the leaving side asks for the animation, so only it starts the count; the
            // arriving side goes on with what is left.
            tutorialLoadingMessageDisplayTime = App.Clock.Now;
            tutorialLoadingMessageRemainingDisplayTime = part == Tutorial.TutorialPart.Welcome ? WelcomeSeconds : LoadingMessageSeconds;
        }

        var entrance = loadingTutorial.ShowTutorialTextIfHidden(part, showAnimation, hideAnimation, CountOffLoadingMessageTime(), true);
        if (disableMessageOnceDisplayed)
            loadingTutorial.TutorialPartMarkAsAchieved(part, true);
        return entrance;
    }
}
