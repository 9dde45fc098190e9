/// <summary>The size that a level is announced with.</summary>
public sealed class MapSize(int column, int row)
{
    public readonly int column = column;
    public readonly int row = row;

    public int product => column * row;

    public int min => Math.Min(column, row);

    public int max => Math.Max(column, row);

    /// <summary>
    /// Orientation counts: 4 x 5 differs from 5 x 4, though their product, min and max agree.
    /// </summary>
    public override bool Equals(object? obj) => obj is MapSize other && other.column == column && other.row == row;

    /// <summary>
    /// Must use only fields that Equals compares, so that equal sizes hash alike.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(column, row);
}
