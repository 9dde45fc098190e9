/// <summary>
/// Receives the share plug-in's results, 0 for success and 1 for failure, on an object of its own name.
/// </summary>
public sealed class QV_ShareHelper : Component
{
    private const string logTag = "share";
    private const int Success = 0;
    private const int Failure = 1;

    private static readonly PendingAnswers actionsDic = new();
    private static QV_ShareHelper? instance;
    private static int actionId;

    /// <summary>The name to give to the plug-in. Reading it makes sure that an object of that name listens.</summary>
    public static string vantorReceiver => Receiver().SceneObject.Name;

    /// <summary>Waits for a result. Answers the id to give to the plug-in, or -1 for no action.</summary>
    public static int AddAction(Action<int>? action)
    {
        Receiver();
        return AddUnderNewId(actionsDic, action);
    }

    /// <summary>Every receiver of this name hears every answer, so all of them take their ids from here.</summary>
    internal static int AddUnderNewId(PendingAnswers waiting, Action<int>? action)
    {
        if (action == null)
            return -1;
        waiting.Add(StoredValue.From(++actionId), action);
        return actionId;
    }

    public static void InvokeAction(string? actionId, int actionRet) => actionsDic.Answer(actionId, actionRet);

    public void OnPositive(string? id) => Receive(nameof(OnPositive), id, Success);

    public void OnNegative(string? id) => Receive(nameof(OnNegative), id, Failure);

    public void OnGrantPermissionSuccessed(string? id) => Receive(nameof(OnGrantPermissionSuccessed), id, Success);

    public void OnGrantPermissionFailed(string? id) => Receive(nameof(OnGrantPermissionFailed), id, Failure);

    protected override void OnCreated() => OnlyOne.Claim(ref instance, this);

    private static QV_ShareHelper Receiver() =>
        instance ?? new SceneObject(nameof(QV_ShareHelper)).Add<QV_ShareHelper>();

    private static void Receive(string method, string? id, int result)
    {
        QV_DebugForQV.Log(logTag, $"QV_ShareHelper {method}: id: {id}");
        InvokeAction(id, result);
    }
}
