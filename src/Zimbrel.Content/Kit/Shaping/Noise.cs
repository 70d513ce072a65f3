namespace Zimbrel.Content.Kit;

/// <summary>Smooth, repeatable randomness over space.</summary>
internal static class Noise
{
    /// <summary>From -1 to 1, changing over about one unit.</summary>
    public static float At(Vector3 point, int seed)
    {
        // A skewed lattice keeps the lumps from lining up with the model's axes.
        var p = new Vector3(
            0.8f * point.Y + 0.6f * point.Z,
            -0.8f * point.X + 0.36f * point.Y - 0.48f * point.Z,
            -0.6f * point.X - 0.48f * point.Y + 0.64f * point.Z);
        var (x, y, z) = ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y), (int)MathF.Floor(p.Z));
        var t = p - new Vector3(x, y, z);
        t = t * t * (new Vector3(3) - 2 * t);
        return float.Lerp(float.Lerp(Row(y, z), Row(y + 1, z), t.Y), float.Lerp(Row(y, z + 1), Row(y + 1, z + 1), t.Y), t.Z);

        float Row(int j, int k) => float.Lerp(Hash(x, j, k, seed), Hash(x + 1, j, k, seed), t.X);
    }

    /// <summary>From -1 to 1, unrelated between neighbours.</summary>
    public static float Hash(int x, int y, int z, int seed)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + z * 1440662683 + seed * 1274126177);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 32767.5f - 1;
    }
}
