using Zimbrel.Engine.Assets;

namespace Zimbrel.Content;

/// <summary>A group of assets. <see cref="ContentLibrary"/> finds every shelf of this assembly by itself.</summary>
public interface IContentShelf
{
    /// <summary>Lists keys with their recipes, and makes nothing yet.</summary>
    IEnumerable<(string Key, AssetRecipe Recipe)> Recipes();
}
