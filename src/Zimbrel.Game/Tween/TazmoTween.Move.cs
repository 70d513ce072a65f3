namespace Zimbrel.Game.Tween;

public sealed partial class TazmoTween
{
    /// <summary>How far a relative kind has come. It applies only the difference, so that it adds to other motion.</summary>
    private Vector3 applied;

    /// <summary>A tween that also turns its object to a look target still moves along the axes that the object had at the start.</summary>
    private Quaternion startRotation;

    private Vector3 Start => start.AsVector3();

    private Vector3 End => end.AsVector3();

    public static void MoveTo(SceneObject target, Vector3 position, float time) => MoveTo(target, Hash("position", position, "time", time));

    public static void MoveTo(SceneObject target, TweenTable? args) => Begin(target, args, "move", "to", table => Pin(table, "position"));

    public static void MoveFrom(SceneObject target, Vector3 position, float time) => MoveFrom(target, Hash("position", position, "time", time));

    /// <summary>Places the object at once, then brings it back.</summary>
    public static void MoveFrom(SceneObject target, TweenTable? args) => Begin(target, args, "move", "to", table =>
    {
        var local = table.Get("islocal", Defaults.isLocal);
        var home = target.Transform.GetPosition(local);
        if (table.TryGetValue("path", out var path))
        {
            var points = PathEndingAt(PointsOf(path), home);
            target.Transform.SetPosition(points[0], local);
            table["path"] = points;
        }
        else
        {
            target.Transform.SetPosition(table.Position(home), local);
            table["position"] = home;
        }
    });

    public static void MoveAdd(SceneObject target, Vector3 amount, float time) => MoveAdd(target, Hash("amount", amount, "time", time));

    public static void MoveAdd(SceneObject target, TweenTable? args) => Begin(target, args, "move", "add");

    public static void MoveBy(SceneObject target, Vector3 amount, float time) => MoveBy(target, Hash("amount", amount, "time", time));

    public static void MoveBy(SceneObject target, TweenTable? args) => Begin(target, args, "move", "by");

    /// <summary>A transform given as the goal is read now; the tween does not follow it.</summary>
    private static void Pin(TweenTable args, string key)
    {
        if (args.GetValueOrDefault(key) is Transform model)
            (args["position"], args["rotation"], args["scale"]) = (model.Position, model.EulerAngles, model.LocalScale);
    }

    private void Travel(Vector3 from, Vector3 to)
    {
        (start, end, applied) = (new Vector4(from, 0), new Vector4(to, 0), from);
        ApplySpeed(Vector3.Distance(from, to));
    }

    /// <summary>What has to be added to get from the last step's value to this one.</summary>
    private Vector3 StepTo(Vector3 value)
    {
        var step = value - applied;
        applied = value;
        return step;
    }

    private void Shift(Vector3 step)
    {
        var axes = tweenArguments.ContainsKey("looktarget") ? startRotation : Transform.Rotation;
        Transform.Position += space == Space.Self ? axes.Rotate(step) : step;
        body?.MovePosition(Transform.Position);
    }

    private void Place(Vector3 position)
    {
        Transform.SetPosition(position, isLocal);
        body?.MovePosition(Transform.Position);
    }

    private void OrientTo(Vector3 point)
    {
        if (tweenArguments.Get("orienttopath", Defaults.orientToPath))
            tweenArguments["looktarget"] = point;
    }

    private void GenerateMoveToTargets()
    {
        var here = Transform.GetPosition(isLocal);
        Travel(here, tweenArguments.Position(here));
        OrientTo(End);
    }

    private void ApplyMoveToTargets() => Place(Current.AsVector3());

    private void GenerateMoveByTargets()
    {
        startRotation = Transform.Rotation;
        Travel(Transform.Position, Transform.Position + tweenArguments.Amount());
        OrientTo(End);
    }

    private void ApplyMoveByTargets() => Shift(StepTo(Eased(start, end).AsVector3()));
}
