/*
 * Works out where the bars, corner buttons and error message go, from the screen size and its safe
 * area. Each bar gets a visible and a hidden padding, and the back button two positions, between
 * which the tweens then move. LayOut runs the same steps as a screen change, for when the content
 * has changed but the screen has not. The bars are first laid out in view, because their content
 * is measured there, and put outside again while panelsHidden holds.
 */
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

// The bars fill the canvas, and their paddings hold their content in view or just outside it.
public sealed partial class CanvasGame
{
    private const int Margin = 10;
    private const int ButtonRowWidth = 200;

    /// <summary>
    /// The two ends of each slide. They are worked out afresh at every layout, so a tween must be
    /// started after LayOut to get current values.
    /// </summary>
    private Padding topPadding_visible;
    private Padding topPadding_hidden;
    private Padding bottomPadding_visible;
    private Padding bottomPadding_hidden;
    private Vector2 back_visible;
    private Vector2 back_hidden;

    /// <summary>The margins, in pixels, that a falling model keeps clear of at the sides and at the top and bottom.</summary>
    public static Vector2 s_collisionAreaBorders { get; set; }

    // A message would cut the stars or the score in half, so they make way for it.
    protected override void OnLateFrame() => topPanel.Transform.LocalPosition = new Vector3(0, -tutorial.BandDepth, 0);

    private static void SizeText(SceneObject text, float width, float height, Padding margins)
    {
        var element = text.Require<LayoutElement>();
        (element.PreferredWidth, element.PreferredHeight, text.Require<Label>().Margins) = (width, height, margins);
    }

    private void LayOut() => ScreenDimensionsChanged(App.Screen.Width, App.Screen.Height, App.Screen.SafeArea);

    private void ScreenDimensionsChanged(float width, float height, Rect safeArea)
    {
        var frame = SafeFrame.Of(Object, safeArea);
        LayOutTopBar(frame);
        LayOutBottomBar(frame);
        LayOutCorners();

        // The hidden bottom is minus the content's height, so the difference is the height of the
        // buttons' upper edge. With a visible bottom of 10 and content 60 high it is 10 - (-60) =
        // 70.
        var buttonsTop = bottomPadding_visible.Bottom - bottomPadding_hidden.Bottom;
        // Falling models keep clear of whichever is larger, the safe area's top or the band of
        // buttons. The value is turned from canvas units into pixels.
        s_collisionAreaBorders = ScreenManager.CanvasPointToScreen(Object.Require<Canvas>(), new Vector2(frame.Side, MathF.Max(frame.Top, buttonsTop)));
        errorMessage.Require<Label>().Margins = new Padding(frame.Side + Margin, frame.Side + Margin, frame.Top + Margin, buttonsTop + Margin);
        if (panelsHidden)
            (topPanel.Padding, bottomPanel.Padding) = (topPadding_hidden, bottomPadding_hidden);
        // The back button does the opposite of the bars: it is in view while they are hidden and
        // gone once they are shown.
        MoveBack(panelsHidden ? back_visible : back_hidden);
        StartRoutine(PlaceTutorialOnceSettled());
    }

    private void LayOutTopBar(SafeFrame frame)
    {
        // A phone fits three and a half stars across the free width and a tablet five. With a
        // width of 400 and sides of 20 that is 360 / 3.5, about 103, or 72 on a tablet.
        var starWidth = (frame.Width - 2 * frame.Side) / (ScreenManager.IsRunningOnTablet() ? 5 : 3.5f);
        var starHeight = (frame.Height - frame.Top - frame.Bottom) / 5;
        var (scoreHeight, bestHeight) = (0.6f * starHeight, 0.4f * starHeight);
        // The smaller measure wins, so that the stars fit both across and down.
        threeStars.maximumSize = MathF.Min(starWidth, starHeight);
        SizeText(score, starWidth, scoreHeight, new Padding(0, 0, -0.2f * scoreHeight, -0.2f * scoreHeight));
        SizeText(bestscore, starWidth, bestHeight, new Padding(0, 0, 0.1f * bestHeight, 0));

        var side = Math.Max(frame.Side, Margin);
        topPanel.Padding = topPadding_visible = new Padding(side, side, Math.Max(frame.Top, Margin), 0);
        topPanel.Widget.LayOut();
        // Preferred heights are rounded up one by one, so that the sum is never short and no
        // sliver of the bar shows. Elements without a preferred height count as 0.
        var content = topPanel.Object.GetAllInSubtree<LayoutElement>().Sum(element => MathF.Ceiling(element.PreferredHeight ?? 0));
        topPadding_hidden = topPadding_visible with { Top = -content };
    }

    private void LayOutBottomBar(SafeFrame frame)
    {
        // The bar is a square of the canvas's shorter side, so that its buttons keep to their band whatever the canvas's height.
        var shorter = (int)MathF.Min(frame.Width, frame.Height);
        (bottomPanel.Widget.SizeDelta, bottomPanel.Widget.AnchoredPosition) = (new Vector2(shorter), new Vector2(0, shorter / 2f));
        // Centres a row of 200: on a side of 400 each padding is 100. On a narrow canvas the safe
        // side plus the margin takes over.
        var side = Math.Max((shorter - ButtonRowWidth) / 2, frame.Side + Margin);
        // The gap is 10, or a twentieth of the height on canvases lower than 200, and never less
        // than the safe area's bottom. Loop play adds another 10.
        var bottom = Math.Max((int)MathF.Min(Margin, frame.Height / 20), frame.Bottom) + (InLoop ? Margin : 0);
        bottomPanel.Padding = bottomPadding_visible = new Padding(side, side, 0, bottom);
        bottomPanel.Widget.LayOut();
        // The tallest active slot decides, and inactive ones count as 0. Slots must therefore be
        // switched on or off before LayOut is called.
        var content = bottomPanel.Object.Children.Max(slot => slot.ActiveSelf ? slot.Widget().Height : 0);
        bottomPadding_hidden = bottomPadding_visible with { Bottom = -MathF.Ceiling(content) };
    }

    private void LayOutCorners()
    {
        ScreenManager.PositionTopButton(topRight.Widget(), onLeft: false);
        // The back button's visible position is read back after it has been placed, so this method
        // must run before MoveBack uses it.
        ScreenManager.PositionTopButton(topLeft.Widget(), onLeft: true);
        ScreenManager.PositionTopWidget(TimeText.Widget());
        ScreenManager.PositionTopButton(backButton, onLeft: true);
        (back_visible, back_hidden) = (backButton.AnchoredPosition, backButton.Size * new Vector2(-0.5f, 0.5f));
    }

    private IEnumerable<Wait> PlaceTutorialOnceSettled()
    {
        // Two frames pass before the text is placed, so that it is fitted to the new layout and
        // not to the old one.
        yield return Wait.Frame;
        yield return Wait.Frame;
        tutorial.RefreshTutorialPosition(changeText: true);
    }
}
