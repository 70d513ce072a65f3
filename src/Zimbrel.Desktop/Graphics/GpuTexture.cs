/*
 * Keeps a GPU copy of a picture and refreshes it only when needed. Bind binds the texture first,
 * since Upload writes to whichever texture is bound, and then uploads if the picture's version
 * differs from the last one sent.
 */
using System.Buffers;

namespace Zimbrel.Desktop.Graphics;

/// <summary>A picture as a mip-mapped texture. It is premultiplied, so that filtering leaves no dark fringe.</summary>
internal sealed unsafe class GpuTexture(Picture picture) : IDisposable
{
    private readonly uint texture = Gl.Make(Gl.GenTextures);
    /// <summary>
    /// Null until the first upload, so the first Bind uploads whatever version the picture has.
    /// </summary>
    private int? uploadedVersion;

    public void Bind()
    {
        Gl.BindTexture(Gl.Texture2D, texture);
        if (uploadedVersion != picture.Version)
            Upload();
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, texture);

    private void Upload()
    {
        // The rented array may be longer than asked for; TexImage2D takes its extent from the
        // width and height, not from the array.
        var pixels = ArrayPool<byte>.Shared.Rent(picture.Pixels.Length);
        Alpha.Premultiply(picture.Pixels, pixels);
        fixed (byte* first = pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, picture.Width, picture.Height, 0, Gl.Rgba, Gl.UnsignedByte, first);
        ArrayPool<byte>.Shared.Return(pixels);

        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Trilinear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        uploadedVersion = picture.Version;
    }
}
