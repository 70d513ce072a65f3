/*
 * Shares the best challenge time as a PNG in the cache folder. ChallengeImageCreated supplies the
 * level picture, and the first press of ShareChallenge composes the card and writes it. Later
 * presses reuse the stored path.
 */
using Microsoft.Extensions.Logging;
using Zimbrel.Engine.Rendering;
using Zimbrel.Engine.Storage;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Ui;

// Sharing the day's best time. The card is put together at the first press, so that loading a challenge pays nothing for it.
public sealed partial class CanvasGame
{
    private Picture? levelSnapshot;
    /// <summary>
    /// Stays null until a write succeeds, so a press after a failure tries again.
    /// </summary>
    private string? sharedImagePath;
    private int challengesSharedCounter;

    public void ChallengeImageCreated(Picture? texture) => levelSnapshot = texture;

    public void ShareChallenge()
    {
        // The top bar was dimmed for the tutorial's message, so it comes back when the tutorial
        // answers that it was waiting for this press.
        if (tutorial.TutorialAction_Share())
            FadeInTopAnimate(CornerSeconds);
        StartRoutine(ShareChallengeAsync());
    }

    public IEnumerable<Wait> ShareChallengeAsync()
    {
        // The controls are off for one frame before the card is made, so a quick second press does
        // not start another share.
        SetUserInteractionEnabled(false);
        yield return Wait.Frame;

        SetUserInteractionEnabled(true);
        if ((sharedImagePath ??= WriteCard()) is not { } path)
        {
            App.Dialogs.Toast(ScreenManager.LocalizedUITable["CannotSaveCard"]);
            yield break;
        }

        ToastPath("CardSaved", path);
        App.Shell.Share(path, ScreenManager.GetiPhoneRect(nextButton.Widget()), failed: () => ToastPath("CannotOpenCard", path));
        App.Analytics.Send("challenge_shared", data: new Dictionary<string, object>
        {
            ["levels_completed"] = LevelStatus.NumberOfCompletedLevels,
            ["counter"] = ++challengesSharedCounter,
        });
    }

    protected override void ReleaseAssets() => levelSnapshot = null;

    /// <summary>
    /// The translated text carries the marker FILE_PATH where the path belongs.
    /// </summary>
    private static void ToastPath(string key, string path) => App.Dialogs.Toast(ScreenManager.LocalizedUITable[key].Replace("FILE_PATH", path));

    /// <summary>Returns the file, or null when the disk refuses it.</summary>
    private string? WriteCard()
    {
        var path = Path.Combine(App.Folders.Cache, $"{CardTitle}.png");
        try
        {
            Files.WriteWhole(path, ComposeCard().ToPng());
            // Let go only after the file is written, because a failed write needs the picture for
            // the next attempt.
            levelSnapshot = null;
            return path;
        }
        catch (Exception fault) when (fault.IsDiskFault())
        {
            App.Log.LogWarning("The share card could not be written: {Reason}", fault.Message);
            return null;
        }
    }
}
