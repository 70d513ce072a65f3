/*
 * Lays out pictures of played levels as captioned strips in a grid. Write chooses the caption and
 * frames for the two kinds of sheet, Lay gives each strip its share of the sheet's width, and
 * Strip paints it. Pictures that a failed level lacks leave blank paper, so the others keep their
 * places.
 */
using SkiaSharp;
using Zimbrel.Engine.Rendering;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Workbench.Gallery;

/// <summary>A pack at a glance in NAME.png, and six levels at a time, with their icons and end animations, in NAME-1.png and on.</summary>
internal static class LevelSheets
{
    private const int SheetWidth = 1980;
    private const int LevelsPerPage = 6;
    private const int CaptionHeight = 30;
    private const float CaptionSize = 21;
    private const int Gutter = 6;
    private const int Hairline = 2;
    private const float FrameAspect = 900f / 540;

    private static readonly SKColor Paper = new(0xE6, 0xE2, 0xDA), Ink = new(0x22, 0x26, 0x30);

    public static void Write(List<LevelPictures> levels, string name)
    {
        Lay(levels, columns: 6, level => (level.Name, [level.Whole, level.Scrambled])).Save($"{name}.png");
        foreach (var (index, page) in levels.Chunk(LevelsPerPage).Index())
        {
            Lay(page, columns: 2, level => ($"{level.Name}: {level.Description}", [level.Icon, level.Scrambled, level.Whole, level.EndBeginning, level.EndUnderWay]))
                .Save($"{name}-{index + 1}.png");
        }
    }

    private static Picture Lay(IEnumerable<LevelPictures> levels, int columns, Func<LevelPictures, (string Caption, Picture?[] Frames)> choose) =>
        Sheet.Grid([.. levels.Select(choose).Select(strip => Strip(strip.Caption, strip.Frames, SheetWidth / columns))], columns);

    private static Picture Strip(string caption, Picture?[] frames, int width)
    {
        // Two frames in a 330 pixel strip are 162 wide and 270 high; five in a 990 pixel strip are
        // 196 wide and 326 high.
        var frameWidth = (width - Gutter) / frames.Length;
        var frameHeight = (int)(frameWidth * FrameAspect);
        return Picture.Paint(width, CaptionHeight + frameHeight, canvas =>
        {
            canvas.Clear(Paper);
            foreach (var (index, frame) in frames.Index())
            {
                if (frame is null)
                    continue;

                // A square picture keeps its shape and is centred: 196 high in a row of 326, it
                // starts 65 below the caption. Any other is fitted to the full frame.
                var height = frame.Width == frame.Height ? frameWidth : frameHeight;
                canvas.Draw(frame, SKRect.Create(index * frameWidth, CaptionHeight + (frameHeight - height) / 2, frameWidth - Hairline, height));
            }

            using var outline = Typeface.Medium.Shape(caption).Outline;
            using var paint = new SKPaint { Color = Ink, IsAntialias = true };
            // Moving before scaling keeps the offsets, 6 across and 24 down, in pixels; the scale
            // then makes one em 21 pixels.
            canvas.Translate(Gutter, CaptionHeight - Gutter);
            canvas.Scale(CaptionSize / Typeface.Em);
            canvas.DrawPath(outline, paint);
        });
    }
}
