/*
 * Answers console commands about time, identity, configuration, debug flags and scene objects, and
 * holds the log helpers that the file, store and ad commands of the same class use too. Public
 * methods with the ConsoleCommand attribute become commands when the instance is registered; the
 * public Log methods lack it and are plain helpers. A command gathers its facts, often by
 * reflection, and passes them to Say, LogEach or LogCounted, which write to the log. Bad input
 * that a command finds itself is either logged or thrown as an exception.
 */
using System.Collections;
using System.Globalization;

namespace SDKHandlers.ConsolixSDK;

/// <summary>The base library's console commands, which the unlock registers. They answer in the log.</summary>
public sealed partial class KaBaseBackdoorCommand : Singleton<KaBaseBackdoorCommand>
{
    /// <summary>
    /// Writes one log entry per line of the text, blank lines included. Null or empty text writes
    /// nothing.
    /// </summary>
    public static void LogLinedString(string? info)
    {
        if (!string.IsNullOrEmpty(info))
            LogEach(info.Split('\n'));
    }

    public static void LogDictionary(IEnumerable<KeyValuePair<string, string>> dict) =>
        LogEach(dict.Select(entry => $"{entry.Key}={entry.Value}"));

    /// <summary>
    /// The JSON is formatted over several lines, so each property gets a log entry of its own.
    /// </summary>
    public static void LogObject(object? obj) => LogLinedString(KaTypeUtils.ObjectToJson(obj, format: true));

    public static void LogClassStaticProperties(Type typeClass) =>
        LogDictionary(KaTypeUtils.StaticPropertiesToDictionary(typeClass));

    public static void LogObjectProperties(object obj) => LogDictionary(KaTypeUtils.PropertiesToDictionary(obj));

    [ConsoleCommand("Shows the time scale.")]
    public void timescale() => Say($"Time.timeScale={Clock.TimeScale}");

    [ConsoleCommand("Sets the time scale: 1 is normal, 0 frozen.")]
    public void timescaleset(float value) => Clock.TimeScale = value;

    [ConsoleCommand("Shows what the host reports.")]
    public void dumpapplication() => LogClassStaticProperties(typeof(Host));

    [ConsoleCommand("Shows the identity of the app and the device.")]
    public void dumpkaappbaseinfo() => LogClassStaticProperties(typeof(KaAppBaseInfo));

    /// <summary>
    /// The number of arguments chooses the answer: none lists the tables, a table name lists its
    /// keys, and a table with a key shows that row.
    /// </summary>
    [ConsoleCommand("Lists the configuration tables or the keys of one, or shows a row.")]
    public void config(string configName = "", string primeKey = "")
    {
        if (configName.Length == 0)
        {
            LogCounted([.. KaTypeUtils.GetAllClassTypeOfParent<KaConfig>().Select(table => table.Name)]);
            return;
        }

        // The table is found by name at run time, so its row type is unknown here, and the rows
        // are handled as plain objects.
        var rows = ((IEnumerable)KaTypeUtils.CallStaticMethod("Configs." + configName, "All")!).Cast<object>();
        // Keys are printed in the same form that the lookup compares, so one copied from the list
        // finds its row.
        if (primeKey.Length == 0)
            LogCounted([.. rows.Select(PrimeKeyOf)]);
        else if (rows.FirstOrDefault(row => PrimeKeyOf(row) == primeKey) is { } found)
            LogObject(found);
        else
            Log.Info("Not Found");
    }

    [ConsoleCommand("Shows the debug flags.")]
    public void debug()
    {
        // The None row is no real flag and is left out.
        foreach (var row in DebugConfig.All().Where(row => row.EnumKey != DebugConfigKey.None))
            Say($"{row.Key}={KaDebug.Instance.GetDebugFlagLong(row.EnumKey)}");
    }

    [ConsoleCommand("Sets a debug flag.")]
    public void debugset(DebugConfigKey debugKey, long value) => KaDebug.Instance.SetDebugFlag(debugKey, value);

