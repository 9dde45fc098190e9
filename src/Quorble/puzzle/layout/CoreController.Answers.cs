using System.Collections;

// The answer area: its lines of boxes, and what they show.
public partial class CoreController
{
    private const int RelayoutFrames = 5;

    /// <summary>The letter and punctuation boxes in reading order. The gaps between words are not listed.</summary>
    public readonly List<AnswerBox> answerBoxes = [];

    public readonly List<SceneObject> answerLines = [];

    private bool _ansLayoutCompleted;

    /// <summary>The shape of the boxes in use, which is the previous level's until new ones are made.</summary>
    private CharBlockType boxShape;

    private VerticalLayout AnswerColumn => m_AnswerContainer.Get<VerticalLayout>()!;

    /// <summary>Replaces the answer lines with those of the current level.</summary>
    public void InitAnswer()
    {
        DestroyAnswerLine();
        GenerateAnswerBoxes();
        SetAnswerBoxesState();

        // A quick entry replays the record before the boxes exist.
        if (FoundWordCount > 0)
            RestoreAnswers();

        StartRoutine(CloseAnswerLayoutConstraint());
        _ansLayoutCompleted = true;
    }

    public void GenerateAnswerBoxes()
    {
        boxShape = GetBlockType();
        AnswerColumn.Spacing = m_findSegment.spacing.Y;
        AnswerColumn.Enabled = true;
        GetAnswerLayout(arrayType).lineMap.ForEach(GenerateAnswerLine);
    }

    public void GenerateAnswerLine(List<int> wordIndices)
    {
        var layout = GetAnswerLayout(arrayType);
        var (boxSize, gap) = (m_findSegment.boxSize, m_findSegment.spacing.X);

        var line = new SceneObject("AnswerLine");
        var row = line.Add<HorizontalLayout>();
        row.ChildAlignment = Alignment.MiddleCenter;
        row.Spacing = gap;
        Adopt(m_AnswerContainer, line);
        answerLines.Add(line);

        var widthInBoxes = 0f;
        foreach (var (position, wordIdx) in wordIndices.Index())
        {
            var word = answerItems[wordIdx];
            foreach (var item in word)
            {
                var box = AddBox(line, item, item.value.ToString());
                if (m_IntoAnsboxParam.fitAnsboxSize)
                    box.SetCharTextScale(boxSize / CurrentLayout.cellSize);
                answerBoxes.Add(box);
                widthInBoxes += item.IsInactive() ? layout.punctuationSize.X : 1;
            }

            if (position < wordIndices.Count - 1)
            {
                AddBox(line, new AnswerCharItem(), FormattableString.Invariant($"Space_{-position}"));
                widthInBoxes += word[^1].IsInactive() ? 1 - layout.punctuationSize.X : layout.spaceCharSize.X;
            }
        }

        var element = line.Add<LayoutElement>();
        element.MinWidth = widthInBoxes * boxSize.X + (line.Children.Count - 1) * gap;
        element.MinHeight = boxSize.Y;
    }

    /// <summary>Shows the hinted letters, and darkens every word but the first.</summary>
    public void SetAnswerBoxesState()
    {
        foreach (var box in answerBoxes.Where(box => !box.data.IsInactive()))
        {
            if (box.data.hinted || box.data.revealed)
                HintAnswerBox(box, false);

            AnswerCharIndexOf(box.data, out var wordIdx, out _);
            if (wordIdx > 0)
                box.Darken();
        }
    }

    /// <summary>Replaces a list's content with the letter boxes of a word.</summary>
    public void GetAnswerBoxes(int wordIdx, List<AnswerBox> collection)
    {
        collection.Clear();
        collection.AddRange(LetterBoxesOf(wordIdx));
    }

    /// <summary>Finds an item's word and its place there, punctuation counted; both -1 when it has none.</summary>
    public void AnswerCharIndexOf(AnswerCharItem data, out int wordIdx, out int charIdx)
    {
        wordIdx = answerItems.FindIndex(word => word.Contains(data));
        charIdx = wordIdx < 0 ? -1 : answerItems[wordIdx].IndexOf(data);
    }

    public AnswerBox? FindAnswerBox(AnswerCharItem data) => answerBoxes.Find(box => box.data == data);

    public static void HintAnswerBox(AnswerBox? box, bool useTransition) =>
        box?.SetCurrState(AnswerBox.State.Hinted, useTransition);

    public void LightAnswerBoxes(int wordIdx, bool useAnim)
    {
        foreach (var box in LetterBoxesOf(wordIdx))
            box.Light(useAnim);
    }

    public void ResetAnswerBoxes() => answerBoxes.ForEach(box => box.Reset());

    /// <summary>Returns the boxes to the pool, and destroys the lines with the gaps in them.</summary>
    public void DestroyAnswerLine()
    {
        answerBoxes.ForEach(box => m_CellPool.BackAnswerBox(box, boxShape));
        answerBoxes.Clear();
        foreach (var line in answerLines)
        {
            line.SetActive(false);
            line.Destroy();
        }
        answerLines.Clear();
    }

    /// <summary>Lets the lines move into room that has come free.</summary>
    public void RebuildAnswerLayout()
    {
        if (!_ansLayoutCompleted)
            return;

        AnswerColumn.Enabled = true;
        WaitForFramesDo(RelayoutFrames, () => AnswerColumn.Enabled = false);
    }

    /// <summary>Does nothing: the answers arrive with their screen.</summary>
    public void PlayAnswerEnterAnim()
    {
    }

    /// <summary>Does nothing: the answers leave with their screen.</summary>
    public void PlayAnswerExitAnim()
    {
    }

    /// <summary>Switches the layout off once it has run, so that animating a box costs no layout pass.</summary>
    private IEnumerator CloseAnswerLayoutConstraint()
    {
        yield return Wait.EndOfFrame;
        Layout.RebuildNow(m_AnswerContainer);
        AnswerColumn.Enabled = false;
        foreach (var line in answerLines)
            line.Get<HorizontalLayout>()!.Enabled = false;
    }

    private AnswerBox AddBox(SceneObject line, AnswerCharItem item, string name)
    {
        var box = m_CellPool.FetchAnswerBox(boxShape);
        box.SceneObject.Name = name;
        Adopt(line, box.SceneObject);
        box.Init(this, item, m_findSegment.boxSize, GetAnswerBoxStyle(boxShape));
        return box;
    }

    private IEnumerable<AnswerBox> LetterBoxesOf(int wordIdx) => answerItems.ElementAtOrDefault(wordIdx) is { } word
        ? answerBoxes.Where(box => !box.data.IsInactive() && word.Contains(box.data))
        : [];

    /// <summary>Marks a word found and shows it at once, with no flight.</summary>
    private void ShowAsFound(int wordIdx)
    {
        foreach (var letter in activedAnswerItems[wordIdx])
        {
            letter.revealed = true;
            FindAnswerBox(letter)?.SetCurrState(AnswerBox.State.Revealed, false);
        }
        LightAnswerBoxes(wordIdx, false);
    }
}
