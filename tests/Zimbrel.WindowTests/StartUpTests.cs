/*
 * Starts the game as a process of its own and judges it from outside, by its exit code,
 * complaints, log, window and the files it leaves. The processes get a scratch folder as home,
 * where the lock and the preferences end up. One test starts no process and asks PlatformFolders
 * directly, which lets it cover systems other than the one it runs on.
 */
using Zimbrel.Desktop;

namespace Zimbrel.WindowTests;

public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees a lock or preferences
    /// left by another.
    /// </summary>
    private readonly ScratchFolder home = new();

    private string Lock => Path.Combine(home.Path, "Zimbrel", "running.lock");

    public void Dispose() => home.Dispose();

    [Theory]
    [InlineData("DISPLAY", null, "display")]
    [InlineData("DISPLAY", ":4093", "display")]
    [InlineData("ZIMBREL_StartInLoopPlay", "perhaps", "StartInLoopPlay")]
    [InlineData("ZIMBREL_LogLevel", "Chatty", "LogLevel")]
    public void WhatPreventsPlayIsNamedInOneLine(string variable, string? value, string named)
    {
        using var game = new GameProcess(home.Path, (variable, value));

        Assert.Equal(1, game.WaitForExit());
        // Single also fails when there is a second complaint, such as a stack trace after the
        // message.
        Assert.Contains(named, Assert.Single(game.Complaints));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void TheWindowOpensWithoutSoundAndASignalClosesItCleanly(string signal)
    {
        // Points both sound systems at nothing usable, so the game has to go on silently and
        // without logging a failure.
        using var game = new GameProcess(home.Path, ("PULSE_SERVER", "unix:/nowhere"), ("ALSA_CONFIG_PATH", "/dev/null"));

        Assert.Equal(new Vector2(540, 900), game.Window.Size);
        // More than 20 different colours mean that a screen has been drawn, not just a plain fill,
        // so the signal reaches a game in full run.
        Patience.Until(() => game.Window.Screenshot().Pixels.Distinct().Count() > 20);
        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Complaints);
        Assert.DoesNotContain(game.Log, line => line.StartsWith("fail", StringComparison.Ordinal));
        Assert.False(File.Exists(Lock), "A clean exit takes its lock away.");
    }

    [Fact]
    public void WhatCanBeMadeAgainIsKeptWhereTheSystemKeepsCaches()
    {
        var made = Path.Combine(GameProcess.CacheHome(home.Path), "Zimbrel", "Assets");
        using (var game = new GameProcess(home.Path))
        {
            Assert.NotNull(game.Window);
            // The signal has to wait for the first file, as a game stopped earlier might have made
            // none.
            Patience.Until(() => Directory.Exists(made) && Directory.EnumerateFiles(made, "*", SearchOption.AllDirectories).Any());
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit());
        }

        // Looks at the data folder after the exit, so a lock left behind fails here as well as
        // made assets.
        Assert.All(Directory.GetFileSystemEntries(Path.Combine(home.Path, "Zimbrel")), kept => Assert.StartsWith("preferences", Path.GetFileName(kept)));
    }

    /// <summary>
    /// The variable counts on Linux alone, and there only as an absolute path: a relative one is
    /// passed over like a missing one, and the cache falls back to the home folder. The data folder
    /// is the same in all cases.
    /// </summary>
    [Theory]
    [InlineData(PlatformFolders.Platform.Linux, "/xdg/cache", "/xdg/cache/Zimbrel")]
    [InlineData(PlatformFolders.Platform.Linux, null, "/home/ada/.cache/Zimbrel")]
    [InlineData(PlatformFolders.Platform.Linux, "relative/cache", "/home/ada/.cache/Zimbrel")]
    [InlineData(PlatformFolders.Platform.MacOS, "/xdg/cache", "/home/ada/Library/Caches/Zimbrel")]
    [InlineData(PlatformFolders.Platform.Windows, "/xdg/cache", "/local/Zimbrel/Cache")]
    public void EachSystemHasItsOwnPlaceForCaches(PlatformFolders.Platform platform, string? cacheHome, string expected)
    {
        var folders = PlatformFolders.Locate(platform, name => name == "XDG_CACHE_HOME" ? cacheHome : null, "/home/ada", "/local");

        Assert.Equal(("/local/Zimbrel", expected), (folders.Data, folders.Cache));
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderSaysSoAndExits()
    {
        using var first = new GameProcess(home.Path);
        // The first copy has its window before the second starts, so timing does not decide which
        // of them is refused.
        Assert.NotNull(first.Window);

        using var second = new GameProcess(home.Path);

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Complaints));
        Assert.True(File.Exists(Lock), "The copy that was refused leaves the first one's lock alone.");
    }
}
