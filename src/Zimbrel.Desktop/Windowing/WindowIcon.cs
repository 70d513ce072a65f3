/*
 * Draws the window's icon in code and hands it to Raylib as raw pixels. Set, which Window calls
 * before it reveals itself, has Paint draw the picture and passes on the result.
 */
using Raylib_cs;
using SkiaSharp;

namespace Zimbrel.Desktop.Windowing;

/// <summary>A ball in four slices, knocked out of line.</summary>
internal static class WindowIcon
{
    private const int Side = 128;
    private const float Radius = 54, Gap = 4;

    private static readonly (uint Color, float Shift)[] Slices = [(0xFFF2707A, 8), (0xFFF7BE4F, -9), (0xFF4FC7A5, 9), (0xFF5A9BE8, -6)];

    public static unsafe void Set()
    {
        // On macOS an icon belongs to the application's bundle, not to a window.
        if (OperatingSystem.IsMacOS())
            return;

        using var bitmap = Picture.Paint(Side, Side, Paint).ToBitmap();
        // Raylib reads through a bare pointer here, so the bitmap must stay undisposed until the
        // call returns.
        Raylib.SetWindowIcon(new Image { Data = (void*)bitmap.GetPixels(), Width = Side, Height = Side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }

    private static void Paint(SKCanvas canvas)
    {
        var thickness = 2 * Radius / Slices.Length;
        canvas.Translate(Side / 2f, Side / 2f);
        foreach (var (index, (color, shift)) in Slices.Index())
        {
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            canvas.Save();
            // Each slice is the whole circle, shifted sideways and clipped to its own band. Bands
            // are 2 * 54 / 4 = 27 high, less the gap: the first runs from -52 to -29, the next
            // from -25 to -2.
            canvas.ClipRect(SKRect.Create(-Side, index * thickness - Radius + Gap / 2, 2 * Side, thickness - Gap));
            canvas.DrawCircle(shift, 0, Radius, paint);
            canvas.Restore();
        }
    }
}
