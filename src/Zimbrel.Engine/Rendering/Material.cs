/*
 * Keeps all shader properties as Vector4 values in one dictionary, whatever their kind, so a
 * single lookup serves numbers, vectors and colours. The setters all end in SetVector and return
 * the material for chaining.
 */
namespace Zimbrel.Engine.Rendering;

/// <summary>A shader, by name, with values for its named properties.</summary>
public sealed class Material(string shader)
{
    public const string MainColor = "_Color";

    private readonly Dictionary<string, Vector4> values = [];

    public string Name { get; set; } = shader;

    public string Shader { get; } = shader;

    public Color Color
    {
        // An unset main colour reads as white, whereas GetColor turns any unset property into a
        // colour of four zeros.
        get => TryGet(MainColor, out var value) ? Color.FromVector(value) : Color.White;
        set => SetColor(MainColor, value);
    }

    public bool Has(string property) => values.ContainsKey(property);

    /// <summary>Any number, vector or colour as a shader sees it.</summary>
    public bool TryGet(string property, out Vector4 value) => values.TryGetValue(property, out value);

    public Color GetColor(string property) => Color.FromVector(values.GetValueOrDefault(property));

    public Material SetVector(string property, Vector4 value)
    {
        values[property] = value;
        return this;
    }

    /// <summary>
    /// The number fills all four components, so a shader may read it from any of them.
    /// </summary>
    public Material SetFloat(string property, float value) => SetVector(property, new Vector4(value));

    public Material SetColor(string property, Color value) => SetVector(property, value.ToVector());

    public Material Copy(string? name = null)
    {
        // The copy gets a dictionary of its own, so later changes to either material leave the
        // other alone.
        var copy = new Material(Shader) { Name = name ?? Name };
        foreach (var (property, value) in values)
            copy.values[property] = value;
        return copy;
    }
}
