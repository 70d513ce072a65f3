using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>Moves a centred widget down as far as it must to stay clear of another one above it, and no further than the bottom edge.</summary>
public sealed class StaysBelow : WidgetPart
{
    /// <summary>In canvas units.</summary>
    private const float Gap = 14;

    public Widget? Above { get; init; }

    protected override void OnLateFrame()
    {
        var (height, room) = (Widget.Height, Canvas.Size.Y);
        var drop = Above is { IsLive: true } above ? room / 2 + height / 2 - (above.ScreenRect.Y / App.Screen.PixelsPerUnit - Gap) : 0;
        Widget.AnchoredPosition = new Vector2(Widget.AnchoredPosition.X, -Math.Clamp(drop, 0, MathF.Max(0, room / 2 - height / 2 - Gap)));
    }
}
