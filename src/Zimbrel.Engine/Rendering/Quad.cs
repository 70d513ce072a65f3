namespace Zimbrel.Engine.Rendering;

/// <summary>A flat parallelogram drawn over the 3D view, in screen pixels.</summary>
/// <param name="Origin">The bottom-left corner.</param>
/// <param name="Across">From there to the bottom-right corner.</param>
/// <param name="Up">From there to the top-left corner.</param>
/// <param name="Tint">Multiplies the picture.</param>
/// <param name="Picture">Null for plain white.</param>
/// <param name="Region">The part of the picture shown, from (0, 0) at its bottom left to (1, 1).</param>
/// <param name="Clip">Nothing is drawn outside it.</param>
/// <param name="Material">A shader to use in place of the plain one.</param>
/// <param name="Live">Shown in place of all that, unblended and unclipped, on an upright quad.</param>
public readonly record struct Quad(
    Vector2 Origin, Vector2 Across, Vector2 Up, Color Tint, Picture? Picture, Rect Region, Rect? Clip = null, Material? Material = null, LivePicture? Live = null);
