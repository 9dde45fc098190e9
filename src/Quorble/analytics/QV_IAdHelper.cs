/// <summary>Receives the search-ads attribution answer, which the platform sends to its object by name.</summary>
public sealed class QV_IAdHelper : Component
{
    internal static QV_IAdHelper? instance;

    /// <summary>"sads|ad group|keyword" of the last answer that named both, else null.</summary>
    public string? AttributionText { get; private set; }

    public void OnReceiveAttribution(string attribution)
    {
        QV_DebugForQV.Log("ads", "OnReceiveAttribution: " + attribution);
        var entry = JsonNode.TryParse(attribution)?.Members
            .Select(member => member.Value)
            .FirstOrDefault(candidate => candidate.Has("iad-adgroup-name") && candidate.Has("iad-keyword"));
        if (entry is not null)
            AttributionText = $"sads|{entry["iad-adgroup-name"].Text}|{entry["iad-keyword"].Text}";
    }

    protected override void OnCreated()
    {
        if (OnlyOne.Claim(ref instance, this))
            SceneObject.Name = nameof(QV_IAdHelper);
    }
}
