/*
 * Lays out the main menu: a title with the logo, two headed grids, the legal links and the
 * settings button. Build fills a CanvasMainMenu with the page's widgets and with button templates,
 * then attaches it to the page. PackButton makes the template that shows progress and stars, and
 * PatternedButton makes the others, which differ by icon and pattern. Evenly ties each grid to the
 * caption inside its buttons, so the child names in the templates and the paths passed to it must
 * agree.
 */
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Ui;

namespace Zimbrel.Game.Scenes;

/// <summary>The main menu and the templates of its buttons.</summary>
public static class MainMenuScene
{
    public const string Name = "MainMenuScene";

    /// <summary>Far enough inside a tile that its rim hides the square corners.</summary>
    private const float InlayInset = 5.6f;

    public static void Build()
    {
        var page = new MenuPage("CanvasMainMenu", titleHeight: 100);
        // The initialisers run from top to bottom and add headings and grids to the page as they
        // go, so reordering them would reorder the menu.
        var menu = new CanvasMainMenu
        {
            Title = DressTitle(page),
            QuickPlayTitle = page.AddHeading("QuickPlayTitle"),
            GridTop = Evenly(page.AddGrid("GridTop"), "Text/Title"),
            LevelPacksTitle = page.AddHeading("LevelPacksTitle"),
            Grid = Evenly(page.AddGrid("Grid"), "Text"),
            ScrollRectButton = PackButton(),
            ScrollRectChallengeButton = PatternedButton("Calendar"),
            ScrollRectRandomButton = PatternedButton("Random"),
            ScrollRectSilhouettes = PatternedButton("Cut"),
            ScrollRectBrainTeasers = PatternedButton("Brain"),
            ScrollRectLove = PatternedButton("Heart"),
        };
        // Called after the grids have been added, which puts the links below them.
        AddLinks(page.Content);
        menu.settingsButton = page.AddSettingsButton(menu.ShowSettings);
        page.Attach(menu);
    }

    private static SceneObject DressTitle(MenuPage page)
    {
        var top = page.Masthead;
        Logo.AddTo(top, (0.5f, 0.5f), y: 11).Animated("Title");
        top.Child("Tagline").Centred(300, 18, y: -40).Prose(12.5f, ScreenManager.LocalizedUITable["Tagline"]);
        // One unit in size, as it merely marks the point from which the twinkles come.
        top.Child("2DSparks").At((0.33f, 0.64f), 1, 1).With(new Twinkles());
        Logo.AddTo(page.Caption, (0.5f, 0.5f), size: 0.36f);
        // The group lets the whole title block be faded as one.
        return page.TitleBlock.Object.With(new WidgetGroup());
    }

    private static void AddLinks(SceneObject content)
    {
        var row = content.Child("Links").Row(18, new Padding(0, 0, 6, 14));
        // Link runs for the terms first and then for the privacy text, which sets their order in
        // the row.
        row.Add(new TermsAndPrivacy { TermsText = Link("Terms", TermsAndPrivacy.ShowTerms), PrivacyText = Link("Privacy", TermsAndPrivacy.ShowPrivacy) });

        Label Link(string name, Action open) => row.Child(name).Prose(11).Clickable(open).Require<Label>();
    }

    /// <summary>
    /// The icon name is used three times: for the template, for the shape under "Patterns/" and for
    /// the small icon. A new button therefore needs both graphics under one name.
    /// </summary>
    private static SceneObject PatternedButton(string icon)
    {
        var button = Placing.Template(icon).With(new WidgetGroup()).Clickable();
        button.Child("Border").Shape("Tile");
        var inlay = button.Child("Mask").Inset(InlayInset);
        inlay.Child("Background").Plain(Color.White);
        inlay.Child("Pattern").Shape($"Patterns/{icon}");
        // A thin layer of white over the pattern, which mutes it so that the caption stays
        // readable.
        inlay.Child("Wash").Plain(Color.White.WithAlpha(0.22f));
        button.Child("Rim").Shape("TileRim");
        button.Child("Icon").At((0, 0.5f), 19, 19, x: 21).Icon(icon);
        button.Child("Text").Inset(36, 11, 6.5f, 6.5f).Child("Title").Text(12.5f, alignment: Alignment.Left);
        return button;
    }

    /// <summary>The buttons' captions keep one size, however long one of them is.</summary>
    private static GridLayout Evenly(GridLayout grid, string caption)
    {
        // The path leads from a button to its label: "Text/Title" in a patterned button, "Text" in
        // a pack button.
        grid.Object.Add(new EvenTextSizes { LabelPath = caption });
        return grid;
    }

    private static SceneObject PackButton()
    {
        // Common left edge of the caption and the New badge. The round badge, 32 wide and centred
        // at 27, ends at 43, which leaves a gap of 5.
        const float TextStart = 48;
        var button = Placing.Template("Pack").Shape("Tile").Clickable();
        var progress = button.Child("Mask").Inset(InlayInset).Child("Progress");
        progress.Child("Background").Plain(Color.White).Child("Wash").Plain(Color.White.WithAlpha(0.45f));
        var fill = progress.Child("Fill Area").Child("Fill").Shape("Stripes");
        // A child of the fill, so the line moves along with the end of the progress bar.
        fill.Child("Separator").Along(Edge.Right, 1.5f).Plain(Color.White);
        // Disabled because the slider just displays progress and must not be dragged by the
        // player.
        progress.Add(new Slider { Fill = fill.Widget(), Enabled = false });
        button.Child("Rim").Shape("TileRim");

        button.Child("Badge").At((0, 0.5f), 32, 32, x: 27).Shape("Disc").Child("Icon").Inset(5);
        button.Child("Text").Inset(TextStart, 9).Along(Edge.Top, 20, inset: 9).Text(13, alignment: Alignment.Left);
        var stars = button.Child("ThreeStarsSmall").Inset(TextStart - 1, 41).Along(Edge.Bottom, 17, inset: 10);
        ThreeStars.AddTo(stars, allowAnimations: false).horizontalAlignement = ThreeStars.HorizontalAlignement.Left;
        button.Child("CompletionNumber").At((1, 0), 32, 16, -26, 18.5f).Text(10.5f, alignment: Alignment.Right);

        var badge = button.Child("New").Shape("Pill", Palette.Coral).Animated("Unplayed");
        var caption = badge.Child("Text").Text(8, ScreenManager.LocalizedUITable["New"], Color.White).Require<Label>();
        // The width follows the translated caption plus 13 units, so the text must be set before
        // it is measured. The badge lies 12 to 26 units above the bottom, in the same strip as the
        // stars.
        badge.Along(Edge.Left, caption.PreferredWidth + 13, TextStart).Along(Edge.Bottom, 14, inset: 12);
        return button;
    }
}
