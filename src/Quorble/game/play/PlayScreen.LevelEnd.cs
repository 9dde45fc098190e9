using System.Collections;
using Quorble.Templates;

// The end of a level: the win view, and where the player goes after it or instead of it.
public partial class PlayScreen
{
    private const string LevelWinView = "WinSubLevelDialog";
    private const string DailyWinView = "FinishDailyDialog";
    private const int WinViewDelayFrames = 22;
    private const int AfterWinViewFrames = 5;
    private const int LeftUnfinished = 2;

    /// <summary>The close detail with which the daily win view asks for today's puzzle.</summary>
    private const int PlayDailyNow = 9;

    /// <summary>The win view leaves by its own transition before the screen changes.</summary>
    public bool m_CloseWinviewOnExit = true;

    /// <summary>The last win.</summary>
    public Player.LevelWinInfo winInfo { get; private set; } = new();

    private bool FinishedPack => (winInfo.IsNewLevel && winInfo.IsMainLevelFinished) || player._win_main_panel_test;

    private bool FinishedGame => winInfo.IsAllLevelFinished || player._win_all_panel_test;

    public override IEnumerator FinishLevelUp()
    {
        SetDisable();
        yield return Wait.Frames(WinViewDelayFrames);
        SetEnable();

        var view = GameApp.Mode switch
        {
            GameMode.Normal => LevelWinView,
            GameMode.Daily => DailyWinView,
            GameMode.Fetched => "FinishCreatePuzzleDialog",
            _ => null,
        };
        var tag = IsNormalMode && !winInfo.IsNewLevel ? 1 : 0;
        StopStrFade();
        AddWinView(view, GetEffectParam(view, viewName, tag, SUB_VIEW_OPEN), winInfo);
        ADHelper.ShowADInterstitial(GameApp.Mode == GameMode.Daily ? "dpend" : "levelend");
    }

    public override void OnWinViewBeginClose(int detail)
    {
        base.OnWinViewBeginClose(detail);
        var isDailyView = winView?.viewName == DailyWinView;
        var from = isDailyView ? DailyWinView : LevelWinView;

        if (FinishedPack)
            Leave(tag: 1);
        else if (FinishedGame)
            Leave(tag: isDailyView ? 1 : 2);
        else if (GameApp.Mode == GameMode.Daily && detail != PlayDailyNow)
            Leave(tag: 1);
        else
            Stay();

        void Stay()
        {
            InitCurrLevel(enterFromHome: false);
            UpdateAdBannerByExit();
            FitAdBanner(forAlreadyShow: false);
            CloseWinView(destroyView: true, GetEffectParam(viewName, from, SUB_VIEW_CLOSE));
            ClearBand.Entering(SceneObject);
        }

        void Leave(int tag)
        {
            if (m_CloseWinviewOnExit)
                CloseWinView(destroyView: false, GetEffectParam(viewName, from, tag, SUB_VIEW_CLOSE));
            else
                StartRoutine(FinishWinViewClose(detail));
        }
    }

    public override IEnumerator FinishWinViewClose(int detail)
    {
        yield return Wait.Frames(AfterWinViewFrames);
        switch (GameApp.Mode)
        {
            case GameMode.Daily when detail == PlayDailyNow:
                EnterNextLevel();
                break;
            case GameMode.Daily:
                GoHome(tag: player.IsGameFinished() ? 3 : 1);
                break;
            case GameMode.Fetched when detail == ClosedByBack:
                GoOnTo("CreatePuzzleScreen", null);
                break;
            case GameMode.Fetched:
                GoHome(tag: 1);
                break;
            case var _ when FinishedGame:
                GoOnTo("FinishGameScreen", winInfo);
                player._win_all_panel_test = false;
                break;
            case var _ when FinishedPack:
                GoOnTo("WinMainLevelScreen", winInfo);
                break;
            default:
                EnterNextLevel();
                break;
        }
    }

    public override void OnBtnBackClick()
    {
        base.OnBtnBackClick();
        StopRoutine(hintTutorialRoutine);
        hintTutorialRoutine = null;
    }

    public override void OnScreenBack()
    {
        var tries = coreController.levelTracker.trySwipeCount;
        switch (GameApp.Mode)
        {
            case GameMode.Normal:
                QV_Ovx.TrackeventLevelEnd(LeftUnfinished, Difficulty, tries, player.SelectedLevel);
                this.ChangeScreen("SubLevelScreen", SCREEN_BACK);
                break;
            case GameMode.Daily:
                QV_Ovx.TrackeventLevelEnd(LeftUnfinished, Difficulty, tries, dailyLevel);
                GoHome(tag: player.IsGameFinished() ? 2 : 0);
                break;
            case GameMode.Fetched:
                viewManager.GotoScreenBack(HomeScreenName, GetEffectParam(HomeScreenName, viewName, SCREEN_BACK));
                break;
        }
    }

    private void RecordWin(float packRewardAlertDelay, int dailyDifficulty)
    {
        (var tries, var side) = (coreController.levelTracker.trySwipeCount, coreController.mapSize);
        winInfo = GameApp.Mode switch
        {
            GameMode.Normal => player.HandleNormalLevelUp(tries, packRewardAlertDelay, Difficulty),
            GameMode.Daily => player.HandleDailyLevelWin(dailyLevel, side, tries, dailyDifficulty),
            GameMode.Fetched => player.HandleFetchedLevelWin(side, tries),
            _ => winInfo,
        };
    }

    private void EnterNextLevel()
    {
        UpdateAdBannerByEnter();
        PlayEnterAnim();
    }

    private void GoHome(int tag) => this.ChangeScreen(HomeScreenName, SCREEN_BACK, tag);

    private void GoOnTo(string screen, object? args) => this.ChangeScreen(screen, SCREEN_FORWARD, 1, args);
}
