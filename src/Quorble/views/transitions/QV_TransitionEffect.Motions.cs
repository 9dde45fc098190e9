/*
 * Turns the effect name in a transition's table into tweens. DoTransit hands names that begin with
 * Slide to Slide, which moves both views, and the rest to MoveOne, which animates only the
 * reference view. The tweens they return are counted in the item's pending field and report their
 * end to PartEnded, so the last one completes the transition. An empty array completes it at once.
 */
namespace QVUI.UIFrame;

// The slides, moves, zooms and fades. A kind's name spells out what it does.
public static partial class QV_TransitionEffect
{
    private const float ExtraFadeSeconds = 0.3f;

    private static readonly Vector3 ZoomedOut = new(0.1f, 0.1f, 0);

    public static float GetDuration(TweenTable effectArgs) =>
        effectArgs.TryGetValue(EffectTable.Time, out var time) ? (float)time! : effectTimeDefault;

    /// <summary>The table's ease; null when it asks for its own curve.</summary>
    public static Ease? GetEase(TweenTable effectArgs)
    {
        // A missing or unknown name falls through to Linear, unless it contains "custom": the null
        // then sends Shift to the table's curve.
        var name = EffectTable.TextOf(effectArgs, EffectTable.EaseType) ?? "";
        return FindEase(name) ?? (name.Contains("custom", StringComparison.OrdinalIgnoreCase) ? null : Ease.Linear);
    }

    /// <summary>The short fade beside a move or zoom whose name asks for one.</summary>
    public static void FadeObject(SceneObject go, string type, Ease ease)
    {
        if (type.Contains("FadeIn"))
            go.GetCanvasGroup().TweenAlpha(0, ExtraFadeSeconds).WithEase(ease).From();
        else if (type.Contains("FadeOut"))
            go.GetCanvasGroup().TweenAlpha(0, ExtraFadeSeconds).WithEase(ease);
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers and comma-separated lists, so the letters test turns away
    /// names such as "3".
    /// </summary>
    internal static Ease? FindEase(string name) =>
        name.All(char.IsLetter) && Enum.TryParse(name, ignoreCase: true, out Ease ease) ? ease : null;

    private static void DoTransit(TransitionItem item)
    {
        var kind = EffectTable.TextOf(item.effectArgs, EffectTable.Effect)
            ?? throw new ArgumentException($"A transition's table needs an \"{EffectTable.Effect}\".");
        var tweens = kind.StartsWith("Slide", StringComparison.Ordinal) ? Slide(item, kind) : MoveOne(item, kind);

        // Set before the callbacks are attached, because PartEnded completes the item only when
        // its decrement lands on zero.
        item.pending = tweens.Length;
        foreach (var tween in tweens)
            tween.WhenDone(() => PartEnded(item));
        if (tweens.Length == 0)
            Complete(item);
    }

    private static Tween[] Slide(TransitionItem item, string kind)
    {
        if (item is not { objectA: { } a, objectB: { } b })
            return [];

        // SlideToLeft on a canvas 1080 wide gives (-1080, 0): A at x 0 ends at -1080, while B
        // starts at 1080 and comes to rest at 0.
        var way = DirectionOf(kind) * CanvasSize(b);
        return [Shift(a, way, item.effectArgs), Shift(b, -way, item.effectArgs).From()];
    }

    private static Tween[] MoveOne(TransitionItem item, string kind)
    {
        if (item.ReferenceObject is not { } view)
            return [];

        var args = item.effectArgs;
        // Only Shift reads a custom curve; fades and zooms run linearly instead.
        var ease = GetEase(args) ?? Ease.Linear;
        if (kind is "FadeIn" or "FadeOut")
        {
            var fade = view.GetCanvasGroup().TweenAlpha(0, GetDuration(args)).WithEase(ease);
            return [kind == "FadeIn" ? fade.From() : fade];
        }

        Tween motion;
        if (kind.StartsWith("Zoom", StringComparison.Ordinal))
        {
            motion = view.TweenScale(ZoomedOut, GetDuration(args)).WithEase(ease);
        }
        else if (DirectionOf(kind) is var direction && direction != Vector2.Zero)
        {
            // The kind alone sets the direction, so the sign is dropped; a distance of 0 means the
            // whole canvas.
            var distance = MathF.Abs(EffectTable.NumberOf(args, EffectTable.Distance));
            motion = Shift(view, direction * (distance > 0 ? new Vector2(distance) : CanvasSize(view)), args);
        }
        else
        {
            return [];
        }

        if (kind.StartsWith("From", StringComparison.Ordinal) || kind.StartsWith("ZoomIn", StringComparison.Ordinal))
            motion.From();
        // Left out of the returned array, so completion waits for the motion only.
        FadeObject(view, kind, ease);
        return [motion];
    }

    private static Tween Shift(SceneObject view, Vector2 way, TweenTable args)
    {
        var tween = way.Y == 0
            ? view.TweenLocalX(view.LocalPosition.X + way.X, GetDuration(args))
            : view.TweenLocalY(view.LocalPosition.Y + way.Y, GetDuration(args));
        return GetEase(args) is { } ease
            ? tween.WithEase(ease)
            : tween.WithEase((Curve?)args.GetValueOrDefault(EffectTable.EaseCurve));
    }

    private static Vector2 DirectionOf(string kind) =>
        kind.Contains("Right") ? Vector2.UnitX
        : kind.Contains("Left") ? -Vector2.UnitX
        : kind.Contains("Top") ? Vector2.UnitY
        : kind.Contains("Bottom") ? -Vector2.UnitY
        : Vector2.Zero;

    private static Vector2 CanvasSize(SceneObject view) => GetCanvas(view)?.SceneObject.Size ?? Display.Size;
}
