namespace QVUI.UIFrame;

// The predefined effects and the table that gives pairs of views a transition of their own.
public partial class QV_ViewManager
{
    public EffectDef[] m_PredefineEffect =
    [
        new(QV_UIView.SCREEN_FORWARD, QV_EffectType.SlideToLeft, 0.5f, QV_EffectEase.InSine),
        new(QV_UIView.SCREEN_BACK, QV_EffectType.SlideToRight, 0.5f, QV_EffectEase.InSine),
        new(QV_UIView.DIALOG_OPEN, QV_EffectType.FadeIn, 0.4f, QV_EffectEase.OutSine),
        new(QV_UIView.DIALOG_CLOSE, QV_EffectType.FadeOut, 0.4f, QV_EffectEase.InSine),
        new(QV_UIView.HUD_OPEN, QV_EffectType.FadeIn, 0.4f, QV_EffectEase.OutSine),
        new(QV_UIView.HUD_CLOSE, QV_EffectType.FadeOut, 0.4f, QV_EffectEase.InSine),
        new(QV_UIView.SUB_VIEW_OPEN, QV_EffectType.FadeIn, 0.3f, QV_EffectEase.OutSine),
        new(QV_UIView.SUB_VIEW_CLOSE, QV_EffectType.FadeOut, 0.3f, QV_EffectEase.InSine),
    ];

    /// <summary>The JSON text that holds the transition table under "effectparams".</summary>
    public string? m_SettingsProvider;

    private JsonNode? effectParamJSNArr;

    /// <summary>Whether a normalised table asks for a transition at all.</summary>
    public static bool IsVaildEffectArgs(TweenTable effectArgs) =>
        EffectTable.HasAnimations(effectArgs) || EffectTable.HasMotion(effectArgs);

    public EffectDef? GetPredefineEffectDef(string? name) => Array.Find(m_PredefineEffect, def => def.name == name);

    public TweenTable GetPredefineEffect(string? name) =>
        GetPredefineEffectDef(name)?.ToTable() ?? EffectTable.Of(QV_EffectType.None);

    public void AddPredefineEffect(EffectDef def) => m_PredefineEffect = [.. m_PredefineEffect, def];

    public void ParseSettingData()
    {
        if (m_SettingsProvider is not null)
            effectParamJSNArr = JsonNode.Parse(m_SettingsProvider).Find("effectparams");
    }

    /// <summary>The effect of the first entry for this target, source and tag; else the named default.</summary>
    public TweenTable? GetEffectParam(string? to, string? from, int tag, string? defaultName)
    {
        var match = effectParamJSNArr?.Children.FirstOrDefault(entry => entry["tag"].AsInt == tag
            && EffectTable.Serves(entry["to"].Text, entry["from"].Text, to, from));
        return match is null ? EffectTable.Default(defaultName) : EffectTable.FromDefinition(match["def"]);
    }

    /// <summary>No table is no effect, and a table that names a predefined effect is replaced by it.</summary>
    internal TweenTable NormalizeEffect(TweenTable? effectArgs)
    {
        if (effectArgs is null)
            return EffectTable.Of(QV_EffectType.None);

        return effectArgs.ContainsKey(EffectTable.Name)
            ? GetPredefineEffect(EffectTable.TextOf(effectArgs, EffectTable.Name))
            : effectArgs;
    }
}
