/*
 * Pins the easing equations and the path helpers that tweens are built on, by calling them
 * directly with no scene or clock. An easing function takes a start, an end and a progress; the
 * tests use 2 and 6, so a share s of the way must come out as 2 + 4s.
 */
using static QV_Tween;

namespace Quorble.Tests;

public class TweenEasingTests
{
    [Theory]
    [InlineData(EaseType.easeInOutQuad, 0.75f, 0.875f)]
    [InlineData(EaseType.easeOutCubic, 0.5f, 0.875f)]
    [InlineData(EaseType.easeInQuart, 0.5f, 0.0625f)]
    [InlineData(EaseType.easeInOutQuint, 0.25f, 0.015625f)]
    [InlineData(EaseType.easeOutSine, 1 / 3f, 0.5f)]
    [InlineData(EaseType.easeInCirc, 0.6f, 0.2f)]
    [InlineData(EaseType.easeInExpo, 0, 0.0009765625f)]
    [InlineData(EaseType.easeOutExpo, 1, 0.9990234f)]
    [InlineData(EaseType.easeInOutExpo, 1, 0.9995117f)]
    [InlineData(EaseType.linear, 1.5f, 1)]
    [InlineData(EaseType.spring, 0.5f, 1.0510159f)]
    [InlineData(EaseType.easeOutBounce, 0.9f, 0.988125f)]
    [InlineData(EaseType.easeOutBounce, 0.95f, 0.9845312f)]
    [InlineData(EaseType.easeOutBack, 0.5f, 1.0876975f)]
    [InlineData(EaseType.easeInOutBack, 0.25f, -0.0996818f)]
    [InlineData(EaseType.easeOutElastic, 0.15f, 1.3535534f)]
    [InlineData(EaseType.easeInOutElastic, 0.5f, 0.5f)]
    public void AnEaseFollowsItsEquation(EaseType ease, float progress, float share) =>
        Assert.Equal(2 + 4 * share, EasingFunctionOf(ease)!(2, 6, progress), 1e-5f);

    /// <summary>
    /// The exponential eases are left out because they miss an end by 2 to the power of -10:
    /// easeOutExpo at 1 gives 2 + 4 * 0.9990234 = 5.996, not 6.
    /// </summary>
    [Fact]
    public void AllButTheExponentialEasesMeetBothEnds() => Assert.All(
        Enum.GetValues<EaseType>().Where(ease => ease < EaseType.punch && !ease.ToString().Contains("Expo")),
        ease =>
        {
            Assert.Equal(2, EasingFunctionOf(ease)!(2, 6, 0), 1e-5f);
            Assert.Equal(6, EasingFunctionOf(ease)!(2, 6, 1), 1e-5f);
        });

    [Fact]
    public void APathRunsThroughItsPointsAndAClosedOneHasNoCorner()
    {
        Vector3[] line = [Vector3.Zero, new(10, 0, 0)];
        Near.Equal(new(5, 0, 0), PointOnPath(line, 0.5f));
        Assert.Equal(10, PathLength(line), 1e-3f);
        Assert.Throws<ArgumentException>(() => PathLength([Vector3.Zero]));

        // The square starts and ends at the origin, so the points just after the start and just
        // before the end mirror each other only if the curve passes through in one direction.
        Vector3[] square = [Vector3.Zero, new(10, 0, 0), new(10, 10, 0), new(0, 10, 0), Vector3.Zero];
        Near.Equal(square[2], PointOnPath(square, 0.5f));
        Near.Equal(PointOnPath(square, 0.001f), -PointOnPath(square, 0.999f));
    }
}
