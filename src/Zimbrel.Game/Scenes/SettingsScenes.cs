/*
 * Builds the two canvases on a MenuPage, whose Frame supplies the title, the list and the back
 * button. Each build method creates its screen object first, because the back button and other
 * buttons need its methods as click handlers. It then adds rows, stores the controls in both the
 * frame and the screen, and attaches the screen to the page's root last. The Add helpers share one
 * row shape, so sliders, switches and buttons line up.
 */
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Ui;

namespace Zimbrel.Game.Scenes;

/// <summary>The settings screen and the terms screen behind it.</summary>
public static class SettingsScenes
{
    public const string SettingsName = "SettingsScene";
    public const string PrivacyName = "PrivacyScene";

    /// <summary>
    /// Serves as the gap between rows, between the two columns and between the items of the page
    /// itself, so all of them change together.
    /// </summary>
    private const float Spacing = 6;
    private const float RowHeight = 44;
    private const float SliderRowHeight = 52;
    /// <summary>
    /// The strip at a row's left that is kept for the icon. Sliders and buttons begin their text
    /// here and place the icon at half of it, 22.
    /// </summary>
    private const float TextStart = 44;

    /// <summary>The widest that a row gets, whatever room the list has.</summary>
    private const float RowWidth = 400;

    /// <summary>
    /// The page is made before the screen is attached, and the order of the slider array matters,
    /// since the screen's three slider properties are read back from it by index.
    /// </summary>
    public static void BuildSettings()
    {
        var (page, screen) = (new MenuPage("CanvasSettings", titleHeight: 56, Spacing), new CanvasSettings());
        var frame = page.Frame(screen.ShowMainMenu);
        // The subtitle goes into the masthead beside the title that Frame has already added there,
        // so this has to follow the call to Frame.
        screen.Subtitle = page.Masthead.Child("Subtitle").Prose(11.5f).Require<Label>();
        var columns = AddColumns(page);
        frame.Columns = columns;
        // Sliders go into the first column and everything else into the second. The frame keeps
        // the columns as well.
        var (sounds, switches) = (columns.First.Object, columns.Second.Object);
        frame.Sliders = [AddSlider(sounds, "Music", "Music"), AddSlider(sounds, "Sounds", "Speaker"), AddSlider(sounds, "Sensitivity", "Mouse")];
        (screen.MusicVolume, screen.SoundEffectsVolume, screen.TouchScreenSensitivity) = (frame.Sliders[0], frame.Sliders[1], frame.Sliders[2]);
        screen.AntialiasingCheckbox = AddToggle(switches, "Graphics", "Sparkle");
        screen.HapticsCheckbox = AddToggle(switches, "Haptics", "Vibration");
        // The row is named HardMode while the screen property is LoopDifficultyHardCheckbox. Both
        // stand for this one switch.
        screen.LoopDifficultyHardCheckbox = AddToggle(switches, "HardMode", "Flip");
        frame.CheckBoxes = [screen.AntialiasingCheckbox.Object, screen.HapticsCheckbox.Object, screen.LoopDifficultyHardCheckbox.Object];
        screen.PrivacyButton = AddButton(switches, "PrivacyButton", "Shield", screen.ShowPrivacy);
        frame.Buttons = [screen.PrivacyButton];

        var credits = Row(switches, "Credits", 40).Shape("Panel", Palette.Slate).Column(1, new Padding(8, 8, 0, 0));
        (screen.Footer1, screen.Footer2) = (Footer("Footer1"), Footer("Footer2"));
        // Attached only once the controls are assigned, so that nothing the screen does on being
        // added can meet one that is still unset.
        page.Root.Add(screen);

        Label Footer(string name) => credits.Child(name).Prose(10.5f).Require<Label>();
    }

    /// <summary>
    /// Follows the same order as BuildSettings but puts its rows straight into the page's content,
    /// without columns. Its back button leads to the settings, not to the main menu.
    /// </summary>
    public static void BuildPrivacy()
    {
        var (page, screen) = (new MenuPage("CanvasPrivacy", titleHeight: 41, Spacing), new CanvasPrivacy());
        var frame = page.Frame(screen.ShowSettings);
        var summary = Row(page.Content, "Summary", 140).Shape("Panel", Palette.Slate);
        summary.Child("Icon").At((0.5f, 1), 42, 42, y: -36).Icon("Shield", Palette.Mint);
        summary.Child("Text").Inset(20, 20, 62, 12).Prose(13.5f, ScreenManager.LocalizedUITable["PrivacySummary"], Color.White);
        screen.TermsButton = AddButton(page.Content, "TermsButton", "Page", screen.ShowTerms);
        screen.PrivacyButton = AddButton(page.Content, "PrivacyButton", "Lock", screen.ShowPrivacy);
        frame.Buttons = [screen.TermsButton, screen.PrivacyButton];
        page.Root.Add(screen);
    }

