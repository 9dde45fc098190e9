/*
 * Shows a praise, the progress in the pack and a score, then closes through NormalClose. OnInit
 * loads the texts that UpdateView needs, so it has to run before OnLoad passes the win on. Usually
 * the player closes the dialog with a button. When the win finishes a pack, OnLoad hides the next
 * and share buttons, and OnEnterEnd closes the dialog by itself after m_WaitTime.
 */
using System.Globalization;

/// <summary>
/// Congratulates on a solved level. The play screen hosts it, as "WinSubLevelDialog", and decides what follows.
/// </summary>
public class WinLevelDialog : QV_DialogView
{
    public Text m_GradeText = null!;
    public Text m_InfoText = null!;
    public Text? m_ScoreText;
    public Image? m_PackIconImage;
    public bool m_LoadPackIcon = true;

    /// <summary>The seconds for which the view stays after its entrance when the win has finished a pack.</summary>
    public float m_WaitTime = 0.1f;

    public string m_EnterBeginAudio = "AfterSub";
    public Image? m_ShareImg;
    public SceneObject m_NextBtn = null!;

    private string scoreFormat = "";
    private int scoreFrom;
    private int scoreTo;
    private Player.LevelWinInfo? winInfo;
    private string[] titles = [];

    public string EnterBeginAudio => m_EnterBeginAudio;

    public Text? scoreText => m_ScoreText;

    public LevelMgr levelMgr => GameApp.levelMgr;

    /// <summary>
    /// A missing winInfo fails the pattern and counts as no finished pack, unless the player's test
    /// flag forces one.
    /// </summary>
    private bool FinishesPack =>
        winInfo is { IsMainLevelFinished: true, IsNewLevel: true } || GameApp.player._win_main_panel_test;

    public override void OnInit()
    {
        base.OnInit();
        titles = WinTexts.Titles(viewName, "WinSubLevel1");
        // Despite its name this is a prefix: SetDistanceText appends the number to it, without
        // placeholders.
        scoreFormat = QV_Localization.GetViewText(viewName, "WinSubLevel4");
    }

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        winInfo = args as Player.LevelWinInfo;
        if (winInfo is not null)
            UpdateWinInfo(winInfo);
        UpdateShareBtn();
        if (!FinishesPack)
            return;

        // The dialog is about to close by itself, so the buttons that would close it early or open
        // sharing go away.
        m_NextBtn.SetActive(false);
        // Hides the button around the picture if there is one, and otherwise just the picture.
        if (m_ShareImg?.SceneObject is { } picture)
            (picture.GetInParents<QV_Button>()?.SceneObject ?? picture).SetActive(false);
    }

    public override void OnEnterBegin()
    {
        base.OnEnterBegin();
        if (!string.IsNullOrEmpty(EnterBeginAudio))
            QV_AudioMgr.PlaySound(EnterBeginAudio);
    }

    public override void OnEnterEnd()
    {
        base.OnEnterEnd();
        if (!FinishesPack)
            return;

        // Keeps input out during the wait, so that nothing else closes the dialog before the timer
        // does.
        SetDisable();
        WaitForSecondsDo(m_WaitTime, NormalClose);
    }

    public void OnBtnShareClick() => AppShare.Open();

    public void OnBtnNextClick() => NormalClose();

    public void OnBtnAfterWinSubClick() => NormalClose();

    public void UpdateWinInfo(Player.LevelWinInfo win) => UpdateView(
        win.IsNewLevel,
        win.SelectedSubLevel,
        win.SelectedMainLevel,
        levelMgr.GetMainLevelTitle(win.SelectedMainLevel),
        setNaitiveSize: false);

    public void UpdateView(bool isNewLevel, int subLevel, int mainLevel, string mainLevelName, bool setNaitiveSize)
    {
        m_GradeText.Value = WinTexts.AnyOf(titles);
        if (m_LoadPackIcon)
            m_PackIconImage?.ShowPackIcon(mainLevel, setNaitiveSize);

        if (isNewLevel)
        {
            // Packs are numbered from 1 but stored from 0. The 100f forces a fractional division:
            // level 7 of 20 gives 35, and level 1 of 3 gives 33.33, shown as "33". The last level
            // gives 100.
            var percent = 100f * subLevel / levelMgr.packs[mainLevel - 1].levelCount;
            m_InfoText.Value = QV_Localization.GetViewText(
                viewName, "WinSubLevelA1", percent.ToString("0", CultureInfo.InvariantCulture), mainLevelName);
            // Fills both ends of the score range for this level; the text shows the lower one.
            levelMgr.ScoreGetByLevel(mainLevel, subLevel, out scoreFrom, out scoreTo);
            SetDistanceText(scoreFrom);
        }
        else
        {
            m_InfoText.Value = QV_Localization.GetViewText(viewName, "WinSubLevelA2");
            // A replay shows the score belonging to the player's furthest progress, not to the
            // level just played. The pack and level become one running number, and the level
            // before it supplies the score.
            var top = levelMgr.ConvertToLevel(GameApp.player.TopMainLevel, GameApp.player.TopSubLevel);
            levelMgr.ScoreGetByLevel(top - 1, out scoreTo);
            SetDistanceText(scoreTo);
        }
    }

    public void UpdateShareBtn() =>
        m_ShareImg?.Show(ResourcesManager.Instance.GetShareSprite(QV_Utils.GetTargetType()), nativeSize: true);

    public void SetDistanceText(int count) => scoreText?.Value = scoreFormat + StoredValue.From(count);

    public void SetImageSprite(Image img, string path, bool setNativeSize)
    {
        img.Show(StreamTextureLoader.LoadPicture(path, cache: true, fixWhiteBorder: true), setNativeSize);
        img.Color = Color.White;
    }
}
