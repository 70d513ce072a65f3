using Zimbrel.Engine.Meshes;

namespace Zimbrel.Desktop.Graphics;

/// <summary>
/// Draws a speck with every mesh shader, one drawing to a frame, while the game starts. A driver compiles a shader only when it
/// first draws with it into each kind of target, and a software one takes so long that a level would stall as it loads.
/// </summary>
internal sealed class ShaderRehearsal(GlRenderer renderer)
{
    private const int Side = 4;

    private static readonly Mesh Speck = new(
        [new Vertex(new(0, 0, 1), -Vector3.UnitZ), new Vertex(new(0, 1, 1), -Vector3.UnitZ), new Vertex(new(1, 0, 1), -Vector3.UnitZ)], [0, 1, 2]);

    private readonly Queue<(string Shader, bool AsPicture)> due = new(
        from source in ShaderSource.All()
        where !source.IsForQuads
        from asPicture in (bool[])[false, true]
        where !asPicture || source.Layer is Layer.Opaque or Layer.Glass
        select (source.Name, asPicture));

    /// <summary>Call it before a frame is drawn: it leaves a mark in the window.</summary>
    public void Step()
    {
        if (!due.TryDequeue(out var next))
            return;

        var view = new SceneView { Lens = new Lens(Vector3.Zero, Quaternion.Identity, 1, Camera.UsualFieldOfView, null, 0.5f, 2) };
        view.Add(Speck, [new Material(next.Shader)], Matrix4x4.Identity);
        if (next.AsPicture)
        {
            renderer.DrawPicture(view, [], Side, Side);
            return;
        }

        using var target = new RenderTarget(Side, Side, GlRenderer.Samples);
        renderer.DrawIntoWindow(view, target, Side, Side);
    }
}
