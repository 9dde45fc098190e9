// INCOMPLETE
namespace Lumacore.Public;

public static class QV_AdsUtils
{
    public static bool IsRemoveAds() => QV_Data.GetInt("sys", "is_removeads") > 0;

    public static float GetADBannerHeight() => 150;

    public static void Init()
    {
    }

    public static void SetNoAdsTime(int noAdsTime)
    {
    }
}
