// The two buttons that rebuild the board: the paid solution and the reload.
public partial class PlayScreen
{
    public SceneObject m_ReloadButton = null!;
    public SceneObject? m_SolutionButton;

    /// <summary>The first is the picture of the button itself.</summary>
    public Sprite[] m_SolutionSprites = [];

    public Image m_SolutionBtnImg = null!;
    public Image m_SolutionLightImg = null!;

    // Two of each: at hand, and used.
    public Sprite[] m_SolutionBtnSprites = [];
    public Sprite[] m_SolutionLightSprites = [];

    public Text m_SolutionText = null!;

    /// <summary>The colour of the button's words once it is used.</summary>
    public Color m_SolutionTextColor;

    /// <summary>The price at the last press; it is a remote parameter.</summary>
    public int solCostHint = 1;

    private Color? unusedSolutionTextColor;

    private RotationAnim? ReloadRotation => m_ReloadButton.Get<RotationAnim>();

    private bool CanPayForSolution => BuyHelper.hintCount >= solCostHint;

    public void OnBtnSolutionClick()
    {
        if (IsLevelFinished)
            return;

        PlayClickSound();
        solCostHint = ParamsUtils.AppNumber(ParamsUtils.SOL_COST_HINT);
        if (!coreController.IsHintSolved() && solCostHint > 0)
            OpenDialog(nameof(SolutionDialog), solCostHint, OnSolutionDialogClosed);
        else
            UseSolution(0);
    }

    /// <summary>Only shows the offer of the solution: nothing acts on the answer. No button uses it.</summary>
    public void ShowSolutionDialog()
    {
        QV_AudioMgr.PlaySound("OnButtonClick");
        viewManager.PopupDialogByDef(nameof(SolutionDialog));
    }

    public void UseSolution(int cost)
    {
        m_TutorialPrompt?.CloseNow();
        m_StuckPrompt?.CloseNow();
        ReloadRotation?.StopRotate(true);
        if (cost > 0 && !coreController.IsHintSolved())
        {
            // What is paid from hints that have yet to fly in does not fly in, or the count would start below zero.
            HintAnim.Instance.DecreaseHint(Math.Max(0, cost - HintAnim.Instance.GetHintBeginCount()));
            BuyHelper.DecreaseHint(cost);
        }

        coreController.SolveLevel();
        ShowSolutionButton(used: true);
    }

    public void OnBtnReloadClick()
    {
        m_StuckPrompt?.Close();
        m_TutorialPrompt?.CloseNow();
        ReloadRotation?.StopRotate(true);
        StopStrFade();
        if (IsLevelFinished)
            return;

        PlayClickSound();
        coreController.Reset(() => StartForTutorial(coreRestart: false));
        if (!coreController.solving)
            UpdateHintButton();
    }

    private void OnSolutionDialogClosed(int detail)
    {
        if (detail != SolutionDialog.Confirmed)
            return;

        if (CanPayForSolution)
        {
            UseSolution(solCostHint);
            return;
        }

        SetDisable();
        OpenDialog(ShopDialogName, "hastitle", _ =>
        {
            if (CanPayForSolution)
                UseSolution(solCostHint);
            SetEnable();
            ShowPurchases();
        });
    }

    private void ShowSolutionButton(bool used)
    {
        if (m_SolutionButton is null)
            return;

        var look = used ? 1 : 0;
        unusedSolutionTextColor ??= m_SolutionText.Color;
        m_SolutionButton.Get<Image>()!.Sprite = m_SolutionSprites[0];
        m_SolutionBtnImg.Sprite = m_SolutionBtnSprites[look];
        m_SolutionLightImg.Sprite = m_SolutionLightSprites[look];
        m_SolutionText.Color = used ? m_SolutionTextColor : unusedSolutionTextColor.Value;
        m_SolutionButton.Get<BtnPressScale>()?.interactable = !used;
        m_SolutionButton.Get<QV_Button>()!.Interactable = !used;
    }
}
