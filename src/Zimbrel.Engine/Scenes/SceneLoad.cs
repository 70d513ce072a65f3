namespace Zimbrel.Engine.Scenes;

/// <summary>A scene switch that waits for its go-ahead.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    public bool IsActivated { get; private set; }

    /// <summary>Lets the scene replace the running one at the end of this frame.</summary>
    public void Activate() => IsActivated = true;
}
