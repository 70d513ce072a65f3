/*
 * Holds an image as a byte array and converts it to and from Skia's bitmaps and PNG data. Skia
 * keeps the top row first, so pixels pass through CopyRowsReversed in both directions. Writing
 * through the indexer raises Version by itself, while direct writes to Pixels need a call to
 * MarkChanged.
 */
using SkiaSharp;

namespace Zimbrel.Engine.Rendering;

/// <summary>Pixels in memory: 8-bit RGBA with straight alpha, bottom row first. The renderer uploads a picture when it is drawn.</summary>
public sealed class Picture(int width, int height)
{
    public const int BytesPerPixel = 4;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Call <see cref="MarkChanged"/> after writing to these.</summary>
    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];

    /// <summary>Rises with every change, so that a stale upload can be told.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get
        {
            var pixel = PixelAt(x, y);
            return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
        }

        set
        {
            var pixel = PixelAt(x, y);
            // Adding a half makes the cast round to the nearest byte: 0.5 becomes 127.5, then 128.
            // Clamping first keeps values such as 1.2 from overflowing.
            var scaled = Vector4.Clamp(value.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            (pixel[0], pixel[1], pixel[2], pixel[3]) = ((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
            MarkChanged();
        }
    }

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Paints a picture with Skia, whose y runs downwards.</summary>
    public static Picture Paint(int width, int height, Action<SKCanvas> paint)
    {
        var picture = new Picture(width, height);
        // Skia paints on premultiplied surfaces, so the painting happens on one and ReadPixels
        // converts to straight alpha on the way into the bitmap.
        using var surface = SKSurface.Create(picture.Layout.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        using var straight = new SKBitmap(picture.Layout);
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        picture.CopyRowsReversed(straight.GetPixelSpan(), picture.Pixels);
        return picture;
    }

    /// <summary>Null when the bytes are not a whole picture.</summary>
    public static Picture? FromPng(byte[] png)
    {
        const int LargestSide = 8192;
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        // The size is checked from the header before any pixels are allocated; a square of the
        // largest side already takes 8192 * 8192 * 4 bytes, or 256 MiB.
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LargestSide)
            return null;

        var picture = new Picture(codec.Info.Width, codec.Info.Height);
        // Incomplete input is not Success either, so a file cut short gives null, not a
        // half-filled picture.
        if (codec.GetPixels(picture.Layout, out var topDown) != SKCodecResult.Success)
            return null;

        picture.CopyRowsReversed(topDown, picture.Pixels);
        return picture;
    }

    public byte[] ToPng()
    {
        const int QuickCompression = 3;
        using var bitmap = ToBitmap();
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, QuickCompression))!;
        return data.ToArray();
    }

    /// <summary>
    /// The bitmap has its own pixels, and the caller must dispose of it.
    /// </summary>
    public SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(Layout);
        CopyRowsReversed(Pixels, bitmap.GetPixelSpan());
        return bitmap;
    }

    public void MarkChanged() => Version++;

    private Span<byte> PixelAt(int x, int y) => Pixels.AsSpan((y * Width + x) * BytesPerPixel, BytesPerPixel);

    /// <summary>
    /// With a height of 3, row 0 goes to row 2 and row 1 stays. Both spans must have rows without
    /// padding and must not overlap, or rows would be overwritten before they are read.
    /// </summary>
    private void CopyRowsReversed(ReadOnlySpan<byte> from, Span<byte> to)
    {
        var stride = Width * BytesPerPixel;
        for (var row = 0; row < Height; row++)
            from.Slice(row * stride, stride).CopyTo(to[((Height - 1 - row) * stride)..]);
    }
}
