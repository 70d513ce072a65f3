/*
 * Fades the corner buttons, timer and top bar, and slides the bars and the back button. The
 * Animate and Fade methods start a ValueTween on a scene object and give it the name of one of the
 * update methods below, which sets the value. Those methods are found by name, so the types they
 * take must match the values tweened. Bars and back button move between the ends that LayOut has
 * stored, so LayOut must have run first.
 */
namespace Zimbrel.Game.Ui;

public sealed partial class CanvasGame
{
    /// <summary>The help and settings buttons stay this faint, so as not to draw the eye from the puzzle.</summary>
    private const float RestingAlpha = 0.4f;

    /// <summary>For what lies under the tutorial's text.</summary>
    private const float BehindTextAlpha = 0.3f;

    private const float FirstDimSeconds = 3;
    private const float FlashSeconds = 0.4f;
    private const float CornerSeconds = 0.7f;
    private const float TimerFadeSeconds = 0.3f;
    private const float BarSeconds = 1;

    public void FadeTopLeft(float duration, float valueFrom, float valueTo) => Fade(topLeft, "TopLeft", duration, valueFrom, valueTo, nameof(FadeTopLeftUpdate));

    public void FadeTopRight(float duration, float valueFrom, float valueTo) => Fade(topRight, "TopRight", duration, valueFrom, valueTo, nameof(FadeTopRightUpdate));

    public void FadeGameModes(float duration, float valueFrom, float valueTo) =>
        Fade(gameModes, "GameModes", duration, valueFrom, valueTo, nameof(FadeGameModesUpdate));

    /// <summary>
    /// Starts from full strength whatever the present alpha is, and so suits a timer that is fully
    /// shown. FadeInTimeAnimate starts from the alpha used behind text.
    /// </summary>
    public void FadeTimeAnimate(float duration, float to) => Fade(Object, "FadeTime", duration, 1, to, nameof(FadeTimeStep));

    public void FadeInTimeAnimate(float duration) => Fade(Object, "FadeTime", duration, BehindTextAlpha, 1, nameof(FadeTimeStep));

    /// <summary>
    /// Shares its tween name with FadeInTopAnimate, as the two work on the same alpha in opposite
    /// directions.
    /// </summary>
    public void FadeTopAnimate(float duration) => Fade(Object, "FadeTop", duration, 1, BehindTextAlpha, nameof(FadeTopStep));

    public void FadeInTopAnimate(float duration) => Fade(Object, "FadeTop", duration, BehindTextAlpha, 1, nameof(FadeTopStep));

    /// <summary>
    /// Leaves with the mirrored curve: easeInBack draws back before it goes, while the default
    /// easeOutBack overshoots on arrival.
    /// </summary>
    public void MoveBackOutAnimate(float duration) => Move(backButton.Object, duration, back_visible, back_hidden, nameof(MoveBack), "easeInBack");

    public void MoveBackInAnimate(float duration) => Move(backButton.Object, duration, back_hidden, back_visible, nameof(MoveBack));

    public void MoveTopAnimate(float duration) => Move(topPanel.Object, duration, topPadding_hidden.Top, topPadding_visible.Top, nameof(MoveTop));

    public void MoveBottomAnimate(float duration) =>
        Move(bottomPanel.Object, duration, bottomPadding_hidden.Bottom, bottomPadding_visible.Bottom, nameof(MoveBottom));

    /// <summary>
    /// Also called directly, where the alpha has to be set at once and not over time.
    /// </summary>
    public void FadeTopLeftUpdate(float value) => GroupOf(topLeft).Alpha = value;

    public void FadeTopRightUpdate(float value) => GroupOf(topRight).Alpha = value;

    public void FadeGameModesUpdate(float value) => GroupOf(gameModes).Alpha = value;

    public void FadeTimeStep(float alpha) => GroupOf(TimeText).Alpha = alpha;

    public void FadeTopStep(float alpha) => GroupOf(topPanel.Object).Alpha = alpha;

    public void MoveBack(Vector2 position) => backButton.AnchoredPosition = position;

    /// <summary>
    /// Takes an int because the padding ends are whole numbers. Only the top changes, so a layout
    /// during the slide can still set the sides.
    /// </summary>
    public void MoveTop(int position) => topPanel.Padding = topPanel.Padding with { Top = position };

    public void MoveBottom(int position) => bottomPanel.Padding = bottomPanel.Padding with { Bottom = position };

    /// <summary>
    /// Fades are linear and carry a name for their tween, while moves pass null for it.
    /// </summary>
    private void Fade(SceneObject runsOn, string name, float duration, float from, float to, string update) =>
        ValueTween.Start(runsOn, name, from, to, duration, "linear", this, update);

    /// <summary>
    /// The ends are passed as plain objects, so the compiler does not check them against the update
    /// method: whole numbers for the bars, a Vector2 for the back button.
    /// </summary>
    private void Move(SceneObject runsOn, float duration, object from, object to, string update, string ease = "easeOutBack") =>
        ValueTween.Start(runsOn, null, from, to, duration, ease, this, update);
}
