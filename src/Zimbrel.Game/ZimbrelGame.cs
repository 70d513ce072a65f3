using Zimbrel.Engine.Hosting;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Scenes;
using Zimbrel.Game.Services;
using Zimbrel.Game.Slicing;
using Zimbrel.Game.Tween;
using Zimbrel.Game.Ui;

namespace Zimbrel.Game;

/// <summary>The game as a host sees it: prepare a run, then open the first scene.</summary>
public static class ZimbrelGame
{
    public static GameSettings Settings { get; private set; } = null!;

    /// <summary>Readies the running engine for the game, with every run-long static as it is at the start of a process.</summary>
    /// <exception cref="SettingException">A setting cannot be used.</exception>
    public static void Prepare()
    {
        Settings = new GameSettings(App.Settings);
        ResetStatics();
        DefineScenes();
    }

    public static void Launch()
    {
        GameScene.Preload();
        App.Scenes.Load(StartScene.Name);
    }

    private static void ResetStatics()
    {
        TazmoTween.ResetStatics();
        LevelPack.ResetStatics();
        MusicHandler.ResetStatics();
        HapticsHandler.ResetStatics();
        ScreenManager.ResetStatics();
        CanvasMainMenu.ResetStatics();
        SlicedObject.ResetStatics();
    }

    private static void DefineScenes()
    {
        App.Scenes.Define(StartScene.Name, StartScene.Build);
        App.Scenes.Define(MainMenuScene.Name, MainMenuScene.Build);
        App.Scenes.Define(LevelSelectionScene.Name, LevelSelectionScene.Build);
        App.Scenes.Define(SettingsScenes.SettingsName, SettingsScenes.BuildSettings);
        App.Scenes.Define(SettingsScenes.PrivacyName, SettingsScenes.BuildPrivacy);
        App.Scenes.Define(GameScene.Name, GameScene.Build);
    }
}
