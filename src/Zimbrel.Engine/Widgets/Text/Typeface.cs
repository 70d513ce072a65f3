using System.Reflection;
using System.Runtime.Loader;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zimbrel.Engine.Widgets;

/// <summary>One weight of the built-in typeface.</summary>
public sealed class Typeface
{
    /// <summary>The font size at which outlines are given.</summary>
    public const float Em = 100;

    private const string FontArchive = "!AvaloniaResources";

    private static readonly Lazy<Assembly> FontAssembly =
        new(() => AssemblyLoadContext.Default.LoadFromStream(typeof(Typeface).Assembly.GetManifestResourceStream("Fonts")!));

    private readonly Lazy<(SKFont Font, SKShaper Shaper)> face;
    private readonly Lock gate = new();

    private Typeface(string file) => face = new(() => Open(file));

    public static Typeface Medium { get; } = new("Inter-Medium.ttf");

    public static Typeface Bold { get; } = new("Inter-Bold.ttf");

    /// <summary>The kerned outline of a run of text that starts on the baseline at the origin, with y running downwards.</summary>
    public (SKPath Outline, float Width) Shape(string text)
    {
        lock (gate)
        {
            var (font, shaper) = face.Value;
            var shaped = shaper.Shape(text, font);
            using var outline = new SKPathBuilder();
            for (var i = 0; i < shaped.Codepoints.Length; i++)
            {
                using var glyph = font.GetGlyphPath((ushort)shaped.Codepoints[i]);
                if (glyph is not null)
                    outline.AddPath(glyph, shaped.Points[i].X, shaped.Points[i].Y);
            }

            return (outline.Detach(), shaped.Width);
        }
    }

    private static (SKFont, SKShaper) Open(string file)
    {
        using var data = SKData.CreateCopy(ReadFont(file));
        var typeface = SKTypeface.FromData(data);
        return (new SKFont(typeface, Em) { Hinting = SKFontHinting.None }, new SKShaper(typeface));
    }

    /// <summary>The archive holds its index's length, a version, a count, then a path, offset and size per font, then the data.</summary>
    private static byte[] ReadFont(string file)
    {
        using var archive = new BinaryReader(FontAssembly.Value.GetManifestResourceStream(FontArchive)!);
        var dataStart = sizeof(int) + archive.ReadInt32();
        archive.ReadInt32();
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (Path.GetFileName(path) != file)
                continue;

            archive.BaseStream.Position = dataStart + offset;
            return archive.ReadBytes(size);
        }

        throw new FileNotFoundException("The font is not in the archive.", file);
    }
}
