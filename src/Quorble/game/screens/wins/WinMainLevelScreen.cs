/*
 * Shows the finished pack beside the next one, and moves on when the player continues. OnLoad
 * settles the win details that UpdateView and the later steps read. Continuing leads to the finish
 * screen after the last level, and otherwise through an optional prompt to GoOn and NextScreen. A
 * prompt may instead open at the end of the entrance, in which case its closing does not move the
 * screen on. NextScreen either changes the screen directly or first plays the "nextPack" timeline.
 */
using System.Collections;

/// <summary>Celebrates a completed pack, shows the next one, and leads there.</summary>
public class WinMainLevelScreen : QV_ScreenView
{
    /// <summary>When a questionnaire or a request for a rating that is due opens.</summary>
    public enum RateOccasion
    {
        OnEnterEnd,
        OnContinue,
    }

    private const float LockAfterPromptSeconds = 1;

    public ParticleEmitter? m_ParticleSys;
    public Text m_PackNameText = null!;
    public Image? m_PackIconImage;
    public Text? m_BonuesText;
    public Text? m_ShareInfoText;

    /// <summary>Plays the timeline "nextPack" before the next pack opens.</summary>
    public bool m_HasNextPackView;

    /// <summary>Continues to "BoardScreen" in place of the play screen.</summary>
    public bool m_MainLevelScreenSwitch;

    public Text? m_NextPackNameText;
    public Image? m_NextPackIconImage;

    /// <summary>A second picture of the completed pack.</summary>
    public Image? m_PackIconImage_1;

    public RateOccasion m_RateOccasion;
    public string m_EnterBeginAudio = "AfterMain";

    /// <summary>
    /// Starts as an empty win, so that winInfo is not null even before OnLoad.
    /// </summary>
    private Player.LevelWinInfo _winInfo = new();

    public Player.LevelWinInfo winInfo => _winInfo;

