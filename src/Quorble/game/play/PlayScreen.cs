using System.Globalization;

/// <summary>
/// The screen on which a level is played. Its load argument is null, or "HomeScreen" to go on from the top level.
/// The tiles appear when its timeline plays a clip of <see cref="PlayScreenCharAnim"/>.
/// </summary>
public partial class PlayScreen : PlayScreenBase
{
    /// <summary>What <see cref="m_TitleText"/> shows.</summary>
    public enum TitleDefault
    {
        PackTitle,
        PackSpecTitle,
        Trace,
        ImageTitle,
        AppName,
    }

    private const string HomeScreenName = "HomeScreen";
    private const int DailyTrackingOffset = 990000;

    // When the daily catalogue runs out, its last thousand puzzles come round again.
    private const int LastDailyEntry = 1660;
    private const int DailyCycle = 1000;

    public TitleDefault m_TitleDefault;
    public string m_SpecTitleTag = "";
    public ITitleUpdater? m_TitleUpdater;
    public Image? m_TitleImage;
    public Text m_TitleText = null!;
    public Text? m_SolvedText;

    /// <summary>The levels on which a new player is shown the word.</summary>
    public readonly List<int> tutorialLevels = [];

    /// <summary>What the level's record is stored under.</summary>
    private string recordKey = "";

    /// <summary>The number that the daily puzzle had when it was opened; midnight does not change it.</summary>
    private int dailyLevel;

    /// <summary>The level on the board; null when it could not be loaded.</summary>
    public LevelInfo? currLevelInfo { get; private set; }

    private static bool IsNormalMode => GameApp.Mode == GameMode.Normal;

    private bool IsLevelFinished => coreController.levelInfo is not null && coreController.IsAllWordRight();

    private int Difficulty => currLevelInfo?.namedMapSize.product ?? 0;

    /// <summary>The entry of the daily catalogue that a day's number plays.</summary>
    public static int DailyCatalogueIndex(int dailyLevel) => dailyLevel <= LastDailyEntry
        ? dailyLevel
        : LastDailyEntry - DailyCycle + 1 + ((dailyLevel - LastDailyEntry - 1) % DailyCycle);

    public override void OnInit()
    {
        logsList.Clear();
        base.OnInit();
        tutorialLevels.AddRange(GameNumbers(ParamsUtils.TUTORIAL_LEVELS, ','));
    }

    public override void OnLoad(object? args)
    {
        AddLogs("BeginOnLoad");
        base.OnLoad(args);
        HintAnim.Instance.hintAnimEvent.AddListener(CheckHintAnimEvent);
        viewManager.AddListener(QV_ItemMgr.EVENT_RECEIVE_ITEM, OnItemReceived);
        InitCurrLevel((string?)args == HomeScreenName);

        if (BoardAllowsBanner && QV_AdsUtils.GetADBannerHeight() > 0)
            FitAdBanner(forAlreadyShow: false);
        else
            QV_AdsUtils.HideADBanner();
        AddLogs("OnLoadEnd");
    }

    public override void OnEnterEnd()
    {
        base.OnEnterEnd();
        AddLogs("OnEnterEnd");
        ReportLogs();
    }

    public override void OnExitBegin()
    {
        base.OnExitBegin();
        PrepareExit();
    }

    public override void OnUnload()
    {
        base.OnUnload();
        HintAnim.Instance.hintAnimEvent.RemoveListener(CheckHintAnimEvent);
    }

    public override ADBannerMode GetAdBannerMode() => BoardAllowsBanner ? base.GetAdBannerMode() : ADBannerMode.hide;

    /// <summary>Loads the level of the current mode into the board. Its tiles are made when they enter.</summary>
    public void InitCurrLevel(bool enterFromHome)
    {
        coreController.UninitLevel();
        if (IsNormalMode && enterFromHome)
            player.SetSelectedLevel(Math.Clamp(player.TopLevel, 0, levelMgr.levelCount));
        if (GameApp.Mode == GameMode.Daily)
            player.selectedDailyLevel = dailyLevel = levelMgr.CurrentDailyLevel;

        (var node, recordKey, var trackingId) = FindCurrLevel();
        var level = new LevelInfo();
        currLevelInfo = level.FromJson(node) ? level : null;
        ShowTitle();
        if (currLevelInfo is null)
        {
            Log.Error($"The {GameApp.Mode} level \"{recordKey}\" is missing or cannot be played.");
            return;
        }

        coreController.InitLevel(level, player.LoadLevelRecord(GameApp.Mode, recordKey, level));
        WaitForFramesDo(2, ShowAnswersAndButtons);
        QV_Ovx.TrackeventLevelBegin(trackingId, Difficulty, string.Join(',', level.words));
    }

