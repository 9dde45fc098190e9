// INCOMPLETE
namespace Lumacore.Public;

public static class QV_AdsUtils
{
    public static void Init()
    {
    }

    public static void SetNoAdsTime(int noAdsTime)
    {
    }
}
