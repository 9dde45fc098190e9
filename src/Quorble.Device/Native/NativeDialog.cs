/*
 * Shows alerts and reports the player's choice as a message to a named receiver. The opening
 * overloads only list their choices; Open draws them and files the sheet and receiver under a new
 * id, which the caller gets back. Close is the one way out for buttons, back key and bulk closing,
 * and the answer carries that id.
 */
namespace Quorble.Device;

/// <summary>The phone's alerts and toasts, drawn above the game in its own theme.</summary>
internal sealed class NativeDialog : INativeDialog
{
    private const string Positive = "OnPositive";
    private const string Negative = "OnNegative";
    private const string Neutral = "OnNeutral";

    private readonly OrderedDictionary<int, (SceneObject Sheet, string Receiver)> _open = [];
    private int _lastId;

    public int OpenAlertDialog(string title, string message, string cancelLabel, string receiver) =>
        Open(title, message, receiver, (cancelLabel, Negative));

    public int OpenAlertDialog(string title, string message, string okLabel, string cancelLabel, string receiver) =>
        Open(title, message, receiver, (okLabel, Positive), (cancelLabel, Negative));

    public int OpenAlertDialog(
        string title, string message, string okLabel, string cancelLabel, string neutralLabel, string receiver) =>
        Open(title, message, receiver, (okLabel, Positive), (neutralLabel, Neutral), (cancelLabel, Negative));

    public void ShowToastText(string message) => Toast.Show(message);

    public void CloseAllAlertDialog()
    {
        // Close removes entries from the dictionary, so the loop walks a copy of the keys.
        foreach (var id in _open.Keys.ToArray())
            Close(id, Negative);
    }

    private int Open(string title, string message, string receiver, params (string Label, string Answer)[] choices)
    {
        var id = ++_lastId;
        // The first choice gets the primary look, so a lone cancel button has it too.
        var buttons = choices.Select((choice, index) =>
            AlertCard.Button(choice.Answer, choice.Label, isPrimary: index == 0, () => Close(id, choice.Answer)));
        _open[id] = (AlertCard.Show(title, message, buttons, () => Close(id, Negative)), receiver);
        return id;
    }

    private void Close(int id, string answer)
    {
        // An id that is gone has been answered, so a receiver gets at most one answer per alert.
        if (!_open.Remove(id, out var alert))
            return;
        DeviceLayer.Remove(alert.Sheet);
        Answers.Send(alert.Receiver, answer, StoredValue.From(id));
    }
}
