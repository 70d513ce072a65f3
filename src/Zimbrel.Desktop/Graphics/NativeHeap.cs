using System.Runtime.InteropServices;

namespace Zimbrel.Desktop.Graphics;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>
    /// A software renderer takes and frees megabytes in every frame. Left alone, the GNU C library hands them back to the
    /// system each time, and getting them again takes as long as the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var export))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 32 << 20);
        setOption(MapThreshold, 4 << 20);
    }
}