    /// <summary>
    /// Gives a list entry its fixed height and its width limit. The card, the controls and the
    /// credits all start here, so a change reaches every one of them.
    /// </summary>
    private static SceneObject Row(SceneObject list, string name, float height) =>
        list.Child(name).With(new LayoutElement { MaxWidth = RowWidth }).Tall(height);

    /// <summary>
    /// The outer stack holds the two columns, and TwoColumns receives both of them with the width
    /// of one. That width equals the limit on a row, so a column is never planned wider than its
    /// rows may grow.
    /// </summary>
    private static TwoColumns AddColumns(MenuPage page)
    {
        var columns = page.Content.Child("Columns").With(new StackLayout { Spacing = Spacing, Stretches = true }).With(new LayoutElement());
        return columns.Add(new TwoColumns
        {
            First = Column("SoundColumn"),
            Second = Column("SwitchColumn"),
            ColumnWidth = RowWidth,
        });

        StackLayout Column(string name) => columns.Child(name).Column(Spacing).With(new LayoutElement { MaxWidth = RowWidth }).Require<StackLayout>();
    }

    /// <summary>
    /// Builds a panel with icon and text above a track. The fill and the handle have separate areas
    /// over the same track, because the handle needs a shorter run than the fill.
    /// </summary>
    private static SliderInScrollRect AddSlider(SceneObject list, string name, string icon)
    {
        const float TrackHeight = 7;
        var row = Row(list, name, SliderRowHeight).Shape("Panel", Palette.Slate).Solid().Sounding("Slider");
        row.Child("Icon").At((0, 0.5f), 22, 22, x: TextStart / 2).Icon(icon, Color.White);
        row.Child("Text").Inset(TextStart, 12).Along(Edge.Top, 20, inset: 6).Text(13, color: Color.White, alignment: Alignment.Left);
        var fill = Track("Fill Area", 0).Shape("Pill", Palette.Ink).Child("Fill").Shape("Pill");
        var handle = Track("Handle Area", 7).Child("Handle").At((0, 0.5f), 18, 18).Shape("Button");
        return row.Add(new SliderInScrollRect { Fill = fill.Widget(), Handle = handle.Widget(), Face = handle.Widget() });

        // The margin shortens an area at both ends. The fill spans from 44 at the left to 14 at
        // the right, the handle's area from 51 to 21, which stops the 18-wide handle from hanging
        // far over the ends.
        SceneObject Track(string part, float margin) => row.Child(part).Inset(TextStart + margin, 14 + margin).Along(Edge.Bottom, TrackHeight, inset: 12);
    }

    /// <summary>
    /// The off state is drawn by the track and its left knob. The on state is the checkmark, a
    /// second pill with a knob at the right that covers the first, so the Toggle needs only that
    /// one object for the switch.
    /// </summary>
    private static Toggle AddToggle(SceneObject list, string name, string icon)
    {
        var row = Row(list, name, RowHeight).Shape("Panel", Palette.Slate).Solid().Sounding("Toggle").Row(padding: new Padding(0, 12, 0, 0));
        row.Child("Emblem").Centred(RowHeight, RowHeight).With(new SquaredLayoutElement()).Child("Icon").Centred(22, 22).Icon(icon, Color.White);
        var text = row.Child("Text").Flexible().Column();
        text.Child("Title").Text(13, alignment: Alignment.Left);
        text.Child("Subtitle").Prose(10.5f, alignment: Alignment.Left);

        var track = row.Child("Background").Centred(RowHeight, RowHeight / 2).Shape("Pill", Palette.Ink).With(new ImageInMenuLayoutElement());
        track.Child("Knob").At((0, 0.5f), 16, 16, x: 11).Shape("Disc", Palette.Sky);
        // The checkmark is 0.4 larger than the track on each side to hide its rim. Its knob makes
        // up for that: 11.4 from the larger edge is 11 from the track's, mirroring the knob
        // beneath.
        var checkmark = track.Child("Checkmark").Inset(-0.4f).Shape("Pill");
        checkmark.Child("Knob").At((1, 0.5f), 17, 17, x: -11.4f).Shape("Button");
        return row.Add(new Toggle { Checkmark = checkmark, Face = track.Widget() });
    }

    /// <summary>
    /// The returned object is the whole clickable row, not its face, and it is what the frames and
    /// screens store as the button.
    /// </summary>
    private static SceneObject AddButton(SceneObject list, string name, string icon, Action clicked)
    {
        var button = Row(list, name, RowHeight).Clickable(clicked);
        // The tile reaches 2.5 beyond the row and the inlay sits 5.5 inside the tile, so the inlay
        // ends 3 within the row and a rim of 5.5 shows around it.
        var face = button.Child("Mask").Inset(-2.5f).Shape("Tile");
        face.Child("Fill").Inset(5.5f).Shape("Inlay");
        button.Child("Icon").At((0, 0.5f), 20, 20, x: TextStart / 2).Icon(icon);
        button.Child("Text").Inset(TextStart, 36).Child("Title").Text(13.5f, alignment: Alignment.Left);
        button.Child("Arrow").At((1, 0.5f), 15, 15, x: -22).Icon("Next");
        return button;
    }
}
