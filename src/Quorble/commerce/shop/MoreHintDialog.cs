/// <summary>
/// Points to the shop, and to hints for sharing. Nothing grants those hints, so the play screen is set to open the
/// shop in its place.
/// </summary>
public sealed class MoreHintDialog : QV_DialogView
{
    public SceneObject FBShareMask = null!;
    public SceneObject FBSharebtn = null!;
    public SceneObject TwitterShareMask = null!;
    public SceneObject TwitterSharebtn = null!;
    public Text m_Share_FB_Gift = null!;
    public Text m_Share_TW_Gift = null!;
    public Text m_Info = null!;

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        SetFBShareBtnEnable(!HasShared(RecordKey.FBShareOnce));
        SetTWShareBtnEnable(!HasShared(RecordKey.TwitterShareOnce));
        UpdateView();
    }

    public void SetFBShareBtnEnable(bool enabled) => Offer(FBSharebtn, FBShareMask, enabled);

    public void SetTWShareBtnEnable(bool enabled) => Offer(TwitterSharebtn, TwitterShareMask, enabled);

    public void UpdateView()
    {
        var gift = ParamsUtils.AppNumber(ParamsUtils.SA_GIFT_HINT);
        m_Share_FB_Gift.Value = m_Share_TW_Gift.Value =
            QV_Localization.GetViewText(viewName, gift < 2 ? "MoreHints3_Single" : "MoreHints3_Plural", gift);
        m_Info.Value = QV_Localization.GetViewText(viewName, "MoreHints1", 2 * gift);
    }

    public void OnBtnShopClick()
    {
        viewManager.CloseCurrDialog(QV_EffectType.None);
        viewManager.PopupDialogByDef(nameof(ShopDialog));
    }

    private static bool HasShared(string key) => GameApp.player.GetMeData(GameConst.AppRecorder, key, false);

    private static void Offer(SceneObject button, SceneObject mask, bool enabled)
    {
        button.SetActive(enabled);
        mask.SetActive(!enabled);
    }
}
