using Microsoft.Extensions.Logging;

namespace Zimbrel.Game.Tween;

/// <summary>A tween's arguments by key. Reading a value of the wrong type is the caller's fault, and throws.</summary>
public sealed class TweenTable : Dictionary<string, object>
{
    internal T Require<T>(string key) => (T)this[key];

    internal T Get<T>(string key, T fallback) => TryGetValue(key, out var value) ? (T)value : fallback;

    internal string? Text(string key) => Get<string?>(key, null);

    /// <summary>A member given as itself or by its name in any case. Anything else gives a warning and the fallback.</summary>
    internal T Member<T>(string key, string label, T fallback) where T : struct, Enum
    {
        if (!TryGetValue(key, out var value))
            return fallback;
        if (value is T member)
            return member;
        if (value is string name && Enum.TryParse(name, ignoreCase: true, out member) && Enum.IsDefined(member))
            return member;

        App.Log.LogWarning("TazmoTween : Unsupported {Argument} supplied! Default will be used.", label);
        return fallback;
    }

    /// <summary>"amount", or else "x", "y" and "z" with <paramref name="neutral"/> for those left out.</summary>
    internal Vector3 Amount(Vector3 neutral = default) => Get("amount", Axes(neutral));

    internal Vector3 Position(Vector3 current) => Destination("position", current, static model => model.Position);

    internal Vector3 Rotation(Vector3 current) => Destination("rotation", current, static model => model.EulerAngles);

    internal Vector3 Scale(Vector3 current) => Destination("scale", current, static model => model.LocalScale);

    /// <summary>The colour under the key, or else the current one with the single channels that are given.</summary>
    internal Color Colour(string key, Color current) =>
        TryGetValue(key, out var whole) ? (Color)whole : new Color(Get("r", current.R), Get("g", current.G), Get("b", current.B), Get("a", current.A));

    internal float Alpha(float current) => Get("amount", Get("alpha", current));

    private Vector3 Axes(Vector3 current) => new(Get("x", current.X), Get("y", current.Y), Get("z", current.Z));

    private Vector3 Destination(string key, Vector3 current, Func<Transform, Vector3> read) => this.GetValueOrDefault(key) switch
    {
        null => Axes(current),
        Vector3 vector => vector,
        Transform model => read(model),
        _ => current,
    };
}
