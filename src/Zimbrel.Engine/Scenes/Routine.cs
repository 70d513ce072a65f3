/*
 * Drives an iterator of waits on behalf of a component. Begin runs it to its first unmet wait, and
 * Resume continues it when the current wait belongs to that round and is over. It is done once the
 * iterator ends, throws or is stopped, or once the owner's RoutineEpoch differs from the one
 * stored at the start.
 */
namespace Zimbrel.Engine.Scenes;

/// <summary>A task of a component that the frame loop resumes each time its wait is over.</summary>
public sealed class Routine : IOperation
{
    private readonly int epoch;
    private IEnumerator<Wait>? steps;
    private Wait wait;
    private long pausedInFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps, string? name)
    {
        Owner = owner;
        Name = name;
        epoch = owner.RoutineEpoch;
        // Without an active object and a live owner there are no steps, so the routine is done
        // from the start.
        if (owner.Object.IsActive && !owner.IsDestroyed)
            this.steps = steps.GetEnumerator();
    }

    public bool IsDone => steps is null || epoch != Owner.RoutineEpoch;

    internal Component Owner { get; }

    internal string? Name { get; }

    public void Stop()
    {
        steps = null;
        wait = default;
    }

    internal void Begin() => Advance(starting: true);

    internal void Resume(bool afterPhysicsStep)
    {
        // Conditions may be polled again in the frame that set them, but frame and timed waits
        // need a later one: a pause in frame 10 ends in frame 11 at the earliest. Physics waits
        // skip that check.
        if (wait.IsForPhysics == afterPhysicsStep && (afterPhysicsStep || wait.IsCondition || pausedInFrame != App.Clock.Frame))
            Advance(starting: false);
    }

    private void Advance(bool starting)
    {
        try
        {
            // Evaluated inside the try because a wait's condition is the caller's code and may
            // throw.
            var goOn = !IsDone && (starting || wait.IsOver);
            while (goOn)
            {
                // The step may stop its own routine.
                var running = steps!;
                if (!running.MoveNext() || IsDone)
                {
                    Stop();
                    return;
                }

                wait = running.Current;
                pausedInFrame = App.Clock.Frame;
                // Only a condition already met continues at once; even a wait of zero seconds
                // leaves the loop.
                goOn = wait.IsCondition && wait.IsOver;
            }
        }
        catch (Exception fault)
        {
            Stop();
            Owner.Report(fault);
        }
    }
}
