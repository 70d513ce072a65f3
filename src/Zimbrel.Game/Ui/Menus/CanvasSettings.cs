/*
 * Connects the settings controls to the values they change. OnFirstFrame picks the label colour,
 * binds each toggle and slider to its stored value and handler, writes the footers and then starts
 * the routine that shows the screen. The handlers assign straight to properties of ScreenManager,
 * HapticsHandler, LevelPack and MusicHandler, so this class holds no copy of a setting. The static
 * InGame decides the colours and where the back button leads, and is passed on to the privacy
 * screen.
 */
using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Services;

namespace Zimbrel.Game.Ui;

/// <summary>The settings. Every change is stored, and takes effect, at once.</summary>
public sealed class CanvasSettings : FramedScreen
{
    public Slider MusicVolume = null!;
    public Slider SoundEffectsVolume = null!;
    public Slider TouchScreenSensitivity = null!;
    public Toggle AntialiasingCheckbox = null!;
    public Toggle HapticsCheckbox = null!;
    public Toggle LoopDifficultyHardCheckbox = null!;
    public Label Footer1 = null!;
    public Label Footer2 = null!;
    public Label Subtitle = null!;
    public SceneObject PrivacyButton = null!;

    /// <summary>
    /// Has to be assigned before the first call of Write, which gives it to each label.
    /// </summary>
    private Color labelColor;

    /// <summary>Whether the screen was opened from the game screen, to which its back button then returns.</summary>
    public static bool InGame { get; set; }

    /// <summary>
    /// FramedScreen copies this in OnCreate, so InGame must be set before the screen is created; a
    /// later change would not recolour the frame.
    /// </summary>
    protected override bool ColorFromCurrentLevel => InGame;

    public void ShowMainMenu()
    {
        // Going back to a game leaves its music as it is, unlike starting a level from a menu.
        if (InGame)
            ScreenManager.Find().ShowGame(performHideAnimation: true, changeGameMusicAtStart: false);
        else
            ScreenManager.Find().ShowMainMenu();
    }

    public void ShowPrivacy() => ScreenManager.Find().ShowPrivacy(InGame);

    public void AntialiasingCheckboxValueChanged(bool isOn)
    {
        PlayClick(AntialiasingCheckbox);
        ScreenManager.AntialiasingEnabled = isOn;
    }

    public void HapticsCheckboxValueChanged(bool isOn)
    {
        PlayClick(HapticsCheckbox);
        HapticsHandler.HapticsEnabled = isOn;
    }

    public void LoopDifficultyHardCheckboxValueChanged(bool isOn)
    {
        PlayClick(LoopDifficultyHardCheckbox);
        // The flag is set before the loop level is chosen again, so that the choice is made with
        // the new difficulty already in place.
        LevelPack.LoopDifficultyHard = isOn;
        LevelPack.SetCurrentLevelAsLoopLevel();
    }

