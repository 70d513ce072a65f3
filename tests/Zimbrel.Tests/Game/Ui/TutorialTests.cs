/*
 * Follows the tutorial through its messages, the pointing hand and the help button, and checks
 * when each appears, gives way and is stored as learnt. Tests make parts due with Forget before
 * Open, then wait until CurrentPart and HandIsUp agree. DragFromTheHand performs a step where the
 * hand points, while other tests disturb or measure the hand. The last two need no running level:
 * they check the texts and the search for an open spot directly.
 */
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Scenes;
using Zimbrel.Game.Ui;
using static Zimbrel.Game.Levels.LevelStatus.DifficultyMode;
using static Zimbrel.Game.Ui.Tutorial.TutorialPart;

namespace Zimbrel.Tests.Ui;

public sealed class TutorialTests : PlayJourney
{
    /// <summary>
    /// The text waits above the screen, so it counts as up once its middle is below the top edge.
    /// </summary>
    private static bool TextIsUp => Journeys.Locate("CanvasGame/TutorialText").Widget().ScreenRect.Center.Y < App.Screen.Height;

    /// <summary>
    /// Only full opacity counts, so a hand that is still fading is not taken for one that is ready.
    /// </summary>
    private static bool HandIsUp => Journeys.Locate("TutorialHand").Require<WidgetGroup>().Alpha == 1;

    [Theory]
    [InlineData(540, 900)]
    [InlineData(1280, 720)]
    public void DoingWhatTheHandShowsWhereItShowsItCompletesEachStep(int width, int height)
    {
        Forget(Enum.GetValues<Tutorial.TutorialPart>());
        Game.Screen.Resize(width, height);
        // Flipping slices belongs to the hard difficulty, so only there do all four gestures come
        // up.
        Open(level: 2, DifficultyModeHard);

        DragFromTheHand(RotateObject1, new Vector2(-20, 0));
        // No distance makes this a tap, which is what flips a slice.
        DragFromTheHand(FlipSlice, Vector2.Zero);
        DragFromTheHand(RotateSlice, new Vector2(40, 0));
        Game.Run(1.5f);
        // The slice is dragged towards the other side: down if it lies above 1, otherwise up.
        DragFromTheHand(MoveSlice, new Vector2(0, Puzzle.slices[^1].Position > 1 ? -90 : 90));
        Game.Run(2);
        Assert.True(CurrentPart == Zimbrel_MoveRotateFlip && TextIsUp && !HandIsUp && !CanClick("ModeHelp"));
        Assert.Equal(["RotateObject1", "FlipSlice", "RotateSlice", "MoveSlice"], Events("tutorial_complete").Select(sent => sent.Subject));

        // The rules go away by themselves, but only a win stores them as learnt.
        Game.Run(7);
        Assert.True(CurrentPart == None && !TextIsUp && CanClick("ModeHelp") && !Tutorial.IsTutorialPartDone(Zimbrel_MoveRotateFlip));
        Win();
        // The win also marks parts that were never shown here, such as the hints for choosing a
        // level or a pack, so nothing is left to teach.
        Assert.All([Zimbrel_MoveRotateFlip, Zimbrel_MoveRotate, SelectLevel, SelectLevelPack, LevelDone], part => Assert.True(Tutorial.IsTutorialPartDone(part)));
        Assert.False(TutorialGame.ShouldActivateTutorial());
    }

    [Fact]
    public void AnotherActionOnlyPausesTheHand()
    {
        Forget(MoveSlice);
        Open(level: 2);
        Game.RunUntil(() => CurrentPart == MoveSlice && HandIsUp);

        // A drag that starts near the corner, away from the hand, is not the gesture being taught.
        // The hand hides while it lasts, the text stays, and the step is still due afterwards.
        Game.Press(new Vector2(30, 30));
        Game.MoveTo(new Vector2(60, 30), frames: 30);
        Assert.True(TextIsUp && !HandIsUp);
        Game.Release();
        Game.Run(1.5f);
        Assert.True(CurrentPart == MoveSlice && HandIsUp);
    }

    [Fact]
    public void TheHandIsAimedAgainOnlyOnceAZoomRests()
    {
        Forget(RotateObject1);
        Open(level: 2);
        Game.RunUntil(() => CurrentPart == RotateObject1 && HandIsUp);
        var hand = Journeys.Locate("TutorialHand").Widget();
        // The hand is put at zero as a marker, because aiming it again would overwrite the
        // position.
        hand.AnchoredPosition = Vector2.Zero;

        // Five notches at 0.1 second intervals never leave the zoom at rest long enough. The half
        // second after them does.
        for (var notch = 0; notch < 5; notch++)
        {
            Game.Input.Scroll(-1);
            Game.Run(0.1f);
        }

        Assert.Equal(Vector2.Zero, hand.AnchoredPosition);
        Game.Run(0.5f);
        Assert.NotEqual(Vector2.Zero, hand.AnchoredPosition);
    }

