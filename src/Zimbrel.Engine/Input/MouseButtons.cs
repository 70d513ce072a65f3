namespace Zimbrel.Engine.Input;

/// <summary>A set of mouse buttons.</summary>
[Flags]
public enum MouseButtons
{
    None = 0,
    Left = 1,
    Right = 2,
    Middle = 4,
}
