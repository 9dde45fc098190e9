/// <summary>The game's own placements of interstitials.</summary>
public static class ADHelper
{
    /// <summary>Long enough for the win view to be seen first.</summary>
    private const float DelaySeconds = 0.6f;

    /// <summary>Does nothing: the placements need no start.</summary>
    public static void Init()
    {
    }

    public static void ShowADInterstitial(string adTag) =>
        GameUtils.WaitForSecondsDo(DelaySeconds, () => QV_AdsUtils.ShowADInterstitial(adTag));

    /// <summary>Has the current screen fit itself again, after the banner has gone.</summary>
    public static void OnAdBannerHide() => QV_ViewManager.main.currentScreenView?.FitAdBanner(false);
}
