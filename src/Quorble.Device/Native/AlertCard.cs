using static Quorble.Templates.Kit;

namespace Quorble.Device;

/// <summary>The look of every alert of the phone.</summary>
internal static class AlertCard
{
    private const float TextWidth = Theme.CardWidth - 2 * Theme.CardPadding;
    private const float TallestMessage = 700;

    /// <summary>Shows an alert, and answers its sheet.</summary>
    public static SceneObject Show(string title, string message, IEnumerable<ThemedButton> buttons, Action onBack) =>
        DeviceLayer.AddCard("Alert", DeviceLayer.Level.Alert, onBack, Card(
        [
            title == "" ? null : Heading(title).Named("Title"),
            message == "" ? null : MessageOf(message),
            Spacer(),
            .. buttons,
        ]));

    public static ThemedButton Button(string name, string label, bool isPrimary, Action onClick) =>
        RaisedButton(name, isPrimary ? Theme.ActionFinish : Theme.SandFinish, label)
            .Set(button => button.Label.Wrap = true)
            .OnClick(onClick);

    private static SceneObject MessageOf(string message)
    {
        var text = Body(message).Named("Message");
        text.SceneObject.Size = new Vector2(TextWidth, 0);

        // The text may come from a backend, and must never push the buttons off the screen.
        return text.PreferredHeight <= TallestMessage
            ? text.SceneObject
            : ScrollColumn(text).Sized(TextWidth, TallestMessage).SceneObject;
    }
}
