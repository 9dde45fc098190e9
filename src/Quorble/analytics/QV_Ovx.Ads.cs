public static partial class QV_Ovx
{
    /// <summary>
    /// The outer keys are the table names that TrackeventGetAdData takes. The inner keys are
    /// searched for inside longer names, so a new key must not be a part of names that it isn't
    /// meant for.
    /// </summary>
    private const string AdCodes = """
        {
          "ad_provider":
            { "chartboost": "cb", "vungle": "vg", "applovin": "al", "adcolony": "ac", "admob": "am", "sas": "sas" },
          "ad_type": { "screen": "s", "banner": "b", "message": "m", "reward_video": "rv" }
        }
        """;

    /// <summary>
    /// The short code of the first key in the table "ad_type" or "ad_provider" that the name contains, or null.
    /// </summary>
    public static string? TrackeventGetAdData(string? adKey, string? adType)
    {
        if (adKey is null || adType is null)
            return null;

        var table = paramsJson["ad"][adKey];
        // A part of the name is enough and case is ignored, so "FullScreen" gives "s". A name that
        // contains no key gives null, and each caller decides what stands in for it.
        var match = table.Keys.FirstOrDefault(key => adType.Contains(key, StringComparison.OrdinalIgnoreCase));
        return match is null ? null : table[match].Text;
    }

    public static void TrackeventAdView(string? adType, string? adProvider, string? adTag, bool isLastAdFailed) =>
        TrackeventAdViewRV(TypeCode(adType), adProvider, adTag, isLastAdFailed);

    /// <summary>As <see cref="TrackeventAdView"/>, but the type is taken as its code.</summary>
    public static void TrackeventAdViewRV(string? adType, string? adProvider, string? adTag, bool isLastAdFailed) =>
        RecordAd("ad_view", adType, adProvider, adTag, isLastAdFailed, GetItems());

    /// <summary>The same as <see cref="TrackeventAdViewRV"/>, for the provider of that name.</summary>
    public static void TrackeventAdViewAdmob(string? adType, string? adProvider, string? adTag, bool isLastAdFailed) =>
        TrackeventAdViewRV(adType, adProvider, adTag, isLastAdFailed);

    /// <summary>
    /// The gap leaves "v6" out, because a click has no detail of its own to add.
    /// </summary>
    public static void TrackeventAdClick(string? adType, string? adProvider, string? adTag, bool isLastAdFailed) =>
        RecordAd("ad_click", TypeCode(adType), ProviderCode(adProvider), adTag, isLastAdFailed, EventValue.Gap);

    public static void TrackeventAdClose(
        string? adType, string? adProvider, string? adTag, bool rewardArrived, bool isLastAdFailed) =>
        RecordAd("ad_close", TypeCode(adType), ProviderCode(adProvider), adTag, isLastAdFailed, rewardArrived);

    /// <summary>
    /// The ad type goes into the name as given, not as its code. The ad unit id has the fixed key
    /// "v11"; as a plain second value it would become "v2".
    /// </summary>
    public static void OnImpressionTracked(string? adType, string? adnetwork, string? adUnitId)
    {
        var name = "ad_view_network_" + adType;
        AddAdCount(name);
        Record(name, adnetwork, EventValue.Named("v11", adUnitId));
    }

    /// <summary>
    /// A type without a code keeps its own name: "banner" gives "ad_miss_b", but "native" gives
    /// "ad_miss_native".
    /// </summary>
    public static void TrackeventAdMiss(string? adType, string? adsSort) =>
        Record("ad_miss_" + (TypeCode(adType) ?? adType), adsSort);

    public static void TrackeventAdDebug(string? debugType, string? adProvider, string? adTag) =>
        Record("ad_debug", debugType, adProvider, adTag);

    public static void TrackeventRewardBtnClick(string? viewName) => RecordRewardButton("rv_btn_click", viewName);

    public static void TrackeventRewardBtnShow(string? viewName) => RecordRewardButton("rv_btn_show", viewName);

    private static void InitAdData() => paramsJson["ad"] = JsonNode.Parse(AdCodes);

    private static string? TypeCode(string? adType) => TrackeventGetAdData("ad_type", adType);

    /// <summary>
    /// An unknown provider is recorded under its own name, whereas an unknown type yields null and
    /// so shortens the event name.
    /// </summary>
    private static string? ProviderCode(string? adProvider) =>
        TrackeventGetAdData("ad_provider", adProvider) ?? adProvider;

    /// <summary>
    /// The name is also the counter's key, so each pair of action and type code has counts of its
    /// own. Types without a code share the counter of the bare action.
    /// </summary>
    private static void RecordAd(
        string action, string? typeCode, string? provider, string? adTag, bool isLastAdFailed, EventValue detail)
    {
        var name = typeCode is null ? action : $"{action}_{typeCode}";
        // Arguments are evaluated from left to right, so CountedAd raises the counts before
        // GetAdTodayCount reads today's. Swapped, "v4" would leave out the current event.
        Record(name, provider, adTag, CountedAd(name), GetAdTodayCount(name), isLastAdFailed, detail);
    }

    private static void RecordRewardButton(string name, string? viewName) =>
        Record(name, viewName, GetItems(), CountedAd(name), GetAdTodayCount(name));
}
