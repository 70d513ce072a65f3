/*
 * Moves values and scene objects a little nearer to a goal on each call, so the caller has to keep
 * calling. The value methods scale the gap by speed and frame time. The object methods pass
 * through Update, which cleans the table and runs a step method; that step reads the present state
 * from the object, turns the time into a share of the gap with SmoothTime and SmoothShare, and
 * writes the result back. MoveStep can also run LookStep.
 */
using Zimbrel.Engine.Physics;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Game.Tween;

// Called once a frame, each of these takes one step from rest towards its target. They make no tween and keep no state.
public sealed partial class TazmoTween
{
    /// <summary>The share of "time" that a look takes when there is no "looktime".</summary>
    private const float LookTimeShare = 0.15f;

    /// <summary>
    /// The step is a share of the remaining gap: from 0 to 10 at speed 5, a frame of 0.02 seconds
    /// covers a tenth and returns 1. The steps shrink as the gap does.
    /// </summary>
    public static float FloatUpdate(float currentValue, float targetValue, float speed) =>
        currentValue + (targetValue - currentValue) * speed * App.Clock.DeltaTime;

    public static Vector2 Vector2Update(Vector2 currentValue, Vector2 targetValue, float speed) =>
        currentValue + (targetValue - currentValue) * speed * App.Clock.DeltaTime;

    public static Vector3 Vector3Update(Vector3 currentValue, Vector3 targetValue, float speed) =>
        currentValue + (targetValue - currentValue) * speed * App.Clock.DeltaTime;

