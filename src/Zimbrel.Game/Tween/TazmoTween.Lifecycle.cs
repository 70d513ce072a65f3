/*
 * Takes a tween from its delay to its end. OnFirstFrame waits and calls TweenStart, which
 * generates the targets; after that Advance applies one step at a time until percentage reaches
 * its limit and TweenComplete ends the tween or loops it. Advance is driven by the physics step if
 * the object has a rigid body, and by the frame if not. A loop comes back to TweenStart with
 * "loop" set and keeps its first targets. Dispose takes the table off the shared list and retires
 * the component.
 */
using Zimbrel.Engine.Physics;

namespace Zimbrel.Game.Tween;

public sealed partial class TazmoTween
{
    private static readonly Callback OnStart = new("onstart", "onstarttarget", "onstartparams");
    private static readonly Callback OnUpdate = new("onupdate", "onupdatetarget", "onupdateparams");
    private static readonly Callback OnComplete = new("oncomplete", "oncompletetarget", "oncompleteparams");

    private RigidBody? body;
    private float runningTime;
    /// <summary>
    /// Progress before easing. It can pass 0 or 1 by part of a step until TweenComplete snaps it.
    /// </summary>
    private float percentage;
    private double lastRealTime;

    /// <summary>Null until the first wait begins.</summary>
    private double? delayStarted;

    private bool isRunning;
    private bool isPaused;

    /// <summary>A pause cut the first delay short, so resuming has to wait out the rest.</summary>
    private bool wasPaused;

    private bool loop;
    private bool reverse;

    /// <summary>The component stays on its object until the end of the frame, but no longer counts.</summary>
    private bool isDisposed;

    protected override void OnCreate()
    {
        body = Object.Get<RigidBody>();
        lastRealTime = App.Clock.RealTime;
    }

    protected override void OnEnable()
    {
        isPaused = false;
        if (wasPaused)
            ResumeDelay();
    }

    protected override void OnFirstFrame() => StartAfterDelay();

    protected override void OnFrame()
    {
        if (body is null)
            Advance();
    }

    protected override void OnPhysicsStep()
    {
        if (body is not null)
            Advance();
    }

    protected override void OnLateFrame()
    {
        // Looking comes after the frame's motion, so the object turns from the place it has just
        // reached.
        if (isRunning && type is ("move" or "shake" or "punch") && tweenArguments.ContainsKey("looktarget"))
            LookStep(Object, tweenArguments);
    }

    private void StartAfterDelay()
    {
        // The name given to the routine decides what can stop it: Freeze asks for TweenDelay, the
        // name of the first wait.
        if (delay > 0)
            StartRoutine(TweenDelay(), loop ? nameof(TweenRestart) : nameof(TweenDelay));
        else
            TweenStart();
    }

    private IEnumerable<Wait> TweenDelay()
    {
        // Freeze works out from this how much of the delay has passed.
        delayStarted = App.Clock.Time;
        yield return Wait.Seconds(delay);
        TweenStart();
    }

    private void ResumeDelay()
    {
        wasPaused = false;
        StartAfterDelay();
    }

    private void TweenStart()
    {
        CallBack(OnStart);
        // The start callback may have stopped this tween, and a callback value that is not a
        // string retires it.
        if (isDisposed)
            return;

        // A new round must not read the targets again, since the object may now stand at the end
        // of the last one.
        if (!loop)
        {
            ConflictCheck();
            try
            {
                GenerateTargets();
            }
            catch
            {
                // A tween that failed to start must not stay in the shared list. The caller still
                // gets the exception.
                Dispose();
                throw;
            }
        }

        if (type == "stab")
            audioSource.PlayOneShot(audioSource.Clip!);
        isRunning = true;
    }

    /// <summary>A running tween of the same kind gives way to this one, unless both were asked for the very same thing.</summary>
    private void ConflictCheck()
    {
        // The list includes this tween too, but isRunning is not yet set, so it is never taken for
        // its own rival.
        foreach (var other in TweensOn(Object))
        {
            if (other.type == "value")
                return;
            if (!other.isRunning || other.type != type)
                continue;
            if (other.method != method)
                return;
            if (!AskTheSame(tweenArguments, other.tweenArguments))
            {
                other.Dispose();
                return;
            }

            // The same request is already being carried out, so the older tween goes on and this
            // one is dropped.
            Dispose();
        }
    }

    /// <summary>
    /// Values are compared with Equals, so two separate path arrays with the same points count as
    /// different.
    /// </summary>
    private static bool AskTheSame(TweenTable a, TweenTable b) =>
        a.Count == b.Count && a.All(entry => entry.Key == "id" || Equals(entry.Value, b.GetValueOrDefault(entry.Key)));

    private void Advance()
    {
        if (!isRunning)
            return;

        if (reverse ? percentage > 0 : percentage < 1)
            TweenUpdate();
        else
            TweenComplete();
    }

    private void TweenUpdate()
    {
        // Applying before progress moves on means that the first step shows the start, and leaves
        // the exact end to TweenComplete.
        apply();
        CallBack(OnUpdate);
        UpdatePercentage();
    }

    private void UpdatePercentage()
    {
        var now = App.Clock.RealTime;
        runningTime += useRealTime ? (float)(now - lastRealTime) : App.Clock.DeltaTime;
        // With a time of 2 and 0.5 seconds run, this gives 0.25, or 0.75 in reverse.
        percentage = reverse ? 1 - runningTime / time : runningTime / time;
        lastRealTime = now;
    }

    private void TweenComplete()
    {
        isRunning = false;
        // Removes the overshoot, so the last step lands on an end: 1.03 becomes 1, and -0.02
        // becomes 0.
        percentage = percentage > 0.5f ? 1 : 0;
        apply();
        // TweenUpdate reports before it moves percentage, so the snapped value has not been
        // reported yet.
        if (type == "value")
            CallBack(OnUpdate);

        if (loopType == LoopType.none)
            Dispose();
        else if (!isDisposed)
            TweenLoop();
        // Runs last, when a finished tween is already disposed, so a tween started by this
        // callback does not meet it in ConflictCheck. A looping tween calls back after each round.
        CallBack(OnComplete);
    }

    private void TweenLoop()
    {
        runningTime = 0;
        // A ping-pong keeps its percentage and turns round. A plain loop jumps back to the start
        // at once, so the object waits there during any delay.
        if (loopType == LoopType.pingPong)
            reverse = !reverse;
        else
        {
            percentage = 0;
            apply();
        }

        TweenRestart();
    }

    private void TweenRestart()
    {
        loop = true;
        StartAfterDelay();
    }

    private void CallBack(Callback keys)
    {
        if (!tweenArguments.TryGetValue(keys.Method, out var value) || tweenArguments.ContainsKey("ischild"))
            return;

        if (value is string name)
            tweenArguments.Get(keys.Receiver, Object).Send(name, tweenArguments.GetValueOrDefault(keys.Argument));
        else
        {
            LogMisuse("Callback method references must be passed as a String!");
            Retire();
        }
    }

    private void Dispose()
    {
        tweens.Remove(tweenArguments);
        Retire();
    }

    private void Retire()
    {
        isDisposed = true;
        Enabled = false;
        // Ends a pending delay, which could otherwise still start the retired tween.
        StopAllRoutines();
        Destroy();
    }

    private sealed record Callback(string Method, string Receiver, string Argument);
}
