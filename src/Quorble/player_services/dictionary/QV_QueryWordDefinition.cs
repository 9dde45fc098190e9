/// <summary>The definitions of one spelling of a word.</summary>
public sealed class QV_QueryWordDefinition
{
    public string word = "";
    public QV_QueryWordSingleDefinition[] wordDefinitions = [];
}
