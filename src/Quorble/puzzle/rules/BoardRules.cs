/// <summary>
/// Adjacency and gravity, for the board, the solver and the level tool alike. A map is a square grid of characters
/// indexed [row, column] with row 0 at the bottom.
/// </summary>
public static class BoardRules
{
    /// <summary>Whether a trace may step from one cell to the other. A cell is not its own neighbor.</summary>
    public static bool AreNeighbors(int row, int column, int otherRow, int otherColumn, CharArrayType type) =>
        (row != otherRow || column != otherColumn)
        && IsNear(row, column, otherRow, otherColumn)
        && CanLink(row, column, otherRow, otherColumn, type);

    /// <summary>Whether two cells are at most one row and one column apart.</summary>
    public static bool IsNear(int row, int column, int otherRow, int otherColumn) =>
        Math.Abs(row - otherRow) <= 1 && Math.Abs(column - otherColumn) <= 1;

    /// <summary>
    /// False for the two diagonals that a honeycomb cell lacks. Odd columns stand half a cell higher, so their cells
    /// do not touch the row below in the columns beside them, and those of even columns not the row above.
    /// </summary>
    public static bool CanLink(int row, int column, int otherRow, int otherColumn, CharArrayType type)
    {
        var rowOutOfReach = int.IsOddInteger(column) ? row - 1 : row + 1;
        return !(type.IsHoneycomb() && otherRow == rowOutOfReach && Math.Abs(column - otherColumn) == 1);
    }

    /// <summary>Closes the gaps in every column. Everything falls, blocked and space cells too.</summary>
    /// <param name="map">The map, changed in place.</param>
    /// <param name="falls">Receives each move, ordered by column and then from the bottom up.</param>
    public static void ApplyGravity(char[,] map, List<CellFall>? falls = null)
    {
        for (var column = 0; column < map.GetLength(1); column++)
        {
            var floor = 0;
            for (var row = 0; row < map.GetLength(0); row++)
            {
                if (map[row, column] == LevelInfo.NULL_CHAR)
                    continue;

                if (row != floor)
                {
                    map[floor, column] = map[row, column];
                    map[row, column] = LevelInfo.NULL_CHAR;
                    falls?.Add(new CellFall(column, row, floor));
                }

                floor++;
            }
        }
    }

    /// <summary>The map of a level's letter text, which lists the bottom row first.</summary>
    public static char[,] ToMap(string queue, int size)
    {
        var map = new char[size, size];
        for (var cell = 0; cell < map.Length; cell++)
            map[cell / size, cell % size] = queue[cell];
        return map;
    }

    /// <summary>The letter text of a map, bottom row first.</summary>
    public static string ToQueue(char[,] map) => string.Create(map.Length, map, static (queue, map) =>
    {
        var next = 0;
        foreach (var cell in map)
            queue[next++] = cell;
    });
}
