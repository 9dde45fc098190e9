using Tamberlo.Utils;

namespace Tamberlo.Share;

/// <summary>
/// Receives the share plug-in's answers. Its object bears the name of <see cref="QV_ShareHelper"/>'s, so both hear
/// every answer; they draw their ids from one counter, and only the one that holds an id acts on it.
/// </summary>
public sealed class ShareEventReceiver : Component
{
    private static readonly PendingAnswers shareActionsMap = new();
    private static readonly PendingAnswers requestExternalActionsMap = new();
    private static ShareEventReceiver? instance;

    /// <summary>The name to give to the plug-in. Reading it makes sure that an object of that name listens.</summary>
    public static string vantorReceiver => Receiver().SceneObject.Name;

    /// <summary>Waits for a share's result. Answers the id to give to the plug-in, or -1 for no action.</summary>
    public static int AddShareAction(Action<ShareResult>? action) =>
        Add(shareActionsMap, action == null ? null : code => action((ShareResult)code));

    /// <summary>The same for the answer to a request for the storage permission.</summary>
    public static int AddRequestExternalAction(Action<GrantPermissionResult>? action) =>
        Add(requestExternalActionsMap, action == null ? null : code => action((GrantPermissionResult)code));

    public void OnPositive(string? id) => Receive(nameof(OnPositive), shareActionsMap, id, (int)ShareResult.Successed);

    public void OnNegative(string? id) => Receive(nameof(OnNegative), shareActionsMap, id, (int)ShareResult.Failed);

    public void OnGrantPermissionSuccessed(string? id) => Receive(
        nameof(OnGrantPermissionSuccessed), requestExternalActionsMap, id, (int)GrantPermissionResult.Successed);

    public void OnGrantPermissionFailed(string? id) =>
        Receive(nameof(OnGrantPermissionFailed), requestExternalActionsMap, id, (int)GrantPermissionResult.Failed);

    protected override void OnCreated() => OnlyOne.Claim(ref instance, this);

    private static ShareEventReceiver Receiver() =>
        instance ?? new SceneObject(nameof(QV_ShareHelper)).Add<ShareEventReceiver>();

    private static int Add(PendingAnswers waiting, Action<int>? action)
    {
        Receiver();
        return QV_ShareHelper.AddUnderNewId(waiting, action);
    }

    private static void Receive(string method, PendingAnswers waiting, string? id, int code)
    {
        Debugger.Log(ShareService.logTag, $"ShareEventReceiver {method}: id: {id}");
        waiting.Answer(id, code);
    }
}
