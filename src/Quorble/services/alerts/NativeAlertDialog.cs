namespace Tamberlo.Utils;

/// <summary>Modal alerts with one to three buttons. On iPhone nothing is shown and no action runs.</summary>
public static class NativeAlertDialog
{
    private static readonly INativeAlertDialog? mNativeAlertDialog;

    static NativeAlertDialog() => mNativeAlertDialog = Host.Platform switch
    {
        Platform.Android => new AlertDialogAndroid(),
        Platform.IPhone => null,
        _ => new AlertDialogEditor(),
    };

    public static void OpenAlertDialog(string title, string message, string cancelLabel, Action? actionCancel) =>
        mNativeAlertDialog?.OpenAlertDialog(title, message, cancelLabel, actionCancel);

    public static void OpenAlertDialog(
        string title, string message, string okLabel, string cancelLabel, Action? actionOK, Action? actionCancel) =>
        mNativeAlertDialog?.OpenAlertDialog(title, message, okLabel, cancelLabel, actionOK, actionCancel);

    public static void OpenAlertDialog(
        string title, string message, string okLabel, string cancelLabel, string neutralLabel,
        Action? actionOK, Action? actionCancel, Action? actionNeutral) =>
        mNativeAlertDialog?.OpenAlertDialog(
            title, message, okLabel, cancelLabel, neutralLabel, actionOK, actionCancel, actionNeutral);

    /// <summary>Closes every native alert, whoever opened it. Each answers as its cancel button.</summary>
    public static void CloseAllAlertDialog() => mNativeAlertDialog?.CloseAllAlertDialog();
}
