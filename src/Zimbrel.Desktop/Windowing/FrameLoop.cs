using System.Diagnostics;
using Raylib_cs;

namespace Zimbrel.Desktop.Windowing;

/// <summary>Runs frames at a steady rate, and listens for input in between.</summary>
internal sealed class FrameLoop(Window window, WindowInput input)
{
    /// <summary>On any monitor, since the camera's inertia is reckoned per frame.</summary>
    private const int HighestFrameRate = 60;

    /// <summary>Seconds between polls while waiting. Raylib keeps only the last wheel notch of a poll.</summary>
    private const double PollInterval = 0.004;

    private readonly Stopwatch watch = Stopwatch.StartNew();

    public TimeSpan LastFrameCost { get; private set; }

    private double Now => watch.Elapsed.TotalSeconds;

    public void Run(Runtime runtime, CancellationToken stop)
    {
        window.Show();
        input.Poll();
        var due = Now;
        while (!runtime.QuitRequested && !input.CloseRequested && !stop.IsCancellationRequested)
        {
            var began = watch.Elapsed;
            window.Measure();
            window.Rehearsal.Step();
            runtime.RunFrame();
            Raylib.SwapScreenBuffer();
            LastFrameCost = watch.Elapsed - began;

            // Time lost in a long frame is not made up for with a burst of short ones.
            var rate = window.TargetFrameRate is > 0 and < HighestFrameRate ? window.TargetFrameRate : HighestFrameRate;
            due = Math.Max(due + 1.0 / rate, Now);
            PollUntil(due);
        }
    }

    private void PollUntil(double due)
    {
        input.Poll();
        for (var left = due - Now; left > 0; left = due - Now)
        {
            Raylib.WaitTime(Math.Min(left, PollInterval));
            input.Poll();
        }
    }
}
