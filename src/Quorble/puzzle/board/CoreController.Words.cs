// Judging a trace, and what a found word does to the board and its record.
public partial class CoreController
{
    /// <summary>The third identical trace is the second repeat.</summary>
    private const int RepeatsBeforeHelp = 2;

    private static int repeatTimes;

    /// <summary>The cells that found words have used, in the order of their removal.</summary>
    public readonly List<CharItem> charItemQueues = [];

    private string lastPressWord = "";

    private int FoundWordCount => activedAnswerItems.Count - OpenWords().Count();

    /// <summary>The index of the word that the trace finds, or -1.</summary>
    public int IsRightWordPressed()
    {
        var text = GetPressedString();
        var wordIdx = GetRightWordIndex(text);
        if (wordIdx < 0 || SolutionStep is not { } path)
            return wordIdx;

        // Other cells, or another word on the same cells, would leave a board that the later steps do not fit.
        var followsStep = text == Level.words[currSlnStepIndex] && path.TrueForAll(cell => IsPressed(cell.x, cell.y));
        return followsStep ? currSlnStepIndex : -1;
    }

    /// <summary>Counts the repeat, and gives the first open word with this text, or -1.</summary>
    public int GetRightWordIndex(string word) =>
        IsShowAnswerDialog() ? OpenWords().FirstOrDefault(wordIdx => Level.words[wordIdx] == word, -1) : -1;

    /// <summary>
    /// Counts how often the same text was traced running, and raises <see cref="onAnswerIn"/> or
    /// <see cref="onAnswerOut"/> the third time.
    /// </summary>
    /// <returns>Whether any word of the level has the length of the traced text.</returns>
    public bool IsShowAnswerDialog()
    {
        repeatTimes = pressedString.Length > 1 && pressedString == lastPressWord ? repeatTimes + 1 : 0;
        lastPressWord = pressedString;

        var lengthFits = Level.words.Any(word => word.Length == pressedString.Length);
        if (repeatTimes == RepeatsBeforeHelp)
        {
            repeatTimes = 0;
            lastPressWord = "";
            (lengthFits ? onAnswerIn : onAnswerOut).Invoke();
        }
        return lengthFits;
    }

    /// <summary>Takes the traced word off the board and saves at once; the animation only catches up.</summary>
    public void HandleWordRight(int wordIdx)
    {
        canSwipeChar = false;
        currSlnCharButtons.ForEach(tile => tile.interactable = false);
        AudioOnRightAnswer(OpenWords().Count(), false);

        // Counted on the board: after a reload the record still holds the words of the attempt before.
        var foundBefore = FoundWordCount;
        var wasFirstOpen = wordIdx == GetUnrevealedAnswerIndex();
        activedAnswerItems[wordIdx].ForEach(letter => letter.revealed = true);

        var falls = RemoveTracedCells(foundBefore + 1);
        isStuck = ConfirmIsStuck();
        levelTracker.clearedChar += Level.words[wordIdx].Length;

        answerQueueStrs[foundBefore] = GetAnswerQueue(wordIdx);
        if (!levelRecord.isSolved)
            SaveRecordInfo(LevelRecordItem.Revealed);
        if (IsAllWordRight())
            DropFinishedRecord();

        onWordRight.Invoke(wordIdx);
        if (!wasFirstOpen)
            LightAnswerBoxes(wordIdx, true);
        StartRoutine(FinishWordRight(wordIdx, falls, lightNext: wasFirstOpen));
    }

    /// <summary>Replaces a list's content with the indices of the words still to find.</summary>
    public void GetUnrevealedAnswerIndices(List<int> indices)
    {
        indices.Clear();
        indices.AddRange(OpenWords());
    }

    /// <summary>The first word still to find, or -1.</summary>
    public int GetUnrevealedAnswerIndex() => OpenWords().FirstOrDefault(-1);

    public bool IsAllWordRight() => !OpenWords().Any();

    /// <summary>Whether the level has words and all are found.</summary>
    public bool IsSolved() => activedAnswerItems.Count > 0 && IsAllWordRight();

    /// <summary>Whether no open word can be traced, which is also so when none is left.</summary>
    public bool ConfirmIsStuck() => LevelFactory.ifMapStuck(map, mapSize, OpenWordTexts(), arrayType);

    public void AudioOnRightAnswer(int index, bool isLast) => wordRightSoundAction?.Invoke(index, isLast);

    private bool IsFound(int wordIdx) => activedAnswerItems[wordIdx][0].revealed;

    private IEnumerable<int> OpenWords() =>
        Enumerable.Range(0, activedAnswerItems.Count).Where(wordIdx => !IsFound(wordIdx));

    private IEnumerable<string> OpenWordTexts()
    {
        // Not a query: chained on a query over numbers, it would be compiled at the first word, in its frame.
        foreach (var wordIdx in OpenWords())
            yield return Level.words[wordIdx];
    }

    private List<CellFall> RemoveTracedCells(int findingNumber)
    {
        foreach (var cell in pressedButtons)
        {
            map[cell.x, cell.y] = LevelInfo.NULL_CHAR;
            charItemMap[cell.x, cell.y].revealed = true;
            charItemMap[cell.x, cell.y].revealedSequence = findingNumber;
            charItemQueues.Add(new CharItem(cell.x, cell.y, LevelInfo.SPACE_CHAR, true, findingNumber));
        }

        List<CellFall> falls = [];
        ApplyGravity(falls);
        return falls;
    }

    /// <summary>A normal level can be played again from the start; a daily puzzle keeps its solved record.</summary>
    private void DropFinishedRecord()
    {
        answerQueueStrs.Clear();
        intArrs.Clear();
        if (GameApp.Mode == GameMode.Normal)
            GameApp.player.ResetLevelRecord(GameApp.player.SelectedLevel, false);
    }
}
