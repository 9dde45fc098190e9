using Tamberlo.Analytics;
using Tamberlo.App;
using Tamberlo.Utils;

namespace Tamberlo.Backdoor;

/// <summary>
/// Forwards registered developer commands to listeners, once the access key has been typed in this run.
/// </summary>
public static class BackdoorService
{
    public const string logTag = "backdoor";

    private static readonly List<string> commandList = [];
    private static readonly List<IBackdoorListener> commandListenerList = [];
    private static string key = DefaultKey;

    /// <summary>Whether the access key has been typed.</summary>
    public static bool IsKey { get; private set; }

    private static string DefaultKey => Settings.Get("services_access_key");

    /// <summary>Replaces the default key by the remote parameter "bdcode". Without one, nothing unlocks.</summary>
    public static void LoadKey()
    {
        if (key == "" || key == DefaultKey)
            key = DataStorage.GetString(AppService.CATEG_APPPARAMS, "bdcode", "");
    }

    public static void AddCommand(string command) => AddOnce(commandList, command);

    public static void AddCommandListener(IBackdoorListener listener) => AddOnce(commandListenerList, listener);

    public static void RemoveCommandListener(IBackdoorListener listener) => commandListenerList.Remove(listener);

    public static void Call(BackdoorCommand callCommand)
    {
        if (GameAnalytics.TrackService is { } tracker)
            tracker.LogTestDevice();
        else
            Debugger.Log(logTag, "use backdoor command and log test device Ovx.but no track service");

        IsKey |= key != "" && callCommand.Command == key;
        if (!IsKey)
        {
            Debugger.Log(logTag, "wrong backdoor key");
        }
        else if (commandList.Contains(callCommand.Command))
        {
            foreach (var listener in commandListenerList.ToArray())
                listener.Call(callCommand);
        }
    }

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }
}
