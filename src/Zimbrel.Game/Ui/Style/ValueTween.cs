using Zimbrel.Game.Tween;

namespace Zimbrel.Game.Ui;

/// <summary>The tweens by which screens move and fade their widgets.</summary>
public static class ValueTween
{
    /// <summary>Starts a tween that reports to the receiver's methods by name. One with a name first stops its namesake on the same object.</summary>
    public static void Start(
        SceneObject runsOn, string? name, object from, object to, float seconds, string ease, Component receiver, string update, string? complete = null)
    {
        List<object> arguments = ["from", from, "to", to, "time", seconds, "delay", 0, "easeType", ease, "onupdatetarget", receiver.Object, "onupdate", update];
        if (complete is not null)
            arguments.AddRange("oncompletetarget", receiver.Object, "oncomplete", complete);
        if (name is not null)
        {
            TazmoTween.StopByName(runsOn, name);
            arguments.AddRange("name", name);
        }

        TazmoTween.ValueTo(runsOn, TazmoTween.Hash([.. arguments]));
    }
}
