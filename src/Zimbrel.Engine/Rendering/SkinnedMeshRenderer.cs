/*
 * Poses a mesh by its bones, for drawing, baking and bounds. Pose computes one matrix per bone,
 * which Submit hands to the view and Bake applies to the vertices at once. Bones, BindPoses and
 * the bone indices in the skin's weights must follow the same order. Bounds avoids deforming
 * vertices by moving one premeasured box per bone.
 */
using Zimbrel.Engine.Meshes;

namespace Zimbrel.Engine.Rendering;

/// <summary>Draws a mesh bent by a skeleton of transforms.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    [NotCopied] private Matrix4x4[] pose = [];
    private Bounds?[]? boneBounds;

    public Mesh? Mesh { get; set; }

    public Skin? Skin { get; set; }

    public Transform[] Bones { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            Bounds? whole = null;
            if (Mesh is not null && Skin is not null)
            {
                boneBounds ??= MeasureBones(Mesh, Skin);
                for (var i = 0; i < Bones.Length; i++)
                {
                    // A bone that is no vertex's Bone0 has a null box and adds nothing.
                    if (boneBounds[i]?.Transformed(Skin.BindPoses[i] * Bones[i].LocalToWorld) is { } part)
                        whole = whole?.Including(part) ?? part;
                }
            }

            return whole ?? new Bounds(Transform.Position, Vector3.Zero);
        }
    }

    /// <summary>The current pose as a rigid mesh in this object's own space, so that a <see cref="MeshRenderer"/> here shows the same.</summary>
    public Mesh? Bake() => Mesh is null ? null : Skin?.Deform(Mesh, Pose(Skin)) ?? Mesh;

    protected internal override void Submit(SceneView view)
    {
        if (Mesh is not null && Skin is not null)
            view.Add(Mesh, SharedMaterials, Transform.LocalToWorld, Skin, Pose(Skin));
    }

    protected override void ReleaseAssets()
    {
        base.ReleaseAssets();
        (Mesh, Skin, Bones) = (null, null, []);
    }

    private static Bounds?[] MeasureBones(Mesh mesh, Skin skin)
    {
        var boxes = new Bounds?[skin.BindPoses.Length];
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            // Each vertex counts only towards its Bone0, in the mesh's unposed space; the bind
            // pose and the bone move the box later.
            ref var box = ref boxes[skin.Weights[i].Bone0];
            box = box?.Including(mesh.Vertices[i].Position) ?? new Bounds(mesh.Vertices[i].Position, Vector3.Zero);
        }

        return boxes;
    }

    /// <summary>
    /// The array is reused while the number of bones stays the same, so the next call overwrites a
    /// pose handed out earlier.
    /// </summary>
    private Matrix4x4[] Pose(Skin skin)
    {
        if (pose.Length != Bones.Length)
            pose = new Matrix4x4[Bones.Length];

        var worldToLocal = Transform.WorldToLocal;
        // Applied left to right: from the mesh to the bone's space, out to the world, then into
        // this object's space. The item's LocalToWorld undoes the last step when drawing.
        for (var i = 0; i < pose.Length; i++)
            pose[i] = skin.BindPoses[i] * Bones[i].LocalToWorld * worldToLocal;
        return pose;
    }
}
