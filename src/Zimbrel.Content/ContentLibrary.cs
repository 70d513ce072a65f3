/*
 * Gathers the recipes of the shelves in this assembly into one dictionary while the singleton is
 * created, and answers lookups by key from it.
 */
using Zimbrel.Engine.Assets;

namespace Zimbrel.Content;

/// <summary>Everything seen, heard or read in the game, by asset key.</summary>
public sealed class ContentLibrary : IAssetSource
{
    /// <summary>
    /// Each shelf needs a public parameterless constructor, and a key listed twice makes
    /// ToDictionary throw.
    /// </summary>
    private readonly Dictionary<string, AssetRecipe> recipes = typeof(ContentLibrary).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IContentShelf)))
        .SelectMany(type => ((IContentShelf)Activator.CreateInstance(type)!).Recipes())
        .ToDictionary();

    private ContentLibrary()
    {
    }

    public static ContentLibrary Instance { get; } = new();

    public IEnumerable<string> Keys => recipes.Keys;

    public AssetRecipe? Find(string key) => recipes.GetValueOrDefault(key);
}
