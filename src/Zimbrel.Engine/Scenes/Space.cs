namespace Zimbrel.Engine.Scenes;

/// <summary>Whose axes a move or a turn is measured along.</summary>
public enum Space
{
    World,
    Self,
}
