/*
 * Sorts game tracks by what RefreshMusicDownloadStatus finds; Unknown is the default.
 */
namespace Zimbrel.Game.Services;

public enum MusicDownloadStatus
{
    Unknown,
    Downloaded,
    ToDownload,
}
