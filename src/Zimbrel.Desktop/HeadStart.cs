using System.Runtime;
using System.Security.Cryptography;
using Zimbrel.Content;
using Zimbrel.Engine.Storage;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Desktop;

/// <summary>
/// Has other cores do what the first frames will need, while this one opens the window. Most of that is compiling: the
/// runtime lists the methods that a run compiles, and in the next run compiles them ahead.
/// </summary>
internal sealed class HeadStart : IDisposable
{
    private readonly string list;
    private readonly string checksum;

    public HeadStart(string cacheFolder)
    {
        (list, checksum) = (Path.Combine(cacheFolder, "methods.profile"), Path.Combine(cacheFolder, "methods.sha256"));
        OnDisk(() =>
        {
            // The runtime trusts the list, and a damaged one can crash it.
            Directory.CreateDirectory(cacheFolder);
            if (File.Exists(list) && !(File.Exists(checksum) && File.ReadAllBytes(checksum).SequenceEqual(HashOfList())))
                File.Delete(list);
            ProfileOptimization.SetProfileRoot(cacheFolder);
            ProfileOptimization.StartProfile(Path.GetFileName(list));
        });

        Task.Run(() => ContentLibrary.Instance);
        Task.Run(() => Array.ForEach([Typeface.Bold, Typeface.Medium], typeface => typeface.Shape("Z").Outline.Dispose()));
    }

    /// <summary>Has the runtime write this run's list, and vouches for it.</summary>
    public void Dispose()
    {
        ProfileOptimization.StartProfile(null);
        OnDisk(() => File.WriteAllBytes(checksum, HashOfList()));
    }

    private static void OnDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault) when (fault.IsDiskFault())
        {
            // Without the list a start is only slower.
        }
    }

    private byte[] HashOfList() => SHA256.HashData(File.ReadAllBytes(list));
}
