/// <summary>The load argument by which a prompt learns to bring the ad banner back when it has closed.</summary>
public static class BannerReturn
{
    private const string Key = "ShowAdBanner";

    /// <summary>Arguments that ask for the banner if it is showing now.</summary>
    public static TweenTable Arguments() => new() { [Key] = QV_AdsUtils.IsADBannerAlreadyShow() };

    internal static bool IsAskedFor(object? args) => args is TweenTable table && table.GetValueOrDefault(Key) is true;
}
