namespace KaBase.Utils;

/// <summary>Base of a component service that is started once and answers, now or later, whether it can work.</summary>
public abstract class MonoSingletonNeedInit<T> : MonoSingleton<T> where T : MonoSingletonNeedInit<T>, new()
{
    private static readonly ServiceStart Start = new(typeof(T).Name);

    public static bool Initializing => Start.Initializing;
    public static bool Initialized => Start.Initialized;
    public static bool InitializedResult => Start.Result;

    /// <exception cref="InvalidOperationException">The start has not answered true.</exception>
    public static new T Instance
    {
        get
        {
            Start.RequireReady();
            return MonoSingleton<T>.Instance;
        }
    }

    /// <exception cref="InvalidOperationException">The service was started before.</exception>
    public static void Init(Action<bool>? callbackResult = null)
    {
        Start.Begin();
        MonoSingleton<T>.Instance.DoInit(result =>
        {
            Log.Info($"{typeof(T).Name} Init Finished result={result}");
            Start.Finish(result, callbackResult);
        });
    }

    /// <summary>The start work. It must answer, during the call or later.</summary>
    protected virtual void DoInit(Action<bool> callbackResult) => callbackResult(true);
}
