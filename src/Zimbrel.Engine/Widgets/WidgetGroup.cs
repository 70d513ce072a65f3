namespace Zimbrel.Engine.Widgets;

/// <summary>Fades a whole subtree of widgets, or lets the pointer pass through it.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool CatchesPointer { get; set; } = true;
}
