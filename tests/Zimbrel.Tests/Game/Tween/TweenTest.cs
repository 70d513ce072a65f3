using Zimbrel.Game.Tween;

namespace Zimbrel.Tests.Tween;

/// <summary>Gives a test one object to animate, which notes the callbacks that it gets.</summary>
public abstract class TweenTest : GameTest
{
    protected TweenTest() => Thing = new SceneObject("Thing").Add(Heard).Object;

    protected SceneObject Thing { get; }

    protected Listener Heard { get; } = new();

    protected Transform Place => Thing.Transform;

    /// <summary>A table for a linear tween of the default second.</summary>
    protected static TweenTable Linear(params object[] args) => TazmoTween.Hash([.. args, "easeType", "Linear"])!;

    protected void Finish() => Game.RunUntil(() => TazmoTween.Count() == 0, patience: 5);

    protected float SecondsToFinish()
    {
        var began = App.Clock.Time;
        Finish();
        return (float)(App.Clock.Time - began);
    }

    protected sealed class Listener : Component
    {
        public List<object> Notes { get; } = [];

        public void Note(object note) => Notes.Add(note);
    }
}
