/*
 * Builds the canvas of a running level and fills in the CanvasGame that controls it. AddFor
 * creates the CanvasGame first, since the buttons take its methods as their click actions, and
 * attaches it to the canvas last, when its widget fields are set. AddTopBar and AddBottomBar add
 * the score and the buttons in between, with the small helpers below them giving buttons and
 * labels a common look.
 */
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Slicing;
using Zimbrel.Game.Ui;

namespace Zimbrel.Game.Scenes;

/// <summary>Builds the widgets that lie over the puzzle.</summary>
public static class GameScreen
{
    /// <summary>Tall enough to hide a button's star and pulse along with it.</summary>
    private const float SlotHeight = 62;

    /// <summary>
    /// Both sizes have to stay below SlotHeight. The large button leaves 6 units, 3 above and 3
    /// below, for its pulse.
    /// </summary>
    private const float SmallButton = 44;
    private const float LargeButton = 56;

    /// <summary>
    /// Each serves as both the icon's key and the name of its child object under the next button.
    /// </summary>
    private static readonly string[] NextIcons = ["Next", "Random", "Share", "Play"];

    public static CanvasGame AddFor(SlicedObject puzzle)
    {
        var root = Canvas.Create("CanvasGame");
        var screen = new CanvasGame { slicedObject = puzzle };
        root.Child("Time").Headline(20).With(new WidgetGroup());
        screen.errorMessage = root.Child("Error").Text(Tutorial.MessageFontSize).Hidden();
        screen.errorMessage.Child("Emblem").Centred(84, 84, y: 104).Icon("Broken", Palette.Ink.WithAlpha(0.6f));
        AddTopBar(root, screen);
        AddBottomBar(root, screen);

        // The tutorial's band goes in just below the back button, so these corners stay above it.
        screen.backButton = root.RoundButton("BackButton", "Back", screen.CancelGame, "Back").Widget();
        screen.topLeft = root.Child("TopLeft").With(new WidgetGroup()).Hidden();
        QuietButton(screen.topLeft.Child("Group"), "Settings", "Settings", screen.CancelGame);
        screen.topRight = root.Child("TopRight").With(new WidgetGroup());
        // Has a group of its own inside the corner's group, so the help button can be faded
        // without the rest of the corner.
        screen.gameModes = screen.topRight.Child("GameModes").With(new WidgetGroup());
        QuietButton(screen.gameModes, "ModeHelp", "Help", screen.ShowGameMode);

        screen.snapshotTime = CardText(root, "SnapshotTime", 96, new Padding(14, 0, 0, 0));
        screen.snapshotTag = CardText(root, "SnapshotTag", 44, new Padding(32, 0, 0, 0));
        TutorialOverlay.AddTo<TutorialGame>(root).slicedObject = puzzle;
        return root.Add(screen);
    }

    private static void AddTopBar(SceneObject root, CanvasGame screen)
    {
        var bar = root.Child("TopPanel").Column().With(new WidgetGroup()).Hidden();
        // Column() has to run first, as it supplies the StackLayout fetched here.
        screen.topPanel = bar.Require<StackLayout>();
        screen.topPanel.Alignment = Alignment.Top;
        screen.threeStars = ThreeStars.AddTo(bar.Child("ThreeStars"), allowAnimations: true);
        screen.score = bar.Child("Score").Headline(46).With(new LayoutElement());
        screen.bestscore = bar.Child("BestScore").Headline(18, outline: 0.12f).With(new LayoutElement());
        screen.bestscore.Require<Label>().Alignment = Alignment.Top;
    }

    private static void AddBottomBar(SceneObject root, CanvasGame screen)
    {
        // A square in the middle of the bottom edge, which keeps the buttons together in a wide window.
        var bar = root.Child("BottomPanel").Row().With(new WidgetGroup()).Hidden();
        // Anchored by its centre to the middle of the bottom edge, then raised by half its side. A
        // square of 400 units would be raised by 200 and so rest exactly on the edge.
        bar.At((0.5f, 0), IScreen.CanvasUnits, IScreen.CanvasUnits, y: IScreen.CanvasUnits / 2);
        screen.bottomPanel = bar.Require<StackLayout>();
        screen.bottomPanel.Alignment = Alignment.Bottom;

        screen.backButton2 = BarButton(bar, "BackButton2", SmallButton, screen.QuitGame, "Back");
        Emblem(screen.backButton2, "Back");
        screen.restartButton = BarButton(bar, "RestartButton", SmallButton, screen.RestartGame);
        // The star is a child of the emblem, not of the button, so its offsets count from the
        // emblem's upper right corner.
        Emblem(screen.restartButton, "Restart").Child("RestartStar").At((1, 1), 22, 22, x: 4, y: 3).Shape("Star");
        screen.nextButton = BarButton(bar, "NextButton", LargeButton, screen.NextGame);
        // The icons lie on top of one another and start hidden, so the button stays blank until
        // one is shown.
        foreach (var icon in NextIcons)
            Emblem(screen.nextButton, icon).Hidden();
    }

    /// <summary>
    /// The slot takes a share of the row and the button sits centred inside it at a fixed size. The
    /// button is what is returned, so hiding or scaling it leaves the spacing of the row unchanged.
    /// </summary>
    private static SceneObject BarButton(SceneObject bar, string name, float size, Action clicked, string sound = "Button") =>
        bar.Child($"{name}Slot").Flexible().Tall(SlotHeight).Child(name).Centred(size, size).Raised(clicked, sound: sound);

    private static SceneObject Emblem(SceneObject button, string icon)
    {
        // Anchors given as fractions let the icon follow the button's size. It covers 54% of the
        // width, about 24 units on a button of 44.
        var emblem = button.Child(icon).Icon(icon);
        (emblem.Widget().AnchorMin, emblem.Widget().AnchorMax) = (new Vector2(0.23f), new Vector2(0.77f));
        return emblem;
    }

    /// <summary>Dark, so that it still shows once it has dimmed.</summary>
    private static void QuietButton(SceneObject parent, string name, string icon, Action clicked)
    {
        // The disc, the rim and the icon are added from back to front, so the icon ends up on top.
        var button = parent.Child(name).Shape("Disc", Palette.Ink).Clickable(clicked);
        button.Child($"{icon}B").Shape("ButtonRim");
        Emblem(button, icon);
    }

    private static SceneObject CardText(SceneObject root, string name, float size, Padding margins)
    {
        var label = root.Child(name).Headline(size).Hidden().Require<Label>();
        (label.Alignment, label.Margins) = (Alignment.Left, margins);
        return label.Object;
    }
}
