namespace Zimbrel.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system lets go of it when the process dies, and a clean exit
/// takes the file away as well.
/// </summary>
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
            // Windows deletes an open file only when it is closed; elsewhere the file goes while still locked (see Dispose).
            var options = OperatingSystem.IsWindows() ? FileOptions.DeleteOnClose : FileOptions.None;
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None, 1, options));
        }
        catch (Exception fault) when (fault.IsDiskFault())
        {
            return fault is IOException && File.Exists(path) ? null : new FolderLock(null);
        }
    }

    public void Dispose()
    {
        // Unlinked before it is unlocked, so that a copy starting now either is refused or makes a file of its own.
        if (file is not null && !OperatingSystem.IsWindows())
        {
            try
            {
                File.Delete(file.Name);
            }
            catch (Exception fault) when (fault.IsDiskFault())
            {
                // A lock file left behind only costs the next start a moment.
            }
        }

        file?.Dispose();
    }
}
