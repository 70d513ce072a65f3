/*
 * Numbers the materials that a level can force, in an order that other code calculates with.
 * LevelMaterial.InHues adds a hue's place to a family's red value, and LevelMaterial tests ranges
 * for metals and holograms. Inserting or reordering members can therefore pair wrong colours or
 * move a type out of its range.
 */
namespace Zimbrel.Game.Levels;

public sealed partial class LevelMaterial
{
    /// <summary>A coloured family lists its hues in one order, with partners side by side.</summary>
    public enum MaterialType
    {
        /// <summary>
        /// Zero, so a new LevelMaterial starts with nothing forced.
        /// </summary>
        MaterialTypeDefault,
        /// <summary>
        /// Values 1 to 8 form one range, which gets the strongest reflections.
        /// </summary>
        MaterialTypeGold = 1, MaterialTypeSilver, MaterialTypeBrass, MaterialTypeCooper,
        MaterialTypeBlueAluminum = 5, MaterialTypeRedAluminum, MaterialTypeWhiteAluminum, MaterialTypeBlackAluminum,
        MaterialTypeRainbow = 9,
        MaterialTypeBasicColor = 10,
        MaterialTypeBasicColor_Red = 11, MaterialTypeBasicColor_Green, MaterialTypeBasicColor_Blue, MaterialTypeBasicColor_Yellow,
        MaterialTypeBasicColor_AquaRed, MaterialTypeBasicColor_AquaGreen, MaterialTypeBasicColor_AquaBlue,
        MaterialTypeBasicColor_AquaYellow,
        MaterialTypeBasicToonColor = 19, MaterialTypeTransparentToon,
        /// <summary>
        /// Four hues and no pale forms, because 25 starts the next family.
        /// </summary>
        MaterialTypeToon_Red = 21, MaterialTypeToon_Green, MaterialTypeToon_Blue, MaterialTypeToon_Yellow,
        MaterialTypeStripes_Red = 25, MaterialTypeStripes_Green, MaterialTypeStripes_Blue, MaterialTypeStripes_Yellow,
        MaterialTypeStripes_AquaRed, MaterialTypeStripes_AquaGreen, MaterialTypeStripes_AquaBlue, MaterialTypeStripes_AquaYellow,
        MaterialTypeGlossyToon_Red = 33, MaterialTypeGlossyToon_Green, MaterialTypeGlossyToon_Blue, MaterialTypeGlossyToon_Yellow,
        MaterialTypeGlossyToon_AquaRed, MaterialTypeGlossyToon_AquaGreen, MaterialTypeGlossyToon_AquaBlue,
        MaterialTypeGlossyToon_AquaYellow,
        /// <summary>
        /// Values 41 to 46 are tested as one range, so holograms must stay together.
        /// </summary>
        MaterialTypeHologram_Blue = 41, MaterialTypeHologramNL_Blue, MaterialTypeHologram_Yellow, MaterialTypeHologramNL_Yellow,
        MaterialTypeHologram_Red, MaterialTypeHologramNL_Red,
        MaterialTypeGrid_Red = 47, MaterialTypeGrid_Green, MaterialTypeGrid_Blue, MaterialTypeGrid_Yellow, MaterialTypeGrid_AquaRed,
        MaterialTypeGrid_AquaGreen, MaterialTypeGrid_AquaBlue, MaterialTypeGrid_AquaYellow,
        MaterialTypeSilouhette = 55,
    }
}
