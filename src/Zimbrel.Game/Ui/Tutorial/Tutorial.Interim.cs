namespace Zimbrel.Game.Ui;

// What the menus ask of the overlay, until it has its hand and its text box.
public partial class Tutorial
{
    public bool horizontalBordersForText = true;

    public bool IsDisplayed() => false;

    public void ConfigureForTutorials(List<TutorialPart> tutorials, float startDelay, float handDelay)
    {
    }

    public bool TutorialPartMarkAsAchieved(TutorialPart tutorialPart, bool force)
    {
        SetTutorialPartDone(tutorialPart);
        return true;
    }

    public float ShowTutorialTextIfHidden(TutorialPart t, bool showAnimation, bool hideAnimation, float duration, bool hideIfDisplayed) => 0;

    public void SetPosition(Vector3 position)
    {
    }

    public void PositionTutorialText()
    {
    }
}
