/*
 * Checks how a level is set up and kept: slice counts, materials, shared motions, export text,
 * preloading and icons. Levels are mostly built directly with a pack, a mode and a number, without
 * going through the catalogue. Theories hold the lookup rules as rows, and the later tests follow
 * one level through copying, loading or saving. Preloading and icons work against the test game's
 * content and data folder, where failures can be staged.
 */
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Ui;
using static Zimbrel.Game.Levels.FrozenAnimation;
using static Zimbrel.Game.Levels.LevelMaterial;
using static Zimbrel.Game.Levels.LevelMaterial.MaterialType;
using static Zimbrel.Game.Levels.LevelPack;
using static Zimbrel.Game.Levels.LevelPack.LevelPackId;
using static Zimbrel.Game.Levels.LevelPackMode;
using static Zimbrel.Game.Levels.LevelStatus;
using static Zimbrel.Game.Levels.LevelStatus.DifficultyMode;

namespace Zimbrel.Tests.Levels;

public sealed class DefinitionTests : GameTest
{
    /// <summary>
    /// Until flips are known, a normal round above easy takes the slices of the round below it: 7,
    /// 10, 15 becomes 7, 7, 10. Gold has one slice fewer in each round, and the silhouette and
    /// brain teaser rows do not change with difficulty.
    /// </summary>
    [Theory]
    [InlineData(1, Mode.Normal, MaterialTypeDefault, true, 3, 5, 7)]
    [InlineData(2, Mode.Normal, MaterialTypeDefault, false, 7, 7, 10)]
    [InlineData(2, Mode.Normal, MaterialTypeDefault, true, 7, 10, 15)]
    [InlineData(2, Mode.Normal, MaterialTypeGold, true, 6, 9, 14)]
    [InlineData(1, Mode.Silhouettes, MaterialTypeSilouhette, true, 13, 13, 13)]
    [InlineData(6, Mode.BrainTeasers, MaterialTypeSilver, false, 9, 9, 9)]
    public void TheSliceCountFollowsTheDifficulty(int number, Mode mode, MaterialType material, bool knowsFlips, int easy, int standard, int hard)
    {
        // The key holds the number of the tutorial part, not its name.
        App.Preferences.SetFlag($"Tutorial_{(int)Tutorial.TutorialPart.Zimbrel_MoveRotateFlip}", knowsFlips);
        var level = new Level(LevelPackId_Variety1, mode, number) { ForcedMaterial = { objectMaterialType = material } };

        // Pairs the expected counts with the enum by position, so the values must run easy,
        // standard, hard.
        foreach (var (difficulty, slices) in Enum.GetValues<DifficultyMode>().Zip([easy, standard, hard]))
        {
            level.ConfigureForDifficulty(difficulty, GamePlayMode.Manual);
            Assert.Equal(slices, level.current_nbSlices);
            // The game mode depends on mode and difficulty only; whether flips are known changes
            // the slice count but not this.
            Assert.Equal(mode == Mode.Normal && difficulty != DifficultyModeEasy, level.current_gameMode == GameMode.GameModeMoveRotateFlip);
        }
    }

    [Theory]
    [InlineData(MaterialTypeDefault, MaterialTypeBasicColor, true)]
    [InlineData(MaterialTypeCooper, MaterialTypeBrass, true)]
    [InlineData(MaterialTypeBasicColor_Red, MaterialTypeBasicColor, false)]
    [InlineData(MaterialTypeToon_Yellow, MaterialTypeToon_Blue, false)]
    [InlineData(MaterialTypeStripes_AquaBlue, MaterialTypeBasicColor_AquaYellow, true)]
    [InlineData(MaterialTypeGlossyToon_Green, MaterialTypeGlossyToon_Red, false)]
    [InlineData(MaterialTypeSilouhette, MaterialTypeSilouhette, true)]
    public void CutFacesTakeThePartnerMaterial(MaterialType model, MaterialType cut, bool sharable)
    {
        var forced = new LevelMaterial { objectMaterialType = model };

        // The second value says whether material instances may be kept. In these rows it is false
        // for the red basic colour, the yellow toon and the green glossy toon, and true for the
        // rest, including a silhouette, which is its own partner.
        Assert.Equal((cut, sharable), (forced.GetRealSliceMaterial(), forced.CanMaterialInstancesBeKept()));
    }

    [Fact]
    public void EveryForcedMaterialExistsAndASilhouetteOpposesItsScheme()
    {
        // The first enum value is left out; each of the others must have a name that the assets
        // know.
        Assert.All(Enum.GetValues<MaterialType>()[1..], type => Assert.True(App.Assets.Knows(GetMaterialName(type)!)));

        var material = new Material("Any");
        ConfigureMaterial(material, MaterialTypeSilouhette, MonochromeColorScheme.ColorSchemeId_Emerald);
        Near.Equal(new Color(0.647f, 0.752f, 0.830f), material.Color);
    }

