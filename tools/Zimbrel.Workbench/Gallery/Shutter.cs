using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Rendering;
using Zimbrel.Testing;

namespace Zimbrel.Workbench.Gallery;

/// <summary>Lets a headless game run at full speed by drawing only the frames that are asked for.</summary>
internal sealed class Shutter(IRenderer renderer) : IRenderer
{
    private (float Scale, bool WithWidgets)? wanted;
    private Picture? taken;

    public bool AntiAliasing { get; set; }

    /// <summary>Runs one frame and gives it, at a share of the screen's size.</summary>
    public Picture Take(HeadlessGame game, float scale, bool withWidgets)
    {
        wanted = (scale, withWidgets);
        game.Step();
        return taken!;
    }

    public void DrawFrame(SceneView? view, ReadOnlySpan<Quad> overlay)
    {
        if (wanted is not var (scale, withWidgets))
            return;

        wanted = null;
        var quads = Array.ConvertAll(withWidgets ? overlay.ToArray() : [], quad => quad with
        {
            Origin = quad.Origin * scale,
            Across = quad.Across * scale,
            Up = quad.Up * scale,
            Clip = quad.Clip is { } clip ? Rect.FromMinMax(clip.Min * scale, clip.Max * scale) : null,
        });
        taken = renderer.DrawPicture(view, quads, (int)(App.Screen.Width * scale), (int)(App.Screen.Height * scale));
    }

    public Picture DrawPicture(SceneView? view, ReadOnlySpan<Quad> overlay, int width, int height) => renderer.DrawPicture(view, overlay, width, height);
}
