namespace Tamberlo.Utils;

/// <summary>
/// Receives the answers to the package's native alerts. Its object bears the name of <see cref="QV_DialogHelper"/>'s:
/// the plug-in sends each answer to both, and only the one that holds the id acts on it.
/// </summary>
public sealed class NativeAlertDialogHelper : Component
{
    private static readonly PendingAnswers actionsDic = new();
    private static NativeAlertDialogHelper? instance;

    /// <summary>The name to give to the plug-in. Reading it makes sure that an object of that name listens.</summary>
    public static string vantorReceiver => Receiver().SceneObject.Name;

    /// <inheritdoc cref="QV_DialogHelper.AddAction"/>
    public static void AddAction(string id, Action<int>? action)
    {
        Receiver();
        actionsDic.Add(id, action);
    }

    public void OnPositive(string? id) => actionsDic.Answer(id, AlertAnswer.Positive);

    public void OnNegative(string? id) => actionsDic.Answer(id, AlertAnswer.Negative);

    public void OnNeutral(string? id) => actionsDic.Answer(id, AlertAnswer.Neutral);

    protected override void OnCreated() => OnlyOne.Claim(ref instance, this);

    protected override void OnAppPause(bool paused) => NativeAlertDialog.CloseAllAlertDialog();

    private static NativeAlertDialogHelper Receiver() =>
        instance ?? new SceneObject(nameof(QV_DialogHelper)).Add<NativeAlertDialogHelper>();
}
