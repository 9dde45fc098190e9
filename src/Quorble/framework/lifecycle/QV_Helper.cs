/// <summary>
/// The lifecycle hub: tells its handlers of pause, resume and quit in a fixed order, and runs the framework's delayed
/// work and web requests. It is made at its first use and lives for the run.
/// </summary>
public sealed partial class QV_Helper : Component
{
    private static readonly TimeSpan s_longAbsence = TimeSpan.FromSeconds(180);
    private static readonly List<QV_HelperAction<bool>> onSystemList = [];

    private static QV_Helper? s_instance;
    private static int onSystemCallTime;
    private static bool s_isPaused;
    private static DateTime timePause;
    private static DateTime timeResume;
    private static Action<bool>? onSystem;
    private static Action<bool>? onRealSystem;
    private static Action? s_onRepeatedPause;

    /// <summary>The hub's component, on which other services run routines that outlive every scene.</summary>
    public static QV_Helper instance => GetInstance();

    public static QV_Helper GetInstance() => s_instance ?? new SceneObject(nameof(QV_Helper)).Add<QV_Helper>();

    /// <summary>
    /// Adds a handler that is called with true on a pause or quit and with false on a resume. Higher orders run first
    /// on a pause and last on a resume.
    /// </summary>
    public static void AddOnSystem(string actionName, Action<bool>? action, int sortingOrder)
    {
        GetInstance();
        if (action == null)
            return;
        var place = onSystemList.Count(handler => handler.sortingOrder >= sortingOrder);
        onSystemList.Insert(place, new QV_HelperAction<bool>(actionName, action, sortingOrder));
    }

    public static void RemoveOnSystem(string actionName)
    {
        if (onSystemList.Find(handler => handler.actionName == actionName) is { } first)
            onSystemList.Remove(first);
    }

    /// <summary>Adds a subscriber that is called after all named handlers.</summary>
    public static void AddOnSystem(Action<bool>? action)
    {
        GetInstance();
        onSystem += action;
    }

    public static void RemoveOnSystem(Action<bool>? action) => onSystem -= action;

    /// <summary>Adds a subscriber that hears of every pause, but of a resume only after three minutes away.</summary>
    public static void AddOnRealSystem(Action<bool>? action)
    {
        GetInstance();
        onRealSystem += action;
    }

    /// <summary>
    /// Adds what is to be saved when the app quits while it is paused. The pause handlers do not run again then: they
    /// would close the session twice and count the time away as played.
    /// </summary>
    public static void AddOnRepeatedPause(Action save)
    {
        GetInstance();
        s_onRepeatedPause += save;
    }

    public static void OnPauseAction(bool pauseStatus)
    {
        // Android announces the start itself as a resume.
        if (++onSystemCallTime == 1 && !pauseStatus)
            return;

        var wasPaused = s_isPaused;
        s_isPaused = pauseStatus;
        if (!pauseStatus)
            Resume();
        else if (wasPaused)
            s_onRepeatedPause?.Invoke();
        else
            Pause();
    }

    protected override void OnCreated()
    {
        if (OnlyOne.Claim(ref s_instance, this))
            checkPlaySecondsRoutine = StartRoutine(CountPlaySeconds(start: true));
    }

    protected override void OnAppPause(bool paused) => OnPauseAction(paused);

    protected override void OnAppQuit() => OnPauseAction(true);

    private static void Pause()
    {
        foreach (var handler in onSystemList.ToArray())
            handler.action(true);
        onSystem?.Invoke(true);
        timePause = Clock.UtcNow;
        onRealSystem?.Invoke(true);
    }

    private static void Resume()
    {
        ResetPlaySeconds();
        foreach (var handler in Enumerable.Reverse(onSystemList.ToArray()))
            handler.action(false);
        onSystem?.Invoke(false);
        timeResume = Clock.UtcNow;
        if (timeResume - timePause >= s_longAbsence)
            onRealSystem?.Invoke(false);
    }
}
