/*
 * Owns a framebuffer with a colour and a depth renderbuffer of fixed size, made in the constructor
 * and freed by Dispose. A caller binds it, draws, and then either blits the colour onwards with
 * ResolveInto or StretchInto, or fetches it with Read. Each of these changes the framebuffer
 * bindings, and only Bind and the methods that call it also set the viewport.
 */
namespace Zimbrel.Desktop.Graphics;

/// <summary>An offscreen colour and depth buffer.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    /// <summary>The framebuffer that the window shows.</summary>
    public const uint Window = 0;

    private readonly uint color;
    private readonly uint depth;

    public RenderTarget(int width, int height, int samples = 0)
    {
        (Width, Height) = (width, height);
        // Attach works on the bound framebuffer and reads Width and Height, so both steps come
        // before it. The new target stays bound afterwards, but the viewport is not yet set.
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        color = Attach(Gl.ColorAttachment, Gl.Rgba8, samples);
        depth = Attach(Gl.DepthAttachment, Gl.Depth24, samples);
    }

    public uint Framebuffer { get; } = Gl.Make(Gl.GenFramebuffers);

    public int Width { get; }

    public int Height { get; }

    public static void Bind(uint framebuffer, int width, int height)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, width, height);
    }

    public void Bind() => Bind(Framebuffer, Width, Height);

    /// <summary>Averages the samples into another framebuffer and binds that.</summary>
    public void ResolveInto(uint framebuffer, int width, int height)
    {
        StretchInto(framebuffer, Vector2.Zero, new Vector2(width, height));
        Bind(framebuffer, width, height);
    }

    /// <summary>Copies the pixels over a rectangle of another framebuffer. At half the size, each is the mean of four.</summary>
    public void StretchInto(uint framebuffer, Vector2 min, Vector2 max)
    {
        (min, max) = (Vector2.Round(min), Vector2.Round(max));
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        // A blit of equal width copies texel for texel; any other width is filtered. From 200 by
        // 100 to 100 by 50, each sample falls between four pixels. OpenGL does not scale a
        // multisampled source, so such a target needs a rectangle of its own size.
        Gl.BlitFramebuffer(0, 0, Width, Height, (int)min.X, (int)min.Y, (int)max.X, (int)max.Y, Gl.ColorBit, max.X - min.X == Width ? Gl.Nearest : Gl.Linear);
    }

    /// <summary>
    /// Needs a target without samples, as OpenGL cannot read pixels from a multisampled
    /// framebuffer. The bottom row comes first, and this target stays bound.
    /// </summary>
    public Picture Read()
    {
        var picture = new Picture(Width, Height);
        Bind();
        fixed (byte* first = picture.Pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);
        Alpha.Straighten(picture.Pixels);
        return picture;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, Framebuffer);
        Gl.Free(Gl.DeleteRenderbuffers, color);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
    }

    private uint Attach(uint attachment, uint format, int samples)
    {
        var buffer = Gl.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
