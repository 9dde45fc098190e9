using Quorble.Templates;
using static Quorble.Templates.Kit;

namespace Quorble.Device;

/// <summary>The phone's alerts and toasts, drawn above the game in its own theme.</summary>
internal sealed class NativeDialog : INativeDialog
{
    private const string Positive = "OnPositive";
    private const string Negative = "OnNegative";
    private const string Neutral = "OnNeutral";
    private const float TextWidth = Theme.CardWidth - 2 * Theme.CardPadding;
    private const float TallestMessage = 700;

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
        foreach (var id in _open.Keys.ToArray())
            Close(id, Negative);
    }

    private static SceneObject MessageOf(string message)
    {
        var text = Body(message).Named("Message");
        text.SceneObject.Size = new Vector2(TextWidth, 0);

        // The text may come from a backend, and must never push the buttons off the screen.
        return text.PreferredHeight <= TallestMessage
            ? text.SceneObject
            : ScrollColumn(text).Sized(TextWidth, TallestMessage).SceneObject;
    }

    private int Open(string title, string message, string receiver, params (string Label, string Answer)[] choices)
    {
        var id = ++_lastId;
        var buttons = choices.Select((choice, index) =>
            RaisedButton(choice.Answer, index == 0 ? Theme.ActionFinish : Theme.SandFinish, choice.Label)
                .Set(button => button.Label.Wrap = true)
                .OnClick(() => Close(id, choice.Answer)));
        var card = Card(
        [
            title == "" ? null : Heading(title).Named("Title"),
            message == "" ? null : MessageOf(message),
            Spacer(),
            .. buttons,
        ]);
        _open[id] = (DeviceLayer.AddCard("Alert", DeviceLayer.Level.Alert, () => Close(id, Negative), card), receiver);
        return id;
    }

    private void Close(int id, string answer)
    {
        if (!_open.Remove(id, out var alert))
            return;
        alert.Sheet.SetActive(false);
        alert.Sheet.Destroy();
        Answers.Send(alert.Receiver, answer, StoredValue.From(id));
    }
}
