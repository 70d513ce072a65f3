namespace Zimbrel.Engine.Animation;

/// <summary>What a clip does at its end: hold its last frame, start again, or run back and forth.</summary>
public enum WrapMode
{
    Once,
    Loop,
    PingPong,
}
