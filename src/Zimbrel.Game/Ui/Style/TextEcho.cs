using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>Has the label beside it say whatever another one says.</summary>
public sealed class TextEcho : Component
{
    public Label Source = null!;

    protected override void OnLateFrame() => Object.Require<Label>().Text = Source.Text;
}
