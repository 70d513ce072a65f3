namespace Zimbrel.Engine.Hosting;

/// <summary>Game time, which can be scaled and skips stalls; real time, which does neither; and the wall clock.</summary>
public sealed class Clock(TimeProvider time)
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long in game time, which also caps how many physics steps catch up.</summary>
    private const float LongestFrame = 0.1f;

    private readonly long startedAt = time.GetTimestamp();
    private double frameStart;
    private float frameDelta;
    private float physicsDebt;
    private bool inPhysicsStep;

    public long Frame { get; private set; }

    /// <summary>Seconds of game time at the start of this frame.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of game time that this frame, or this physics step, stands for.</summary>
    public float DeltaTime => inPhysicsStep ? PhysicsStep : frameDelta;

    /// <summary>Seconds since the start of the run, as of now.</summary>
    public double RealTime => time.GetElapsedTime(startedAt).TotalSeconds;

    public float RealDeltaTime { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>The local date and time. Differences between two readings are right across a change of summer time.</summary>
    public DateTimeOffset Now => time.GetLocalNow();

    /// <summary>Milliseconds that wrap around; good for a seed.</summary>
    public int TickCount => unchecked((int)time.GetUtcNow().ToUnixTimeMilliseconds());

    /// <summary>The share of the next physics step that has already gone by.</summary>
    internal float PhysicsStepProgress => physicsDebt / PhysicsStep;

    internal void BeginFrame()
    {
        var now = RealTime;
        RealDeltaTime = (float)(now - frameStart);
        frameStart = now;
        frameDelta = MathF.Min(RealDeltaTime, LongestFrame) * TimeScale;
        Time += frameDelta;
        physicsDebt += frameDelta;
        Frame++;
    }

    internal bool TakePhysicsStep()
    {
        inPhysicsStep = physicsDebt >= PhysicsStep;
        if (inPhysicsStep)
            physicsDebt -= PhysicsStep;
        return inPhysicsStep;
    }
}
