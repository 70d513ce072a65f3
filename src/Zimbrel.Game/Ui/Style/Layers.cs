namespace Zimbrel.Game.Ui;

/// <summary>The order of the canvases. A screen's own is 0.</summary>
public static class Layers
{
    public const int Transition = 10;
    public const int Dialog = 20;
    public const int Toast = 30;
}
