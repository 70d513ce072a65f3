namespace Zimbrel.Desktop.Graphics;

/// <summary>What a shader is drawn on. Each kind has a vertex stage of its own.</summary>
internal enum Geometry
{
    Mesh,
    SkinnedMesh,
    Quad,
}
