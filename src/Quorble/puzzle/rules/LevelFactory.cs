/// <summary>
/// Solves, checks and makes letter maps. Finding a word lets the letters above it fall, so which words can be traced
/// depends on what was found before. This file holds the searches that the other parts share; they work on their
/// arguments alone.
/// </summary>
public sealed partial class LevelFactory : Component
{
    public const char nullChar = LevelInfo.NULL_CHAR;

    /// <summary>Lists the cells that hold a character, bottom row first, and tells whether there is one.</summary>
    public static bool GetCharFromMap(out List<CharVector2> result, char target, char[,] map, int size)
    {
        result = [];
        for (var row = 0; row < size; row++)
        {
            for (var column = 0; column < size; column++)
            {
                if (map[row, column] == target)
                    result.Add(new CharVector2(row, column));
            }
        }

        return result.Count > 0;
    }

    /// <summary>Appends the neighbors of a cell that hold a character and are not to be ignored.</summary>
    public static void GetCharAround(
        List<CharVector2> result, IReadOnlyList<CharVector2> ignoreList, CharVector2 center, char target,
        char[,] map, int size, CharArrayType type)
    {
        for (var row = Math.Max(center.x - 1, 0); row <= Math.Min(center.x + 1, size - 1); row++)
        {
            for (var column = Math.Max(center.y - 1, 0); column <= Math.Min(center.y + 1, size - 1); column++)
            {
                if (map[row, column] == target
                    && BoardRules.AreNeighbors(center.x, center.y, row, column, type)
                    && !Contains(ignoreList, row, column))
                {
                    result.Add(new CharVector2(row, column));
                }
            }
        }
    }

    /// <summary>Appends those of the eight cells around a cell that hold a character.</summary>
    public static void GetCharAround(
        List<CharVector2> result, CharVector2 center, char target, char[,] map, int size) =>
        GetCharAround(result, [], center, target, map, size, CharArrayType.Square);

    /// <summary>Whether the board type allows a step of x rows and y columns from a cell in that column.</summary>
    public static bool AccordingMapRule(int column, int x, int y, CharArrayType type) =>
        BoardRules.CanLink(0, column, x, column + y, type);

    /// <summary>Empties the listed cells and lets the rest fall.</summary>
    public static void RemoveWord(List<CharVector2> removeList, char[,] map, int size)
    {
        foreach (var cell in removeList)
            map[cell.x, cell.y] = nullChar;
        BoardRules.ApplyGravity(map);
    }

    public static char[,] CopyMap(char[,] template, int size)
    {
        var copy = new char[size, size];
        CopyCells(template, copy, size);
        return copy;
    }

    /// <summary>Overwrites a map of the generator's size with the cells of another.</summary>
    public static void ReplaceMap(char[,] template, char[,] duplicate) => CopyCells(template, duplicate, mapSize);

    private static void CopyCells(char[,] from, char[,] to, int size)
    {
        for (var row = 0; row < size; row++)
        {
            for (var column = 0; column < size; column++)
                to[row, column] = from[row, column];
        }
    }

    private static bool Contains(IReadOnlyList<CharVector2> cells, int row, int column)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i].x == row && cells[i].y == column)
                return true;
        }

        return false;
    }
}
