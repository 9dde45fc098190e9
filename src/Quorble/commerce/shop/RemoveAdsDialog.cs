/// <summary>Offers the removal of ads, and nothing else.</summary>
public sealed class RemoveAdsDialog : PurchaseDialog
{
    /// <summary>Shows the price.</summary>
    public Text? m_RemoveAdsTxt;

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        m_RemoveAdsTxt?.Value = PriceOf(NoAdsGoodsId);

        // An open shop answers the result for both dialogs.
        if (viewManager.GetDialog(nameof(ShopDialog)) is null)
            BuyHelper.onBuyResult.AddListener(OnBuyResult);
    }

    public void OnBtnBuyNoAdsClick() => StartPurchase(NoAdsGoodsId, true);

    protected override void OnBought()
    {
        onClose.AddListener(_ => (viewManager.currentScreenView as PlayScreen)?.OnBuySuscess());
        CloseAfterPurchase();
    }
}
