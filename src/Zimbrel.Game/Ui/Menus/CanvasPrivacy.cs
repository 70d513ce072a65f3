using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>The screen that leads to the terms of service and the privacy policy.</summary>
public sealed class CanvasPrivacy : FramedScreen
{
    /// <summary>For a layout that asks for consent. Ours has none, as there is nothing to consent to.</summary>
    public Toggle? PrivacyCheckbox;

    public SceneObject TermsButton = null!;
    public SceneObject PrivacyButton = null!;

    /// <summary>Whether the settings before it were opened from the game screen.</summary>
    public static bool InGame { get; set; }

    protected override bool ColorFromCurrentLevel => InGame;

    public void ShowTerms() => TermsAndPrivacy.ShowTerms();

    public void ShowPrivacy() => TermsAndPrivacy.ShowPrivacy();

    public void ShowSettings() => ScreenManager.Find().ShowSettings(inGame: false);

    public void PrivacyCheckboxValueChanged(bool isOn) => PrivacyCheckbox?.Object.Require<AudioSource>().Play();

    protected override void OnFirstFrame()
    {
        PrivacyCheckbox?.Changed += PrivacyCheckboxValueChanged;
        SetLocalizedUI(TermsButton.Part<Label>("Text/Title"), "Terms");
        SetLocalizedUI(PrivacyButton.Part<Label>("Text/Title"), "Privacy");
        StartRoutine(ReadyToStart("TermsAndPrivacy", ScreenManager.ScreenIdentifier.ScreenIdentifier_Privacy));
    }
}
