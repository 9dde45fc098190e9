using System.Globalization;
using System.Text.RegularExpressions;
using Tamberlo.App;
using Tamberlo.Device;
using Tamberlo.Notification;
using Tamberlo.Utils;

namespace Tamberlo.Backdoor;

/// <summary>
/// Interprets a developer's command lines for the services package, and shows the answers in an alert.
/// </summary>
public static partial class Backdoor
{
    /// <summary>Runs one typed line. False when it is no known command or lacks arguments.</summary>
    public static bool HandleCommand(string? command)
    {
        var line = NoiseAtTheEnds().Replace(command ?? "", "");
        var tokens = line.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return tokens is [var word, .. var arguments] && HandleCommand([word.ToLowerInvariant(), .. arguments]);
    }

    /// <summary>The same for a command word and its arguments.</summary>
    public static bool HandleCommand(IReadOnlyList<string> commandList)
    {
        string? answer;
        try
        {
            answer = Run([.. commandList]);
        }
        catch (Exception failure) when (Storage.IsFailure(failure))
        {
            // Also how a name that leaves the private folder is refused.
            answer = failure.Message;
        }

        if (answer is { Length: > 0 })
            NativeAlertDialog.OpenAlertDialog(commandList[0], answer, "OK", null);
        return answer != null;
    }

    [GeneratedRegex(@"\A[^A-Za-z0-9]+|[^A-Za-z0-9]+\z")]
    private static partial Regex NoiseAtTheEnds();

    /// <summary>The answer to show: "" for none, and null when the tokens are no command.</summary>
    private static string? Run(string[] tokens) => tokens switch
    {
        ["device", ..] => DescribeDevice(),
        ["ucb", ..] => Resources.LoadText(AppService.CLOUD_BUILD_MANIFEST) ?? "No cloud build manifest.",
        ["debug", var first, .. var rest] => int.TryParse(first, CultureInfo.InvariantCulture, out var level)
            ? SwitchTags(rest, level > 0)
            : SwitchTags([first, .. rest], true),
        ["getdata", var category, .. var rest] => GetData(category, StoredValue.ToInt(rest.FirstOrDefault()) != 0),
        ["setdata", var category, var key, var value, ..] => SetData(category, key, value),
        ["getdir", ..] => Indented(FileIO.ListDirectoryInfo(FileIO.GetInternalStoragePath())),
        ["getfile", var name, ..] => $"{FileIO.PrivatePath(name)}\n{FileIO.ReadTextShortPath(name)}",
        ["setgroup", var group, ..] => SetGroup(group),
        ["keychainclear", ..] => "KeyChainUtils.ClearKeychain()",
        ["openoverlay", ..] => OpenOverlay(),
        _ => null,
    };

    private static string DescribeDevice()
    {
        var device = DeviceFactory.DeviceService;
        return SafeFormat.Apply(
            "screen: {0}x{1} dpi:{2}\nDeviceId:{3}\nDeviceUuid:{4}\nuserGroup:{5}\nGoogleAdId:{6}\nCountryCode:{7}\n" +
            "ElapsedRealtime:{8}",
            Display.Width, Display.Height, Display.Dpi, device.DeviceId, device.DeviceUuid,
            AlphaBetaUtils.GetUserGroup(), device.GoogleAdId, device.CountryCode, device.ElapsedRealtime);
    }

    private static string SwitchTags(string[] tags, bool on)
    {
        Debugger.SetLogEnable(tags, on);
        return $"logTags:{string.Join(',', tags)} {(on ? "ON" : "OFF")}";
    }

    private static string? GetData(string category, bool fromFile)
    {
        var data = DataStorage.GetDataClass(category);
        return (fromFile ? data?.persistentJsonNode : data?.projectJsonNode) is { } values
            ? $"{category}\n{Indented(values)}"
            : null;
    }

    private static string SetData(string category, string key, string value)
    {
        DataStorage.SetString(category, key, value, saveNow: true);
        return $"setdata category:{category} key:{key} value:{value}";
    }

    private static string SetGroup(string group)
    {
        AlphaBetaUtils.SetUserGroup(group);
        return "SetUserGroup:" + group;
    }

    private static string OpenOverlay()
    {
        LocalNotifyServices.OpenOverlayPermission();
        return "";
    }

    private static string Indented(JsonNode node) => node.ToIndentedString(" ");
}
