namespace Zimbrel.Engine.Rendering;

/// <summary>How strongly shiny things reflect their surroundings.</summary>
public sealed class ReflectionProbe : Component
{
    public float Intensity { get; set; } = 1;
}
