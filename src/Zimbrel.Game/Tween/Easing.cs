using static Zimbrel.Game.Tween.TazmoTween;

namespace Zimbrel.Game.Tween;

/// <summary>The curves that shape a tween's progress. Each family is one "in" shape, mirrored for "out" and joined for "in-out".</summary>
public static partial class Easing
{
    private const float Overshoot = 1.70158f;
    private const float QuickOvershoot = 0.9f;
    private const float InOutOvershoot = Overshoot * 1.525f;
    private const float ElasticPeriod = 0.3f;
    private const float PunchPeriod = 0.3f;

    /// <summary>In the order of <see cref="EaseType"/>.</summary>
    private static readonly EasingFunction[] Curves =
    [
        easeInQuad, easeOutQuad, easeInOutQuad,
        easeInCubic, easeOutCubic, easeInOutCubic,
        easeInQuart, easeOutQuart, easeInOutQuart,
        easeInQuint, easeOutQuint, easeInOutQuint,
        easeInSine, easeOutSine, easeInOutSine,
        easeInExpo, easeOutExpo, easeInOutExpo,
        easeInCirc, easeOutCirc, easeInOutCirc,
        linear, spring,
        easeInBounce, easeOutBounce, easeInOutBounce,
        easeInBack, easeOutBack, easeOutBackQuick, easeInOutBack,
        easeInElastic, easeOutElastic, easeInOutElastic,
    ];

    /// <summary><see cref="EaseType.punch"/> names no curve; a tween that needs one all the same runs linearly.</summary>
    public static EasingFunction GetEasingFunction(EaseType type) => Curves[(int)(type is >= 0 and < EaseType.punch ? type : EaseType.linear)];

    /// <summary>A kick towards the amplitude that swings and dies away.</summary>
    public static float punch(float amplitude, float value) =>
        value is 0 or 1 ? 0 : amplitude * MathF.Pow(2, -10 * value) * MathF.Sin(value * MathF.Tau / PunchPeriod);

    /// <summary>Blends two angles the short way round. The end is moved by one turn at most.</summary>
    public static float clerp(float start, float end, float value)
    {
        var turn = end - start;
        return start + (turn < -180 ? turn + 360 : turn > 180 ? turn - 360 : turn) * value;
    }

    private static float In(Func<float, float> shape, float start, float end, float v) => start + (end - start) * shape(v);

    private static float Out(Func<float, float> shape, float start, float end, float v) => start + (end - start) * (1 - shape(1 - v));

    private static float InOut(Func<float, float> shape, float start, float end, float v) =>
        start + (end - start) * (v < 0.5f ? shape(2 * v) / 2 : 1 - shape(2 - 2 * v) / 2);

    private static float Quad(float v) => v * v;

    private static float Cubic(float v) => v * v * v;

    private static float Quart(float v) => v * v * v * v;

    private static float Quint(float v) => v * v * v * v * v;

    private static float Sine(float v) => 1 - MathF.Cos(v * MathF.PI / 2);

    private static float Expo(float v) => MathF.Pow(2, 10 * (v - 1));

    private static float Circ(float v) => 1 - MathF.Sqrt(1 - v * v);

    private static float Back(float v) => BackBy(Overshoot, v);

    private static float QuickBack(float v) => BackBy(QuickOvershoot, v);

    private static float WideBack(float v) => BackBy(InOutOvershoot, v);

    private static float BackBy(float overshoot, float v) => v * v * ((overshoot + 1) * v - overshoot);

    private static float Elastic(float v) =>
        v is 0 or 1 ? v : -MathF.Pow(2, 10 * (v - 1)) * MathF.Sin((v - 1 - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod);

    private static float Spring(float value)
    {
        var v = Scalar.Clamp01(value);
        return (MathF.Sin(v * MathF.PI * (0.2f + 2.5f * v * v * v)) * MathF.Pow(1 - v, 2.2f) + v) * (1 + 1.2f * (1 - v));
    }

    /// <summary>Three ever higher hops and a leap, all parabolas of one steepness.</summary>
    private static float Bounce(float v)
    {
        var x = (1 - v) * 2.75f;
        var (middle, top) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return 1 - (top + (x - middle) * (x - middle));
    }
}
