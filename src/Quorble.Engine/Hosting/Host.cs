using System.Globalization;
using System.Runtime.InteropServices;

namespace Quorble.Engine;

/// <summary>The running front end, and the facts that it reports to the game.</summary>
public static class Host
{
    private static IHost? s_current;
    private static int s_mainThread;

    public static IHost Current => s_current ?? throw new InvalidOperationException("The engine has not been started.");

    public static string DataFolder => Current.DataFolder;

    /// <summary>The game is a phone app and is told so. Tests set another platform to reach its branches.</summary>
    public static Platform Platform { get; set; } = Platform.Android;

    /// <summary>The kind of computer. It names no particular one.</summary>
    public static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The English name of the player's language, such as "German".</summary>
    public static string SystemLanguage { get; private set; } = "English";

    public static bool IsMainThread => Environment.CurrentManagedThreadId == s_mainThread;

    internal static void Attach(IHost host)
    {
        s_current = host;
        s_mainThread = Environment.CurrentManagedThreadId;

        // Read now: the game may set a culture of its own later.
        if (CultureInfo.CurrentUICulture is { Name.Length: > 0 } culture)
            SystemLanguage = culture.EnglishName.Split(" (")[0];
    }
}
