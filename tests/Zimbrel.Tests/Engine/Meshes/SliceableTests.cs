/*
 * Cuts whole scene objects through Sliceable and checks the materials, children, meshes and
 * colliders of the halves. NewModel stacks unit cubes under one object, and CutAt cuts it at a
 * world height and steps the game until the result is reported. Cuttable is the smallest subclass
 * that can do this: it supplies the attempt with its colliders and leaves the result to the
 * callback.
 */
using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Physics;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Tests.Meshes;

public class SliceableTests : GameTest
{
    private readonly Material paint = new("Painted");
    private readonly Material fallback = new("Painted");

    [Fact]
    public void MirroredAndStretchedChildrenAreCutAtTheWorldsPlane()
    {
        // The cap of a lower half is its top and the cap of an upper half its bottom, so CapBelow
        // is named top and CapAbove bottom.
        var (top, bottom) = (Sliceable.CapBelow, Sliceable.CapAbove) = (new Material("Painted"), new Material("Painted"));
        var model = NewModel(("Body", 0));
        model.Transform.LocalScale = new Vector3(1, 2, 0.5f);
        model.Children[0].Transform.LocalScale = new Vector3(-1, 1, 3);
        model.Children[0].Transform.LocalEulerAngles = new Vector3(20, 30, 40);

        var first = CutAt(model, -0.2f);
        // The upper part of the first cut is cut again and its lower part kept, which leaves the
        // slab from -0.2 to 0.3. The bottom cap was made first, so it comes before the top one in
        // the materials.
        var middle = CutAt(first.Above!, 0.3f).Below!.GetInSubtree<MeshRenderer>()!;

        Assert.True(model.IsDestroyed);
        Assert.Equal([paint, bottom, top], middle.SharedMaterials);
        var bounds = middle.Mesh!.BoundsUnder(middle.Transform.LocalToWorld);
        Near.Equal(new Vector3(-0.2f, 0.3f, 0), new Vector3(bounds.Min.Y, bounds.Max.Y, 0), 1e-5f);
        // Under uneven scale normals need the transposed inverse; the plain matrix would tilt them
        // off the plane's normal.
        var normalsToWorld = Matrix4x4.Transpose(middle.Transform.WorldToLocal);
        Assert.All(middle.Mesh.Triangles(2), t =>
        {
            Near.Equal(Vector3.UnitY, Vector3.TransformNormal(t[0].Normal, normalsToWorld).Normalized());
            // In mesh space, winding and normal must still agree although the child is mirrored in
            // x.
            Near.Equal(t[0].Normal, Solids.Facing(t).Normalized());
        });
    }

    [Fact]
    public void APlaneThroughAGapSplitsAndOneBesideTheModelDoesNot()
    {
        var model = NewModel(("Foot", -1), ("Head", 1));
        // The head reaches from 0.5 to 1.5, so this plane only touches its top.
        Assert.Equal(CutResult.Missed, CutAt(model, 1.5f));

        var (wasSplit, below, above) = CutAt(model, 0);

        Assert.True(wasSplit);
        // The lower half keeps an object for both names, though only the foot still has a
        // renderer.
        Assert.Equal(["Foot", "Head"], below!.Children.Select(child => child.Name));
        Assert.Equal("Foot", Assert.Single(below.GetAllInSubtree<MeshRenderer>()).Object.Name);
        Assert.Equal("Head", Assert.Single(above!.GetAllInSubtree<MeshRenderer>()).Object.Name);
    }

    [Fact]
    public void CollidersAreSplitWithTheMeshes()
    {
        var model = NewModel(("Body", 0), ("Head", 1));
        model.Children[0].Add<BoxCollider>();
        model.Children[1].Add<SphereCollider>();

        var (_, below, above) = CutAt(model, 0.1f);

        // No cap material was set here, so the cap takes the model's default.
        Assert.Equal([paint, fallback], below!.GetInSubtree<MeshRenderer>()!.SharedMaterials);
        Assert.NotNull(above!.GetInSubtree<SphereCollider>());
        // The upper half would stop the ray first; without it the ray comes down on the cut face
        // at 0.1.
        above.SetActive(false);
        Assert.True(App.Physics.Raycast(new Ray(new Vector3(0.2f, 5, 0.2f), -Vector3.UnitY), out var hit));
        Near.Equal(new Vector3(0.2f, 0.1f, 0.2f), hit.Point);
    }

    [Fact]
    public void ACutWhoseObjectGoesMeanwhileLeavesNothingBehind()
    {
        var model = NewModel(("Body", 0));
        model.Require<Cuttable>().Cut(new Plane(Vector3.UnitY, 0), _ => Assert.Fail("There is nobody left to tell."));
        // The model goes while its cut is still pending, and the steps after it give the
        // unfinished work a chance to report or to leave halves in the scene.
        model.DestroyNow();
        Game.Step(2);
        Assert.Null(App.Scenes.Find("Model"));
    }

    private SceneObject NewModel(params (string Name, float Height)[] cubes)
    {
        var model = new SceneObject("Model");
        model.Add(new Cuttable { DefaultCapMaterial = fallback, Asynchronous = true });
        foreach (var (name, height) in cubes)
            new SceneObject(name, model).Add(new MeshRenderer { Mesh = Solids.Cube(1), SharedMaterials = [paint] }).Transform.LocalPosition = new(0, height, 0);
        return model;
    }

    private CutResult CutAt(SceneObject model, float height)
    {
        CutResult? result = null;
        // A plane holds the points where normal · p + D = 0, so height 0.3 needs a D of -0.3.
        model.Require<Cuttable>().Cut(new Plane(Vector3.UnitY, -height), done => result = done);
        // The callback must not run inside Cut itself, even when the plane misses.
        Assert.Null(result);
        Game.RunUntil(() => result is not null);
        return result!;
    }

    private sealed class Cuttable : Sliceable
    {
        protected override CutAttempt PrepareData(Plane plane) => new(plane, new ColliderSplitter(Object, plane, Object.GetAllInSubtree<Collider>()));

        protected override void OnSliceFinished(CutResult result)
        {
        }
    }
}
