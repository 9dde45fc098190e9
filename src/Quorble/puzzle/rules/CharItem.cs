/// <summary>One cell of the board. The cell stays where it is; letters fall through it.</summary>
public sealed class CharItem(int x, int y, char value, bool revealed, int revealedSequence)
{
    /// <summary>The row; row 0 is the bottom.</summary>
    public int x = x;

    /// <summary>The column.</summary>
    public int y = y;

    public char value = value;

    /// <summary>Whether a found word has used the cell.</summary>
    public bool revealed = revealed;

    /// <summary>The finding number of the word that used the cell.</summary>
    public int revealedSequence = revealedSequence;

    public bool IsNullChar() => value is LevelInfo.NULL_CHAR or LevelInfo.SPACE_CHAR;

    public bool IsHoldChar() => value == LevelInfo.HOLD_CHAR;
}
