using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Catalogue;

/// <summary>The words with which a row of a pack's table begins, and the settings that the editions of a family have in common.</summary>
public static class Vocabulary
{
    public const double ZevodurZoom = 0.338;

    /// <summary>Writes nothing; the start of a plan without models.</summary>
    public static readonly LevelPlan Nothing = Show();

    public static readonly LevelPlan CarSetting = Nothing.Centred().Drives("z", "wheel");
    public static readonly LevelPlan CuteAnimalSetting = Nothing.Light(1).Recentred();
    public static readonly LevelPlan PolygonAnimalSetting = Nothing.Light(0.8);
    public static readonly LevelPlan ToonSetting = Nothing.With(zoom: 0.2);

    /// <param name="path">Folder and name. A name that ends in ".FBX" is a whole file name already.</param>
    public static ModelPlan Model(string path)
    {
        var key = "LP/" + path + (path.EndsWith(".FBX", StringComparison.Ordinal) ? "" : LevelAsset.ModelExtension);
        return new ModelPlan(level => level.AddAsset(key));
    }

    public static ModelPlan Car(string path) => Model(path).Turned(180);

    /// <summary>A level of these models, the first on top.</summary>
    public static LevelPlan Show(params ModelPlan[] models) => new(level => Array.ForEach(models, model => model.AddTo(level)));

    /// <summary>Several models that tumble together about the middle.</summary>
    public static LevelPlan Group(params ModelPlan[] models) => Show(models).Centred();

    /// <summary>A box monster on its own, stretched so that a cube gives enough slices.</summary>
    public static LevelPlan configure_Zevodur(ModelPlan monster) => Stretched(monster, depth: 1.1770557);

    /// <summary>The same, as the packs' own rows write it out, with the depth rounded a little apart.</summary>
    public static LevelPlan BoxedRow(ModelPlan monster) => Stretched(monster, depth: 1.177056);

    private static LevelPlan Stretched(ModelPlan monster, double depth) =>
        Show(monster.With(deformation: (1, 1.6, depth))).With(zoom: ZevodurZoom, marginH: -0.12);
}
