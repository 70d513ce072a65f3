/*
 * Drives the puzzle with simulated mouse, wheel and touch input, and checks which gestures turn,
 * move or flip a slice and which go to the camera. Most tests start from StartApart, whose layout
 * leaves no neighbours ready to fuse, so a release does not change the stack by accident. The
 * helpers look up slices and angles anew at each use and convert world positions to pixels, so
 * that gestures can be aimed at the slices wherever they are drawn. Raw touch and wheel input is
 * followed by steps, in which the scene reacts to it.
 */
using Zimbrel.Engine.Input;
using Zimbrel.Engine.Rendering;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Slicing;
using static Zimbrel.Game.Levels.LevelPackMode;

namespace Zimbrel.Tests.Slicing;

public sealed class GestureTests : PuzzleTest
{
    /// <summary>
    /// A point near the left edge, clear of the stack, so that a drag from here turns the view and
    /// not a slice.
    /// </summary>
    private static readonly Vector2 Sky = new(20, 450);

    /// <summary>
    /// Looked up by index at each use. A fusion shortens the array, after which the same index can
    /// mean another slice.
    /// </summary>
    private static Slice Middle => Slices[2];

    /// <summary>The screen height of the slice's middle at that place in the stack.</summary>
    private static float MiddleAt(Slice slice, int place) => Puzzle.ScreenHeightOf(Slices.Min(other => other.sliceOffsetYValue - other.sliceThickness / 2)
        + Slices.Where(other => other != slice).OrderBy(other => other.Position).Take(place - 1).Sum(other => other.sliceThickness) + slice.sliceThickness / 2);

    /// <summary>
    /// The signed difference makes a small turn the other way read as -10 and not 350, so tests can
    /// compare it with zero.
    /// </summary>
    private static float Spin => Scalar.DeltaAngle(0, Puzzle.Transform.EulerAngles.Y);

    private static SlicedObjectInputHandler Router => Puzzle.Object.Require<SlicedObjectInputHandler>();

    /// <summary>
    /// The longer axis of the drag decides. 12 pixels sideways are too few for a step, 70 to the
    /// right give -3, and 30 upwards do not spoil a turn of 70 to the left. 190 upwards lift the
    /// slice one place, and 2000 downwards stop at the first place.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 3, 0)]
    [InlineData(70, 0, 3, -3)]
    [InlineData(-70, 30, 3, 3)]
    [InlineData(10, 190, 4, 0)]
    [InlineData(0, -2000, 1, 0)]
    public void ADragTurnsOrMovesAlongItsMainAxis(float x, float y, int position, int step)
    {
        StartApart();
        Game.Press(PixelOf(Middle));
        Game.MoveTo(PixelOf(Middle) + new Vector2(x, y), frames: 7);
        Assert.Equal((position, step), (Middle.Position, Middle.sliceStep));
    }

    [Theory]
    [InlineData(3, 1, false)]
    [InlineData(15, 1, false)]
    [InlineData(15, 15, false)]
    [InlineData(15, 3, true)]
    public void ASliceKeepsUnderTheMouseAtAnySpeedAndThroughHalts(int slices, int pixelsPerFrame, bool halting)
    {
        Start(slices: slices);
        Puzzle.allowMagnet = false;
        var slice = Slices.Single(slice => slice.Position == 1);
        // The target is the last place but one: 2 of 3 slices, 14 of 15.
        var place = Math.Max(2, slices - 1);
        var (from, travel) = (PixelOf(slice).Y, MiddleAt(slice, place) - MiddleAt(slice, 1));

        Game.Press(Player.Reach(slice));
        // Min cuts the last stroke to what is left, so the pointer covers the travel exactly: 40
        // pixels at 15 a frame go as 15, 15 and 10. With halts, the mouse rests for 0.2 seconds
        // after every fourth stroke.
        for (var (moved, stroke) = (0f, 1); moved < travel; moved += pixelsPerFrame, stroke++)
        {
            Game.MoveTo(Game.Input.Pointer + Vector2.UnitY * MathF.Min(pixelsPerFrame, travel - moved), frames: 1);
            if (halting && stroke % 4 == 0)
                Game.Run(0.2f);
        }

        Game.Release();
        Game.Run(0.5f);
        Assert.Equal(place, slice.Position);
        Assert.InRange((PixelOf(slice).Y - from) / travel, 0.95f, 1.05f);
    }

