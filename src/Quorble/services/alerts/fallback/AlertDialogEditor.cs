/*
 * Turns each alert into a list of buttons and a scene object of its own, whose
 * AlertDialogEditorHelper draws it and destroys it when it is done. The three overloads differ
 * only in the list they build: OK, cancel, neutral, an order that must hold because windows match
 * buttons by position.
 */
namespace Tamberlo.Utils;

/// <summary>Alerts as immediate-mode windows, for platforms without native ones.</summary>
public sealed class AlertDialogEditor : INativeAlertDialog
{
    /// <summary>
    /// Shared by all fallback alerts and only raised, so a newer window has the higher id and lies
    /// above older ones.
    /// </summary>
    private static int guiId;

    public void OpenAlertDialog(string title, string message, string cancelLabel, Action? actionCancel) =>
        Open(title, message, [new(cancelLabel, actionCancel)]);

    public void OpenAlertDialog(
        string title, string message, string okLabel, string cancelLabel, Action? actionOK, Action? actionCancel) =>
        Open(title, message, [new(okLabel, actionOK), new(cancelLabel, actionCancel)]);

    public void OpenAlertDialog(
        string title, string message, string okLabel, string cancelLabel, string neutralLabel,
        Action? actionOK, Action? actionCancel, Action? actionNeutral) =>
        Open(title, message,
            [new(okLabel, actionOK), new(cancelLabel, actionCancel), new(neutralLabel, actionNeutral)]);

    /// <summary>Does nothing: a window stays until one of its buttons is pressed.</summary>
    public void CloseAllAlertDialog()
    {
    }

    private static void Open(string title, string message, AlertButton[] buttons)
    {
        // Raised before use: the first alert gets id 1 and the object name AlertDialog_1.
        guiId++;
        new SceneObject($"AlertDialog_{guiId}").Add<AlertDialogEditorHelper>().Init(guiId, title, message, buttons);
    }
}
