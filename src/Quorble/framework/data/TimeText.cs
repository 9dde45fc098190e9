using System.Globalization;

/// <summary>The form in which the framework stores a UTC time, such as "3/7/2026 9:05:00 PM".</summary>
public static class TimeText
{
    // Spelled out: the en-US culture's own pattern differs between systems (some put a narrow space before "AM").
    private const string Pattern = "M/d/yyyy h:mm:ss tt";

    public static string Now() => Of(Clock.UtcNow);

    public static string Of(DateTime utc) => utc.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>The whole seconds from a stored time until now; null when the text is not a time.</summary>
    public static long? SecondsSince(string? text) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var then)
            ? (long)(Clock.UtcNow - then).TotalSeconds
            : null;
}
