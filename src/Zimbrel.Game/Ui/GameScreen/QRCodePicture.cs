using Zimbrel.Engine.Rendering;

namespace Zimbrel.Game.Ui;

/// <summary>Draws a QR code, keeping as much of its quiet zone as a border as is asked for.</summary>
public sealed class QRCodePicture(bool[,] modules)
{
    public int GetMaxPixelsPerModuleForWidth(int width, int border) => width / (modules.GetLength(0) - 2 * Trimmed(border));

    public Picture GetGraphic(int pixelsPerModule, Color darkColor, Color lightColor, int border)
    {
        var trimmed = Trimmed(border);
        var size = (modules.GetLength(0) - 2 * trimmed) * pixelsPerModule;
        var picture = new Picture(size, size);
        for (var y = 0; y < size; y++)
        {
            // A picture's rows run upwards, and some readers refuse a mirrored code.
            for (var x = 0; x < size; x++)
                picture[x, size - 1 - y] = modules[trimmed + y / pixelsPerModule, trimmed + x / pixelsPerModule] ? darkColor : lightColor;
        }

        return picture;
    }

    private static int Trimmed(int border) => QrCode.QuietZone - Math.Clamp(border, 0, QrCode.QuietZone);
}
