namespace Zimbrel.Engine.Assets;

/// <summary>How an asset is made.</summary>
/// <param name="Make">Runs on a worker, so it must not use <see cref="App"/>.</param>
/// <param name="Codec">Given for what is slow to make, which is then kept in the cache folder.</param>
public sealed record AssetRecipe(Func<object> Make, IAssetCodec? Codec = null);
