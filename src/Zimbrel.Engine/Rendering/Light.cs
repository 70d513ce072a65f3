namespace Zimbrel.Engine.Rendering;

/// <summary>The scene's key light, shining along its object's +z.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;
}
