using System.Collections;

// The paid solution: the hand shows one word at a time, and only that word's tiles take input.
public partial class CoreController
{
    private const float SolutionResumeDelay = 1;
    private const float SolutionHoldTime = 2;

    private readonly List<CharButton> currSlnCharButtons = [];

    /// <summary>By word index, each open word's path on the board as it will stand when its turn comes.</summary>
    private Dictionary<int, List<CharVector2>>? currSln;

    private int currSlnStepIndex = -1;
    private Routine? slnAnimRoutine;

    /// <summary>Whether the solution is being shown.</summary>
    public bool solving { get; private set; }

    /// <summary>The path that the player must trace now. With none, as on an unsolvable level, play is free.</summary>
    private List<CharVector2>? SolutionStep => currSln?.GetValueOrDefault(currSlnStepIndex);

    /// <summary>Starts the solution from the words found so far or, if they lead nowhere, from the start.</summary>
    public void SolveLevel()
    {
        if (!levelRecord.isHintSolved)
            SaveRecordInfo(LevelRecordItem.HintSolved, true);

        PauseSimulateAnim();
        PauseSlnAnim(false);
        solving = true;
        ResetNoInitCharBlocks();
        if (!levelRecord.isSolved)
            RestoreRevealedSequence();

        currSln = SolveOpenWords();
        if (currSln == null && FoundWordCount > 0)
        {
            ForgetRecordedWords();
            ResetNoInitCharBlocks();
            currSln = SolveOpenWords();
        }

        GenerateCharButtons(true);
        PlayCharEnterAnim(StartSlnAnim, ReenterDelayFrames);
    }

    /// <summary>Empties the board and fills in every word, with no playback and no events.</summary>
    public void SolveLevelNow()
    {
        SetMap(BoardRules.ToMap(new string(LevelInfo.NULL_CHAR, map.Length), mapSize));
        UpdateCharButtonsDisplay();
        for (var wordIdx = 0; wordIdx < activedAnswerItems.Count; wordIdx++)
            ShowAsFound(wordIdx);
        if (!levelRecord.isSolved)
            SaveRecordInfo(LevelRecordItem.Revealed);
    }

    /// <summary>Begins to show the first open word.</summary>
    public void StartSlnAnim()
    {
        PauseSlnAnim(false);
        currSlnCharButtons.Clear();
        ResumeSlnAnim(true);
    }

    /// <summary>Stops the hand and lets go of its tiles. The solution stays on whatever the argument says.</summary>
    public void PauseSlnAnim(bool holdSolving)
    {
        if (StopDemonstration(ref slnAnimRoutine))
            SetStates(currSlnCharButtons, CharButton.State.Normal, false);
    }

    /// <summary>Shows the first open word again: at once for a new step, otherwise after a pause.</summary>
    public void ResumeSlnAnim(bool newStep)
    {
        if (slnAnimRoutine != null || !solving)
            return;

        currSlnStepIndex = GetUnrevealedAnswerIndex();
        if (SolutionStep is { } path)
            slnAnimRoutine = StartRoutine(FinishSlnStepAnim(path, newStep));
    }

    public void StopSolving()
    {
        solving = false;
        currSlnCharButtons.Clear();
        currSln = null;
        currSlnStepIndex = -1;
        PauseSlnAnim(false);
        DestroyGuideHand();
    }

    /// <summary>Whether the cell in row x and column y is on the path being shown.</summary>
    public bool IsSolvingCharButton(int x, int y) =>
        currSlnCharButtons.Exists(tile => tile.data.x == x && tile.data.y == y);

    /// <summary>Shows one path over and over, until a press stops it.</summary>
    private IEnumerator FinishSlnStepAnim(List<CharVector2> path, bool newStep)
    {
        var pressTime = TileAt(path[0]).transition.pressTime;
        if (!newStep)
        {
            yield return Wait.Seconds(SolutionResumeDelay);
            yield return ReleaseTiles();
        }

        currSlnCharButtons.Clear();
        currSlnCharButtons.AddRange(path.Select(TileAt));
        charButtons.ForEach(tile => tile.interactable = currSlnCharButtons.Contains(tile));
        while (true)
        {
            yield return WalkGuideHand(currSlnCharButtons, CharButton.State.PressedAndSolving);
            yield return Wait.Seconds(HandStepTime + pressTime);
            SetStates(currSlnCharButtons, CharButton.State.NormalAndSolving, true);
            yield return LiftGuideHand();
            yield return Wait.Seconds(SolutionHoldTime);
            yield return ReleaseTiles();
        }

        object ReleaseTiles()
        {
            SetStates(currSlnCharButtons, CharButton.State.Normal, true);
            return Wait.Seconds(pressTime + 0.1f);
        }
    }

    /// <summary>Paths that clear the current board in the order of the words, or null.</summary>
    private Dictionary<int, List<CharVector2>>? SolveOpenWords() =>
        LevelFactory.GetSimpleLevelSolutionEntrance(out var paths, OpenWordTexts(), map, mapSize, arrayType)
            ? OpenWords().Zip(paths).ToDictionary()
            : null;
}
