using System.Runtime.CompilerServices;
using Zimbrel.Desktop;
using Zimbrel.Desktop.Windowing;
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Storage;
using Zimbrel.Game;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Slicing;
using Zimbrel.Game.Ui;
using Zimbrel.Testing;

namespace Zimbrel.Workbench.Bench;

/// <summary>A script that plays the game on the desktop host, in real time and from its main menu on, and takes figures.</summary>
internal abstract class Trial : Component
{
    private const int Width = 540, Height = 900;
    private const double PatienceSeconds = 60;

    /// <summary>The least that a player spends on the menu.</summary>
    private const float ChoosingSeconds = 1;

    private readonly RecordingLog log = new();
    private DesktopHost host = null!;

    protected Dictionary<string, double> Figures { get; } = [];

    protected ScriptedInput Mouse { get; } = new();

    /// <summary>The milliseconds that each frame has cost since the list was last cleared.</summary>
    protected List<double> FrameCosts { get; } = [];

    protected static SlicedObject? Puzzle => App.Scenes.FindLive<SlicedObject>();

    public static Trial Named(string name) =>
        (Trial)Activator.CreateInstance(Type.GetType($"{typeof(Trial).Namespace}.{name}") ?? throw new UsageException($"There is no trial '{name}'."))!;

    public Dictionary<string, double> Run(LevelChoice[] levels, string folder)
    {
        try
        {
            host = new DesktopHost(Folders.Under(folder), Settings.From([]), log, Mouse);
        }
        catch (DisplayException fault)
        {
            throw new BenchException($"{fault.Message} xvfb-run provides one.");
        }

        using (host)
        {
            ZimbrelGame.Prepare();
            ScreenManager.PrivacyPolicyAccepted = true;
            Autoplayer.SkipTutorial();
            ZimbrelGame.Launch();
            new SceneObject(nameof(Trial)) { OutlivesScene = true }.Add(this).StartRoutine(PlayFromTheMenu(levels));
            host.Run(CancellationToken.None);
        }

        return log.TakeErrors() is [var error, ..] ? throw new BenchException(error) : Figures;
    }

    protected abstract IEnumerable<Wait> Play(LevelChoice[] levels);

    protected override void OnFrame()
    {
        FrameCosts.Add(host.LastFrameCost.TotalMilliseconds);
        if (log.HasErrors)
            App.Quit();
    }

    protected static Wait Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        var deadline = App.Clock.RealTime + PatienceSeconds;
        return Wait.Until(() => condition() || (App.Clock.RealTime > deadline ? throw new BenchException($"Waited in vain for {what}") : false));
    }

    /// <summary>As a menu opens a level, but without the time that the cover takes to close.</summary>
    protected static Level Open(LevelChoice choice, LevelPack.GamePlayMode mode = LevelPack.GamePlayMode.Manual)
    {
        LevelPack.LastGamePlayMode = mode;
        var level = LevelPack.SetCurrentLevelPack(choice.Pack, choice.Mode, true, true).SetCurrentLevel(choice.Level, choice.Difficulty, mode, true);
        ScreenManager.Find().ShowGame(performHideAnimation: false, changeGameMusicAtStart: true);
        return level;
    }

    /// <summary>Lasts until the game scene that is about to open has been given its slices.</summary>
    protected static Wait UntilBuilt()
    {
        var before = Puzzle;
        return Until(() => Puzzle is { slices.Length: > 0 } puzzle && puzzle != before);
    }

    protected static Wait UntilUncovered() => Until(() => App.Scenes.FindLive<ScreenManager>() is { HardwareBackEnabled: true });

    private IEnumerable<Wait> PlayFromTheMenu(LevelChoice[] levels)
    {
        yield return UntilUncovered();
        if ((App.Screen.Width, App.Screen.Height) != (Width, Height))
            throw new BenchException($"The display is too small for a window of {Width} x {Height}.");

        yield return Wait.Seconds(ChoosingSeconds);
        yield return Wait.For(StartRoutine(Play(levels)));
        App.Quit();
    }
}
