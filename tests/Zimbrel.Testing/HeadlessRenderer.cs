/*
 * Stands in for a real renderer by counting the frames that have a view and by returning pictures
 * of one flat colour.
 */
using System.Runtime.InteropServices;
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Testing;

/// <summary>Draws nothing: its pictures hold only their background.</summary>
public sealed class HeadlessRenderer : IRenderer
{
    public bool AntiAliasing { get; set; }

    /// <summary>The frames that showed a 3D view.</summary>
    public int ViewsDrawn { get; set; }

    public void DrawFrame(SceneView? view, ReadOnlySpan<Quad> overlay)
    {
        if (view is not null)
            ViewsDrawn++;
    }

    public Picture DrawPicture(SceneView? view, ReadOnlySpan<Quad> overlay, int width, int height)
    {
        var picture = new Picture(width, height) { [0, 0] = view?.Background ?? Color.Clear };
        // Each pixel is handled as one 32-bit value, so the background written at the first pixel
        // can be copied over the rest. The picture needs at least one pixel.
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        pixels.Fill(pixels[0]);
        return picture;
    }
}
