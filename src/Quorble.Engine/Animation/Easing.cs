namespace Quorble.Engine;

/// <summary>The equations behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float InOutOvershoot = Overshoot * 1.525f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The eased progress at <paramref name="t"/>: exactly 0 up to 0 and exactly 1 from 1 on.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease.Equation(t);

    /// <summary>
    /// The bare equation. It runs on outside 0..1, and the exponential eases miss their ends by a thousandth.
    /// </summary>
    public static float Equation(this Ease ease, float t)
    {
        if (ease == Ease.Linear)
            return t;

        // The members come in threes, and the other two of each three are mirror images of its "in" form.
        var (family, form) = Math.DivRem(ease - Ease.InQuad, 3);
        var inward = Ease.InQuad + family * 3;
        return form switch
        {
            0 => In(inward, t, Overshoot),
            1 => 1 - In(inward, 1 - t, Overshoot),
            _ when t < 0.5f => In(inward, 2 * t, InOutOvershoot) / 2,
            _ => 1 - In(inward, 2 - 2 * t, InOutOvershoot) / 2,
        };
    }

    private static float In(Ease ease, float t, float overshoot) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.InBack => t * t * (overshoot * (t - 1) + t),
        Ease.InElastic => t is 0 or 1 ? t : float.Exp2(10 * (t - 1)) * float.CosPi(2 * (t - 1) / ElasticPeriod),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "There is no such ease."),
    };

    /// <summary>A ball dropped onto 1: the fall, then three ever lower bounces.</summary>
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peakTime, peak) = time switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (time - peakTime) * (time - peakTime) + peak;
    }
}
