namespace QVUI.UIFrame;

/// <summary>A transition that views ask for by name.</summary>
public sealed record EffectDef(
    string name, QV_EffectType type, float duration = 0.3f, QV_EffectEase ease = QV_EffectEase.Linear)
{
    /// <summary>Followed when the ease is <see cref="QV_EffectEase.CustomCurve"/>.</summary>
    public Curve? curve { get; init; }

    public EffectVarItem[] vars { get; init; } = [];

    internal TweenTable ToTable()
    {
        var table = EffectTable.Of(type);
        table.Add(EffectTable.EaseType, ease);
        table.Add(EffectTable.EaseCurve, curve);
        table.Add(EffectTable.Time, duration);
        foreach (var item in vars)
            table.Add(item.key, item.value);
        return table;
    }
}
