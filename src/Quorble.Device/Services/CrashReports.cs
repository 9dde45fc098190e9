/*
 * Meets the crash-reporting interface with log lines alone: the dependency check answers Available
 * through Answers.Later, and no call keeps the user, key or exception it receives.
 */
namespace Quorble.Device;

/// <summary>Stands in for the crash-reporting service: it starts, and sends nothing.</summary>
internal sealed class CrashReports : ICrashReports
{
    public SdkLogLevel LogLevel { get; set; } = SdkLogLevel.Info;

    public void CheckAndFixDependencies(Action<DependencyStatus> done) =>
        Answers.Later(() => done(DependencyStatus.Available));

    public void Start() => Log.Info("Crash reports: started");

    public void SetUserId(string userId) => Log.Info("Crash reports: user set");

    public void SetCustomKey(string key, string value) => Log.Info("Crash reports: key set");

    /// <summary>
    /// Only the message is logged, so the exception's type and stack trace are lost here.
    /// </summary>
    public void LogException(Exception exception) => Log.Info($"Crash reports: {exception.Message}");
}
