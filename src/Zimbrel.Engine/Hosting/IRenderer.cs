using Zimbrel.Engine.Rendering;

namespace Zimbrel.Engine.Hosting;

/// <summary>Turns what the engine has gathered into pixels.</summary>
public interface IRenderer
{
    bool AntiAliasing { get; set; }

    /// <summary>Draws the window: the 3D view if the scene has a camera, then the quads over it in order.</summary>
    void DrawFrame(SceneView? view, ReadOnlySpan<Quad> overlay);

    /// <summary>Draws the same way into a new, always anti-aliased picture.</summary>
    Picture DrawPicture(SceneView? view, ReadOnlySpan<Quad> overlay, int width, int height);
}
