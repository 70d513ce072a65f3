using Microsoft.Extensions.Logging;

namespace Zimbrel.Game.Tween;

/// <summary>
/// Animates one property of one scene object. Callers hold no tween: they give a table made by <see cref="Hash"/> to a
/// static entry point such as <see cref="MoveTo(SceneObject, TweenTable)"/>, and hear back through messages by name.
/// </summary>
public sealed partial class TazmoTween : Component
{
    /// <summary>What the registry needs of a table whose tween is gone.</summary>
    private static readonly string[] ListingKeys = ["id", "type", "method", "name"];

    /// <summary>Newest first. A table leaves when its tween disposes itself, not when the object is destroyed.</summary>
    private static readonly List<TweenTable> tweens = [];

    [NotCopied] private readonly TweenTable tweenArguments = [];

    private EasingFunction ease = null!;
    private ApplyTween apply = null!;
    private string? type;
    private string? method;
    private string? _name;
    private float time;
    private float delay;
    private LoopType loopType;
    private NamedValueColor namedcolorvalue;
    private Space space;
    private bool isLocal;
    private bool useRealTime;

    private TazmoTween(TweenTable args)
    {
        tweenArguments = args;
        RetrieveArgs();
    }

    /// <summary>For the copy of an animated object, which does not take the animation over.</summary>
    private TazmoTween() { }

    public delegate float EasingFunction(float start, float end, float value);

    private delegate void ApplyTween();

    /// <summary>Builds a table from alternating keys and values. A null value leaves its key out.</summary>
    public static TweenTable? Hash(params object?[] args)
    {
        if (args.Length % 2 != 0)
        {
            App.Log.LogError("Tween Error: Hash requires an even number of arguments!");
            return null;
        }

        var table = new TweenTable();
        for (var i = 0; i < args.Length; i += 2)
        {
            if (args[i + 1] is { } value)
                table.Add((string)args[i]!, value);
        }

        return table;
    }

    /// <summary>Runs a tween that does nothing, so that the first real one does not pay for the first use.</summary>
    public static void Init(SceneObject target) => MoveBy(target, Vector3.Zero, 0);

    internal static void ResetStatics()
    {
        tweens.Clear();
        DebugLines = null;
    }

    protected override void OnCopied() => Retire();

    protected override void ReleaseAssets()
    {
        // The table may stay listed for the rest of the run, and through its target it would keep a whole scene.
        isDisposed = true;
        foreach (var key in tweenArguments.Keys.Except(ListingKeys).ToList())
            tweenArguments.Remove(key);
    }

    /// <summary>A new table with lower-case keys. Integers and doubles become floats, in the caller's table too.</summary>
    private static TweenTable CleanArgs(TweenTable args)
    {
        var cleaned = new TweenTable();
        foreach (var (key, value) in args)
        {
            cleaned[key.ToLowerInvariant()] = value switch
            {
                int number => args[key] = (float)number,
                double number => args[key] = (float)number,
                _ => value,
            };
        }

        return cleaned;
    }

    /// <summary>What every entry point does. <paramref name="prepare"/> gets the cleaned table.</summary>
    private static void Begin(SceneObject target, TweenTable? args, string type, string? method, Action<TweenTable>? prepare = null)
    {
        if (args is null)
            return;

        var cleaned = CleanArgs(args);
        prepare?.Invoke(cleaned);
        Launch(target, cleaned, type, method);
    }

    private static void Launch(SceneObject target, TweenTable args, string type, string? method)
    {
        args["type"] = type;
        if (method is not null)
            args["method"] = method;
        args.TryAdd("id", GenerateID());
        args["target"] = target;
        target.Add(new TazmoTween(args));
        tweens.Insert(0, args);
    }

    private static string GenerateID() => Guid.NewGuid().ToString();

    private static void LogMisuse(string problem) => App.Log.LogError("TazmoTween Error: {Problem}", problem);

    private static NamedValueColor ColorPropertyOf(TweenTable args) => args.Member("namedcolorvalue", "namedcolorvalue", Defaults.namedColorValue);

    private void RetrieveArgs()
    {
        var args = tweenArguments;
        (type, method, _name) = (args.Text("type"), args.Text("method"), args.Text("name"));
        time = args.Get("time", Defaults.time);
        delay = args.Get("delay", Defaults.delay);
        namedcolorvalue = ColorPropertyOf(args);
        loopType = args.Member("looptype", "loopType", Defaults.loopType);
        ease = Easing.GetEasingFunction(args.Member("easetype", "easeType", Defaults.easeType));
        space = args.Member("space", "space", Defaults.space);
        isLocal = args.Get("islocal", Defaults.isLocal);
        useRealTime = args.Get("ignoretimescale", Defaults.useRealTime);
    }

    /// <summary>A kind's generator fixes the start and the end once; its applier writes the value for <see cref="percentage"/>.</summary>
    private void GenerateTargets()
    {
        (Action Generate, ApplyTween Apply) kind = (type, method) switch
        {
            ("color", "to") => (GenerateColorToTargets, ApplyColorToTargets),
            ("colorb", "to") => (GenerateColorBToTargets, ApplyColorBToTargets),
            ("value", "float") => (GenerateFloatTargets, ApplyFloatTargets),
            ("value", "vector2") => (GenerateVector2Targets, ApplyVector2Targets),
            ("value", "vector3") => (GenerateVector3Targets, ApplyVector3Targets),
            ("value", "color") => (GenerateColorTargets, ApplyColorTargets),
            ("value", "rect") => (GenerateRectTargets, ApplyRectTargets),
            ("audio", "to") => (GenerateAudioToTargets, ApplyAudioToTargets),
            ("stab", _) => (GenerateStabTargets, ApplyStabTargets),
            ("move", "to") when tweenArguments.ContainsKey("path") => (GenerateMoveToPathTargets, ApplyMoveToPathTargets),
            ("move", "to") => (GenerateMoveToTargets, ApplyMoveToTargets),
            ("move", "by" or "add") => (GenerateMoveByTargets, ApplyMoveByTargets),
            ("scale", "to") => (GenerateScaleToTargets, ApplyScaleToTargets),
            ("scale", "by") => (GenerateScaleByTargets, ApplyScaleToTargets),
            ("scale", "add") => (GenerateScaleAddTargets, ApplyScaleToTargets),
            ("rotate", "to") => (GenerateRotateToTargets, ApplyRotateToTargets),
            ("rotate", "add") => (GenerateRotateAddTargets, ApplyRotateAddTargets),
            ("rotate", "by") => (GenerateRotateByTargets, ApplyRotateAddTargets),
            ("punch", "position") => (GeneratePunchPositionTargets, ApplyPunchPositionTargets),
            ("punch", "rotation") => (GeneratePunchRotationTargets, ApplyPunchRotationTargets),
            ("punch", "scale") => (GeneratePunchScaleTargets, ApplyPunchScaleTargets),
            ("shake", "position") => (GenerateShakePositionTargets, ApplyShakePositionTargets),
            ("shake", "scale") => (GenerateShakeScaleTargets, ApplyShakeScaleTargets),
            ("shake", "rotation") => (GenerateShakeRotationTargets, ApplyShakeRotationTargets),
            ("look", "to") => (GenerateLookToTargets, ApplyLookToTargets),
            _ => throw new InvalidOperationException($"There is no tween of the kind '{type} {method}'."),
        };
        apply = kind.Apply;
        kind.Generate();
    }
}
