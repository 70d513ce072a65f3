namespace Zimbrel.Game.Slicing;

/// <summary>Scales pointer movement so that a gesture does the same on any screen, by finger or by mouse.</summary>
internal static class DragGain
{
    private const float ReferenceDensity = 326;
    private const float TabletFactor = 0.7f;
    private const float MouseFactor = 0.75f;
    private const float PixelsPerTouchUnit = 70;

    public static float ForDensity(float speed) => ReferenceDensity / App.Screen.Density * speed;

    public static float PerTouchPixel(float speed, bool onTablet) => speed * (onTablet ? TabletFactor : 1) / PixelsPerTouchUnit;

    public static float PerMouseUnit(float speed) => speed * MouseFactor;

    /// <summary>This frame's movement of the first finger, or of the mouse when no finger is down.</summary>
    public static Vector2 PointerMovement(float speed, bool onTablet) => App.Input.Touches.Count > 0
        ? App.Input.Touches[0].Delta * PerTouchPixel(speed, onTablet)
        : App.Input.MouseAxes * PerMouseUnit(speed);
}
