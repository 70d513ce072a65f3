/*
 * Records lifecycle callbacks and messages as text in Calls, in the order they arrive, so that
 * scene tests can compare the whole sequence.
 */
namespace Zimbrel.Tests.Scenes;

/// <summary>Notes every call that it gets.</summary>
internal sealed class Probe : Component
{
    public List<string> Calls { get; init; } = [];

    public List<Transform> Links { get; init; } = [];

    public Action? EachFrame { get; set; }

    protected override void OnCreate() => Calls.Add("create");

    protected override void OnFirstFrame() => Calls.Add("first");

    protected override void OnFrame()
    {
        Calls.Add("frame");
        // Runs after the entry is added, so "frame" is noted even if the action throws.
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Calls.Add("late");

    protected override void OnDestroy() => Calls.Add("destroy");

    private void Count(int number) => Calls.Add($"count {number}");
}
