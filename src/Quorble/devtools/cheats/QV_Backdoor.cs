/*
 * Runs a developer command given as a word, which may carry arguments joined by "_" or ",", and a
 * list of numbers. DealCommand parses the typed line, and HandleCommand offers the word to Inform,
 * RunPlain, RunForAdType and RunWithParts in that order until one returns an Alert. Null from a
 * handler lets the next one try, and null from all four makes the result false. Overrides are
 * written with saveNow set, under Sys or, for setdata, under the typed category.
 */
using static System.FormattableString;

namespace Lumacore.Public;

/// <summary>The framework's developer commands: overrides in the data store, and facts shown in an alert.</summary>
public static class QV_Backdoor
{
    private const string LogTag = "backdoor";
    private const string Sys = QV_Data.STR_SYS;
    private const int DefaultAdSeconds = 60;
    private const int SmartBannerHeight = 150;

    /// <summary>The answer of a command that has nothing to tell.</summary>
    private static readonly Alert Done = new("", "");

    /// <returns>Whether the line was a command, which has then run and shown its alert.</returns>
    public static bool DealCommand(string cmd)
    {
        QV_DebugForQV.Log(LogTag, "QV_Backdoor cmd:\n" + CheatCode.Mask(cmd));
        var line = BackdoorLine.Parse(cmd);
        return HandleCommand(line.Word, line.Numbers);
    }

    /// <inheritdoc cref="DealCommand"/>
    public static bool HandleCommand(string mainCmd, IReadOnlyList<int> intArgs)
    {
        // Only the first number counts. Null keeps "no number" apart from 0, so each command can
        // pick its own default.
        int? number = intArgs.Count > 0 ? intArgs[0] : null;
        // The ?? chain stops at the first alert, so a later handler never sees a word that an
        // earlier one answered. "getdata,a,b" passes the first two as an unknown word, has no ad
        // type prefix when split at "_", and is matched once it is split at ",".
        var alert = Inform(mainCmd) ?? RunPlain(mainCmd, number) ?? RunForAdType(mainCmd.Split('_'), number)
            ?? RunWithParts(mainCmd.Split(','), number);
        // Alert is a record, so == compares the texts: an alert whose title and message are both
        // empty counts as Done and is shown as, for example, "setfps: True".
        if (alert is not null)
        {
            (var title, var message) = alert == Done ? new Alert("QV_Backdoor", $"{mainCmd}: {true}") : alert;
            QV_Utils.OpenAlertDialog(title, message, "Copy", "OK", () => QV_Utils.CopyToClipboard(message), null);
            // Asking for the device id leaves the device unmarked; any other command that shows an
            // alert marks it.
            if (mainCmd != "did")
                QV_Ovx.TrackeventMarkTestDevice();
        }

        QV_DebugForQV.Log(LogTag, $"QV_Backdoor handle cmd: {alert is not null}");
        return alert is not null;
    }

    /// <summary>
    /// Words match exactly, case included. Nothing is changed here, and an unknown word gives null,
    /// which passes it on to RunPlain.
    /// </summary>
    private static Alert? Inform(string word) => word switch
    {
        "resolution" => new Alert("Resolution", DescribeResolution()),
        "did" => new Alert("DeviceId", Invariant($"did:{QV_Utils.GetDeviceId()}\ngroup:{QV_AlphaBeta.GetUserGroup()}")),
        "uuid" => new Alert("DeviceUuid", QV_Utils.GetDeviceUuid()),
        "buildtime" => new Alert(
            "Build Info",
            $"Time: {LumacoreSettings.GetBuildTime()}\nCommit: {LumacoreSettings.GetBuildCommit()}\n" +
            $"CloudId: {LumacoreSettings.GetBuildCloudId()}"),
        "ver" => new Alert("ver", QV_Data.GetString(QV_Data.CATEGORY_APPCFG, "ver_string")),
        _ => null,
    };

    /// <summary>
    /// Handles words without joined arguments. Null means that the word is not handled here or
    /// lacks a number it needs or, for getsubs, that it ran without an alert.
    /// </summary>
    private static Alert? RunPlain(string word, int? number)
    {
        switch (word)
        {
            case "fbuid" or "resetproduct" or "admobteston" or "admobtestoff":
            case "setbannerbg" when number is not null:
                break;
            case "error":
                Plugins.CrashReports.LogException(new InvalidOperationException("Test Crashlytics"));
                break;
            // This leaves HandleCommand as a real exception, so neither the alert nor the closing
            // log line follows. The "error" command above only hands its exception to crash
            // reporting and goes on.
            case "exception":
                throw new InvalidOperationException("test_performance_reporting");
            case "debuglog":
                QV_Lumacore.SetDebug(number ?? 1);
                break;
            // A missing number compared with 0 gives false, so the bare word passes false, just as
            // "0" does.
            case "showfps":
                QV_FPSInfo.ShowFPS(number > 0);
                break;
            // Without a number, the frame rate goes back to the default.
            case "setfps":
                Clock.FrameRate = number ?? Clock.DefaultFrameRate;
                break;
            case "sandbox":
                QV_Data.SetInt(Sys, "sandbox", number ?? 1, saveNow: true);
                break;
            case "rvsimulate":
                QV_Data.SetInt(Sys, "reward_video_simulate", number ?? 1, saveNow: true);
                break;
            // The code is clamped to the range from 0 to Automatic before the cast: -1 becomes 0,
            // and a code above Automatic becomes Automatic. Without a number the case does not
            // match and the word is passed on.
            case "setorientation" when number is { } code:
                QV_DebugForQV.Log(LogTag, $"orientation before set: {Display.Orientation}");
                Display.Orientation = (Orientation)Math.Clamp(code, 0, (int)Orientation.Automatic);
                break;
            case "openoverlay":
                QV_Notification.OpenOverlayPermission();
                break;
            case "clearkeychain":
                QV_Keychain.ClearKeychain();
                break;
            case "showupdate":
                var appId = QV_Data.GetString(QV_Data.CATEGORY_APPCFG, "aid");
                QV_Utils.OpenAdUrl(
                    new Dictionary<string, string> { ["adid"] = "0", ["aid"] = appId, ["ad_method"] = "" });
                break;
            case "getsubs":
                // It answers on the screen, where an alert would be in the way.
                QV_LogHelper.AddLog(QV_ItemMgr.GetSubScriptionItemValidityString());
                return null;
            default:
                return null;
        }

        return Done;
    }

