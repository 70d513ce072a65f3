using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Ui;

namespace Zimbrel.Game.Slicing;

/// <summary>
/// The level builder: loads the current level's models, poses and fits them, takes their pictures and cuts them into
/// slices. It keeps a whole copy of the models, which it animates once the level is won.
/// </summary>
public sealed partial class SlicesMaker : Component
{
    /// <summary>The template of the box into which won models fall. Given by the scene.</summary>
    public SceneObject inCubeCollider = null!;

    private Level level = null!;
    private int nbSlices;
    private Color MergeFlashColor;
    private Material sliceMaterial = null!;

    /// <summary>Null when the models keep their own materials.</summary>
    private Material? objectMaterial;

    /// <summary>The normalised models until they are cut; from then on the holder of the animable ones.</summary>
    private SceneObject sourceObjectToSlice = null!;

    /// <summary>The models as loaded, in asset order. They wait, switched off, to become the animable ones.</summary>
    private SceneObject[] sourceObjectsToSlice = [];

    /// <param name="slices">Bottom first; null when they cannot be made.</param>
    /// <param name="objectBounds">Of the models before they were cut.</param>
    public delegate void sicesCreatedCallback(List<Slice>? slices, Bounds objectBounds, float initialScaleForCurrentCamera);

    public delegate void challengeImageCreatedCallback(Picture texture);

    /// <summary>Raised once for each build, whether it succeeds or fails.</summary>
    public event sicesCreatedCallback? SlicesCreated;

    public event challengeImageCreatedCallback? ChallengeImageCreated;

    /// <summary>The first model's scale in the world, as fitted to the window at the time of the build.</summary>
    public float InitialScaleForCurrentCamera { get; private set; }

    private static Camera MainCamera => Camera.Main!;

    public void CreateSlices() => CreateSlices_Core();

    public void CreateSlices_Core()
    {
        level = LevelPack.GetCurrentLevelPack().GetCurrentLevel();
        (nbSlices, MergeFlashColor) = (level.current_nbSlices, level.ForcedMaterial.GetMergeFlashColor());
        App.Scenes.FindLive<ReflectionProbe>()?.Intensity = level.ForcedMaterial.GetReflectionProbeIntensity();
        LoadSomethingIfNecessaryAndSlice();
    }

    protected override void OnFrame()
    {
        UpdateFloat();
        KeepGravityBoxOnScreen();
    }

    private void SlicesCannotBeDoneError() => SlicesCreated?.Invoke(null, default, 1);

    /// <summary>The waits give each heavy step a frame of its own, so that the loading screen keeps moving.</summary>
    private IEnumerable<Wait> EverythingLoaded()
    {
        yield return Wait.Frame;
        ConfigureMaterials();
        var models = Array.ConvertAll(sourceObjectsToSlice, source => source.Copy());
        sourceObjectToSlice = NormalizeModel(models, objectMaterial, MainCamera, level, out fittedBounds);
        if (sourceObjectToSlice.Children.Count == 0)
        {
            SlicesCannotBeDoneError();
            yield break;
        }

        InitialScaleForCurrentCamera = models[0].Transform.LossyScale.X;
        initialFitScale = GetFitScale(fittedBounds, MainCamera, level.centeringInformation);
        yield return Wait.Frame;

        var playMode = LevelPack.LastGamePlayMode;
        if (playMode != LevelPack.GamePlayMode.Loop && !level.HasIcon())
            yield return Wait.For(StartRoutine(SnapshotModel(Level.IconSize, level.SetIcon)));
        if (playMode == LevelPack.GamePlayMode.Challenge)
            yield return Wait.For(StartRoutine(SnapshotModel(CanvasGame.SHARED_IMAGE_THUMBNAILSIZE, picture => ChallengeImageCreated?.Invoke(picture))));
        StartRoutine(CreateAllSlices());
    }

    private void ConfigureMaterials()
    {
        var forced = level.ForcedMaterial;
        if (!forced.CanMaterialInstancesBeKept())
            sliceMaterial = sliceMaterial.Copy();
        forced.ConfigureSliceMaterial(sliceMaterial, level.ColorSchemeId);
        if (objectMaterial is not null)
            forced.ConfigureObjectMaterial(objectMaterial, level.ColorSchemeId);
    }
}
