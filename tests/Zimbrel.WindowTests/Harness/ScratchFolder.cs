namespace Zimbrel.WindowTests.Harness;

/// <summary>An empty folder that goes with its test.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("zimbrel-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
