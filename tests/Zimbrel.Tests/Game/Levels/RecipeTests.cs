/*
 * Checks how a pack builds numbered levels out of a few base models. GetManualLevel leads into
 * TwinPack's overrides, where ConfigureBaseLevel chooses bases and ConfigureLevelBase supplies
 * them. Base indexes are written into the asset names and unusual tuning values into the assets,
 * so the finished level shows which bases it used and what tuning it kept.
 */
using Zimbrel.Game.Levels;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;
using static Zimbrel.Game.Levels.LevelPackMode;

namespace Zimbrel.Tests.Levels;

public sealed class RecipeTests : GameTest
{
    [Theory]
    [InlineData(Mode.Normal, 18, 5, "1b 3a 2b", true)]
    [InlineData(Mode.Normal, 18, 20, "1a 1b", false)]
    [InlineData(Mode.Normal, 5, 3, "3a 3b", false)]
    [InlineData(Mode.Silhouettes, 18, 1, "1b", false)]
    [InlineData(Mode.Silhouettes, 18, 6, "2a 1a", true)]
    public void LevelsAreMadeFromTheBaseModels(Mode mode, int levels, int number, string models, bool grouped)
    {
        var level = new TwinPack(mode, levels).GetManualLevel(number);

        Assert.Equal(models, string.Join(' ', level.assets.Select(asset => asset.assetName)));
        Assert.Equal(grouped, level.centeringInformation.CenterHorizontally);
        // Groups and silhouettes lose the base's scale of 2 and its 45 degree turn. Deformation is
        // cleared for groups only, so an ungrouped silhouette keeps (1, 2, 1).
        var placed = grouped || mode == Mode.Silhouettes;
        Assert.All(level.assets, asset => Assert.Equal(placed, asset.Scale == 1 && asset.Rotation == Vector3.Zero));
        Assert.All(level.assets, asset => Assert.Equal(grouped, asset.Deformation == Vector3.One));
        Assert.Equal(placed, level.centeringInformation.FitterHorizontalMargins == 0);
        Assert.Equal(!grouped, level.endAnimation == Level.EndAnimationType.Fly);
    }

    /// <summary>
    /// The base sets the light to 1, so 0.55 shows that a material forced by base 4 replaced it.
    /// Silver is not set by any base here, and the light stays at 1.
    /// </summary>
    [Theory]
    [InlineData(6, MaterialTypeToon_Red, 0.55f)]
    [InlineData(7, MaterialTypeSilver, 1)]
    [InlineData(8, MaterialTypeToon_Red, 0.55f)]
    public void OnlyAMaterialThatABaseForcesResetsTheLight(int number, LevelMaterial.MaterialType material, float light)
    {
        var level = new TwinPack(Mode.Normal, 18).GetManualLevel(number);

        Assert.Equal((material, light), (level.ForcedMaterial.objectMaterialType, level.lightIntensity));
    }

    /// <summary>Every base is a pair of models, tuned to show which tuning a level keeps; base 4 forces its own material.</summary>
    private sealed class TwinPack : LevelPack
    {
        /// <summary>
        /// The level count is replaced after the base constructor has run, so one pack id can serve
        /// as a pack of 5 or of 18.
        /// </summary>
        public TwinPack(LevelPackMode.Mode mode, int levels) : base(LevelPackId.LevelPackId_Cars1, mode) => numberOfLevels = levels;

        protected override void ConfigureLevel(Level level) => ConfigureBaseLevel(level);

        protected override void ConfigureLevelBase(Level level, int index)
        {
            foreach (var model in "ab")
            {
                // Index 3 yields "3a" and "3b", the names the test rows expect.
                var asset = level.AddAsset($"{index}{model}");
                (asset.Scale, asset.Rotation, asset.Deformation) = (2, new Vector3(0, 45, 0), new Vector3(1, 2, 1));
            }

            (level.lightIntensity, level.endAnimation, level.centeringInformation.FitterHorizontalMargins) = (1, Level.EndAnimationType.Fly, 0.1f);
            if (index == 4)
                level.ForcedMaterial.objectMaterialType = MaterialTypeToon_Red;
        }
    }
}
