/// <summary>
/// Points to the shop, and to hints for sharing. Nothing grants those hints, so the play screen is set to open the
/// shop in its place. A network whose app is not on this device is not offered, nor are its hints.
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

    public void SetFBShareBtnEnable(bool enabled) =>
        Offer(FBSharebtn, FBShareMask, enabled, ShareHelper.Platform.Facebook);

    public void SetTWShareBtnEnable(bool enabled) =>
        Offer(TwitterSharebtn, TwitterShareMask, enabled, ShareHelper.Platform.Twitter);

    public void UpdateView()
    {
        var gift = ParamsUtils.AppNumber(ParamsUtils.SA_GIFT_HINT);
        m_Share_FB_Gift.Value = m_Share_TW_Gift.Value =
            QV_Localization.GetViewText(viewName, gift < 2 ? "MoreHints3_Single" : "MoreHints3_Plural", gift);

        // Promises only the hints of the networks that can be reached from here.
        var networks = Enum.GetValues<ShareHelper.Platform>().Count(Destinations.SocialNetwork);
        m_Info.Value = QV_Localization.GetViewText(viewName, "MoreHints1", networks * gift);
        m_Info.SceneObject.SetActive(networks > 0);
    }

    public void OnBtnShopClick()
    {
        viewManager.CloseCurrDialog(QV_EffectType.None);
        viewManager.PopupDialogByDef(nameof(ShopDialog));
    }

    private static bool HasShared(string key) => GameApp.player.GetMeData(GameConst.AppRecorder, key, false);

    private static void Offer(SceneObject button, SceneObject mask, bool enabled, ShareHelper.Platform platform)
    {
        button.SetActive(enabled && Destinations.SocialNetwork(platform));
        mask.SetActive(!enabled);
    }
}
