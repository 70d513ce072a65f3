namespace Zimbrel.Engine.Scenes;

/// <summary>The rounds of calls that components get in a frame, in order.</summary>
internal enum FramePhase
{
    FirstFrame,
    PhysicsStep,
    Frame,
    Animate,
    LateFrame,
}
