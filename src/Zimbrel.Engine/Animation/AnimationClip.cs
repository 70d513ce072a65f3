namespace Zimbrel.Engine.Animation;

/// <summary>A named movement: a function that poses an object for any phase, from 0 at the start to 1 at the end.</summary>
/// <param name="length">In seconds. A clip of no length is a still, shown at its end.</param>
/// <param name="pose">Is handed the object at rest. It keeps no state, as one clip plays on many objects.</param>
public sealed class AnimationClip(string name, float length, bool isLooping, Action<AnimationBinding, float> pose)
{
    public string Name => name;

    public float Length => length;

    public bool IsLooping => isLooping;

    public List<AnimationEvent> Events { get; } = [];

    internal WrapMode WrapMode => isLooping ? WrapMode.Loop : WrapMode.Once;

    /// <summary>Poses the object as it is that many seconds into the clip. No events are sent.</summary>
    public void Sample(SceneObject target, float time) => Apply(AnimationBinding.Of(target), length > 0 ? time / length : 1, WrapMode);

    internal void Apply(AnimationBinding target, float normalizedTime, WrapMode wrapMode)
    {
        target.ReturnToRest();
        pose(target, wrapMode switch
        {
            WrapMode.Loop => Scalar.Repeat(normalizedTime, 1),
            WrapMode.PingPong => Scalar.PingPong(normalizedTime, 1),
            _ => Scalar.Clamp01(normalizedTime),
        });
    }
}
