namespace Zimbrel.Engine.Widgets;

/// <summary>A component that stands beside a <see cref="Widgets.Widget"/>.</summary>
public abstract class WidgetPart : Component
{
    public Widget Widget => field ??= Object.Require<Widget>();

    internal void AnnounceSize()
    {
        try
        {
            OnResized();
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    /// <summary>After the layout that first gave the rectangle a size, and after each that changed it.</summary>
    protected virtual void OnResized() { }
}
