using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>The parts of an overlay that covers the screen while one scene gives way to the next.</summary>
public sealed class Transition : Component
{
    public Image[] primaryColorImages = [];
    public Image[] secondaryColorImages = [];

    /// <summary>The title, then the subtitle.</summary>
    public Label[] textAreas = [];

    public Spinner loading = null!;

    public Animator Animator => Object.Require<Animator>();
}
