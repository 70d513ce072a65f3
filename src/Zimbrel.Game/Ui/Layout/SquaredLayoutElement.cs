using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>Asks to be as wide as its parent is tall, or the other way round, a frame after each change of its own size.</summary>
public class SquaredLayoutElement : LayoutElement
{
    public bool HeightControlsWidth = true;

    protected override void OnResized() => StartRoutine(FollowParent());

    protected virtual void Follow(Vector2 parentSize)
    {
        if (HeightControlsWidth)
            PreferredWidth = MinWidth = parentSize.Y;
        else
            PreferredHeight = MinHeight = parentSize.X;
    }

    private IEnumerable<Wait> FollowParent()
    {
        yield return Wait.Frame;
        Follow(Widget.Parent!.Size);
    }
}
