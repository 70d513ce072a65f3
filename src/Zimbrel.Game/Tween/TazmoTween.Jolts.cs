/*
 * Shakes or punches an object's position, rotation or scale around its resting value. At the start
 * JoltAbout records that value and the amount, and each step then works out an offset from
 * percentage. Shakes and the scale punch set rest plus offset outright, whereas position and
 * rotation punches add just the change since the last step, through StepTo, and so combine with
 * other motion.
 */
namespace Zimbrel.Game.Tween;

// A shake jitters and a punch swings about the starting value, by "amount" at most. Both die away by themselves and use no ease.
public sealed partial class TazmoTween
{
    /// <summary>
    /// The largest offset on each axis, read from the table once when the tween starts.
    /// </summary>
    private Vector3 amount;

    public static void ShakePosition(SceneObject target, Vector3 amount, float time) => ShakePosition(target, Hash("amount", amount, "time", time));

    public static void ShakePosition(SceneObject target, TweenTable? args) => Begin(target, args, "shake", "position");

    public static void ShakeScale(SceneObject target, Vector3 amount, float time) => ShakeScale(target, Hash("amount", amount, "time", time));

    public static void ShakeScale(SceneObject target, TweenTable? args) => Begin(target, args, "shake", "scale");

    public static void ShakeRotation(SceneObject target, Vector3 amount, float time) => ShakeRotation(target, Hash("amount", amount, "time", time));

    public static void ShakeRotation(SceneObject target, TweenTable? args) => Begin(target, args, "shake", "rotation");

    public static void PunchPosition(SceneObject target, Vector3 amount, float time) => PunchPosition(target, Hash("amount", amount, "time", time));

    public static void PunchPosition(SceneObject target, TweenTable? args) => Begin(target, args, "punch", "position", UsePunchEase);

    public static void PunchRotation(SceneObject target, Vector3 amount, float time) => PunchRotation(target, Hash("amount", amount, "time", time));

    public static void PunchRotation(SceneObject target, TweenTable? args) => Begin(target, args, "punch", "rotation", UsePunchEase);

    public static void PunchScale(SceneObject target, Vector3 amount, float time) => PunchScale(target, Hash("amount", amount, "time", time));

    public static void PunchScale(SceneObject target, TweenTable? args) => Begin(target, args, "punch", "scale", UsePunchEase);

    /// <summary>
    /// Replaces the caller's ease. Swing itself calls the punch curve directly.
    /// </summary>
    private static void UsePunchEase(TweenTable args) => args["easetype"] = EaseType.punch;

    /// <summary>
    /// The rotation is kept for Shift, which needs the original axes while a look target turns the
    /// object. The field "applied" stays at zero, because a punch steps through offsets, where
    /// Travel begins from an absolute position.
    /// </summary>
    private void JoltAbout(Vector3 rest) => (start, amount, startRotation) = (new Vector4(rest, 0), tweenArguments.Amount(), Transform.Rotation);

    private Vector3 DrawShake()
    {
        // The reach shrinks evenly: an amount of 2 at percentage 0.25 leaves 1.5, so the offset
        // lies between -1.5 and 1.5. At 1 it is zero, and the last step of a forward run lands on
        // the resting value.
        var reach = amount * (1 - percentage);
        return new Vector3(App.Random.Range(-reach.X, reach.X), App.Random.Range(-reach.Y, reach.Y), App.Random.Range(-reach.Z, reach.Z));
    }

    /// <summary>
    /// One swing value scales the whole vector, so the axes move in time with each other.
    /// </summary>
    private Vector3 Swing() => amount * Easing.punch(1, percentage);

    private void GenerateShakePositionTargets() => JoltAbout(Transform.GetPosition(isLocal));

    /// <summary>
    /// Uses the same isLocal as the reading of the start; mixing the two spaces would throw a
    /// parented object off its place.
    /// </summary>
    private void ApplyShakePositionTargets() => Place(Start + DrawShake());

    private void GenerateShakeScaleTargets() => JoltAbout(Transform.LocalScale);

    private void ApplyShakeScaleTargets() => Transform.LocalScale = Start + DrawShake();

    private void GenerateShakeRotationTargets() => JoltAbout(Transform.EulerAngles);

    private void ApplyShakeRotationTargets()
    {
        // Going back to rest first keeps the random turns from adding up, which would let the
        // object drift away.
        Transform.EulerAngles = Start;
        Turn(DrawShake());
    }

    private void GeneratePunchPositionTargets() => JoltAbout(Transform.Position);

    private void ApplyPunchPositionTargets() => Shift(StepTo(Swing()));

    private void GeneratePunchRotationTargets() => JoltAbout(Transform.EulerAngles);

    private void ApplyPunchRotationTargets() => Turn(StepTo(Swing()));

    private void GeneratePunchScaleTargets() => JoltAbout(Transform.LocalScale);

    /// <summary>
    /// Set from the start and not from the present scale, so nothing builds up over the steps.
    /// </summary>
    private void ApplyPunchScaleTargets() => Transform.LocalScale = Start + Swing();
}
