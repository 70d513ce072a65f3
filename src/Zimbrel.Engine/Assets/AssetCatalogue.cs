using Microsoft.Extensions.Logging;
using Zimbrel.Engine.Hosting;

namespace Zimbrel.Engine.Assets;

/// <summary>Assets by key. Making an asset is its download: a worker runs the recipe, and the result is shared until released.</summary>
public sealed class AssetCatalogue(IAssetSource source, AssetCache cache, Workers workers, ILogger log)
{
    private readonly Dictionary<string, object> loaded = [];
    private readonly Dictionary<string, AssetLoad<object>> underWay = [];

    public bool Knows(string key) => source.Find(key) is not null;

    /// <summary>Makes a small built-in asset on the spot: a sprite, a material, a click.</summary>
    public T Get<T>(string key) where T : class
    {
        if (!loaded.TryGetValue(key, out var asset))
            loaded[key] = asset = (source.Find(key) ?? throw new KeyNotFoundException($"There is no asset '{key}'.")).Make();
        return (T)asset;
    }

    /// <summary>Fails for an unknown key, an asset of another type, or a recipe that throws.</summary>
    public AssetLoad<T> Load<T>(string key) where T : class
    {
        var load = new AssetLoad<T>();
        Fetch(key).Then(fetched => load.Complete(fetched.Result as T));
        return load;
    }

    /// <summary>Loads each distinct key once and lists the assets in key order. One failure fails the whole.</summary>
    /// <param name="arrived">Told of each asset as it comes in.</param>
    public AssetLoad<IReadOnlyList<T>> LoadAll<T>(IEnumerable<string> keys, Action<T>? arrived = null) where T : class
    {
        var all = new AssetLoad<IReadOnlyList<T>>();
        var parts = keys.Distinct().Select(Load<T>).ToList();
        if (parts.Count == 0)
            workers.Post(() => all.Complete([]));

        foreach (var part in parts)
        {
            part.Then(_ =>
            {
                if (part.Succeeded)
                    arrived?.Invoke(part.Result);
            });
            part.Then(_ =>
            {
                if (parts.TrueForAll(each => each.IsDone))
                    all.Complete(parts.TrueForAll(each => each.Succeeded) ? parts.ConvertAll(each => each.Result!) : null);
            });
        }

        return all;
    }

    /// <summary>0 once the asset is made. What it will weigh is not known before, so until then the answer is 1.</summary>
    public long DownloadSize(string key) => loaded.ContainsKey(key) || cache.Has(key) ? 0 : 1;

    /// <summary>Lets the asset go. Whoever still holds it can go on using it.</summary>
    public void Release(string key) => loaded.Remove(key);

    public void ClearCache() => cache.Clear();

    private AssetLoad<object> Fetch(string key)
    {
        if (underWay.TryGetValue(key, out var load))
            return load;

        underWay[key] = load = new AssetLoad<object>();
        if (loaded.TryGetValue(key, out var asset))
            workers.Post(() => Finish(asset));
        else if (source.Find(key) is { } recipe)
            workers.Run(() => Make(key, recipe), Finish, Fail);
        else
            workers.Post(() => Fail(new KeyNotFoundException("There is no such asset.")));
        return load;

        void Fail(Exception fault)
        {
            log.LogWarning(fault is KeyNotFoundException or IOException ? null : fault, "'{Key}' was not loaded: {Reason}", key, fault.Message);
            Finish(null);
        }

        void Finish(object? made)
        {
            underWay.Remove(key);
            if (made is not null)
                loaded[key] = made;
            load.Complete(made);
        }
    }

    private object Make(string key, AssetRecipe recipe)
    {
        if (recipe.Codec is not { } codec)
            return recipe.Make();
        if (cache.Read(key, codec) is { } kept)
            return kept;

        var made = recipe.Make();
        cache.Write(key, codec.Encode(made));
        return made;
    }
}
