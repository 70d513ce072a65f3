namespace Zimbrel.Engine.Animation;

/// <summary>A message that the animated object is sent as a playing clip passes a time, in seconds.</summary>
public readonly record struct AnimationEvent(float Time, string Message);