    /// <summary>
    /// Motions are picked by number, so inserting a value in the middle of the enum shifts the
    /// later ones and fails here. The name alone would not show that.
    /// </summary>
    [Theory]
    [InlineData(16, "Fighters/Heavy@WalkForward")]
    [InlineData(29, "Warrior2/2Handed@Attack1")]
    [InlineData(56, "Warrior3/BasicMotions@RunBackwards")]
    [InlineData(101, "Dance/Breakdance 1990")]
    [InlineData(127, "Mocap/NinjaIdle_2")]
    [InlineData(166, "Sport/Boxing")]
    public void ASharedMotionIsFoundInItsFamily(int type, string file) =>
        Assert.Equal($"Assets/Animations/Shared/{file}.controller", GetAnimationTypeAddressable((AnimationType)type));

    [Fact]
    public void ACopyExportsEveryValueThatIsNotItsDefault()
    {
        // The two colour scheme ids are equal, so neither gives a line in the export. 1f / 3 is
        // there to fix the rounding: it must be written with seven digits, as 0.3333333f.
        var tuned = new Level(LevelPackId_Food1, Mode.Normal, 4)
        {
            Default_ColorSchemeId = 3,
            ColorSchemeId = 3,
            snapshotZoom = 1f / 3,
            ForcedMaterial = { sliceMaterialType = MaterialTypeGold },
            endAnimation = Level.EndAnimationType.Drive,
            endAnimationRotateElements = { new RotateElements("x", "wheel", 1) },
            centeringInformation = { CenterVertically = false },
            forbiddenSlices = { new ForbiddenSlice(0.5f, -0.1f, 0.02f) },
        };
        var car = tuned.AddAsset("Car");
        (car.RotatedMode, car.Offset) = (true, new Vector3(0, 1.5f, -2));
        // This pose gives no line in the expected text, whereas the one at index 1 does.
        car.SetFrozenAnimationAtIndex(0, AnimationType.Male_Idle, "", 0);
        var pose = car.SetFrozenAnimationAtIndex(1, AnimationType.Default, "Take", 0.25f);

        // Starts as another pack and number on purpose: Set must take over the identity as well,
        // since the export names Food1 and level 4.
        var copy = new Level(LevelPackId_Toons1, Mode.Normal, 1);
        copy.Set(tuned);
        // Changing the pose and resetting the source after Set shows that the copy shares neither
        // with it. The export must still say "Take".
        pose.AnimationClip = "Changed";
        tuned.Reset();

        Assert.Equal(
            """
            // LevelPack 11 : LevelPackId_Food1 / Level :4
            case 4 :
            {
                LevelAsset levelAsset = level.AddAsset("Car");
                levelAsset.RotatedMode = true;
                levelAsset.Offset = new Vector3(0f,1.5f,-2f);
                levelAsset.SetFrozenAnimationAtIndex(1,FrozenAnimation.AnimationType.Default, "Take",0.25f);
            }
            level.snapshotZoom = 0.3333333f;
            level.ForcedMaterial.sliceMaterialType = LevelMaterial.MaterialType.MaterialTypeGold;
            level.endAnimation = EndAnimationType.Drive;
            level.endAnimationRotateElements.Add(new RotateElements("x","wheel",1f ));
            level.centeringInformation.CenterVertically = false;
            level.forbiddenSlices.Add(new ForbiddenSlice { initialRatio = 0.5f, addedRatio = -0.1f, precision = 0.02f });
            break;

            """,
            copy.ToExportText());
        // A level after Reset has nothing left that differs from its defaults, so its text is
        // empty.
        Assert.Empty(tuned.ToString());
    }

    [Fact]
    public void OnlyAWholePreloadMarksTheLevelLoaded()
    {
        var level = new Level(LevelPackId_Food1, Mode.Normal, 2);
        level.AddAsset("Pie");
        Game.Content.Add("Pie", () => SceneObject.Template("Pie"));

        // The failing round comes first and uses the same level, so a failed preload must neither
        // mark the level as loaded nor stop a later attempt from succeeding.
        foreach (var fails in (bool[])[true, false])
        {
            Game.Content.Fails = key => fails && key == "Pie";
            level.Preload();
            // Preload does not finish at once; its result is read after two frames.
            Game.Step(2);
            Assert.Equal(!fails, level.levelStatus.loaded);
        }
    }

    [Fact]
    public void AnIconIsKeptByModeAndNoDiskTroubleStopsALevel()
    {
        var level = new Level(LevelPackId_Food1, Mode.Silhouettes, 4);
        // The folder is the pack's number, and the S keeps the silhouette icon apart from the
        // normal icon of the same level.
        var file = Path.Combine(Game.Folders.Data, "Icons", "11", "4S.png");
        var icon = new Picture(8, 8) { [1, 2] = Color.White };
        level.SetIcon(icon);
        Assert.Equal(icon.Pixels, level.GetIcon()!.Pixels);
        Assert.Null(new Level(LevelPackId_Food1, Mode.Normal, 4).GetIcon());

        // Forty bytes are too few for a whole PNG, so the icon cannot be decoded.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..40]);
        Assert.Null(level.GetIcon());
        Assert.False(level.HasIcon());

        // This Delete works only on an empty folder, so it also shows that reading the damaged
        // icon has removed the file.
        Directory.Delete(level.GetIconFolder());
        File.WriteAllText(level.GetIconFolder(), "A file where the folder should be.");
        // With a file in place of the folder nothing can be saved. SetIcon must return without an
        // exception, and HasIcon must not claim an icon.
        level.SetIcon(icon);
        Assert.False(level.HasIcon());
    }
}
