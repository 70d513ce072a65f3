/*
 * Follows tweens from their launch to their removal: delay, callbacks, replacement, loops,
 * pausing, stopping and errors. Tests launch them on Thing with the static TazmoTween calls,
 * advance the game by seconds or steps, and read the outcome from Place, from the notes in Heard
 * and from Count. Finish and SecondsToFinish wait until no tween is listed at all, so a looping
 * tween would keep them from ending.
 */
using System.Runtime.CompilerServices;
using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Physics;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Tween;
using static Zimbrel.Game.Tween.TazmoTween;

namespace Zimbrel.Tests.Tween;

public sealed class LifecycleTests : TweenTest
{
    [Fact]
    public void CallbacksFollowTheDelayAndReachTheirReceiver()
    {
        var other = new SceneObject("Other").Add<Listener>();
        MoveTo(Thing, Hash(
            "X", 4, "Delay", 0.5, "onstart", "Note", "onstartparams", "start",
            "oncomplete", "Note", "oncompletetarget", other.Object, "oncompleteparams", 3));

        // This stops just short of the delay of 0.5, so 0.05 of it and the run of one second
        // remain, which gives the 1.05 below.
        Game.Run(0.45f);
        Assert.Empty(Heard.Notes);
        Assert.Equal(1.05f, SecondsToFinish(), tolerance: 0.1);
        Assert.Equal(["start"], Heard.Notes);
        // The int 3 from the table is expected back as a float.
        Assert.Equal([3f], other.Notes);
        Assert.Equal(new Vector3(4, 0, 0), Place.Position);
        Assert.Null(Thing.Get<TazmoTween>());
    }

    [Theory]
    [InlineData(2, "second", 1.5f)]
    [InlineData(1, "first", 1)]
    public void ADifferentTweenOfOneKindTakesOverAndAnIdenticalOneYields(int secondX, string survivor, float seconds)
    {
        MoveTo(Thing, Linear("x", 1, "oncomplete", "Note", "oncompleteparams", "first"));
        Game.Run(0.5f);
        // Both tweens are moves of one second. A new target replaces the first tween halfway, so
        // the whole takes 0.5 + 1 = 1.5 seconds and the first callback is lost. With x 1 the
        // tables are equal, and the newcomer drops out and leaves the first to end after 1 second.
        MoveTo(Thing, Linear("x", secondX, "oncomplete", "Note", "oncompleteparams", survivor));

        Assert.Equal(seconds, 0.5f + SecondsToFinish(), tolerance: 0.1);
        Assert.Equal([survivor], Heard.Notes);
    }

    [Fact]
    public void AStoppedTweenDoesNotCancelItsIdenticalSuccessor()
    {
        MoveTo(Thing, Linear("x", 1));
        Game.Run(0.5f);
        // No step runs between the stop and the new launch, so the stopped tween must not count as
        // the identical one that a newcomer yields to.
        Stop(Thing);
        MoveTo(Thing, Linear("x", 1));
        Finish();

        Assert.Equal(1, Place.Position.X);
    }

    [Fact]
    public void LoopsJumpBackAndPingPongsRunBack()
    {
        MoveTo(Thing, Linear("x", 1, "looptype", "loop", "onstart", "Note", "onstartparams", "start", "oncomplete", "Note", "oncompleteparams", "end"));
        ScaleTo(Thing, Linear("x", 2, "looptype", LoopType.pingPong));
        // 0.3 seconds into the second round the loop has started again from 0, while the ping-pong
        // is on its way back from 2. Both are a little behind the exact 0.3 and 1.7, as the
        // numbers below allow for.
        Game.Run(1.3f);

        // The second start is noted before the end of the first round, because the loop restarts
        // before it calls oncomplete.
        Assert.Equal(["start", "start", "end"], Heard.Notes);
        Assert.Equal(0.27f, Place.Position.X, tolerance: 0.05);
        Assert.Equal(1.73f, Place.LocalScale.X, tolerance: 0.05);
    }

    [Fact]
    public void RigidBodiesFollowPhysicsStepsAndRealTimeOutrunsAStoppedClock()
    {
        Thing.Add(new RigidBody { IsKinematic = true });
        MoveTo(Thing, Linear("x", 1, "onupdate", "Note", "onupdateparams", 0));
        Finish();
        // One note per physics step in a run of one second means steps of a fiftieth of a second.
        Assert.InRange(Heard.Notes.Count, 50, 51);

        // With the game clock at a standstill, Finish can succeed only if the tween counts real
        // time.
        App.Clock.TimeScale = 0;
        MoveTo(new SceneObject("Real"), Linear("x", 1, "ignoretimescale", true));
        Finish();
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(0.3f, 1.7f)]
    [InlineData(1.4f, 0.6f)]
    public void APauseKeepsWhatIsLeftOfTheDelayAndOfTheRun(float pauseAfter, float secondsLeft)
    {
        // Delay and run take one second each, so a pause after 1.4 seconds has used up the delay
        // and 0.4 of the run, and 0.6 is left.
        MoveTo(Thing, Linear("x", 1, "delay", 1, "onstart", "Note", "onstartparams", "start"));
        Game.Run(pauseAfter);
        Pause();
        Game.Run(3);
        // Pausing again what already rests must not take the three idle seconds off the remaining
        // delay. One resume is enough after two pauses, and onstart is still heard exactly once.
        Pause(Thing);
        Resume("move");

        Assert.Equal(secondsLeft, SecondsToFinish(), tolerance: 0.1);
        Assert.Single(Heard.Notes);
    }

