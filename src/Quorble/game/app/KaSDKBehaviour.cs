using System.Collections;

/// <summary>Runs the work of <see cref="TaskUtils"/> and receives native plug-ins' messages, by method name.</summary>
public sealed class KaSDKBehaviour : Component
{
    public readonly List<Action?> OnUpdateActionList = [];

    public Action? RepeatAction;

    /// <summary>Gets the player's answer to the tracking-permission prompt.</summary>
    public Action<string>? ATTrackingManagerEventSettingCallback;

    /// <summary>A spare receiver of a text. No message goes to it.</summary>
    public Action<string>? action;

    private readonly List<Routine> schedules = [];
    private bool isBackground;

    /// <summary>Whether the app is paused or has lost the focus.</summary>
    public bool GetBackgroundStatus() => isBackground;

    public void InvokeRepeatFunction() => RepeatAction?.Invoke();

    public void ATTrackingManagerEvent(string settingCode) =>
        ATTrackingManagerEventSettingCallback?.Invoke(settingCode);

    // The plug-ins send these too. The game has no use for them.
    public void OpenSystemNotificationEvent(string info) { }

    public void OnOpenByUrlEvent(string deeplink) { }

    public void didReceiveNotificationCount(string count) { }

    public void didReceiveInAppNotificationCount(string count) { }

    public void helpshiftSessionBegan(string message) { }

    public void helpshiftSessionEnded(string message) { }

    public void didReceiveUnreadMessagesCount(string count) { }

    internal void StartRepeating(Action repeated, float interval)
    {
        RepeatAction = repeated;
        schedules.Add(StartRoutine(Schedule(Wait.Seconds(interval))));
    }

    internal void StopRepeating()
    {
        RepeatAction = null;
        schedules.ForEach(StopRoutine);
        schedules.Clear();
    }

    protected override void OnStep()
    {
        // By index, because an action may add another.
        for (var i = 0; i < OnUpdateActionList.Count; i++)
            OnUpdateActionList[i]?.Invoke();
    }

    protected override void OnAppPause(bool paused) => isBackground = paused;

    protected override void OnAppFocus(bool focused) => isBackground = !focused;

    private IEnumerator Schedule(Wait interval)
    {
        // Not inside the starting call: the action could not cancel a schedule that is not yet listed.
        yield return null;
        while (true)
        {
            InvokeRepeatFunction();
            yield return interval;
        }
    }
}
