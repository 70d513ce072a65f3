/*
 * Takes the place of the platform's dialogs, shell and vibrator, and stores each request for a
 * test to read. A dialog stays queued until Answer removes the oldest and runs the chosen button's
 * action. CanOpen decides whether Open, and Share through it, records the target or reports a
 * failure.
 */
using Zimbrel.Engine.Hosting;

namespace Zimbrel.Testing;

/// <summary>Remembers the dialogs, toasts, links and vibrations that the game asked for.</summary>
public sealed class RecordingDevice : IDialogs, IShell, IVibrator
{
    public Queue<(string Title, string Message, DialogButton[] Buttons)> OpenDialogs { get; } = [];

    public List<string> Toasts { get; } = [];

    public List<string> Opened { get; } = [];

    public List<(int Milliseconds, int Amplitude)> Pulses { get; } = [];

    public Rect ShareAnchor { get; private set; }

    public bool CanOpen { get; set; } = true;

    public bool IsPresent { get; set; } = true;

    /// <summary>Closes the oldest open dialog by one of its buttons.</summary>
    public void Answer(int button) => OpenDialogs.Dequeue().Buttons[button].Chosen();

    public void Ask(string title, string message, params DialogButton[] buttons) => OpenDialogs.Enqueue((title, message, buttons));

    public void Toast(string message) => Toasts.Add(message);

    public void Open(string target, Action failed)
    {
        // A refusal leaves nothing in Opened, and its callback goes through App.Workers instead of
        // being called here.
        if (CanOpen)
            Opened.Add(target);
        else
            App.Workers.Post(failed);
    }

    public void Share(string file, Rect anchor, Action failed)
    {
        // The anchor is kept even when the opening is then refused.
        ShareAnchor = anchor;
        Open(file, failed);
    }

    public void Pulse(int milliseconds, int amplitude) => Pulses.Add((milliseconds, amplitude));
}
