namespace Lumacore.Public;

// What full-screen ads need: a pause of the game, reports to analytics, their link and their picture.
public static partial class QV_AdsUtils
{
    internal const string ScreenAdKind = "screen";

    private const string RewardAdKind = "reward_video";

    private static readonly Dictionary<string, bool> pauseSourceMap = [];

    private static bool isPaused;
    private static float lastTimeScale;
    private static bool hasDisabledInput;

    /// <summary>Stops game time and input until every source that asked for it has resumed.</summary>
    public static void PauseGame(string pauseSource)
    {
        pauseSourceMap[pauseSource] = true;
        if (isPaused)
            return;

        (isPaused, lastTimeScale) = (true, Clock.TimeScale);
        Clock.TimeScale = 0;
        DisableUI(true);
    }

    public static void ResumeGame(string pauseSource)
    {
        pauseSourceMap[pauseSource] = false;
        if (!isPaused || pauseSourceMap.ContainsValue(true))
            return;

        isPaused = false;
        Clock.TimeScale = lastTimeScale;
        DisableUI(false);
    }

    /// <summary>Switches input off, or on again if it was this that switched it off.</summary>
    public static void DisableUI(bool pause)
    {
        if (pause ? UiEvents.Enabled : hasDisabledInput)
            (UiEvents.Enabled, hasDisabledInput) = (!pause, pause);
    }

    public static void RecordScreenAdShowed(string? adProvider, string? adTag) =>
        QV_Ovx.TrackeventAdView(ScreenAdKind, adProvider, adTag, false);

    public static void RecordScreenAdClicked(string? adProvider, string? adTag) =>
        QV_Ovx.TrackeventAdClick(ScreenAdKind, adProvider, adTag, false);

    public static void RecordReardVideoAdShowed(string? adProvider, string? adTag) =>
        QV_Ovx.TrackeventAdView(RewardAdKind, adProvider, adTag, QV_AdsMgr.isLastRewardAdFailed);

    public static void RecordReardVideoAdClicked(string? adProvider, string? adTag) =>
        QV_Ovx.TrackeventAdClick(RewardAdKind, adProvider, adTag, QV_AdsMgr.isLastRewardAdFailed);

    public static void RecordReardVideoClosed(string? adProvider, string? adTag, bool rewardArrived) =>
        QV_Ovx.TrackeventAdClose(RewardAdKind, adProvider, adTag, rewardArrived, QV_AdsMgr.isLastRewardAdFailed);

    /// <summary>Opens the click-through link of a house ad.</summary>
    public static void OpenAdUrl(JsonNode adData)
    {
        var click = new ClickThrough(adData["adid"].Text, adData["aid"].Text, adData["ad_method"].Text);
        var link = click.LinkFor(QV_Api.Identity());
        Trace($"OpenAdUrl\n{link}");
        Plugins.Links.Open(link);
    }

    /// <summary>The picture in an image file's bytes; null when they hold none.</summary>
    public static Sprite? CreateSprite(byte[]? imageBytes)
    {
        var texture = new Texture(1, 1);
        return imageBytes is not null && texture.Load(imageBytes) ? texture : null;
    }
}
