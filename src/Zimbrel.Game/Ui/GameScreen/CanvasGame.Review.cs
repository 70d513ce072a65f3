/*
 * Asks whether the player likes the game and leads on to a review request, a later reminder or a
 * word of thanks. EndAnimation locks the bottom bar before the question, and ShowReviewPopupClosed
 * unlocks it.
 */
using Zimbrel.Game.Services;

namespace Zimbrel.Game.Ui;

// The like-the-game question. Every path through its dialogs ends by giving the buttons back.
public sealed partial class CanvasGame
{
    private const float PauseBetweenDialogs = 0.05f;

    public void ShowReviewPopup() => InterstitialLogic.LikeAppRequest((happy, dontKnow) => StartRoutine(LikeAppRequestedAsync(happy, dontKnow)));

    /// <summary>
    /// A new dialog must also end here, or the bottom bar and the hardware back button stay locked.
    /// </summary>
    public void ShowReviewPopupClosed() => AllowLeaving(true);

    public IEnumerable<Wait> LikeAppRequestedAsync(bool happy, bool dontKnow)
    {
        // Lets a short moment pass between the closing of one dialog and the opening of the next.
        yield return Wait.Seconds(PauseBetweenDialogs);
        if (happy)
            InterstitialLogic.ReviewRequest(ReviewAnswered, intersticialMode: true);
        else if (dontKnow)
            InterstitialLogic.HappyLater(ShowReviewPopupClosed);
        else
            InterstitialLogic.HappyThanks(ShowReviewPopupClosed);
    }

    public IEnumerable<Wait> ReviewDenyAsync()
    {
        yield return Wait.Seconds(PauseBetweenDialogs);
        InterstitialLogic.ReviewDeny(ShowReviewPopupClosed);
    }

    private void ReviewAnswered(bool reviewed)
    {
        if (reviewed)
            ShowReviewPopupClosed();
        else
            StartRoutine(ReviewDenyAsync());
    }
}
