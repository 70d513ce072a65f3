/*
 * Turns an object to given angles, by an amount, or to face a point. The static methods hand a
 * table to Begin, which cleans it, runs any preparation given here and launches the component.
 * GenerateTargets then pairs a Generate method, which fixes the start and end once, with an Apply
 * method that writes the value in between. RotateFrom and LookFrom swap their ends during
 * preparation, and so run as "rotate" "to".
 */
namespace Zimbrel.Game.Tween;

// Angles are Euler angles in degrees, but RotateBy counts in whole turns. The look kinds always work in the world.
public sealed partial class TazmoTween
{
    public static void RotateTo(SceneObject target, Vector3 rotation, float time) => RotateTo(target, Hash("rotation", rotation, "time", time));

    public static void RotateTo(SceneObject target, TweenTable? args) => Begin(target, args, "rotate", "to", table => Pin(table, "rotation"));

    public static void RotateFrom(SceneObject target, Vector3 rotation, float time) => RotateFrom(target, Hash("rotation", rotation, "time", time));

    public static void RotateFrom(SceneObject target, TweenTable? args) => Begin(target, args, "rotate", "to", table =>
    {
        var local = table.Get("islocal", Defaults.isLocal);
        // Home is read before the turn because it becomes the goal. The object takes the given
        // angles during this call, before the tween is launched, and axes left out of the table
        // keep home's value.
        var home = target.Transform.GetAngles(local);
        target.Transform.SetAngles(table.Rotation(home), local);
        table["rotation"] = home;
    });

    public static void RotateAdd(SceneObject target, Vector3 amount, float time) => RotateAdd(target, Hash("amount", amount, "time", time));

    public static void RotateAdd(SceneObject target, TweenTable? args) => Begin(target, args, "rotate", "add");

    public static void RotateBy(SceneObject target, Vector3 amount, float time) => RotateBy(target, Hash("amount", amount, "time", time));

    public static void RotateBy(SceneObject target, TweenTable? args) => Begin(target, args, "rotate", "by");

    public static void LookTo(SceneObject target, Vector3 looktarget, float time) => LookTo(target, Hash("looktarget", looktarget, "time", time));

    public static void LookTo(SceneObject target, TweenTable? args) => Begin(target, args, "look", "to", table =>
    {
        if (table.GetValueOrDefault("looktarget") is Transform model)
            (table["position"], table["rotation"]) = (model.Position, model.EulerAngles);
    });

    public static void LookFrom(SceneObject target, Vector3 looktarget, float time) => LookFrom(target, Hash("looktarget", looktarget, "time", time));

    public static void LookFrom(SceneObject target, TweenTable? args) => Begin(target, args, "rotate", "to", table =>
    {
        // The present angles become the goal, so they are stored before the last line here
        // overwrites them.
        table["rotation"] = target.Transform.EulerAngles;
        table.Remove("islocal");
        target.Transform.EulerAngles = LookAngles(target.Transform, table);
    });

    /// <summary>The world angles that would face "looktarget", turning only about "axis" if that is given.</summary>
    private static Vector3 LookAngles(Transform transform, TweenTable args)
    {
        var now = transform.EulerAngles;
        var sight = args.GetValueOrDefault("looktarget") switch
        {
            Transform model => model.Position - transform.Position,
            Vector3 point => point - transform.Position,
            _ => Vector3.Zero,
        };
        // A target at the object's own position, or one that is neither a Transform nor a Vector3,
        // gives no direction, so the present angles are kept.
        var facing = sight == Vector3.Zero ? now : Rotations.Look(sight, args.Get("up", Defaults.up)).ToEuler();
        // If now is (10, 20, 30) and facing is (5, 90, 0), "y" gives (10, 90, 30). The match is
        // exact, so "Y" gives the full facing.
        return args.Text("axis") switch
        {
            "x" => now with { X = facing.X },
            "y" => now with { Y = facing.Y },
            "z" => now with { Z = facing.Z },
            _ => facing,
        };
    }

    /// <summary>
    /// The ends are worked out once with clerp at a share of 1, so that plain easing can cross the
    /// 360 mark: from 350 to 10 the end is 370.
    /// </summary>
    private void TravelTheShortWay(Vector3 from, Vector3 to) =>
        Travel(from, new Vector3(Easing.clerp(from.X, to.X, 1), Easing.clerp(from.Y, to.Y, 1), Easing.clerp(from.Z, to.Z, 1)));

    private void Turn(Vector3 angles)
    {
        Transform.Rotate(angles, space);
        body?.MoveRotation(Transform.Rotation);
    }

    private void GenerateRotateToTargets()
    {
        var angles = Transform.GetAngles(isLocal);
        TravelTheShortWay(angles, tweenArguments.Rotation(angles));
    }

    private void ApplyRotateToTargets()
    {
        Transform.SetAngles(Current.AsVector3(), isLocal);
        body?.MoveRotation(Transform.Rotation);
    }

    private void GenerateRotateAddTargets() => Travel(Vector3.Zero, tweenArguments.Amount());

    /// <summary>
    /// An amount of 0.25 is 90 degrees and 2 is 720. The ends skip clerp, which would lose whole
    /// turns.
    /// </summary>
    private void GenerateRotateByTargets() => Travel(Vector3.Zero, tweenArguments.Amount() * 360);

    /// <summary>
    /// Eased gives the total turned so far, but Turn adds to the present rotation, so the total
    /// goes through StepTo first.
    /// </summary>
    private void ApplyRotateAddTargets() => Turn(StepTo(Eased(start, end).AsVector3()));

    private void GenerateLookToTargets()
    {
        // The facing is computed once here, so a target that moves later is not followed.
        if (tweenArguments.ContainsKey("looktarget"))
            TravelTheShortWay(Transform.EulerAngles, LookAngles(Transform, tweenArguments));
        else
        {
            LogMisuse("LookTo needs a 'looktarget' property!");
            Dispose();
        }
    }

    private void ApplyLookToTargets() => Transform.EulerAngles = Eased(start, end).AsVector3();
}
