// A developer's check of the generated map. It walks every order of finding the words and logs each step, so it is
// far too slow for a frame.
public sealed partial class LevelFactory
{
    private static List<string> wordList = [];
    private static char[,] MapForCheck = EmptyMap(DefaultMapSize);
    private static int CheckStageID;

    /// <summary>True when no order of finding the words on the generated map runs into a dead end.</summary>
    public static bool CheckBadAnswerEntrance()
    {
        Log.Info("CheckBadAnswerEntrance");
        wordList = [.. words];
        MapForCheck = CopyMap(MapForGen, mapSize);
        var useFirstWord = false;
        var badMap = false;
        return CheckStage(ref useFirstWord, wordList, ref badMap);
    }

    /// <summary>Tries each of the words left, along each of its paths, as the next one to be found.</summary>
    /// <param name="useFirstWord">Whether a word has been removed from the map already.</param>
    /// <param name="LastWordList">The words left.</param>
    /// <param name="BadMap">Set when words are left and none of them can be traced.</param>
    public static bool CheckStage(ref bool useFirstWord, List<string> LastWordList, ref bool BadMap)
    {
        var stage = CheckStageID++;
        Log.Info($"\nNewCheckStage ID: {stage}");
        Log.Info($"WordListCount: {LastWordList.Count}");
        if (LastWordList.Count == 0)
            return true;

        var stageMap = CopyMap(MapForCheck, mapSize);
        List<string> otherWords = [.. LastWordList];
        var wordCompleted = false;
        foreach (var word in LastWordList)
        {
            otherWords.Remove(word);
            foreach (var start in StartsOf(word, stageMap, mapSize))
            {
                ReplaceMap(stageMap, MapForCheck);
                useFirstWord = LastWordList.Count < wordList.Count;
                Log.Info($"\nCheckStage ID:  {stage}");
                Log.Info($"Find:  {word}");
                var passed = FindWordRecursion(
                    stageMap, [start], word, 0, start, word.Length,
                    ref useFirstWord, ref wordCompleted, ref BadMap, otherWords);
                if (!passed && useFirstWord && BadMap)
                    return false;
            }

            otherWords.Add(word);
        }

        if (useFirstWord && !wordCompleted)
            BadMap = true;
        return true;
    }

    /// <summary>Finishes a word in every possible way and checks what each leaves. False at a dead end.</summary>
    public static bool FindWordRecursion(
        char[,] thisStepMap, List<CharVector2> WordPosList, string Word, int BeforeCharIndex, CharVector2 ParentPos,
        int wordLength, ref bool useFirstWord, ref bool useWordInThisStep, ref bool badAnswer,
        List<string> LastWordList)
    {
        var index = BeforeCharIndex + 1;
        if (index == wordLength)
        {
            useWordInThisStep = true;
            RemoveWord(WordPosList, MapForCheck, mapSize);
            Log.Info($"Delete:  {Word}");
            PrintCheckAnswerMap();
            CheckStage(ref useFirstWord, LastWordList, ref badAnswer);
            ReplaceMap(thisStepMap, MapForCheck);
            return !badAnswer;
        }

        List<CharVector2> steps = [];
        FindCharAround(WordPosList, steps, ParentPos, Word[index]);
        Log.Info($"{steps.Count}  {Word[index]}  Around  {Word[BeforeCharIndex]}");
        foreach (var step in steps)
        {
            WordPosList.Add(step);
            var passed = FindWordRecursion(
                thisStepMap, WordPosList, Word, index, step, wordLength,
                ref useFirstWord, ref useWordInThisStep, ref badAnswer, LastWordList);
            if (!passed)
                return false;
            WordPosList.Remove(step);
        }

        return true;
    }

    /// <summary>Appends the neighbors on the working map that hold a character and are not on the path.</summary>
    public static void FindCharAround(
        List<CharVector2> WordPosList, List<CharVector2> saveList, CharVector2 centerPos, char findChar) =>
        GetCharAround(saveList, WordPosList, centerPos, findChar, MapForCheck, mapSize, CharArrayType.Square);

    /// <summary>Appends the cells of the working map that hold a character.</summary>
    public static void FindCharFromMap(List<CharVector2> saveList, char findChar)
    {
        GetCharFromMap(out var cells, findChar, MapForCheck, mapSize);
        saveList.AddRange(cells);
    }
}
