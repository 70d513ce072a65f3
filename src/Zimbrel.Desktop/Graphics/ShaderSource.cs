using Zimbrel.Engine.Meshes;

namespace Zimbrel.Desktop.Graphics;

/// <summary>
/// Shaders/NAME.frag, which defines <c>vec4 shade()</c>: an sRGB colour with straight alpha. What it may read is in
/// Shaders/Common, and its own uniforms are filled from the material's properties of the same names.
/// </summary>
internal sealed class ShaderSource(string name)
{
    private const string Extension = ".frag";

    private readonly string text = Read(name + Extension);

    public string Name { get; } = name;

    /// <summary>
    /// Tries the names in enum order, so the earlier layer wins if the text names two.
    /// </summary>
    public Layer Layer => Enum.GetValues<Layer>().FirstOrDefault(layer => HasPragma(layer.ToString()), Layer.Opaque);

    public bool TwoSided => HasPragma("two_sided");

    public bool IsForQuads => HasPragma("quad");

    /// <summary>
    /// Lazy: each enumeration reads the shader texts again.
    /// </summary>
    public static IEnumerable<ShaderSource> All() =>
        from file in typeof(ShaderSource).Assembly.GetManifestResourceNames()
        where Path.GetExtension(file) == Extension
        select new ShaderSource(Path.GetFileNameWithoutExtension(file));

    public string VertexStage(Geometry geometry) => Header(geometry) + Read(geometry == Geometry.Quad ? "Quad.vert" : "Mesh.vert");

    public string FragmentStage(Geometry geometry) => string.Join(
        '\n', Header(geometry), Read("Frame.glsl"), Read(geometry == Geometry.Quad ? "Quad.glsl" : "Surface.glsl"), "#line 1", text);

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderSource).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException($"There is no shader '{file}'."));
        return reader.ReadToEnd();
    }

    private string Header(Geometry geometry) => "#version 330 core\n"
        + (geometry == Geometry.SkinnedMesh ? $"#define BONES {Skin.MaxBones}\n" : "")
        + (Layer == Layer.Backdrop ? "#define BACKDROP\n" : "");

    private bool HasPragma(string word) => text.Contains($"#pragma {word}", StringComparison.OrdinalIgnoreCase);
}
