using System.Collections;

// What the game's screens ask of the phone around them: mail, the store page, the back key and the keyboard.
public static partial class QV_Lumacore
{
    private const float RateDelaySeconds = 0.3f;

    // Android draws a text bar above its keyboard that the visible frame does not account for.
    private const int KeyboardBarPixels = 170;

    private static Canvas? qvCanvas;

    /// <summary>Opens a mail to the support address, with the version and the device filled in.</summary>
    public static void SendSupportMail()
    {
        const string rule = "******************************";
        var subject = $"{QV_Data.GetString(AppConfig, "target_display_name")} - Support EN";
        var body = $"\n\n\n\n\n\n{rule}\nPlease write in English.\n" +
            $"Version: {QV_Data.GetString(AppConfig, "ver_string")}\nDevice: {Host.DeviceModel}\n" +
            $"Operating System: {Host.OperatingSystem}\n{rule}";
        Plugins.Links.Open(MailLink.To(SupportAddress, subject, body));
    }

    /// <summary>Where support mail goes: the backend's address, else this copy's own; empty while neither is set.</summary>
    public static string SupportAddress =>
        QV_Data.GetString(QV_Data.CATEGORY_APPPARAMS, "support_mail") is { Length: > 0 } remote
            ? remote
            : Settings.Get("support_mail");

    public static void RateApp() =>
        QV_Helper.PerformWithDelayRealtime(RateDelaySeconds, () => Plugins.Links.Open(GetRateLink()), 1);

    public static string GetRateLink() => StoreLinks.Review(
        QV_Utils.GetTargetType(),
        QV_Data.GetString(AppConfig, "target_app_id"),
        QV_Data.GetString(AppConfig, "target_package_id"));

    public static bool MoveTaskToBack() => QV_Android.MoveTaskToBack();

    /// <summary>
    /// Closes the framework's own overlay, if one is shown; true when the key press is used up by that.
    /// </summary>
    public static bool OnAndroidBack()
    {
        if (QV_WebView.isWebViewShown)
            QV_WebView.HideSupport();
        else if (QV_ScreenAds.IsInterstitialShowed())
            QV_ScreenAds.HideInterstitial();
        else
            return false;
        return true;
    }

    /// <summary>Watches the on-screen keyboard for a while and reports each greater height, in canvas units.</summary>
    public static void GetKeyboardHeight(Action<float> callback, float detectDuration) =>
        QV_Helper.instance.StartRoutine(WatchKeyboard(callback, detectDuration));

    /// <summary>The framework's own canvas, made at the first request.</summary>
    public static Canvas GetQVCanvas()
    {
        if (qvCanvas.IsAlive())
            return qvCanvas;

        qvCanvas = Resources.LoadTemplate(QV_Canvas.TemplatePath)!.Instantiate<Canvas>();
        qvCanvas.SceneObject.Name = nameof(QV_Canvas);
        qvCanvas.SceneObject.SetAsLastSibling();
        return qvCanvas;
    }

    private static IEnumerator WatchKeyboard(Action<float> callback, float seconds)
    {
        var greatest = 0;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.UnscaledDeltaTime)
        {
            var height = Display.Height - (Plugins.Activity?.VisibleFrameHeight ?? Display.Height);
            if (height > greatest)
            {
                greatest = height + KeyboardBarPixels;
                var canvasHeight = QV_Utils.GetCanvasRoot()?.SceneObject.Rect.Height ?? Display.Height;
                callback(canvasHeight * greatest / Display.Height);
            }

            yield return null;
        }
    }
}
