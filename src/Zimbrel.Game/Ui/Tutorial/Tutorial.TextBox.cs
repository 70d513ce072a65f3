/*
 * Places the text box and the band behind it, and slides and fades them in and out.
 * CreateTutorialTextIfNeeded has to run before ShowTutorialText, which fills the box, fits the
 * band to the words and starts the entrance. PositionTutorialText works out the two ends of the
 * slide, and the show and hide methods move between them. The tweens report back through MoveTuto,
 * FadeBackgroundUpdate and ShowTutoDone.
 */
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Tween;

namespace Zimbrel.Game.Ui;

public partial class Tutorial
{
    private const string SlideTween = "ShowHideTuto";
    private const string BandTween = "TutorialBackground";
    private const int EdgeMargin = 3;
    private const int CornerButtonRoom = 30;
    private const int TabletDrop = 10;
    private const int TallestText = 80;
    private const int BandOverhang = 13;

    /// <summary>Whether the text keeps clear of the corner buttons.</summary>
    public bool horizontalBordersForText = true;

    private Label? tutorialText;
    private SceneObject? tutorialBackground;
    private Vector2 tuto_visible;
    private Vector2 tuto_hidden;
    /// <summary>
    /// The gap above the box. The hidden position and the band's depth include it, so
    /// PositionTutorialText sets it before either is worked out.
    /// </summary>
    private int tutoOffset;

    /// <summary>From the end of a show to the start of a hide.</summary>
    private bool tutoDisplayed;

    /// <summary>The largest size of a message's letters.</summary>
    public static float MessageFontSize => ScreenManager.IsRunningOnTablet() ? 17 : 12;

    /// <summary>How far down the band reaches, in canvas units. It shrinks to nothing as the band fades.</summary>
    public float BandDepth => tutorialBackground is { } band ? band.Widget().Height * Scalar.SmoothStep(0, 1, band.Require<WidgetGroup>().Alpha) : 0;

    /// <summary>
    /// Can be called again whenever the frame or the borders change; without a box it does nothing.
    /// With no side inset, a frame 360 wide and borders on, the inset is 3 + 30 = 33 and the box is
    /// 360 - 66 = 294 wide.
    /// </summary>
    public void PositionTutorialText()
    {
        if (tutorialText?.Widget is not { } box)
            return;

        var frame = SafeFrame.Of(Object, App.Screen.SafeArea);
        var inset = frame.Side + EdgeMargin + (horizontalBordersForText ? CornerButtonRoom : 0);
        tutoOffset = Math.Max(EdgeMargin, frame.Top) + (ScreenManager.IsRunningOnTablet() ? TabletDrop : 0);
        box.SetInsetAndSize(Edge.Left, inset, (int)(frame.Width - 2 * inset));
        box.SetInsetAndSize(Edge.Top, tutoOffset, (int)MathF.Min(TallestText, frame.Height / 2));
        tutorialBackground?.Along(Edge.Left, frame.Width);
        RefreshBackgroundTutorial();

        tuto_visible = box.AnchoredPosition;
        // Far enough up to clear the top edge: a box 80 high with an offset of 3 hides 83 units
        // above its visible place.
        tuto_hidden = tuto_visible + new Vector2(0, box.Height + tutoOffset);
        MoveTuto(tutoDisplayed ? tuto_visible : tuto_hidden);
    }

    public void ShowTutoAnimate(float duration)
    {
        if (tutorialText is null)
            return;

        // A hide still under way would go on moving the text and fading the band, even after the
        // immediate show below.
        StopTweens();
        tutoDisplayWillChanged(true);
        if (duration > 0)
        {
            Slide(tutorialText, tuto_visible, duration, "easeOutBack", nameof(ShowTutoDone));
            FadeBackground(duration, 1);
        }
        else
        {
            FadeBackgroundUpdate(1);
            ShowTutoDone();
        }
    }

    public void HideTutoAnimate(float duration)
    {
        if (tutorialText is null)
            return;

        tutoDisplayWillChanged(false);
        tutoDisplayed = false;
        // Slide starts from wherever the text is now, so a hide that interrupts a show doesn't
        // jump.
        Slide(tutorialText, tuto_hidden, duration, "easeInBack");
        FadeBackground(duration, 0);
    }

    public void FadeBackground(float duration, float valueTo)
    {
        if (tutorialBackground is { } band)
            ValueTween.Start(band, BandTween, band.Require<WidgetGroup>().Alpha, valueTo, duration, "linear", this, nameof(FadeBackgroundUpdate));
    }

    public void MoveTuto(Vector2 position) => tutorialText?.Widget.AnchoredPosition = position;

    public void ShowTutoDone()
    {
        tutoDisplayed = true;

        // The window may have been resized while the text was on its way.
        MoveTuto(tuto_visible);
    }

    public void FadeBackgroundUpdate(float value) => tutorialBackground?.Require<WidgetGroup>().Alpha = value;

    /// <summary>
    /// The tween gets its callbacks by name, so MoveTuto has to go on taking the Vector2 being
    /// tweened.
    /// </summary>
    private void Slide(Label text, Vector2 to, float duration, string ease, string? complete = null) =>
        ValueTween.Start(text.Object, SlideTween, text.Widget.AnchoredPosition, to, duration, ease, this, nameof(MoveTuto), complete);

    private void StopTweens()
    {
        if (tutorialText is not null)
            TazmoTween.StopByName(tutorialText.Object, SlideTween);
        if (tutorialBackground is not null)
            TazmoTween.StopByName(tutorialBackground, BandTween);
    }

    private void CreateTutorialTextIfNeeded()
    {
        if (tutorialText is not null)
            return;

        // The band is optional, hence the null checks around it; the text is required.
        tutorialBackground = TutorialBackground?.Copy(Object);
        FadeBackgroundUpdate(0);
        if (Object.Find("BackButton") is { } backButton)
            tutorialBackground?.SiblingIndex = backButton.SiblingIndex;
        tutorialText = TutorialText.Copy(Object).Require<Label>();
        // With tutoDisplayed still false, this parks the new box at its hidden position, ready to
        // slide in.
        PositionTutorialText();
    }

    private void ShowTutorialText(TutorialPart t, float duration)
    {
        tutorialText!.FontSize = MessageFontSize;
        ComposeText(t);
        // The time counts from here, so it includes the entrance. When it runs out, the text is
        // hidden only if this part is still the current one.
        if (HiddenAfter(t) is { } seconds)
            StartRoutine(HideTutorialAfterDelay(seconds, t));
        // Has to follow ComposeText, as the band is measured from the new text.
        RefreshBackgroundTutorial();
        ShowTutoAnimate(duration);
    }

    /// <summary>
    /// Text 40 high with an offset of 3 gives a band of 40 + 3 + 13 = 56.
    /// </summary>
    private void RefreshBackgroundTutorial() => tutorialBackground?.Along(Edge.Top, tutorialText!.TextSize.Y + tutoOffset + BandOverhang);
}
