using ZXing.QrCode.Internal;

namespace Zimbrel.Engine.Rendering;

/// <summary>Encodes a text as the smallest QR code that holds it, at the lowest level of error correction.</summary>
public static class QrCode
{
    /// <summary>The light modules on each side of the symbol.</summary>
    public const int QuietZone = 4;

    /// <summary>The modules by row and column from the top left, quiet zone included. True is dark.</summary>
    public static bool[,] Encode(string text)
    {
        var symbol = Encoder.encode(text, ErrorCorrectionLevel.L).Matrix;
        var modules = new bool[symbol.Height + 2 * QuietZone, symbol.Width + 2 * QuietZone];
        for (var row = 0; row < symbol.Height; row++)
        {
            for (var column = 0; column < symbol.Width; column++)
                modules[QuietZone + row, QuietZone + column] = symbol[column, row] == 1;
        }

        return modules;
    }
}
