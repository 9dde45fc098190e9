using System.Collections;

// The first two levels: a hand that traces a word, and the lesson on hints. Also the developers' auto-play.
public partial class CoreController
{
    private const int SwipeLessonLevel = 1;
    private const int HintLessonLevel = 2;
    private const float DemoRepeatDelay = 1;

    private Routine? simulateRoutine;
    private bool _simulatePlaying;

    /// <summary>Darkens everything around the board and has the hand trace the first open word.</summary>
    public void StartSimulatePlay()
    {
        ResetForTutorial();
        PopupForSimulate();
        if (_levelInfo == null || IsSolved())
            return;

        PauseSimulateAnim();
        _simulatePlaying = true;
        ResumeSimulateAnim();
    }

    public void PauseSimulateAnim()
    {
        if (StopDemonstration(ref simulateRoutine))
            SetStates(charButtons, CharButton.State.Normal, true);
    }

    /// <summary>Traces the first open word on the board as it stands, if it can be traced.</summary>
    public void ResumeSimulateAnim()
    {
        // The solution uses the same hand, and shows more than the demo would.
        if (simulateRoutine != null || !_simulatePlaying || solving || IsAllWordRight())
            return;

        if (FindDemoPath(GetUnrevealedAnswerIndex()) is { } path)
            simulateRoutine = StartRoutine(FinishGestureAnim(path));
    }

    /// <summary>Ends the demo and takes the mask away.</summary>
    public void StopSimulatePlay()
    {
        _simulatePlaying = false;
        PauseSimulateAnim();
        DestroyGuideHand();

        var player = GameApp.player;
        BackAllPopupObjs(player.TopLevel <= HintLessonLevel && player.SelectedLevel == HintLessonLevel);
    }

    /// <summary>Reports a new player's lesson and, for the one on hints, lights up what it is about.</summary>
    public void DoTutorialForLevel(int level)
    {
        if (GameApp.player.TopLevel > HintLessonLevel)
            return;

        if (level == SwipeLessonLevel)
        {
            QV_Ovx.TrackeventTutorialView("howtoplay", "autohowtoplay");
        }
        else if (level == HintLessonLevel)
        {
            QV_Ovx.TrackeventTutorialView("howtousehint", "hintbtn");
            PopUpToLayer(m_AnswerContainer, false, Layers.ScreenTutorial);
            PopUpToLayer(m_PromptContainer, false, Layers.ScreenTutorial);
            PopUpToLayer(m_HintBtn, true, Layers.ScreenTutorial);
        }
    }

    /// <summary>For developers: reloads the level and plays it through as a player would.</summary>
    public void OneKeyTestSolution() => Reset(() => StartRoutine(TestSolution()));

    private IEnumerator TestSolution()
    {
        yield return null;
        LevelFactory.GetSimpleLevelSolutionEntrance(out var paths, Level.words, map, mapSize, arrayType);
        yield return Wait.Seconds(0.2f);
        Log.Info(FormattableString.Invariant($"{paths.Count}"));

        foreach (var path in paths)
        {
            // Clearing a long word takes more than the second between two words.
            while (!canSwipeChar)
                yield return null;

            foreach (var cell in path)
            {
                Action<CharItem> touch = cell == path[0] ? OnCharBtnClick : OnCharBtnPointerEnter;
                touch(charItemMap[cell.x, cell.y]);
                yield return Wait.Seconds(0.3f);
            }
            OnFinishSwipe(true);
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator FinishGestureAnim(List<CharVector2> charList)
    {
        var tiles = charList.ConvertAll(TileAt);
        while (_simulatePlaying)
        {
            yield return WalkGuideHand(tiles, CharButton.State.Pressed);
            yield return Wait.Seconds(HandStepTime);
            SetStates(tiles, CharButton.State.Normal, true);
            yield return LiftGuideHand();
            yield return Wait.Seconds(DemoRepeatDelay);
        }
    }

    /// <summary>A path that leads to a clear board if there is one, or else any path of the word.</summary>
    private List<CharVector2>? FindDemoPath(int wordIdx)
    {
        if (SolveOpenWords() is { } solution)
            return solution[wordIdx];

        LevelFactory.GetWordSolutionEntrance(out var paths, Level.words[wordIdx], map, mapSize, arrayType);
        return paths.FirstOrDefault();
    }
}
