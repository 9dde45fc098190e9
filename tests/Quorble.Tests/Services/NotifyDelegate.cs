/*
 * Stands in for the game in notification tests: it runs the given action when notifications are
 * wanted and records the resume flag of each opening.
 */
using Tamberlo.Notification;

namespace Quorble.Tests;

/// <summary>A game's side of the notification service.</summary>
internal sealed class NotifyDelegate(Action? addAll = null) : ILocalNotifyDelegate
{
    public int LocalNotifyEnabled { get; init; } = 1;

    public int[] AllNotifyId => [5, 6];

    public List<bool> Opens { get; } = [];

    public void AddAllNotifications() => addAll?.Invoke();

    public void OpenViaNotify(string notifySource, bool isResume) => Opens.Add(isResume);
}
