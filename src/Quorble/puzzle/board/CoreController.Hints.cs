using static System.FormattableString;

// Hints show the first letter of every open word, then the second of each, and so on.
public partial class CoreController
{
    private const string HintUseTag = "hint";

    public bool CanUseHint() => GetNextHintWordIndex() >= 0;

    /// <summary>The open word with the earliest letter still hidden, the first of equals; or -1.</summary>
    public int GetNextHintWordIndex() =>
        OpenWords().Where(wordIdx => NextHiddenLetter(wordIdx) >= 0).OrderBy(NextHiddenLetter).FirstOrDefault(-1);

    /// <summary>Shows a letter for one item or, without saveHintInfo, for nothing and for this visit only.</summary>
    /// <returns>Whether the hint counted: see <see cref="IsHintConsumed"/>.</returns>
    public bool UseHint(bool saveHintInfo) => ShowHint(save: saveHintInfo, spendItem: saveHintInfo);

    /// <summary>Shows a letter for good without spending an item.</summary>
    public bool UseFreeHint() => ShowHint(save: true, spendItem: false);

    /// <summary>A hint does not count on a solved level, or for a word that the player has found before.</summary>
    public bool IsHintConsumed(int hintWordIndex) => !levelRecord.isSolved && !levelRecord.revealed[hintWordIndex];

    /// <summary>Spends the item, telling analytics where in the level it went.</summary>
    public void SetHintOvx(int hintWordIndex, int charIndex, bool willConsumeItem)
    {
        var foundWords = string.Join(',', RecordedWords().Select(wordIdx => Level.words[wordIdx]));
        var levelStatus = Invariant($"{hintWordIndex + 1}|{charIndex + 1}|{foundWords}|{Level.words.Length}");
        QV_ItemMgr.ConsumeItem(GameConst.HintItemID, willConsumeItem ? 1 : 0, null, levelStatus, HintUseTag);
    }

    /// <summary>For debugging: logs the letters to find, and then every character.</summary>
    public void PrintAnswersState()
    {
        foreach (var (wordIdx, word) in activedAnswerItems.Index().Concat(answerItems.Index()))
        {
            foreach (var (charIdx, item) in word.Index())
                Log.Error(Invariant($"wordIndex = {wordIdx}, charIndex = {charIdx}, item state : {item}"));
        }
    }

    private int NextHiddenLetter(int wordIdx) => activedAnswerItems[wordIdx].FindIndex(letter => !letter.hinted);

    private bool ShowHint(bool save, bool spendItem)
    {
        var wordIdx = GetNextHintWordIndex();
        if (wordIdx < 0)
            return false;

        var charIdx = NextHiddenLetter(wordIdx);
        var letter = activedAnswerItems[wordIdx][charIdx];
        letter.hinted = true;
        HintAnswerBox(FindAnswerBox(letter), true);
        if (save && !levelRecord.isSolved)
            SaveRecordInfo(LevelRecordItem.Hinted);
        if (!IsHintConsumed(wordIdx))
            return false;

        SetHintOvx(wordIdx, charIdx, spendItem);
        return true;
    }
}
