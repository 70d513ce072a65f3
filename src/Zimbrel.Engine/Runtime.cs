/*
 * Owns the services of a run and sets the order of work within a frame. RunFrame takes in time,
 * input and finished background work, runs the due physics steps, then the per-frame phases, and
 * draws last, so the picture shows the state they leave behind. The view and the overlay list are
 * reused from frame to frame. Dispose ends the run and detaches it from App.
 */
using System.Runtime.InteropServices;
using Zimbrel.Engine.Assets;
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Input;
using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Physics;
using Zimbrel.Engine.Rendering;
using Zimbrel.Engine.Storage;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Engine;

/// <summary>One run of the engine: its services and its frame. While it lives, <see cref="App"/> leads to it.</summary>
public sealed class Runtime : IDisposable
{
    private readonly SceneView view = new();
    private readonly List<Quad> overlay = [];

    public Runtime(Host host, IAssetSource content)
    {
        Host = host;
        // The order matters below: Random is seeded from Clock, Assets needs Workers, and
        // Localization needs Assets. Attaching comes last, so that App leads only to a run whose
        // services are all set.
        Clock = new Clock(host.Time);
        Input = new InputState(host.Input);
        Workers = new Workers(host.Workers);
        Random = new RandomSource(Clock.TickCount);
        Analytics = new Analytics(host.Log);
        Preferences = new Preferences(new PreferenceFile(host.Folders.Data, host.Log));
        Assets = new AssetCatalogue(content, new AssetCache(Path.Combine(host.Folders.Cache, "Assets"), host.Log), Workers, host.Log);
        Localization = new Localization(Assets, host.Language);
        App.Attach(this);
    }

    public bool QuitRequested { get; internal set; }

    internal Host Host { get; }

    internal Clock Clock { get; }

    internal InputState Input { get; }

    internal WidgetSystem Widgets { get; } = new();

    internal Workers Workers { get; }

    internal RandomSource Random { get; }

    internal Analytics Analytics { get; }

    internal Preferences Preferences { get; }

    internal AssetCatalogue Assets { get; }

    internal Localization Localization { get; }

    internal PhysicsWorld Physics { get; } = new();

    internal Stage Scenes { get; } = new();

    public void RunFrame()
    {
        Clock.BeginFrame();
        Input.BeginFrame();
        Widgets.BeginFrame();
        Workers.DeliverCompletions();
        // Component.Run has no case for this phase, so it only makes outstanding OnFirstFrame
        // calls, ahead of any physics step.
        Scenes.Run(FramePhase.FirstFrame);

        // Runs as often as the clock has steps due, which may be not at all in a short frame.
        // Components act before the simulation moves, and routines waiting for the step resume
        // after it.
        while (Clock.TakePhysicsStep())
        {
            Scenes.Run(FramePhase.PhysicsStep);
            if (Physics.AutoSimulation)
                Physics.Step();
            Scenes.Routines.Resume(afterPhysicsStep: true);
        }

        // Follows the last step and precedes the Frame phase, passing how far time has got towards
        // the next step.
        if (Physics.AutoSimulation)
            Physics.Show(Clock.PhysicsStepProgress);

        Scenes.Run(FramePhase.Frame);
        Scenes.Routines.Resume(afterPhysicsStep: false);
        Scenes.Run(FramePhase.Animate);
        Scenes.Run(FramePhase.LateFrame);

        Draw();
        Scenes.EndFrame();
    }

    public void Dispose()
    {
        // Components come down first, while physics, preferences and App are still there for their
        // OnDestroy calls.
        Scenes.Clear();
        Physics.Dispose();
        // These are static and would otherwise outlive the run.
        Sliceable.CapBelow = Sliceable.CapAbove = null;
        Preferences.Dispose();
        App.Detach(this);
    }

    private void Draw()
    {
        Widgets.Draw(overlay);
        // With no live camera, or a covered one, the renderer gets null for the view and only the
        // overlay.
        var camera = Camera.Main is { IsCovered: false } main ? main : null;
        if (camera is not null)
            view.Gather(camera.Lens, camera.Background);
        Host.Renderer.DrawFrame(camera is null ? null : view, CollectionsMarshal.AsSpan(overlay));
        // Lets go of the frame's meshes and materials as soon as they are drawn.
        view.Clear();
    }
}
