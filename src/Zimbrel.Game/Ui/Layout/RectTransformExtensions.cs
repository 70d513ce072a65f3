/*
 * Changes one edge offset, keeps the other three, and returns the same widget so that calls can be
 * chained.
 */
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>Sets how far one edge of a widget lies inside its anchors.</summary>
public static class RectTransformExtensions
{
    public static Widget Left(this Widget rect, float x) => rect.WithOffsets(rect.OffsetMin with { X = x }, rect.OffsetMax);

    /// <summary>
    /// The upper offsets grow outwards, so an inset is stored negated: Right(10) sets OffsetMax.X
    /// to -10. Top does likewise.
    /// </summary>
    public static Widget Right(this Widget rect, float x) => rect.WithOffsets(rect.OffsetMin, rect.OffsetMax with { X = -x });

    public static Widget Bottom(this Widget rect, float y) => rect.WithOffsets(rect.OffsetMin with { Y = y }, rect.OffsetMax);

    public static Widget Top(this Widget rect, float y) => rect.WithOffsets(rect.OffsetMin, rect.OffsetMax with { Y = -y });

    private static Widget WithOffsets(this Widget rect, Vector2 min, Vector2 max)
    {
        rect.SetOffsets(min, max);
        return rect;
    }
}
