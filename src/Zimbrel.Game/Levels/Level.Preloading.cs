using Zimbrel.Engine.Assets;

namespace Zimbrel.Game.Levels;

public sealed partial class Level
{
    public List<string> GetAssetsNames() => assets.ConvertAll(asset => asset.assetName);

    public bool ContainsFrozenAnimation() => assets.Exists(asset => asset.ContainsFrozenAnimation());

    /// <summary>One controller key for each pose that still lacks its controller. The list, if given, gets those poses in the same order.</summary>
    public List<string> GetFrozenAnimationsToLoad(List<FrozenAnimation>? frozenAnimationsToLoad)
    {
        frozenAnimationsToLoad?.Clear();
        List<string> keys = [];
        foreach (var pose in assets.SelectMany(asset => asset.frozenAnimations.Values))
        {
            if (pose.customAnimationCache is null && FrozenAnimation.GetAnimationTypeAddressable(pose.animationType) is { } key)
            {
                keys.Add(key);
                frozenAnimationsToLoad?.Add(pose);
            }
        }

        return keys;
    }

    public List<string> GetCatalogueKeys()
    {
        string?[] materials = [ForcedMaterial.GetSliceMaterialName(), ForcedMaterial.GetObjectMaterialName()];
        return [.. GetFrozenAnimationsToLoad(null), .. GetAssetsNames(), .. materials.OfType<string>()];
    }

    /// <summary>Has the level's assets made in the background, ahead of play.</summary>
    public void Preload()
    {
        if (GetCatalogueKeys() is { Count: > 0 } keys)
            App.Assets.LoadAll<object>(keys).Then(PreloadComplete);
    }

    public void Unload() => GetCatalogueKeys().ForEach(App.Assets.Release);

    private void PreloadComplete(AssetLoad<IReadOnlyList<object>> handle)
    {
        if (handle.Succeeded)
            levelStatus.loaded = true;
    }
}
