/*
 * Offers a fixed table of named materials as asset recipes. Each table entry holds a function, so
 * a material is built when its recipe runs and not when the shelf is listed. Metal and Hologram
 * both go through Shaded and then set the properties that their own shader needs.
 */
using Zimbrel.Engine.Assets;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Content.Materials;

/// <summary>The materials that a level can force on its model and its cut faces.</summary>
public sealed class MaterialShelf : IContentShelf
{
    public const string KeyPrefix = "Assets/Materials/Game/";

    /// <summary>
    /// The names go into the asset keys as they are spelled here, so respelling "Cooper" or
    /// "Silouhette" changes the key that the material is found by.
    /// </summary>
    private static readonly (string Name, Func<Material> Make)[] Materials =
    [
        ("Gold", () => Metal(0xFFCB45, roughness: 0.08f)),
        ("Silver", () => Metal(0xDDE2EA, roughness: 0.05f)),
        ("Brass", () => Metal(0xDDBE6C, roughness: 0.3f)),
        ("Cooper", () => Metal(0xEE9166, roughness: 0.16f)),
        ("BlueAluminum", () => Metal(0x3F8BEA, roughness: 0.75f)),
        ("RedAluminum", () => Metal(0xE63F48, roughness: 0.75f)),
        ("WhiteAluminum", () => Metal(0xF1F2F5, roughness: 1)),
        ("BlackAluminum", () => Metal(0x464A55, roughness: 0.7f)),
        ("Rainbow", () => Shaded("Rainbow", 0xFFFFFF)),
        ("BasicColor", () => Shaded("Plain", 0x9F9F9F)),
        ("BasicToonColor", () => Shaded("Toon", 0xF08A3C)),
        ("TransparentToon", () => Shaded("ClearToon", 0x35B6C9)),
        ("WavedStripes", () => Shaded("Stripes", 0xE2556B)),
        ("GlossyToon/GlossyToon", () => Shaded("GlossyToon", 0x9A5BE0)),
        ("VibrateHologram", () => Hologram(lines: 1)),
        ("VibrateHologramNL", () => Hologram(lines: 0)),
        ("GridMat", () => Shaded("Grid", 0x3A66B8)),
        ("Silouhette", () => Shaded("Silhouette", 0x8FA3B8)),
    ];

    /// <summary>
    /// The key keeps the whole name, folder included, while Copy gets the last part:
    /// "GlossyToon/GlossyToon" is keyed with both halves but passes on just "GlossyToon".
    /// </summary>
    public IEnumerable<(string Key, AssetRecipe Recipe)> Recipes() =>
        Materials.Select(entry => ($"{KeyPrefix}{entry.Name}.mat", new AssetRecipe(() => entry.Make().Copy(Path.GetFileName(entry.Name)))));

    /// <summary>The flash of a fusion tweens both colours, so every material has both.</summary>
    private static Material Shaded(string shader, int rgb) => new Material(shader) { Color = Color.Hex(rgb) }.SetColor("_SpecColor", Color.White);

    private static Material Metal(int rgb, float roughness) => Shaded("Metal", rgb).SetFloat("_Roughness", roughness);

    /// <summary>
    /// The two holograms differ in nothing but this number, 1 or 0, which goes straight to the
    /// shader.
    /// </summary>
    private static Material Hologram(float lines) =>
        Shaded("Hologram", 0x1E8CFF).SetColor("_HoloColor", Color.Hex(0x2CC4FF).WithAlpha(0.2f)).SetFloat("_Lines", lines);
}
