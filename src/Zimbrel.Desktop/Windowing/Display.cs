using System.Runtime.InteropServices;

namespace Zimbrel.Desktop.Windowing;

/// <summary>Raylib crashes the process when it cannot open a window, so the display is tried first.</summary>
internal static unsafe class Display
{
    /// <exception cref="DisplayException">No window can be opened.</exception>
    public static void Check()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libGL.so.1", out var gl))
            throw new DisplayException("Zimbrel needs a display with the X11 and OpenGL libraries (libX11.so.6, libGL.so.1).");

        var connection = ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(null);
        if (connection == 0)
            throw new DisplayException("Zimbrel needs a display, and none can be opened. Check the DISPLAY variable.");

        // The connection stays open: an X server that loses its last client resets, and turns the next one away meanwhile.
        var hasOpenGl = (delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(gl, "glXQueryExtension");
        if (hasOpenGl(connection, null, null) == 0)
            throw new DisplayException("Zimbrel needs a display that offers OpenGL 3.3.");
    }
}
