using Zimbrel.Engine.Storage;

namespace Zimbrel.Desktop;

/// <summary>Where each system would have a program keep its data and its caches.</summary>
public static class PlatformFolders
{
    private const string Name = "Zimbrel";

    public enum Platform { Linux, MacOS, Windows }

    public static Folders OfThisSystem() => Locate(
        OperatingSystem.IsWindows() ? Platform.Windows : OperatingSystem.IsMacOS() ? Platform.MacOS : Platform.Linux,
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify),
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify));

    /// <param name="localData">The system's local application data folder, which already follows XDG_DATA_HOME.</param>
    public static Folders Locate(Platform platform, Func<string, string?> variable, string home, string localData)
    {
        var data = Path.Combine(localData, Name);
        return new Folders(data, platform switch
        {
            // A relative XDG path is to be ignored, as if it were unset.
            Platform.Linux => Path.Combine(variable("XDG_CACHE_HOME") is { } cache && Path.IsPathRooted(cache) ? cache : Path.Combine(home, ".cache"), Name),
            Platform.MacOS => Path.Combine(home, "Library", "Caches", Name),
            _ => Path.Combine(data, "Cache"),
        });
    }
}
