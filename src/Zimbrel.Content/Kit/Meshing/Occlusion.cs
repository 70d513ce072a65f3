namespace Zimbrel.Content.Kit;

/// <summary>How shut in a point of a model is, from how near the model stays to a few points above it.</summary>
internal sealed class Occlusion(IEnumerable<Part> parts, float size)
{
    /// <summary>Smaller parts would cast blotches, not shadows, on the large triangles around them.</summary>
    private const float SmallestCaster = 0.1f;

    private readonly Shape[] casters = [.. parts.Select(part => part.Shape).Where(shape => shape.Bounds.Size.MaxComponent() > size * SmallestCaster)];

    public float At(Vector3 point, Vector3 normal)
    {
        ReadOnlySpan<float> heights = [0.025f, 0.055f, 0.1f];
        var sum = 0f;
        foreach (var share in heights)
        {
            var (above, clear) = (point + normal * (share * size), share * size);
            foreach (var shape in casters)
            {
                if (shape.Gap(above) < clear)
                    clear = MathF.Min(clear, shape.Distance(above));
            }

            sum += 1 - MathF.Max(clear, 0) / (share * size);
        }

        return 0.85f * sum / heights.Length;
    }
}
