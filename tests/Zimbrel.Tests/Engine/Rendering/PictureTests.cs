/*
 * Paints a two-by-two picture, sends it through PNG bytes and back, and checks pixels, row order
 * and damaged input.
 */
using SkiaSharp;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Tests.Rendering;

public sealed class PictureTests
{
    [Fact]
    public void RowsCountFromTheBottomAndAlphaStaysStraightThroughAPng()
    {
        using var paint = new SKPaint { Color = new SKColor(255, 0, 0, 128) };
        var png = Picture.Paint(2, 2, canvas => canvas.DrawRect(0, 0, 1, 1, paint)).ToPng();
        var picture = Picture.FromPng(png)!;

        // The canvas counts rows from the top, so its top-left square is read back at row 1.
        Near.Equal(new Color(1, 0, 0, 0.5f), picture[0, 1]);
        Assert.Equal(0, picture[0, 0].A);
        Assert.Null(Picture.FromPng(png[..(png.Length / 2)]));
        Assert.Null(Picture.FromPng([]));
    }
}
