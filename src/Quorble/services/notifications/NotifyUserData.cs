namespace Tamberlo.Notification;

/// <summary>The player's stored notification settings.</summary>
public sealed class NotifyUserData
{
    public int localNotifyenabled = 1;
    public bool registerLocalRequestShown;
}
