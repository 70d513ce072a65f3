/*
 * Checks layout, text fitting and pointer handling of widgets on a canvas that the constructor
 * makes for each test. Child builds the plain boxes that the tests nest and fill, and
 * ListWithButton builds the scrolling list that both pointer tests share. Sizes are given in
 * canvas units, whereas ScreenRect and the simulated pointer use screen pixels, so a canvas scale
 * lies between the two. Changes to layout are read after a Game.Step where they need a frame to
 * take effect.
 */
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Tests.Engine.Widgets;

public sealed class WidgetTests : GameTest
{
    private readonly SceneObject canvas;

    public WidgetTests() => canvas = Canvas.Create("Canvas");

    [Fact]
    public void RectanglesFollowAnchorsTransformsAndTheScreen()
    {
        var corner = Child(canvas, 0, 0);
        corner.SetInsetAndSize(Edge.Right, 10, 40);
        corner.SetInsetAndSize(Edge.Top, 20, 60);
        // The canvas scale is 1.5 here: 40 by 60 units become 60 by 90 pixels, with 15 pixels left
        // on the right and 30 at the top. Y counts from the bottom.
        Assert.Equal(new Rect(465, 780, 60, 90), corner.ScreenRect);

        corner.Transform.LocalScale = new Vector3(0.5f);
        Game.Screen.Resize(1440, 720);
        Game.Step();
        // The scale is now 2, so the full box would be 80 by 120 pixels from (1340, 560). Halving
        // it about its centre (1380, 620) gives 40 by 60 from (1360, 590).
        Assert.Equal(new Rect(1360, 590, 40, 60), corner.ScreenRect);
    }

    [Fact]
    public void AColumnWrapsItsTextAndItsGridToItsWidth()
    {
        var column = Child(canvas, 100, 0);
        column.Object.Add(new StackLayout { IsVertical = true, Stretches = true, FitsHeight = true, Spacing = 5, Padding = new Padding(10) });
        Child(column.Object, 0, 0).Object.Add(new Label { Text = "<u>several short</u> words", FontSize = 16 });
        var grid = Child(column.Object, 0, 0).Object.Add(new GridLayout { CellSize = new Vector2(38, 30), Spacing = new Vector2(4) });
        for (var i = 0; i < 4; i++)
            Child(grid.Object, 0, 0).Object.SetActive(i > 0);

        Game.Step();

        // Padding leaves 80 of the 100 units. The text takes three lines of 20, and two cells fit
        // side by side as 38 + 4 + 38 = 80, so three active cells need two rows: 30 + 4 + 30 = 64.
        // The total is 149.
        Assert.Equal(10 + 3 * 20 + 5 + 64 + 10, column.Height, 0.01f);
    }

    [Fact]
    public void TextShrinksUntilItFits()
    {
        var label = Child(canvas, 90, 30).Object.Add(new Label { Text = "A rather long title for so small a box", FontSize = 30, MinFontSize = 5 });

        // The lower bounds catch a text that shrinks further than it must; the extra 0.1 above
        // allows for rounding.
        Assert.InRange(label.TextSize.X, 60, 90.1f);
        Assert.InRange(label.TextSize.Y, 20, 30.1f);
        Assert.Contains((byte)255, label.ToPicture(90, 30).Pixels);
    }

