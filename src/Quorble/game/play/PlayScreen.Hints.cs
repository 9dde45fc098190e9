using System.Collections;

// Hints: which of the three buttons shows, what a press costs, and the arrival of new ones.
public partial class PlayScreen
{
    private const string ShopDialogName = "ShopDialog";
    private const string HintSound = "UseHint";
    private const float LetterRevealedSeconds = 2;
    private const int VideoShown = 0;

    public SceneObject m_HintButton = null!;

    /// <summary>Stands in for the hint button when every letter shows.</summary>
    public SceneObject m_HintOverButton = null!;

    /// <summary>Stands in for the hint button when the player has none.</summary>
    public SceneObject m_MoreHintButton = null!;

    public QV_Button? m_FreeHintButton;
    public Text m_HintCountText = null!;

    /// <summary>The more-hints button skips the offer of hints for sharing.</summary>
    public bool m_MoreHintBtnOpenShop;

    /// <summary>Its clip "increase" lets the pending hints fly in, and then unlocks the screen.</summary>
    public SceneObject hintAnimGo = null!;

    private Routine? hintTutorialRoutine;

    /// <summary>Hints cost nothing during the lessons.</summary>
    private bool IsHintFree => IsTutorilaLevel() && IsNewPlayer;

    public bool IsTutorilaLevel() => IsNormalMode && player.SelectedLevel is 1 or HintLessonLevel;

    public override void OnHintCountChanged(int count)
    {
        UpdateHintText();
        UpdateHintButton();
    }

    public void UpdateHintText() =>
        m_HintCountText.Value = IsHintFree ? "" : Worded("HintCount", Digits(HintAnim.Instance.GetHintBeginCount()));

    public void UpdateHintButton()
    {
        var canHint = coreController.CanUseHint();
        if (!canHint && coreController.IsAllWordRight())
            return;

        var awaitsFirstHints = IsNormalMode && player.SelectedLevel <= FirstFreeLevel
            && player.TopLevel <= FirstFreeLevel && !HasFinishedLessons;
        ShowHintButton(
            awaitsFirstHints ? m_HintButton
            : !canHint ? m_HintOverButton
            : BuyHelper.hintCount < 1 ? m_MoreHintButton
            : m_HintButton);
        m_FreeHintButton?.Interactable = canHint || awaitsFirstHints;
    }

    public void CheckHintAnimEvent()
    {
        if (HintAnim.Instance.hintCount > 0)
            PlayHintAnim();
    }

    public void PlayHintAnim()
    {
        SetDisable();
        ShowHintButton(m_HintButton);
        hintAnimGo.Get<IQV_AnimClip>()!.Play("increase");
    }

    public void OnBtnHintClick()
    {
        if (IsLevelFinished)
            return;

        QV_AudioMgr.PlaySound(HintSound);
        coreController.UseHint(saveHintInfo: !IsHintFree);
        AfterHint();
    }

    public void OnBtnFreeHintClick()
    {
        SetDisable();
        Log.Info("ShowRewardAd =====viewName======>" + viewName);
        QV_AdsUtils.ShowRewardAd(OnVideoEnded, viewName);
    }

    public void OnBtnMoreHintClick()
    {
        if (IsLevelFinished)
            return;

        PlayClickSound();
        if (m_MoreHintBtnOpenShop)
        {
            OpenDialog(ShopDialogName, "MoreHint", _ => ShowPurchases());
            return;
        }

        var hasShared = QV_Data.GetBool(GameConst.AppRecorder, RecordKey.FBShareOnce)
            && QV_Data.GetBool(GameConst.AppRecorder, RecordKey.TwitterShareOnce);
        viewManager.PopupDialogByDef(hasShared ? ShopDialogName : "MoreHintDialog");
    }

    /// <summary>A close listener for an "OutOfHintsDialog", whose yes leads to the shop.</summary>
    public void OnOutOfHintsDialogClosed(int detail)
    {
        if (detail == SolutionDialog.Confirmed)
            viewManager.PopupDialogByDef(ShopDialogName);
    }

    /// <summary>Shows what a purchase has changed: the hints and, without ads, the free-hint button.</summary>
    public void OnBuySuscess()
    {
        SceneObject.Get<QV_LayoutFitter>()?.LayoutView();
        m_TitleUpdater?.UpdateDisplay();
        UpdateHintButton();
        if (!IsNormalMode || !IsNewPlayer)
            m_HintCountText.Value = Digits(HintAnim.Instance.GetHintBeginCount());
        else if (IsTutorilaLevel())
            m_HintCountText.Value = "";
    }

    private void ShowPurchases()
    {
        CheckHintAnimEvent();
        OnBuySuscess();
    }

    private void ShowHintButton(SceneObject shown)
    {
        foreach (var button in (SceneObject[])[m_HintButton, m_HintOverButton, m_MoreHintButton])
            button.SetActive(button == shown);
    }

    private void OnVideoEnded(int detail)
    {
        SetEnable();
        if (detail != VideoShown || IsLevelFinished)
            return;

        QV_AudioMgr.PlaySound(HintSound);
        coreController.UseFreeHint();
        AfterHint();
    }

    private void AfterHint()
    {
        UpdateHintText();
        UpdateHintButton();
        if (!IsHintFree || player.SelectedLevel != HintLessonLevel)
            return;

        m_UseHintPrompt?.CloseNow();
        m_LetterRevealedPrompt?.Open();
        coreController.BackToDefaultOrder(m_HintButton, true);
        hintTutorialRoutine = StartRoutine(FinishHintTutorial());
    }

    private IEnumerator FinishHintTutorial()
    {
        yield return Wait.Seconds(LetterRevealedSeconds);
        m_LetterRevealedPrompt?.CloseNow();
        StartForTutorialNow(coreRestart: true);
    }

    // Not every gain tells the screen: other dialogs open the shop too, a store may deliver late, and a video's reward
    // comes after its callback.
    private void OnItemReceived() => StartRoutine(ShowHintsWhenInView());

    private IEnumerator ShowHintsWhenInView()
    {
        yield return null;
        while (viewManager.GetDialogCount() > 0 || winView is not null || !IsInteractable() || IsLevelFinished)
            yield return null;

        UpdateHintText();
        UpdateHintButton();
        CheckHintAnimEvent();
    }
}
