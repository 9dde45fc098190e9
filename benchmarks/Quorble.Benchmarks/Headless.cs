namespace Quorble.Benchmarks;

/// <summary>The one headless engine of this process, for benchmarks that need it running.</summary>
public static class Headless
{
    public static Driver Driver => field ??= Boot();

    private static Driver Boot()
    {
        var folder = new TempFolder();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();
        return Scenario.Boot(folder, new ScenarioOptions());
    }
}
