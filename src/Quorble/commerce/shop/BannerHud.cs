/// <summary>The strip behind the ad banner. While no banner covers it, it leads to the shop.</summary>
public sealed class BannerHud : QV_HudView
{
    /// <summary>The strip ends this far below the banner's edge, so that it never shows above it.</summary>
    private const float Overlap = 4;
    private const float AmpleRoom = 1920;

    public SceneObject BannerRect = null!;

    public override void OnInit()
    {
        QV_ViewUtil.TransformFullParent(rectTransform);
        if (QV_AdsUtils.IsADBannerWillShow(ADBannerMode.show, AmpleRoom, QV_AdsUtils.DefaultTag))
            OnAdbannerShow(null);
        else
            OnAdbannerHide();
        FollowBanner(true);
        base.OnInit();
    }

    public override void OnUninit()
    {
        FollowBanner(false);
        base.OnUninit();
    }

    public void OnAdbannerShow(QV_Event? args)
    {
        SceneObject.SetActive(true);
        SetBannerBGOffset(args?.data as int? ?? QV_AdsUtils.GetADBannerHeight());
    }

    public void OnAdbannerHide() => SceneObject.SetActive(false);

    public void SetBannerBGOffset(float height) => BannerRect.OffsetMax = new Vector2(0, Math.Max(height - Overlap, 0));

    public void OnBtnShopClick()
    {
        if (QV_AdsUtils.IsADBannerAlreadyShow() || viewManager.GetCurrDialogName() == nameof(ShopDialog))
            return;

        QV_AudioMgr.PlaySound("OnButtonClick");
        viewManager.PopupDialogByDef(nameof(ShopDialog));
    }

    private void FollowBanner(bool follows)
    {
        QV_EventDispatcher.Instance.UpdateListener(follows, QV_AdsUtils.EVENT_AD_BANNER_SHOW, OnAdbannerShow);
        QV_EventDispatcher.Instance.UpdateListener(follows, QV_AdsUtils.EVENT_AD_BANNER_HIDE, OnAdbannerHide);
    }
}
