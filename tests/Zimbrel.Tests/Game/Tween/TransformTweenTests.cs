/*
 * Checks tweens that move, turn and scale an object, along with path functions and the immediate
 * updates. Most tests set Place, launch tweens on Thing and compare the transform halfway or after
 * Finish. Linear tables keep the halfway values easy to work out, and a tween given a speed has
 * its length checked through SecondsToFinish.
 */
using static Zimbrel.Game.Tween.TazmoTween;

namespace Zimbrel.Tests.Tween;

public sealed class TransformTweenTests : TweenTest
{
    [Theory]
    [InlineData(350, 10, 0)]
    [InlineData(10, 350, 0)]
    [InlineData(0, 180, 90)]
    [InlineData(0, 720, 180)]
    public void RotateToTakesTheShortWay(float from, float to, float halfway)
    {
        // From 350 to 10 the turn is 20 degrees through 0, not 340 back. A target of 720 loses a
        // single turn and still runs through 360 degrees, so it stands at 180 halfway.
        Place.EulerAngles = new Vector3(0, from, 0);
        RotateTo(Thing, Linear("y", to));
        Game.Step(31);

        // The difference is taken on the circle, since 359.9 and 0 are almost the same angle.
        Assert.Equal(0, Scalar.DeltaAngle(halfway, Place.EulerAngles.Y), tolerance: 0.1);
    }

    [Fact]
    public void LocalMovesKeepTheAxesLeftOutAndSpeedSetsTheTime()
    {
        var parent = new SceneObject("Parent");
        parent.Transform.EulerAngles = new Vector3(0, 0, 90);
        Thing.SetParent(parent);
        Place.LocalPosition = new Vector3(1, 0, 2);
        // The way from 0 to 3 at speed 2 takes 1.5 seconds. The turned parent would give away a
        // mix-up of local and world axes.
        MoveTo(Thing, Hash("y", 3, "islocal", true, "speed", 2));

        Assert.Equal(1.5f, SecondsToFinish(), tolerance: 0.06);
        Assert.Equal(new Vector3(1, 3, 2), Place.LocalPosition);
    }

    [Fact]
    public void RelativeKindsAddToWhatIsThere()
    {
        (Place.EulerAngles, Place.LocalScale) = (new Vector3(0, 90, 0), new Vector3(2));
        // MoveBy follows the object's own axes, and after the turn of 90 degrees its z points
        // along world x. MoveAdd is told to use world axes, so the two add up to (1, 0, 2).
        MoveBy(Thing, Linear("z", 1));
        MoveAdd(Thing, Linear("z", 2, "space", "world"));
        ScaleBy(Thing, Linear("x", 3));
        Finish();
        // RotateBy counts in whole turns: 0.5 adds 180 degrees to the 90. ScaleBy has multiplied x
        // from 2 to 6 before ScaleAdd adds 1 to each axis.
        RotateBy(Thing, Linear("y", 0.5));
        ScaleAdd(Thing, Vector3.One, 1);
        Finish();

        Near.Equal(new Vector3(1, 0, 2), Place.Position);
        Near.Equal(new Vector3(0, 270, 0), Place.EulerAngles);
        Assert.Equal(new Vector3(7, 3, 3), Place.LocalScale);
    }

    [Fact]
    public void FromKindsJumpAtOnceAndComeHome()
    {
        MoveFrom(Thing, Linear("position", new Vector3(0, 5, 0), "delay", 0.5));
        ScaleFrom(Thing, Linear("x", 0));
        // The target is also 4 units higher than the place MoveFrom has just set, but the axis "y"
        // limits the look to a level turn.
        LookFrom(Thing, Linear("looktarget", new Vector3(1, 9, 0), "axis", "y"));
        Assert.Equal((new Vector3(0, 5, 0), new Vector3(0, 1, 1)), (Place.Position, Place.LocalScale));
        Near.Equal(Vector3.UnitX, Place.Forward);

        Finish();
        Assert.Equal(Matrix4x4.Identity, Place.LocalToWorld);
    }

