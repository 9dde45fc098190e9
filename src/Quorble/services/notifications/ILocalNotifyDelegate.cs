namespace Tamberlo.Notification;

/// <summary>The game's side of <see cref="LocalNotifyServices"/>.</summary>
public interface ILocalNotifyDelegate
{
    /// <summary>1 or 0: whether notifications are on for a player who has not chosen yet.</summary>
    int LocalNotifyEnabled { get; }

    /// <summary>Every id that the game uses. They are all cancelled whenever the app opens.</summary>
    int[] AllNotifyId { get; }

    /// <summary>Called at every pause, to add what is to be scheduled.</summary>
    void AddAllNotifications();

    /// <summary>Called at the start and at every resume.</summary>
    void OpenViaNotify(string notifySource, bool isResume);
}
