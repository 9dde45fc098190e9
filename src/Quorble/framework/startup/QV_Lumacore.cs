/// <summary>Starts the framework's services and keeps the version history.</summary>
public static partial class QV_Lumacore
{
    public const string logTag = "qv";

    private const string Sys = QV_Data.STR_SYS;
    private const string AppConfig = QV_Data.CATEGORY_APPCFG;
    private const string FirstStartKey = "appstarttime";

    private static bool isJustUpdated;
    private static int versionBeforeUpdate;
    private static bool qvIsJustUpdated;
    private static int qvVersionBeforeUpdate;

    /// <summary>Called once in a run, by the application object. Later services rely on the earlier ones.</summary>
    public static void Init()
    {
        if (GetDebug())
            DoDebug(true);
        CheckLumacoreVersion();
        QV_IAPMgr.Init();
        QV_Api.Init(DoResponse);
        QV_AdsUtils.Init();
        QV_WebView.Init();
        ApplicationStart();
        QV_Helper.AddOnSystem("qv", onSystemCall, 1);
        QV_Helper.AddOnRepeatedPause(() => QV_Data.Save(Sys));
        QV_ItemMgr.Init();
        AppHealthMgr.Init();
        MyApp.Instance.Init();
        QV_Data.Save(Sys);
    }

    public static bool GetDebug() => QV_Data.GetInt(Sys, "debug_log_enable") > 0;

    public static void SetDebug(int debug)
    {
        QV_Data.SetInt(Sys, "debug_log_enable", debug, saveNow: true);
        DoDebug(debug > 0);
    }

    public static void DoDebug(bool isDebugOn) => QV_FPSInfo.ShowFPS(isDebugOn);

    /// <summary>Whether this is the first run of a new app version. A first install is not an update.</summary>
    public static bool IsJustUpdated() => isJustUpdated;

    public static int GetVersionBeforeUpdate() => versionBeforeUpdate;

    /// <summary>Whether this is the first run of a new framework version.</summary>
    public static bool IsQVJustUpdated() => qvIsJustUpdated;

    public static int GetQVVersionBeforeUpdate() => qvVersionBeforeUpdate;

    /// <summary>Every app version that ran on this device, oldest first.</summary>
    public static string[] GetHistoryVersions() => QV_Data.GetString(Sys, "history_version").Split(',');

    private static void CheckLumacoreVersion()
    {
        var previous = QV_Data.GetInt(Sys, "qv_cur_ver");
        QV_DebugForQV.LogFormat(logTag, "CheckLumacoreVersion qvVer: {0} cur_ver: {1}", QV_Const.ver, previous);
        if (previous is not (0 or QV_Const.ver))
        {
            qvIsJustUpdated = true;
            qvVersionBeforeUpdate = previous;
        }

        QV_Data.SetInt(Sys, "qv_cur_ver", QV_Const.ver);
    }

    private static void CheckVersion()
    {
        var current = QV_Data.GetInt(AppConfig, "ver");
        var previous = QV_Data.GetInt(Sys, "cur_ver");
        QV_DebugForQV.LogFormat(logTag, "CheckVersion appcfg_ver: {0} cur_ver: {1}", current, previous);
        if (current == previous)
            return;

        if (previous != 0 || QV_Data.GetString(Sys, FirstStartKey) != "")
        {
            isJustUpdated = true;
            versionBeforeUpdate = previous;
            QV_BaseGameApp.OnVersionUpdateInter();
        }

        QV_Data.SetInt(Sys, "cur_ver", current);
        var history = QV_Data.GetString(Sys, "history_version");
        QV_Data.SetString(Sys, "history_version", (history == "" ? "" : history + ",") + StoredValue.From(current));
    }
}
