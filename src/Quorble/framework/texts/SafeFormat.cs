using System.Globalization;

/// <summary>Composite formatting for texts that are only shown, where a wrong one is better than a failure.</summary>
public static class SafeFormat
{
    /// <summary>Fills in the placeholders; a format that does not fit its arguments comes back as it is.</summary>
    public static string Apply(string format, params object?[]? args)
    {
        if (args is null or [])
            return format;

        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
