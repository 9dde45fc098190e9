public static partial class QV_Ovx
{
    /// <summary>
    /// The current and the previous scene, whatever the name suggests. They live in memory and not
    /// in the saved state, so a launch starts with nulls, which the getters turn into "".
    /// </summary>
    private static (string? Current, string? Previous) runtimeParams;
    /// <summary>
    /// The last two taps, which serve as the source of many events besides purchases.
    /// </summary>
    private static (string? Current, string? Previous) ovxIAPFrom;

    /// <summary>
    /// Read while an event's arguments are built, so a tap noted later does not alter that event.
    /// </summary>
    private static string From => TrackeventGetEventFrom();

    /// <summary>Notes the button last tapped. Most events report it as their source.</summary>
    public static void TrackeventSetEventFrom(string? eventFromName, string? viewName) =>
        ovxIAPFrom = ($"{viewName}.{eventFromName}", ovxIAPFrom.Current);

    /// <summary>The last two taps as "View.Button@View.Button", the later one first.</summary>
    public static string TrackeventGetEventFrom() =>
        ovxIAPFrom.Previous is null ? ovxIAPFrom.Current ?? "" : $"{ovxIAPFrom.Current}@{ovxIAPFrom.Previous}";

    /// <summary>
    /// Moves the current scene to the previous place. Setting the same scene twice makes both names
    /// equal.
    /// </summary>
    public static void TrackeventSetCurrScene(string? sceneName) =>
        runtimeParams = (sceneName ?? "", runtimeParams.Current);

    public static string getCurrentSceneName() => runtimeParams.Current ?? "";

    public static string getPreviousSceneName() => runtimeParams.Previous ?? "";

    public static void TrackeventScreenEnter(string? sceneName)
    {
        // The scene has to change before the record is made. Going from Home to Shop then gives
        // Shop as v1 and Home as v2; the first scene of a launch has an empty v2.
        TrackeventSetCurrScene(sceneName);
        Record("screen_enter", getCurrentSceneName(), getPreviousSceneName());
    }

    public static void TrackeventPopupView(string? viewType)
    {
        // Comes before the record, which reads the count of the same view type.
        AddPopupView(viewType);
        Record("popup_view", viewType, From, GetPopupViewCount(viewType));
    }

    /// <summary>
    /// Counts each pair of button and view on its own, for example under "btn_click.play.Home". The
    /// source of later events changes only through TrackeventSetEventFrom.
    /// </summary>
    public static void TrackeventButtonClick(string? buttonName, string? viewName) =>
        Record("btn_click", buttonName, viewName, Counted($"btn_click.{buttonName}.{viewName}"));

    public static void TrackeventStartClick(string? btnName) => Record("start_click", btnName);

    public static void TrackeventTutorialView(string? type, string? btnName) => Record("tour", type, btnName);

    public static void TrackeventSet(string? setId) => Record("set", setId);

    public static void TrackeventSetMusicOn() => TrackeventSet("music_on");

    public static void TrackeventSetMusicOff() => TrackeventSet("music_off");

    public static void TrackeventSetSoundOn() => TrackeventSet("sound_on");

    public static void TrackeventSetSoundOff() => TrackeventSet("sound_off");

    public static void TrackeventSetNotificationsOn() => TrackeventSet("notifications_on");

    public static void TrackeventSetNotificationsOff() => TrackeventSet("notifications_off");

    public static void TrackeventSetRestart() => TrackeventSet("restart");

    public static void TrackeventSetEnter() => TrackeventSet("enter");

    public static void TrackeventSetExit() => TrackeventSet("exit");

    private static void RecordClick(string eventName, string? btnName)
    {
        // A null name records nothing, but an empty one is still recorded. The shop, rating and
        // task clicks all come through here.
        if (btnName is not null)
            Record(eventName, From, btnName);
    }
}
