namespace Quorble.Ports;

/// <summary>Where an install came from. The service may leave out any field.</summary>
public sealed record Attribution
{
    /// <summary>The service's own id of this device.</summary>
    public string? Adid { get; init; }

    public string? Network { get; init; }

    public string? Adgroup { get; init; }

    public string? Campaign { get; init; }

    public string? Creative { get; init; }

    public string? ClickLabel { get; init; }

    public string? TrackerName { get; init; }

    public string? TrackerToken { get; init; }

    /// <summary>The text by which analytics tells one attribution from another.</summary>
    public string Key => $"{TrackerName}|{Campaign}|{Adgroup}";

    public string NetworkAndCreative => $"{Network}|{Creative}";
}