    [Fact]
    public void ShakesAndPunchesStrayWithinTheirAmountAndEndWhereTheyBegan()
    {
        (Action<SceneObject, Vector3, float> Jolt, Func<float> Stray)[] cases =
        [
            (ShakePosition, Moved), (PunchPosition, Moved), (ShakeScale, Scaled), (PunchScale, Scaled), (ShakeRotation, Turned), (PunchRotation, Turned),
        ];
        foreach (var (jolt, stray) in cases)
        {
            var furthest = 0f;
            jolt(Thing, new Vector3(0, 2, 0), 1);
            // The first half of the condition is true at each check and is there to record the
            // furthest stray; the count alone ends the wait.
            Game.RunUntil(() => (furthest = MathF.Max(furthest, stray())) >= 0 && Count() == 0);
            Assert.InRange(furthest, 0.5f, 2.001f);
            Assert.Equal(0, stray(), tolerance: 1e-3);
        }

        float Moved() => Place.Position.Length();
        float Scaled() => Vector3.Distance(Place.LocalScale, Vector3.One);
        float Turned() => Rotations.Angle(Place.Rotation, Quaternion.Identity);
    }

    [Fact]
    public void APathTweenStartsFromTheObjectAndFacesAlongTheWay()
    {
        // The path leaves out the object's own position at 0. Its length of 6 at speed 2, and so 3
        // seconds, includes the way to the first point.
        MoveTo(Thing, Linear("path", new Vector3[] { new(3, 0, 0), new(6, 0, 0) }, "speed", 2, "orienttopath", true));

        Assert.Equal(3, SecondsToFinish(), tolerance: 0.06);
        Near.Equal(new Vector3(6, 0, 0), Place.Position);
        Near.Equal(Vector3.UnitX, Place.Forward);
    }

    [Fact]
    public void AClosedPathPassesThroughItsPointsAndIsSmoothAtTheJoint()
    {
        Vector3[] ring = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.Zero];
        // Four points make three sections, so two thirds of the way is the third point.
        Near.Equal(Vector3.UnitY, PointOnPath(ring, 2 / 3f));
        // The joint lies at the origin, so points just after and just before it show the
        // directions of leaving and arriving. They are opposite if the curve has no corner there.
        Near.Equal(PointOnPath(ring, 0.001f).Normalized(), -PointOnPath(ring, 0.999f).Normalized(), tolerance: 0.05f);

        var drawn = 0f;
        DebugLines = (from, to, _) => drawn += Vector3.Distance(from, to);
        DrawPath(ring);
        Assert.Equal(PathLength(ring), drawn, tolerance: 1e-3);
    }

    [Fact]
    public void ImmediateUpdatesTakeOneStepAndMakeNoTween()
    {
        Game.Step();
        Place.EulerAngles = new Vector3(0, 350, 0);
        RotateUpdate(Thing, new Vector3(0, 10, 0), 1);
        ScaleUpdate(Thing, Hash("Y", 2));
        // One step from 350 towards 10 goes up through 360, so the angle has to grow.
        Assert.InRange(Place.EulerAngles.Y, 351, 359);
        Near.Equal(new Vector3(1, 1.144f, 1), Place.LocalScale);

        // No game step runs between the calls; each one moves the object by the same last frame
        // time until it has arrived.
        for (var i = 0; i < 100; i++)
            MoveUpdate(Thing, Hash("x", 1, "looktarget", new Vector3(1, 0, -5)));
        Near.Equal(Vector3.UnitX, Place.Position);
        Near.Equal(-Vector3.UnitZ, Place.Forward);
        // The step is (10 - 0) * 120 / 60 = 20 for a frame of a sixtieth of a second, and it is
        // not held back at the target.
        Assert.Equal(20, FloatUpdate(0, 10, 120), tolerance: 1e-3);
        Assert.Equal(0, Count());
    }
}
