/*
 * Casts rays, spheres and capsules at colliders and compares the hits with distances worked out by
 * hand. One test runs the same casts on a box, a hull and a triangle mesh of equal shape, so the
 * three must agree. No step is run between placing the objects and casting, so the casts have to
 * see the transforms as they are now.
 */
using Zimbrel.Engine.Physics;
using Zimbrel.Tests.Meshes;

namespace Zimbrel.Tests.Physics;

public class CastTests : GameTest
{
    [Theory]
    [InlineData("box")]
    [InlineData("hull")]
    [InlineData("triangles")]
    public void CastsMeetAColliderWhereItsTransformHasJustPutIt(string kind)
    {
        Collider collider = kind == "box" ? new BoxCollider() : new MeshCollider { Mesh = Solids.Cube(1), IsConvex = kind == "hull" };
        var target = new SceneObject("Target").Add(collider).Transform;
        // This sphere is what a ray meets once the target is out of the way. The turned target has
        // its local x along z, so it spans 0.8 to 1.2 in z and -0.1 to 0.1 in x.
        new SceneObject("Behind").Add<SphereCollider>().Transform.Position = new Vector3(0, 0, 3);
        (target.Position, target.EulerAngles, target.LocalScale) = (new Vector3(0, 0, 1), new Vector3(0, 90, 0), new Vector3(0.4f, -0.2f, 0.2f));

        Assert.True(App.Physics.Raycast(Forward(0), out var hit));
        Assert.Same(collider, hit.Collider);
        Near.Equal(new Vector3(0, 0, 0.8f), hit.Point);
        Assert.False(App.Physics.Raycast(Forward(0), out _, 0.79f));

        Assert.False(App.Physics.SphereCast(Forward(0.102f), 0.001f, out _, 2));
        Assert.True(App.Physics.SphereCast(Forward(0.1005f), 0.001f, out _, 2));
        // The ball's middle passes 0.03 outside the edge. With radius 0.05 it touches when it is
        // still 0.04 short in z, at 0.8 - 0.04 = 0.76.
        Assert.True(App.Physics.SphereCast(Forward(0.13f), 0.05f, out hit));
        Near.Equal(new Vector3(0.1f, 0, 0.8f), hit.Point);
        Assert.Equal(0.76f, hit.Distance, 1e-3f);

        // The capsule's near end reaches 0.11 - 0.02 = 0.09, inside the side at 0.1; from 0.13 it
        // reaches only 0.11.
        Assert.True(App.Physics.CapsuleCast(new Vector3(0.11f, 0, 0), new Vector3(0.5f, 0, 0), 0.02f, Vector3.UnitZ, out _, 2));
        Assert.False(App.Physics.CapsuleCast(new Vector3(0.13f, 0, 0), new Vector3(0.5f, 0, 0), 0.02f, Vector3.UnitZ, out _, 2));

        collider.Enabled = false;
        Assert.True(App.Physics.Raycast(Forward(0), out hit));
        Assert.Equal(2.5f, hit.Distance, 1e-3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAHullFillsAHole(bool isConvex)
    {
        new SceneObject("Ring").Add(new MeshCollider { Mesh = Solids.Torus(1, 0.3f), IsConvex = isConvex });
        // The ring's hole has a radius of 0.7, so a ball of 0.1 falls through unless the hull
        // closes it.
        Assert.Equal(isConvex, App.Physics.SphereCast(new Ray(Vector3.UnitY * 2, -Vector3.UnitY), 0.1f, out _));
    }

    private static Ray Forward(float x) => new(new Vector3(x, 0, 0), Vector3.UnitZ);
}