    /// <summary>
    /// Sets or removes a number of seconds for one ad type, which is the part after the first "_".
    /// "debuginterval_x" with 30 stores 30 under "debug_interval_x", without a number it stores 60,
    /// and "rmdebuginterval_x" deletes that key.
    /// </summary>
    private static Alert? RunForAdType(string[] parts, int? seconds)
    {
        var prefix = parts[0] switch
        {
            "debuginterval" or "rmdebuginterval" => "debug_interval_",
            "debugnofirst" or "rmdebugnofirst" => "debug_no_first_seconds_",
            _ => null,
        };
        // The verb alone is no command, since the key needs an ad type.
        if (prefix is null || parts is not [string verb, string adType, ..])
            return null;

        QV_DebugForQV.Log(LogTag, "QV_Backdoor ad_type: " + adType);
        if (verb.StartsWith("rm", StringComparison.Ordinal))
            QV_Data.DeleteKey(Sys, prefix + adType, saveNow: true);
        else
            QV_Data.SetInt(Sys, prefix + adType, seconds ?? DefaultAdSeconds, saveNow: true);
        return Done;
    }

    /// <summary>
    /// Handles words with arguments joined by commas. The number still comes from the separate
    /// list, not from these parts.
    /// </summary>
    private static Alert? RunWithParts(string[] parts, int? number)
    {
        switch (parts)
        {
            // This case must stay first: it turns away words whose second part is missing or
            // empty, so the cases below can rely on a first argument that has text.
            case not [_, { Length: > 0 }, ..]:
                return null;
            // The bare "debuglog" was answered by RunPlain, so at least one tag is present.
            // "debuglog,net,ovx" with 0 switches both tags off and the uploader's debug mode with
            // them.
            case ["debuglog", .. string[] tags]:
                var enable = (number ?? 1) > 0;
                QV_DebugForQV.SetLogEnable(tags, enable);
                if (tags.Contains("ovx"))
                    QV_Ovx_Uploader.SetDebug(enable);
                break;
            // Two parts show the whole category and three or more show one key. Both pass through
            // the mask before they reach the log.
            case ["getdata", string category]:
                QV_LogHelper.AddLog(CheatCode.Mask(QV_Data.GetJsonNode(category)?.ToString()));
                break;
            case ["getdata", string category, string key, ..]:
                QV_LogHelper.AddLog(CheatCode.Mask(QV_Data.GetString(category, key)));
                break;
            // The value ends at the next comma, because the word was split at each one.
            case ["setdata", string category, string key, string value, ..]:
                QV_Data.SetString(category, key, value, saveNow: true);
                break;
            case ["getdat", string category, ..]:
                var data = QV_Data.GetDataClass(category)!;
                // No number or 0 selects the project data, any other number the persistent data.
                // If that JSON is null, no alert is shown.
                var json = number is null or 0 ? data.projectJsonNode : data.persistentJsonNode;
                return json is null ? null : new Alert(category, json.ToIndentedString());
            // The key is made by replacing "set" with "debug_", so "setmads,x" stores "x" under
            // "debug_mads".
            case ["setmads" or "setmadrv" or "setmadb", string order, ..]:
                QV_Data.SetString(Sys, "debug_" + parts[0]["set".Length..], order, saveNow: true);
                break;
            case ["setgroup", string group, ..]:
                QV_AlphaBeta.SetUserGroup(group);
                break;
            default:
                return null;
        }

        return Done;
    }

    /// <summary>
    /// Invariant formatting keeps the decimal point the same in every locale. The canvas line is
    /// left out when there is no canvas root, and the banner height is the constant above, not a
    /// measurement.
    /// </summary>
    private static string DescribeResolution()
    {
        var canvas = QV_Utils.GetCanvasRoot()?.SceneObject.Size is { } size
            ? Invariant($"\ncanvas: {size.X}x{size.Y}")
            : "";
        return Invariant($"screen: {Display.Width}x{Display.Height} dpi:{Display.Dpi}{canvas}")
            + Invariant($"\nsmartBannerHeight: {SmartBannerHeight}");
    }

    private sealed record Alert(string Title, string Message);
}
