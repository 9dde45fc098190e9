namespace KaBase.Utils;

/// <summary>The one-shot start of a service: not started, starting, then ready or failed for good.</summary>
internal sealed class ServiceStart(string serviceName)
{
    public bool Initializing { get; private set; }
    public bool Initialized { get; private set; }
    public bool Result { get; private set; }

    public void Begin()
    {
        if (Initializing || Initialized)
            throw Misuse("Dup Init Called");
        Initializing = true;
        Log.Info($"{serviceName} Init Started");
    }

    public void Finish(bool result, Action<bool>? callbackResult)
    {
        Initialized = true;
        Initializing = false;
        Result = result;
        callbackResult?.Invoke(result);
    }

    public void RequireReady()
    {
        if (!Result)
            throw Misuse("Not Ready");
    }

    private InvalidOperationException Misuse(string what) =>
        new($"{serviceName} {what}. Initializing={Initializing},Initialized={Initialized},InitializedResult={Result}");
}
