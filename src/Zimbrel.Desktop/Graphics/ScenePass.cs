using System.Runtime.InteropServices;
using Zimbrel.Engine.Meshes;

namespace Zimbrel.Desktop.Graphics;

/// <summary>Draws a 3D view into the bound framebuffer. Shading is done in the lens's own space, which is left-handed like the world.</summary>
internal sealed unsafe class ScenePass(ShaderLibrary shaders, GpuCache<(Mesh, Skin?), GpuMesh> meshes)
{
    /// <summary>The shader name of what is never drawn.</summary>
    private const string Hidden = "Hidden";

    /// <summary>The key light's strength at intensity 0, and what each unit adds: even a dim level must show its shapes.</summary>
    private const float KeyFloor = 0.78f, KeyGain = 0.4f;

    /// <summary>A software renderer fills no pixel until it is flushed. Flushed this often, its other cores fill while this one sets up more.</summary>
    private const int TrianglesPerFlush = 8000;

    private static readonly Vector3 UsualLightDirection = Rotations.Euler(38, 28, 0).Rotate(Vector3.UnitZ);

    private readonly List<Entry> queue = [];
    private Matrix4x4 worldToView;
    private Matrix4x4 projection;
    private ShaderProgram? program;
    private Material? material;
    private int unflushed;

    /// <param name="band">The part of the view that the framebuffer takes, in shares of the view's height from its bottom.</param>
    public void Draw(SceneView view, Vector2 size, (float Bottom, float Height) band)
    {
        projection = Projection(view.Lens) * Matrix4x4.CreateTranslation(0, 1 - 2 * band.Bottom - band.Height, 0) * Matrix4x4.CreateScale(1, 1 / band.Height, 1);
        worldToView = Matrix4x4.CreateTranslation(-view.Lens.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view.Lens.Rotation));
        Enqueue(view);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);

        Gl.Disable(Gl.Blend);
        DrawLayer(Layer.Backdrop, view, size);
        Gl.Flush();
        DrawLayer(Layer.Opaque, view, size);

        Gl.ColorMask(0, 0, 0, 0);
        DrawLayer(Layer.Glass, view, size);
        Gl.ColorMask(1, 1, 1, 1);

        Gl.Enable(Gl.Blend);
        Gl.DepthMask(0);
        DrawLayer(Layer.Glass, view, size);
        DrawLayer(Layer.Transparent, view, size);
        Gl.Disable(Gl.DepthTest);
        DrawLayer(Layer.Overlay, view, size);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(1);

        (program, material, unflushed) = (null, null, 0);
    }

    /// <summary>Depth grows along +z, which is all that it takes to show a left-handed world the right way round.</summary>
    private static Matrix4x4 Projection(in Lens lens)
    {
        var scale = Vector2.One / lens.HalfSizeAt(1);
        var (sum, range) = (lens.Far + lens.Near, lens.Far - lens.Near);
        return lens.OrthographicSize is null
            ? new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, sum / range, 1, 0, 0, -2 * lens.Far * lens.Near / range, 0)
            : new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 2 / range, 0, 0, 0, -sum / range, 1);
    }

    /// <summary>The light as the scene's camera sees it, so that a preview from any side is lit like the game.</summary>
    private static Vector3 LightDirection(Light? light) => light is not null && Camera.Main is { } camera
        ? Quaternion.Conjugate(camera.Transform.Rotation).Rotate(light.Transform.Forward)
        : UsualLightDirection;

    private void Enqueue(SceneView view)
    {
        queue.Clear();
        var items = CollectionsMarshal.AsSpan(view.Items);
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Material.Shader == Hidden)
                continue;

            var shader = shaders[item.Material.Shader, item.Skin is null ? Geometry.Mesh : Geometry.SkinnedMesh];
            var depth = Vector3.Transform(Vector3.Transform(item.Mesh.Bounds.Center, item.LocalToWorld), worldToView).Z;

            // Solid things keep the scene's order, so that faces in one plane never trade places as the camera moves.
            queue.Add(new Entry(shader.Layer is Layer.Transparent or Layer.Overlay ? -depth : 0, i, shader));
        }

        queue.Sort();
    }

    private void DrawLayer(Layer layer, SceneView view, Vector2 size)
    {
        var items = CollectionsMarshal.AsSpan(view.Items);
        foreach (var entry in queue)
        {
            if (entry.Program.Layer != layer)
                continue;
            if (entry.Program != program)
                Use(entry.Program, view, size);
            Draw(items[entry.Item], entry.Program);
        }
    }

    private void Use(ShaderProgram shader, SceneView view, Vector2 size)
    {
        (program, material) = (shader, null);
        var strength = view.Light is { } light ? light.Color.ToVector() * (KeyFloor + KeyGain * light.Intensity) : Vector4.One;
        shader.Use(size, view.Time);
        shader.Set("Projection", projection);
        shader.Set("ToLight", new Vector4(-LightDirection(view.Light), 0));
        shader.Set("LightColor", strength);
        shader.Set("Reflection", new Vector4(view.ReflectionIntensity));
        Gl.Switch(Gl.CullFace, !shader.TwoSided && shader.Layer != Layer.Backdrop);
    }

    private void Draw(in DrawItem item, ShaderProgram shader)
    {
        if (item.Material != material)
            shader.Apply(material = item.Material);

        var toView = item.LocalToWorld * worldToView;
        var (x, y, z) = (toView.X.AsVector3(), toView.Y.AsVector3(), toView.Z.AsVector3());
        var volume = Vector3.Dot(Vector3.Cross(x, y), z);

        // The cofactors turn normals rightly under any scale, even one that squashes an axis to nothing.
        var norm = (volume < 0 ? -1 : 1) / (x.LengthSquared() + y.LengthSquared() + z.LengthSquared());
        var normals = Matrix4x4.Create(
            new Vector4(Vector3.Cross(y, z) * norm, 0), new Vector4(Vector3.Cross(z, x) * norm, 0), new Vector4(Vector3.Cross(x, y) * norm, 0), Vector4.UnitW);

        shader.Set("ToView", toView);
        shader.Set("NormalToView", normals);
        shader.Set("Tint", item.Tint.ToVector());
        if (item.Pose is { } pose)
            shader.Set("Bones", pose);

        Gl.FrontFace(volume < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        meshes[(item.Mesh, item.Skin)].Draw(item.Submesh);
        unflushed += item.Mesh.Submeshes[item.Submesh].Length / 3;
        if (unflushed < TrianglesPerFlush)
            return;

        Gl.Flush();
        unflushed = 0;
    }

    private readonly record struct Entry(float Order, int Item, ShaderProgram Program) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => (Order, Item).CompareTo((other.Order, other.Item));
    }
}
