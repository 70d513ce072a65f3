namespace Zimbrel.Game.Ui;

/// <summary>Destroys its object when that is first hidden.</summary>
public sealed class ShownOnce : Component
{
    protected override void OnDisable() => Object.Destroy();
}
