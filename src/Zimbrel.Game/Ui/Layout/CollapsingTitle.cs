using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>
/// Shrinks a list's title into whatever room the scrolling and the tutorial's band leave it, so that it is never cut.
/// Once there is none, a header takes over, which also gives the corner button something to stand on.
/// </summary>
public sealed class CollapsingTitle : Component
{
    /// <summary>The title fades away between these two sizes.</summary>
    private const float SmallestClear = 0.55f;

    private const float Gone = 0.4f;

    /// <summary>Kept free above the title.</summary>
    private const float Headroom = 8;

    /// <summary>Kept free below the corner button.</summary>
    private const float HeaderMargin = 4;

    /// <summary>The header comes in over this much scrolling.</summary>
    private const float HeaderTravel = 12;

    public Tutorial Tutorial = null!;
    public ScrollView List = null!;

    /// <summary>The title's place in the list, which holds <see cref="Masthead"/>.</summary>
    public Widget Block = null!;

    public Widget Masthead = null!;
    public Widget Header = null!;
    public Widget CornerButton = null!;

    /// <summary>Of what the masthead shows, in canvas units.</summary>
    public float FullHeight;

    protected override void OnLateFrame()
    {
        // Depths count down from the top of the screen.
        var (top, bottom) = (Tutorial.BandDepth + Headroom, Block.Height - List.Position);
        var headerDepth = List.Widget.Rect.YMax - CornerButton.PositionIn(List.Widget).Y + CornerButton.Height / 2 + HeaderMargin;
        var header = List.Position > 0 ? Scalar.SmoothStep(2 * HeaderTravel, HeaderTravel, bottom - headerDepth) : 0;

        var size = Scalar.Clamp01((bottom - top) / FullHeight);
        var overlap = top - (bottom - Masthead.Height / 2 - size * FullHeight / 2);
        Masthead.Transform.LocalPosition = new Vector3(0, -MathF.Max(overlap, 0), 0);
        Masthead.Transform.LocalScale = new Vector3(MathF.Max(size, Gone));
        Masthead.Object.Require<WidgetGroup>().Alpha = Scalar.SmoothStep(Gone, SmallestClear, size) * (1 - header);

        // The band does the header's work while it is there.
        header *= Scalar.SmoothStep(headerDepth, 0, Tutorial.BandDepth);
        Header.SetInsetAndSize(Edge.Top, 0, headerDepth);
        var group = Header.Object.Require<WidgetGroup>();
        (group.Alpha, group.CatchesPointer) = (header, header > 0);
    }
}
