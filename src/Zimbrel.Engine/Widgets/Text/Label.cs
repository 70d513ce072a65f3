using Zimbrel.Engine.Rendering;

namespace Zimbrel.Engine.Widgets;

/// <summary>Shows wrapped text. It understands the tags <c>&lt;u&gt;</c> and <c>&lt;sprite=asset key&gt;</c>.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.25f;

    /// <summary>Keeps a text that is given exactly its own size from wrapping or shrinking.</summary>
    private const float Slack = 0.01f;

    /// <summary>Room around the text for accents and the shadow, in font sizes.</summary>
    private const float Bleed = 0.25f;

    [NotCopied]
    private TextBlock? block;

    [NotCopied]
    private (Look Look, Picture Picture, Vector2 TextSize)? raster;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                (field, block) = (value, null);
        }
    } = "";

    public Typeface Typeface
    {
        get;
        set => (field, block) = (value, null);
    } = Typeface.Bold;

    /// <summary>In canvas units; the largest size when the text sizes itself.</summary>
    public float FontSize { get; set; } = 14;

    /// <summary>When given, the text shrinks as far as this to fit its rectangle.</summary>
    public float? MinFontSize { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Centre;

    public Padding Margins { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; }

    public float PreferredWidth => Block.NaturalWidth * FontSize + Margins.Total.X;

    /// <summary>At the full font size and the present width.</summary>
    public float PreferredHeight => Measure(FontSize, Widget.Width - Margins.Total.X).Y + Margins.Total.Y;

    /// <summary>The room that the text takes as it is laid out in the present rectangle.</summary>
    public Vector2 TextSize => Fit(Widget.Size - Margins.Total).Size;

    /// <summary>The size that the text takes to fit the present rectangle.</summary>
    public float FittedFontSize => Fit(Widget.Size - Margins.Total).FontSize;

    private TextBlock Block => block ??= new TextBlock(Text, Typeface);

    /// <summary>Draws the text into a picture of its own, as if the rectangle were that many units large at a pixel each.</summary>
    public Picture ToPicture(int width, int height)
    {
        var room = Margins.Shrink(new Rect(0, 0, width, height));
        var (fontSize, size) = Fit(room.Size);
        var corner = CornerIn(room, size);
        return PaintText(width, height, new Vector2(corner.X, height - corner.Y - size.Y), fontSize, StyleWith(Color));
    }

    protected internal override void Draw(WidgetPainter painter, Rect rect)
    {
        if (Text.Length == 0)
            return;

        // Opacity is left to the tint, so that fading costs no new pixels.
        var room = Margins.Shrink(rect);
        var style = StyleWith(Color.WithAlpha(1));
        var look = new Look(Block, Vector2.Round(room.Size / Slack), FontSize, MinFontSize, Alignment, style, painter.PixelsPerUnit);
        if (raster?.Look != look)
            raster = Raster(look, room.Size);

        var (_, picture, size) = raster.Value;
        var corner = CornerIn(room, size) + (size - new Vector2(picture.Width, picture.Height) / painter.PixelsPerUnit) / 2;
        painter.Draw(painter.Snap(corner, picture.Width, picture.Height), Color.White.WithAlpha(Color.A), picture, WidgetPainter.Whole);
    }

    protected override void ReleaseAssets() => (block, raster) = (null, null);

    private TextStyle StyleWith(Color face) => new(face, OutlineColor, OutlineWidth, ShadowColor);

    private Vector2 CornerIn(Rect room, Vector2 size) => room.Min + (room.Size - size) * new Vector2(Alignment.FromLeft, 1 - Alignment.FromTop);

    private Vector2 Measure(float fontSize, float width) => Block.Wrap((width + Slack) / fontSize) * fontSize;

    private (float FontSize, Vector2 Size) Fit(Vector2 room)
    {
        for (var fontSize = FontSize; ; fontSize -= ShrinkStep)
        {
            var size = Measure(fontSize, room.X);
            if (fontSize - ShrinkStep < (MinFontSize ?? FontSize) || (size.X <= room.X + Slack && size.Y <= room.Y + Slack))
                return (fontSize, size);
        }
    }

    private (Look, Picture, Vector2) Raster(Look look, Vector2 room)
    {
        var (fontSize, size) = Fit(room);
        var pixels = Vector2.Round((size + new Vector2(2 * (Bleed + OutlineWidth) * fontSize)) * look.PixelsPerUnit) + Vector2.One;
        var picture = PaintText((int)pixels.X, (int)pixels.Y, (pixels - size * look.PixelsPerUnit) / 2, fontSize * look.PixelsPerUnit, look.Style);
        return (look, picture, size);
    }

    private Picture PaintText(int width, int height, Vector2 topLeft, float fontPixels, TextStyle style) => Picture.Paint(width, height, canvas =>
    {
        canvas.Translate(topLeft.X, topLeft.Y);
        canvas.Scale(fontPixels);
        Block.Paint(canvas, Alignment.FromLeft, style);
    });

    /// <summary>Everything that the pixels depend on.</summary>
    private readonly record struct Look(
        TextBlock Block, Vector2 Room, float FontSize, float? MinFontSize, Alignment Alignment, TextStyle Style, float PixelsPerUnit);
}
