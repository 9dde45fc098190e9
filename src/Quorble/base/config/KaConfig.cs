namespace KaBase.Config;

/// <summary>Root of every configuration row class. It holds what the rows' filters are matched against.</summary>
public abstract class KaConfig
{
    protected const StoreTargetEnum _AppTarget = KaAppBaseInfo.Store;

    protected static int _AppInstallVersion { get; private set; }
    protected static int _AppGroup { get; private set; }
    protected static bool _Inited { get; private set; }

    /// <summary>Sets the filter inputs. Tables that are already loaded keep their rows.</summary>
    public static void Init(int appInstallVersion, int appGroup)
    {
        _AppInstallVersion = appInstallVersion;
        _AppGroup = appGroup;
        _Inited = true;
    }

    public static string MakePrimeKey(string key, string? subKey) =>
        string.IsNullOrEmpty(subKey) ? key : $"{key}.{subKey}";
}
