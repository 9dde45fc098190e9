namespace KaBase.Adapters;

/// <summary>Holds the adapter of one service, and answers one that reports failure while none is plugged.</summary>
public class AdapterSlot<T, TUnavailableAdapter> where T : class, IAdapter where TUnavailableAdapter : T, new()
{
    private T? _Adapter;
    private T? _unavailableAdapter;

    /// <summary>The adapter to use now. Ask for it at every call: the answer can change.</summary>
    public virtual T Adapter => _Adapter ?? (_unavailableAdapter ??= MakeUnavailable());

    public virtual bool IsFake => false;

    /// <summary>Plugs an adapter in; null unplugs.</summary>
    public void SetAdapter(T? adapter) => _Adapter = adapter;

    private static T MakeUnavailable()
    {
        Log.Info($"Using {typeof(T).Name} UnavailableAdapter");
        return new TUnavailableAdapter();
    }
}

/// <summary>A slot that answers a fake in place of any other adapter while its debug flag is set.</summary>
public sealed class AdapterSlot<T, TFakeAdapter, TUnavailableAdapter>(DebugConfigKey debugKey, string fakeParam)
    : AdapterSlot<T, TUnavailableAdapter>
    where T : class, IAdapter
    where TFakeAdapter : T, IFakeAdapter, new()
    where TUnavailableAdapter : T, new()
{
    private T? _FakeAdapter;

    public override T Adapter => IsFake ? _FakeAdapter ??= new TFakeAdapter { Mode = FakeParam } : base.Adapter;

    public override bool IsFake => KaDebug.Instance.GetDebugFlagBool(debugKey);

    /// <summary>The mode that the fake is given when it is made.</summary>
    public string FakeParam => fakeParam;
}
