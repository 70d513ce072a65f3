namespace Zimbrel.Engine.Animation;

/// <summary>The states that an animator can play, each with its clip. It is shared, and not changed once it is built.</summary>
public sealed class AnimatorController
{
    private readonly List<AnimationClip> clips = [];
    private readonly Dictionary<string, State> states = [];
    private readonly Dictionary<string, string> triggers = [];

    /// <summary>Makes a state of each clip, under the clip's name. The first is the default state.</summary>
    public AnimatorController(params IEnumerable<AnimationClip> clips)
    {
        foreach (var clip in clips)
            WithState(clip.Name, clip);
        DefaultState = this.clips.FirstOrDefault()?.Name;
    }

    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>What an animator plays until it is told otherwise; null for nothing.</summary>
    public string? DefaultState { get; init; }

    /// <param name="next">The state that follows once a clip that does not loop is over.</param>
    public AnimatorController WithState(string name, AnimationClip clip, string? next = null)
    {
        if (!clips.Contains(clip))
            clips.Add(clip);
        states[name] = new State(clip, next);
        return this;
    }

    /// <summary>Leads a trigger to a state. Any other trigger leads to the state of its own name.</summary>
    public AnimatorController WithTrigger(string trigger, string state)
    {
        triggers[trigger] = state;
        return this;
    }

    internal State? FindState(string name) => states.GetValueOrDefault(name);

    internal string StateAfter(string trigger) => triggers.GetValueOrDefault(trigger, trigger);

    internal sealed record State(AnimationClip Clip, string? Next);
}
