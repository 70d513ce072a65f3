namespace Zimbrel.Engine.Widgets;

/// <summary>The size that a widget asks of its layout group. What is not given comes from its content, or else its rectangle.</summary>
public class LayoutElement : WidgetPart
{
    public float MinWidth { get; set; }

    public float MinHeight { get; set; }

    /// <summary>The most that a column stretches it to.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    /// <summary>Its weight when a stack shares out spare room, or a lack of room, along its direction.</summary>
    public float Flexibility { get; set; }

    /// <summary>Keeps the widget where its anchors put it.</summary>
    public bool IgnoresLayout { get; set; }
}
