using System.Globalization;

/// <summary>
/// The keys of the remote and packaged parameters, and the value that each has when it is missing. Readers pass that
/// value as their default, so the game behaves the same before its first check-in.
/// </summary>
public static class ParamsUtils
{
    public const string LEVELUP_REWARD = "levelup_reward";
    public const string LEVELUP_REWARD_PER = "levelup_reward_per";
    public const string SA_GIFT_HINT = "sa_gift_hint";
    public const string SHARE_GIFT_HINT = "share_gift_hint";
    public const string DP_REWARD_HINT = "dp_reward_hint";
    public const string IAP_VD_HINT = "iap_vd_hint";
    public const string RV_REWARD = "rv_reward";
    public const string NT_GIFT_HINT = "nt_gift_hint";
    public const string QU_ENABLE = "qu_enable";
    public const string QU_REWARD = "qu_reward";
    public const string TUTOR_REWARD_HINT = "tutor_reward_hint";
    public const string DP_BEGIN = "dp_begin";
    public const string DP_NT_T = "dp_nt_t";
    public const string DP_AD = "dp_ad";
    public const string DP_AD_BTN = "dp_ad_btn";
    public const string PROCESS_FIX_VER = "process_fix_ver";
    public const string NT_REQSHOWN_VER = "nt_reqshown_ver";
    public const string REQ_RATE_PACKS = "req_rate_packs";
    public const string REQ_NT_LEVEL = "req_nt_level";
    public const string LEVEL_SIZE_PROMPT = "level_size_prompt";
    public const string TUTORIAL_LEVELS = "tutorial_levels";
    public const string SOL_COST_HINT = "sol_cost_hint";

    private static readonly Dictionary<string, string> defaultVal = new()
    {
        [LEVELUP_REWARD] = "1",
        [LEVELUP_REWARD_PER] = "1-1",
        [SA_GIFT_HINT] = "10",
        [SHARE_GIFT_HINT] = "3",
        [DP_REWARD_HINT] = "1",
        [IAP_VD_HINT] = "1",
        [RV_REWARD] = "1",
        [NT_GIFT_HINT] = "1",
        [QU_ENABLE] = "1",
        [QU_REWARD] = "10",
        [TUTOR_REWARD_HINT] = "10",
        [DP_BEGIN] = "2016-02-24",
        [DP_NT_T] = "18:00",
        [DP_AD] = "0",
        [DP_AD_BTN] = "1",
        [PROCESS_FIX_VER] = "90",
        [NT_REQSHOWN_VER] = "90-90",
        [REQ_RATE_PACKS] = "3,6,9,12,18,25,30",
        [REQ_NT_LEVEL] = "11",
        [LEVEL_SIZE_PROMPT] = "2-3",
        [TUTORIAL_LEVELS] = "1",
        [SOL_COST_HINT] = "1",
    };

    /// <summary>A key's default as a text or a number; 0 when it does not read as that number.</summary>
    /// <exception cref="KeyNotFoundException">The key is none of the above.</exception>
    public static T GetDefault<T>(string key) where T : IParsable<T> =>
        T.TryParse(defaultVal[key], CultureInfo.InvariantCulture, out var value) ? value : default!;

    /// <summary>A remote parameter's number, or its default.</summary>
    public static int AppNumber(string key) => QV_Data.GetInt(QV_Data.CATEGORY_APPPARAMS, key, GetDefault<int>(key));
}
