namespace Zimbrel.Engine.Animation;

/// <summary>Plays one clip at a time on its object, in game time. Switched off, it leaves the object as it is and keeps its place.</summary>
public sealed class Animator : Component
{
    private AnimationClip? clip;
    private WrapMode wrapMode;
    private float speed;
    private string? nextState;
    private bool started;

    /// <summary>Setting it starts over, from the new controller's default state.</summary>
    public AnimatorController? Controller
    {
        get;
        set => (field, clip, State, started) = (value, null, null, false);
    }

    /// <summary>The state last played.</summary>
    public string? State { get; private set; }

    /// <summary>How far the clip has run, in clip lengths. It goes on past 1 while the clip repeats.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>Starts a state, which shows at the next update.</summary>
    /// <exception cref="ArgumentException">The controller has no such state.</exception>
    public void Play(string state, float normalizedTime = 0)
    {
        var found = Controller?.FindState(state) ?? throw new ArgumentException($"'{Object.Name}' has no state '{state}'.", nameof(state));
        Play(found.Clip, normalizedTime, 1, found.Clip.WrapMode);
        (State, nextState) = (state, found.Next);
    }

    /// <summary>Goes to the trigger's state, unless it is the current one or the controller has none for it.</summary>
    public void SetTrigger(string trigger)
    {
        if (Controller?.StateAfter(trigger) is { } state && state != State && Controller.FindState(state) is not null)
            Play(state);
    }

    /// <summary>Advances and poses the object at once. Zero seconds shows the first frame of a state just played.</summary>
    public void Update(float seconds)
    {
        if (!started && Controller?.DefaultState is { } first)
            Play(first);
        if (clip is not { } playing)
            return;

        var from = NormalizedTime;
        var to = NormalizedTime = playing.Length > 0 ? from + seconds * speed / playing.Length : 1;
        playing.Apply(AnimationBinding.Of(Object), to, wrapMode);
        if (wrapMode == WrapMode.Once && to >= 1)
        {
            clip = null;
            if (nextState is not null)
                Play(nextState);
        }

        // Last, as a receiver may play something else.
        SendEvents(playing, from, to);
    }

    internal void Play(AnimationClip played, float normalizedTime, float playSpeed, WrapMode playWrapMode)
    {
        (clip, NormalizedTime, speed, wrapMode) = (played, normalizedTime, playSpeed, playWrapMode);
        (State, nextState, started) = (null, null, true);
    }

    protected override void OnAnimate() => Update(App.Clock.DeltaTime);

    private void SendEvents(AnimationClip played, float from, float to)
    {
        foreach (var (time, message) in played.Events)
        {
            var due = played.Length > 0 ? time / played.Length : 0;
            if (played.IsLooping)
                due += MathF.Ceiling(from - due);
            if (due >= from && (due < to || (to >= 1 && !played.IsLooping)))
                Object.Send(message);
        }
    }
}
