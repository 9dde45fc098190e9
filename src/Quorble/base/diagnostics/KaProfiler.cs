namespace KaBase.Utils;

/// <summary>Measures named cases of work in real time. A type that is not enabled costs almost nothing.</summary>
public static partial class KaProfiler
{
    public static bool EnabledAll { get; set; }

    /// <summary>The cases of each type, in start order.</summary>
    public static Dictionary<string, List<KaProfilerCase>> Data { get; } = [];

    public static Dictionary<string, bool> EnabledFlags { get; } = [];

    /// <summary>The case of each type that was started last.</summary>
    public static Dictionary<string, KaProfilerCase> CurrentCases { get; } = [];

    public static List<KaProfilerCase> GetCases(string caseType) => CasesIn(Data, caseType);

    /// <summary>Records a new case; null when its type is not enabled.</summary>
    public static KaProfilerCase? StartCase(
        string caseType, KaProfilerCase? parentCase = null, bool forceEnabled = false, bool startNow = true)
    {
        if (!forceEnabled && !GetEnabledFlag(caseType))
            return null;

        var profilerCase = CurrentCases[caseType] = new KaProfilerCase(caseType, parentCase);
        GetCases(caseType).Add(profilerCase);
        if (startNow)
            profilerCase.Start();
        return profilerCase;
    }

    public static KaProfilerCase? CurrentCase(string caseType) => CurrentCases.GetValueOrDefault(caseType);

    public static void SetEnabledFlag(string caseType, bool value) => EnabledFlags[caseType] = value;

    public static bool GetEnabledFlag(string caseType) => EnabledAll || EnabledFlags.GetValueOrDefault(caseType);

    public static void Clear(string caseType)
    {
        Data.Remove(caseType);
        CurrentCases.Remove(caseType);
    }

    /// <summary>Forgets every case. The enabled flags stay.</summary>
    public static void ClearAll()
    {
        Data.Clear();
        CurrentCases.Clear();
    }

    public static List<Dictionary<string, string>> GetCaseReportData(string caseType) =>
        GetCases(caseType).ConvertAll(profilerCase => profilerCase.GetData());

    public static void SaveReportCsv(string caseType, string pathFile) =>
        KaFileUtils.SaveCsvFile(KaLocation.Editor, pathFile, GetCaseReportData(caseType), sortedHeader: true);

    /// <summary>Logs an error for every case that is still running.</summary>
    public static void CheckHealth()
    {
        foreach (var running in Data.Values.SelectMany(cases => cases).Where(one => !one.CheckHealth()))
            Log.Error($"CheckHealth Error: {running.CaseType} Not Stopped");
    }

    private static List<KaProfilerCase> CasesIn(
        Dictionary<string, List<KaProfilerCase>> casesByType, string caseType) =>
        casesByType.TryGetValue(caseType, out var cases) ? cases : casesByType[caseType] = [];
}
