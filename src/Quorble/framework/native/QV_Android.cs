/// <summary>
/// The bridge to the Android host and the app's native plug-ins. Without a host every operation does nothing and
/// answers a fixed value.
/// </summary>
public static class QV_Android
{
    private static INativeDialog? Dialog => GetCurrentActivity() == null ? null : Plugins.Dialog;

    private static INativeInfo? Info => GetCurrentActivity() == null ? null : Plugins.Info;

    public static IHostActivity? GetCurrentActivity() => Plugins.Activity;

    public static bool MoveTaskToBack() => GetCurrentActivity()?.MoveTaskToBack() ?? false;

    public static int GetSmartBannerHeightPixel() => GetCurrentActivity()?.SmartBannerHeight ?? -1;

    /// <summary>An alert with one button, whose action runs however the alert is closed.</summary>
    public static void OpenAlertDialog(string? title, string? message, string? cancelLabel, Action? actionCancel) =>
        AwaitAnswer(
            Dialog?.OpenAlertDialog(title ?? "", message ?? "", cancelLabel ?? "", QV_DialogHelper.vantorReceiver),
            _ => actionCancel?.Invoke());

    public static void OpenAlertDialog(
        string? title, string? message, string? okLabel, string? cancelLabel, Action? actionOK, Action? actionCancel) =>
        AwaitAnswer(
            Dialog?.OpenAlertDialog(
                title ?? "", message ?? "", okLabel ?? "", cancelLabel ?? "", QV_DialogHelper.vantorReceiver),
            AlertAnswer.Route(actionOK, actionCancel));

    public static void OpenAlertDialog(
        string? title, string? message, string? okLabel, string? cancelLabel, string? neutralLabel,
        Action? actionOK, Action? actionCancel, Action? actionNeutral) =>
        AwaitAnswer(
            Dialog?.OpenAlertDialog(
                title ?? "", message ?? "", okLabel ?? "", cancelLabel ?? "", neutralLabel ?? "",
                QV_DialogHelper.vantorReceiver),
            AlertAnswer.Route(actionOK, actionCancel, actionNeutral));

    public static void CloseAllAlertDialog() => Dialog?.CloseAllAlertDialog();

    public static void ShowToastText(string message) => Dialog?.ShowToastText(message);

    /// <summary>
    /// Does nothing: the native audio plug-in is not part of this app, and the engine plays all sounds.
    /// </summary>
    public static void PlaySound(string soundName)
    {
    }

    /// <summary>Always -1, for the same reason.</summary>
    public static int LoadSound(string soundName) => -1;

    public static void NativeMail(string[]? to, string? subject, string? body) => GetCurrentActivity()?.StartChooser(
        new SendIntent(SendIntent.Mail)
        {
            Addresses = to is [] ? null : to,
            Subject = NullIfEmpty(subject),
            Text = NullIfEmpty(body),
        },
        "Send Mail");

    /// <summary>Offers a text to other apps; when packages are named, to the last of them alone.</summary>
    public static void NativeShare(string[]? packageNames, string? message, string? subject) =>
        GetCurrentActivity()?.StartChooser(
            new SendIntent(SendIntent.PlainText)
            {
                Text = NullIfEmpty(message),
                Package = packageNames?.LastOrDefault(),
            },
            subject);

    public static bool IsAppInstalled(string bundleID)
    {
        try
        {
            return GetCurrentActivity()?.CanLaunch(bundleID) ?? false;
        }
        catch (Exception)
        {
            // Some systems answer an unknown package with an error.
            Log.Info(bundleID + " is not installed");
            return false;
        }
    }

    public static string GetCountryCode() => GetCurrentActivity()?.CountryCode ?? "Simulate US";

    public static string GetDeviceId() => Info?.GetAndroidID() ?? "";

    /// <summary>The advertising id.</summary>
    public static string GetDeviceUuid() => Info?.GetGoogleAdvertiseID() ?? "";

    /// <summary>The id under which an ad network knows this device as a test device.</summary>
    public static string GetAdmobDeviceId() => Info is { } info ? QV_File.MD5Encrypt(info.GetAndroidID()) : "SIMULATOR";

    public static void GotoAddGoogleAccount() => Info?.StartAddGoogleAccountIntent();

    /// <summary>Whole seconds since the device started.</summary>
    public static int GetElapsedRealtime() => (int)((Info?.GetElapsedRealtime() ?? 0) / 1000);

    public static string GetInternalStoragePath() => GetCurrentActivity()?.FilesDir ?? Storage.Data.Root;

    public static string GetExternalStoragePath() => GetCurrentActivity()?.ExternalFilesDir ?? Storage.Data.Root;

    public static void CopyToClipboard(string message) => Info?.CopyToClipboard(message);

    private static void AwaitAnswer(int? dialogId, Action<int> onAnswer)
    {
        if (dialogId is { } id)
            QV_DialogHelper.AddAction(StoredValue.From(id), onAnswer);
    }

    private static string? NullIfEmpty(string? text) => text == "" ? null : text;
}
