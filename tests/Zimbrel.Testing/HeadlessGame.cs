using System.Runtime.CompilerServices;
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Input;
using Zimbrel.Engine.Storage;
using Zimbrel.Game;
using Zimbrel.Game.Ui;

namespace Zimbrel.Testing;

/// <summary>The engine and the game with no window, on a manual clock and a scratch folder. It starts with an empty scene.</summary>
public sealed class HeadlessGame : IDisposable
{
    public const int FramesPerSecond = 60;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    private readonly IRenderer renderer;
    private Runtime runtime;

    /// <param name="renderer">For a run whose pictures are to be seen.</param>
    public HeadlessGame(IRenderer? renderer = null)
    {
        this.renderer = renderer ?? new HeadlessRenderer();
        // Boot hands the renderer to the host, so the field must be set first.
        runtime = Boot();
    }

    public ManualClock Clock { get; } = new();

    public HeadlessScreen Screen { get; } = new();

    public ScriptedInput Input { get; } = new();

    public RecordingAudio Audio { get; } = new();

    public RecordingDevice Device { get; } = new();

    public RecordingLog Log { get; } = new();

    public TestContent Content { get; } = new();

    public ScriptedWorkers Workers { get; } = new();

    public List<AnalyticsEvent> Events { get; } = [];

    public Folders Folders { get; } = Folders.Under(Directory.CreateTempSubdirectory("zimbrel-").FullName);

    /// <summary>Read at the next <see cref="Restart"/>.</summary>
    public Dictionary<string, string?> Settings { get; } = [];

    /// <summary>Whether dialogs are drawn in the window, as on the desktop, and not recorded. Read at the next <see cref="Restart"/>.</summary>
    public bool DrawsDialogs { get; set; }

    /// <summary>Counted across restarts.</summary>
    public long Frames { get; private set; }

    public bool QuitRequested => runtime.QuitRequested;

    /// <summary>Ends the run and begins another on the same data folder.</summary>
    public void Restart()
    {
        // The old run's dialogs and jobs are dropped before the new one boots, so that they cannot
        // reach it. Input is not reset here: a button held down stays down.
        runtime.Dispose();
        Device.OpenDialogs.Clear();
        Workers.DropJobs();
        runtime = Boot();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Time moves before the frame and the workers after it, so the game can see what they
            // deliver in the next frame at the earliest.
            Clock.Advance(FrameLength);
            runtime.RunFrame();
            Workers.Advance();
            Frames++;
            Log.ThrowOnError();
        }
    }

    /// <summary>
    /// Rounds up to whole frames: 0.51 s is 30.6 frames and runs 31.
    /// </summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * FramesPerSecond));

    public void RunUntil(Func<bool> condition, float patience = 30, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        // The condition is tested before the first step, so one that already holds costs no frame.
        // The exception quotes the condition's source text.
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > patience * FramesPerSecond)
                throw new TimeoutException($"Waited {patience} s of game time for {what}");
            Step();
        }
    }

    public void Press(Vector2 at)
    {
        // The pointer rests on the spot for one frame before the button goes down. The button
        // stays down until Release.
        Input.Pointer = at;
        Step();
        Input.Buttons = MouseButtons.Left;
        Step();
    }

    public void MoveTo(Vector2 to, int frames = 10)
    {
        var from = Input.Pointer;
        // Counting from 1 makes the first frame move and the last one land on the target: 10
        // frames go 0.1, 0.2 and so on to 1. With 0 frames the pointer stays put.
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Pointer = Vector2.Lerp(from, to, (float)frame / frames);
            Step();
        }
    }

    public void Release()
    {
        Input.Buttons = MouseButtons.None;
        Step();
    }

    public void Click(Vector2 at)
    {
        Press(at);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    public void Dispose()
    {
        runtime.Dispose();
        Directory.Delete(Folders.Data, recursive: true);
        // Checked last, so that an error logged during shutdown still leaves no folder behind.
        Log.ThrowOnError();
    }

    private Runtime Boot()
    {
        var host = new Host
        {
            Screen = Screen,
            Input = Input,
            Renderer = renderer,
            Audio = Audio,
            Dialogs = DrawsDialogs ? new WindowDialogs() : Device,
            Shell = Device,
            Vibrator = Device,
            Folders = Folders,
            Settings = Engine.Hosting.Settings.From(Settings),
            Log = Log,
            Language = "en",
            Time = Clock,
            Workers = Workers,
        };
        var booted = new Runtime(host, Content);
        // Subscribed before Prepare, so that events sent during it are recorded too.
        App.Analytics.Sent += Events.Add;
        ZimbrelGame.Prepare();
        return booted;
    }
}
