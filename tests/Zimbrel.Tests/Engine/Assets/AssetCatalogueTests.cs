/*
 * Loads small made-up assets through the catalogue and checks what callers receive. Loads finish
 * in later game steps, so the tests step the game until IsDone before they read a result. The
 * cases cover unions with repeated or failing keys, listeners that throw, and an asset whose
 * encoded form is kept on disk between runs.
 */
using System.Text;
using Zimbrel.Engine.Assets;

namespace Zimbrel.Tests.Assets;

public sealed class AssetCatalogueTests : GameTest
{
    [Theory]
    [InlineData("b a b", "B A")]
    [InlineData("a unknown", null)]
    [InlineData("a number", null)]
    [InlineData("broken a", null)]
    public void AUnionLoadListsEachAssetOnceOrFailsAsAWhole(string keys, string? expected)
    {
        Game.Content.Add("a", () => "A");
        Game.Content.Add("b", () => "B");
        Game.Content.Add("number", () => 1);
        Game.Content.Add("broken", () => throw new InvalidOperationException());

        // Repeats fall away in order of first request, so "b a b" gives B, A. One unknown key,
        // wrong type or failing maker leaves the result of the whole union null.
        var load = App.Assets.LoadAll<string>(keys.Split(' '));
        Assert.False(load.IsDone);
        Game.RunUntil(() => load.IsDone);

        Assert.Equal(expected?.Split(' '), load.Result);
    }

    [Fact]
    public void AListenerThatThrowsStrandsNoOtherLoad()
    {
        Game.Content.Add("a", () => "A");
        App.Assets.Load<string>("a").Then(_ => throw new InvalidOperationException());
        var union = App.Assets.LoadAll<string>(["a"], arrived: _ => throw new InvalidOperationException());
        Game.Log.ExpectsErrors = true;

        Game.Step(2);

        Assert.True(union.Succeeded);
        // One error for each of the two listeners that threw.
        Assert.Equal(2, Game.Log.TakeErrors().Count);
    }

    [Fact]
    public void ASlowAssetIsMadeOnceAndAgainOnlyWhenItsCacheEntryIsDamaged()
    {
        var made = 0;
        // The number in the text tells which making a result comes from, so "take 1" after a
        // restart means the asset was not made again.
        Game.Content.Add("Music/slow", () => $"take {++made}", new TextCodec());
        Assert.NotEqual(0, App.Assets.DownloadSize("Music/slow"));
        Assert.Equal("take 1", LoadInANewRun());
        Assert.Equal("take 1", LoadInANewRun());

        var entry = Directory.GetFiles(Game.Folders.Cache, "*", SearchOption.AllDirectories).Single();
        // One byte is cut from the end. TextCodec decodes shortened text without throwing, so the
        // damage has to be noticed outside the codec.
        File.WriteAllBytes(entry, File.ReadAllBytes(entry)[..^1]);
        Assert.Equal("take 2", LoadInANewRun());
    }

    private string? LoadInANewRun()
    {
        Game.Restart();
        var load = App.Assets.Load<string>("Music/slow");
        Game.RunUntil(() => load.IsDone);
        return load.Result;
    }

    private sealed class TextCodec : IAssetCodec
    {
        public ReadOnlySpan<byte> Encode(object asset) => Encoding.UTF8.GetBytes((string)asset);

        public object Decode(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(bytes);
    }
}