    public override void OnInit()
    {
        base.OnInit();
        QV_ViewUtil.TransformFullParent(rectTransform);
    }

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        // Opened without win details, the screen celebrates the player's top pack, so that
        // UpdateView still has a pack to show.
        _winInfo = args as Player.LevelWinInfo ?? new() { SelectedMainLevel = GameApp.player.TopMainLevel };
        UpdateView();
    }

    public override void OnEnterBegin()
    {
        base.OnEnterBegin();
        if (!string.IsNullOrEmpty(m_EnterBeginAudio))
            QV_AudioMgr.PlayLongSound(m_EnterBeginAudio);
    }

    public override void OnEnterEnd()
    {
        base.OnEnterEnd();
        if (m_RateOccasion == RateOccasion.OnEnterEnd)
            OfferPrompt(onClose: null);
    }

    public void OnBtnNextPackClick()
    {
        StopParticle();
        // This branch comes before any prompt: the finish screen receives the same win and makes
        // its own offer.
        if (winInfo.IsAllLevelFinished || GameApp.player._win_all_panel_test)
        {
            this.ChangeScreen("FinishGameScreen", SCREEN_FORWARD, args: winInfo);
            // The test flag serves for one pass only; left on, it would send later packs to the
            // finish screen too.
            GameApp.player._win_all_panel_test = false;
        }
        else if (m_RateOccasion != RateOccasion.OnContinue || !OfferPrompt(OnPromptClosed))
        {
            // Reached when prompts belong to the entrance or none is due. If one has opened,
            // OnPromptClosed goes on instead, so the screen changes once.
            GoOn();
        }
    }

    public void OnBtnShareClick() => AppShare.Open();

    public void OnAndroidBackClick() => OnBtnNextPackClick();

    public void UpdateView()
    {
        var pack = winInfo.SelectedMainLevel;
        var levels = GameApp.levelMgr;
        m_PackNameText.Value = QV_Localization.GetViewText(viewName, "WinMainLevel1", levels.GetMainLevelTitle(pack));
        SetImageSprite(m_PackIconImage, pack, setNativeSize: false);
        SetImageSprite(m_PackIconImage_1, pack, setNativeSize: false);
        SetImageSprite(m_NextPackIconImage, pack + 1, setNativeSize: false);
        // Without a reward the text is emptied, which also clears what the template or an earlier
        // win left there.
        m_BonuesText?.Value =
            winInfo.HasMainLevelReward ? WinTexts.Reward(viewName, "WinMainLevel2", ParamsUtils.LEVELUP_REWARD) : "";
        m_ShareInfoText?.Value =
            WinTexts.Counted(viewName, "WinMainLevel5", ParamsUtils.AppNumber(ParamsUtils.SHARE_GIFT_HINT));

        // The win has already selected the next pack.
        m_NextPackNameText?.Value = levels.GetMainLevelTitle(GameApp.player.selectedMainLevel);
    }

    public void SetImageSprite(Image? img, int mainLevel, bool setNativeSize) =>
        img?.ShowPackIcon(mainLevel, setNativeSize);

    public void StopParticle()
    {
        m_ParticleSys?.Stop();
        m_ParticleSys?.SceneObject.SetActive(false);
    }

    public void PopupQuDialog() => PopupPrompt(RatePrompt.Questionnaire, onClose: null);

    public void PopupRateDialog() => PopupPrompt(RatePrompt.Rating, onClose: null);

    public void NextScreen(string screenName)
    {
        if (!m_HasNextPackView)
        {
            this.ChangeScreen(screenName, SCREEN_BACK);
            return;
        }

        if (SceneObject.Get<QV_ViewAnim>() is not { } timelines)
            return;

        // A second tap during the timeline would otherwise add another listener and start it
        // again.
        SetDisable();
        // Listens before playing, so that even a timeline that completes at once is heard.
        timelines.onComplete.AddListener(Played);
        timelines.Play("nextPack");

        void Played(object name)
        {
            // Removes itself first, so that a later completion on the same component does not
            // change the screen again.
            timelines.onComplete.RemoveListener(Played);
            this.ChangeScreen("PlayScreen", SCREEN_BACK);
        }
    }

    /// <summary>Goes on once the dialog that a prompt opened in its place has closed.</summary>
    public IEnumerator AddTopDlgListener()
    {
        // The prompt reports its close while its replacement may still be opening. By the end of
        // the frame that dialog can be found on top; if there is none, GoOn runs at once.
        yield return Wait.EndOfFrame;
        RatePrompt.AfterTopDialog(viewManager, GoOn);
    }

    /// <summary>
    /// True means a prompt is on its way and the caller must leave going on to onClose; false means
    /// nothing opens and onClose will not be called. Every win counts as a first one here, since
    /// Due keeps its default.
    /// </summary>
    private bool OfferPrompt(Action<int>? onClose)
    {
        if (RatePrompt.Due(winInfo.SelectedMainLevel) is not { } dialogName)
            return false;

        PopupPrompt(dialogName, onClose);
        return true;
    }

    private void PopupPrompt(string dialogName, Action<int>? onClose)
    {
        // The view stays locked for the frame before the prompt opens, so that a second tap on
        // continue cannot ask for another.
        SetDisable();
        StopParticle();
        GameUtils.WaitForFramesDo(1, () =>
        {
            RatePrompt.Open(viewManager, dialogName, onClose);
            // Releases the view's own lock from above, then has the manager hold input for one
            // second, so that a hasty tap does not hit the fresh prompt.
            SetEnable();
            viewManager.SetDisable(LockAfterPromptSeconds);
        });
    }

    private void OnPromptClosed(int detail)
    {
        // The prompt has given way to another dialog, so going on now would change the screen
        // beneath it; any other detail goes on at once.
        if (detail == RatePrompt.FollowedUp)
            StartRoutine(AddTopDlgListener());
        else
            GoOn();
    }

    private void GoOn() => NextScreen(m_MainLevelScreenSwitch ? "BoardScreen" : "PlayScreen");
}
