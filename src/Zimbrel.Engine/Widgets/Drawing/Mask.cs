namespace Zimbrel.Engine.Widgets;

/// <summary>Clips a widget's children to its rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : Component;
