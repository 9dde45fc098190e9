/*
 * Runs a short survey in three panels: start, questions and closing. OnLoad fills in the texts and
 * reports the beginning, and OnBtnStartClick brings up the first question. From there each answer
 * passes through OnQuestionSelectChanged, which unlocks Next, and OnBtnNextClick, which reports it
 * and starts the NextQuestion routine to move on after a short pause. The current question, the
 * chosen answer and the toggle group being listened to are shared by these steps, so the order in
 * which they are reset matters. The reward is granted on the last press of Next, before the
 * closing panel appears.
 */
using System.Collections;

/// <summary>
/// A few multiple-choice questions between a start panel and a closing one. The last answer earns the reward.
/// </summary>
public sealed class QuestionnaireDialog : QV_DialogView
{
    private const float TurnSeconds = 0.3f;
    private const float GreySeconds = 0.33f;

    public bool m_PreloadStreamAsset;
    public Text m_StartTitleText = null!;
    public Text m_QuestionTitleText = null!;
    public Text m_RateTitleText = null!;
    public Text m_StartHintText = null!;
    public Text? m_RateInfoText;
    public Text m_RateHintText = null!;
    public SceneObject m_StartObject = null!;
    public SceneObject m_QuestionObject = null!;
    public SceneObject m_RateObject = null!;

    /// <summary>One object for each question, holding the toggle group of its answers.</summary>
    public SceneObject[] m_QuestionItems = [];
    public SceneObject[] m_QuBarPastItem = [];

    /// <summary>The Next button's colour with an answer chosen, and after it has been pressed.</summary>
    public Color[] m_BtnNextColors = [];

    /// <summary>On the same object as the Next button.</summary>
    public Image? m_BtnNextImage;

    /// <summary>A toggle group with a step for each question and one more for the end.</summary>
    public SceneObject m_Bar = null!;

    /// <summary>The start title, one title for each question, and the closing title.</summary>
    private JsonNode titles = JsonNode.Absent;
    private QV_ToggleGroup? currToggleGroup;
    private int currQuestionIdx = -1;
    /// <summary>
    /// Questions whose turn has finished. It rises at the end of NextQuestion, so it trails the
    /// press of Next by TurnSeconds.
    /// </summary>
    private int cmplCount;
    /// <summary>
    /// The answer chosen for the current question, counted from 0; -1 means none yet, and Next then
    /// does nothing but lock itself.
    /// </summary>
    private int currSelectIdx = -1;
    private bool showAdbanner;

    private bool IsLastQuestion => currQuestionIdx >= m_QuestionItems.Length - 1;

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        showAdbanner = BannerReturn.IsAskedFor(args);
        QV_ViewUtil.TransformFullParent(rectTransform);
        if (m_PreloadStreamAsset)
            SceneObject.GetAllInChildren<StreamTextureLoader>(includeInactive: true).ForEach(loader => loader.Load());

        titles = QV_Data.GetJsonNode(QV_Localization.Language, viewName)?["QuTitles"] ?? JsonNode.Absent;
        ShowPanel(m_StartObject);
        foreach (var item in m_QuestionItems)
            item.SetActive(item == m_QuestionItems[0]);

