namespace KaBase.Utils;

/// <summary>The developer's switches: named numbers that survive a restart and take effect at once.</summary>
public sealed class KaDebug : Singleton<KaDebug>
{
    private const string FILE_NAME = "Debug";

    private readonly Dictionary<string, long> _flags =
        KaFileUtils.LoadOrStartAfresh<Dictionary<string, long>>(FILE_NAME);

    /// <summary>The flag's value; 0 when it was never set.</summary>
    public long GetDebugFlagLong(DebugConfigKey debugKey)
    {
        if (_flags.TryGetValue(NamedEnumHelper.NameOrNumber(debugKey), out var value))
            return value;

        // Only for the warning about a flag that the table does not know.
        DebugConfig.GetItem(debugKey);
        return 0;
    }

    public bool GetDebugFlagBool(DebugConfigKey debugKey) => GetDebugFlagLong(debugKey) != 0;

    public void SetDebugFlag(DebugConfigKey debugKey, long value)
    {
        _flags[debugKey.ToString()] = value;
        Save();
    }

    public void Reset(DebugConfigKey debugKey)
    {
        _flags.KaRemoveIfExists(debugKey.ToString());
        Save();
    }

    public void ResetAll()
    {
        _flags.Clear();
        Save();
    }

    public void Save() => KaFileUtils.SaveJsonFile(KaLocation.PersistentDataPath, FILE_NAME, _flags, isEncrypt: true);
}
