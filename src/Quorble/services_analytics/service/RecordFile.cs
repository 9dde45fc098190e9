using Tamberlo.Utils;

namespace Tamberlo.Analytics.Ovx;

/// <summary>The service's state and queue files. Failures are logged, so that none stops a timed routine.</summary>
internal static class RecordFile
{
    /// <summary>The stored record; null when it is missing or, after a warning in that form, unreadable.</summary>
    public static T? Read<T>(string path, string warningFormat) where T : class => FileIO.ReadParsed(
        path,
        Records.FromJson<T>,
        damage => Debugger.LogWarningFormat(OvxService.logTag, warningFormat, damage.Message));

    /// <summary>Answers whether the record was written.</summary>
    public static bool Write(string path, object record)
    {
        try
        {
            FileIO.WriteObject(path, record);
            return true;
        }
        catch (Exception failure) when (Storage.IsFailure(failure))
        {
            Debugger.LogError(OvxService.logTag, $"write {Path.GetFileName(path)} error: {failure.Message}");
            return false;
        }
    }
}
