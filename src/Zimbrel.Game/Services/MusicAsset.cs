namespace Zimbrel.Game.Services;

/// <summary>One game track, and whether it is on the device yet.</summary>
public sealed class MusicAsset(string key)
{
    public string name { get; } = key;

    public bool playedOnce { get; set; }

    public MusicDownloadStatus status { get; set; }
}
