/// <summary>
/// Tells a player who keeps tracing the same text why it is not taken. The load argument is that text, and the toggle
/// stops the dialog from coming back.
/// </summary>
public abstract class WrongWordDialog : QV_DialogView
{
    public QV_Toggle PromptToggle = null!;
    public Text InfoText = null!;

    /// <summary>The one-time event that the toggle records.</summary>
    protected abstract string EventName { get; }

    public override void OnInit()
    {
        base.OnInit();
        PromptToggle.onClick.AddListener(PlayToggleSound);
    }

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        InfoText.Value = QV_Localization.GetViewText(viewName, "Info", (string?)args);
    }

    public override void OnExitBegin()
    {
        base.OnExitBegin();
        GameApp.player.ConditionEvent(EventName, () => PromptToggle.isOn);
        PromptToggle.onClick.RemoveListener(PlayToggleSound);
    }

    private static void PlayToggleSound(string toggleName) => QV_AudioMgr.PlaySound("OnButtonClick");
}
