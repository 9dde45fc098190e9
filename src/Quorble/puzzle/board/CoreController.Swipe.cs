// The trace: pressing a tile, dragging over its neighbours, stepping back and letting go.
public partial class CoreController
{
    private const int TapsBeforeSwipeHelp = 3;
    private const float WrongSoundDelay = 0.1f;

    /// <summary>The traced cells, in order.</summary>
    public readonly List<CharVector2> pressedButtons = [];

    /// <summary>When set, moving back onto the previous tile does not undo the last one.</summary>
    public bool onlySwipeForward;

    /// <summary>True from a press until its trace has been judged and, if it was a word, cleared away.</summary>
    private bool isSwiping;

    /// <summary>False while a found word is being cleared away.</summary>
    private bool canSwipeChar = true;

    private int errorClickCount;

    /// <summary>The traced text for the screen to show; empty between swipes.</summary>
    public string pressedString { get; private set; } = "";

    private bool TakesTouches => canSwipeChar && IsInteractable();

    protected override void OnStep() => OnFinishSwipe(false);

    protected override void OnAppFocus(bool focused)
    {
        // The release goes to whatever took the focus, and the trace would stay open.
        if (!focused)
            WaitForFramesDo(1, () => OnFinishSwipe(true));
    }

    public void OnCharBtnClick(CharItem target)
    {
        if (!TakesTouches || isSwiping || pressedButtons.Count > 0)
            return;

        PauseSlnAnim(false);
        PauseSimulateAnim();
        isSwiping = true;
        ExtendTrace(target);
    }

    public void OnCharBtnPointerEnter(CharItem target)
    {
        if (!TakesTouches)
            return;

        if (GetCurrPressedButton() is not { } last)
        {
            if (Pointer.IsHeld)
                OnCharBtnClick(target);
        }
        else if (BoardRules.AreNeighbors(target.x, target.y, last.x, last.y, arrayType))
        {
            if (!onlySwipeForward && GetLastPressedButton() is { } before && IsCell(before, target.x, target.y))
                StepBack();
            else if (!IsPressed(target.x, target.y))
                ExtendTrace(target);
        }
    }

    /// <summary>Judges an open trace when the pointer has just gone up or, with ignoreInput, at once.</summary>
    public void OnFinishSwipe(bool ignoreInput)
    {
        if (!isSwiping || !canSwipeChar || !(ignoreInput || Pointer.WentUp))
            return;

        levelTracker.trySwipeCount++;
        interactable = false;
        if (IsRightWordPressed() is >= 0 and var wordIdx)
        {
            HandleWordRight(wordIdx);
        }
        else
        {
            HandleWordError();
            ResumeSlnAnim(false);
            ResumeSimulateAnim();
        }
        ClearPressedText();
    }

    /// <summary>Shakes a trace that is no word, or lets go of a single tile, and unlocks the board.</summary>
    public void HandleWordError()
    {
        if (pressedButtons is [var tapped])
        {
            TileAt(tapped).SetCurrState(CharButton.State.Normal, true);
            if (errorClickCount <= TapsBeforeSwipeHelp && ++errorClickCount == TapsBeforeSwipeHelp)
                onCharClickOverstepped.Invoke();
        }
        else if (pressedButtons.Count > 1)
        {
            SetStates(pressedButtons.Select(TileAt), CharButton.State.WrongWord, true);
            WaitForSecondsDo(WrongSoundDelay, () => QV_AudioMgr.PlaySound("WordWrong"));
        }

        pressedButtons.Clear();
        isSwiping = false;
        interactable = true;
    }

    public string GetPressedString() => Spell(map, pressedButtons);

    /// <summary>Announces the traced text; with recover, after reading it from the trace again.</summary>
    public void DisplayPressedText(bool recover)
    {
        if (recover)
            pressedString = GetPressedString();
        onPressedStrChanged.Invoke();
    }

    /// <summary>The last traced cell.</summary>
    public CharVector2? GetCurrPressedButton() => pressedButtons is [.., var last] ? last : null;

    /// <summary>The traced cell before the last.</summary>
    public CharVector2? GetLastPressedButton() => pressedButtons is [.., var before, _] ? before : null;

    public bool IsPressed(int x, int y) => pressedButtons.Exists(cell => IsCell(cell, x, y));

    public static bool IsNearPos(int currx, int curry, int nextx, int nexty) =>
        BoardRules.IsNear(currx, curry, nextx, nexty);

    public bool CanLinkPos(int currx, int curry, int nextx, int nexty) =>
        BoardRules.CanLink(currx, curry, nextx, nexty, arrayType);

    public CharButton? FindCharBtn(CharItem item) => charButtons.Find(tile => tile.data == item);

    /// <summary>The tile of row x and column y.</summary>
    public CharButton? FindCharBtn(int x, int y) => charButtons.Find(tile => tile.data.x == x && tile.data.y == y);

    public void AudioOnCharButtonClick(int index) => charPressedSoundAction?.Invoke(index);

    private void ExtendTrace(CharItem target)
    {
        AudioOnCharButtonClick(pressedButtons.Count);
        pressedButtons.Add(new CharVector2(target.x, target.y));
        FindCharBtn(target)?.SetCurrState(CharButton.State.Pressed, true);
        DisplayPressedText(true);
    }

    private void StepBack()
    {
        // A tile stays in the wrong-word state after a wrong trace; going back to it would shake the tile again.
        var tile = TileAt(pressedButtons[^1]);
        tile.SetCurrState(tile.oldState == CharButton.State.WrongWord ? CharButton.State.Normal : tile.oldState, true);
        pressedButtons.RemoveAt(pressedButtons.Count - 1);
        AudioOnCharButtonClick(pressedButtons.Count - 1);
        DisplayPressedText(true);
    }

    private void ClearPressedText()
    {
        pressedString = "";
        DisplayPressedText(false);
    }

    private CharButton TileAt(CharVector2 cell) => TileAt(cell.x, cell.y);

    private CharButton TileAt(int row, int column) => charButtons[row * mapSize + column];

    private static bool IsCell(CharVector2 cell, int row, int column) => cell.x == row && cell.y == column;

    private static string Spell(char[,] letters, List<CharVector2> path) =>
        string.Concat(path.Select(cell => letters[cell.x, cell.y]));

    private static void SetStates(IEnumerable<CharButton> tiles, CharButton.State state, bool useTransition)
    {
        foreach (var tile in tiles)
            tile.SetCurrState(state, useTransition);
    }
}
