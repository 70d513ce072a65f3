/*
 * Holds the table that gives each material type other than the default its asset file, the type
 * for its cut faces and an optional colour. ListLooks writes out the single types and lets InHues
 * generate the coloured families by adding a place in Hues to a family's first enum value. The
 * table is then keyed by type, and the lookups in LevelMaterial read it. The numbering of
 * MaterialType and the order of Hues must therefore change together.
 */
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;

namespace Zimbrel.Game.Levels;

public sealed partial class LevelMaterial
{
    /// <summary>
    /// Static fields are initialized in the order of the text, and Looks reads these colours and
    /// Hues while it is being built. They must stay above it in this same file, or Looks would be
    /// built from unset values.
    /// </summary>
    private static readonly Color Grey = new(0.6226415f, 0.6226415f, 0.6226415f);
    private static readonly Color HologramYellow = new(1, 0.9215686f, 0.01568628f);
    private static readonly Color HologramRed = new(1, 0, 0);

    /// <summary>Red, green, blue and yellow, then their pale forms.</summary>
    private static readonly Color[] Hues =
    [
        new(0.6603774f, 0.1401745f, 0.1401745f), new(0.06341223f, 0.5377358f, 0.0693413f),
        new(0.2912513f, 0.2912513f, 0.7264151f), new(0.6873758f, 0.6886792f, 0.3345942f),
        new(1, 0.6995025f, 0.6995025f), new(0.6995025f, 1, 0.6995025f),
        new(0.6995025f, 0.6995025f, 1), new(0.9811321f, 0.9811321f, 0.43f),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated key, so two looks for one type would make the class fail
    /// to initialize. MaterialTypeDefault has no entry, and lookups must allow for that.
    /// </summary>
    private static readonly Dictionary<MaterialType, Look> Looks = ListLooks().ToDictionary(look => look.Type);

    /// <summary>
    /// A look without a colour leaves the asset's own colour in place. Take(4) is needed because
    /// the toon family has four enum values: a fifth would be 21 + 4 = 25, which is
    /// MaterialTypeStripes_Red and already has a key. For a cut-face example,
    /// MaterialTypeStripes_Blue is at place 2, its partner is 2 ^ 1 = 3, and 11 + 3 gives
    /// MaterialTypeBasicColor_Yellow.
    /// </summary>
    private static Look[] ListLooks() =>
    [
        new(MaterialTypeGold, "Gold", MaterialTypeSilver),
        new(MaterialTypeSilver, "Silver", MaterialTypeGold),
        new(MaterialTypeBrass, "Brass", MaterialTypeCooper),
        new(MaterialTypeCooper, "Cooper", MaterialTypeBrass),
        new(MaterialTypeBlueAluminum, "BlueAluminum", MaterialTypeRedAluminum),
        new(MaterialTypeRedAluminum, "RedAluminum", MaterialTypeBlueAluminum),
        new(MaterialTypeWhiteAluminum, "WhiteAluminum", MaterialTypeBlackAluminum),
        new(MaterialTypeBlackAluminum, "BlackAluminum", MaterialTypeWhiteAluminum),
        new(MaterialTypeRainbow, "Rainbow", MaterialTypeWhiteAluminum),
        new(MaterialTypeBasicColor, "BasicColor", MaterialTypeBasicColor, Grey),
        .. InHues(MaterialTypeBasicColor_Red, "BasicColor", _ => MaterialTypeBasicColor),
        new(MaterialTypeBasicToonColor, "BasicToonColor", MaterialTypeBasicColor),
        new(MaterialTypeTransparentToon, "TransparentToon", MaterialTypeBasicColor),
        .. InHues(MaterialTypeToon_Red, "BasicToonColor", partner => MaterialTypeToon_Red + partner).Take(4),
        .. InHues(MaterialTypeStripes_Red, "WavedStripes", partner => MaterialTypeBasicColor_Red + partner),
        .. InHues(MaterialTypeGlossyToon_Red, "GlossyToon/GlossyToon", partner => MaterialTypeGlossyToon_Red + partner),
        new(MaterialTypeHologram_Blue, "VibrateHologram", MaterialTypeHologramNL_Red),
        new(MaterialTypeHologramNL_Blue, "VibrateHologramNL", MaterialTypeBasicColor),
        new(MaterialTypeHologram_Yellow, "VibrateHologram", MaterialTypeHologramNL_Blue, HologramYellow, HologramAlpha: 0.2f),
        new(MaterialTypeHologramNL_Yellow, "VibrateHologramNL", MaterialTypeBasicColor, HologramYellow, HologramAlpha: 0.2f),
        new(MaterialTypeHologram_Red, "VibrateHologram", MaterialTypeHologramNL_Blue, HologramRed, HologramAlpha: 0.1f),
        new(MaterialTypeHologramNL_Red, "VibrateHologramNL", MaterialTypeBasicColor, HologramRed, HologramAlpha: 0.1f),
        .. InHues(MaterialTypeGrid_Red, "GridMat", _ => MaterialTypeWhiteAluminum),
        new(MaterialTypeSilouhette, "Silouhette", MaterialTypeSilouhette),
    ];

    /// <summary>A family in every hue. Red partners green and blue partners yellow; <paramref name="paired"/> gets the partner's place.</summary>
    private static IEnumerable<Look> InHues(MaterialType red, string file, Func<int, MaterialType> paired) =>
        Hues.Select((hue, place) => new Look(red + place, file, paired(place ^ 1), hue));

    /// <summary>A type's asset, the type of its cut faces, and the colour that it is given, if any.</summary>
    private sealed record Look(MaterialType Type, string File, MaterialType Paired, Color? Color = null, float? HologramAlpha = null);
}
