/// <summary>Alerts for developers that need neither the phone's plug-in nor a view.</summary>
public static class QV_ImmediateAlert
{
    public const int STATE_DEFAULT = 0;
    public const int STATE_OPEN_ALERT_DIALOG_ONE = 1;
    public const int STATE_OPEN_ALERT_DIALOG_TWO = 2;

    /// <summary>
    /// Raised before each use, so the first alert gets 1. It names the alert's object and is passed
    /// on to its window.
    /// </summary>
    private static int guiId;

    /// <summary>
    /// The host calls Init once, then Draw on each GUI pass, and asks ShouldCloseWindow right after
    /// Draw.
    /// </summary>
    public interface IQV_ImmediateAlert
    {
        void Init(int guiId, string? title, string? message, IReadOnlyList<AlertButton> actions);

        void Draw();

        bool ShouldCloseWindow();
    }

    /// <summary>
    /// Whole-number division of the current width: 1080 pixels give 54.
    /// </summary>
    private static int fontSize => Display.Width / 20;

    public static void OpenAlertDialog(string? title, string? message, string cancelLabel, Action? actionCancel) =>
        Open(title, message, new AlertButton(cancelLabel, actionCancel));

    /// <summary>
    /// The order in which the buttons are passed on is OK, cancel, neutral, whatever the order of
    /// the callers' actions.
    /// </summary>
    public static void OpenAlertDialog(
        string? title, string? message, string okLabel, string cancelLabel, Action? actionOK, Action? actionCancel) =>
        Open(title, message, new(okLabel, actionOK), new(cancelLabel, actionCancel));

    public static void OpenAlertDialog(
        string? title, string? message, string okLabel, string cancelLabel, string neutralLabel,
        Action? actionOK, Action? actionCancel, Action? actionNeutral) =>
        Open(title, message, new(okLabel, actionOK), new(cancelLabel, actionCancel), new(neutralLabel, actionNeutral));

    /// <summary>
    /// Each alert gets a scene object of its own, so opening one leaves those already open in
    /// place.
    /// </summary>
    private static void Open(string? title, string? message, params AlertButton[] buttons) =>
        new SceneObject("AlertDialog_" + StoredValue.From(++guiId))
            .Add<QV_ImmediateAlertHost>()
            .Init(guiId, title, message, buttons);

    /// <summary>Draws one alert, and destroys its object once a button has been pressed.</summary>
    public sealed class QV_ImmediateAlertHost : Component, IGuiDrawer
    {
        private IQV_ImmediateAlert? alertDialogGUI;

        public void Init(int guiId, string? title, string? message, IReadOnlyList<AlertButton> actions)
        {
            // The number of actions picks the window. More than three still get the three-button
            // one, and none gets no window, so the host destroys its object at once.
            alertDialogGUI = actions.Count switch
            {
                0 => null,
                1 => new OneButtonAlert(),
                2 => new TwoButtonAlert(),
                _ => new ThreeButtonAlert(),
            };
            if (alertDialogGUI == null)
                SceneObject.Destroy();
            else
                alertDialogGUI.Init(guiId, title, message, actions);
        }

        public void OnGui()
        {
            // Set on every pass, because the font size is shared with other drawers such as
            // QV_LogHelper, which sets its own.
            Gui.FontSize = fontSize;
            alertDialogGUI?.Draw();
            // Without a window the comparison with true fails, so a host that has not been
            // initialised draws nothing and stays.
            if (alertDialogGUI?.ShouldCloseWindow() == true)
                SceneObject.Destroy();
        }
    }

    /// <summary>
    /// The number handed to the base class is the button count and has to match the case that
    /// creates this type in Init.
    /// </summary>
    public sealed class OneButtonAlert() : ImmediateAlertWindow(1), IQV_ImmediateAlert;

    public sealed class TwoButtonAlert() : ImmediateAlertWindow(2), IQV_ImmediateAlert;

    public sealed class ThreeButtonAlert() : ImmediateAlertWindow(3), IQV_ImmediateAlert;
}
