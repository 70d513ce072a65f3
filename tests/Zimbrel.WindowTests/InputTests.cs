/*
 * Sends real mouse and keyboard input to a hosted game and checks what its input state reports
 * frame by frame. A recorder component turns each frame's changes into lines of text, which the
 * test thread waits for and then compares.
 */
using Zimbrel.Engine.Input;

namespace Zimbrel.WindowTests;

public sealed class InputTests
{
    [Fact]
    public void AClickAndEscapeThatFallWithinOneLongFrameStillArrive()
    {
        var seen = new Recorder();
        using var game = new HostedGame(() => new SceneObject("Recorder").Add(seen));

        // Do runs this on the game's thread, so the frame cannot end until both inputs have been
        // sent.
        game.Do(() =>
        {
            game.Window.Click(new Vector2(100, 200));
            game.Window.PressEscape();
        });
        game.WaitUntil(() => seen.Events.Count >= 3);
        game.Window.Drag(new Vector2(50, 60), new Vector2(300, 700));
        game.Window.Wheel(1);
        game.WaitUntil(() => seen.Events.Contains("wheel 1"));
        game.WaitFrames(3);

        // Escape may be noted before, between or after the click's two events, so it is filtered
        // out.
        Assert.Equal(["down <100, 200>", "up <100, 200>"], seen.Events.Take(3).Where(name => name != "back"));
        Assert.Equal(["down", "up", "wheel"], seen.Events.Skip(3).Select(name => name.Split(' ')[0]).Order());
        Assert.Contains("up <300, 700>", seen.Events);
    }

    private sealed class Recorder : Component
    {
        public List<string> Events { get; } = [];

        protected override void OnFrame()
        {
            var input = App.Input;
            Note(input.WentDown(~MouseButtons.None), $"down {input.Pointer}");
            Note(input.WentUp(~MouseButtons.None), $"up {input.Pointer}");
            Note(input.BackPressed, $"back");
            Note(input.WheelNotches != 0, $"wheel {input.WheelNotches}");
        }

        private void Note(bool happened, FormattableString what)
        {
            // The invariant culture keeps the separator in "<100, 200>" the same everywhere.
            if (happened)
                Events.Add(FormattableString.Invariant(what));
        }
    }
}
