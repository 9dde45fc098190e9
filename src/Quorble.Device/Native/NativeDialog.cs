namespace Quorble.Device;

/// <summary>The phone's alerts and toasts, drawn above the game in its own theme.</summary>
internal sealed class NativeDialog : INativeDialog
{
    private const string Positive = "OnPositive";
    private const string Negative = "OnNegative";
    private const string Neutral = "OnNeutral";

    private readonly List<Alert> open = [];
    private int lastId;

    public int OpenAlertDialog(string title, string message, string cancelLabel, string receiver) =>
        Open(title, message, receiver, (cancelLabel, Negative));

    public int OpenAlertDialog(string title, string message, string okLabel, string cancelLabel, string receiver) =>
        Open(title, message, receiver, (okLabel, Positive), (cancelLabel, Negative));

    public int OpenAlertDialog(
        string title, string message, string okLabel, string cancelLabel, string neutralLabel, string receiver) =>
        Open(title, message, receiver, (okLabel, Positive), (neutralLabel, Neutral), (cancelLabel, Negative));

    public void ShowToastText(string message) => Log.Info(message);

    public void CloseAllAlertDialog()
    {
        foreach (var alert in open.ToArray())
            Close(alert, Negative);
    }

    private int Open(string title, string message, string receiver, params (string Label, string Answer)[] buttons)
    {
        var alert = new Alert(++lastId, receiver);
        open.Add(alert);
        return alert.Id;
    }

    private void Close(Alert alert, string answer)
    {
        if (!open.Remove(alert))
            return;
        Answers.Send(alert.Receiver, answer, StoredValue.From(alert.Id));
    }

    private sealed record Alert(int Id, string Receiver);
}
