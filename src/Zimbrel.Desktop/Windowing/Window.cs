using Raylib_cs;
using Zimbrel.Desktop.Graphics;
using Zimbrel.Engine.Hosting;

namespace Zimbrel.Desktop.Windowing;

/// <summary>The process's one window and its renderer, for the thread that opened it. Sizes are in real pixels.</summary>
public sealed class Window : IScreen, IDisposable
{
    public const string Title = "Zimbrel";

    private const int FirstWidth = 540, FirstHeight = 900;
    private const int SmallestSide = 240;

    /// <summary>
    /// In canvas units, the most that a window shows from top to bottom. A wide window reaches it long before it is 360 units
    /// wide, so that its screens are not blown up; and no window under 2:1 then measures 6.5 inches across, so each keeps
    /// the layouts of a phone rather than those of a tablet, whose titles would take half its height.
    /// </summary>
    private const float TallestCanvas = 460;

    /// <summary>Leaves room for the title bar and the system's own bars.</summary>
    private const float LargestShareOfMonitor = 0.88f;

    private readonly GlRenderer renderer;

    /// <summary>Opens the window unseen, which is enough to draw pictures.</summary>
    /// <exception cref="DisplayException">There is no display.</exception>
    public Window()
    {
        Display.Check();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);

        // Only macOS counts windows in points; elsewhere the flag would scale sizes that are already in pixels.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint | density);
        Raylib.InitWindow(FirstWidth, FirstHeight, Title);
        if (!Raylib.IsWindowReady())
            throw new DisplayException("Zimbrel needs a display that offers OpenGL 3.3.");

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Measure();
        renderer = new GlRenderer(this);
    }

    public IRenderer Renderer => renderer;

    internal ShaderRehearsal Rehearsal => field ??= new ShaderRehearsal(renderer);

    public int Width { get; private set; } = FirstWidth;

    public int Height { get; private set; } = FirstHeight;

    public Rect SafeArea => new(0, 0, Width, Height);

    public bool IsHandheld => false;

    /// <summary>A window of a phone's shape is 360 units wide; a wider one is as many units high as its shape allows.</summary>
    public float PixelsPerUnit => MathF.Min(Width / IScreen.CanvasUnits, Height / TallestCanvas);

    public int TargetFrameRate { get; set; }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Sizes the window for its monitor, centres it there and shows it.</summary>
    internal void Show()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y > 0)
        {
            var density = OperatingSystem.IsMacOS() ? 1 : Raylib.GetWindowScaleDPI().Y;
            var size = new Vector2(FirstWidth, FirstHeight) * MathF.Min(density, room.Y * LargestShareOfMonitor / FirstHeight);
            var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }

        WindowIcon.Set();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>Takes the size that holds for the next frame. A minimised window keeps its last one.</summary>
    internal void Measure()
    {
        if (Raylib.GetRenderWidth() > 0 && Raylib.GetRenderHeight() > 0)
            (Width, Height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>From the system's pointer position to pixels from the bottom left.</summary>
    internal Vector2 ToPixels(Vector2 position)
    {
        var scaled = position * Width / Math.Max(1, Raylib.GetScreenWidth());
        return new Vector2(scaled.X, Height - 1 - scaled.Y);
    }
}
