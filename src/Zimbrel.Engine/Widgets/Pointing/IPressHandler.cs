namespace Zimbrel.Engine.Widgets;

/// <summary>Takes the presses on its object's graphics and on those below it.</summary>
public interface IPressHandler
{
    void OnHover(bool over);

    void OnPointerDown(PointerEvent pointer);

    /// <param name="pointer">Where the press ended.</param>
    /// <param name="clicked">False when it ended elsewhere or turned into another object's drag.</param>
    void OnPointerUp(PointerEvent pointer, bool clicked);
}
