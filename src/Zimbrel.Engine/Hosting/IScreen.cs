namespace Zimbrel.Engine.Hosting;

/// <summary>The surface that the game is drawn on, in pixels counted from the bottom left.</summary>
public interface IScreen
{
    /// <summary>The shorter side of a phone's screen is this many canvas units long.</summary>
    const float CanvasUnits = 360;

    /// <summary>At least 1, even while the window is minimised.</summary>
    int Width { get; }

    int Height { get; }

    Rect SafeArea { get; }

    bool IsHandheld { get; }

    int TargetFrameRate { get; set; }

    /// <summary>As on a phone. A desktop window may follow its height as well.</summary>
    float PixelsPerUnit => Math.Min(Width, Height) / CanvasUnits;

    /// <summary>Dots per inch, such that a canvas unit is 1/160 of an inch.</summary>
    float Density => 160 * PixelsPerUnit;
}
