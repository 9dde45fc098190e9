namespace KaBase.Adapters;

/// <summary>A store that sells the app's products.</summary>
public interface IIapAdapter : IAdapter
{
    void Purchase(IapConfigKey iapKey, Action<IapResultActionParam>? resultCallBack);

    /// <summary>Whether deferred purchases wait to be delivered.</summary>
    bool HasDelayedPurchase();

    /// <summary>Delivers the deferred purchases that wait.</summary>
    void TryDelayedPurchase(Action<IapResultActionParam>? resultCallBack);

    void Restore(Action<IapResultActionParam>? resultCallBack);

    string? GetProductPriceString(IapConfigKey iapKey);

    bool HasRestoreFunction();

    /// <summary>Makes the store's test purchases wait for an approval.</summary>
    void SetSimulateAskToBuy(bool flag);
}
