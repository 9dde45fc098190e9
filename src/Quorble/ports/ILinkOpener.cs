namespace Quorble.Ports;

/// <summary>Hands links to the player's browser or mail program.</summary>
public interface ILinkOpener
{
    /// <summary>
    /// Opens an http, https or mailto link. For any other, or one without a host, the player is told.
    /// </summary>
    void Open(string? url);
}
