// Alerts, toasts and the clipboard. The "NoBlod" alerts differ from the others only on iOS, where no button is bold.
public static partial class QV_Utils
{
    public static void OpenAlertDialog(string? title, string? message, string? cancelLabel, Action? actionCancel) =>
        QV_Android.OpenAlertDialog(title, message, cancelLabel, actionCancel);

    public static void OpenAlertDialog(
        string? title, string? message, string? okLabel, string? cancelLabel, Action? actionOK, Action? actionCancel) =>
        QV_Android.OpenAlertDialog(title, message, okLabel, cancelLabel, actionOK, actionCancel);

    public static void OpenAlertDialog(
        string? title, string? message, string? okLabel, string? cancelLabel, string? neutralLabel,
        Action? actionOK, Action? actionCancel, Action? actionNeutral) =>
        QV_Android.OpenAlertDialog(
            title, message, okLabel, cancelLabel, neutralLabel, actionOK, actionCancel, actionNeutral);

    public static void OpenAlertDialogNoBlod(
        string? title, string? message, string? cancelLabel, Action? actionCancel) =>
        OpenAlertDialog(title, message, cancelLabel, actionCancel);

    public static void OpenAlertDialogNoBlod(
        string? title, string? message, string? okLabel, string? cancelLabel, Action? actionOK, Action? actionCancel) =>
        OpenAlertDialog(title, message, okLabel, cancelLabel, actionOK, actionCancel);

    public static void OpenAlertDialogNoBlod(
        string? title, string? message, string? okLabel, string? cancelLabel, string? neutralLabel,
        Action? actionOK, Action? actionCancel, Action? actionNeutral) =>
        OpenAlertDialog(title, message, okLabel, cancelLabel, neutralLabel, actionOK, actionCancel, actionNeutral);

    public static void ShowToastText(string message) => QV_Android.ShowToastText(message);

    public static void CopyToClipboard(string message) => QV_Android.CopyToClipboard(message);
}
