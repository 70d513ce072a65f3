namespace Zimbrel.Engine.Widgets;

/// <summary>The colours of drawn text. The outline's width is a share of the font size.</summary>
internal readonly record struct TextStyle(Color Face, Color Outline, float OutlineWidth, Color Shadow);
