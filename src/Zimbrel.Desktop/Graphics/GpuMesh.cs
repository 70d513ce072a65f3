/*
 * Uploads a mesh, and its skin if it has one, into GPU buffers tied together by one vertex array.
 * The constructor records all bindings in that array, so Draw needs to bind nothing else before
 * drawing a submesh. The submeshes share one index buffer, one after the other.
 */
using System.Runtime.InteropServices;
using Zimbrel.Engine.Meshes;

namespace Zimbrel.Desktop.Graphics;

/// <summary>A mesh's buffers, laid out as Mesh.vert reads them.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    private readonly List<uint> buffers = [];
    private readonly (int First, int Count)[] submeshes;

    public GpuMesh(Mesh mesh, Skin? skin)
    {
        // Must be bound first, because the attributes and the index buffer set below are recorded
        // in whichever vertex array is bound.
        Gl.BindVertexArray(layout);
        BindNewBuffer(Gl.ArrayBuffer);
        Gl.Upload<Vertex>(Gl.ArrayBuffer, mesh.Vertices, Gl.StaticDraw);
        Feed(0, 3, nameof(Vertex.Position));
        Feed(1, 3, nameof(Vertex.Normal));
        Feed(2, 4, nameof(Vertex.Color));
        Feed(3, 3, nameof(Vertex.Anchor));
        Feed(4, 1, nameof(Vertex.Occlusion));
        Feed(5, 1, nameof(Vertex.Gloss));

        if (skin is not null)
        {
            BindNewBuffer(Gl.ArrayBuffer);
            Gl.Upload<BoneWeights>(Gl.ArrayBuffer, skin.Weights, Gl.StaticDraw);
            // The first four bytes reach the shader as plain numbers, not scaled to 0..1. The last
            // sixteen bytes follow as four floats.
            Gl.Attribute<BoneWeights>(6, 4, 0, Gl.UnsignedByte);
            Gl.Attribute<BoneWeights>(7, 4, sizeof(BoneWeights) - sizeof(Vector4));
        }

        BindNewBuffer(Gl.ElementBuffer);
        // Only reserves the space. TriangleCount must cover the submeshes together, or the uploads
        // below would run past the end.
        Gl.BufferData(Gl.ElementBuffer, mesh.TriangleCount * 3 * sizeof(int), null, Gl.StaticDraw);
        submeshes = new (int, int)[mesh.Submeshes.Length];
        // Submeshes of 6 and 12 indices become (0, 6) and (6, 12), so the second starts at byte
        // 24, where Draw(1) begins reading.
        for (int slot = 0, first = 0; slot < submeshes.Length; first += submeshes[slot++].Count)
        {
            submeshes[slot] = (first, mesh.Submeshes[slot].Length);
            fixed (int* indices = mesh.Submeshes[slot])
                Gl.BufferSubData(Gl.ElementBuffer, first * sizeof(int), submeshes[slot].Count * sizeof(int), indices);
        }

        static void Feed(uint location, int count, string field) => Gl.Attribute<Vertex>(location, count, Marshal.OffsetOf<Vertex>(field));
    }

    public void Draw(int submesh)
    {
        Gl.BindVertexArray(layout);
        Gl.DrawElements(Gl.Triangles, submeshes[submesh].Count, Gl.UnsignedInt, submeshes[submesh].First * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        foreach (var buffer in buffers)
            Gl.Free(Gl.DeleteBuffers, buffer);
    }

    private void BindNewBuffer(uint target)
    {
        buffers.Add(Gl.Make(Gl.GenBuffers));
        Gl.BindBuffer(target, buffers[^1]);
    }
}
