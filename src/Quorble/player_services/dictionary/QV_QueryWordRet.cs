/// <summary>The result of looking a word up: its definitions for each spelling that has any.</summary>
public sealed class QV_QueryWordRet
{
    public QV_QueryWordStatus queryWordStatus;
    public QV_QueryWordDefinition[]? queryWordDefinitions;
}
