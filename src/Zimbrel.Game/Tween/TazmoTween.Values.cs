namespace Zimbrel.Game.Tween;

public sealed partial class TazmoTween
{
    /// <summary>Every kind keeps its two ends here, whatever their type, and leaves the components that it does not need at zero.</summary>
    private Vector4 start, end;

    /// <summary>The value for now. It is the end itself at the end, which some curves fall short of.</summary>
    private Vector4 Current => percentage == 1 ? end : Eased(start, end);

    /// <summary>Hands each step between "from" and "to" to the method named by "onupdate", and writes nothing itself.</summary>
    public static void ValueTo(SceneObject target, TweenTable? args)
    {
        if (args is null)
            return;

        args = CleanArgs(args);
        if (!args.ContainsKey("onupdate") || !args.ContainsKey("from") || !args.ContainsKey("to"))
        {
            LogMisuse("ValueTo() requires an 'onupdate' callback function and a 'from' and 'to' property.  The supplied 'onupdate' callback "
                + "must accept a single argument that is the same type as the supplied 'from' and 'to' properties!");
            return;
        }

        var method = args["from"] switch
        {
            Vector2 => "vector2",
            Vector3 => "vector3",
            Rect => "rect",
            float => "float",
            Color => "color",
            _ => null,
        };
        if (method is null)
        {
            LogMisuse("ValueTo() only works with interpolating Vector3s, Vector2s, floats, ints, Rects and Colors!");
            return;
        }

        DefaultToLinear(args);
        Launch(target, args, "value", method);
    }

    private static void DefaultToLinear(TweenTable args) => args.TryAdd("easetype", EaseType.linear);

    private Vector4 Eased(Vector4 from, Vector4 to) =>
        new(ease(from.X, to.X, percentage), ease(from.Y, to.Y, percentage), ease(from.Z, to.Z, percentage), ease(from.W, to.W, percentage));

    /// <summary>A "speed" takes the place of "time". One of zero or less is ignored.</summary>
    private void ApplySpeed(float distance)
    {
        if (tweenArguments.Get("speed", 0f) is > 0 and var speed)
            time = distance / speed;
    }

    private void ReadEnds<T>(Func<T, Vector4> widen, bool heedSpeed)
    {
        (start, end) = (widen(tweenArguments.Require<T>("from")), widen(tweenArguments.Require<T>("to")));
        if (heedSpeed)
            ApplySpeed(Vector4.Distance(start, end));
    }

    private void Report(object value) => tweenArguments[OnUpdate.Argument] = value;

    private void GenerateFloatTargets() => ReadEnds<float>(value => new Vector4(value, 0, 0, 0), heedSpeed: true);

    private void GenerateVector2Targets() => ReadEnds<Vector2>(value => new Vector4(value, 0, 0), heedSpeed: true);

    private void GenerateVector3Targets() => ReadEnds<Vector3>(value => new Vector4(value, 0), heedSpeed: true);

    private void GenerateRectTargets() => ReadEnds<Rect>(value => new Vector4(value.X, value.Y, value.Width, value.Height), heedSpeed: false);

    private void GenerateColorTargets() => ReadEnds<Color>(value => value.ToVector(), heedSpeed: false);

    private void ApplyFloatTargets() => Report(Current.X);

    private void ApplyVector2Targets() => Report(Current.AsVector2());

    private void ApplyVector3Targets() => Report(Current.AsVector3());

    private void ApplyRectTargets()
    {
        var value = Current;
        Report(new Rect(value.X, value.Y, value.Z, value.W));
    }

    private void ApplyColorTargets() => Report(Color.FromVector(Current));
}
