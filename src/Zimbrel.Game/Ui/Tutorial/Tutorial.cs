using Zimbrel.Engine.Animation;

namespace Zimbrel.Game.Ui;

/// <summary>
/// The overlay that teaches the game: a queue of parts, each a text with a gesture of the hand, and short notices in
/// between. The screen that owns it chooses the parts and places the hand.
/// </summary>
public partial class Tutorial : Component
{
    protected const float SlideSeconds = 0.5f;
    protected const float PauseBetweenParts = 1;

    private const float HandScale = 0.5f;

    /// <summary>How far the hand reaches to the right of its fingertip and below it, in canvas units.</summary>
    private static readonly Vector2 HandReach = new(48, 58);

    public SceneObject TutorialHand = null!;
    public SceneObject TutorialText = null!;
    public SceneObject? TutorialBackground;

    private readonly Queue<TutorialPart> m_possibleTutorials = [];
    private TutorialPart m_currentTutorial;
    private SceneObject? tutorialHand;
    private Routine? startTutorialPartTask;

    /// <summary>Whether a queued part is current. Notices do not count.</summary>
    public bool IsDisplayed() => m_currentTutorial != TutorialPart.None;

    public TutorialPart GetCurrentTutorialPart() => m_currentTutorial;

    public void ConfigureForTutorials(IEnumerable<TutorialPart> tutorials, float startDelay, float handDelay)
    {
        m_possibleTutorials.Clear();
        foreach (var part in tutorials.Where(part => !IsTutorialPartDone(part)))
            m_possibleTutorials.Enqueue(part);
        ConfigureForNextTutorials(startDelay, handDelay);
    }

    public void ConfigureForNextTutorials(float startDelay, float handDelay)
    {
        if (!m_possibleTutorials.TryDequeue(out var next))
        {
            if (IsDisplayed())
                HideAndDesactiveCurrentTutorial();
            return;
        }

        MakeCurrent(next);
        SendEvent("tutorial_start");
        if (tutorialHand is null)
        {
            tutorialHand = TutorialHand.Copy(Object);
            tutorialHand.Transform.LocalScale = new Vector3(HandScale);
        }

        CreateTutorialTextIfNeeded();
        RestartPart(startDelay, handDelay);
    }

    /// <summary>Completes the part if it is the current one, and moves on.</summary>
    public bool TutorialPartAchieved(TutorialPart tutorialPart)
    {
        if (!TutorialPartMarkAsAchieved(tutorialPart, force: false))
            return false;

        HideTutoAnimate(SlideSeconds);
        ConfigureForNextTutorials(PauseBetweenParts, 0);
        return true;
    }

    /// <summary>Stores the part as done and leaves the display alone.</summary>
    public bool TutorialPartMarkAsAchieved(TutorialPart tutorialPart, bool force)
    {
        if (tutorialPart == m_currentTutorial)
            SendEvent("tutorial_complete");
        else if (!force)
            return false;

        SetTutorialPartDone(tutorialPart);
        return true;
    }

    public bool HideAndDesactiveTutorialIfDisplayed(TutorialPart tutorialPart)
    {
        if (tutorialPart != m_currentTutorial)
            return false;

        HideAndDesactiveCurrentTutorial();
        return true;
    }

    public void HideAndDesactiveCurrentTutorial()
    {
        HideTutoAnimate(SlideSeconds);
        PauseTutorial();
        MakeCurrent(TutorialPart.None);
    }

    /// <summary>Takes the hand away while the player acts. The text stays.</summary>
    public void PauseTutorial()
    {
        startTutorialPartTask?.Stop();
        tutorialHand?.Require<Animator>().SetTrigger("Hide");
    }

    public void ResumeTutorial(float startDelay)
    {
        if (IsDisplayed())
            RestartPart(startDelay, 0);
    }

    /// <summary>Puts the fingertip on a point counted from the middle of the canvas. Near an edge, the hand reaches in from the other side.</summary>
    public void SetPosition(Vector3 position)
    {
        if (tutorialHand is null)
            return;

        var (tip, canvas) = (new Vector2(position.X, position.Y), Object.Widget().Rect);
        tutorialHand.Widget().AnchoredPosition = tip;
        var facing = new Vector3(tip.X + HandReach.X > canvas.XMax ? -1 : 1, tip.Y - HandReach.Y < canvas.Y ? -1 : 1, 1);
        tutorialHand.Part("Pointer/Wrist").Transform.LocalScale = facing;
    }

    protected virtual void CurrentTutorialChanged(TutorialPart part) { }

    protected virtual void tutoDisplayWillChanged(bool tutoDisplayed) { }

    private static string GestureOf(TutorialPart part) => part switch
    {
        TutorialPart.SelectBack or TutorialPart.SelectLevelPack or TutorialPart.SelectLevel or TutorialPart.FlipSlice
            or TutorialPart.LevelDone or TutorialPart.ChallengeDone or TutorialPart.LoopDone => "TutorialHand_1Tap",
        TutorialPart.RotateSlice => "TutorialHand_1MoveHorizontal",
        TutorialPart.MoveSlice => "TutorialHand_1MoveVertical",
        TutorialPart.RotateObject1 => "TutorialHand_1Move",
        TutorialPart.RotateObject2 => "TutorialHand_2Move",
        TutorialPart.ResizeObject => "TutorialHand_2Pinch",
        _ => "TutorialHand_Hide",
    };

    private void MakeCurrent(TutorialPart part) => CurrentTutorialChanged(m_currentTutorial = part);

    private void SendEvent(string name) => App.Analytics.Send(name, m_currentTutorial.ToString());

    private void RestartPart(float startDelay, float handDelay)
    {
        startTutorialPartTask?.Stop();
        startTutorialPartTask = StartRoutine(StartTutorialPart(startDelay, handDelay));
    }

    private IEnumerable<Wait> StartTutorialPart(float startDelay, float handDelay)
    {
        yield return Wait.Seconds(startDelay);
        ShowTutorialText(m_currentTutorial, SlideSeconds);
        yield return Wait.Seconds(handDelay);
        tutorialHand!.Require<Animator>().Play(GestureOf(m_currentTutorial));
    }

    private IEnumerable<Wait> HideTutorialAfterDelay(float startDelay, TutorialPart tutorialPart)
    {
        yield return Wait.Seconds(startDelay);
        HideAndDesactiveTutorialIfDisplayed(tutorialPart);
    }
}