    public static Rect RectUpdate(Rect currentValue, Rect targetValue, float speed)
    {
        var (corner, size) = (Vector2Update(currentValue.Min, targetValue.Min, speed), Vector2Update(currentValue.Size, targetValue.Size, speed));
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    public static void ColorUpdate(SceneObject target, Color color, float time) => ColorUpdate(target, Hash("color", color, "time", time));

    public static void ColorUpdate(SceneObject target, TweenTable? args) => Update(target, args, ColorStep);

    public static void FadeUpdate(SceneObject target, float alpha, float time) => FadeUpdate(target, Hash("alpha", alpha, "time", time));

    public static void FadeUpdate(SceneObject target, TweenTable? args) => Update(target, args, FadeStep);

    public static void AudioUpdate(SceneObject target, float volume, float pitch, float time) =>
        AudioUpdate(target, Hash("volume", volume, "pitch", pitch, "time", time));

    public static void AudioUpdate(SceneObject target, TweenTable? args) => Update(target, args, AudioStep);

    public static void RotateUpdate(SceneObject target, Vector3 rotation, float time) => RotateUpdate(target, Hash("rotation", rotation, "time", time));

    public static void RotateUpdate(SceneObject target, TweenTable? args) => Update(target, args, RotateStep);

    public static void ScaleUpdate(SceneObject target, Vector3 scale, float time) => ScaleUpdate(target, Hash("scale", scale, "time", time));

    public static void ScaleUpdate(SceneObject target, TweenTable? args) => Update(target, args, ScaleStep);

    public static void MoveUpdate(SceneObject target, Vector3 position, float time) => MoveUpdate(target, Hash("position", position, "time", time));

    public static void MoveUpdate(SceneObject target, TweenTable? args) => Update(target, args, MoveStep);

    public static void LookUpdate(SceneObject target, Vector3 looktarget, float time) =>
        LookUpdate(target, Hash("looktarget", looktarget, "time", time));

    public static void LookUpdate(SceneObject target, TweenTable? args) => Update(target, args, LookStep);

    private static void Update(SceneObject target, TweenTable? args, Action<SceneObject, TweenTable> step)
    {
        // A null table, which Hash returns for an odd number of arguments, does nothing. Steps get
        // the cleaned copy, so the keys that FadeStep and MoveStep add do not reach the caller's
        // table.
        if (args is not null)
            step(target, CleanArgs(args));
    }

    private static void ColorStep(SceneObject target, TweenTable args)
    {
        // Children are included unless the table says otherwise, and each eases from its own
        // colour.
        if (args.Get("includechildren", true))
        {
            foreach (var child in target.Children)
                ColorStep(child, args);
        }

        // Only the first material changes. A light is tried only when there is no renderer with a
        // material.
        if (target.Get<Renderer>()?.Materials is [var material, ..])
            material.Color = Smooth(material.Color, args);
        else if (target.Get<Light>() is { } light)
            light.Color = Smooth(light.Color, args);
    }

    private static void FadeStep(SceneObject target, TweenTable args)
    {
        // Colour reads single channels from "r", "g", "b" and "a", so this changes the alpha and
        // keeps the rest, unless a "color" is given, which wins. A missing "alpha" throws.
        args["a"] = args["alpha"];
        ColorStep(target, args);
    }

    private static void AudioStep(SceneObject target, TweenTable args)
    {
        if (SourceOf(target, args) is not { } source)
        {
            LogMisuse("AudioUpdate requires an AudioSource.");
            return;
        }

        // A value left out has itself as its goal and stays put. For gaps under 180 the angle
        // difference is the plain one, so 0.2 to 1 is a gap of 0.8.
        source.Volume = SmoothAngle(source.Volume, args.Get("volume", source.Volume), SmoothTime(args));
        source.Pitch = SmoothAngle(source.Pitch, args.Get("pitch", source.Pitch), SmoothTime(args));
    }

    private static void RotateStep(SceneObject target, TweenTable args)
    {
        var local = args.Get("islocal", Defaults.isLocal);
        // Without "rotation" the goal is zero, so the object turns towards zero angles instead of
        // staying as it is.
        var goal = args.ContainsKey("rotation") ? args.Rotation(Vector3.Zero) : Vector3.Zero;
        target.Transform.SetAngles(SmoothAngles(target.Transform.GetAngles(local), goal, SmoothTime(args)), local);
        target.Get<RigidBody>()?.MoveRotation(target.Transform.Rotation);
    }

    private static void ScaleStep(SceneObject target, TweenTable args)
    {
        var scale = target.Transform.LocalScale;
        target.Transform.LocalScale = Vector3.Lerp(scale, args.Scale(scale), SmoothShare(SmoothTime(args)));
    }

    private static void MoveStep(SceneObject target, TweenTable args)
    {
        var local = args.Get("islocal", Defaults.isLocal);
        var here = target.Transform.GetPosition(local);
        var next = Vector3.Lerp(here, args.Position(here), SmoothShare(SmoothTime(args)));
        if (args.Get("orienttopath", Defaults.orientToPath))
            args["looktarget"] = next;
        // Looking comes before moving. In a world move along its path, an object already at next
        // would have no line of sight, and LookAngles would return its present angles.
        if (args.ContainsKey("looktarget"))
            LookStep(target, args);

        target.Transform.SetPosition(next, local);
        // The body takes the world position, even when the step was made in local space.
        target.Get<RigidBody>()?.MovePosition(target.Transform.Position);
    }

    private static void LookStep(SceneObject target, TweenTable args)
    {
        if (!args.ContainsKey("looktarget"))
        {
            LogMisuse("LookUpdate needs a 'looktarget' property!");
            return;
        }

        // A "looktime" counts in full, while "time" is cut to its share: 2 becomes 0.3 before
        // updateTimePercentage is applied. With neither, SmoothTime returns the default update
        // time, uncut.
        var smoothTime = args.ContainsKey("looktime") ? SmoothTime(args, "looktime") : SmoothTime(args, share: LookTimeShare);
        target.Transform.EulerAngles = SmoothAngles(target.Transform.EulerAngles, LookAngles(target.Transform, args), smoothTime);
    }

    /// <summary>
    /// Require casts straight to float, which works for integers and doubles because CleanArgs has
    /// converted them.
    /// </summary>
    private static float SmoothTime(TweenTable args, string key = "time", float share = 1) =>
        args.ContainsKey(key) ? args.Require<float>(key) * share * Defaults.updateTimePercentage : Defaults.updateTime;

    /// <summary>From rest, a damped step covers the same share of any distance.</summary>
    private static float SmoothShare(float smoothTime)
    {
        // The velocity starts at zero and is dropped after the call, so no state passes between
        // frames. A share of 0.1 moves 5 over a gap of 50 and 0.2 over a gap of 2.
        var velocity = 0f;
        return Scalar.SmoothDamp(0, 1, ref velocity, smoothTime, App.Clock.DeltaTime);
    }

    private static Color Smooth(Color current, TweenTable args) => Color.Lerp(current, args.Colour("color", current), SmoothShare(SmoothTime(args)));

    /// <summary>
    /// DeltaAngle takes the shorter way round: from 350 to 10 is 20, so a share of a half gives
    /// 360, not 180.
    /// </summary>
    private static float SmoothAngle(float current, float goal, float smoothTime) =>
        current + Scalar.DeltaAngle(current, goal) * SmoothShare(smoothTime);

    private static Vector3 SmoothAngles(Vector3 current, Vector3 goal, float smoothTime) =>
        new(SmoothAngle(current.X, goal.X, smoothTime), SmoothAngle(current.Y, goal.Y, smoothTime), SmoothAngle(current.Z, goal.Z, smoothTime));
}
