/*
 * Passes each alert to the plug-in with the name of the object that will receive the answer, then
 * files the caller's actions under the dialog id that comes back. The answer arrives later at
 * NativeAlertDialogHelper, which uses that id to find what to run.
 */
namespace Tamberlo.Utils;

/// <summary>Alerts through the native dialog plug-in.</summary>
public sealed class AlertDialogAndroid : INativeAlertDialog
{
    private static string Receiver => NativeAlertDialogHelper.vantorReceiver;

    /// <summary>
    /// With a single button the answer's value is ignored: whichever one arrives runs the cancel
    /// action.
    /// </summary>
    public void OpenAlertDialog(string title, string message, string cancelLabel, Action? actionCancel) =>
        Await(Plugins.Dialog.OpenAlertDialog(title, message, cancelLabel, Receiver), _ => actionCancel?.Invoke());

    public void OpenAlertDialog(
        string title, string message, string okLabel, string cancelLabel, Action? actionOK, Action? actionCancel) =>
        Await(
            Plugins.Dialog.OpenAlertDialog(title, message, okLabel, cancelLabel, Receiver),
            AlertAnswer.Route(actionOK, actionCancel));

    public void OpenAlertDialog(
        string title, string message, string okLabel, string cancelLabel, string neutralLabel,
        Action? actionOK, Action? actionCancel, Action? actionNeutral) =>
        Await(
            Plugins.Dialog.OpenAlertDialog(title, message, okLabel, cancelLabel, neutralLabel, Receiver),
            AlertAnswer.Route(actionOK, actionCancel, actionNeutral));

    public void CloseAllAlertDialog() => Plugins.Dialog.CloseAllAlertDialog();

    /// <summary>
    /// The id exists only once the plug-in call has returned, so filing comes second; it is filed
    /// as text because the answers carry it as a string.
    /// </summary>
    private static void Await(int dialogId, Action<int> onAnswer) =>
        NativeAlertDialogHelper.AddAction(StoredValue.From(dialogId), onAnswer);
}
