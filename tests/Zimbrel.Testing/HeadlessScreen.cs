/*
 * Reports whatever size and safe area Resize last set, starting at 540 x 900.
 */
using Zimbrel.Engine.Hosting;

namespace Zimbrel.Testing;

/// <summary>A screen of any size, with or without a notch.</summary>
public sealed class HeadlessScreen : IScreen
{
    private Rect? safeArea;

    public int Width { get; private set; } = 540;

    public int Height { get; private set; } = 900;

    /// <summary>
    /// Without a safe area of its own, the whole screen counts, at its current size. Resizing
    /// without one drops the earlier one.
    /// </summary>
    public Rect SafeArea => safeArea ?? new Rect(0, 0, Width, Height);

    public bool IsHandheld { get; set; }

    public int TargetFrameRate { get; set; }

    public void Resize(int width, int height, Rect? safe = null) => (Width, Height, safeArea) = (width, height, safe);
}
