namespace Quorble.Engine;

/// <summary>How a request ended, as the network thread hands it to the main thread.</summary>
internal sealed record HttpReply(
    string? Error,
    int StatusCode = 0,
    byte[]? Body = null,
    IReadOnlyDictionary<string, string>? Headers = null);