    [Fact]
    public void TheGesturingHandAllocatesNothing()
    {
        Forget(RotateObject1);
        Open(level: 2);
        Game.RunUntil(() => CurrentPart == RotateObject1 && HandIsUp);
        // Four seconds of gesturing come first, so that allocations made only once are over before
        // the count starts.
        Game.Run(4);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Run(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void OnlyATouchScreenIsTaughtTwoFingerGestures()
    {
        Forget(ResizeObject, RotateObject2);
        Open(level: 2);
        // Both parts are due, yet without a touch screen nothing is taught.
        Assert.False(TutorialGame.ShouldActivateTutorial());

        Game.Input.TouchSupported = true;
        foreach (var part in (Tutorial.TutorialPart[])[ResizeObject, RotateObject2])
        {
            Game.RunUntil(() => CurrentPart == part && HandIsUp);
            Puzzle.tutorial.TutorialStartUserAction();
            Game.Run(0.5f);
            // The action is reported to the tutorial directly, with no touches simulated. It names
            // turning and resizing together, so the same report completes either step.
            Puzzle.tutorial.TutorialStopUserAction_Object(rotate1: false, rotate2: true, resize: true);
        }

        Assert.Equal(None, CurrentPart);
    }

    [Fact]
    public void TheHelpButtonShowsTheRulesForAWhileAndASecondClickTakesThemAway()
    {
        Open(level: 1, mode: LevelPackMode.Mode.BrainTeasers);
        Player.WaitForPlay();

        foreach (var clickAgain in (bool[])[true, false])
        {
            Game.Click("ModeHelp");
            Game.Run(1);
            Assert.True(TextIsUp);
            Assert.EndsWith(ScreenManager.LocalizedUITable["Tutorial_BrainTeaser"], TextOf("TutorialText"));
            if (clickAgain)
                Game.Click("ModeHelp");
            // After a second click the text must be gone within 0.6 seconds. Without one it leaves
            // by itself, here checked 4.7 seconds after the only click.
            Game.Run(clickAgain ? 0.6f : 3.7f);
            Assert.False(TextIsUp);
        }
    }

    [Fact]
    public void LiftingAWholePackIsAnnouncedBeforeThePlayerMayLeave()
    {
        Forget(PackStarsCompleted2);
        // All 18 levels get their first star and levels 1 to 17 their second. Winning level 18 at
        // the standard difficulty then completes the second star for the whole pack.
        Earn(stars: 1, levels: 18);
        Earn(stars: 2, levels: 17);
        Open(level: 18, DifficultyModeStandard);
        Win();
        Assert.False(CanClick("NextButton") || ScreenManager.Find().HardwareBackEnabled);
        var bar = Journeys.Locate("BottomPanel").Require<WidgetGroup>();
        // The bar is still fading in, which keeps its buttons out of reach until the announcement
        // is there.
        Assert.True(bar.Alpha < 1);

        Game.WaitForScreen();
        Assert.Equal(1, bar.Alpha);
        // Showing the announcement is not enough to store it as done.
        Assert.True(TextIsUp && CanClick("NextButton") && !Tutorial.IsTutorialPartDone(PackStarsCompleted2));
        Assert.Contains(LevelPack.GetCurrentLevelPack().GetLocalizedName(), TextOf("TutorialText"));
        Assert.EndsWith(ScreenManager.LocalizedUITable["SilhouettesUnlocked"], TextOf("TutorialText"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void EveryPartHasItsWordsInEveryPlayMode(string language)
    {
        App.Localization.Language = language;
        // The overlay is put on a bare canvas, so the words can be checked for each part and mode
        // without starting a level.
        var tutorial = TutorialOverlay.AddTo<Tutorial>(Canvas.Create("Canvas"));
        foreach (var mode in Enum.GetValues<LevelPack.GamePlayMode>())
        {
            LevelPack.LastGamePlayMode = mode;
            Assert.All(Enum.GetValues<Tutorial.TutorialPart>(), part =>
            {
                tutorial.ShowTutorialTextIfHidden(part, showAnimation: false, hideAnimation: false, 0, hideIfDisplayed: false);
                // An underscore would give away a text key without a translation, and LEVELPACK a
                // placeholder that was not filled in.
                Assert.DoesNotMatch("_|LEVELPACK", TextOf("TutorialText"));
            });
        }
    }

    /// <summary>
    /// The first four numbers are the columns and rows that the model covers, both ends included,
    /// and the last two the expected spot. A model on columns 7 to 12 and rows 6 to 11 gives (13,
    /// 12), just off its corner. In the last row the model nearly fills the grid, and the spot (18,
    /// 1) lies on the model itself.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 10, 9)]
    [InlineData(7, 12, 6, 11, 13, 12)]
    [InlineData(1, 18, 1, 17, 18, 1)]
    public void TheHandFindsTheMostOpenBackground(int left, int right, int bottom, int top, int column, int row)
    {
        // Half a cell on each side puts the covered grid points clearly inside the rectangle.
        var model = Rect.FromMinMax(new Vector2(left - 0.5f, bottom - 0.5f), new Vector2(right + 0.5f, top + 0.5f));

        // The search works with shares of the screen, so multiplying by 19 and rounding turns them
        // into columns and rows.
        Assert.Equal(new Vector2(column, row), Vector2.Round(19 * OpenSpots.OnGrid(point => !model.Contains(19 * point))));
    }

    /// <summary>
    /// The distance is given in units and scaled to pixels, so the same gesture fits each window
    /// size. A drag takes 20 frames and a tap one, and the part must be stored as done 0.9 seconds
    /// later.
    /// </summary>
    private void DragFromTheHand(Tutorial.TutorialPart part, Vector2 units)
    {
        Game.RunUntil(() => CurrentPart == part && HandIsUp);
        var tip = Journeys.Locate("TutorialHand").Widget().ScreenRect.Center;
        Game.Drag(tip, tip + units * App.Screen.PixelsPerUnit, frames: units == Vector2.Zero ? 1 : 20);
        Game.Run(0.9f);
        Assert.True(Tutorial.IsTutorialPartDone(part), $"{part}");
    }
}
