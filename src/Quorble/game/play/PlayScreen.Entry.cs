using System.Collections;
using Quorble.Templates;

// The entry of the tiles, and what a level begins with: the lessons and the one-time notices.
public partial class PlayScreen
{
    private const int HintLessonLevel = 2;
    private const int FirstFreeLevel = 3;
    private const int TutorialRewardSource = 116;
    private const float OneFrame = 0.017f;

    // The store whose devices need a moment before they build a large board.
    private const int SlowTarget = 3;
    private const int LargestQuickSide = 4;

    public PromptBar? m_StuckPrompt;
    public PromptBar? m_TutorialPrompt;
    public Text? m_TutorialBarText;
    public PromptBar? m_UseHintPrompt;
    public PromptBar? m_LetterRevealedPrompt;
    public PromptBar? m_NowSwipePrompt;
    public Text? m_NowSwipeBarText;

    private static bool HasFinishedLessons => QV_Data.GetBool(GameConst.EventRecorder, RecordKey.FirstHTPEnd);

    private bool IsOnTutorialList => IsNormalMode && tutorialLevels.Contains(player.SelectedLevel);

    private bool IsNewPlayer => player.TopLevel <= HintLessonLevel;

    private string WrittenWords => string.Join(' ', currLevelInfo!.wordsOrig);

    public void PlayEnterAnim()
    {
        LockForLevel();
        StartRoutine(currLevelInfo is null ? LeaveMissingLevel() : EnterTiles());
    }

    public void PlayEnterNoAnim()
    {
        LockForLevel();
        if (currLevelInfo is null)
        {
            StartRoutine(LeaveMissingLevel());
            return;
        }

        BuildTiles(needAnim: false);
        BeginLevel();
    }

    /// <summary>On a tutorial level, names the word; with coreRestart the hand shows it too.</summary>
    public void StartForTutorial(bool coreRestart)
    {
        if (!IsOnTutorialList)
            return;

        m_TutorialBarText?.Value = ViewText("TutorialBar", WrittenWords);
        m_TutorialPrompt?.Open();
        if (coreRestart)
            WaitForFramesDo(2, coreController.StartSimulatePlay);
    }

    /// <summary>Greets a new player before the tutorial starts. The game's own entry does without it.</summary>
    public void WelcomeThenStartTutorial()
    {
        if (IsOnTutorialList && IsNewPlayer && !HasFinishedLessons)
            OpenDialog(nameof(WelcomeDialog), null, _ => StartForTutorial(coreRestart: true));
        else
            StartForTutorial(coreRestart: true);
    }

    /// <summary>Ends the lesson on hints by asking for the word.</summary>
    public void StartForTutorialNow(bool coreRestart)
    {
        m_NowSwipeBarText?.Value = ViewText("NowSwipeBar", WrittenWords);
        m_NowSwipePrompt?.Open();
        if (coreRestart)
            coreController.StartSimulatePlay();
    }

    public void OpenUseHintPrompt()
    {
        if (IsNormalMode && player.SelectedLevel == HintLessonLevel)
            m_UseHintPrompt?.Open();
    }

    private IEnumerator EnterTiles()
    {
        var extraSide = coreController.mapSize - LargestQuickSide;
        if (QV_Utils.GetTargetType() == SlowTarget && extraSide > 0)
            yield return Wait.Seconds(0.06f + (0.025f * extraSide));

        BuildTiles(needAnim: true);
        yield return Wait.Frames(2);
        coreController.PlayCharEnterAnim(BeginLevel, 0);
    }

    private IEnumerator LeaveMissingLevel()
    {
        yield return Wait.Until(() => !viewManager.IsTransiting());
        ClearBand.Arrived(SceneObject);
        GoHome(tag: 0);
        QV_ViewManager.ShowMessage("Standard", ViewText("LevelMissing"));
    }

    private void BuildTiles(bool needAnim)
    {
        coreController.InitCharBlocks(needAnim);

        // The tiles stand where they rest from the start and only their faces grow, so a notice moves off them now.
        ClearBand.MakeWay();
        if (GameApp.Mode is not (GameMode.Normal or GameMode.Daily))
            return;

        coreController.RestoreRevealedSequence();
        UpdateHintButton();
    }

    // The controls stay where they are while the level comes in, and a notice must not lie over them when they take input.
    private void LockForLevel()
    {
        SetDisable();
        ClearBand.Entering(SceneObject);
    }

    private void BeginLevel()
    {
        SetEnable();
        StartRoutine(ArriveWhenInPlace());
        if (IsNewPlayer)
        {
            StartForTutorial(coreRestart: true);
            OpenUseHintPrompt();
        }

        if (IsNormalMode)
            coreController.DoTutorialForLevel(player.SelectedLevel);
        CheckHintAnimEvent();
        if (coreController.isStuck)
            OnStuck();
        if (!IsNormalMode)
            return;

        player.ConditionEvent(RecordKey.FirstHTPEnd, RewardFinishedTutorial);
        player.ConditionEvent(RecordKey.SizeMention, MentionLargerBoard);
        player.ConditionEvent(
            RecordKey.NotificationRequestPop, () => QV_Notification.IsRegisterLocalRequestShown() == 0);
    }

    // A level that comes in with the screen takes input only once the screen change ends; till then a notice keeps off
    // the controls as it does while the level comes in.
    private IEnumerator ArriveWhenInPlace()
    {
        yield return Wait.Until(() => !viewManager.IsScreenTransiting());
        ClearBand.Arrived(SceneObject);
    }

    private bool RewardFinishedTutorial()
    {
        if (player.SelectedLevel != FirstFreeLevel || player.TopLevel != FirstFreeLevel)
            return false;

        OpenDialog("FinishHTPDialog", null, _ => CheckHintAnimEvent());
        var hints = ParamsUtils.AppNumber(ParamsUtils.TUTOR_REWARD_HINT);
        BuyHelper.IncreaseHint(hints, TutorialRewardSource, "", OneFrame, false);
        HintAnim.Instance.IncreaseHint(hints, animNow: false);
        return true;
    }

    private bool MentionLargerBoard()
    {
        (var before, var now) =
            GameNumbers(ParamsUtils.LEVEL_SIZE_PROMPT, '-') is [int first, int second, ..] ? (first, second) : (2, 3);
        if (player.TopLevel <= 1 || Side(player.SelectedLevel) != now || Side(player.SelectedLevel - 1) != before)
            return false;

        viewManager.PopupDialogByDef("SizeMentionDialog");
        return true;

        int Side(int level) => (int)levelMgr.packs[levelMgr.ConvertToPack(level) - 1].size.X;
    }

    private void ClosePromptsNow()
    {
        m_StuckPrompt?.CloseNow();
        m_TutorialPrompt?.CloseNow();
        m_LetterRevealedPrompt?.CloseNow();
        m_UseHintPrompt?.CloseNow();
        m_NowSwipePrompt?.CloseNow();
    }

    private void PrepareExit()
    {
        ClosePromptsNow();
        StopStrFade();
        coreController.PlayCharExitAnim(null);
    }
}