    /// <summary>
    /// The test flag goes too, and UnlockIfTesting relies on it. The running session stays
    /// unlocked, because the handler keeps that state in a field of its own.
    /// </summary>
    [ConsoleCommand("Removes every debug flag, which locks the console at the next start.")]
    public void debugclear() => KaDebug.Instance.ResetAll();

    /// <summary>
    /// The delay moves the exception out of the command call, so it surfaces as an unhandled one
    /// from a later frame would, not as a failed command.
    /// </summary>
    [ConsoleCommand("Raises an exception in the next frame.")]
    public void debugexception() =>
        KaTaskUtils.WaitForFrames(1, () => throw new InvalidOperationException("Test Exception"));

    [ConsoleCommand("Hands an exception to crash reporting.")]
    public void debugFirebaseException() =>
        Plugins.CrashReports.LogException(new InvalidOperationException("Test Crashlytics Log Exc"));

    [ConsoleCommand("Lists the children of a scene object; / is the scene.")]
    public void sceneobject(string path)
    {
        Log.Info($"List Objects under \"{path}\"");
        var children = KaSceneObjectExtension.GetChildrenByPath(path);
        LogCounted([.. children.Select(child => $"{child.ObjectName()} RealName={child.Name}")]);
    }

    [ConsoleCommand("Lists the components of a scene object, and the properties of those of one class.")]
    public void sceneobjectinfo(string path, string componentClassName = "")
    {
        // The scene itself is not an object with components, so it is answered apart, before the
        // lookup.
        if (path == KaSceneObjectExtension.ScenePath)
        {
            // Scenes are built by code and have no file, so the name is all the path that there is.
            Log.Info($"\"{path}\" is not a Object, It is Scene");
            Log.Error($"SceneName={Scenes.Current}");
            Log.Error($"ScenePath={Scenes.Current}");
            return;
        }

        if (KaSceneObjectExtension.GetObjectByPath(path) is not { } found)
        {
            Log.Info($"No Object Found gopath=\"{path}\"");
            return;
        }

        // Copied once, because the components are gone through twice: for their names and for the
        // chosen class.
        Component[] components = [.. found.Components];
        LogEach([$"Info of Object gopath=\"{path}\"", "Components:", .. components.Select(it => it.GetType().Name)]);
        if (componentClassName.Length == 0)
            return;

        Log.Info($"===={componentClassName}:");
        // Looked up by the last part of the type name, so no namespace is needed. An unknown class
        // throws, but only after the component list has been logged.
        var type = KaTypeUtils.GetTypeByLastPartOfTypeName(componentClassName)
            ?? throw new ArgumentException($"There is no class \"{componentClassName}\".");
        // The test also accepts derived classes, so the name of a base class shows every component
        // that inherits from it.
        foreach (var component in components.Where(type.IsInstanceOfType))
            LogObjectProperties(component);
    }

    [ConsoleCommand("Copies the whole history to the clipboard.")]
    public void logcopy() => ConsolixSDKHandler.Instance.Console.CopyHistory();

    // Each table closes the generic base for itself, so rows of any table have no typed key in common.
    private static string PrimeKeyOf(object row)
    {
        // Reflection gives the two key parts as text, whatever their types are in the table.
        var values = KaTypeUtils.PropertiesToDictionary(row);
        return KaConfig.MakePrimeKey(values["Key"], values["SubKey"]);
    }

    /// <summary>
    /// Takes a FormattableString so that numbers and dates are formatted here, in the current
    /// culture. A plain string does not convert to it, so callers pass an interpolated one.
    /// </summary>
    private static void Say(FormattableString line) => Log.Info(line.ToString(CultureInfo.CurrentCulture));

    private static void LogEach(IEnumerable<string> lines)
    {
        foreach (var line in lines)
            Log.Info(line);
    }

    /// <summary>
    /// Takes a finished list, not a lazy sequence, because the count is needed after the lines have
    /// been written.
    /// </summary>
    private static void LogCounted(List<string> lines)
    {
        LogEach(lines);
        Say($"Count={lines.Count}");
    }
}
