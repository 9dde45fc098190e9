/// <summary>How often a notification comes back.</summary>
public enum NotifyRepeatMode
{
    None = 0,
    Daily = 1,

    /// <summary>Every 30 days.</summary>
    Monthly = 2,
}
