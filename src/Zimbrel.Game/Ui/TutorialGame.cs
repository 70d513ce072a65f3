namespace Zimbrel.Game.Ui;

/// <summary>The in-game tutorial, as far as the slices and the camera report to it.</summary>
public sealed class TutorialGame : Component
{
    public static bool ShouldActivateTutorial() => false;

    public void TutorialStart(float startDelay)
    {
    }

    public void TutorialStartUserAction()
    {
    }

    public void TutorialStopUserAction_Slice(bool rotate, bool move, bool flip, bool solved)
    {
    }

    public void TutorialStopUserAction_Object(bool rotate1, bool rotate2, bool resize)
    {
    }

    public void TutorialAction_MouseScale()
    {
    }
}
