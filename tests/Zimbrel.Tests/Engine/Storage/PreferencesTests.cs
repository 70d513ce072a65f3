/*
 * Checks that stored preferences survive damaged files and a disk that refuses writes. Each test
 * works in its own temporary folder, because xUnit builds a new instance for each case and Dispose
 * deletes the folder afterwards. Open puts Preferences on top of a PreferenceFile, while some
 * tests use the PreferenceFile directly to see the result of a single write.
 */
using Zimbrel.Engine.Storage;

namespace Zimbrel.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zimbrel-").FullName;
    private readonly RecordingLog log = new();

    private string CurrentFile => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("zeroed")]
    [InlineData("foreign")]
    public void ADamagedFileGivesTheLastGoodValuesAndIsKept(string damage)
    {
        using (var first = Open())
        {
            first.SetInt("stars", 3);
            first.SetFloat("volume", 1);
            first.SetString("day", "é\"");
        }

        var good = File.ReadAllBytes(CurrentFile);
        // "truncated" loses its last nine bytes, "zeroed" keeps its length, and "foreign" is valid
        // JSON but an array instead of named values.
        var damaged = damage switch { "empty" => [], "truncated" => good[..^9], "zeroed" => new byte[good.Length], _ => "[1]"u8.ToArray() };
        File.WriteAllBytes(CurrentFile, damaged);

        using (var second = Open())
        {
            Assert.Equal((3, 1f, "é\""), (second.GetInt("stars"), second.GetFloat("volume"), second.GetString("day")));
            // A value stored as a float is not converted for GetInt, which gives the fallback
            // instead.
            Assert.Equal(7, second.GetInt("volume", 7));
            second.SetInt("stars", 4);
        }

        Assert.Equal(damaged, File.ReadAllBytes(CurrentFile + ".unreadable-1"));
    }

    [Fact]
    public void AChangeReachesTheDiskWithoutAnExit()
    {
        using var preferences = Open();
        preferences.SetInt("stars", 2);

        // The preferences are still open here, so the file cannot come from Dispose. The minute is
        // only an upper limit.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(CurrentFile), TimeSpan.FromMinutes(1)));
        Assert.Equal(2, new PreferenceFile(folder, log).Read()["stars"]);
    }

    [Fact]
    public void ADiskThatRefusesIsLoggedOnce()
    {
        // A folder under this name stands in the way of the temporary file, so both writes fail,
        // but only the first adds a warning.
        Directory.CreateDirectory(CurrentFile + ".tmp");
        var file = new PreferenceFile(folder, log);

        Assert.False(file.TryWrite([]));
        Assert.False(file.TryWrite([]));
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void AWriteThatFailsTakesUpNoRoom()
    {
        Directory.CreateDirectory(CurrentFile);

        Assert.False(new PreferenceFile(folder, log).TryWrite([]));

        // GetFiles does not list the folder that blocks the write, so only a file left behind by
        // the attempt would show up.
        Assert.Empty(Directory.GetFiles(folder));
    }

    private Preferences Open() => new(new PreferenceFile(folder, log));
}
