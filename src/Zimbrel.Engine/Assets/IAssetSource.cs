namespace Zimbrel.Engine.Assets;

/// <summary>Knows how to make the asset behind each key.</summary>
public interface IAssetSource
{
    /// <summary>Null for an unknown key.</summary>
    AssetRecipe? Find(string key);
}
