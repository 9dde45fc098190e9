/*
 * Answers for the store slot while nothing is plugged in. Requests go through Fail, which calls
 * back before they return, and queries give false or null.
 */
namespace KaBase.Adapters;

/// <summary>Stands in while there is no store: everything fails at once.</summary>
public sealed class IapUnavailableAdapter : IIapAdapter
{
    public void Purchase(IapConfigKey iapKey, Action<IapResultActionParam>? resultCallBack) => Fail(resultCallBack);

    public bool HasDelayedPurchase() => false;

    public void TryDelayedPurchase(Action<IapResultActionParam>? resultCallBack) => Fail(resultCallBack);

    public void Restore(Action<IapResultActionParam>? resultCallBack) => Fail(resultCallBack);

    public string? GetProductPriceString(IapConfigKey iapKey) => null;

    public bool HasRestoreFunction() => false;

    public void SetSimulateAskToBuy(bool flag) { }

    /// <summary>
    /// The flags stay false and IapKeys stays empty, so nothing is delivered.
    /// </summary>
    private static void Fail(Action<IapResultActionParam>? callback) =>
        callback?.Invoke(new IapResultActionParam { ErrorReason = "" });
}
