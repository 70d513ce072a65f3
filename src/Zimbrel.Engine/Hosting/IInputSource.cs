using Zimbrel.Engine.Input;

namespace Zimbrel.Engine.Hosting;

/// <summary>The player's devices.</summary>
public interface IInputSource
{
    bool TouchSupported { get; }

    /// <summary>Called once a frame. A click shorter than a frame must still show as held in one sample.</summary>
    InputSample Sample();
}
