using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Slicing;

// The loading chain: materials, then models, then the shared motions that their poses need.
public sealed partial class SlicesMaker
{
    private const int NB_DOWNLOAD_RETRY = 1;

    private void LoadMaterials()
    {
        var objectKey = level.ForcedMaterial.GetObjectMaterialName();
        string?[] keys = [level.ForcedMaterial.GetSliceMaterialName(), objectKey];
        Load<Material>([.. keys.OfType<string>()], loaded =>
        {
            // The catalogue's own materials must not carry this level's colours into the next one.
            var materials = loaded.Select(material => material.Copy()).ToList();
            sliceMaterial = materials[0];
            objectMaterial = objectKey is null ? null : materials[^1];
            LoadModels();
        });
    }

    private void LoadModels() => Load<SceneObject>(level.GetAssetsNames(), templates =>
    {
        sourceObjectsToSlice = [.. templates.Select(template => template.Copy())];
        foreach (var model in sourceObjectsToSlice)
        {
            // Animators without a pose stay in place, switched off: poses are keyed by an animator's place in this list.
            SwitchAnimatorsOff(model);
            model.SetActive(false);
        }

        LoadRuntimeAnimatorController();
    });

    private void LoadRuntimeAnimatorController()
    {
        List<FrozenAnimation> poses = [];
        var keys = level.GetFrozenAnimationsToLoad(poses);
        if (keys.Count == 0)
        {
            StartRoutine(EverythingLoaded());
            return;
        }

        // Two models may strike the same pose, and the catalogue brings each key once.
        var distinctKeys = keys.Distinct().ToList();
        Load<AnimatorController>(distinctKeys, controllers =>
        {
            foreach (var (pose, key) in poses.Zip(keys))
                pose.customAnimationCache = controllers[distinctKeys.IndexOf(key)];
            StartRoutine(EverythingLoaded());
        });
    }

    private void Load<T>(List<string> keys, Action<IReadOnlyList<T>> loaded, int retriesLeft = NB_DOWNLOAD_RETRY) where T : class =>
        App.Assets.LoadAll<T>(keys).Then(
            load =>
            {
                if (load.Result is { Count: > 0 } assets)
                    loaded(assets);
                else if (retriesLeft > 0)
                    Load(keys, loaded, retriesLeft - 1);
                else
                    SlicesCannotBeDoneError();
            },
            owner: this);
}
