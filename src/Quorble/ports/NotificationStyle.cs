namespace Quorble.Ports;

/// <summary>How a notification looks and draws attention.</summary>
public sealed record NotificationStyle(
    Color Background, bool Sound, bool Vibrate, bool Lights, string BigIcon, string? SoundName, string Channel)
{
    /// <summary>The notification's buttons; null for none.</summary>
    public IReadOnlyList<NotificationAction>? Actions { get; init; }
}