    [Fact]
    public void AMatchClingsAndSoundsBrighter()
    {
        StartApart();
        // Without a match, the same drag of 70 pixels ends on step -3. The neighbour below at -1
        // has to hold the slice there.
        Slices[1].sliceStep = -1;
        Game.Press(PixelOf(Middle));
        Game.MoveTo(PixelOf(Middle) + new Vector2(70, 0), frames: 7);
        Assert.Equal(-1, Middle.sliceStep);
        Assert.Equal(1.07f, Game.Audio.Voices[^1].Pitch);
    }

    [Theory]
    [InlineData(0.1f, false, true)]
    [InlineData(0.6f, false, false)]
    [InlineData(0.6f, true, true)]
    public void AShortClickFlipsAndALongOneOnlyWhereAllowed(float seconds, bool longPress, bool flips)
    {
        StartApart();
        Middle.allowFlipOnLongPress = longPress;
        Game.Press(PixelOf(Middle));
        Game.Run(seconds);
        Game.Release();
        Assert.Equal(flips, Middle.sliceFlipped);
    }

    [Fact]
    public void AFlipKeepsTheClickedSideInFrontHoweverTheModelIsTurnedAndFusesOnlyOnceItIsOver()
    {
        StartApart();
        Puzzle.Transform.LocalEulerAngles = new Vector3(0, 45, 0);
        Lay((1, 5, false), (2, -4, false), (3, 0, true), (4, 9, false), (5, 2, false));
        // The point one unit towards the viewer, in the slice's own space. If it is back at the
        // same world place after the flip, the slice has turned about the line of sight, whatever
        // the model's own 45 degrees.
        var front = Middle.Transform.InverseTransformPoint(Middle.Transform.Position - Vector3.UnitZ);
        var slice = Middle;

        Game.Click(PixelOf(slice));
        Game.Run(0.2f);
        Near.Equal(slice.Transform.Position - Vector3.UnitZ, slice.Transform.TransformPoint(front));
        Assert.Equal(5, Slices.Length);
        Game.Run(0.3f);
        Assert.Equal(4, Slices.Length);
    }

    [Fact]
    public void ANearMissStillGrabsButAPressOnAWidgetNeverDoes()
    {
        StartApart();
        // Takes the screen x of a corner of the slice's bounds and goes 12 pixels further, so the
        // press lands just outside the slice.
        var beside = Camera.Main!.WorldToScreen(SlicesMaker.SliceGobalBounds(Middle.Object).Corner(1)).AsVector2() with { Y = 450 } + new Vector2(12, 0);
        Game.Press(beside);
        Assert.True(Middle.oneTouchEnabled);
        // Barring interaction must itself end the hold, before any release, and must not count the
        // short press as a click.
        Router.AllowUserInteraction = false;
        Assert.False(Middle.oneTouchEnabled || Middle.sliceFlipped);
        Game.Release();
        Router.AllowUserInteraction = true;

        var cover = CoverScreen();
        Game.Press(PixelOf(Middle));
        // The cover goes while the button is still down. The press began on a widget, so the rest
        // of the drag may move neither slice nor camera.
        cover.DestroyNow();
        Game.MoveTo(Sky);
        Assert.Equal((0, 0), (Middle.sliceStep, Spin));
    }

    [Fact]
    public void TheCameraCoastsAfterADragAndKeepsWithinItsLimits()
    {
        StartApart();
        Game.Drag(Sky, Sky + new Vector2(50, -400));
        var released = Spin;
        Game.Run(1);
        // The view must turn at least 5 degrees more after the release, yet not beyond -50. The
        // long downward stroke runs the tilt into its stop at 40.
        Assert.InRange(Spin, -50, released - 5);
        Assert.Equal(40, Orbit.Transform.EulerAngles.X, 0.01f);

        // The rounds build on one another: one notch back gives 1.12, twenty more stop at 2, and
        // forty forward stop at 0.7.
        foreach (var (notches, distance) in new[] { (-1, 1.12f), (-20, 2), (40, 0.7f) })
        {
            Game.Input.Scroll(notches);
            Game.Run(1);
            Assert.Equal(distance, Orbit.Transform.Position.Length(), 0.005f);
        }
    }

