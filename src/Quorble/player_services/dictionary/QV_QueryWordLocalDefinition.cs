/// <summary>An entry of the packaged dictionary.</summary>
public sealed class QV_QueryWordLocalDefinition
{
    public string word = "";
    public QV_QueryWordDefinition[] queryWordDefinitions = [];
}
