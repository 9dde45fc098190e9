/// <summary>The shop: five packs of hints, and the removal of ads.</summary>
public sealed class ShopDialog : PurchaseDialog
{
    /// <summary>The argument of an opener that brings the hint count up to date by itself.</summary>
    public const string MoreHintArgument = "MoreHint";

    public Text m_Title = null!;

    /// <summary>A line about the removal of ads, below the title.</summary>
    public Text m_AdsInfo = null!;
    public bool hasAdsInfo = true;
    public bool updateHintBtn = true;

    /// <summary>The price of each product, on an object that is named after the product's key.</summary>
    public Text[] PriceTag = [];

    /// <summary>The title of each product, in the order of the prices.</summary>
    public Text[] PriceTitle = [];

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        if (args is MoreHintArgument)
            updateHintBtn = false;
        DealAdsInfo();
        UpdatePriceTag();
        QV_Ovx.TrackeventShopView(null);
        BuyHelper.onBuyResult.AddListener(OnBuyResult);
    }

    public void OnBtnBuy1Click() => OnPackClick(1);

    public void OnBtnBuy6Click() => OnPackClick(6);

    public void OnBtnBuy7Click() => OnPackClick(7);

    public void OnBtnBuy8Click() => OnPackClick(8);

    public void OnBtnBuy9Click() => OnPackClick(9);

    public void OnBtnBuy10Click()
    {
        QV_Ovx.TrackeventShopClick("btn_NoAds");
        BuyNoAds();
    }

    public void OnBtnHomeClick() => NormalClose();

    public void BuyHint(int type) => StartPurchase("hint_" + StoredValue.From(type), updateHintBtn);

    public void BuyNoAds() => StartPurchase(NoAdsGoodsId, true);

    /// <summary>Takes the line about ads away, unless there are ads to remove and the backend asks for it.</summary>
    public void DealAdsInfo()
    {
        var isAskedFor = QV_Data.GetInt(QV_Const.CATEG_APP_PARAMS, "shop_rmad_title") >= 1;
        if (hasAdsInfo && isAskedFor && !QV_AdsUtils.IsRemoveAds())
            return;

        m_AdsInfo.SceneObject.SetActive(false);
        m_Title.SceneObject.AnchoredPosition = Vector2.Zero;
    }

    public void UpdatePriceTag()
    {
        foreach (var (price, title) in PriceTag.Zip(PriceTitle))
        {
            var iapKey = price.SceneObject.Name;
            price.Value = PriceOf(iapKey);
            title.Value = QV_IAPMgr.GetIapData(iapKey, QV_IAPMgr.KEY_TITLE) is { Length: > 0 } text ? text : "--";
        }
    }

    protected override void OnBought()
    {
        DealAdsInfo();
        if (viewManager.GetDialog(nameof(RemoveAdsDialog)) is not null)
            Close(nameof(RemoveAdsDialog));
        else
            CloseAfterPurchase();
    }

    private void OnPackClick(int type)
    {
        QV_Ovx.TrackeventShopClick("btn_Buy" + StoredValue.From(type));
        BuyHint(type);
    }
}
