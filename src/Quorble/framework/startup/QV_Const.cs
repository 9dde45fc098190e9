/// <summary>The framework's version, the backend's addresses and the names of the shared data categories.</summary>
public static class QV_Const
{
    public const int ver = 100;

    public const string CATEG_SYS = "sys";
    public const string CATEG_APP_RECORDER = "apprecorder";
    public const string CATEG_CFG = "appcfg";
    public const string CATEG_APP_PARAMS = "appparams";

    /// <summary>The backend's base address, from the settings; empty when there is no backend.</summary>
    public static string baseUrl => Settings.Get("backend_address");

    /// <summary>Where the check-in and the mail request go.</summary>
    public static string activeUrl => baseUrl + "/a/";

    /// <summary>The click-through link, which the backend redirects to a store page.</summary>
    public static string linkUrl => baseUrl + "/l/";

    /// <summary>The service that keeps data for each social account.</summary>
    public static string fbUrl => baseUrl + "/fb2/";
}
