namespace Quorble.Ports;

/// <summary>The crash-reporting service.</summary>
public interface ICrashReports
{
    SdkLogLevel LogLevel { get; set; }

    /// <summary>Checks, and repairs if it can, what the service needs. Answers later, on the main thread.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> done);

    /// <summary>Starts the service, once its dependencies are available.</summary>
    void Start();

    void SetUserId(string userId);

    /// <summary>Attaches a value to every later report.</summary>
    void SetCustomKey(string key, string value);

    /// <summary>Reports an exception that the app has survived.</summary>
    void LogException(Exception exception);
}
