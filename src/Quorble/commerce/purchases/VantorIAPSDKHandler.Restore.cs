namespace SDKHandlers;

// Having earlier purchases delivered again, which only the Apple store does on request.
public sealed partial class VantorIAPSDKHandler
{
    private const string FILE_NAME = "Restore";

    private readonly List<StoreProduct> restoreProducts = [];

    /// <summary>The ids of the products that a restore has delivered.</summary>
    private List<string> _RestoreKeys = [];

    /// <summary>Whether <see cref="Restore"/> can hand earlier purchases over again on this device.</summary>
    public static bool CanRestore => IsIOS;

    public bool HasRestoreFunction() => false;

    public void Restore(Action<IapResultActionParam>? resultCallBack)
    {
        KaLog.Info(LOG_TAG, "Restore");
        if (!CanRestore)
        {
            AnswerError(resultCallBack, "NotImpl");
            return;
        }

        if (currentAction != IapActionType.None)
            KaLog.Error(LOG_TAG, "Purchasing busy");
        if (Refuses(resultCallBack))
            return;

        currentAction = IapActionType.Restoring;
        m_ExtensionProvider!.Apple.RestoreTransactions(ok =>
        {
            KaLog.Info(LOG_TAG, $"RestoreTransactions CallBack  {ok}");
            NextFrame(() => FinishRestore(ok, resultCallBack));
        });
    }

    private void FinishRestore(bool ok, Action<IapResultActionParam>? resultCallBack)
    {
        // A restore delivers no consumables, and nothing when it failed. Confirming those would lose them for good.
        List<StoreProduct> delivered = [];
        foreach (var product in restoreProducts)
        {
            if (_RestoreKeys.Contains(product.Id))
                m_Controller!.Confirm(product);
            else if (ok && !product.IsConsumable)
                delivered.Add(product);
            else
                KeepForLater(product);
        }

        restoreProducts.Clear();
        currentAction = IapActionType.None;
        resultCallBack?.Invoke(new() { Success = ok, IapKeys = KeysOf(delivered) });

        foreach (var product in delivered)
        {
            KaLog.Info(LOG_TAG, "ConfirmPendingPurchase " + product.Id);
            m_Controller!.Confirm(product);
            _RestoreKeys.Add(product.Id);
        }

        if (delivered.Count > 0)
            KaFileUtils.SaveJsonFile(KaLocation.PersistentDataPath, FILE_NAME, _RestoreKeys, isEncrypt: true);
    }
}
