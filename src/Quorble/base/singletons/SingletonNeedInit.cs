namespace KaBase.Utils;

/// <summary>Base of a plain service that is started once and answers, now or later, whether it can work.</summary>
public abstract class SingletonNeedInit<T> where T : SingletonNeedInit<T>, new()
{
    private static readonly ServiceStart Start = new(typeof(T).Name);

    public static bool Initializing => Start.Initializing;
    public static bool Initialized => Start.Initialized;
    public static bool InitializedResult => Start.Result;

    /// <exception cref="InvalidOperationException">The start has not answered true.</exception>
    public static T Instance
    {
        get
        {
            Start.RequireReady();
            return GetInstance();
        }
    }

    /// <exception cref="InvalidOperationException">The service was started before.</exception>
    public static void Init(Action<bool>? callbackResult = null)
    {
        Start.Begin();
        GetInstance().DoInit(result => Start.Finish(result, callbackResult));
    }

    /// <summary>The instance, whatever the state of its start.</summary>
    protected static T GetInstance() => Singleton<T>.Instance;

    /// <summary>The start work. It must answer, during the call or later.</summary>
    protected abstract void DoInit(Action<bool> callbackResult);
}
