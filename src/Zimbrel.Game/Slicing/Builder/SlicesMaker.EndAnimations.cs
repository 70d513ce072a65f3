/*
 * Moves the whole models after the win. AnimateSourceObjects starts the animation that
 * EndAnimation names, and relies on ReplaceNormalizedVersionWithAnimableSource having put the
 * models under sourceObjectToSlice. Motion goes on through clips, looping tweens, an endless
 * routine, or tweens whose completion calls the next method by name. Floating only sets a flag,
 * after which UpdateFloat turns the models a little at each call. Falling is left to
 * GravityEndAnimation, whose box is passed back to the caller.
 */
using Zimbrel.Engine.Animation;
using Zimbrel.Game.Tween;
using static Zimbrel.Game.Levels.Level;

namespace Zimbrel.Game.Slicing;

// What the whole model does once the level is won. Every animation runs until the scene is left.
public sealed partial class SlicesMaker
{
    /// <summary>
    /// The time of one swing from one extreme to the other; the way back takes as long again.
    /// </summary>
    private const float PulseSeconds = 0.7f;
    private const float PulseShare = 0.05f;

    private const float ANIMATION_RAMP_DURATION = 1;

    /// <summary>Degrees a frame.</summary>
    private const float ANIMATION_FLOAT_SPEED = 0.15f;
    private const float RootFloatRate = 1.3f;

    /// <summary>How fast each floating model turns about its own x, y and z, so that no two tumble alike.</summary>
    private static readonly Vector3[] FloatRates = [new(-1, 1.1f, 1.2f), new(1.1f, -1, 1.2f), new(1.1f, 1.2f, -1)];

    private static readonly Jitter Driving = new(Horizontal: true, Vertical: false, Seconds: 0.2f, Amplitude: 0.01f, Delay: 0);
    private static readonly Jitter Vibrating = new(Horizontal: true, Vertical: true, Seconds: 0.1f, Amplitude: 0.005f, Delay: 0);
    private static readonly Jitter Flying = new(Horizontal: true, Vertical: true, Seconds: 0.8f, Amplitude: 0.02f, Delay: 0);

    /// <summary>
    /// Held in fields, with the centre, because the completion call passes on only the object. One
    /// vibration can therefore run at a time.
    /// </summary>
    private Jitter vibration;
    private Vector3 vibrationCenter;
    private bool floatEndAnimationRunning;
    private float floatEndAnimationRunning_Ramp;

    /// <summary>Starts the level's end animation. Returns the box that the models fall into, if they fall.</summary>
    /// <param name="arcball">Whether the camera should roll freely around the model from now on.</param>
    public SceneObject? AnimateSourceObjects(float cameraDistance, out bool arcball)
    {
        arcball = EndAnimation is EndAnimationType.Gravity or EndAnimationType.Rotate or EndAnimationType.Float;
        switch (EndAnimation)
        {
            case EndAnimationType.Default:
                // Falls back to the pulse when no clip could be started, so that the win still
                // shows some movement.
                if (!AnimatorEndAnimation())
                    StartRoutine(ScaleEndAnimation());
                break;
            case EndAnimationType.Scale:
                StartRoutine(ScaleEndAnimation());
                break;
            case EndAnimationType.Drive:
                foreach (var element in level.endAnimationRotateElements)
                    AnimatorRotateWheels(element.axis, element.keyword, element.speed);
                StartRoutine(ShakeEndAnimation(Driving));
                break;
            case EndAnimationType.Vibrate:
                VibrateEndAnimation(sourceObjectToSlice, Vibrating);
                break;
            case EndAnimationType.Fly:
                VibrateEndAnimation(sourceObjectToSlice, Flying);
                break;
            case EndAnimationType.Rotate:
                RotateEndAnimation(sourceObjectToSlice);
                break;
            case EndAnimationType.Float:
                FloatEndAnimation();
                break;
            case EndAnimationType.Gravity:
                return GravityEndAnimation(cameraDistance);
        }

        return null;
    }

    private static TweenTable? Steadily(float seconds, params object[] what) => TazmoTween.Hash([.. what, "time", seconds, "easeType", "linear"]);

    /// <summary>
    /// Positions are local, to match the centres, which are read from LocalPosition.
    /// </summary>
    private static void SlideTo(SceneObject item, Vector3 position, float seconds, params object[] more) =>
        TazmoTween.MoveTo(item, Steadily(seconds, ["position", position, "islocal", true, .. more]));

    /// <summary>Lets each frozen clip run on from its pose. False when there is none.</summary>
    private bool AnimatorEndAnimation()
    {
        var started = false;
        foreach (var (model, asset) in sourceObjectsToSlice.Zip(level.assets))
        {
            foreach (var (animator, pose) in PosedAnimators(model, asset))
            {
                animator.Enabled = true;
                // The |= calls PlayDefault on every posed animator, even after one has started; a
                // short-circuiting || would leave the rest frozen.
                started |= animator.Object.Require<ClipPlayer>().PlayDefault(pose.AnimationClipRatio);
            }
        }

        return started;
    }

