using static System.FormattableString;

// For developers: a trail of the hint button's state, and the hidden buttons.
public partial class PlayScreen
{
    /// <summary>How an object stood at one step of the screen's opening.</summary>
    public sealed record LogInfo(
        SceneObject go, string methodName, float alpha, bool active, bool activeInHierarchy, Vector3 localPos)
    {
        public static LogInfo Of(SceneObject go, string methodName) => new(
            go, methodName, go.Get<CanvasGroup>()?.Alpha ?? -1, go.ActiveSelf, go.ActiveInHierarchy, go.LocalPosition);

        public override string ToString() =>
            Invariant($"[{go.Name}|{methodName}|{alpha}|{(active ? 1 : 0)}|{(activeInHierarchy ? 1 : 0)}|")
            + Invariant($"({localPos.X:F1}, {localPos.Y:F1}, {localPos.Z:F1})]");
    }


    private static bool ifCheat;

    /// <summary>The bar of buttons.</summary>
    public SceneObject btns = null!;

    public readonly List<LogInfo> logsList = [];
    public SceneObject? m_AudioTestButton;
    public SceneObject? CheatBtn;
    public int ShowCheatClickCount = 30;

    private readonly HiddenTaps hiddenTaps = new();

    public void AddLogs(string methodName)
    {
        logsList.Add(LogInfo.Of(btns, methodName));
        logsList.Add(LogInfo.Of(m_HintButton, methodName));
    }

    public void OnBtnAudioTestClick() => viewManager.PopupDialogNonModal("TestAudioDialog", QV_EffectType.None);

    public void OnBtnCheatDialogClick() => viewManager.PopupDialogByDef("CheatDialog");

    public void OnBtnCheatClick()
    {
        if (ifCheat || hiddenTaps.Tap() < ShowCheatClickCount)
            return;

        ifCheat = true;
        CheatBtn?.SetActive(true);
    }

    /// <summary>Wins the level unplayed, once a cheat code has allowed it.</summary>
    public void OnBtnOneKeyClick()
    {
        if (!player._one_key_test || IsLevelFinished)
            return;

        coreController.StopAnimations();
        PrepareExit();
        UpdateHintButton();
        RecordWin(packRewardAlertDelay: 3, dailyDifficulty: 0);
        StartRoutine(FinishLevelUp());
    }

    private void ReportLogs()
    {
        if (QV_Data.GetInt(QV_Data.CATEGORY_APPPARAMS, "ovx_debug", 0) == 1)
            QV_Ovx.TrackeventGameDebug("hint_miss", string.Join('|', logsList));
    }
}
