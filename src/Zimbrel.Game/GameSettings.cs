using Zimbrel.Engine.Hosting;

namespace Zimbrel.Game;

/// <summary>What an installation may change. Not a record, so that the secrets never show in a printed form.</summary>
public sealed class GameSettings(Settings settings)
{
    private static readonly string BundledSite = new Uri(Path.Combine(AppContext.BaseDirectory, "Site")).AbsoluteUri;

    /// <summary>Where the terms and privacy pages are.</summary>
    public string SiteAddress { get; } = settings.Address(nameof(SiteAddress), BundledSite);

    /// <summary>The scheme and host of a daily challenge's result link.</summary>
    public string ChallengeAddress { get; } = settings.Address(nameof(ChallengeAddress), "https://zimbrel.example");

    public string StoreIdentifier { get; } = settings.Text(nameof(StoreIdentifier), "example.zimbrel");

    public string IntegrityKey { get; } = settings.Text(nameof(IntegrityKey), "WholeAgainByTeatimeSliceBySlice7");

    public string IntegrityWord { get; } = settings.Text(nameof(IntegrityWord), "snip");

    public bool StartInLoopPlay { get; } = settings.Flag(nameof(StartInLoopPlay), false);
}
