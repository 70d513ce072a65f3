namespace Zimbrel.Engine.Rendering;

/// <summary>An opaque backdrop that a material draws anew in every frame, at its own size in pixels. The renderer pools the buffers.</summary>
public readonly record struct LivePicture(Material Material, int Width, int Height);
