namespace Quorble.Ports;

/// <summary>What the mediation service tells about an ad: the network that serves it.</summary>
public sealed record AdDetails(string? NetworkName);
