/*
 * Lays out the level selection page: three headed grids, a button template for the levels and a
 * pop-up menu with three difficulties. Build creates the page, fills a CanvasLevelSelection with
 * its widgets, and attaches it once the back button and the menu are in place. LevelButton makes
 * one template for CanvasLevelSelection to use, while AddDifficultyMenu builds the menu once, with
 * its rows wired to the screen's start methods.
 */
using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Ui;

namespace Zimbrel.Game.Scenes;

/// <summary>The level grids, the template of their buttons and the difficulty menu.</summary>
public static class LevelSelectionScene
{
    public const string Name = "LevelSelectionScene";

    private const float MenuWidth = 216;

    public static void Build()
    {
        // The emblem takes its icon from the current level pack, so the pack must be chosen before
        // this scene is built.
        var page = new MenuPage("CanvasLevelSelection", titleHeight: 79);
        page.Masthead.Child("Emblem").Tall(38).Child("Disc").Centred(38, 38).Shape("Button")
            .Child("Icon").Inset(6).Icon(LevelPack.GetCurrentLevelPack().levelPackName);
        // Initialisers run in the order written, which is also the order in which the headings and
        // grids are added to the page.
        var screen = new CanvasLevelSelection
        {
            Title = page.AddTitle(),
            LevelsTitle = page.AddHeading("LevelsTitle"),
            LevelsGrid = page.AddGrid("LevelsGrid"),
            SilhouettesTitle = page.AddHeading("SilhouettesTitle"),
            SilhouettesGrid = page.AddGrid("SilhouettesGrid"),
            BrainTeasersTitle = page.AddHeading("BrainTeasersTitle"),
            BrainTeasersGrid = page.AddGrid("BrainTeasersGrid"),
            ScrollRectButton = LevelButton(),
        };
        screen.backButton = page.AddBackButton(screen.Back);
        AddDifficultyMenu(page.Root, screen);
        page.Attach(screen);
    }

    private static SceneObject LevelButton()
    {
        // Clickable gets no action here, because what a click does depends on the level that a
        // button stands for.
        var button = Placing.Template("Level").Shape("Tile").Clickable();
        var inlay = button.Child("Mask").Inset(5.5f);
        inlay.Child("Animation").Shape("Inlay");
        inlay.Child("Thumbnail").Inset(6, 6, 1, 11).With(new RawImage()).With(new Shadow());
        button.Child("Lock").Inset(2.3f).Shape("Panel", Palette.Sky.WithAlpha(0.35f))
            .Child("Icon").Centred(26, 26, y: -2).Icon("Lock", Palette.Slate.WithAlpha(0.5f));
        button.Child("Next").Centred(38, 38, y: -2).Shape("Button").Animated("Unplayed").Child("Icon").Inset(8).Icon("Play", Palette.Coral);
        // The first Along settles the horizontal position and width, the second the vertical
        // position and height. Both are needed to pin the number to the upper left corner.
        button.Child("Number").Along(Edge.Left, 30, inset: 10.5f).Along(Edge.Top, 18, inset: 8)
            .Headline(13, outline: 0.11f).Require<Label>().Alignment = Alignment.Left;
        ThreeStars.AddTo(button.Child("ThreeStarsSmall").At((0.5f, 0), 60, 20, y: 16), allowAnimations: false);
        return button;
    }

    private static void AddDifficultyMenu(SceneObject root, CanvasLevelSelection screen)
    {
        // Starts fully transparent but present, so its animator can fade it in.
        var menu = root.Child("PlayLevelMenu").With(new WidgetGroup { Alpha = 0 }).Animated("DifficultyMenu");
        // The negative inset lets the scrim reach 10 units past each side, so no uncovered strip
        // shows at the border. A click on it closes the menu.
        var background = menu.Child("Background").Inset(-10).Plain(Palette.Scrim).Clickable(screen.CloseDifficultyMenu, sound: "Back");
        // While the menu is invisible, the full-size scrim would otherwise swallow clicks meant
        // for the levels. The panel's group is switched off for the same reason, so opening the
        // menu has to enable both.
        background.Require<Graphic>().CatchesPointer = false;
        screen.PlayLevelMenu_ButtonBackground = background.Require<Button>();

        var panel = menu.Child("Panel").Centred(MenuWidth, CanvasLevelSelection.FullMenuHeight).Shape("Card").Solid().Column(5, new Padding(9))
            .With(new WidgetGroup { CatchesPointer = false });
        // Sits on the panel's top edge. Without IgnoresLayout the column would treat the tab as
        // one more row.
        var tab = panel.Child("Tab").At((0.5f, 1), 110, CanvasLevelSelection.TabHeight, y: CanvasLevelSelection.TabLift).Shape("Pill", Palette.Ink).With(new LayoutElement { IgnoresLayout = true });
        (screen.PlayLevelMenu, screen.PlayLevelMenu_Content) = (menu.Require<Animator>(), panel.Widget());
        screen.PlayLevelMenu_Title = tab.Child("Text").Text(13, color: Color.White).Require<Label>();

        (screen.PlayLevelMenu_Button1, screen.PlayLevelMenu_Stars1) = AddRow("Easy", screen.StartMenuLevel_1);
        (screen.PlayLevelMenu_Button2, screen.PlayLevelMenu_Stars2) = AddRow("Standard", screen.StartMenuLevel_2);
        (screen.PlayLevelMenu_Button3, screen.PlayLevelMenu_Stars3) = AddRow("Hard", screen.StartMenuLevel_3);

        (Button, ThreeStars) AddRow(string name, Action start)
        {
            // Rows appear in the order of the AddRow calls, with Flexible sharing the panel's
            // height among them.
            var button = panel.Child(name).Flexible().Child("Button").Shape("Pill").Clickable(start);
            var disc = button.Child("Back").At((0, 0.5f), 22, 22, x: 16).Shape("Disc");
            disc.Child("Play").Inset(4).Icon("Play");
            disc.Child("Star").At((1, 1), 13, 13, -1, -2).Shape("Star");
            // The name is also the key of the localised text, so renaming a row needs a matching
            // table entry.
            button.Child("Text").Inset(38, 78).Text(14, ScreenManager.LocalizedUITable[name], alignment: Alignment.Left);
            // Stars 66 wide and centred 42 from the right edge span 9 to 75, just clear of the
            // caption, which stops at 78.
            var stars = ThreeStars.AddTo(button.Child("Stars").At((1, 0.5f), 66, 22, x: -42), allowAnimations: false);
            stars.horizontalAlignement = ThreeStars.HorizontalAlignement.Right;
            return (button.Require<Button>(), stars);
        }
    }
}