    [Fact]
    public void TweensAreChosenByKindByNameAndByObject()
    {
        var child = new SceneObject("Child", Thing);
        MoveTo(Thing, Linear("x", 1));
        MoveBy(Thing, Linear("y", 1));
        PunchScale(Thing, Linear("x", 1, "name", "Press"));
        PunchScale(child, Linear("x", 1, "name", "Press"));
        // A kind is matched without regard to case, and a shorter word covers the longer kinds:
        // "move" finds MoveTo and MoveBy, while "movetox" finds nothing.
        Assert.Equal((2, 1, 0), (Count("move"), Count(Thing, "MoveTo"), Count("movetox")));

        // Names do respect case, so "press" stops nothing and the next call takes the four tweens
        // down to three.
        StopByName(Thing, "press");
        Stop("moveto");
        Assert.Equal(3, Count());
        StopByName(Thing, "Press");
        Resume(Thing);
        Assert.Equal((1, 1), (Count(Thing), Count(child)));
        // No step has run since the launches, so nothing may have moved once all tweens are gone.
        Stop(Thing, includeChildren: true);
        Game.Run(0.5f);
        Assert.Equal((0, Vector3.Zero, Vector3.One), (Count(), Place.Position, Place.LocalScale));
    }

    [Fact]
    public void TheTableOfADestroyedObjectStaysListedButHoldsNoAssets()
    {
        var assets = AnimateWithAssets();
        Thing.Destroy();
        // The steps let the destruction take effect before the collector runs.
        Game.Step(2);
        GC.Collect();

        Assert.DoesNotContain(assets, asset => asset.IsAlive);
        Assert.Equal(1, Count("move"));
        // Pausing and stopping everything must also cope with a listed table whose object is gone.
        Pause();
        Stop();
        Assert.Equal(0, Count());
    }

    [Fact]
    public void ACopyDoesNotTakeTheAnimationOver()
    {
        MoveTo(Thing, Linear("x", 1));
        // After this step the tween is attached to Thing, so the copy is made from an object in
        // mid-animation.
        Game.Step();
        var copy = Thing.Copy();
        Finish();

        Assert.Equal((0, 1), (copy.Transform.Position.X, Place.Position.X));
    }

    [Fact]
    public void AnUnreadableMemberWarnsAndTheTweenRuns()
    {
        MoveTo(Thing, Hash("x", 1, "easetype", 21));
        Game.Run(0.5f);

        Assert.Equal(["TazmoTween : Unsupported easeType supplied! Default will be used."], Game.Log.Warnings);
        // A linear tween would be at 0.5 by now. The default curve is fast at first, as
        // easeOutExpo is with 0.969 at this point.
        Assert.InRange(Place.Position.X, 0.9f, 0.99f);
    }

    [Fact]
    public void MisuseIsLoggedOnceAndLeavesNothingRunning()
    {
        Game.Log.ExpectsErrors = true;
        (Action Misuse, string Error)[] cases =
        [
            (() => MoveTo(Thing, Hash("time", 1, "delay")), "even number"),
            (() => ValueTo(Thing, Hash("from", 0, "to", 1)), "requires an 'onupdate'"),
            (() => ValueTo(Thing, Hash("from", true, "to", false, "onupdate", "Note")), "only works with"),
            (() => LookTo(Thing, Hash()), "needs a 'looktarget'"),
            (() => MoveTo(Thing, Hash("path", new[] { Vector3.One })), "more than 1 entry"),
            (() => AudioTo(Thing, 1, 1, 1), "AudioTo requires"),
            (() => AudioFrom(Thing, 1, 1, 1), "AudioFrom requires"),
            (() => MoveBy(Thing, Hash("amount", "far")), nameof(InvalidCastException)),
            (() => MoveTo(Thing, Hash("x", 1, "onstart", 5)), "passed as a String"),
        ];
        foreach (var (misuse, error) in cases)
        {
            // Some mistakes may show at the call and others when the tween starts, so three steps
            // pass before the log is read. TakeErrors also empties the log for the next case.
            misuse();
            Game.Step(3);
            Assert.Contains(error, Assert.Single(Game.Log.TakeErrors()));
            Assert.Null(Thing.Get<TazmoTween>());
        }
    }

    /// <summary>
    /// Inlined, this method could leave its locals alive in the frame of the test, and the
    /// collector would then keep the very objects that are expected to go.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] AnimateWithAssets()
    {
        var (mesh, picture) = (new Mesh(new Vertex[3], [0, 1, 2]), new Picture(1, 1));
        Thing.Add(new MeshRenderer { Mesh = mesh, SharedMaterials = [new Material("Painted")] });
        // The picture is reachable through the table alone, so it goes only if the table lets go
        // of its callback parameters.
        MoveTo(Thing, Linear("x", 1, "oncomplete", "Note", "oncompleteparams", picture));
        var other = new SceneObject("Other");
        ScaleTo(other, Linear("x", 2));
        other.Destroy();
        return [new(mesh), new(picture), new(other)];
    }
}
