using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>The frame of a full-screen panel that does not scroll. It tells its content how much height there is.</summary>
public sealed class ModalCanvas : TitledFrame
{
    public StackLayout TopPadding = null!;
    public StackLayout safeAreaContainer = null!;

    public delegate void SubScreenDimensionsChanged(float availableheight);

    public event SubScreenDimensionsChanged? OnSubScreenDimensionsChanged;

    protected override void OnFirstFrame()
    {
        ScreenManager.Find().SetBackGestureEnabled(true, default);
        BackgroundShader.SetColorScheme(Scheme, darker: true);
        Title.SetFace(Complement.TextColor);
        TintButtons();
        LayOutForScreen();
    }

    protected override void ScreenDimensionsChanged(float width, float height, Rect safeArea)
    {
        var frame = SafeFrame.Of(Object, safeArea);
        var side = frame.SidePadding(minimumHorizontalPadding);
        safeAreaContainer.Padding = new Padding(side, side, frame.TopInset, frame.BottomInset);

        // Negative, so that the top row lines up with the safe area rather than with the padded column.
        TopPadding.Padding = new Padding(frame.Side - side, frame.Side - side, frame.Top - frame.TopInset, 0);
        OnSubScreenDimensionsChanged?.Invoke(frame.Height - safeAreaContainer.Padding.Total.Y);
        TitlePadding.Object.Tall(RoomForTitle(safeAreaContainer, frame.Height));
        ScreenManager.PositionTopButton(backButton, onLeft: true);
        StartRoutine(AfterLayout());
    }

    private IEnumerable<Wait> AfterLayout()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        PlaceTutorialOnBackButton();
    }
}
