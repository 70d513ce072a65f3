/*
 * Describes one pause as a kind plus either a deadline or a condition. The factories build it, and
 * Routine reads IsForPhysics and IsCondition to choose the round in which to check it, then IsOver
 * to decide whether to go on.
 */
namespace Zimbrel.Engine.Scenes;

/// <summary>What a routine yields to pause. Timed waits last at least a frame; a condition that is already met costs none.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    /// <summary>
    /// An absolute clock time, fixed when the wait is created: Seconds(1.5f) at time 12 is over
    /// from 13.5. A stored wait that is yielded again keeps its old deadline.
    /// </summary>
    private readonly double deadline;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, double deadline = 0, Func<bool>? condition = null) => (this.kind, this.deadline, this.condition) = (kind, deadline, condition);

    private enum Kind
    {
        /// <summary>
        /// Being the zero value, this is also the kind of a default Wait, which Routine.Stop
        /// assigns.
        /// </summary>
        Frame,
        PhysicsStep,
        GameTime,
        RealTime,
        Until,
        While,
    }

    public static Wait Frame => new(Kind.Frame);

    public static Wait PhysicsStep => new(Kind.PhysicsStep);

    internal bool IsCondition => kind is Kind.Until or Kind.While;

    internal bool IsForPhysics => kind == Kind.PhysicsStep;

    /// <summary>
    /// Frame and physics waits count as over at any time; what delays them is the check in
    /// Routine.Resume.
    /// </summary>
    internal bool IsOver => kind switch
    {
        Kind.GameTime => App.Clock.Time >= deadline,
        Kind.RealTime => App.Clock.RealTime >= deadline,
        Kind.Until => condition!(),
        Kind.While => !condition!(),
        _ => true,
    };

    public static Wait Seconds(float seconds) => new(Kind.GameTime, App.Clock.Time + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, App.Clock.RealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, condition: condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, condition: condition);

    /// <summary>Waits for another routine or for a load.</summary>
    public static Wait For(IOperation operation) => Until(() => operation.IsDone);
}
