namespace Tamberlo.Utils;

/// <summary>The services package's bridge to the Android host activity and the native info plug-in.</summary>
public static class AndroidUtils
{
    private static string? intrStoragePath;
    private static string? extStoragePath;

    /// <summary>Null in the editor.</summary>
    public static IHostActivity? currentActivity =>
        field ??= Host.Platform == Platform.Editor ? null : Plugins.Activity;

    /// <summary>The app's private folder; "" without an activity.</summary>
    public static string GetInternalStoragePath() => (intrStoragePath ??= currentActivity?.FilesDir) ?? "";

    /// <summary>The app's folder for files that other apps may read; "" without an activity.</summary>
    public static string GetExternalStoragePath() => (extStoragePath ??= currentActivity?.ExternalFilesDir) ?? "";

    public static string GetCountryCode() => currentActivity?.CountryCode ?? "";

    public static string GetDeviceId() => Plugins.Info.GetAndroidID();

    public static string GetGoogleAdvertiseID() => Plugins.Info.GetGoogleAdvertiseID();

    /// <summary>Whole seconds since the device started.</summary>
    public static int GetElapsedRealtime() => (int)(Plugins.Info.GetElapsedRealtime() / 1000);

    /// <inheritdoc cref="INativeInfo.GetFirstInstalltime"/>
    public static long GetFirstInstalltime() => Plugins.Info.GetFirstInstalltime();

    /// <inheritdoc cref="INativeInfo.GetLastUpdatetime"/>
    public static long GetLastUpdatetime() => Plugins.Info.GetLastUpdatetime();

    public static void CopyToClipboard(string message) => Plugins.Info.CopyToClipboard(message);

    public static void GotoAddGoogleAccount() => Plugins.Info.StartAddGoogleAccountIntent();

    public static void AddShortcut()
    {
        if (Host.Platform == Platform.Android)
            Plugins.Info.AddShortcut(currentActivity);
    }

    public static void DelShortcut()
    {
        if (Host.Platform == Platform.Android)
            Plugins.Info.DelShortcut(currentActivity);
    }
}
