namespace Quorble.Templates;

/// <summary>
/// Once today's puzzle is done, the home screen's daily button says so with a tick in place of its calendar, and tells
/// under it when the next puzzle opens. It looks again each second, so the count stays true and a new day shows at once.
/// </summary>
internal sealed class DailyDoneLook : Component
{
    private const float SecondsBetweenLooks = 1;

    public ThemedButton Button = null!;
    public Text Next = null!;

    private float _sinceLook = SecondsBetweenLooks;
    private bool? _shownDone;
    private int _shownMinutes = -1;

    protected override void OnEnabled() => Look();

    protected override void OnStep()
    {
        _sinceLook += Clock.UnscaledDeltaTime;
        if (_sinceLook >= SecondsBetweenLooks)
            Look();
    }

    /// <summary>The wait for the next puzzle, in minutes: "Next in 5 h 3 min", or "Next in 12 min".</summary>
    private static string Wait(int minutes)
    {
        var key = minutes >= 60 ? "DailyNextHours" : "DailyNextMinutes";
        return QV_Localization.GetViewText("HomeScreen", key, minutes / 60, minutes % 60);
    }

    private void Look()
    {
        _sinceLook = 0;
        var levels = GameApp.levelMgr;
        var done = levels.IsReasonableDailyLevel && !levels.IsEffectiveDailyLevel;
        if (done != _shownDone)
        {
            _shownDone = done;
            Button.Icon.Sprite = done ? Icons.Check : Icons.Calendar;
            Next.SceneObject.SetActive(done);
        }
        if (!done)
            return;

        // Usually tomorrow's; later when the clock was turned back after a puzzle was opened.
        var days = Math.Max(1, levels.NextEffectiveDailyLevel - levels.CurrentDailyLevel);
        var seconds = GameUtils.DailySurplusTime() + ((days - 1) * TimeSpan.SecondsPerDay);

        // Rounded up. Like the icon, written only when it changes, so that the home screen at rest makes nothing new.
        var minutes = (int)Math.Ceiling(Math.Max(seconds, 0) / 60);
        if (minutes == _shownMinutes)
            return;
        _shownMinutes = minutes;
        Next.Value = Wait(minutes);
    }
}
