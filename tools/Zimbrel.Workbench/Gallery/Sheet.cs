using SkiaSharp;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Workbench.Gallery;

/// <summary>Laying pictures out and writing them.</summary>
internal static class Sheet
{
    public static readonly Color Backdrop = Color.Hex(0xBDDBF2);

    /// <summary>Pictures of one size, left to right and then downwards.</summary>
    public static Picture Grid(IReadOnlyList<Picture> cells, int columns)
    {
        var (width, height) = (cells[0].Width, cells[0].Height);
        return Picture.Paint(width * columns, height * ((cells.Count + columns - 1) / columns), canvas =>
        {
            canvas.Clear(SKColors.White);
            for (var i = 0; i < cells.Count; i++)
                canvas.Draw(cells[i], SKRect.Create(i % columns * width, i / columns * height, width, height));
        });
    }

    public static void Draw(this SKCanvas canvas, Picture picture, SKRect place)
    {
        // Scaling straight alpha would leave a dark fringe.
        using var straight = picture.ToBitmap();
        using var pixels = straight.PeekPixels();
        using var bitmap = new SKBitmap(straight.Info.WithAlphaType(SKAlphaType.Premul));
        pixels.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>Writes a PNG file and prints its path.</summary>
    public static void Save(this Picture picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, picture.ToPng());
        Console.WriteLine(path);
    }
}
