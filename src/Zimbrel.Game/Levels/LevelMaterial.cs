/*
 * Holds the two material types that a level forces, one for its models and one for the cut faces,
 * and turns them into asset names and colours through the Looks table. A cut type left at the
 * default is derived from the object type by GetRealSliceMaterial, and the slice methods go
 * through it. The static methods work on any type, while the instance methods apply them to this
 * level's choice.
 */
using Zimbrel.Engine.Rendering;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Levels;

/// <summary>The materials that a level forces on its models and on their cut faces.</summary>
public sealed partial class LevelMaterial
{
    private const float SilhouetteDarkening = 0.08f;

    public MaterialType objectMaterialType { get; set; }

    public MaterialType sliceMaterialType { get; set; }

    /// <summary>Whether the models give up their own materials.</summary>
    public bool ForcesObject => objectMaterialType != MaterialTypeDefault;

    /// <summary>
    /// MaterialTypeDefault is not in the table and gives null, meaning that there is no asset to
    /// load.
    /// </summary>
    public static string? GetMaterialName(MaterialType material) =>
        Looks.TryGetValue(material, out var look) ? $"Assets/Materials/Game/{look.File}.mat" : null;

    /// <summary>The material of the cut faces that goes with an object material.</summary>
    public static MaterialType GetPairedMaterial(MaterialType materialType) =>
        Looks.TryGetValue(materialType, out var look) ? look.Paired : MaterialTypeBasicColor;

    /// <summary>
    /// A silhouette takes its colour from the complementary scheme, moved 8% towards black, so it
    /// depends on the level's scheme. Other types use the table's colour, and a type without one
    /// leaves the material untouched.
    /// </summary>
    public static void ConfigureMaterial(Material material, MaterialType materialType, int colorSchemeId)
    {
        if (materialType == MaterialTypeSilouhette)
        {
            var opposite = MonochromeColorScheme.ColorSchemeWithId(MonochromeColorScheme.ComplementaryColorSchemeId(colorSchemeId));
            material.Color = Color.Lerp(opposite.SecondaryColor, Color.Black, SilhouetteDarkening);
        }
        else if (Looks.GetValueOrDefault(materialType) is { Color: { } color } look)
        {
            material.Color = color;
            // Coloured holograms also need their shader's own colour property; yellow gets an
            // alpha of 0.2 there.
            if (look.HologramAlpha is { } alpha)
                material.SetColor("_HoloColor", color.WithAlpha(alpha));
        }
    }

    public static bool ShouldPerformSnapshotTransparencyHack(MaterialType materialType) =>
        materialType is >= MaterialTypeHologram_Blue and <= MaterialTypeHologramNL_Red;

    /// <summary>
    /// The stored cut type is enough here: a derived one is a hologram just when the object type
    /// is, and the first test catches that.
    /// </summary>
    public bool ShouldPerformSnapshotTransparencyHack() =>
        ShouldPerformSnapshotTransparencyHack(objectMaterialType) || ShouldPerformSnapshotTransparencyHack(sliceMaterialType);

    public void Set(LevelMaterial material) => (objectMaterialType, sliceMaterialType) = (material.objectMaterialType, material.sliceMaterialType);

    public void Reset() => objectMaterialType = sliceMaterialType = MaterialTypeDefault;

    /// <summary>
    /// Gold with no cut type gives silver. With both at the default the result is
    /// MaterialTypeBasicColor, so the cut faces still have a material.
    /// </summary>
    public MaterialType GetRealSliceMaterial() => sliceMaterialType != MaterialTypeDefault ? sliceMaterialType : GetPairedMaterial(objectMaterialType);

    public string? GetSliceMaterialName() => GetMaterialName(GetRealSliceMaterial());

    public string? GetObjectMaterialName() => GetMaterialName(objectMaterialType);

    public void ConfigureSliceMaterial(Material material, int colorSchemeId) => ConfigureMaterial(material, GetRealSliceMaterial(), colorSchemeId);

    public void ConfigureObjectMaterial(Material material, int colorSchemeId) => ConfigureMaterial(material, objectMaterialType, colorSchemeId);

    /// <summary>False when the models and the cuts colour one asset in two ways.</summary>
    public bool CanMaterialInstancesBeKept() => GetRealSliceMaterial() == objectMaterialType || GetSliceMaterialName() != GetObjectMaterialName();

    /// <summary>
    /// The first range covers the four metals and the four aluminums; rainbow and the default fall
    /// through to 0.3.
    /// </summary>
    public float GetReflectionProbeIntensity() => objectMaterialType switch
    {
        >= MaterialTypeGold and <= MaterialTypeBlackAluminum => 0.8f,
        MaterialTypeTransparentToon => 0,
        _ => 0.3f,
    };

    public Color GetMergeFlashColor() => objectMaterialType == MaterialTypeBlackAluminum ? Color.White : Color.Black;
}
