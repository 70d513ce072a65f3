/*
 * Tweens an object's local scale to a value, from a value, by a factor or by an added amount. The
 * three generators turn their arguments into an absolute start and end, which is why
 * GenerateTargets can pair them all with ApplyScaleToTargets.
 */
namespace Zimbrel.Game.Tween;

// Scale is always the local scale, whatever "islocal" says.
public sealed partial class TazmoTween
{
    public static void ScaleTo(SceneObject target, Vector3 scale, float time) => ScaleTo(target, Hash("scale", scale, "time", time));

    public static void ScaleTo(SceneObject target, TweenTable? args) => Begin(target, args, "scale", "to", table => Pin(table, "scale"));

    public static void ScaleFrom(SceneObject target, Vector3 scale, float time) => ScaleFrom(target, Hash("scale", scale, "time", time));

    public static void ScaleFrom(SceneObject target, TweenTable? args) => Begin(target, args, "scale", "to", table =>
    {
        // Home has to be read before the scale is overwritten, and the caller's scale before home
        // replaces it in the table. The tween then runs from the given scale back to home.
        var home = target.Transform.LocalScale;
        target.Transform.LocalScale = table.Scale(home);
        table["scale"] = home;
    });

    public static void ScaleAdd(SceneObject target, Vector3 amount, float time) => ScaleAdd(target, Hash("amount", amount, "time", time));

    public static void ScaleAdd(SceneObject target, TweenTable? args) => Begin(target, args, "scale", "add");

    public static void ScaleBy(SceneObject target, Vector3 amount, float time) => ScaleBy(target, Hash("amount", amount, "time", time));

    public static void ScaleBy(SceneObject target, TweenTable? args) => Begin(target, args, "scale", "by");

    private void GenerateScaleToTargets() => Travel(Transform.LocalScale, tweenArguments.Scale(Transform.LocalScale));

    /// <summary>
    /// The neutral amount is one, so axes left out keep their size: a scale of (2, 2, 2) with only
    /// "x" of 3 ends at (6, 2, 2).
    /// </summary>
    private void GenerateScaleByTargets() => Travel(Transform.LocalScale, Transform.LocalScale * tweenArguments.Amount(neutral: Vector3.One));

    private void GenerateScaleAddTargets() => Travel(Transform.LocalScale, Transform.LocalScale + tweenArguments.Amount());

    private void ApplyScaleToTargets() => Transform.LocalScale = Current.AsVector3();
}