    private IEnumerable<Wait> ScaleEndAnimation()
    {
        // Width and depth grow while height shrinks, and the other way round. With a local scale
        // of 2, squash is (0.1, -0.1, 0.1): the first tween takes the scale to (1.95, 2.05, 1.95),
        // and the second swings it between there and (2.05, 1.95, 2.05), evenly about 2.
        var squash = sourceObjectToSlice.Transform.LocalScale * new Vector3(1, -1, 1) * PulseShare;
        TazmoTween.ScaleAdd(sourceObjectToSlice, Steadily(PulseSeconds / 2, "amount", -squash / 2));
        // The first tween has to reach its extreme before the second starts, because the swing is
        // measured from there.
        yield return Wait.Seconds(PulseSeconds / 2);
        TazmoTween.ScaleAdd(sourceObjectToSlice, Steadily(PulseSeconds, "amount", squash, "looptype", "pingPong"));
    }

    private IEnumerable<Wait> ShakeEndAnimation(Jitter shake)
    {
        // Read once, before anything moves, so that the random offsets do not add up and carry the
        // model away.
        var center = sourceObjectToSlice.Transform.LocalPosition;
        // Drawn once, so this routine keeps the same pause throughout. Driving has a Delay of 0,
        // which gives no pause and a cycle of two slides, 0.4 seconds.
        var delay = shake.Delay * App.Random.Range(1f, 1.5f);
        while (true)
        {
            yield return Wait.Seconds(delay);
            SlideTo(sourceObjectToSlice, shake.Around(center), shake.Seconds);
            yield return Wait.Seconds(shake.Seconds);
            SlideTo(sourceObjectToSlice, center, shake.Seconds);
            yield return Wait.Seconds(shake.Seconds);
        }
    }

    private void VibrateEndAnimation(SceneObject item, Jitter jitter)
    {
        (vibration, vibrationCenter) = (jitter, item.Transform.LocalPosition);
        VibrateEndAnimationStep(item);
    }

    /// <summary>
    /// Slides to one random point and names itself as the completion call, which keeps the
    /// vibration going. Each target is taken about the stored centre, not about where the last
    /// slide ended.
    /// </summary>
    private void VibrateEndAnimationStep(SceneObject item)
    {
        var delay = App.Random.Range(0, vibration.Delay);
        SlideTo(item, vibration.Around(vibrationCenter), vibration.Seconds, ["delay", delay, .. Then(nameof(VibrateEndAnimationStep), item)]);
    }

    /// <summary>
    /// Eases into the turn, then hands over to the steady one. The sine ease ends at about 15.7
    /// degrees a second (40 / 4 × π / 2), close to the 18 (360 / 20) that follows, so the change of
    /// speed is slight.
    /// </summary>
    private void RotateEndAnimation(SceneObject item) =>
        TazmoTween.RotateAdd(item, TazmoTween.Hash(["y", -40, "time", 4, "easeType", "easeInSine", .. Then(nameof(RotateEndAnimationSecond), item)]));

    private void RotateEndAnimationSecond(SceneObject item) => TazmoTween.RotateAdd(item, Steadily(20, "y", -360, "looptype", "loop"));

    /// <summary>
    /// The tween arguments that call a method of this class with the item when a tween ends. The
    /// method goes by name, so its parameter must stay a single SceneObject.
    /// </summary>
    private object[] Then(string method, SceneObject item) => ["oncomplete", method, "oncompletetarget", Object, "oncompleteparams", item];

    private void AnimatorRotateWheels(string axis, string keyword, float turnsPerSecond)
    {
        foreach (var part in sourceObjectsToSlice.SelectMany(model => model.Children))
        {
            // Looks at the direct children of each model only, and ignores case. A speed of 2
            // turns a part by -720 degrees in each one-second loop.
            if (part.Name.Contains(keyword, StringComparison.OrdinalIgnoreCase))
                TazmoTween.RotateAdd(part, Steadily(1, axis, turnsPerSecond * -360, "looptype", "loop"));
        }
    }

    private void FloatEndAnimation() => floatEndAnimationRunning = true;

    private void UpdateFloat()
    {
        if (!floatEndAnimationRunning)
            return;

        // Grows from 0 to 1 over ANIMATION_RAMP_DURATION, so the turning starts gently. Halfway,
        // degrees is 0.5 × 0.15 = 0.075, and the root turns by 1.3 times that, 0.0975.
        floatEndAnimationRunning_Ramp = MathF.Min(floatEndAnimationRunning_Ramp + App.Clock.DeltaTime / ANIMATION_RAMP_DURATION, 1);
        var degrees = floatEndAnimationRunning_Ramp * ANIMATION_FLOAT_SPEED;
        sourceObjectToSlice.Transform.Rotate(Vector3.UnitY * RootFloatRate * degrees);
        // Turns the parent, not the model: where AddPivot has made one, it sits at the visual
        // centre, so the model spins in place. The array has three rates, and any further model
        // uses the first.
        for (var i = 0; i < sourceObjectsToSlice.Length; i++)
            sourceObjectsToSlice[i].Transform.Parent!.Rotate(FloatRates[i < FloatRates.Length ? i : 0] * degrees);
    }

    /// <summary>Random moves about a point, each taking that long, reaching at most that far along an axis and coming after about that pause.</summary>
    private readonly record struct Jitter(bool Horizontal, bool Vertical, float Seconds, float Amplitude, float Delay)
    {
        public Vector3 Around(Vector3 center) => new(Horizontal ? Near(center.X) : 0, Vertical ? Near(center.Y) : 0, Horizontal ? Near(center.Z) : 0);

        private float Near(float value) => value + App.Random.Range(-Amplitude, Amplitude);
    }
}
