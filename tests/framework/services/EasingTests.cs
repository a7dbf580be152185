/*
 * Checks GetEase in two ways: against the function that carries the curve's name, and against
 * points worked out by hand. The first catches a wrong mapping from EaseType to function, the
 * second a wrong formula.
 */
using Kiln.Core;
using static Kiln.Core.Easing;

namespace Kiln.Tests;

public class EasingTests
{
    [Fact]
    public void EveryCurveHoldsItsEndsAndMatchesTheFunctionOfItsName()
    {
        foreach (EaseType type in Enum.GetValues<EaseType>())
        {
            // Times outside 0 to 1 are held to the ends, so -1 gives the start 2 and 1.5 gives the
            // end 10, even for curves that overshoot in between.
            Assert.Equal([2, 2, 10, 10], new[] { -1, 0, 1, 1.5f }.Select(t => GetEase(type, 2, 10, t)));
            // Reflection ties the enum names to the method names; only Linear differs, being Lerp.
            // A new EaseType without a method of that name fails here.
            var named = typeof(Easing).GetMethod(type == EaseType.Linear ? "Lerp" : type.ToString())!;
            Assert.Equal(named.Invoke(null, [2f, 10f, 0.3f]), GetEase(type, 2, 10, 0.3f));
        }
    }

    /// <summary>
    /// QuadInOut at 0.75, for instance, is 1 − 2 × 0.25² = 0.875, times 10 gives 8.75. ElasticIn
    /// and BackIn go below the start value, and an undefined EaseType gives 0.
    /// </summary>
    [Theory]
    [InlineData(EaseType.QuadIn, 0.5f, 2.5f)]
    [InlineData(EaseType.QuadOut, 0.5f, 7.5f)]
    [InlineData(EaseType.QuadInOut, 0.75f, 8.75f)]
    [InlineData(EaseType.QuadOutIn, 0.25f, 3.75f)]
    [InlineData(EaseType.SineIn, 0.5f, 2.929f)]
    [InlineData(EaseType.ExpoIn, 0.001f, 0.0098f)]
    [InlineData(EaseType.CircIn, 0.6f, 2)]
    [InlineData(EaseType.ElasticIn, 0.85f, -3.536f)]
    [InlineData(EaseType.BackIn, 0.5f, -0.877f)]
    [InlineData(EaseType.BounceOut, 0.2f, 3.025f)]
    [InlineData(EaseType.BounceOut, 6f / 11, 7.5f)]
    [InlineData((EaseType)41, 0.5f, 0)]
    public void CurvesPassThroughKnownPoints(EaseType type, float t, float expected) =>
        Assert.Equal(expected, GetEase(type, 0, 10, t), 0.001f);
}
