namespace KaBase.Utils;

/// <summary>
/// The main-thread dispatcher: runs work posted from any thread, delayed calls and guarded callbacks.
/// </summary>
public sealed partial class KaTaskUtils : MonoSingletonNeedInit<KaTaskUtils>
{
    private static readonly List<Action?> postedActions = [];
    private static volatile bool postedActionsEmpty = true;
    private static Thread? mainThread;

    /// <summary>
    /// Queues an action for the next frame. Any thread may call. An action that is bound to no object, such as a static
    /// method, is dropped: wrap it in a lambda.
    /// </summary>
    public static void ExecuteInMainThread(Action? action)
    {
        lock (postedActions)
        {
            postedActions.Add(action);
            postedActionsEmpty = false;
        }
    }

    /// <summary>False on every thread until the dispatcher has been started.</summary>
    public static bool IsInMainThread() => Thread.CurrentThread == mainThread;

    public static void CheckMainThread()
    {
        if (!IsInMainThread())
            Log.Warning("A KaTaskUtils.SafeInvoke Call Not in MainThread");
    }

    /// <summary>Calls the action, if any, and logs its failure instead of passing it on.</summary>
    public void SafeInvoke(Action? action) => CheckedInvoke(action);

    /// <inheritdoc cref="SafeInvoke(Action)"/>
    public static void SafeInvoke<T1>(Action<T1>? action, T1 t1) => CheckedInvoke(() => action?.Invoke(t1));

    /// <inheritdoc cref="SafeInvoke(Action)"/>
    public static void SafeInvoke<T1, T2>(Action<T1, T2>? action, T1 t1, T2 t2) =>
        CheckedInvoke(() => action?.Invoke(t1, t2));

    /// <inheritdoc cref="SafeInvoke(Action)"/>
    public static void SafeInvoke<T1, T2, T3>(Action<T1, T2, T3>? action, T1 t1, T2 t2, T3 t3) =>
        CheckedInvoke(() => action?.Invoke(t1, t2, t3));

    protected override void DoInit(Action<bool> callbackResult)
    {
        mainThread = Thread.CurrentThread;
        callbackResult(true);
    }

    protected override void OnStep()
    {
        if (postedActionsEmpty)
            return;

        Action?[] due;
        lock (postedActions)
        {
            due = [.. postedActions];
            postedActions.Clear();
            postedActionsEmpty = true;
        }

        // Outside the lock, so that an action can post again.
        foreach (var action in due)
        {
            if (action?.Target is not null)
                Guard.Run(action);
        }
    }

    private static void CheckedInvoke(Action? action)
    {
        CheckMainThread();
        Guard.Run(action);
    }
}
