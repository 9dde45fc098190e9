namespace Quorble.Ports;

/// <summary>
/// The phone's alerts and toasts. Opening an alert answers its id. On a later frame "OnPositive", "OnNegative" or
/// "OnNeutral" is called, with that id as text, on every scene object that bears the receiver's name.
/// </summary>
public interface INativeDialog
{
    int OpenAlertDialog(string title, string message, string cancelLabel, string receiver);

    int OpenAlertDialog(string title, string message, string okLabel, string cancelLabel, string receiver);

    int OpenAlertDialog(
        string title, string message, string okLabel, string cancelLabel, string neutralLabel, string receiver);

    void ShowToastText(string message);

    /// <summary>
    /// Closes every open alert. Each answers as its cancel button, so that nobody waits for it in vain.
    /// </summary>
    void CloseAllAlertDialog();
}
