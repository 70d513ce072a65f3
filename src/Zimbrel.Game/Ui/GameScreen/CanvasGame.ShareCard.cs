/*
 * Paints the share card from the back to the front: background, level picture with its shadow, QR
 * code, time and hashtag. WriteCard calls ComposeCard, which places each layer through CopyTexture
 * or AddText, and both end in Blend. Picture rows count from the bottom, while AddText takes its
 * distance from the top and converts it.
 */
using SkiaSharp;
using Zimbrel.Engine.Rendering;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Ui;

// The picture of the day's best result: the level, the time, a hashtag and a QR code of the result link.
public sealed partial class CanvasGame
{
    public const int SHARED_IMAGE_SIZE = 1024;
    public const int SHARED_IMAGE_THUMBNAILSIZE = 880;

    /// <summary>
    /// Centres the level picture: (1024 - 880) / 2 = 72 on each side.
    /// </summary>
    private const int SnapshotMargin = (SHARED_IMAGE_SIZE - SHARED_IMAGE_THUMBNAILSIZE) / 2;
    private const int ShadowDrop = 15;
    private const float ShadowOpacity = 0.15f;
    private const int CodeWidth = 200;
    private const int CodeBorder = 2;
    private const int CodeMargin = 18;

    public SceneObject snapshotTime = null!;
    public SceneObject snapshotTag = null!;

    /// <summary>Names both the file and the hashtag.</summary>
    private static string CardTitle => ScreenManager.GetApplicationName() + LevelPack.BestGameDayString();

    private static string ResultLink =>
        $"{ZimbrelGame.Settings.ChallengeAddress}/Zimbrel/d/{LevelPack.BestGameDayString()}/t/{LevelPack.BestGameTimeString()}/k/{LevelPack.BestGameCRC}";

    /// <summary>Lays a picture over another. Rows that fall outside are dropped; columns must fit.</summary>
    public static void CopyTexture(Picture source, Picture destination, int left, int bottom) => Blend(source, destination, left, bottom, color => color);

    public static void CopyTextureShadow(Picture source, Picture destination, int left, int bottom)
    {
        // The shadow goes first and 15 rows lower, so that the picture covers all but its lower
        // edge. It takes its shape from the picture's own alpha, at 15 percent.
        Blend(source, destination, left, bottom - ShadowDrop, color => Color.Black.WithAlpha(ShadowOpacity * color.A));
        CopyTexture(source, destination, left, bottom);
    }

    /// <summary>The text in the object's own look, on a transparent ground.</summary>
    public static Picture SnapshotText(SceneObject textObject, int snapWidth, int snapHeight) => textObject.Require<Label>().ToPicture(snapWidth, snapHeight);

    /// <param name="positiony">From the card's top edge down to the block's.</param>
    public static void AddText(string snapText, SceneObject textObject, Picture card, int snapWidth, int snapHeight, int positionx, int positiony)
    {
        // The label itself is changed and keeps the new text, since the picture is taken from it.
        textObject.Require<Label>().Text = snapText;
        // Turns a distance from the top into a bottom row. The time block, 160 high and 56 down,
        // starts at row 1024 - 56 - 160 = 808.
        CopyTexture(SnapshotText(textObject, snapWidth, snapHeight), card, positionx, card.Height - positiony - snapHeight);
    }

    private static void Blend(Picture source, Picture destination, int left, int bottom, Func<Color, Color> shade)
    {
        // Clips the rows to the destination. The hashtag starts at 1024 + 20 - 140 = 904, so only
        // 120 of its 140 rows are drawn and the top 20 are dropped.
        for (var y = Math.Max(0, -bottom); y < Math.Min(source.Height, destination.Height - bottom); y++)
        {
            for (var x = 0; x < source.Width; x++)
            {
                // Fully transparent pixels leave the destination as it is.
                if (shade(source[x, y]) is not { A: > 0 } over)
                    continue;

                var under = destination[left + x, bottom + y];
                // Setting alpha to 1 before the multiplication lets the same sum give both colour
                // and alpha. Shadow black at 0.15 over opaque white gives a grey of 0.85 with
                // alpha 1.
                var mixed = over.WithAlpha(1).ToVector() * over.A + under.WithAlpha(1).ToVector() * under.A * (1 - over.A);
                destination[left + x, bottom + y] = Color.FromVector(mixed);
            }
        }
    }

    private Picture ComposeCard()
    {
        var size = new SKSize(SHARED_IMAGE_SIZE, SHARED_IMAGE_SIZE);
        var sharedImage = Picture.Paint(SHARED_IMAGE_SIZE, SHARED_IMAGE_SIZE, canvas => App.Assets.Get<Sprite>("ShareImage").Paint(canvas, size));
        // Without a level picture the card is still made, with the background alone in its place.
        if (levelSnapshot is not null)
            CopyTextureShadow(levelSnapshot, sharedImage, SnapshotMargin, SnapshotMargin);

        var symbol = new QRCodePicture(QrCode.Encode(ResultLink));
        // The module size is chosen to suit a width of 200, so the code's real width can differ
        // from it.
        var code = symbol.GetGraphic(symbol.GetMaxPixelsPerModuleForWidth(CodeWidth, CodeBorder), Color.Black, Color.White, CodeBorder);
        // Placed by its real size, which keeps it 18 pixels from the top and right edges.
        CopyTexture(code, sharedImage, SHARED_IMAGE_SIZE - code.Width - CodeMargin, SHARED_IMAGE_SIZE - code.Height - CodeMargin);
        AddText(CreateTimeString(LevelPack.BestGameDuration), snapshotTime, sharedImage, snapWidth: 640, snapHeight: 160, positionx: 20, positiony: 56);
        AddText($"#{CardTitle}", snapshotTag, sharedImage, snapWidth: 600, snapHeight: 140, positionx: 0, positiony: -20);
        return sharedImage;
    }
}
