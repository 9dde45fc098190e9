namespace Quorble.Testing;

/// <summary>The machine on which a scenario runs.</summary>
public sealed record ScenarioOptions
{
    /// <summary>The data folder; a second scenario on the same one is a restart. Without one, a new folder.</summary>
    public TempFolder? Folder { get; init; }

    public bool Tablet { get; init; }

    public DateTimeOffset Start { get; init; } = new(2026, 12, 10, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Without one, a seed that is fixed for each start on a folder: 1, then 2, and so on.</summary>
    public int? Seed { get; init; }

    /// <summary>The name of the player's culture, such as "tr-TR".</summary>
    public string Culture { get; init; } = "";

    /// <summary>JSON written as the data folder's settings file before the start.</summary>
    public string? Settings { get; init; }

    /// <summary>Whether the host holds the data folder from before the start until after the quit, as a desktop's does.
    /// </summary>
    public bool Held { get; init; }
}
