namespace Zimbrel.Engine.Storage;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it when the process dies.</summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream? file;

    private FolderLock(FileStream? file) => this.file = file;

    /// <summary>Null when another process holds the folder. A folder that cannot be written needs no guarding.</summary>
    public static FolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception fault) when (fault.IsDiskFault())
        {
            return fault is IOException && File.Exists(path) ? null : new FolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
