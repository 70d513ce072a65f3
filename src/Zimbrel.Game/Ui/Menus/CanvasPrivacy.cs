using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>The screen that leads to the terms of service and the privacy policy.</summary>
public sealed class CanvasPrivacy : FramedScreen
{
    public SceneObject TermsButton = null!;
    public SceneObject PrivacyButton = null!;

    /// <summary>Whether the settings before it were opened from the game screen.</summary>
    public static bool InGame { get; set; }

    protected override bool ColorFromCurrentLevel => InGame;

    public void ShowTerms() => TermsAndPrivacy.ShowTerms();

    public void ShowPrivacy() => TermsAndPrivacy.ShowPrivacy();

    public void ShowSettings() => ScreenManager.Find().ShowSettings(inGame: false);

    protected override void OnFirstFrame()
    {
        SetLocalizedUI(TermsButton.Part<Label>("Text/Title"), "Terms");
        SetLocalizedUI(PrivacyButton.Part<Label>("Text/Title"), "Privacy");
        StartRoutine(ReadyToStart("TermsAndPrivacy", ScreenManager.ScreenIdentifier.ScreenIdentifier_Privacy));
    }
}
