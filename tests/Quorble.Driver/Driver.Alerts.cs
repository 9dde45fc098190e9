namespace Quorble.Testing;

// The device's alerts and toasts.
public sealed partial class Driver
{
    /// <summary>The title of the front alert; null when none is open.</summary>
    public string? AlertTitle => TextOf(FrontAlert, "Title");

    public string? AlertMessage => TextOf(FrontAlert, "Message");

    /// <summary>The text of the toast on the screen, if there is one.</summary>
    public string? Toast => TextOf(Scenes.Find("/Device/Toast"), "Message");

    private static SceneObject? FrontAlert =>
        Scenes.Find("/Device")?.Children.LastOrDefault(sheet => sheet is { Name: "Alert", ActiveSelf: true });

    /// <summary>Taps the front alert's button of that label, and lets the answer arrive.</summary>
    public void AnswerAlert(string label)
    {
        Frames();
        var button = FrontAlert?.GetAllInChildren<Selectable>()
            .Find(candidate => candidate.SceneObject.GetInChildren<Text>()?.Value == label);
        Tap(button?.SceneObject ?? throw new InvalidOperationException($"No open alert has a button \"{label}\"."));
        Frames();
    }

    private static string? TextOf(SceneObject? sheet, string name) =>
        sheet?.GetAllInChildren<Text>(includeInactive: true).Find(text => text.SceneObject.Name == name)?.Value;
}
