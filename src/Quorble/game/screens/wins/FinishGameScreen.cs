/*
 * Plays a closing sound, may ask for a rating or a questionnaire, and then changes to the home
 * screen. OnLoad keeps the win details, which DuePrompt later reads to decide whether a prompt is
 * due. Depending on m_RateOccasion, the prompt opens shortly after the entrance or when the player
 * continues. In the second case the way home waits for the prompt, and for any dialog that
 * replaced it.
 */
using System.Collections;

/// <summary>Celebrates a win of the game's last level, and leads home.</summary>
public class FinishGameScreen : QV_ScreenView
{
    /// <summary>When a questionnaire or a request for a rating that is due opens.</summary>
    public enum RateOccasion
    {
        OnEnterEnd,
        OnContinue,
    }

    private const float PromptDelay = 0.1f;

    public RateOccasion m_RateOccasion;
    public string m_EnterBeginAudio = "FinishGame";

    /// <summary>The turning decoration, which stops when the player leaves.</summary>
    public RotationAnim? anim;

    /// <summary>
    /// Null when the screen is opened without win details; DuePrompt then treats the win as a
    /// replay and yields no prompt.
    /// </summary>
    private Player.LevelWinInfo? winInfo;

    public override void OnInit()
    {
        base.OnInit();
        QV_ViewUtil.TransformFullParent(rectTransform);
    }

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        winInfo = args as Player.LevelWinInfo;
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
            StartRoutine(ShowRate(PromptDelay));
    }

    public void OnBtnAfterFinishClick()
    {
        anim?.StopRotate(reset: false);
        // No SetEnable follows, since the paths from here are meant to end in GoHome, directly or
        // after the prompt closes.
        SetDisable();
        // The occasion is tested first, so the rules, which may use up a test flag, are not asked
        // when the entrance has already done so.
        if (m_RateOccasion == RateOccasion.OnContinue && DuePrompt() is { } dialogName)
            RatePrompt.Open(viewManager, dialogName, OnPromptClosed);
        else
            GoHome();
    }

    public void OnAndroidBackClick() => OnBtnAfterFinishClick();

    public void OnBtnShareTClick() => ShareTo(ShareHelper.Platform.Twitter);

    public void OnBtnShareFClick() => ShareTo(ShareHelper.Platform.Facebook);

    public void OnBtnRateClick()
    {
        viewManager.CloseCurrDialog(QV_EffectType.None);
        viewManager.PopupDialogByDef("RateAppDialog");
    }

    public IEnumerator ShowRate(float delay)
    {
        // Locks the view during the delay, so that a tap on continue does not compete with the
        // prompt about to open.
        SetDisable();
        yield return Wait.Seconds(delay);
        if (DuePrompt() is { } dialogName)
            RatePrompt.Open(viewManager, dialogName, onClose: null);
        SetEnable();
    }

    public void PopupQuDialog() => RatePrompt.Open(viewManager, RatePrompt.Questionnaire, onClose: null);

    public void PopupRateDialog() => RatePrompt.Open(viewManager, RatePrompt.Rating, onClose: null);

    /// <summary>Goes home once the dialog that a prompt opened in its place has closed.</summary>
    public IEnumerator AddTopDlgListener()
    {
        // Gives the dialog that replaces the prompt the rest of the frame to open; looking sooner
        // could find no dialog and go home underneath it.
        yield return Wait.EndOfFrame;
        RatePrompt.AfterTopDialog(viewManager, GoHome);
    }

    private static void ShareTo(ShareHelper.Platform platform) => ShareHelper.Share(platform, false, (_, _) => { });

    /// <summary>
    /// The pack count serves as the pack number, because this win belongs to the last pack.
    /// </summary>
    private string? DuePrompt() => RatePrompt.Due(GameApp.levelMgr.packCount, winInfo?.IsNewLevel == true);

    private void OnPromptClosed(int detail)
    {
        if (detail == RatePrompt.FollowedUp)
            StartRoutine(AddTopDlgListener());
        else
            GoHome();
    }

    private void GoHome() => this.ChangeScreen("HomeScreen", SCREEN_BACK);
}
