namespace Tamberlo.Notification;

/// <summary>How often a notification comes back.</summary>
public enum NotifyRepeatMode
{
    None = 0,
    Daily = 1,
    Weekly = 2,
    Monthly = 3,
}
