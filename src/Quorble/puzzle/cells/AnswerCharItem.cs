/// <summary>One character of an answer, or the gap between two answers.</summary>
public sealed class AnswerCharItem
{
    public char value;
    public bool hinted;

    /// <summary>Whether the word has been found.</summary>
    public bool revealed;

    /// <summary>Whether this is punctuation, which is shown from the start and never traced.</summary>
    public bool IsInactive() => LevelInfo.PUNCTUATION_SET.Contains(value);

    /// <summary>Whether this is a gap.</summary>
    public bool IsEmpty() => value == '\0';

    public override string ToString() => $"value = {value}, hinted = {hinted}, revealed = {revealed}";
}
