namespace QVUI.UIFrame;

/// <summary>The transition table as records on a component, for a scene that keeps it apart from its manager.</summary>
public class QV_ViewSettings : Component
{
    /// <summary>One entry. Its value is the JSON text of the effect's definition.</summary>
    public sealed record EffectParam(string name, string to, string? from, int tag, string value);

    public EffectParam[] m_EffectParams = [];

    public static QV_ViewSettings? instance => Scenes.FindComponent<QV_ViewSettings>();

    public TweenTable? GetEffectParam(string? to, string? from, int tag, string? defaultEffect)
    {
        var match = Array.Find(
            m_EffectParams, entry => entry.tag == tag && EffectTable.Serves(entry.to, entry.from, to, from));
        return match is null
            ? EffectTable.Default(defaultEffect)
            : EffectTable.FromDefinition(JsonNode.TryParse(match.value));
    }
}
