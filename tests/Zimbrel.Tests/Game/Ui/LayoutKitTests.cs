/*
 * Checks building blocks of the menus on a bare canvas instead of a whole screen: the row of
 * stars, a slider with sound and the frame of a modal screen. The constructor adds the navigator
 * and the canvas, and each test hangs its own widgets below that canvas. Time, pointer and screen
 * size are then driven through Game, and the widgets' states and sizes are read back.
 */
using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Rendering;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Scenes;
using Zimbrel.Game.Ui;

namespace Zimbrel.Tests.Ui;

public sealed class LayoutKitTests : MenuTest
{
    private readonly SceneObject canvas;

    public LayoutKitTests()
    {
        Navigator.Add();
        canvas = Canvas.Create("Canvas");
    }

    [Fact]
    public void AStarRowAnimatesOnlyTheNewStarAndThenBreathesFromLeftToRight()
    {
        Earn(1, levels: 1);
        var row = ThreeStars.AddTo(canvas.Child("Row").Centred(300, 100), allowAnimations: true);
        // The row is 100 high, so without this limit the stars could grow beyond 60.
        row.maximumSize = 60;
        row.SetStatus(CurrentLevel);
        Assert.Equal((60, 60), (row.star1.Widget().Width, row.star3.Widget().Height));
        Assert.Equal(0, row.star2.Widget().PositionIn(row.Widget).X, 0.01f);

        Earn(2, levels: 1);
        row.AnimateNewStatus(CurrentLevel);
        Assert.Equal("Star_visible Star_appear Star_hidden", States());
        // After 1.6 seconds the first star already breathes while the second is still appearing;
        // by 3 seconds all three do, the hidden one in its own animation.
        Game.Run(1.6f);
        Assert.Equal("Star_visible_breathe Star_appear Star_hidden", States());
        Game.Run(1.4f);
        Assert.Equal("Star_visible_breathe Star_visible_breathe Star_hidden_breathe", States());
        Assert.Equal("Star1 Star2", EarnedMarks("Row"));

        string States() => string.Join(' ', row.Object.GetAllInSubtree<Animator>().Select(animator => animator.State));
    }

    [Fact]
    public void ASliderOutsideAListSoundsAsItIsLetGoOverIt()
    {
        var slider = canvas.Child("Slider").Centred(200, 30).Solid().Sounding("Slider").With(new Slider()).With(new SliderReleasePlay());
        var (track, sound) = (slider.Widget().ScreenRect, slider.Require<AudioSource>());

        // The drag ends two track heights from the centre, well off the slider, so letting go
        // there must stay silent.
        Game.Drag(track.Center, track.Center + new Vector2(0, track.Height * 2));
        Assert.False(sound.IsPlaying);
        Game.Press(track.Center);
        Assert.False(sound.IsPlaying);
        Game.Release();
        Assert.True(sound.IsPlaying);
    }

    [Fact]
    public void AModalFrameClearsANotchAndGivesItsTitleWhatIsLeft()
    {
        var material = new Material("MenuBackground");
        var background = canvas.Child("Background").With(new RawImage { Material = material }).With(new ShaderUIBackground { ImageMaterial = material });
        var column = canvas.Child("Column").Column(spacing: 10);
        var (top, title) = (column.Child("Top").Row().Tall(30), column.Child("Title").Column());
        var available = 0f;
        TutorialOverlay.AddTo<Tutorial>(canvas);
        canvas.Add(new ModalCanvas
        {
            safeAreaContainer = column.Require<StackLayout>(),
            TopPadding = top.Require<StackLayout>(),
            TitlePadding = title.Require<StackLayout>(),
            Title = title.Child("Text").Headline(20).Require<Label>(),
            BackgroundShader = background.Add<MenuBackground>(),
            backButton = canvas.RoundButton("BackButton", "Back", null).Widget(),
        }).OnSubScreenDimensionsChanged += height => available = height;

        // The safe area leaves 48 pixels free at the top, which are 24 units on this canvas of 360
        // by 740.
        Game.Screen.Resize(720, 1480, new Rect(0, 0, 720, 1432));
        Game.Step(3);

        // The top padding is the notch's 24 units plus the usual 4. The top row's negative padding
        // takes back the sides and those 4, so that it reaches the edges.
        Assert.Equal(new Padding(10, 10, 28, 4), column.Require<StackLayout>().Padding);
        Assert.Equal(new Padding(-10, -10, -4, 0), top.Require<StackLayout>().Padding);
        // 740 - 28 - 4 leaves 708. The title gets that less the top row of 30 and the spacing of
        // 10, which is 668.
        Assert.Equal((708, 668), (available, title.Widget().Height));
        // The live background is drawn at a quarter of the screen's 720 by 1480 pixels.
        Assert.Equal(new LivePicture(material, 180, 370), background.Require<RawImage>().Live);
    }
}
