// The solver and the stuck test. Neither changes the map that it is given.
public sealed partial class LevelFactory
{
    /// <summary>
    /// Finds one path for each word, each on the map that the words before it leave. Only the given order is tried.
    /// </summary>
    /// <returns>False, with an empty result, when the words cannot be cleared in that order.</returns>
    public static bool GetSimpleLevelSolutionEntrance(
        out List<List<CharVector2>> result, IEnumerable<string> words, char[,] map, int size, CharArrayType type)
    {
        result = [];
        if (GetSimpleLevelSolution(result, [.. words], map, size, type))
            return true;

        Log.Info("Can't Find Solution.");
        return false;
    }

    /// <summary>Moves words from the rest list into the result as paths. A failure leaves both as they were.</summary>
    public static bool GetSimpleLevelSolution(
        List<List<CharVector2>> result, List<string> restWords, char[,] map, int size, CharArrayType type)
    {
        if (restWords.Count == 0)
            return true;

        var word = restWords[0];
        restWords.RemoveAt(0);
        GetWordSolutionEntrance(out var paths, word, map, size, type);
        foreach (var path in paths)
        {
            var remaining = CopyMap(map, size);
            RemoveWord(path, remaining, size);
            result.Add(path);
            if (GetSimpleLevelSolution(result, restWords, remaining, size, type))
                return true;
            result.RemoveAt(result.Count - 1);
        }

        restWords.Insert(0, word);
        return false;
    }

    /// <summary>Lists every path that spells a word, and tells whether there is one.</summary>
    public static bool GetWordSolutionEntrance(
        out List<List<CharVector2>> results, string target, char[,] map, int size, CharArrayType type)
    {
        results = [];
        foreach (var root in StartsOf(target, map, size))
            GetWordSolutionFromRoot(root, target, 0, map, size, [], results, type);
        return results.Count > 0;
    }

    /// <summary>
    /// Appends to <paramref name="solutionResults"/> every way to finish a word whose letter number
    /// <paramref name="index"/> lies at <paramref name="root"/> and whose earlier letters lie along
    /// <paramref name="solutionResult"/>.
    /// </summary>
    public static void GetWordSolutionFromRoot(
        CharVector2 root, string target, int index, char[,] map, int size,
        List<CharVector2> solutionResult, List<List<CharVector2>> solutionResults, CharArrayType type)
    {
        solutionResult.Add(root);
        if (index + 1 >= target.Length)
        {
            solutionResults.Add([.. solutionResult]);
        }
        else
        {
            List<CharVector2> steps = [];
            GetCharAround(steps, solutionResult, root, target[index + 1], map, size, type);
            foreach (var step in steps)
                GetWordSolutionFromRoot(step, target, index + 1, map, size, solutionResult, solutionResults, type);
        }

        solutionResult.RemoveAt(solutionResult.Count - 1);
    }

    /// <summary>True when none of the words can be traced, and so also when there are no words.</summary>
    public static bool ifMapStuck(char[,] map, int size, IEnumerable<string> words, CharArrayType type) =>
        !words.Any(word => FindWordInMap(map, size, word, type));

    /// <summary>Whether a word can be traced anywhere on the map.</summary>
    public static bool FindWordInMap(
        char[,] map, int mapSize, string word, CharArrayType type = CharArrayType.Square) =>
        StartsOf(word, map, mapSize).Exists(root => FindSingleWord(map, mapSize, word, [root], 0, root, type));

    /// <summary>
    /// Whether the path so far, which ends with letter number <paramref name="BeforeCharIndex"/> at
    /// <paramref name="ParentPos"/>, can be continued to the word's end. On success the list holds the whole path.
    /// </summary>
    public static bool FindSingleWord(
        char[,] map, int size, string word, List<CharVector2> wordPosList, int BeforeCharIndex, CharVector2 ParentPos,
        CharArrayType type)
    {
        var index = BeforeCharIndex + 1;
        if (index >= word.Length)
            return true;

        List<CharVector2> steps = [];
        GetCharAround(steps, wordPosList, ParentPos, word[index], map, size, type);
        foreach (var step in steps)
        {
            wordPosList.Add(step);
            if (FindSingleWord(map, size, word, wordPosList, index, step, type))
                return true;
            wordPosList.RemoveAt(wordPosList.Count - 1);
        }

        return false;
    }

    /// <summary>The solver for square boards, appending its paths to a list of the caller's.</summary>
    public static bool GetSolution(
        char[,] map, int mapSize, IEnumerable<string> words, List<List<CharVector2>> solutionLists) =>
        GetSimpleLevelSolution(solutionLists, [.. words], map, mapSize, CharArrayType.Square);

    /// <summary><see cref="FindSingleWord"/> for square boards.</summary>
    public static bool GetSolutionRecursion(
        char[,] map, int size, string word, List<CharVector2> wordPosList, int BeforeCharIndex,
        CharVector2 ParentPos) =>
        FindSingleWord(map, size, word, wordPosList, BeforeCharIndex, ParentPos, CharArrayType.Square);

    private static List<CharVector2> StartsOf(string word, char[,] map, int size) =>
        word.Length > 0 && GetCharFromMap(out var starts, word[0], map, size) ? starts : [];
}
