namespace Zimbrel.Engine.Meshes;

/// <summary>The four bones that move a vertex, and their shares, which sum to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Shares)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    public Matrix4x4 Blend(ReadOnlySpan<Matrix4x4> bones) => Shares.X == 1
        ? bones[Bone0]
        : bones[Bone0] * Shares.X + bones[Bone1] * Shares.Y + bones[Bone2] * Shares.Z + bones[Bone3] * Shares.W;
}
