// The generator plays a level backwards: it pushes each word into the columns in such a way that finding the word
// gives back the map as it was before. Its work lies in static fields, so it serves one caller at a time.
public sealed partial class LevelFactory
{
    /// <summary>How often the generator starts over before it gives up on a word list.</summary>
    private const int MaxAttempts = 1000;

    /// <summary>
    /// How many cells one word may try. Without a limit, proving that a long word has no place takes minutes.
    /// </summary>
    private const int MaxStepsPerWord = 2000;

    private const int DefaultMapSize = 4;

    public static string[] words = ["RIVER", "STONE", "MEADOW"];
    public static int mapSize = DefaultMapSize;
    public static Random randomInt = new(Chance.NextSeed());
    public static char[,] MapForGen = EmptyMap(DefaultMapSize);

    /// <summary>The letters in each column, counting those of the word being placed.</summary>
    public static int[] fillCountInLines = new int[DefaultMapSize];

    /// <summary>For each column the highest row that the word being placed uses, or -1.</summary>
    private static int[] highestPosInLines = new int[DefaultMapSize];

    private static readonly List<CharVector2> curWordPos = [];
    private static CharVector2? curWordStartPos;
    private static int stepsLeft = MaxStepsPerWord;

    /// <summary>Makes a square board of the words, as level JSON that lists them in an order that clears it.</summary>
    /// <returns>Null when there is no word, a word is empty or no way was found to fit them in.</returns>
    public static JsonNode? GenerateMap(int mapSize, string[] words)
    {
        CheckStageID = 0;
        var letters = words.Sum(word => word.Length);
        if (mapSize < 1 || words.Length == 0 || words.Contains("") || letters > mapSize * mapSize)
            return null;

        LevelFactory.mapSize = mapSize;
        LevelFactory.words = words;
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            InitiateMap();
            if (words.All(FillNewWord))
                return MapInfoToJson();
        }

        return null;
    }

    public static void InitiateMap()
    {
        MapForGen = EmptyMap(mapSize);
        fillCountInLines = new int[mapSize];
        highestPosInLines = new int[mapSize];
    }

    /// <summary>Pushes a word into the map along a random path. A failure leaves the map as it was.</summary>
    public static bool FillNewWord(string word)
    {
        Array.Fill(highestPosInLines, -1);
        stepsLeft = MaxStepsPerWord;
        if (word.Length == 0 || !TakeOneOf(GetRootList(), 0, null, word.Length))
            return false;

        var forward = GetRandomInt(2) == 1;
        var index = 0;
        for (var cell = curWordStartPos; cell != null; cell = cell.Child, index++)
            InsertLetter(cell, forward ? word[index] : word[^(index + 1)]);

        curWordPos.Clear();
        return true;
    }

    /// <summary>Finds cells for the letters that follow the one at <paramref name="ParentPos"/>.</summary>
    public static bool FillWordRecursion(int ParentCharIndex, CharVector2 ParentPos, int wordLength)
    {
        if (ParentCharIndex + 1 == wordLength)
            return true;

        // Within a column a word only climbs: a letter pushed in below an earlier one would lift that off the path.
        var candidates = OpenCells((row, column) =>
            BoardRules.AreNeighbors(ParentPos.x, ParentPos.y, row, column, CharArrayType.Square)
            && row > highestPosInLines[column]);
        return TakeOneOf(candidates, ParentCharIndex + 1, ParentPos, wordLength);
    }

    /// <summary>The cells at which a word may start. A letter that lies there is pushed up.</summary>
    public static List<CharVector2> GetRootList() => OpenCells((_, _) => true);

    public static bool LineIsFull(int VerticalIndex) => fillCountInLines[VerticalIndex] >= mapSize;

    /// <summary>Whether one more letter would fill an inner column and so wall one side off from the other.</summary>
    public static bool WillCutMap(int VerticalIndex) =>
        VerticalIndex > 0 && VerticalIndex < mapSize - 1
        && fillCountInLines[VerticalIndex] + 1 == mapSize
        && !LineIsFull(VerticalIndex - 1) && !LineIsFull(VerticalIndex + 1);

    /// <summary>A number from 0 up to, but not including, <paramref name="y"/>.</summary>
    public static int GetRandomInt(int y) => randomInt.Next(y);

    /// <summary>The generated level. The word placed last is the one to find first.</summary>
    public static JsonNode MapInfoToJson() =>
        LevelInfo.ToJson(BoardRules.ToQueue(MapForGen), Enumerable.Reverse(words));

    private static char[,] EmptyMap(int size) => BoardRules.ToMap(new string(nullChar, size * size), size);

    /// <summary>The cells that can take a letter with no gap below it, and that pass a further test.</summary>
    private static List<CharVector2> OpenCells(Func<int, int, bool> allowed)
    {
        List<CharVector2> cells = [];
        for (var row = 0; row < mapSize; row++)
        {
            for (var column = 0; column < mapSize; column++)
            {
                var isSupported = row <= fillCountInLines[column];
                if (isSupported && allowed(row, column) && !LineIsFull(column) && !WillCutMap(column))
                    cells.Add(new CharVector2(row, column));
            }
        }

        return cells;
    }

    /// <summary>Tries the candidates in random order for one letter, until the rest of the word fits.</summary>
    private static bool TakeOneOf(List<CharVector2> candidates, int index, CharVector2? parent, int wordLength)
    {
        while (candidates.Count > 0 && stepsLeft-- > 0)
        {
            var cell = candidates[GetRandomInt(candidates.Count)];
            var highestBefore = highestPosInLines[cell.y];
            curWordPos.Add(cell);
            highestPosInLines[cell.y] = cell.x;
            fillCountInLines[cell.y]++;
            if (FillWordRecursion(index, cell, wordLength))
            {
                parent?.Child = cell;
                curWordStartPos = curWordPos[0];
                return true;
            }

            curWordPos.Remove(cell);
            highestPosInLines[cell.y] = highestBefore;
            fillCountInLines[cell.y]--;
            candidates.Remove(cell);
        }

        return false;
    }

    private static void InsertLetter(CharVector2 cell, char letter)
    {
        for (var row = mapSize - 1; row > cell.x; row--)
            MapForGen[row, cell.y] = MapForGen[row - 1, cell.y];
        MapForGen[cell.x, cell.y] = letter;
    }
}
