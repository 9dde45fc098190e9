/// <summary>The position of a cell, as a step of a path.</summary>
public sealed class CharVector2(int x, int y)
{
    /// <summary>The row; row 0 is the bottom.</summary>
    public int x = x;

    /// <summary>The column.</summary>
    public int y = y;

    /// <summary>The next cell of the path. Only the generator links its paths.</summary>
    public CharVector2? Child;

    public static void Set(CharVector2 aVec2, int x, int y)
    {
        aVec2.x = x;
        aVec2.y = y;
    }

    /// <summary>Moves <paramref name="a"/> to where <paramref name="b"/> is.</summary>
    public static void Set(CharVector2 a, CharVector2 b) => Set(a, b.x, b.y);

    /// <summary>The row and the column with nothing between them: unique only on boards up to 10 x 10.</summary>
    public string ToPos() => FormattableString.Invariant($"{x}{y}");
}
