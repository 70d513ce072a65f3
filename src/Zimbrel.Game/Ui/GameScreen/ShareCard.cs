/*
 * Builds a square picture in layers: the background sprite, the snapshot with its shadow, the QR
 * code, then the time and the hashtag. Compose adds them in that order, so each layer covers the
 * ones before it. Every copy ends in Blend, which mixes colours pixel by pixel into the
 * destination and counts rows upwards from the bottom edge.
 */
using SkiaSharp;
using Zimbrel.Engine.Rendering;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Ui;

/// <summary>The picture of the day's best result: the level, the time, a hashtag and a QR code of the result link.</summary>
public static class ShareCard
{
    private const int Size = CanvasGame.SHARED_IMAGE_SIZE;
    private const int SnapshotMargin = (Size - CanvasGame.SHARED_IMAGE_THUMBNAILSIZE) / 2;
    private const int ShadowDrop = 15;
    private const float ShadowOpacity = 0.15f;
    private const int CodeWidth = 200;
    private const int CodeBorder = 2;
    private const int CodeMargin = 18;

    /// <summary>Names both the file and the hashtag.</summary>
    public static string Title => ScreenManager.GetApplicationName() + LevelPack.BestGameDayString();

    public static string ResultLink =>
        $"{ZimbrelGame.Settings.ChallengeAddress}/Zimbrel/d/{LevelPack.BestGameDayString()}/t/{LevelPack.BestGameTimeString()}/k/{LevelPack.BestGameCRC}";

    /// <summary>The two labels lend their look to the time and the hashtag.</summary>
    public static Picture Compose(Picture? snapshot, Label time, Label tag)
    {
        var card = Picture.Paint(Size, Size, canvas => App.Assets.Get<Sprite>("ShareImage").Paint(canvas, new SKSize(Size, Size)));
        if (snapshot is not null)
            CopyTextureShadow(snapshot, card, SnapshotMargin, SnapshotMargin);

        var symbol = new QRCodePicture(QrCode.Encode(ResultLink));
        // Whole pixels per module keep the squares even, so the code may come out narrower than
        // CodeWidth: 29 modules give 200 / 29 = 6 pixels each, 174 in all. The corner offsets
        // below therefore use the real size.
        var code = symbol.GetGraphic(symbol.GetMaxPixelsPerModuleForWidth(CodeWidth, CodeBorder), Color.Black, Color.White, CodeBorder);
        CopyTexture(code, card, Size - code.Width - CodeMargin, Size - code.Height - CodeMargin);
        AddText(CanvasGame.CreateTimeString(LevelPack.BestGameDuration), time, card, snapWidth: 640, snapHeight: 160, left: 20, top: 56);
        // The negative top pushes the label's upper 20 rows past the card's edge, where Blend
        // drops them.
        AddText($"#{Title}", tag, card, snapWidth: 600, snapHeight: 140, left: 0, top: -20);
        return card;
    }

    /// <summary>Lays a picture over another. Rows that fall outside are dropped; columns must fit.</summary>
    public static void CopyTexture(Picture source, Picture destination, int left, int bottom) => Blend(source, destination, left, bottom, color => color);

    public static void CopyTextureShadow(Picture source, Picture destination, int left, int bottom)
    {
        // The shadow must go first, so that the picture then covers all of it but the strip that
        // shows below.
        Blend(source, destination, left, bottom - ShadowDrop, color => Color.Black.WithAlpha(ShadowOpacity * color.A));
        CopyTexture(source, destination, left, bottom);
    }

    private static void AddText(string snapText, Label textObject, Picture card, int snapWidth, int snapHeight, int left, int top)
    {
        // The label keeps this text afterwards.
        textObject.Text = snapText;
        CopyTexture(textObject.ToPicture(snapWidth, snapHeight), card, left, Size - top - snapHeight);
    }

    private static void Blend(Picture source, Picture destination, int left, int bottom, Func<Color, Color> shade)
    {
        for (var y = Math.Max(0, -bottom); y < Math.Min(source.Height, destination.Height - bottom); y++)
        {
            for (var x = 0; x < source.Width; x++)
            {
                if (shade(source[x, y]) is not { A: > 0 } over)
                    continue;

                var under = destination[left + x, bottom + y];
                // Each colour is weighted by its coverage, and alpha adds up the same way. Black
                // at 0.15 over opaque white gives 0.85 grey with alpha 0.15 + 0.85 = 1.
                var mixed = over.WithAlpha(1).ToVector() * over.A + under.WithAlpha(1).ToVector() * under.A * (1 - over.A);
                destination[left + x, bottom + y] = Color.FromVector(mixed);
            }
        }
    }
}
