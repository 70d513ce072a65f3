/*
 * Gives engine and game code static access to whichever runtime is attached. Each property goes
 * through Running, which throws while there is none, so nothing here works before Attach or after
 * the matching Detach. Some services belong to the runtime itself and the rest to its host. The
 * one shared field has no lock, and recipes that run on workers must stay away from this class.
 */
using Microsoft.Extensions.Logging;
using Zimbrel.Engine.Assets;
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Input;
using Zimbrel.Engine.Physics;
using Zimbrel.Engine.Storage;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Engine;

/// <summary>The services of the running <see cref="Runtime"/>, for the main thread.</summary>
public static class App
{
    private static Runtime? running;

    public static Stage Scenes => Running.Scenes;

    public static Clock Clock => Running.Clock;

    public static InputState Input => Running.Input;

    public static PhysicsWorld Physics => Running.Physics;

    public static WidgetSystem Widgets => Running.Widgets;

    public static RandomSource Random => Running.Random;

    public static Workers Workers => Running.Workers;

    public static AssetCatalogue Assets => Running.Assets;

    public static Localization Localization => Running.Localization;

    public static Preferences Preferences => Running.Preferences;

    public static Analytics Analytics => Running.Analytics;

    public static IScreen Screen => Running.Host.Screen;

    public static IRenderer Renderer => Running.Host.Renderer;

    public static IAudioOutput Audio => Running.Host.Audio;

    public static IDialogs Dialogs => Running.Host.Dialogs;

    public static IShell Shell => Running.Host.Shell;

    public static IVibrator Vibrator => Running.Host.Vibrator;

    public static Folders Folders => Running.Host.Folders;

    public static Settings Settings => Running.Host.Settings;

    public static ILogger Log => Running.Host.Log;

    /// <summary>
    /// Looked up afresh at each use, so a new runtime's services show at once; a caller that stores
    /// a service keeps the old runtime's.
    /// </summary>
    private static Runtime Running => running ?? throw new InvalidOperationException("The engine is not running.");

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => Running.QuitRequested = true;

    /// <summary>Logs what a callback threw, so that the frame can go on.</summary>
    internal static void ReportFault(Exception fault, string culprit) => Log.LogError(fault, "{Culprit} failed.", culprit);

    /// <summary>
    /// The latest runtime wins, with no need to detach the one before.
    /// </summary>
    internal static void Attach(Runtime runtime) => running = runtime;

    internal static void Detach(Runtime runtime)
    {
        // A runtime that has been replaced must not unhook its successor: if A attaches, then B, a
        // late Detach of A leaves B running.
        if (running == runtime)
            running = null;
    }
}
