/*
 * Converts whole pixels of four bytes, alpha last, rounding in integers, so a round trip can be
 * slightly off.
 */
using System.Runtime.CompilerServices;

namespace Zimbrel.Desktop.Graphics;

/// <summary>Between the engine's straight alpha and the GPU's premultiplied alpha, on RGBA bytes.</summary>
internal static class Alpha
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Premultiply(ReadOnlySpan<byte> from, Span<byte> to)
    {
        from.CopyTo(to);
        for (var i = 0; i < from.Length; i += Picture.BytesPerPixel)
        {
            int alpha = from[i + 3];
            // Opaque pixels keep the copy made above. At alpha 128, 200 becomes (25600 + 127) /
            // 255 = 100.
            for (var channel = i; alpha < 255 && channel < i + 3; channel++)
                to[channel] = (byte)((from[channel] * alpha + 127) / 255);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Straighten(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i += Picture.BytesPerPixel)
        {
            int alpha = pixels[i + 3];
            // Alpha 0 would divide by zero, and a colour above its alpha would overflow the byte
            // without the cap. At alpha 128, 100 returns as 199.
            for (var channel = i; alpha is > 0 and < 255 && channel < i + 3; channel++)
                pixels[channel] = (byte)Math.Min(255, (pixels[channel] * 255 + alpha / 2) / alpha);
        }
    }
}
