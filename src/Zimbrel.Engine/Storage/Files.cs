namespace Zimbrel.Engine.Storage;

/// <summary>File writing that survives a crash.</summary>
public static class Files
{
    /// <summary>Leaves the old file or the new one, never a part of either. Makes the folder if need be.</summary>
    public static void WriteWhole(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception fault) when (fault.IsDiskFault() && File.Exists(draft))
        {
            // A draft that did not fit holds the last of the disk, which a smaller file may need.
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Whether the disk is to blame (full, read-only, missing) and not the program.</summary>
    public static bool IsDiskFault(this Exception fault) => fault is IOException or UnauthorizedAccessException;
}
