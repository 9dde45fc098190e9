namespace Quorble.Ports;

/// <summary>Why an ad could not be fetched or shown.</summary>
public sealed record AdError(string? Message);
