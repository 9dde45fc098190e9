using System.Diagnostics.CodeAnalysis;

/// <summary>The framework's toolbox. This part says who and what the device is.</summary>
public static partial class QV_Utils
{
    public const int TARGET_IOS = 1;
    public const int TARGET_GOOGLE = 2;
    public const int TARGET_AMAZON = 3;

    private const string logTag = "utils";
    private const string UserInfoCategory = "qv_userinfo";
    private const float LargestPhoneInches = 5;

    private static readonly string[] s_storeWords = ["apple", "google", "amazon", "facebook"];

    private static string deviceUuid = "";
    private static Canvas? canvasRoot;

    /// <summary>The id by which the backend knows this device. It is made once and then stored.</summary>
    public static string GetDeviceId() => StoredId(UserInfoCategory, "did", static () =>
        HexId("", QV_Android.GetDeviceId()) ?? HexId("S", GetDeviceUuid()) ?? $"X{Chance.NewGuid():N}");

    /// <summary>A second stored id: the advertising id, or else a random one.</summary>
    public static string GetDeviceId2() => StoredId(QV_Data.STR_SYS, "did2", static () =>
        GetDeviceUuid() is { Length: > 0 } id ? id : Chance.NewGuid().ToString());

    /// <summary>The advertising id. The platform may learn it late, so it is asked until it answers.</summary>
    public static string GetDeviceUuid() => deviceUuid == "" ? deviceUuid = QV_Android.GetDeviceUuid() : deviceUuid;

    [return: NotNullIfNotNull(nameof(str))]
    public static string? ReplaceNoneHex(string? str) =>
        str == null ? null : string.Concat(str.Where(char.IsAsciiHexDigit));

    public static bool IsStringNullEmptyOrAllZero([NotNullWhen(false)] string? str) =>
        !str.AsSpan().ContainsAnyExcept('0');

    /// <summary>Drops ids of earlier formats. No released version stored any.</summary>
    public static void CleanOldId()
    {
    }

    /// <summary>"tablet" when a side of the screen is longer than five inches, else "mobile".</summary>
    public static string GetDevice() =>
        Math.Max(Display.Width, Display.Height) / Display.Dpi > LargestPhoneInches ? "tablet" : "mobile";

    public static int GetDeviceType() => GetDevice() switch
    {
        "mobile" => 1,
        "tablet" => 2,
        "web" => 3,
        _ => 0,
    };

    /// <summary>1 for portrait, 2 otherwise.</summary>
    public static int GetOrientationType() => Display.Width < Display.Height ? 1 : 2;

    /// <summary>The first two letters of the system language's English name, such as "En".</summary>
    public static string GetLanguage() => string.Concat(Host.SystemLanguage.Take(2));

    public static string GetCountryCode() => QV_Android.GetCountryCode();

    /// <summary>Whole seconds since the device started.</summary>
    public static int GetElapsedRealtime() => QV_Android.GetElapsedRealtime();

    public static int GetTargetType() => TARGET_GOOGLE;

    public static string GetStoreTarget() => s_storeWords[GetTargetType() - 1];

    public static bool isEditor() => false;

    public static string PathForFileSafe(string fileName, string dir) => Path.Join(dir, fileName);

    /// <summary>
    /// The canvas named "RootCanvas" or "UpperCanvas", else the scene's first; null when it has none.
    /// </summary>
    public static Canvas? GetCanvasRoot()
    {
        if (canvasRoot.IsAlive())
            return canvasRoot;

        var canvases = Scenes.FindComponents<Canvas>();
        return canvasRoot = canvases.Find(canvas => canvas.SceneObject.Name is "RootCanvas" or "UpperCanvas")
            ?? canvases.FirstOrDefault();
    }

    /// <summary>The prefix and the candidate's hexadecimal digits; null when it has none but zeros.</summary>
    internal static string? HexId(string prefix, string? candidate) =>
        ReplaceNoneHex(candidate) is var digits && IsStringNullEmptyOrAllZero(digits) ? null : prefix + digits;

    private static string StoredId(string category, string key, Func<string> make)
    {
        var id = QV_Data.GetString(category, key);
        if (id == "")
            QV_Data.SetString(category, key, id = make(), saveNow: true);
        return id;
    }
}
