namespace Zimbrel.Game.Ui;

/// <summary>A squared element that, in a row, is only half as tall as the row.</summary>
public sealed class ImageInMenuLayoutElement : SquaredLayoutElement
{
    protected override void Follow(Vector2 parentSize)
    {
        base.Follow(parentSize);
        if (HeightControlsWidth)
            PreferredHeight = parentSize.Y / 2;
    }
}
