using System.Globalization;
using System.Text.RegularExpressions;
using Zimbrel.Desktop.Windowing;
using Zimbrel.Engine.Rendering;
using static Zimbrel.WindowTests.Harness.VirtualDisplay;

namespace Zimbrel.WindowTests.Harness;

/// <summary>A player's hands and eyes on the game's window. Points are in the game's pixels, from the bottom left.</summary>
public sealed class WindowDriver
{
    private readonly string id;

    private WindowDriver(string id) => this.id = id;

    public Vector2 Size
    {
        get
        {
            var geometry = Regex.Match(Xdotool("getwindowgeometry", id), @"Geometry: (\d+)x(\d+)").Groups;
            return new Vector2(int.Parse(geometry[1].Value, CultureInfo.InvariantCulture), int.Parse(geometry[2].Value, CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Null while that process shows no window.</summary>
    public static WindowDriver? Find(int processId) =>
        Xdotool("search", "--all", "--onlyvisible", "--pid", processId, "--name", $"^{Window.Title}$") is { Length: > 0 } id ? new WindowDriver(id) : null;

    public Picture Screenshot() => Picture.FromPng(Run("import", "-silent", "-window", id, "-define", "png:compression-level=1", "png:-"))
        ?? throw new InvalidOperationException("The window is gone.");

    public void MoveTo(Vector2 point) => Xdotool("mousemove", "--window", id, "--", (int)point.X, (int)(Size.Y - 1 - point.Y));

    public void Press(Vector2 at)
    {
        MoveTo(at);
        Xdotool("mousedown", 1);
    }

    public void Release() => Xdotool("mouseup", 1);

    /// <summary>Down and up with no time in between, like a tap on a touchpad.</summary>
    public void Click(Vector2 at)
    {
        MoveTo(at);
        Xdotool("click", "--delay", 0, 1);
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Press(from);
        for (var step = 1; step <= steps; step++)
            MoveTo(Vector2.Lerp(from, to, (float)step / steps));
        Release();
    }

    /// <summary>Positive is away from the player.</summary>
    public void Wheel(int notches) => Xdotool("click", "--repeat", Math.Abs(notches), "--delay", 50, notches > 0 ? 4 : 5);

    public void PressEscape() => Xdotool("windowfocus", id, "key", "--delay", 0, "Escape");

    public void Resize(int width, int height)
    {
        Xdotool("windowmove", id, 0, 0, "windowsize", id, width, height);
        Patience.Until(() => Size == new Vector2(width, height));
    }
}
