/// <summary>
/// Receives the answers to native alerts, which the plug-in sends to this component's object by name.
/// </summary>
public sealed class QV_DialogHelper : Component
{
    private static readonly PendingAnswers actionsDic = new();
    private static QV_DialogHelper? instance;

    /// <summary>The name to give to the plug-in. Reading it makes sure that an object of that name listens.</summary>
    public static string vantorReceiver =>
        (instance ?? new SceneObject(nameof(QV_DialogHelper)).Add<QV_DialogHelper>()).SceneObject.Name;

    /// <summary>Waits for an alert's answer, one of the codes of <see cref="AlertAnswer"/>.</summary>
    public static void AddAction(string id, Action<int>? action) => actionsDic.Add(id, action);

    public void OnPositive(string? id) => actionsDic.Answer(id, AlertAnswer.Positive);

    public void OnNegative(string? id) => actionsDic.Answer(id, AlertAnswer.Negative);

    public void OnNeutral(string? id) => actionsDic.Answer(id, AlertAnswer.Neutral);

    protected override void OnCreated() => OnlyOne.Claim(ref instance, this);

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            QV_Android.CloseAllAlertDialog();
    }
}
