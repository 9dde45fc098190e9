// The banner gets what the board and the answers leave; from 6 x 6 on they leave nothing.
public partial class PlayScreenBase
{
    private const int LargestSideWithBanner = 5;

    protected bool BoardAllowsBanner => coreController.mapSize <= LargestSideWithBanner;

    private bool HasRoomForBanner => GetAdBannerMaxHeight() >= QV_AdsUtils.GetADBannerHeight();

    public override float GetAdBannerMaxHeight() =>
        base.GetAdBannerMaxHeight() - m_HeightOutAnswer - coreController.GetAnswerLayoutHeight();

    public override void OnAdBannerShow()
    {
        if (coreController.adBannerShow)
            FitAdBanner(forAlreadyShow: false);
    }

    public override void OnAdBannerHide()
    {
        FitAdBanner(forAlreadyShow: false);
        coreController.RebuildAnswerLayout();
    }

    /// <summary>Asks for the banner before the next level's tiles enter, if it fits.</summary>
    public void UpdateAdBannerByEnter()
    {
        if (GetAdBannerMode() == ADBannerMode.show && HasRoomForBanner && BoardAllowsBanner)
            QV_AdsUtils.ShowADBanner("default");
    }

    /// <summary>Takes the banner away when the level just loaded needs its room.</summary>
    public void UpdateAdBannerByExit()
    {
        if (GetAdBannerMode() == ADBannerMode.hide || (!HasRoomForBanner && BoardAllowsBanner))
            QV_AdsUtils.HideADBanner();
    }
}
