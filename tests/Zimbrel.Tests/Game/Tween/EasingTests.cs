/*
 * Checks the easing functions that Easing.GetEasingFunction returns for an EaseType. One test
 * samples each curve for its ends and for jumps, and the other compares single points with worked
 * values, so that two names cannot be swapped unnoticed.
 */
using Zimbrel.Game.Tween;
using static Zimbrel.Game.Tween.TazmoTween;
using static Zimbrel.Game.Tween.TazmoTween.EaseType;

namespace Zimbrel.Tests.Tween;

public sealed class EasingTests
{
    [Fact]
    public void EveryCurveRunsFromStartToEndWithoutAJump()
    {
        foreach (var type in Enum.GetValues<EaseType>())
        {
            var values = Enumerable.Range(0, 1001).Select(step => Easing.GetEasingFunction(type)(2, 3, step / 1000f)).ToList();
            // The tolerance has to let easeOutExpo through, which ends at 1 - 2^-10 = 0.99902 of
            // the way.
            Assert.Equal(2, values[0], tolerance: 0.001);
            Assert.Equal(3, values[^1], tolerance: 0.001);
            Assert.True(values.Zip(values.Skip(1)).All(pair => MathF.Abs(pair.Second - pair.First) < 0.05f), $"{type} jumps.");
        }
    }

    /// <summary>
    /// The points are picked where curves differ; linear is read at 1.5 to show that it stops at
    /// its end value.
    /// </summary>
    [Theory]
    [InlineData(easeInQuad, 0.5f, 0.25f)]
    [InlineData(easeOutCubic, 0.5f, 0.875f)]
    [InlineData(easeInOutQuart, 0.75f, 0.96875f)]
    [InlineData(easeInQuint, 0.5f, 0.03125f)]
    [InlineData(easeOutSine, 1 / 3f, 0.5f)]
    [InlineData(easeOutExpo, 1, 0.9990234f)]
    [InlineData(easeInCirc, 0.6f, 0.2f)]
    [InlineData(linear, 1.5f, 1)]
    [InlineData(spring, 0.5f, 1.051f)]
    [InlineData(easeOutBounce, 0.5f, 0.765625f)]
    [InlineData(easeOutBack, 0.58f, 1.1f)]
    [InlineData(easeOutBackQuick, 0.684f, 1.0299f)]
    [InlineData(easeInOutBack, 0.25f, -0.0997f)]
    [InlineData(easeOutElastic, 0.15f, 1.3536f)]
    public void EachNameGivesItsOwnCurve(EaseType type, float at, float expected) =>
        Assert.Equal(expected, Easing.GetEasingFunction(type)(0, 1, at), tolerance: 1e-4);
}
