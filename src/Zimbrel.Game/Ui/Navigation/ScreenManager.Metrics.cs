/*
 * Converts between screen pixels and canvas units, places widgets in the top bar, tells tablets
 * from phones and reports changes of the screen. OnLateFrame compares the screen with the stored
 * dimensions, and on a change stores the new ones before it raises the event, which passes the
 * stored values to the listeners.
 */
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

public sealed partial class ScreenManager
{
    private const float TopButtonSize = 28;
    private const int TopButtonMargin = 3;
    private const float TabletInches = 6.5f;
    private const float TabletAspect = 2;

    private float previousWidth;
    private float previousHeight;
    private Rect previousSafeArea;

    /// <summary>All in screen pixels.</summary>
    public delegate void ScreenDimensionsChanged(float width, float height, Rect safeArea);

    /// <summary>Not raised as a scene opens: each listener makes its first layout itself.</summary>
    public static event ScreenDimensionsChanged? OnScreenDimensionsChanged;

    /// <summary>
    /// Canvas units per pixel on each axis: a canvas of 540 by 960 on a screen of 1080 by 1920
    /// gives 0.5 and 0.5, so pixel (200, 100) is canvas point (100, 50).
    /// </summary>
    public static Vector2 ScreenToCanvasRatio(Canvas canvas) => canvas.Widget.Size / new Vector2(App.Screen.Width, App.Screen.Height);

    public static Rect ScreenRectToCanvasRect(Canvas canvas, Rect rect) =>
        Rect.FromMinMax(rect.Min * ScreenToCanvasRatio(canvas), rect.Max * ScreenToCanvasRatio(canvas));

    public static Vector2 CanvasPointToScreen(Canvas canvas, Vector2 point) => point / ScreenToCanvasRatio(canvas);

    public static void PositionTopButton(Widget backButton, bool onLeft) =>
        backButton.SetInsetAndSize(onLeft ? Edge.Left : Edge.Right, PlaceInTopBar(backButton).Side + TopButtonMargin, TopButtonSize);

    public static void PositionTopWidget(Widget widget) => widget.SetInsetAndSize(Edge.Left, 0, PlaceInTopBar(widget).Width);

    public static Rect GetScreenCoordinatesOfCorners(Widget uiElement) => uiElement.ScreenRect;

    /// <summary>The element's pixels, counted from the top of the screen.</summary>
    public static Rect GetiPhoneRect(Widget uiElement) => uiElement.ScreenRect with { Y = App.Screen.Height - uiElement.ScreenRect.YMax };

    public static bool IsTabletOrMobile()
    {
        var size = new Vector2(App.Screen.Width, App.Screen.Height);
        // The diagonal in pixels over the density gives inches. 2048 by 1536 at 264 is 9.7 inches
        // with an aspect of 1.33, a tablet. 2400 by 1080 at 400 is just over 6.5 inches, but its
        // aspect of 2.22 rules it out.
        return size.Length() / App.Screen.Density > TabletInches && MathF.Max(size.X, size.Y) / MathF.Min(size.X, size.Y) < TabletAspect;
    }

    /// <summary>
    /// A desktop monitor can pass the size test too, so the device must also be handheld.
    /// </summary>
    public static bool IsRunningOnTablet() => App.Screen.IsHandheld && IsTabletOrMobile();

    public static bool IsSmallScreen() => !IsTabletOrMobile();

    public void TriggerOnScreenDimensionsChanged() => OnScreenDimensionsChanged?.Invoke(previousWidth, previousHeight, previousSafeArea);

    protected override void OnLateFrame()
    {
        if (previousWidth == App.Screen.Width && previousHeight == App.Screen.Height && previousSafeArea == App.Screen.SafeArea)
            return;

        StoreDimensions();
        TriggerOnScreenDimensionsChanged();
        if (tutorialLoadingMessageDisplayed)
            loadingTutorial.PositionTutorialText();
    }

    private static SafeFrame PlaceInTopBar(Widget widget)
    {
        var frame = SafeFrame.Of(widget.Object, App.Screen.SafeArea);
        // Clears the unsafe strip at the top, yet stays at least the margin from the edge where
        // there is no such strip.
        widget.SetInsetAndSize(Edge.Top, Math.Max(TopButtonMargin, frame.Top), TopButtonSize);
        return frame;
    }

    private void StoreDimensions() => (previousWidth, previousHeight, previousSafeArea) = (App.Screen.Width, App.Screen.Height, App.Screen.SafeArea);
}
