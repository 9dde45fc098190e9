using static System.FormattableString;

/// <summary>
/// Congratulates on the daily puzzle and offers what comes next: a video for hints, the time until the next puzzle,
/// or that puzzle once it is open. The play screen hosts it.
/// </summary>
public class FinishDailyDialog : QV_DialogView
{
    /// <summary>The close detail that asks for today's puzzle; any other leads home.</summary>
    public const int PlayToday = 9;

    private const int VideoShown = 0;
    private const float RetrySeconds = 1;

    /// <summary>Off, the view stays as its template made it: no countdown and no change of offer.</summary>
    public bool m_HasVedioAds;

    public Text? m_AdRewardHintText;
    public Text? m_GradeText;
    public Text m_PromptText = null!;
    public Text m_TimeText = null!;
    public Text? m_BonuesText;
    public SceneObject? m_WatchAdButton;
    public SceneObject m_NewDailyButton = null!;
    public string m_EnterBeginAudio = "AfterMain";

    private bool isAdWatchedAllReady;
    private string[] Titles = [];

    // A double: with many hours left, a float rounds each small step, and the clock would run up to a sixth fast.
    private double dailySurplusTime = -1;

    private string timeShow = "";
    private int shownSeconds = int.MinValue;
    private (int Daily, string Key) watchedKey = (int.MinValue, "");

    private enum Panel
    {
        NewPuzzle,
        VideoOffer,
        Countdown,
    }

    public Player.LevelWinInfo? winInfo { get; private set; }

    private static int Today => GameApp.levelMgr.CurrentDailyLevel;

    private string WatchedKey =>
        (watchedKey.Daily == Today ? watchedKey : watchedKey = (Today, Invariant($"Daily{Today}AdWatched"))).Key;

    /// <summary>Seconds as "hh:mm:ss", within one day.</summary>
    public static string getTime(double time)
    {
        var seconds = (int)Math.Max(time, 0);
        return Invariant($"{seconds / 3600 % 24:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");
    }

    public override void OnInit()
    {
        base.OnInit();
        Titles = WinTexts.Titles(viewName, "DailyFinished1");
    }

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        winInfo = args as Player.LevelWinInfo;
        UpdateView();
        ReadTimeLeft();
    }

    public override void OnEnterBegin()
    {
        base.OnEnterBegin();
        if (!string.IsNullOrEmpty(m_EnterBeginAudio))
            QV_AudioMgr.PlaySound(m_EnterBeginAudio);
    }

    public void OnBtnPuzzleClick()
    {
        QV_Ovx.TrackeventDailyLevelEnter(GameApp.player.GetDailyLevelState(), "FinishDailyDialog");
        GameApp.player.SaveDailyTopReachedLevel();
        closeDetail = PlayToday;
        NormalClose();
    }

    public void OnBtnAfterFinishDailyClick()
    {
        closeDetail = 0;
        NormalClose();
    }

    public void OnBtnWatchAdClick()
    {
        AllowVideo(false);
        QV_AdsUtils.ShowRewardAd(SaveTheRecord, "Default");
    }

    public void UpdateView()
    {
        m_GradeText?.Value = WinTexts.AnyOf(Titles);
        m_BonuesText?.Value = WinTexts.Reward(viewName, "DailyFinished3", ParamsUtils.DP_REWARD_HINT);
        m_AdRewardHintText?.Value = WinTexts.Reward(viewName, "AdRewardHint", ParamsUtils.RV_REWARD);
    }

    /// <summary>Takes one fixed step off the time left.</summary>
    public void UpdateCountDownText()
    {
        if (dailySurplusTime <= 0)
        {
            ReadTimeLeft();
            return;
        }

        dailySurplusTime -= Clock.FixedDeltaTime;
        if (shownSeconds == (int)dailySurplusTime)
            return;

        shownSeconds = (int)dailySurplusTime;
        timeShow = getTime(dailySurplusTime);
        m_TimeText.Value = QV_Localization.GetViewText(viewName, "DailyFinished3_Time") + timeShow;
    }

    public bool IsDailyAdWatched() => QV_Data.GetBool(GameConst.DailyRecorder, WatchedKey, false);

    /// <summary>Hears how the video went. The advertising layer itself grants the hints.</summary>
    public void SaveTheRecord(int adTag)
    {
        if (adTag == VideoShown)
            QV_Data.SetBool(GameConst.DailyRecorder, WatchedKey, true, saveNow: true);
        else if (this.IsAlive())
            WaitForSecondsDo(RetrySeconds, () => AllowVideo(true));
    }

    protected override void OnFixedStep()
    {
        if (!m_HasVedioAds)
            return;

        isAdWatchedAllReady = IsDailyAdWatched();
        UpdateCountDownText();

        var panel = ChoosePanel();
        m_PromptText.Value =
            QV_Localization.GetViewText(viewName, panel == Panel.NewPuzzle ? "DailyFinished2B" : "DailyFinished2A");
        m_TimeText.SceneObject.SetActive(panel == Panel.Countdown);
        m_NewDailyButton.SetActive(panel == Panel.NewPuzzle);
        m_WatchAdButton?.SetActive(panel == Panel.VideoOffer);
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            ReadTimeLeft();
    }

    // A window can be restored without getting the focus.
    protected override void OnAppPause(bool paused) => OnAppFocus(!paused);

    private Panel ChoosePanel()
    {
        if (GameApp.levelMgr.IsEffectiveDailyLevel)
            return Panel.NewPuzzle;

        var offersVideo = ParamsUtils.AppNumber(ParamsUtils.DP_AD) == 0
            && !isAdWatchedAllReady
            && ParamsUtils.AppNumber(ParamsUtils.DP_AD_BTN) == 1
            && Today >= GameApp.player.DailyTopReachedLevel;
        return offersVideo ? Panel.VideoOffer : Panel.Countdown;
    }

    private void ReadTimeLeft() => dailySurplusTime = GameUtils.DailySurplusTime();

    private void AllowVideo(bool allowed) => m_WatchAdButton?.Get<QV_Button>()?.Interactable = allowed;
}
