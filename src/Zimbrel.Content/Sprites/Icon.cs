using SkiaSharp;

namespace Zimbrel.Content.Sprites;

/// <summary>A one-colour line drawing on the icon grid, as SVG path data.</summary>
/// <param name="Lines">Stroked.</param>
/// <param name="Solids">Filled, and in an icon without lines also stroked, which rounds them.</param>
/// <param name="Weight">The width of the lines.</param>
internal sealed record Icon(string Lines, string Solids = "", float Weight = 1.9f)
{
    public void Draw(SKCanvas canvas, SKColor color)
    {
        canvas.Path(Lines.Length > 0 ? Lines : Solids, Brush.Stroke(color, Weight));
        if (Solids.Length > 0)
            canvas.Path(Solids, Brush.Fill(color));
    }
}