    [Fact]
    public void CaptionsInARowShareTheSizeAtWhichAllOfThemFit()
    {
        var row = Child(canvas, 300, 30);
        row.Object.Add(new EvenTextSizes { LabelPath = "Caption" });
        var captions = new[] { "Go", "A rather long caption" }.Select((text, i) =>
        {
            var cell = Child(row.Object, 150, 30);
            cell.AnchoredPosition = new Vector2(150 * i, 0);
            // Anchors from zero to one stretch the caption over its cell, so it follows when the
            // cell is widened below.
            return new SceneObject("Caption", cell.Object).Add(new Widget { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One })
                .Object.Add(new Label { Text = text, FontSize = 20, MinFontSize = 5 });
        }).ToList();

        Game.Step();
        // The long caption has to shrink and the short one takes over its size, although it would
        // fit at 20.
        Assert.Equal(captions[1].FontSize, captions[0].FontSize);
        Assert.InRange(captions[1].FontSize, 5, 19);
        Assert.InRange(captions[1].TextSize.X, 1, 150.1f);
        Assert.InRange(captions[1].TextSize.Y, 1, 30.1f);

        row.SizeDelta = new Vector2(1000, 30);
        foreach (var cell in row.Object.Children)
            cell.Require<Widget>().SizeDelta = new Vector2(500, 30);
        Game.Step();
        // With room for both, the sizes must grow back to the 20 they were given, not stay at the
        // shrunken value.
        Assert.Equal((20f, 20f), (captions[0].FontSize, captions[1].FontSize));
    }

    [Fact]
    public void AButtonInAListClicksUnlessThePressScrollsLeavesOrIsBlocked()
    {
        var (list, button) = ListWithButton();
        var clicks = 0;
        button.Clicked += () => clicks++;
        var at = button.Widget.ScreenRect.Center;

        Game.Click(at);
        // A finger needs a frame between touch and lift for the press to be seen; this is the
        // second click.
        Game.Input.Touch(3, at);
        Game.Step();
        Assert.True(App.Widgets.IsPointerOverWidget(3));
        Game.Input.Lift(3);
        Game.Step();
        Assert.Equal(2, clicks);

        canvas.Add(new WidgetGroup { CatchesPointer = false });
        Game.Click(at);
        Assert.False(App.Widgets.IsPointerOverWidget());
        canvas.Require<WidgetGroup>().CatchesPointer = true;

        Game.Drag(at, at + new Vector2(0, 90));
        var letGoAt = list.Position;
        Game.Run(0.5f);
        // Still two: neither the click under the blocking group nor the press that became a drag
        // has counted. The list meanwhile coasts on by more than 30 units after release.
        Assert.Equal(2, clicks);
        Assert.True(list.Position > letGoAt + 30);
    }

    [Fact]
    public void AListSpringsBackFromItsEndsAndFollowsTheWheel()
    {
        var (list, button) = ListWithButton();
        var at = button.Widget.ScreenRect.Center;

        Game.Drag(at, at - new Vector2(0, 120));
        // Dragging down at the top pulls the list past its start, which shows as a negative
        // position until it springs back.
        Assert.True(list.Position < 0);
        Game.Run(2);
        Assert.Equal(0, list.Position);

        Game.Input.Scroll(-100);
        Game.Run(2);
        Assert.Equal(list.MaxPosition, list.Position, 0.01f);
        // The button's centre lies 125 units below the content's top, so at the far end it has
        // left the view and can no longer be hit.
        Assert.Null(App.Widgets.WidgetAt(button.Widget.ScreenRect.Center));
    }

    private static Widget Child(SceneObject parent, float width, float height) =>
        new SceneObject("Child", parent).Add(new Widget { SizeDelta = new Vector2(width, height) });

    /// <summary>
    /// The view catches the pointer through its Graphic and the button through its Image. The
    /// content hangs from its top edge and is 600 high in a view of 300, so there is something to
    /// scroll, and the button starts inside the visible part.
    /// </summary>
    private (ScrollView, Button) ListWithButton()
    {
        var view = Child(canvas, 200, 300).Object;
        view.Add<Mask>();
        view.Add(new Graphic { CatchesPointer = true });
        var content = Child(view, 200, 0);
        content.Pivot = new Vector2(0.5f, 1);
        content.SetInsetAndSize(Edge.Top, 0, 600);
        var button = Child(content.Object, 100, 0);
        button.SetInsetAndSize(Edge.Top, 100, 50);
        button.Object.Add(new Image { CatchesPointer = true });
        return (view.Add(new ScrollView { Content = content }), button.Object.Add<Button>());
    }
}
