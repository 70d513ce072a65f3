namespace Zimbrel.Content.Sound;

/// <summary>Makes single notes. How loud they come out does not matter: the mix evens that out.</summary>
internal abstract class Instrument
{
    /// <summary>The samples of a note held for that long, its ringing included.</summary>
    public abstract float[] Sound(float hertz, float seconds);
}
