/*
 * Runs rigid bodies through the headless game and checks where they come to rest, how they move
 * and what they report. Most tests let the game drive the physics, and some call Step by hand to
 * look at a single step. NewBody makes a cube with a convex collider and continuous collision, its
 * size being the edge length. Ear records the collisions that begin on its object.
 */
using Zimbrel.Engine.Physics;
using Zimbrel.Tests.Meshes;

namespace Zimbrel.Tests.Physics;

public class RigidBodyTests : GameTest
{
    [Fact]
    public void ADroppedBodyLandsWithOneKnockAndThenCostsNothing()
    {
        var floor = new SceneObject("Floor").Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0) });
        var body = NewBody(new Vector3(0, 0.1f, 0), 0.1f);
        var ear = body.Object.Add<Ear>();

        Game.Run(3);

        Near.Equal(new Vector3(0, 0.05f, 0), body.Transform.Position, 3e-3f);
        var knock = Assert.Single(ear.Heard);
        Assert.Same(floor.Object, knock.Other);
        // The cube falls 0.05 before it touches, which under gravity near 9.8 gives a speed of
        // about the square root of 2 x 9.8 x 0.05, close to 1.
        Near.Equal(Vector3.UnitY, knock.RelativeVelocity, 0.25f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
            App.Physics.Step();
        // Steps with the body at rest must allocate nothing on this thread.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Changing gravity has to set the resting body going again. One second at 1 lifts it by
        // 0.5, from 0.05 to 0.55.
        App.Physics.Gravity = Vector3.UnitY;
        Game.Run(1);
        Assert.Equal(0.55f, body.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void WithAutoSimulationOffOnlyStepsByHandCount()
    {
        (App.Physics.AutoSimulation, App.Physics.Gravity) = (false, Vector3.Zero);
        var body = NewBody(Vector3.Zero, 0.1f);
        body.Mass = 2;
        // The force waits for the first step by hand: 100 / 2 x 0.02 gives a speed of 1. It must
        // act in that step only, or the speed would be 2 after the second.
        body.AddForce(new Vector3(100, 0, 0));
        Game.Run(1);
        Assert.Equal(Vector3.Zero, body.Transform.Position);

        App.Physics.Step(0.02f);
        // The move replaces the position but not the velocity, so the second step ends 0.02 along
        // x from the new place, not 0.04.
        body.MovePosition(Vector3.UnitY);
        App.Physics.Step(0.02f);

        Near.Equal(Vector3.UnitX, body.Velocity);
        Near.Equal(new Vector3(0.02f, 1, 0), body.Transform.Position);
    }

    [Fact]
    public void AMovingBodyAdvancesEvenlyFromFrameToFrame()
    {
        var body = NewBody(Vector3.Zero, 0.1f);
        (body.UseGravity, body.Velocity) = (false, Vector3.UnitX);
        Game.Step(3);
        for (var i = 0; i < 12; i++)
        {
            var before = body.Transform.Position.X;
            Game.Step();
            Assert.Equal(1f / HeadlessGame.FramesPerSecond, body.Transform.Position.X - before, 1e-4f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingGetsOutOfACageThatShrinksAndTumbles(bool isRound)
    {
        var cage = new SceneObject("Cage").Add(new CageCollider { IsRound = isRound }).Transform;
        cage.Object.Add(new RigidBody { IsKinematic = true });
        RigidBody[] bodies = [NewBody(new(0, 0.9f, 0), 0.3f), NewBody(Vector3.Zero, 0.2f), NewBody(new(0, -0.4f, 0), 0.02f)];
        // In a step of 0.02 this body covers 0.4, twenty times its own size, so checking only
        // where steps end could miss a wall.
        bodies[2].Velocity = new Vector3(20, 0, 0);

        for (var frame = 0; frame < 600; frame++)
        {
            // The cage shrinks over the first 42 frames and then keeps its size, while it goes on
            // turning to and fro.
            cage.LocalScale = Vector3.Lerp(new Vector3(1, 1.6f, 1.6f), new Vector3(0.8f, 1.1f, 1.1f), Scalar.Clamp01(frame / 42f));
            cage.Rotate(new Vector3(3, 2, 4) * MathF.Sin(frame / 40f));
            // Gravity follows the cage's own down, so the same wall stays the floor however the
            // cage is turned.
            App.Physics.Gravity = cage.Up * -7;
            Game.Step();

            // Bodies are drawn up to a step behind the walls.
            foreach (var body in frame > 42 ? bodies : [])
            {
                // In the cage's own space the walls stay at 0.5 whatever its scale, so one limit
                // serves for all frames.
                var place = Vector3.Abs(cage.InverseTransformPoint(body.Transform.Position));
                Assert.InRange(isRound ? place.Length() : place.MaxComponent(), 0, 0.6f);
            }
        }

        Game.Run(6);
        Assert.All(bodies, body => Assert.InRange(body.Velocity.Length(), 0, 0.02f));

        // The floor moves away from bodies that have come to rest, so they must start moving again
        // and settle on it anew.
        cage.LocalScale *= 2;
        Game.Run(3);

        // A round cage is made of flat walls, whose corners lie a little outside its radius.
        Assert.All(bodies, body => Assert.InRange(cage.InverseTransformPoint(body.Transform.Position).Y, isRound ? -0.52f : -0.5f, -0.3f));
    }

    [Fact]
    public void AChainSnapsToItsHolderAndDroopsAsFarAsItsJointsAllow()
    {
        App.Physics.Gravity = -Vector3.UnitY;
        var head = NewBody(Vector3.Zero, 0.1f);
        head.IsKinematic = true;
        var upper = Hang(head, null);
        var lower = Hang(upper, upper.Object);

        head.Transform.Position = new Vector3(0, 0.2f, 0);
        App.Physics.Step();
        // One step has to bring the limb along, because projection allows the joint no gap. The
        // head's right face is at 0.05, where the limb's left end belongs.
        Near.Equal(new Vector3(0.05f, 0.2f, 0), upper.Transform.TransformPoint(-Vector3.UnitX / 2));

        Game.Run(8);
        Assert.Equal(30, Vectors.Angle(Vector3.UnitX, upper.Transform.Right), 2f);
        // Each joint gives way by 30 degrees, so the lower limb, hung from a limb already at 30,
        // ends at 60.
        Assert.Equal(60, Vectors.Angle(Vector3.UnitX, lower.Transform.Right), 3f);
        Near.Equal(upper.Transform.TransformPoint(Vector3.UnitX / 2), lower.Transform.TransformPoint(-Vector3.UnitX / 2));

        // The lower limb is a child of the upper one and jointed to it, so the steps that follow
        // must run with both joints having lost an end.
        upper.Object.DestroyNow();
        Game.Step(3);

        static RigidBody Hang(RigidBody holder, SceneObject? parent)
        {
            // The middles are 0.1 apart and each cube is 0.1 wide, so the limb starts touching its
            // holder, with its anchor on the face they share.
            var limb = NewBody(holder.Transform.Position + new Vector3(0.1f, 0, 0), 0.1f);
            limb.Object.SetParent(parent);
            limb.Drag = 2;
            limb.Object.Add(new CharacterJoint
            {
                ConnectedBody = holder,
                Anchor = -Vector3.UnitX / 2,
                Axis = Vector3.UnitX,
                SwingLimit = 30,
                EnableProjection = true,
                ProjectionDistance = 0,
            });
            return limb;
        }
    }

    private static RigidBody NewBody(Vector3 position, float size)
    {
        var item = new SceneObject("Body");
        (item.Transform.Position, item.Transform.LocalScale) = (position, new Vector3(size));
        item.Add(new MeshCollider { Mesh = Solids.Cube(1), IsConvex = true });
        return item.Add(new RigidBody { ContinuousCollision = true });
    }

    private sealed class Ear : Component, ICollisionListener
    {
        public List<Collision> Heard { get; } = [];

        public void OnCollisionBegin(Collision collision) => Heard.Add(collision);
    }
}
