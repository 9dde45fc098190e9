namespace Tamberlo.Utils;

/// <summary>
/// The services package's dispatcher of pauses, resumes, changes of the UTC date and touches. A handler that fails is
/// logged and the others still run. A null handler is ignored.
/// </summary>
public sealed class AppHelper : Component
{
    private const float TickSeconds = 10;

    private static readonly List<Action<bool>> OnSystemActionList = [];
    private static readonly List<AppHelperAction<bool>> OnSystemActionSortedList = [];
    private static readonly List<AppHelperAction<bool>> OnSystemActionFIFOSortedList = [];
    private static readonly List<AppHelperAction<int>> OnDayActionSortedList = [];
    private static readonly List<AppHelperAction> OnInputTouchList = [];
    private static readonly List<Action> s_repeatedPauseSaves = [];

    private static int OnSystemActionCallCount;
    private static DateTime lastTickTime;
    private static bool s_isPaused;

    static AppHelper()
    {
        instance = new SceneObject(nameof(AppHelper)) { KeepAcrossScenes = true }.Add<AppHelper>();
        lastTickTime = Clock.UtcNow;
        TimeUtils.WaitForSeconds(TickSeconds, OnTimeTick, -1);
    }

    public static AppHelper instance { get; }

    /// <summary>
    /// Adds a handler that runs last at a pause, highest order first, and first at a resume, lowest first.
    /// </summary>
    public static void AddOnSystem(string actionName, Action<bool>? mOnSystem, int sortingOrder) =>
        Insert(OnSystemActionSortedList, actionName, mOnSystem, sortingOrder);

    /// <summary>Adds a handler that runs between the other two kinds, lowest order first both times.</summary>
    public static void AddFIFOOnSystem(string actionName, Action<bool>? mOnSystem, int sortingOrder) =>
        Insert(OnSystemActionFIFOSortedList, actionName, mOnSystem, sortingOrder);

    /// <summary>
    /// Adds, once, a handler that runs first at a pause, newest first, and last at a resume, oldest first.
    /// </summary>
    public static void AddOnSystem(Action<bool>? mOnSystem)
    {
        if (mOnSystem != null && !OnSystemActionList.Contains(mOnSystem))
            OnSystemActionList.Add(mOnSystem);
    }

    /// <summary>
    /// Adds what must be saved when the app quits while it is paused. The pause handlers do not hear of that, or they
    /// would close their sessions twice.
    /// </summary>
    public static void AddOnRepeatedPause(Action save) => s_repeatedPauseSaves.Add(save);

    /// <summary>Removes the last handler of that name from each of the two named lists.</summary>
    public static void RemoveOnSystem(string actionName)
    {
        RemoveLast(OnSystemActionSortedList, actionName);
        RemoveLast(OnSystemActionFIFOSortedList, actionName);
    }

    public static void RemoveOnSystem(Action<bool> mOnSystem) => OnSystemActionList.Remove(mOnSystem);

    /// <summary>Adds a handler that is told by how many days the UTC date has moved, within ten game seconds.</summary>
    public static void AddOnDayChanged(string actionName, Action<int>? mOnChanged, int sortingOrder) =>
        Insert(OnDayActionSortedList, actionName, mOnChanged, sortingOrder);

    public static void RemoveOnDayChanged(string actionName) => RemoveLast(OnDayActionSortedList, actionName);

    /// <summary>Adds a handler that runs in every frame in which the screen is touched.</summary>
    public static void AddOnInputTouch(string actionName, Action? action)
    {
        if (action != null)
            OnInputTouchList.Add(new AppHelperAction(actionName, action));
    }

    protected override void OnAppPause(bool paused)
    {
        if (Host.Platform is Platform.Android or Platform.Editor)
            OnPauseAction(paused);
    }

    protected override void OnAppFocus(bool focused)
    {
        if (Host.Platform == Platform.IPhone)
            OnPauseAction(!focused);
    }

    protected override void OnAppQuit() => OnPauseAction(true);

    protected override void OnStep()
    {
        if (!Pointer.IsHeld)
            return;
        for (var i = 0; i < OnInputTouchList.Count; i++)
            Run("OnInputTouch", OnInputTouchList[i].actionName, static action => action(), OnInputTouchList[i].action);
    }

    private static void OnPauseAction(bool pauseStatus)
    {
        // A platform may announce the start as a resume, and the services open their first session themselves.
        if (++OnSystemActionCallCount == 1 && !pauseStatus)
            return;

        var wasPaused = s_isPaused;
        s_isPaused = pauseStatus;
        if (!pauseStatus)
        {
            RunAll("OnResume", OnSystemActionSortedList.Concat(OnSystemActionFIFOSortedList), false);
            foreach (var action in OnSystemActionList.ToArray())
                Run("OnResume", null, action, false);
        }
        else if (wasPaused)
        {
            foreach (var save in s_repeatedPauseSaves.ToArray())
                Run("OnPause", null, static action => action(), save);
        }
        else
        {
            foreach (var action in Enumerable.Reverse(OnSystemActionList).ToArray())
                Run("OnPause", null, action, true);
            RunAll("OnPause", OnSystemActionFIFOSortedList.Concat(Enumerable.Reverse(OnSystemActionSortedList)), true);
        }
    }

    private static void OnTimeTick()
    {
        var days = TimeUtils.DiffDays(Clock.UtcNow, lastTickTime);
        if (days != 0)
        {
            Log.Info($"[app]:Time to new day {lastTickTime:d} -> {Clock.UtcNow:d}");
            RunAll("OnDayChanged", OnDayActionSortedList, days);
        }

        lastTickTime = Clock.UtcNow;
    }

    private static void Insert<T>(List<AppHelperAction<T>> list, string actionName, Action<T>? action, int sortingOrder)
    {
        if (action == null)
            return;
        var place = list.FindLastIndex(entry => entry.sortingOrder <= sortingOrder) + 1;
        list.Insert(place, new AppHelperAction<T>(actionName, action, sortingOrder));
    }

    private static void RemoveLast<T>(List<AppHelperAction<T>> list, string actionName)
    {
        if (list.FindLastIndex(entry => entry.actionName == actionName) is >= 0 and var index)
            list.RemoveAt(index);
    }

    // Over a copy: a handler may add or remove handlers.
    private static void RunAll<T>(string occasion, IEnumerable<AppHelperAction<T>> handlers, T argument)
    {
        foreach (var handler in handlers.ToArray())
            Run(occasion, handler.actionName, handler.action, argument);
    }

    private static void Run<T>(string occasion, string? actionName, Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception failure)
        {
            Log.Error($"[app]:{occasion}{(actionName == null ? "" : ": " + actionName)} Error: {failure}");
        }
    }
}