    public string GetTitleDefault() => (GameApp.Mode, m_TitleDefault) switch
    {
        (GameMode.Fetched, _) => ViewText("FindPuzzle1"),
        (GameMode.Normal or GameMode.Daily, TitleDefault.Trace) => currLevelInfo?.trace ?? "",
        (_, TitleDefault.ImageTitle) => "",
        (GameMode.Daily, _) => ViewText("DailyExercise"),
        (GameMode.Normal, TitleDefault.PackTitle) =>
            $"{levelMgr.GetMainLevelTitle(player.selectedMainLevel)} - {Digits(player.selectedSubLevel)}",
        (GameMode.Normal, TitleDefault.PackSpecTitle) =>
            $"{levelMgr.GetSpecialMainLevelTitle(m_SpecTitleTag, player.selectedMainLevel)} - "
            + Digits(player.selectedSubLevel),
        (GameMode.Normal, TitleDefault.AppName) => "LEVEL " + Digits(player.selectedSubLevel),
        _ => "",
    };

    public void OnBtnHelpClick()
    {
        if (IsLevelFinished)
            return;

        PlayClickSound();
        viewManager.PopupDialogByDef("HelpDialog");
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A game parameter that is a list of numbers; a part that is no number counts as 0.</summary>
    private static int[] GameNumbers(string key, char separator) => Array.ConvertAll(
        QV_Data.GetString(GameConst.CATEG_GAME_PARAMS, key, ParamsUtils.GetDefault<string>(key))
            .Split(separator, StringSplitOptions.RemoveEmptyEntries),
        MathUtil.IntOrZero);

    private (JsonNode Node, string Key, int TrackingId) FindCurrLevel() => GameApp.Mode switch
    {
        GameMode.Normal => (
            levelMgr.GetLevelInfo(LevelMgr.LEVEL_CATEG_NORMAL, player.SelectedLevel),
            Digits(player.SelectedLevel),
            player.SelectedLevel),
        GameMode.Daily => (
            levelMgr.GetLevelInfo(LevelMgr.LEVEL_CATEG_DAILY, DailyCatalogueIndex(dailyLevel)),
            Digits(dailyLevel),
            dailyLevel + DailyTrackingOffset),
        GameMode.Fetched => (
            player.fetchedPuzzle?.ToJson() ?? JsonNode.Absent, player.fetchedPuzzleID, -player.fetchedPuzzleID_Base10),
        _ => (JsonNode.Absent, "", 1),
    };

    private void ShowTitle()
    {
        m_TitleText.Value = GetTitleDefault();
        m_TitleImage?.SceneObject.SetActive(m_TitleDefault == TitleDefault.ImageTitle && IsNormalMode);
        var percent = IsNormalMode && currLevelInfo is not null ? levelMgr.SolvePercentGet(player.SelectedLevel) : 0;
        m_SolvedText?.Value =
            percent > 0 ? Worded("PlayGround1", percent.ToString("f2", CultureInfo.InvariantCulture)) : "";
        m_TitleUpdater?.UpdateDisplay();
    }

    private void ShowAnswersAndButtons()
    {
        coreController.InitAnswer();
        UpdateHintText();
        UpdateHintButton();
        if (player._audio_test)
            m_AudioTestButton?.SetActive(true);
        ShowSolutionButton(used: false);
    }

    private string ViewText(string key, params object?[] values) => QV_Localization.GetViewText(viewName, key, values);

    /// <summary>A value in the words of a view text, or bare when there is no such text.</summary>
    private string Worded(string key, string value) => string.Format(
        CultureInfo.InvariantCulture, QV_Localization.GetViewText(viewName, key, new DefaultText("{0}")), value);

    /// <summary>Opens a dialog and answers its close detail once it is gone.</summary>
    private void OpenDialog(string name, object? args, Action<int> onClose)
    {
        viewManager.PopupDialogByDef(name, args);
        viewManager.GetDialog(viewManager.GetDialogCount() - 1)!.onClose.AddListener(onClose);
    }
}
