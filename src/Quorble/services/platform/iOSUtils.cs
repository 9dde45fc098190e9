namespace Tamberlo.Utils;

/// <summary>The bridge to iOS. This app has no native iOS code, so the answers are fixed.</summary>
public static class iOSUtils
{
    private static readonly iOSLogHook s_logHook = new();

    /// <summary>Anything but 0 means that the tracking permission needs no request.</summary>
    public static int AskTrackPermission() => -1;

    public static string GetCountryCode() => "";

    public static string GetDeviceId() => "";

    public static string GetAdmobDeviceID() => "";

    public static int GetElapsedRealtime() => 0;

    public static void CopyToClipboard(string message)
    {
    }

    public static void ShowDebugLog(bool isOpen) => s_logHook.Switch(isOpen);
}
