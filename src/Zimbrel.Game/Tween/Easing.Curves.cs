/*
 * Gives each ease type a function that maps progress onto the way from start to end. Each passes a
 * shape to In, Out or InOut, which run it forwards, mirrored, or as two halves joined in the
 * middle. GetEasingFunction finds these functions through the Curves table, indexed by EaseType,
 * so a new one also needs its entry there at the matching place.
 */
namespace Zimbrel.Game.Tween;

// One function for each ease type. The value runs from 0 to 1.
public static partial class Easing
{
    /// <summary>
    /// From 10 to 20, halfway through, "in" gives 12.5 and "out" 17.5; "in-out" gives 11.25 at a
    /// quarter.
    /// </summary>
    public static float easeInQuad(float start, float end, float value) => In(Quad, start, end, value);
    public static float easeOutQuad(float start, float end, float value) => Out(Quad, start, end, value);
    public static float easeInOutQuad(float start, float end, float value) => InOut(Quad, start, end, value);

    public static float easeInCubic(float start, float end, float value) => In(Cubic, start, end, value);
    public static float easeOutCubic(float start, float end, float value) => Out(Cubic, start, end, value);
    public static float easeInOutCubic(float start, float end, float value) => InOut(Cubic, start, end, value);

    public static float easeInQuart(float start, float end, float value) => In(Quart, start, end, value);
    public static float easeOutQuart(float start, float end, float value) => Out(Quart, start, end, value);
    public static float easeInOutQuart(float start, float end, float value) => InOut(Quart, start, end, value);

    public static float easeInQuint(float start, float end, float value) => In(Quint, start, end, value);
    public static float easeOutQuint(float start, float end, float value) => Out(Quint, start, end, value);
    public static float easeInOutQuint(float start, float end, float value) => InOut(Quint, start, end, value);

    public static float easeInSine(float start, float end, float value) => In(Sine, start, end, value);
    public static float easeOutSine(float start, float end, float value) => Out(Sine, start, end, value);
    public static float easeInOutSine(float start, float end, float value) => InOut(Sine, start, end, value);

    /// <summary>
    /// The shape is 2^-10 at zero, so "in" begins about 0.1% of the way along.
    /// </summary>
    public static float easeInExpo(float start, float end, float value) => In(Expo, start, end, value);
    public static float easeOutExpo(float start, float end, float value) => Out(Expo, start, end, value);
    public static float easeInOutExpo(float start, float end, float value) => InOut(Expo, start, end, value);

    /// <summary>
    /// The value must stay within 0 to 1, since beyond it the square root can turn negative and
    /// give NaN.
    /// </summary>
    public static float easeInCirc(float start, float end, float value) => In(Circ, start, end, value);
    public static float easeOutCirc(float start, float end, float value) => Out(Circ, start, end, value);
    public static float easeInOutCirc(float start, float end, float value) => InOut(Circ, start, end, value);

    /// <summary>
    /// This and spring clamp the value, so 1.5 still gives the end, whereas easeInQuad would run
    /// past it.
    /// </summary>
    public static float linear(float start, float end, float value) => In(Scalar.Clamp01, start, end, value);
    /// <summary>
    /// Passes the end on its way, reaching about 1.05 of the distance at 0.5, and settles exactly
    /// on it at 1.
    /// </summary>
    public static float spring(float start, float end, float value) => In(Spring, start, end, value);

    /// <summary>
    /// The small hops come first and the leap last; "out" turns that round.
    /// </summary>
    public static float easeInBounce(float start, float end, float value) => In(Bounce, start, end, value);
    public static float easeOutBounce(float start, float end, float value) => Out(Bounce, start, end, value);
    public static float easeInOutBounce(float start, float end, float value) => InOut(Bounce, start, end, value);

    /// <summary>
    /// Dips about 10% of the distance behind the start; "out" overshoots the end by as much, and
    /// the quick one by about 3%.
    /// </summary>
    public static float easeInBack(float start, float end, float value) => In(Back, start, end, value);
    public static float easeOutBack(float start, float end, float value) => Out(Back, start, end, value);
    public static float easeOutBackQuick(float start, float end, float value) => Out(QuickBack, start, end, value);
    /// <summary>
    /// Uses the larger overshoot because InOut halves the shape, which brings the excess back to
    /// about 10%.
    /// </summary>
    public static float easeInOutBack(float start, float end, float value) => InOut(WideBack, start, end, value);

    /// <summary>
    /// Swings around the start with growing strength, "out" around the end with fading strength;
    /// the shape returns exactly 0 and 1 at its ends.
    /// </summary>
    public static float easeInElastic(float start, float end, float value) => In(Elastic, start, end, value);
    public static float easeOutElastic(float start, float end, float value) => Out(Elastic, start, end, value);
    public static float easeInOutElastic(float start, float end, float value) => InOut(Elastic, start, end, value);
}
