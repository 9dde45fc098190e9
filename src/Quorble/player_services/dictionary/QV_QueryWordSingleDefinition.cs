/// <summary>One meaning of a word, with a short label such as "n.".</summary>
public sealed class QV_QueryWordSingleDefinition(string partOfSpeech, string wordDefinition)
{
    public string partOfSpeech = partOfSpeech;
    public string wordDefinition = wordDefinition;

    public QV_QueryWordSingleDefinition() : this("", "")
    {
    }
}
