namespace Quorble.Ports;

/// <summary>The social network's answer to an operation.</summary>
/// <param name="RawResult">The answer as it came. That of a log-in holds the access token.</param>
/// <param name="Error">Why the operation failed; null when it did not.</param>
/// <param name="Cancelled">Whether the player backed out of its dialog.</param>
public sealed record SocialResult(string RawResult, string? Error = null, bool Cancelled = false);
