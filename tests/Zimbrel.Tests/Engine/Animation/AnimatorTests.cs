/*
 * Runs clips on a small puppet whose hand starts away from the origin, and reads the hand's
 * position to learn which clip played and how far. The two clips move the hand along different
 * axes, y for rise and z for reach, by an amount equal to the phase. So an offset from Rest names
 * both the clip and its phase. Clips are sampled directly, through an Animator's states, or
 * through a ClipPlayer.
 */
using Zimbrel.Engine.Animation;

namespace Zimbrel.Tests.Animation;

public sealed class AnimatorTests : GameTest
{
    private static readonly Vector3 Rest = new(5, 0, 0);

    private readonly AnimationClip rise = new("Rise", 2, isLooping: false, (body, phase) => body.Move("Hand", 0, phase, 0));
    /// <summary>
    /// The puppet has no Tail, so sampling this clip also shows that a missing part is passed over.
    /// </summary>
    private readonly AnimationClip reach = new("Reach", 1, isLooping: true, (body, phase) =>
    {
        body.Move("Arm/Hand", 0, 0, phase);
        body.Turn("Tail", 90, 0, 0);
    });

    private readonly SceneObject puppet;
    private readonly Transform hand;

    public AnimatorTests()
    {
        puppet = new SceneObject("Puppet");
        hand = new SceneObject("Hand", new SceneObject("Arm", puppet)).Transform;
        hand.LocalPosition = Rest;
    }

    [Fact]
    public void ACopyOfAPosedRigIsSampledFromItsRestPoseAtItsOwnSize()
    {
        rise.Sample(puppet, 1);
        var copy = puppet.Copy();
        // Sampling at 1.25 loops to phase 0.25, and size 4 makes that a move of 1. The copy was
        // taken with the hand raised by 0.5, which must not end up in its rest pose.
        AnimationBinding.Of(copy).Size = 4;
        reach.Sample(copy, 1.25f);

        Near.Equal(Rest + new Vector3(0, 0, 1), copy.Find("Arm/Hand")!.Transform.LocalPosition);
        Near.Equal(Rest + new Vector3(0, 0.5f, 0), hand.LocalPosition);
    }

    [Fact]
    public void StatesFollowOneAnotherAndAnswerTriggers()
    {
        var controller = new AnimatorController(reach).WithState("Up", rise, next: "Reach").WithTrigger("Lift", "Up");
        var animator = puppet.Add(new Animator { Controller = controller });
        Game.Run(1.5f);
        Near.Equal(Rest + new Vector3(0, 0, 0.5f), hand.LocalPosition);

        animator.SetTrigger("Lift");
        // An update of no time still takes the trigger, and Up begins at phase 0, where the hand
        // is at Rest.
        animator.Update(0);
        Near.Equal(Rest, hand.LocalPosition);

        Game.Run(1);
        // Up is already halfway through its length of 2. Were it started afresh here, 1.1 more
        // would not finish it and the state would still be Up.
        animator.SetTrigger("Lift");
        animator.SetTrigger("Unknown");
        Game.Run(1.1f);
        Assert.Equal("Reach", animator.State);
        Assert.Throws<ArgumentException>(() => animator.Play("Unknown"));
    }

    [Theory]
    [InlineData(WrapMode.Once, 1)]
    [InlineData(WrapMode.Loop, 0.25f)]
    [InlineData(WrapMode.PingPong, 0.75f)]
    public void AClipPlayerRunsOnFromAPoseAtItsOwnSpeed(WrapMode wrapMode, float height)
    {
        puppet.Add(new Animator { Controller = new AnimatorController(reach, rise) });
        var player = puppet.Add<ClipPlayer>();
        player.Register(rise, speed: 0.5f, wrapMode);
        // Half speed for 2 seconds adds 1 of the clip's length of 2, so the phase goes from 0.75
        // to 1.25. Once holds that at 1, Loop wraps it to 0.25 and PingPong turns it back to 0.75.
        player.PlayDefault(0.75f);
        Game.Run(2);
        Near.Equal(Rest + new Vector3(0, height, 0), hand.LocalPosition);
    }

    [Fact]
    public void AnEventIsSentOnceEachTimeRound()
    {
        reach.Events.Add(new AnimationEvent(0.5f, nameof(Listener.Step)));
        var listener = puppet.Add<Listener>();
        puppet.Add(new Animator { Controller = new AnimatorController(reach) });
        // The event falls at 0.5, 1.5 and 2.5; the next would be at 3.5.
        Game.Run(3.2f);
        Assert.Equal(3, listener.Steps);
    }

    private sealed class Listener : Component
    {
        public int Steps { get; private set; }

        public void Step() => Steps++;
    }
}