        m_StartTitleText.Value = titles[0].Text;
        m_StartHintText.Value = RewardText("QuStartHint");
        m_RateInfoText?.Value = RewardText("QuRateInfo");
        m_RateHintText.Value = RewardText("QuRateHint");
        RateHelper.HandleQuestionnaireBegin();
    }

    public override void OnExitEnd()
    {
        base.OnExitEnd();
        if (showAdbanner)
            QV_AdsUtils.ShowADBanner("default");
    }

    public void OnBtnStartClick()
    {
        ShowPanel(m_QuestionObject);
        currQuestionIdx = 0;
        CommitQuestion();
    }

    public void OnBtnNextClick()
    {
        // GreySeconds is slightly longer than TurnSeconds, so this runs when the next question is
        // already up, and must check for a new answer before it greys the button.
        WaitForSecondsDo(GreySeconds, () =>
        {
            // A quick player has answered the next question by now.
            if (currSelectIdx < 0)
                m_BtnNextImage?.Color = m_BtnNextColors[1];
        });
        EnableNext(false);
        if (currSelectIdx < 0)
            return;

        // Stops listening before the turn, so that a late tap on the old question can't count as
        // an answer to the next one.
        currToggleGroup?.onValueChanged.RemoveListener(OnQuestionSelectChanged);
        QV_AudioMgr.PlaySound("OnButtonClick");
        SetDisable(TurnSeconds);
        RateHelper.TrackQuestionCmpl(currQuestionIdx, currSelectIdx);
        StartRoutine(NextQuestion());
        // The routine waits before it raises currQuestionIdx, so this still tests the question
        // just answered. With three questions it is true at index 2, and the bar moves to step 3,
        // its extra one.
        if (IsLastQuestion)
        {
            RateHelper.HandleQuestionnaireCmpl();
            ShowProgress(m_QuestionItems.Length);
        }

        // Cleared only after the answer has been reported, and before the delayed greying looks at
        // it.
        currSelectIdx = -1;
    }

    public void OnBtnRateClick()
    {
        viewManager.CloseCurrDialogByDef();
        RateHelper.HandleRateBtnClicked("btn_QuCmplRate");
        TrackLeaving("btn_rate");
    }

    public override void OnBtnCloseDialogClick()
    {
        TrackLeaving("btn_x");
        base.OnBtnCloseDialogClick();
    }

    public override void OnAndroidBackClick()
    {
        TrackLeaving("btn_back");
        base.OnAndroidBackClick();
    }

    private void CommitQuestion()
    {
        var item = m_QuestionItems[currQuestionIdx];
        item.SetActive(true);
        currToggleGroup = item.GetInChildren<QV_ToggleGroup>()!;
        currToggleGroup.onValueChanged.AddListener(OnQuestionSelectChanged);
        // Index 0 holds the start title, so question 0 takes title 1. Three questions need five
        // titles, the closing one at index 4.
        m_QuestionTitleText.Value = titles[currQuestionIdx + 1].Text;
        ShowProgress(currQuestionIdx);
    }

    private void OnQuestionSelectChanged(int idx)
    {
        currSelectIdx = idx;
        m_BtnNextImage?.Color = m_BtnNextColors[0];
        EnableNext(true);
    }

    private IEnumerator NextQuestion()
    {
        yield return Wait.Seconds(TurnSeconds);
        // Hides the old question while currQuestionIdx still points to it; CommitQuestion then
        // shows the one after.
        m_QuestionItems[currQuestionIdx].SetActive(false);
        if (IsLastQuestion)
        {
            ShowPanel(m_RateObject);
            m_RateTitleText.Value = titles[titles.Count - 1].Text;
        }
        else
        {
            currQuestionIdx++;
            CommitQuestion();
        }

        cmplCount++;
    }

    private void ShowPanel(SceneObject shown)
    {
        foreach (var panel in (SceneObject[])[m_StartObject, m_QuestionObject, m_RateObject])
            panel.SetActive(panel == shown);
    }

    private void ShowProgress(int step) => m_Bar.Get<QV_ToggleGroup>()!.SelectedIndex = step;

    private void EnableNext(bool isOn)
    {
        m_BtnNextImage?.SceneObject.Get<QV_Button>()?.Interactable = isOn;
        m_BtnNextImage?.SceneObject.Get<BtnPressScale>()?.interactable = isOn;
    }

    private string RewardText(string key)
    {
        var reward = RateHelper.QuestionnaireReward;
        // A reward of 0 or 1 takes the "_Single" text, 2 or more the "_Plural" one, so both keys
        // must exist for each hint.
        return QV_Localization.GetViewText(viewName, key + (reward < 2 ? "_Single" : "_Plural"), reward);
    }

    /// <summary>
    /// Reports the button, the finished questions and whether that was the whole set. With three
    /// questions, leaving during the third gives 2 and 0, and leaving from the closing panel after
    /// its turn gives 3 and 1.
    /// </summary>
    private void TrackLeaving(string buttonName) =>
        RateHelper.TrackQuestionnaireCmpl(buttonName, cmplCount, cmplCount >= m_QuestionItems.Length ? 1 : 0);
}
