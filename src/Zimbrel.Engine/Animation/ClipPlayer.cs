namespace Zimbrel.Engine.Animation;

/// <summary>Holds clips, each with its own speed and wrap mode, to play on its object's animator.</summary>
public sealed class ClipPlayer : Component
{
    private readonly List<Entry> entries = [];

    public void Register(AnimationClip clip, float speed, WrapMode wrapMode) => entries.Add(new Entry(clip, speed, wrapMode));

    /// <summary>Plays the clip registered first or, without one, the animator's default state. False when there is neither.</summary>
    public bool PlayDefault(float normalizedTime)
    {
        var animator = Object.Require<Animator>();
        if (entries is [var (clip, speed, wrapMode), ..])
            animator.Play(clip, normalizedTime, speed, wrapMode);
        else if (animator.Controller?.DefaultState is { } state)
            animator.Play(state, normalizedTime);
        else
            return false;
        return true;
    }

    private sealed record Entry(AnimationClip Clip, float Speed, WrapMode WrapMode);
}
