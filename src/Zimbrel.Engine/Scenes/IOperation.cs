namespace Zimbrel.Engine.Scenes;

/// <summary>Something that takes a while and that a routine can wait for.</summary>
public interface IOperation
{
    bool IsDone { get; }
}
