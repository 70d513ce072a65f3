using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Slicing;

// The loading chain: materials, then models, then the shared motions that their poses need.
public sealed partial class SlicesMaker
{
    private const int NB_DOWNLOAD_RETRY = 1;

    private readonly List<FrozenAnimation> frozenAnimationsToLoad = [];

    // The builder has no use for an asset until the rest of its load has come.
    private static void OnMaterialDownloadComplete(Material material) { }

    private static void OnModelDownloadComplete(SceneObject model) { }

    private static void OnRuntimeAnimatorControllerDownloadComplete(AnimatorController controller) { }

    /// <summary>Asks for the first thing that is still missing. Each load comes back here when it has succeeded.</summary>
    private void LoadSomethingIfNecessaryAndSlice()
    {
        if (level.assets.Count == 0)
            SlicesCannotBeDoneError();
        else if (sliceMaterial is null)
            LoadMaterials(new[] { level.ForcedMaterial.GetSliceMaterialName(), level.ForcedMaterial.GetObjectMaterialName() }.OfType<string>());
        else if (sourceObjectsToSlice.Length == 0)
            LoadModels(level.GetAssetsNames());
        else if (level.GetFrozenAnimationsToLoad(frozenAnimationsToLoad) is { Count: > 0 } keys)
            LoadRuntimeAnimatorController(keys);
        else
            StartRoutine(EverythingLoaded());
    }

    private void LoadMaterials(IEnumerable<string> keys) => Load<Material>(keys, OnMaterialDownloadComplete, MaterialsLoaded);

    private void LoadModels(IEnumerable<string> keys) => Load<SceneObject>(keys, OnModelDownloadComplete, ModelsLoaded);

    private void LoadRuntimeAnimatorController(IEnumerable<string> keys) =>
        Load<AnimatorController>(keys, OnRuntimeAnimatorControllerDownloadComplete, RuntimeAnimatorControllerLoaded);

    private void MaterialsLoaded(IReadOnlyList<Material> loaded)
    {
        // The catalogue's own materials must not carry this level's colours into the next one.
        var materials = loaded.Select(material => material.Copy()).ToList();
        sliceMaterial = materials[0];
        objectMaterial = level.ForcedMaterial.GetObjectMaterialName() is null ? null : materials[^1];
    }

    private void ModelsLoaded(IReadOnlyList<SceneObject> templates)
    {
        sourceObjectsToSlice = [.. templates.Select(template => template.Copy())];
        foreach (var model in sourceObjectsToSlice)
        {
            // Animators without a pose stay in place, switched off: poses are keyed by an animator's place in this list.
            SwitchAnimatorsOff(model);
            model.SetActive(false);
        }
    }

    private void RuntimeAnimatorControllerLoaded(IReadOnlyList<AnimatorController> controllers)
    {
        // Two models may strike the same pose, and the catalogue brings each key once.
        var posesByKey = frozenAnimationsToLoad.GroupBy(pose => FrozenAnimation.GetAnimationTypeAddressable(pose.animationType));
        foreach (var (poses, controller) in posesByKey.Zip(controllers))
        {
            foreach (var pose in poses)
                pose.customAnimationCache = controller;
        }
    }

    private void Load<T>(IEnumerable<string> keys, Action<T> arrived, Action<IReadOnlyList<T>> loaded, int retriesLeft = NB_DOWNLOAD_RETRY)
        where T : class => App.Assets.LoadAll(keys, arrived).Then(
        load =>
        {
            if (load.Result is { Count: > 0 } assets)
            {
                loaded(assets);
                LoadSomethingIfNecessaryAndSlice();
            }
            else if (retriesLeft > 0)
                Load(keys, arrived, loaded, retriesLeft - 1);
            else
                SlicesCannotBeDoneError();
        },
        owner: this);
}