    protected override void OnFirstFrame()
    {
        var (texts, name) = (ScreenManager.LocalizedUITable, ScreenManager.GetApplicationName());
        var loopPlay = LevelPack.LastGamePlayMode == LevelPack.GamePlayMode.Loop;
        // In loop play the text takes the complement of the current level's scheme; otherwise it
        // takes the menu's own.
        labelColor = (loopPlay ? MenuColors.ComplementOf(MenuColors.CurrentLevelSchemeId) : MenuColors.Scheme).TextColor;

        // The empty subtitle makes Write hide that label.
        Bind(AntialiasingCheckbox, "HighQualityGraphics", "", ScreenManager.AntialiasingEnabled, AntialiasingCheckboxValueChanged);
        Bind(HapticsCheckbox, "HapticFeedback", texts["IfAvailable"], HapticsHandler.HapticsEnabled, HapticsCheckboxValueChanged);
        Bind(LoopDifficultyHardCheckbox, "HardMode", $"({texts["GameModeFlip"]})", LevelPack.LoopDifficultyHard, LoopDifficultyHardCheckboxValueChanged);
        // The toggle is bound in every case, but shown only in loop play, the mode whose level its
        // handler resets.
        LoopDifficultyHardCheckbox.Object.SetActive(loopPlay);

        (TouchScreenSensitivity.Min, TouchScreenSensitivity.Max) = (ScreenManager.InputSensibilityRatioMin, ScreenManager.InputSensibilityRatioMax);
        Bind(MusicVolume, "Musics", MusicHandler.MusicVolume, MusicChanged);
        Bind(SoundEffectsVolume, "Sounds", MusicHandler.SoundVolume, SoundEffectsChanged);
        // The slider's range is assigned above, before this sets its value, so the stored ratio is
        // not measured against the template's range.
        Bind(TouchScreenSensitivity, "InputSensitivity", ScreenManager.InputSensibilityRatio, TouchScreenSensitivityChanged);

        // The translated text carries the placeholder APP_NAME, and both footers share the result
        // after their own opening word.
        var credits = texts["Credits"].Replace("APP_NAME", name);
        Write(Footer1, texts["Musics"] + credits);
        Write(Footer2, texts["Jingles"] + credits);
        Subtitle.Text = $"( {name} {typeof(CanvasSettings).Assembly.GetName().Version!.ToString(3)} )";
        SetLocalizedUI(PrivacyButton.Part<Label>("Text/Title"), "TermsAndPrivacy");
        StartRoutine(ReadyToStart("Settings", ScreenManager.ScreenIdentifier.ScreenIdentifier_Settings));
    }

    /// <summary>
    /// Each toggle passed here must carry an AudioSource on its own object.
    /// </summary>
    private static void PlayClick(Toggle toggle) => toggle.Object.Require<AudioSource>().Play();

    private static void MusicChanged(float value) => MusicHandler.MusicVolume = value;

    private static void TouchScreenSensitivityChanged(float value) => ScreenManager.InputSensibilityRatio = value;

    /// <summary>The value is set before the handler is attached, so that opening the screen stores nothing.</summary>
    private static void Bind(Slider slider, string title, float value, Action<float> changed)
    {
        SetLocalizedUI(slider.Object.Part<Label>("Text"), title);
        slider.Value = value;
        slider.Changed += changed;
    }

    /// <summary>
    /// Unlike the slider version this is not static, since its texts go through Write to take
    /// labelColor and to be hidden when empty.
    /// </summary>
    private void Bind(Toggle toggle, string title, string subtitle, bool isOn, Action<bool> changed)
    {
        Write(toggle.Object.Part<Label>("Text/Title"), ScreenManager.LocalizedUITable[title]);
        Write(toggle.Object.Part<Label>("Text/Subtitle"), subtitle);
        toggle.IsOn = isOn;
        toggle.Changed += changed;
    }

    private void Write(Label label, string text)
    {
        label.Text = text;
        label.SetFace(labelColor);
        // An empty text deactivates the label's object instead of leaving a blank one in the
        // layout.
        label.Object.SetActive(text.Length > 0);
    }

    private void SoundEffectsChanged(float value)
    {
        // The new volume is stored first, because the refresh passes only each source and its
        // relative volume and leaves the rest to MusicHandler.
        MusicHandler.SoundVolume = value;
        RefreshAudioVolume();
    }

    /// <summary>The back key's sound, which belongs to the navigator, follows too.</summary>
    private void RefreshAudioVolume()
    {
        // Covers the sources in this screen's subtree and those on the ScreenManager's object. A
        // source without an AudioSourceSound counts as relative volume 1.
        foreach (var source in Object.GetAllInSubtree<AudioSource>().Concat(ScreenManager.Find().Object.GetAll<AudioSource>()))
            MusicHandler.RefreshAudioVolume(source, source.Object.Get<AudioSourceSound>()?.relativeVolume ?? 1);
    }
}
