/// <summary>The packaged dictionary, for words that the service does not know.</summary>
public sealed class QV_QueryWordLocalDictionary
{
    public QV_QueryWordLocalDefinition[] words = [];
}
