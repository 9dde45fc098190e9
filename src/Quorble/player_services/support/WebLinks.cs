using System.Diagnostics.CodeAnalysis;

/// <summary>Addresses of web pages.</summary>
public static class WebLinks
{
    /// <summary>An http link on the host that a setting names; empty when the setting is.</summary>
    public static string OnHost(string hostSetting, string path) =>
        Settings.Get(hostSetting) is { Length: > 0 } host ? $"http://{host}{path}" : "";

    /// <summary>Accepts http and https addresses only.</summary>
    public static bool TryParse(string? url, [NotNullWhen(true)] out Uri? link) =>
        Uri.TryCreate(url, UriKind.Absolute, out link) && link.Scheme is "http" or "https";
}
