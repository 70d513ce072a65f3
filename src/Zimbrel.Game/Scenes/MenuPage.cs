using Zimbrel.Engine.Rendering;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Ui;

namespace Zimbrel.Game.Scenes;

/// <summary>What every menu scene is built on: a navigator, a background, and a scrolling column that begins with a title block.</summary>
internal sealed class MenuPage
{
    /// <summary>The background is all soft edges, so it can do with fewer pixels.</summary>
    private const float BackgroundReduction = 2;

    public MenuPage(string name, float spacing = 0)
    {
        Navigator.Add();
        Root = Canvas.Create(name);
        TutorialOverlay.AddTo<Tutorial>(Root);

        var material = new Material("MenuBackground");
        Background = Root.Child("Background").With(new RawImage { Material = material })
            .With(new ScaledShaderForRawImage { material = material, ReductionRatio = BackgroundReduction }).Add<MenuBackground>();

        var view = Root.Child("Scroll View").Solid().With(new Mask());
        Content = view.Child("Content").Column(spacing, fitsHeight: true);
        Content.Widget().Pivot = new Vector2(0.5f, 1);
        Content.Along(Edge.Top, 0);
        TitleBlock = Content.Child("Title").Column().Require<StackLayout>();
        List = view.Add(new ScrollView { Content = Content.Widget(), Scrollbar = AddScrollbar(view) });
    }

    public SceneObject Root { get; }

    public MenuBackground Background { get; }

    public ScrollView List { get; }

    public SceneObject Content { get; }

    public StackLayout TitleBlock { get; }

    public Widget Scrollbar => List.Scrollbar!.Widget;

    public Label AddTitle() => TitleBlock.Object.Child("Text").Tall(41).Headline(32, outline: 0.02f).Require<Label>();

    public Label AddHeading(string name) => Content.Child(name).Tall(28).Text(15).Require<Label>();

    public GridLayout AddGrid(string name) => Content.Child(name).Add<GridLayout>();

    public Widget AddBackButton(Action clicked) => Root.RoundButton("BackButton", "Back", clicked, sound: "Back").Widget();

    /// <summary>Fills in what the two grid screens share, and attaches the screen.</summary>
    public void Attach(GridScreen screen)
    {
        (screen.scrollRect, screen.Scrollbar, screen.TitlePadding, screen.BackgroundShader) = (List, Scrollbar, TitleBlock, Background);
        Root.Add(screen);
    }

    /// <summary>Makes the page a titled list of rows.</summary>
    public ScrollableCanvasWithTitle Frame(Action back)
    {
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
