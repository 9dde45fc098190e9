// The ease types and their functions.
public sealed partial class QV_Tween
{
    public enum EaseType
    {
        easeInQuad, easeOutQuad, easeInOutQuad,
        easeInCubic, easeOutCubic, easeInOutCubic,
        easeInQuart, easeOutQuart, easeInOutQuart,
        easeInQuint, easeOutQuint, easeInOutQuint,
        easeInSine, easeOutSine, easeInOutSine,
        easeInExpo, easeOutExpo, easeInOutExpo,
        easeInCirc, easeOutCirc, easeInOutCirc,
        linear,
        spring,
        easeInBounce, easeOutBounce, easeInOutBounce,
        easeInBack, easeOutBack, easeInOutBack,
        easeInElastic, easeOutElastic, easeInOutElastic,
        punch,
        customCurve,
    }

    public delegate float EasingFunction(float start, float end, float value);

    // The bare equations: the exponential eases miss their ends by a thousandth, which the "by" kinds keep.
    private static readonly Dictionary<EaseType, EasingFunction> easingFunctions = new(
        from ease in Enum.GetValues<Ease>()
        where ease != Ease.Linear
        select KeyValuePair.Create(Enum.Parse<EaseType>($"ease{ease}"), Along(t => ease.Equation(t))))
    {
        [EaseType.linear] = Along(t => Ease.Linear.Evaluate(t)),
        [EaseType.spring] = Along(Spring),
    };

    private EasingFunction? ease;
    private Curve? animCurve;

    /// <summary>The function of an ease type; "punch" and a custom curve without its curve have none.</summary>
    internal static EasingFunction? EasingFunctionOf(EaseType easeType, Curve? curve = null) =>
        curve != null ? Along(curve.Evaluate) : easingFunctions.GetValueOrDefault(easeType);

    /// <summary>A sine that dies away, like a struck spring.</summary>
    internal static float punch(float amplitude, float t) =>
        t is 0 or 1 ? 0 : float.Exp2(-10 * t) * amplitude * MathF.Sin(t * MathF.Tau / 0.3f);

    private static EasingFunction Along(Func<float, float> shape) =>
        (start, end, value) => start + (end - start) * shape(value);

    private static float Spring(float t)
    {
        t = Math.Clamp(t, 0, 1);
        var swing = MathF.Sin(MathF.PI * t * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f);
        return (swing + t) * (1 + 1.2f * (1 - t));
    }

    private void GetEasingFunction() => ease = EasingFunctionOf(easeType, animCurve);

    /// <summary>The eased share of the way at a progress. A tween without a function takes the default one.</summary>
    private float Eased(float progress) => (ease ?? easingFunctions[Defaults.easeType])(0, 1, progress);

    private Vector3 Eased(Vector3 start, Vector3 end) => start + (end - start) * Eased(percentage);

    // The forms below give the very end value at the end, wherever the ease stops.
    private float Landing(float start, float end) => percentage == 1 ? end : start + (end - start) * Eased(percentage);

    private Vector2 Landing(Vector2 start, Vector2 end) =>
        percentage == 1 ? end : start + (end - start) * Eased(percentage);

    private Vector3 Landing(Vector3 start, Vector3 end) => percentage == 1 ? end : Eased(start, end);

    private Color Landing(Color start, Color end) =>
        percentage == 1 ? end : Color.LerpUnclamped(start, end, Eased(percentage));

    private Rect Landing(Rect start, Rect end) => new(Landing(start.Min, end.Min), Landing(start.Size, end.Size));
}
