using System.Runtime.InteropServices;
using System.Text;

namespace Zimbrel.Desktop.Graphics;

/// <summary>
/// The part of OpenGL 3.3 that the renderer calls, on the window's context. Raylib's own drawing layer has neither
/// 32-bit indices nor multisampled targets. Nothing here may be touched before the window is open.
/// </summary>
internal static unsafe partial class Gl
{
    public const uint Triangles = 0x0004, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const uint FloatVec2 = 0x8B50, FloatVec3 = 0x8B51, FloatVec4 = 0x8B52;
    public const uint CullFace = 0x0B44, DepthTest = 0x0B71, Blend = 0x0BE2, ScissorTest = 0x0C11;
    public const uint Clockwise = 0x0900, CounterClockwise = 0x0901, LessOrEqual = 0x0203, One = 1, OneMinusSourceAlpha = 0x0303;
    public const uint DepthBit = 0x0100, ColorBit = 0x4000;
    public const uint ArrayBuffer = 0x8892, ElementBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const uint Texture2D = 0x0DE1, Rgba = 0x1908, Rgba8 = 0x8058, Depth24 = 0x81A6;
    public const uint MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    public const uint Nearest = 0x2600, Linear = 0x2601, Trilinear = 0x2703, ClampToEdge = 0x812F;
    public const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Framebuffer = 0x8D40, Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const uint FragmentShader = 0x8B30, VertexShader = 0x8B31, CompileStatus = 0x8B81, LinkStatus = 0x8B82, ActiveUniforms = 0x8B86;

    // Makes the functions be looked up at their first use and no sooner.
    static Gl()
    {
    }

    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>Makes one object with a function such as <see cref="GenBuffers"/>.</summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Upload<T>(uint target, ReadOnlySpan<T> data, uint usage) where T : unmanaged
    {
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>Feeds a shader input from the bound buffer of <typeparamref name="T"/>.</summary>
    public static void Attribute<T>(uint location, int count, nint offset, uint type = Float) where T : unmanaged
    {
        EnableVertexAttribArray(location);
        VertexAttribPointer(location, count, type, 0, sizeof(T), offset);
    }

    private static nint Find(string function)
    {
        var name = "gl" + function;
        var library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1");
        if (NativeLibrary.TryGetExport(library, name, out var exported))
            return exported;

        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return lookUp(text);
    }
}
