/*
 * Checks how scene objects, their components and their routines live from frame to frame. A test
 * builds its objects, moves the game on with Game.Step or Game.Run where frames matter, and then
 * reads the notes of a Probe or the state of the objects. New objects join the scenes that
 * App.Scenes holds, where Find and Roots see them.
 */
using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Tests.Scenes;

public sealed class SceneTests : GameTest
{
    [Fact]
    public void AComponentIsCalledInOrderAndLastsUntilTheEndOfTheFrameThatDestroysIt()
    {
        var probe = new SceneObject("thing").Add<Probe>();
        // Destroy is called inside the first OnFrame, yet "late" still follows and "destroy" comes
        // last. The second step adds nothing more to Calls.
        probe.EachFrame = probe.Object.Destroy;
        Game.Step(2);

        Assert.Equal(["create", "first", "frame", "late", "destroy"], probe.Calls);
        Assert.Null(App.Scenes.Find("thing"));
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        Game.Log.ExpectsErrors = true;
        new SceneObject("bad").Add<Probe>().EachFrame = () => throw new InvalidOperationException("boom");
        var good = new SceneObject("good").Add<Probe>();
        Game.Step();

        Assert.Contains("late", good.Calls);
        Assert.Contains("boom", Assert.Single(Game.Log.TakeErrors()));
    }

    [Fact]
    public void MessagesReachPrivateMethodsAndTurnAFloatIntoAnInt()
    {
        var probe = new SceneObject("thing").Add<Probe>();
        // The float 3 arrives in the private Count(int) as 3, and a name that matches no method is
        // passed over without an exception.
        probe.Object.Send("Count", 3f);
        probe.Object.Send("NoSuchMethod");

        Assert.Equal(["create", "count 3"], probe.Calls);
    }

    [Fact]
    public void ACopyPointsAtItsOwnPartsAndPaintsItsOwnMaterial()
    {
        var outside = new SceneObject("outside").Transform;
        var source = new SceneObject("source");
        // One link points inside the copied tree and one outside it: the first must be redirected
        // to the copy's own bone, the second must stay as it is.
        source.Add(new Probe { Links = [new SceneObject("bone", source).Transform, outside] });
        var shared = new Material("Painted");
        source.Add(new MeshRenderer { SharedMaterials = [shared] });

        var copy = source.Copy();
        // Reading Material gives the renderer a material of its own, so black does not reach the
        // shared one.
        copy.Require<MeshRenderer>().Material.Color = Color.Black;

        Assert.Equal([copy.Find("bone")!.Transform, outside], copy.Require<Probe>().Links);
        Assert.Equal(Color.White, shared.Color);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacement()
    {
        // The parent moves, turns and scales unevenly, and the child is mirrored in Z. A quarter
        // turn keeps the axes aligned, so a local scale can still express the result without
        // shear. The corner is (5, 0, 0) + (1, 2, -1) = (6, 2, -1) before and after.
        var parent = new SceneObject("parent") { Transform = { LocalPosition = new(1, 2, 3), LocalEulerAngles = new(0, 90, 0), LocalScale = new(2, 3, 4) } };
        var child = new SceneObject("child") { Transform = { LocalPosition = new(5, 0, 0), LocalScale = new(1, 2, -1) } };
        var corner = child.Transform.TransformPoint(Vector3.One);

        child.SetParent(parent);
        Near.Equal(corner, child.Transform.TransformPoint(Vector3.One));
        parent.Transform.LocalPosition += Vector3.UnitY;
        Near.Equal(corner + Vector3.UnitY, child.Transform.TransformPoint(Vector3.One));
    }

    [Fact]
    public void AHeldSceneWaitsForItsGoAheadAndSparesWhatOutlivesASwitch()
    {
        var kept = new SceneObject("kept") { OutlivesScene = true };
        var lost = new SceneObject("lost").Add(new MeshRenderer { Mesh = new Mesh([]) });
        App.Scenes.Define("Next", () => _ = new SceneObject("new"));

        var load = App.Scenes.LoadHeld("Next");
        // Three frames pass without the switch, which comes in the step after Activate.
        Game.Step(3);
        Assert.False(lost.IsDestroyed);
        load.Activate();
        Game.Step();

        Assert.Equal([kept.Name, "new"], App.Scenes.Roots.Select(root => root.Name));
        Assert.Null(lost.Mesh);
    }

    [Fact]
    public void RoutinesRunToTheirFirstWaitAndHonourEachKindOfWait()
    {
        var marks = new List<long>();
        var owner = new SceneObject("owner").Add<Probe>();
        owner.StartRoutine(Steps());
        Game.Run(3);

        // A mark is the frame in which the wait before it ended. At 60 frames a second, 0.505 real
        // seconds take 31 frames, from 1 to 32; at half speed the same game time takes 61, from 32
        // to 93. While(false) ends within its own frame, hence the second 1.
        Assert.Equal([0, 1, 1, 32, 93, 100], marks);

        IEnumerable<Wait> Steps()
        {
            App.Clock.TimeScale = 0.5f;
            // Functions put off the making of each Wait until the routine reaches it, so a timed
            // wait is not built at frame 0.
            Func<Wait>[] waits =
            [
                () => Wait.Frame, () => Wait.While(() => false), () => Wait.RealSeconds(0.505f), () => Wait.Seconds(0.505f),
                () => Wait.Until(() => App.Clock.Frame == 100), () => Wait.PhysicsStep,
            ];
            foreach (var wait in waits)
            {
                marks.Add(App.Clock.Frame);
                yield return wait();
            }

            Assert.Equal(0.02f, App.Clock.DeltaTime);
        }
    }

    [Fact]
    public void ARoutineEndsByNameOrWithItsObjectButNotWithADisabledComponent()
    {
        var owner = new SceneObject("owner").Add<Probe>();
        Wait[] forEver = [Wait.While(() => true)];
        var (named, other) = (owner.StartRoutine(forEver, "named"), owner.StartRoutine(forEver));

        owner.StopRoutines("named");
        owner.Enabled = false;
        Assert.Equal((true, false), (named.IsDone, other.IsDone));
        // Going inactive ends the routine for good: it is still done once the object is active
        // again.
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        Assert.True(other.IsDone);
    }
}
