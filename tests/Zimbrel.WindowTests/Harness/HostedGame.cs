using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Zimbrel.Desktop;
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Storage;
using Zimbrel.Game;

namespace Zimbrel.WindowTests.Harness;

/// <summary>The desktop host on a thread of this process, for a test that builds its own scene or reads the game's state.</summary>
public sealed class HostedGame : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly RecordingLog log = new();
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentQueue<Task> requests = [];
    private readonly Task running;

    /// <param name="begin">Builds a scene or launches the game, before the first frame.</param>
    /// <param name="dataFolder">For a run that carries on from another; a new one otherwise.</param>
    public HostedGame(Action begin, string? dataFolder = null)
    {
        VirtualDisplay.Adopt();
        running = Task.Factory.StartNew(() => Run(begin, Folders.Under(dataFolder ?? folder.Path)), TaskCreationOptions.LongRunning);
        WaitFrames(2);
        Window = WindowDriver.Find(Environment.ProcessId)!;
    }

    public WindowDriver Window { get; }

    public bool HasQuit => running.IsCompleted;

    /// <summary>Runs on the game's thread, in its next frame.</summary>
    public T Ask<T>(Func<T> question)
    {
        var request = new Task<T>(question);
        requests.Enqueue(request);
        if (Task.WaitAny([request, running], Patience.Limit) != 0)
            throw new InvalidOperationException("The game does not answer.", running.Exception);
        return request.GetAwaiter().GetResult();
    }

    public void Do(Action action) => Ask(() =>
    {
        action();
        return true;
    });

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string? what = null) =>
        Patience.Until(() => Ask(condition), what);

    public void WaitFrames(int count)
    {
        var due = Ask(() => App.Clock.Frame) + count;
        WaitUntil(() => App.Clock.Frame >= due);
    }

    public void Dispose()
    {
        stop.Cancel();
        running.GetAwaiter().GetResult();
        folder.Dispose();
        log.ThrowOnError();
    }

    private void Run(Action begin, Folders folders)
    {
        using var host = new DesktopHost(folders, Settings.From([]), log);
        ZimbrelGame.Prepare();
        new SceneObject("Requests") { OutlivesScene = true }.Add(new Server(requests));
        begin();
        host.Run(stop.Token);
    }

    private sealed class Server(ConcurrentQueue<Task> requests) : Component
    {
        protected override void OnLateFrame()
        {
            while (requests.TryDequeue(out var request))
                request.RunSynchronously();
        }
    }
}
