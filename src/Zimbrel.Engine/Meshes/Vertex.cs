namespace Zimbrel.Engine.Meshes;

/// <summary>A point of a mesh with everything that shading needs. There are no textures on models: paint lives here.</summary>
public struct Vertex(Vector3 position, Vector3 normal)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Color Color = Color.White;

    /// <summary>
    /// Where the point lies in its model at rest, the model being about one unit across. Stripes and other
    /// patterns are laid out by it, so they stay put however the mesh is posed, cut or combined.
    /// </summary>
    public Vector3 Anchor = position;

    /// <summary>The share of ambient light that nearby geometry keeps away: 0 in the open, 1 in a deep crease.</summary>
    public float Occlusion;

    /// <summary>0 is matt felt, 1 is wet lacquer.</summary>
    public float Gloss = 0.3f;

    public static Vertex Lerp(in Vertex a, in Vertex b, float t) => new()
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Normal = Vector3.Lerp(a.Normal, b.Normal, t).Normalized(),
        Color = Color.Lerp(a.Color, b.Color, t),
        Anchor = Vector3.Lerp(a.Anchor, b.Anchor, t),
        Occlusion = float.Lerp(a.Occlusion, b.Occlusion, t),
        Gloss = float.Lerp(a.Gloss, b.Gloss, t),
    };
}
