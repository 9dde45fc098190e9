namespace Quorble.Ports;

/// <summary>How much an outside service writes to the log.</summary>
public enum SdkLogLevel
{
    Debug,
    Info,
}
