using static System.FormattableString;

// Keeping the level record up to date, and replaying it to rebuild the board that the player left.
public partial class CoreController
{
    /// <summary>What has changed in a record.</summary>
    public enum LevelRecordItem
    {
        Hinted,
        Revealed,
        HintSolved,
        MapUpdated,
    }

    private const int NoCell = -1;

    /// <summary>The cell codes of each found word as text, by its place in the order of finding.</summary>
    private static readonly Dictionary<int, string> answerQueueStrs = [];

    /// <summary>The cell codes read from the record, one list for each place in the order of finding.</summary>
    private readonly List<List<int>> intArrs = [];

    /// <summary>Whether the solution of this level has been paid for.</summary>
    public bool IsHintSolved() => levelRecord.isHintSolved;

    /// <summary>Brings one part of the record up to date, and hands the record over to be stored.</summary>
    /// <param name="recordItem">The part.</param>
    /// <param name="value">For <see cref="LevelRecordItem.HintSolved"/>, the flag.</param>
    public void SaveRecordInfo(LevelRecordItem recordItem, object? value = null)
    {
        switch (recordItem)
        {
            case LevelRecordItem.Hinted:
                // A word that a reload shows as a hint was never hinted, so it has nothing to count.
                var open = Enumerable.Range(0, activedAnswerItems.Count).Except(RecordedWords());
                foreach (var wordIdx in open.Except(wordsShownByReload))
                    RecordHints(wordIdx);
                break;
            case LevelRecordItem.Revealed:
                RecordFoundWords();
                goto case LevelRecordItem.MapUpdated;
            case LevelRecordItem.MapUpdated:
                levelRecord.revealedMapStr = ConvertAnswerQueuesToSaveFormat();
                break;
            case LevelRecordItem.HintSolved:
                levelRecord.isHintSolved |= value is true;
                break;
        }
        saveRecordAction?.Invoke(levelRecord);
    }

    public void SaveMapUpdatedInfo()
    {
        SaveRecordInfo(LevelRecordItem.MapUpdated);
        if (!levelRecord.isSolved)
            SaveRecordInfo(LevelRecordItem.Revealed);
    }

    /// <summary>The codes of the traced cells, whichever word they spell.</summary>
    public string GetAnswerQueue(int selectedIndex) =>
        string.Join(',', pressedButtons.Select(cell => Invariant($"{((cell.x + 1) * mapSize) + cell.y + 1}")));

    /// <summary>The record's found-word sequence.</summary>
    public string ConvertAnswerQueuesToSaveFormat()
    {
        var found = levelRecord.GetRevealedCount();
        var entries = activedAnswerItems.Select((_, place) =>
            place < found && answerQueueStrs.TryGetValue(place, out var codes) ? codes : LevelRecord.NoWord);
        return string.Join(LevelRecord.WordSeparator, entries);
    }

    /// <summary>Reads a found-word sequence. Codes that are 0 or no numbers are dropped.</summary>
    public void ParseRevealedSequence(string revealedMapStr)
    {
        intArrs.Clear();
        foreach (var (place, entry) in revealedMapStr.Split(LevelRecord.WordSeparator).Index())
        {
            answerQueueStrs[place] = entry;
            intArrs.Add([.. entry.Split(',', ' ').Select(MathUtil.IntOrZero).Where(code => code != 0)]);
        }
    }

    public bool HasRevealedAnswer() => intArrs.Exists(IsWordEntry);

    /// <summary>
    /// Takes the record's found words off the board again and sets <see cref="isStuck"/>. A record that does not fit
    /// the level loses its found words and keeps its hints.
    /// </summary>
    public void RestoreRevealedSequence()
    {
        ParseRevealedSequence(levelRecord.revealedMapStr);
        if (!SequenceFitsLevel())
        {
            ForgetRecordedWords();
        }
        else if (HasRevealedAnswer())
        {
            RestoreMap1();
            RestoreAnswers();
            isStuck = !IsAllWordRight() && ConfirmIsStuck();
        }
    }

    /// <summary>Shows the board that the start letters and the parsed sequence give.</summary>
    public void RestoreMap1()
    {
        var letters = StartLetters();
        foreach (var codes in intArrs.Where(IsWordEntry))
            LevelFactory.RemoveWord(DecodeCells(codes), letters, mapSize);
        SetMap(letters);
        BringTilesHome();
    }

    /// <summary>Shows the record's found words in their boxes, and lights the next word.</summary>
    public void RestoreAnswers()
    {
        foreach (var wordIdx in RecordedWords())
            ShowAsFound(wordIdx);
        LightAnswerBoxes(GetUnrevealedAnswerIndex(), true);
    }

    /// <summary>Writes the queued cells back in the order of finding, and lets the board settle.</summary>
    public void RestoreMap()
    {
        var lastFinding = charItemQueues[^1].revealedSequence;
        var cells = charItemQueues.Where(cell => cell.revealedSequence <= lastFinding);
        foreach (var cell in cells.OrderBy(cell => cell.revealedSequence))
            map[cell.x, cell.y] = cell.value;
        ApplyGravity();
        UpdateCharButtonsDisplay();
    }

    private IEnumerable<int> RecordedWords() =>
        Enumerable.Range(0, levelRecord.revealed.Length).Where(wordIdx => levelRecord.revealed[wordIdx]);

    private void RecordHints(int wordIdx)
    {
        var shown = activedAnswerItems[wordIdx].Count(letter => letter.hinted);
        levelRecord.hinted[wordIdx] = Math.Max(levelRecord.hinted[wordIdx], shown);
    }

    private void RecordFoundWords()
    {
        // A word from before a reload is open on the board again, and is recorded so. Its hints stay as they were.
        for (var wordIdx = 0; wordIdx < activedAnswerItems.Count; wordIdx++)
            levelRecord.revealed[wordIdx] = IsFound(wordIdx);
        levelRecord.isSolved |= IsSolved();
    }

    private void ForgetRecordedWords()
    {
        intArrs.Clear();
        levelRecord.ForgetFoundWords();
        levelRecord.isSolved = false;
        SaveRecordInfo(LevelRecordItem.MapUpdated);
    }

    /// <summary>Whether the parsed sequence spells, from the start letters, exactly the words marked found.</summary>
    private bool SequenceFitsLevel()
    {
        var letters = StartLetters();
        var unspelled = RecordedWords().Select(wordIdx => Level.words[wordIdx]).ToList();
        if (intArrs.Skip(unspelled.Count).Any(IsWordEntry))
            return false;

        foreach (var codes in intArrs.Take(unspelled.Count))
        {
            if (!codes.TrueForAll(code => code == NoCell || IsOnBoard(code)) || codes.Distinct().Count() < codes.Count)
                return false;

            var path = DecodeCells(codes);
            if (!unspelled.Remove(Spell(letters, path)))
                return false;
            LevelFactory.RemoveWord(path, letters, mapSize);
        }
        return unspelled.Count == 0;
    }

    private bool IsOnBoard(int code) => code > mapSize && code <= map.Length + mapSize;

    private List<CharVector2> DecodeCells(List<int> codes) =>
    [
        .. codes.Where(code => code != NoCell)
            .Select(code => new CharVector2((code - 1) / mapSize - 1, (code - 1) % mapSize)),
    ];

    private static bool IsWordEntry(List<int> codes) => codes.Exists(code => code != NoCell);
}