    [Fact]
    public void ASilhouetteIsSeenFlatAndLevelAndZoomsByTheSizeOfTheView()
    {
        Game.Screen.Resize(1600, 1000);
        Start(Mode.Silhouettes);
        Game.Drag(Sky, Sky + new Vector2(200, -400));
        Game.Input.Scroll(1);
        Game.Run(1);

        // The downward drag has not tilted the camera and the wheel has not moved it; the wheel
        // changes the orthographic size instead. That size is half the height of the view, so the
        // background must be 2.16 high for 1.08.
        Near.Equal(new Vector3(0, 0, -2), Orbit.Transform.Position);
        Assert.Equal(1.08f, Camera.Main!.Lens.OrthographicSize!.Value, 0.005f);
        Assert.Equal(2.16f, App.Scenes.FindLive<GameBackground>()!.Transform.LocalScale.Y, 0.01f);
        Assert.True(Spin < -10);
    }

    [Theory]
    [InlineData(1, TouchPhase.Ended, true)]
    [InlineData(10, TouchPhase.Ended, true)]
    [InlineData(10, TouchPhase.Cancelled, false)]
    public void ATapFlipsHoweverQuickUnlessItIsCancelled(int frames, TouchPhase end, bool flips)
    {
        StartApart(touch: true);
        Game.Input.Touch(0, PixelOf(Middle));
        Game.Step(frames);
        Game.Input.Lift(0, end);
        Game.Step();
        Assert.Equal(flips, Middle.sliceFlipped);
    }

    [Fact]
    public void ASecondFingerTakesTheDragFromTheSliceForTheCameraWhichKeepsTheLastFinger()
    {
        StartApart(touch: true);
        var at = PixelOf(Middle);
        Slide(0, at, new Vector2(10, 0));
        var step = Middle.sliceStep;
        Assert.True(step < 0);

        // The second finger must take the slice out of the first one's hold. Spreading the two
        // from 100 to 150 pixels then zooms in without turning.
        Game.Input.Touch(1, at + new Vector2(150, 0));
        Game.Step();
        Assert.False(Middle.oneTouchEnabled);
        Slide(1, at + new Vector2(150, 0), new Vector2(10, 0));
        Game.Run(1);
        Assert.True(Orbit.distance < 0.9f && Spin == 0);

        Game.Input.Lift(1);
        Game.Step(2);
        // Starts where the first finger came to rest, so there is no jump. Alone again, it turns
        // the view, and the slice keeps its step.
        Slide(0, at + new Vector2(50, 0), new Vector2(-10, 0));
        Assert.True(Spin > 0 && Middle.sliceStep == step);
    }

    private static SceneObject CoverScreen()
    {
        var canvas = Canvas.Create("Cover");
        var panel = new SceneObject("Panel", canvas);
        panel.Add(new Widget { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });
        panel.Add(new Image { CatchesPointer = true });
        return canvas;
    }

    /// <summary>In order, with no two slices near the same turn.</summary>
    private void StartApart(bool touch = false)
    {
        Game.Input.TouchSupported = touch;
        Start();
        // Steps of slices next to each other differ by at least 3, so none match as laid.
        Lay((1, 5, false), (2, 8, false), (3, 0, false), (4, 7, false), (5, 10, false));
    }

    private void Slide(int finger, Vector2 from, Vector2 perFrame)
    {
        // Six touches but five moves, as frame 0 only sets the finger down. The finger stays down
        // afterwards, so the caller has to lift it.
        for (var frame = 0; frame <= 5; frame++)
        {
            Game.Input.Touch(finger, from + perFrame * frame);
            Game.Step();
        }
    }
}
