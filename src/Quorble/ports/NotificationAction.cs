namespace Quorble.Ports;

/// <summary>
/// A button on a notification. Pressing it calls the handler on the scene object named as the receiver.
/// </summary>
public sealed record NotificationAction(
    string Identifier, string Title, string? Icon, bool Foreground, string? Receiver, string? HandlerMethod);
