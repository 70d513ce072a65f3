using Zimbrel.Content;
using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Assets;
using Zimbrel.Engine.Audio;

namespace Zimbrel.Testing;

/// <summary>The game's content, with room for a test's own assets and for loads that fail.</summary>
public sealed class TestContent : IAssetSource
{
    private readonly Dictionary<string, AssetRecipe> extras = [];

    /// <summary>Nobody listens to a headless game, so each track is a second of silence, which is far quicker to make.</summary>
    public TestContent()
    {
        foreach (var key in ContentLibrary.Instance.Keys.Where(key => key.StartsWith("Music/", StringComparison.Ordinal)))
            Add(key, () => new AudioClip(key, new short[2 * AudioClip.SampleRate], channels: 2), ContentLibrary.Instance.Find(key)!.Codec);
    }

    /// <summary>Asked each time an asset is made; true makes that attempt fail.</summary>
    public Func<string, bool> Fails { get; set; } = _ => false;

    /// <summary>When set, it makes the model of every level, which stands still, so that a journey may roam the packs and stay quick.</summary>
    public Func<SceneObject>? StandIn { get; set; }

    public void Add(string key, Func<object> make, IAssetCodec? codec = null) => extras[key] = new AssetRecipe(make, codec);

    public AssetRecipe? Find(string key) => (extras.GetValueOrDefault(key) ?? StandInFor(key) ?? ContentLibrary.Instance.Find(key)) is { } recipe
        ? recipe with { Make = () => Fails(key) ? throw new IOException("The download was made to fail.") : recipe.Make() }
        : null;

    private AssetRecipe? StandInFor(string key) => StandIn is null ? null
        : key.StartsWith("LP/", StringComparison.Ordinal) ? new AssetRecipe(StandIn)
        : key.EndsWith(".controller", StringComparison.Ordinal) ? new AssetRecipe(() => new AnimatorController())
        : null;
}
