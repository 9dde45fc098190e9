namespace Tamberlo.Utils;

/// <summary>One platform's modal alerts. The action of the pressed button runs; any action may be null.</summary>
public interface INativeAlertDialog
{
    void OpenAlertDialog(string title, string message, string cancelLabel, Action? actionCancel);

    void OpenAlertDialog(
        string title, string message, string okLabel, string cancelLabel, Action? actionOK, Action? actionCancel);

    void OpenAlertDialog(
        string title, string message, string okLabel, string cancelLabel, string neutralLabel,
        Action? actionOK, Action? actionCancel, Action? actionNeutral);

    void CloseAllAlertDialog();
}
