using Tamberlo.Utils;

namespace Tamberlo.App;

/// <summary>Sends the player to the store of the build's channel to rate the app.</summary>
public static class RateReview
{
    private const float OpenDelaySeconds = 0.3f;

    public static string GetRateLink() => StoreLinks.Review(
        AppService.DistChannelsId,
        DataStorage.GetString(AppService.CATEG_APPCFG, "target_app_id", ""),
        DataStorage.GetString(AppService.CATEG_APPCFG, "target_package_id", ""));

    /// <summary>Opens the review page a moment later.</summary>
    public static void RateApp() =>
        TimeUtils.WaitForSecondsRealtime(OpenDelaySeconds, () => Plugins.Links.Open(GetRateLink()), 1);

    /// <summary>Makes no request: the in-app review sheet needs native iOS code, which this app lacks.</summary>
    public static void RequestReviewForiOS()
    {
        if (Host.Platform != Platform.IPhone)
            Debugger.Log(AppService.logTag, "[ReviewForiOS] RequestReview");
    }
}
