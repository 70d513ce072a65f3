/*
 * Checks when the review prompt falls due and what each answer leads to. LevelsUntilAsked counts
 * levels until the prompt is due, a request then opens the dialog, and Press answers it. Progress
 * is kept between these calls, so their order within a test matters. The constructor loads the
 * texts first because Press finds buttons by their localized label.
 */
using Zimbrel.Game.Levels;
using Zimbrel.Game.Services;
using Zimbrel.Game.Ui;

namespace Zimbrel.Tests.Services;

public sealed class InterstitialLogicTests : GameTest
{
    public InterstitialLogicTests()
    {
        ScreenManager.PreloadTexts();
        Game.Step(3);
    }

    [Fact]
    public void AnUndecidedPlayerIsAskedEverMoreRarelyAndADecidedOneNeverAgain()
    {
        // Each figure is counted from the previous prompt. The repeated 400 shows that the gap
        // stops growing there.
        foreach (var levels in (int[])[15, 15, 50, 100, 200, 400, 400])
        {
            Assert.Equal(levels, LevelsUntilAsked());
            InterstitialLogic.LikeAppRequest((happy, dontKnow) => Assert.Equal((false, true), (happy, dontKnow)));
            Press("ReviewLikeDontKnow");
        }

        Assert.Equal(("dont_know", 7), (Game.Events[^1].Data["answer"], Game.Events[^1].Data["interstitial_review_number"]));

        InterstitialLogic.LikeAppRequest((happy, _) => Assert.True(happy));
        Press("ReviewLikeYes");
        Assert.Null(LevelsUntilAsked());
    }

    [Theory]
    [InlineData("ReviewStoreYes", true, 1, 0)]
    [InlineData("ReviewStoreYes", false, 0, 1)]
    [InlineData("ReviewStoreNo", true, 0, 0)]
    public void OnlyAgreeingOpensTheStoreAndEndsThePrompts(string answer, bool canOpen, int opened, int toasts)
    {
        Game.Device.CanOpen = canOpen;
        bool? reviewed = null;

        InterstitialLogic.ReviewRequest(done => reviewed = done, intersticialMode: false);
        Press(answer);

        Assert.Equal(answer == "ReviewStoreYes", reviewed);
        Assert.Equal((opened, toasts), (Game.Device.Opened.Count, Game.Device.Toasts.Count));
        // Agreeing ends the prompts even when the store cannot be opened and a toast appears
        // instead; declining leaves them running.
        Assert.Equal(reviewed, LevelsUntilAsked() is null);
    }

    private static int? LevelsUntilAsked()
    {
        // The limit lies above the longest gap of 400, so null means that no further prompt is
        // coming.
        for (var levels = 1; levels <= 500; levels++)
        {
            // No level is really solved here, so the completed count has to be raised by hand.
            LevelStatus.NumberOfCompletedLevels++;
            InterstitialLogic.OneMoreLevelPlayed(TimeSpan.FromSeconds(20));
            if (InterstitialLogic.ShouldDisplayInterstitialReview())
                return levels;
        }

        return null;
    }

    private void Press(string key)
    {
        Game.Device.Answer(Array.FindIndex(Game.Device.OpenDialogs.Peek().Buttons, button => button.Label == ScreenManager.LocalizedUITable[key]));
        Game.Step();
    }
}
