using System.Globalization;

namespace QVUI.UIFrame;

/// <summary>Builds and reads the key/value tables that say how a view comes or goes.</summary>
internal static class EffectTable
{
    public const string Effect = "effect";
    public const string EaseType = "easetype";
    public const string EaseCurve = "easecurve";
    public const string Time = "time";
    public const string Distance = "distance";
    public const string Name = "name";
    public const string ExitAnim = "exitanim";
    public const string EnterAnim = "enteranim";
    public const string BlendingTime = "blendingtime";

    public static TweenTable Of(QV_EffectType type) => QV_Tween.Hash(Effect, type)!;

    public static TweenTable Named(string name) => QV_Tween.Hash(Name, name)!;

    public static TweenTable? Default(string? name) => string.IsNullOrEmpty(name) ? null : Named(name);

    /// <summary>The table for the "def" object of a transition entry; none when it defines no effect.</summary>
    public static TweenTable? FromDefinition(JsonNode? def)
    {
        if (def is not { Exists: true })
        {
            Log.Warning("effect params format error!");
            return null;
        }

        if (def.Find(Name)?.Text is { } name)
            return Named(name);

        TweenTable table = [];
        foreach (var key in (string[])[ExitAnim, EnterAnim])
        {
            if (def.Find(key)?.Text is { } timeline)
                table[key] = timeline;
        }

        if (def.Find(BlendingTime)?.Text is { } blending)
            table[BlendingTime] = ToNumber(blending);
        return HasAnimations(table) ? table : null;
    }

    /// <summary>Whether an entry serves a look-up. One without a source serves only look-ups without one.</summary>
    public static bool Serves(string? entryTo, string? entryFrom, string? to, string? from) =>
        !string.IsNullOrEmpty(to)
        && string.Equals(entryTo, to, StringComparison.OrdinalIgnoreCase)
        && string.Equals(entryFrom ?? "", from ?? "", StringComparison.OrdinalIgnoreCase);

    public static bool HasAnimations(TweenTable table) =>
        table.ContainsKey(EnterAnim) || table.ContainsKey(ExitAnim);

    public static bool HasMotion(TweenTable table) => KindOf(table) != nameof(QV_EffectType.None);

    public static string KindOf(TweenTable table) =>
        TextOf(table, Effect) ?? nameof(QV_EffectType.None);

    public static string? TextOf(TweenTable table, string key) =>
        table.GetValueOrDefault(key) is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;

    public static float NumberOf(TweenTable table, string key) => ToNumber(TextOf(table, key));

    /// <summary>The number in a text; 0 when there is none.</summary>
    public static float ToNumber(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
