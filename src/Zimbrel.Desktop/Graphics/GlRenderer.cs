/*
 * Draws a 3D scene and then a flat overlay of quads, either into the window or into a Picture that
 * is read back. A window frame goes through a multisampled target when anti-aliasing is on, while
 * a picture is drawn at twice its size in bands and shrunk. Both paths end in DrawOverlay, which
 * also ages the GPU caches, so it has to come last. The scene and quad passes share the shaders
 * and caches owned here.
 */
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Meshes;

namespace Zimbrel.Desktop.Graphics;

/// <summary>Draws with OpenGL into the window's back buffer, or into pictures.</summary>
internal sealed unsafe class GlRenderer : IRenderer, IDisposable
{
    public const int Samples = 4;

    private const int Supersampling = 2;

    /// <summary>A larger picture is drawn in bands: finding the memory to supersample it whole would take several frames' time.</summary>
    private const int PixelsPerBand = 512 * 512;

    private readonly IScreen screen;
    private readonly ShaderLibrary shaders = new();
    private readonly GpuCache<(Mesh Mesh, Skin? Skin), GpuMesh> meshes = new(key => new GpuMesh(key.Mesh, key.Skin));
    private readonly GpuCache<Picture, GpuTexture> textures = new(picture => new GpuTexture(picture));
    /// <summary>
    /// Kept apart from the picture buffers: with a shared cache, a live quad as large as the
    /// picture being drawn would get that very picture's buffer and paint over it.
    /// </summary>
    private readonly GpuCache<(int Width, int Height), RenderTarget> liveBuffers = new(size => new RenderTarget(size.Width, size.Height));
    private readonly GpuCache<(int Width, int Height), RenderTarget> pictureBuffers = new(size => new RenderTarget(size.Width, size.Height));
    private readonly ScenePass scene;
    private readonly QuadPass quads;

    // The window itself has one sample a pixel, so that switching anti-aliasing off saves all of its cost.
    private RenderTarget? multisampled;

    public GlRenderer(IScreen screen)
    {
        NativeHeap.KeepFreedMemory();
        this.screen = screen;
        scene = new ScenePass(shaders, meshes);
        quads = new QuadPass(shaders, textures);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    /// <summary>
    /// Read at each DrawFrame, so a change shows in the next frame. Pictures ignore it, as they are
    /// supersampled instead.
    /// </summary>
    public bool AntiAliasing { get; set; }

    public void DrawFrame(SceneView? view, ReadOnlySpan<Quad> overlay)
    {
        var (width, height) = (screen.Width, screen.Height);
        FitMultisampled(AntiAliasing, width, height);
        DrawIntoWindow(view, view is null ? null : multisampled, width, height);
        DrawOverlay(overlay, RenderTarget.Window, width, height);
    }

    /// <param name="through">A multisampled target, or null to draw directly.</param>
    public void DrawIntoWindow(SceneView? view, RenderTarget? through, int width, int height)
    {
        RenderTarget.Bind(through?.Framebuffer ?? RenderTarget.Window, width, height);
        DrawScene(view, Color.White, width, height, band: (0, 1));
        through?.ResolveInto(RenderTarget.Window, width, height);
    }

    public Picture DrawPicture(SceneView? view, ReadOnlySpan<Quad> overlay, int width, int height)
    {
        // A picture 1024 wide gets 262144 / 1024 = 256 rows a band, drawn in a buffer of 2048 by
        // 512. The clamp keeps at least one row, and no more than the picture has.
        var rows = Math.Clamp(PixelsPerBand / width, 1, height);
        var (large, final) = (pictureBuffers[(width * Supersampling, rows * Supersampling)], pictureBuffers[(width, height)]);
        for (var next = 0; next < height; next += rows)
        {
            // The last band is moved down to end at the top edge, so that all bands fit the same
            // buffer. With 600 rows in bands of 256 they start at 0, 256 and 344, and rows 344 to
            // 511 are simply drawn twice.
            var bottom = Math.Min(next, height - rows);
            large.Bind();
            DrawScene(view, Color.Clear, large.Width, large.Height, band: ((float)bottom / height, (float)rows / height));
            large.StretchInto(final.Framebuffer, new Vector2(0, bottom), new Vector2(width, bottom + rows));
        }

        final.Bind();

        // Texts are made for the picture's own pixels, and a trip through the larger size would blur them.
        DrawOverlay(overlay, final.Framebuffer, width, height);
        // The buffer was used in this very frame, so the ageing in DrawOverlay has not freed it.
        return final.Read();
    }

    public void Dispose()
    {
        multisampled?.Dispose();
        liveBuffers.Dispose();
        pictureBuffers.Dispose();
        quads.Dispose();
        textures.Dispose();
        meshes.Dispose();
        shaders.Dispose();
    }

    private void FitMultisampled(bool wanted, int width, int height)
    {
        // The target is remade only when the window's size changes or anti-aliasing is switched
        // on. When it is not wanted, the lines below free it.
        if (wanted && multisampled?.Width == width && multisampled.Height == height)
            return;

        multisampled?.Dispose();
        multisampled = wanted ? new RenderTarget(width, height, Samples) : null;
    }

    private void DrawScene(SceneView? view, Color blank, int width, int height, (float Bottom, float Height) band)
    {
        var (red, green, blue, alpha) = view?.Background ?? blank;
        // Blending expects premultiplied colours, so the background is multiplied by its alpha
        // too.
        Gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        Gl.Clear(view is null ? Gl.ColorBit : Gl.ColorBit | Gl.DepthBit);
        if (view is not null)
            scene.Draw(view, new Vector2(width, height), band);
    }

    private void DrawOverlay(ReadOnlySpan<Quad> overlay, uint framebuffer, int width, int height)
    {
        var (size, time, first) = (new Vector2(width, height), (float)App.Clock.Time, 0);
        for (var i = 0; i < overlay.Length; i++)
        {
            if (overlay[i].Live is not { } live)
                continue;

            // A live quad splits the overlay, so what lies beneath it must be drawn first. With
            // five quads and the third live, this draws the first two, and the call after the loop
            // draws the last two.
            quads.Draw(overlay[first..i], size, time);
            first = i + 1;
            // Live quads of equal size can share a buffer, since each is copied out before the
            // next is drawn. A size of zero is raised to one pixel.
            var buffer = liveBuffers[(Math.Max(1, live.Width), Math.Max(1, live.Height))];
            var (across, up) = (new Vector2(buffer.Width, 0), new Vector2(0, buffer.Height));
            buffer.Bind();
            quads.Draw([new Quad(Vector2.Zero, across, up, Color.White, null, new Rect(0, 0, 1, 1), Material: live.Material)], across + up, time);
            // Only two opposite corners are passed on, so a turned live quad would lose its
            // rotation.
            buffer.StretchInto(framebuffer, overlay[i].Origin, overlay[i].Origin + overlay[i].Across + overlay[i].Up);
            RenderTarget.Bind(framebuffer, width, height);
        }

        quads.Draw(overlay[first..], size, time);
        liveBuffers.EndFrame();
        pictureBuffers.EndFrame();
        meshes.EndFrame();
        textures.EndFrame();
    }
}
