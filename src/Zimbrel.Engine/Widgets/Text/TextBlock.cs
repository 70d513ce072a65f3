/*
 * Splits text into pieces once, in the constructor, then lets Wrap be called repeatedly for
 * different widths. Wrap writes each piece's line and position and fills lineWidths; Paint and its
 * helpers only read them, so the latest Wrap decides what is painted. Positions are kept in font
 * sizes and turned into the typeface's outline units, Em to a font size, when painting.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Zimbrel.Engine.Widgets;

/// <summary>A text cut into words and inline sprites, which can be wrapped and painted. Lengths are in font sizes.</summary>
internal sealed partial class TextBlock
{
    public const float LineHeight = 1.25f;

    /// <summary>
    /// From the top of a line down to its baseline.
    /// </summary>
    private const float Baseline = 0.985f;
    private const float SpaceWidth = 0.25f;
    private const float SpriteSize = 1.15f;
    /// <summary>
    /// How far a sprite reaches below the baseline.
    /// </summary>
    private const float SpriteDescent = 0.2f;
    private const float UnderlineDepth = 0.14f;
    private const float UnderlineThickness = 0.07f;
    private const float ShadowDrop = 0.06f;
    private const float ShadowBlur = 0.05f;
    private const string SpriteTag = "<sprite=";

    /// <summary>Too narrow to see, but lets a long path break after a slash.</summary>
    private const float PathGap = 0.001f;

    private readonly List<Piece> pieces = [];
    private readonly List<float> lineWidths = [];

    public TextBlock(string text, Typeface typeface)
    {
        // These gather what precedes the next piece. Two spaces give a gap of 0.5; a newline drops
        // the spaces before it, but those after it stay as an indent. Whatever follows the last
        // piece is dropped.
        var (gap, breaks, underlined) = (0f, 0, false);
        foreach (var token in Separators().Split(text).Where(token => token.Length > 0))
        {
            if (token is "<u>" or "</u>")
                underlined = token == "<u>";
            else if (token == "\n")
                (gap, breaks) = (0, breaks + 1);
            else if (token == " ")
                gap += SpaceWidth;
            else
            {
                pieces.Add(new Piece(token, typeface) { Gap = gap, Breaks = breaks, Underlined = underlined });
                (gap, breaks) = (token[^1] is '/' or '\\' ? PathGap : 0, 0);
            }
        }

        // Unlimited room leaves only the text's own line breaks, and gives the pieces a first
        // position.
        NaturalWidth = Wrap(float.PositiveInfinity).X;
    }

    public float NaturalWidth { get; }

    /// <summary>Breaks the lines at spaces and returns the size. A word that is too long sticks out.</summary>
    public Vector2 Wrap(float room)
    {
        lineWidths.Clear();
        lineWidths.Add(0);
        var widest = 0f;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            // A line breaks only at a gap and never before its first word, and the whole word is
            // weighed, including pieces joined to it. With 8 used, a gap of 0.25 and a word of 2,
            // a room of 10 overflows.
            var overflows = piece.Gap > 0 && lineWidths[^1] > 0 && lineWidths[^1] + piece.Gap + WordWidth(i) > room;
            for (var breaks = Math.Max(piece.Breaks, overflows ? 1 : 0); breaks > 0; breaks--)
                lineWidths.Add(0);

            (piece.Line, piece.X) = (lineWidths.Count - 1, overflows ? 0 : lineWidths[^1] + piece.Gap);
            // The gap is counted only once a piece follows it, so trailing spaces never widen a
            // line.
            lineWidths[^1] = piece.X + piece.Width;
            widest = MathF.Max(widest, lineWidths[^1]);
        }

        // Empty text still has one line, so its size is 0 by 1.25.
        return new Vector2(widest, lineWidths.Count * LineHeight);
    }

    /// <summary>Paints the lines as last wrapped, from the top left, on a canvas scaled so that the font size is 1.</summary>
    public void Paint(SKCanvas canvas, float alignment, TextStyle style)
    {
        canvas.Scale(1 / Typeface.Em);
        using var outline = Outline(alignment);
        // A stroke is centred on the glyph's edge, so it is twice the wanted width; the face
        // painted later covers the inner half.
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * style.OutlineWidth * Typeface.Em };
        // The shadow is painted with this style too, which makes it as broad as the outlined text.
        paint.Style = style.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (style.Shadow.A > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur * Typeface.Em);
            paint.MaskFilter = blur;
            Fill(style.Shadow, ShadowDrop);
            // The filter must come off before the outline and the face, or they would be blurred
            // as well.
            paint.MaskFilter = null;
        }

        if (style.OutlineWidth > 0)
            Fill(style.Outline, 0);
        paint.Style = SKPaintStyle.Fill;
        Fill(style.Face, 0);
        PaintSprites(canvas, alignment);

        void Fill(Color color, float drop)
        {
            paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(0, drop * Typeface.Em);
            canvas.DrawPath(outline, paint);
        }
    }

    /// <summary>
    /// The captured separators are kept by Split as tokens of their own. The lookbehind cuts after
    /// a slash without consuming anything, while tags match whole, so a slash inside one does not
    /// split it.
    /// </summary>
    [GeneratedRegex(@"( |\n|</?u>|<sprite=[^>]+>)|(?<=[/\\])")]
    private static partial Regex Separators();

    /// <summary>
    /// A change of underlining or a sprite can cut a word into several pieces; those with neither
    /// gap nor break before them belong together.
    /// </summary>
    private float WordWidth(int first)
    {
        var width = pieces[first].Width;
        for (var i = first + 1; i < pieces.Count && pieces[i] is { Gap: 0, Breaks: 0 }; i++)
            width += pieces[i].Width;
        return width;
    }

    /// <summary>
    /// Shorter lines are shifted within the widest one: with widths 10 and 6, an alignment of 0.5
    /// moves the second by 2.
    /// </summary>
    private Vector2 PenAt(Piece piece, float alignment) =>
        new Vector2(piece.X + (lineWidths.Max() - lineWidths[piece.Line]) * alignment, piece.Line * LineHeight + Baseline) * Typeface.Em;

    private SKPath Outline(float alignment)
    {
        using var all = new SKPathBuilder();
        for (var i = 0; i < pieces.Count; i++)
        {
            var (piece, pen) = (pieces[i], PenAt(pieces[i], alignment));
            if (piece.Outline is not null)
                all.AddPath(piece.Outline, pen.X, pen.Y);
            if (!piece.Underlined)
                continue;

            // The line reaches back over the gap to join an underlined neighbour, but not for a
            // piece at the very start of its line.
            var joint = i > 0 && pieces[i - 1].Underlined && piece.X > 0 ? piece.Gap * Typeface.Em : 0;
            var top = pen.Y + UnderlineDepth * Typeface.Em;
            all.AddRect(new SKRect(pen.X - joint, top, pen.X + piece.Width * Typeface.Em, top + UnderlineThickness * Typeface.Em));
        }

        return all.Detach();
    }

    private void PaintSprites(SKCanvas canvas, float alignment)
    {
        foreach (var piece in pieces.Where(piece => piece.Sprite is not null))
        {
            var pen = PenAt(piece, alignment);
            using var restore = new SKAutoCanvasRestore(canvas);
            // The sprite's top left lies 0.95 font sizes above the baseline, which leaves 0.2
            // below it.
            canvas.Translate(pen.X, pen.Y + (SpriteDescent - SpriteSize) * Typeface.Em);
            piece.Sprite!.Paint(canvas, new SKSize(SpriteSize * Typeface.Em, SpriteSize * Typeface.Em));
        }
    }

    /// <summary>
    /// Holds either a sprite of fixed width or a shaped outline. Its text never changes, while Line
    /// and X are rewritten by each Wrap.
    /// </summary>
    private sealed class Piece
    {
        public Piece(string token, Typeface typeface)
        {
            if (token.StartsWith(SpriteTag, StringComparison.Ordinal) && token.EndsWith('>'))
                (Sprite, Width) = (App.Assets.Get<Sprite>(token[SpriteTag.Length..^1]), SpriteSize);
            else
            {
                (Outline, var width) = typeface.Shape(token);
                Width = width / Typeface.Em;
            }
        }

        public SKPath? Outline { get; }

        public Sprite? Sprite { get; }

        public float Width { get; }

        /// <summary>The spaces before it.</summary>
        public float Gap { get; init; }

        /// <summary>The line breaks before it.</summary>
        public int Breaks { get; init; }

        public bool Underlined { get; init; }

        public int Line { get; set; }

        public float X { get; set; }
    }
}
