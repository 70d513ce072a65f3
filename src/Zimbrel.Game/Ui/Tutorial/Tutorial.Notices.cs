namespace Zimbrel.Game.Ui;

// A notice borrows the text box for a few seconds, without the hand, while no queued part is current.
public partial class Tutorial
{
    /// <summary>A notice that replaces another starts this share of its way too low, and settles back.</summary>
    private const float Bounce = 0.04f;

    private bool showTutorialTextIfHiddenDisplayed;
    private Routine? hideTutorialTextIfHiddenTask;

    /// <summary>Returns how long the notice takes to come in. With <paramref name="hideIfDisplayed"/>, asking again takes it away.</summary>
    public float ShowTutorialTextIfHidden(TutorialPart t, bool showAnimation, bool hideAnimation, float duration, bool hideIfDisplayed)
    {
        if (IsDisplayed())
            return 0;

        if (showTutorialTextIfHiddenDisplayed && hideIfDisplayed)
        {
            HideTutorialTextNowIfHidden(SlideSeconds);
            return 0;
        }

        hideTutorialTextIfHiddenTask?.Stop();
        if (showTutorialTextIfHiddenDisplayed)
            MoveTuto(tuto_visible + Bounce * (tuto_visible - tuto_hidden));
        CreateTutorialTextIfNeeded();
        showTutorialTextIfHiddenDisplayed = true;

        var entrance = showAnimation ? SlideSeconds : 0;
        ShowTutorialText(t, entrance);
        if (hideAnimation)
            hideTutorialTextIfHiddenTask = StartRoutine(HideTutorialTextIfHidden(duration - entrance));
        return entrance;
    }

    public void HideTutorialTextNowIfHidden(float animationDuration)
    {
        hideTutorialTextIfHiddenTask?.Stop();
        if (showTutorialTextIfHiddenDisplayed && !IsDisplayed())
            HideTutoAnimate(animationDuration);
        showTutorialTextIfHiddenDisplayed = false;
    }

    private IEnumerable<Wait> HideTutorialTextIfHidden(float startDelay)
    {
        yield return Wait.RealSeconds(startDelay - SlideSeconds);
        hideTutorialTextIfHiddenTask = null;
        HideTutorialTextNowIfHidden(SlideSeconds);
    }
}
