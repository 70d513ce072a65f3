/*
 * Turns a span of quads into one vertex buffer and draws it in the order given, with depth testing
 * off, so later quads cover earlier ones. Draw uploads all the corners first and then walks the
 * quads, joining neighbours with equal picture, material and clip into one draw call. Quads that
 * match but do not adjoin stay in separate calls, which keeps the painting order. Callers find
 * blending on and depth test, culling and scissor off afterwards.
 */
using System.Runtime.InteropServices;

namespace Zimbrel.Desktop.Graphics;

/// <summary>Draws quads over the bound framebuffer, with one call for each run that shares a picture, a material and a clip.</summary>
internal sealed unsafe class QuadPass : IDisposable
{
    private const int CornersPerQuad = 6;

    /// <summary>
    /// The corners in shares of Across and Up: (0, 0) is the quad's origin and (1, 1) the corner
    /// opposite. Their number must equal CornersPerQuad.
    /// </summary>
    private static readonly Vector2[] TwoTriangles = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];

    private readonly ShaderLibrary shaders;
    private readonly GpuCache<Picture, GpuTexture> textures;
    /// <summary>
    /// Bound for quads without a picture, so that a picture left from an earlier run is not
    /// sampled.
    /// </summary>
    private readonly Picture white = new(1, 1) { [0, 0] = Color.White };
    private readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    private readonly uint buffer = Gl.Make(Gl.GenBuffers);
    private readonly List<Corner> corners = [];

    public QuadPass(ShaderLibrary shaders, GpuCache<Picture, GpuTexture> textures)
    {
        (this.shaders, this.textures) = (shaders, textures);
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        // Each call gives location, component count and byte offset, which must follow the field
        // order of Corner: 0, 8, 16 and 24.
        Gl.Attribute<Corner>(0, 2, 0);
        Gl.Attribute<Corner>(1, 2, sizeof(Vector2));
        Gl.Attribute<Corner>(2, 2, sizeof(Vector2) * 2);
        Gl.Attribute<Corner>(3, 4, sizeof(Vector2) * 3);
    }

    public void Draw(ReadOnlySpan<Quad> quads, Vector2 size, float time)
    {
        if (quads.IsEmpty)
            return;

        Upload(quads);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);

        for (int first = 0, end; first < quads.Length; first = end)
        {
            ref readonly var quad = ref quads[first];
            end = first + 1;
            while (end < quads.Length && (quads[end].Picture, quads[end].Material, quads[end].Clip) == (quad.Picture, quad.Material, quad.Clip))
                end++;

            var shader = shaders[quad.Material?.Shader ?? (quad.Picture is null ? "Fill" : "Sprite"), Geometry.Quad];
            shader.Use(size, time);
            if (quad.Material is not null)
                shader.Apply(quad.Material);
            textures[quad.Picture ?? white].Bind();
            Clip(quad.Clip);
            // Quads 2 to 4 as one run have first = 2 and end = 5, so drawing starts at corner 12
            // and takes 18.
            Gl.DrawArrays(Gl.Triangles, first * CornersPerQuad, (end - first) * CornersPerQuad);
        }

        Clip(null);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, buffer);
    }

    private static void Clip(Rect? clip)
    {
        Gl.Switch(Gl.ScissorTest, clip is not null);
        if (clip is { } area)
        {
            var corner = Vector2.Round(area.Min);
            // An inverted or empty area becomes a size of zero, which clips everything; OpenGL
            // rejects a negative scissor size and would keep the previous rectangle.
            var size = Vector2.Max(Vector2.Round(area.Max) - corner, Vector2.Zero);
            Gl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        }
    }

    private void Upload(ReadOnlySpan<Quad> quads)
    {
        corners.Clear();
        foreach (ref readonly var quad in quads)
        {
            var size = new Vector2(quad.Across.Length(), quad.Up.Length());
            foreach (var at in TwoTriangles)
                corners.Add(new Corner(quad.Origin + quad.Across * at.X + quad.Up * at.Y, quad.Region.Min + quad.Region.Size * at, size, quad.Tint));
        }

        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Upload<Corner>(Gl.ArrayBuffer, CollectionsMarshal.AsSpan(corners), Gl.StreamDraw);
    }

    private readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector2 QuadSize, Color Tint);
}
