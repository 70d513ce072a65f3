/*
 * Plays the daily challenge from the main menu to its result and checks the verdict, the shared
 * picture card and the events that are sent. Start opens the challenge, WinIn or Win ends it, and
 * Share presses the button that writes and opens the card. Two further tests call the drawing code
 * for the QR code and the level's shadow directly, without a game in progress.
 */
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Slicing;
using Zimbrel.Game.Ui;
using static Zimbrel.Game.Ui.Tutorial.TutorialPart;

namespace Zimbrel.Tests.Ui;

public sealed class DailyChallengeTests : PlayJourney
{
    /// <summary>
    /// The tutorial part has to count as unseen, or it would not show up after the win.
    /// </summary>
    public DailyChallengeTests() => Forget(ChallengeDone);

    private string CardPath => Path.Combine(Game.Folders.Cache, "Zimbrel17260314.png");

    [Fact]
    public void EachResultIsJudgedAgainstTheDaysBest()
    {
        (float Seconds, string Time, string Verdict, bool Slower)[] plays =
        [
            (3723.5f, "01:02:03", "Best time", false),
            (83.2f, "01:23", "Best time", false),
            (83.7f, "01:23", "Best time", false),
            (84.2f, "01:24", "(Best time 01:23)", true),
        ];
        Start();
        var level = CurrentLevel.CreateAnalyticsTitle();

        foreach (var (seconds, time, verdict, slower) in plays)
        {
            WinIn(seconds);
            Assert.Equal((time, time, verdict), (TextOf("Time"), TextOf("Score"), TextOf("BestScore")));
            Assert.Equal((slower, !slower), (Invites("RestartButton"), Invites("NextButton")));
            Assert.False(Shows("ThreeStars") || Shows("RestartStar"));
            Game.Follow("RestartButton");
            Assert.Equal((level, LevelStatus.DifficultyMode.DifficultyModeHard), (CurrentLevel.CreateAnalyticsTitle(), CurrentLevel.current_difficulty));
        }

        Assert.Equal(["New", "Best", "Same", "Worse"], Events("level_complete").Select(sent => sent.Data["challenge_score"]));
        // Winning the challenge does not mark the level itself as finished.
        Assert.False(CurrentLevel.levelStatus.HasBeenFinishedOnce());
    }

    [Fact]
    public void TheCardIsWrittenOnceAndSharedAtEveryPress()
    {
        Start();
        Win();
        Game.RunUntil(() => CanClick("NextButton"));
        Assert.Equal(ChallengeDone, CurrentPart);

        Share();
        Assert.Equal(None, CurrentPart);
        Assert.Equal(1024, Picture.FromPng(File.ReadAllBytes(CardPath))!.Width);
        // The marker text replaces the picture, so a second writing would be noticed.
        File.WriteAllText(CardPath, "the first card");
        Share();
        Assert.Equal("the first card", File.ReadAllText(CardPath));
        Assert.Equal([CardPath, CardPath], Game.Device.Opened);
        // The anchor's height is measured from the opposite edge of the screen to that of the
        // widget.
        Assert.Equal(App.Screen.Height - Journeys.Locate("NextButton").Widget().ScreenRect.Center.Y, Game.Device.ShareAnchor.Center.Y, 0.5f);
        Assert.Equal([1, 2], Events("challenge_shared").Select(sent => sent.Data["counter"]));
        // The event holds the number of shares before it was sent, so the first press reports 0.
        Assert.Equal([0, 1], Events("end_level").Select(sent => sent.Data["shared"]));

        Game.Device.CanOpen = false;
        Share();
        Assert.All(Game.Device.Toasts, toast => Assert.Contains(CardPath, toast));
        Assert.StartsWith("Nothing here can open", Game.Device.Toasts[^1]);
    }

    [Fact]
    public void ACardThatCannotBeWrittenSaysSoAndTheNextPressTriesAgain()
    {
        Start();
        WinIn(83);
        // A directory in the card's place makes writing the file fail.
        Directory.CreateDirectory(CardPath);

        Share();
        Assert.Equal([ScreenManager.LocalizedUITable["CannotSaveCard"]], Game.Device.Toasts);
        Assert.True(Puzzle.Object.Require<SlicedObjectInputHandler>().AllowUserInteraction);
        Assert.Empty(Events("challenge_shared"));
        Assert.Empty(Game.Device.Opened);

        Directory.Delete(CardPath);
        Share();
        Assert.True(File.Exists(CardPath));
        // The failed press was not counted, so the first success has the number 1.
        Assert.Equal(1, Assert.Single(Events("challenge_shared")).Data["counter"]);
    }

    [Fact]
    public void TheCodeReadsTheRightWayUp()
    {
        const int Border = 2;
        var code = new QRCodePicture(QrCode.Encode("https://zimbrel.example")).GetGraphic(1, Color.Black, Color.White, Border);
        // This is the first pixel of a finder seven modules wide at the right or top edge, within
        // the border.
        var far = code.Width - Border - 7;

        // A QR code has finders in three corners and none at the bottom right. With row 0 at the
        // bottom, that is the corner at (far, Border).
        Assert.Equal((true, true, true, false), (HasFinder(Border, far), HasFinder(far, far), HasFinder(Border, Border), HasFinder(far, Border)));

        // A finder is a dark block of three modules, in a light ring, in a dark ring.
        bool HasFinder(int left, int bottom) => Enumerable.Range(0, 49).All(cell =>
            code[left + cell % 7, bottom + cell / 7] == (Math.Max(Math.Abs(cell % 7 - 3), Math.Abs(cell / 7 - 3)) == 2 ? Color.White : Color.Black));
    }

    [Fact]
    public void TheLevelCastsItsShadowBelowItselfAndRowsBeyondTheCardAreDropped()
    {
        var (level, card) = (new Picture(1, 8), new Picture(1, 20));
        card.Pixels.AsSpan().Fill(byte.MaxValue);
        level[0, 0] = level[0, 7] = Color.Black;

        // Row 0 of the level lands on row 16 of the card and its shadow on row 1, where white
        // drops to 85 %, or 217. Row 7 would land on row 23 of a card with 20 rows and has to be
        // skipped without an error.
        CanvasGame.CopyTextureShadow(level, card, 0, 16);

        Assert.Equal([255, 217, 255, 0], ((int[])[0, 1, 2, 16]).Select(y => MathF.Round(card[0, y].R * 255)));
    }

    private void Start()
    {
        Game.LaunchPastTheGate();
        Game.Follow("DailyChallenge");
    }

    private void WinIn(float seconds)
    {
        // The clock is set from the level's start time, so the level has to be running first.
        Game.RunUntil(() => TextOf("Time") != "");
        Game.Clock.Now = CurrentLevel.current_startTime.AddSeconds(seconds);
        Game.Step();
        Puzzle.GameWon();
        Game.Run(1.6f);
        Game.RunUntil(() => CanClick("NextButton"));
    }

    private void Share()
    {
        Game.Click("NextButton");
        Game.Step(3);
    }
}
