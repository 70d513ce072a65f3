using Zimbrel.Engine.Rendering;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Ui;

namespace Zimbrel.Game.Scenes;

/// <summary>What every menu scene is built on: a navigator, a background, and a scrolling column that begins with a title block.</summary>
internal sealed class MenuPage
{
    /// <summary>The background is all soft edges, so it can do with fewer pixels.</summary>
    private const float BackgroundReduction = 2;

    private const float CaptionHeight = 35;

    private readonly CollapsingTitle collapsing;

    /// <param name="titleHeight">Of all that will go into the masthead.</param>
    public MenuPage(string name, float titleHeight, float spacing = 0)
    {
        Navigator.Add();
        Root = Canvas.Create(name);
        var tutorial = TutorialOverlay.AddTo<Tutorial>(Root);
        Background = Root.Child("Background").With(new RawImage { Material = new Material("MenuBackground") }).Add<MenuBackground>();

        var view = Root.Child("Scroll View").Solid().With(new Mask());
        Content = view.Child("Content").Column(spacing, fitsHeight: true);
        Content.Widget().Pivot = new Vector2(0.5f, 1);
        Content.Along(Edge.Top, 0);
        TitleBlock = Content.Child("Title").Column().Require<StackLayout>();
        Masthead = TitleBlock.Object.Child("Top").Flexible().With(new WidgetGroup());

        var header = view.Child("Header").Solid().With(new WidgetGroup { Alpha = 0, CatchesPointer = false });
        header.Child("Sheet").Inset(-30, -30, top: -30).Shape("Card");
        Caption = header.Child("Caption").Inset(40, 40).Along(Edge.Bottom, CaptionHeight);
        List = view.Add(new ScrollView { Content = Content.Widget(), Scrollbar = AddScrollbar(view) });
        collapsing = view.Add(new CollapsingTitle
        {
            Tutorial = tutorial,
            List = List,
            Block = TitleBlock.Widget,
            Masthead = Masthead.Widget(),
            Header = header.Widget(),
            FullHeight = titleHeight,
        });
    }

    public SceneObject Root { get; }

    public MenuBackground Background { get; }

    public ScrollView List { get; }

    public SceneObject Content { get; }

    public StackLayout TitleBlock { get; }

    /// <summary>Holds the title and whatever goes with it.</summary>
    public SceneObject Masthead { get; }

    /// <summary>The middle of the header that stands in for a title scrolled away.</summary>
    public SceneObject Caption { get; }

    public Widget Scrollbar => List.Scrollbar!.Widget;

    private Material Sky => Background.Object.Require<RawImage>().Material!;

    public Label AddTitle()
    {
        var title = Masthead.Column().Child("Text").Tall(41).Headline(32, outline: 0.02f).Require<Label>();
        Caption.Text(16).Add(new TextEcho { Source = title });
        return title;
    }

    public Label AddHeading(string name) => Content.Child(name).Tall(28).Text(15).Require<Label>();

    public GridLayout AddGrid(string name) => Content.Child(name).Add<GridLayout>();

    public Widget AddBackButton(Action clicked) => collapsing.CornerButton = Root.RoundButton("BackButton", "Back", clicked, sound: "Back").Widget();

    /// <summary>The tutorial slips its band under whatever is named as the back button.</summary>
    public Widget AddSettingsButton(Action clicked) =>
        collapsing.CornerButton = Root.Child("BackButton").RoundButton("SettingsButton", "Settings", clicked).Widget();

    /// <summary>Fills in what the two grid screens share, and attaches the screen.</summary>
    public void Attach(GridScreen screen)
    {
        (screen.scrollRect, screen.Scrollbar, screen.TitlePadding, screen.BackgroundShader) = (List, Scrollbar, TitleBlock, Background);
        Background.Object.Add(new ScaledShaderForRawImage { material = Sky, ReductionRatio = BackgroundReduction });
        Root.Add(screen);
    }

    /// <summary>Makes the page a titled list of rows.</summary>
    public ScrollableCanvasWithTitle Frame(Action back)
    {
        Background.Object.Add(new ShaderUIBackground { ImageMaterial = Sky, resolution = 1 / BackgroundReduction });
        var column = Content.Require<StackLayout>();
        return Root.Add(new ScrollableCanvasWithTitle
        {
            ScrollView = List,
            Title = AddTitle(),
            TitlePadding = TitleBlock,
            Scrollbar = Scrollbar,
            BackgroundShader = Background,
            safeAreaPanel = column,
            backButton = AddBackButton(back),
        });
    }

    private static Scrollbar AddScrollbar(SceneObject view)
    {
        var bar = view.Child("Scrollbar").Along(Edge.Right, 8).Solid();
        var handle = bar.Child("Handle").Inset(2.5f, 2.5f).Shape("Pill", Palette.Ink.WithAlpha(0.4f));
        return bar.Add(new Scrollbar { Handle = handle.Widget() });
    }
}
