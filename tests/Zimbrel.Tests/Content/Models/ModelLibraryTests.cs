/*
 * Makes each level model in the content library and checks its meshes, then its clips. The mesh
 * checks use the shared MeshChecks, and the clip check samples the model's own animators and
 * watches the skin's bones.
 */
using Zimbrel.Content;
using Zimbrel.Content.Kit;
using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Tests.Content;

public sealed class ModelLibraryTests : GameTest
{
    public static TheoryData<string> Keys => [.. ContentLibrary.Instance.Keys.Where(key => key.StartsWith("LP/", StringComparison.Ordinal))];

    [Theory]
    [MemberData(nameof(Keys))]
    public void EveryModelIsClosedFacesOutwardKeepsItsBudgetAndMovesInItsClips(string key)
    {
        var model = ((SceneObject)ContentLibrary.Instance.Find(key)!.Make()).Copy();
        var meshes = MeshChecks.MeshesOf(model);

        // The budget holds for the model's meshes together. Four triangles make a tetrahedron, the
        // smallest closed solid.
        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 4, Model.MaxTriangles);
        Assert.All(meshes, mesh =>
        {
            Assert.Equal(0, MeshChecks.OpenEdges(mesh));
            Assert.True(MeshChecks.Volume(mesh) > 0, "The mesh is inside out.");
            Assert.InRange(MeshChecks.AreaShare(mesh, (corner, facing) => Vector3.Dot(corner.Normal, facing) > 0), 0.99, 1);
        });

        var bones = model.GetInSubtree<SkinnedMeshRenderer>()?.Bones ?? [];
        foreach (var animator in model.GetAllInSubtree<Animator>())
            Assert.All(animator.Controller!.Clips, clip => Assert.True(Moves(clip, animator.Object), $"'{clip.Name}' moves no bone."));

        // Poses the target at 0/7 to 6/7 of the clip and adds up the bones' matrices each time.
        // One distinct sum means that nothing moved, as it also would for a model without a skin.
        bool Moves(AnimationClip clip, SceneObject target) => Enumerable.Range(0, 7).Select(frame =>
        {
            clip.Sample(target, clip.Length * frame / 7);
            return bones.Aggregate(default(Matrix4x4), (sum, bone) => sum + bone.LocalToWorld);
        }).Distinct().Count() > 1;
    }
}
