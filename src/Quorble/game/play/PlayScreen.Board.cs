using System.Collections;

// Answers to the board: saving, the traced word, and help for a player who is not getting anywhere.
public partial class PlayScreen
{
    private const float WordFadeStep = 1;

    public Text? m_WordText;

    /// <summary>A longer trace is shown with its middle left out.</summary>
    public int m_TitleMaxiLength = 14;

    private Tween? m_wordFadeTween;
    private Routine? wordFadeRoutine;

    public override void SaveRecordAction(LevelRecord info) => player.SaveLevelRecord(GameApp.Mode, recordKey, info);

    public override void OnWordRight(int idx)
    {
        ClosePromptsNow();
        if (!coreController.solving)
            UpdateHintButton();
        if (!coreController.IsAllWordRight())
            return;

        if (player._audio_test)
            logsList.Clear();

        // Now, not after the animations: a player who quits during them keeps the win.
        RecordWin(packRewardAlertDelay: 4, dailyDifficulty: Difficulty);
    }

    public override void OnStuck()
    {
        ReloadRotation?.StartRotate();
        player.ConditionEvent(RecordKey.StuckMention, () =>
        {
            QV_Ovx.TrackeventTutorialView("tipstoreset", "getstuck");
            if (m_StuckPrompt is not null)
                m_StuckPrompt.Open();
            else
                QV_ViewManager.ShowMessage("Stuck", QV_Localization.GetViewText("PlayGroundScreen", "StuckBar"));
        });
    }

    public override void OnAnswerOut() =>
        ExplainWrongWord(RecordKey.AnswerOut, "answerout", "AnsLenErrorDialog", GetDisplayStr());

    public override void OnAnswerIn() =>
        ExplainWrongWord(RecordKey.AnswerIn, "answerin", "AnswerErrorDialog", coreController.pressedString);

    public override void OnCharClickOverstepped() => player.ConditionEvent(RecordKey.SwipeMention, () =>
    {
        QV_Ovx.TrackeventTutorialView("howtoswipe", "autoswipe");
        viewManager.PopupDialogByDef("SwipeDialog");
    });

    public override void OnPressedStrChanged()
    {
        if (m_WordText is not { } label)
            return;

        var word = GetDisplayStr();
        if (word.Length > 0 || wordFadeRoutine is not null)
            StopStrFade();
        if (word.Length > 0)
            label.Value = word;
        else
            wordFadeRoutine = StartRoutine(FadeWord(label));
    }

    public string GetDisplayStr()
    {
        var word = coreController.pressedString;
        if (word.Length <= m_TitleMaxiLength)
            return word;

        var head = (m_TitleMaxiLength - 1) / 2;
        return $"{word[..head]}...{word[^(m_TitleMaxiLength - head - 1)..]}";
    }

    public void StopStrFade()
    {
        m_wordFadeTween?.Kill();
        StopRoutine(wordFadeRoutine);
        (m_wordFadeTween, wordFadeRoutine) = (null, null);
        m_WordText?.Value = "";
        m_WordText?.Color = m_WordText.Color.WithAlpha(1);
    }

    private IEnumerator FadeWord(Text label)
    {
        yield return Wait.Seconds(WordFadeStep);
        m_wordFadeTween = label.TweenAlpha(0, WordFadeStep);
        yield return Wait.Seconds(WordFadeStep);
        label.Value = "";
    }

    /// <summary>The dialog comes back until the player asks it not to, and then records the event itself.</summary>
    private void ExplainWrongWord(string eventName, string lesson, string dialog, string word) =>
        player.ConditionEvent(eventName, () =>
        {
            Log.Info($"Event{eventName} .. ");
            QV_Ovx.TrackeventTutorialView(lesson, "auto" + lesson);
            viewManager.PopupDialogByDef(dialog, word);
            return false;
        });
}
