namespace SDKHandlers.ConsolixSDK;

/// <summary>The kind of an item in the console's history.</summary>
public enum ConsoleLogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
    ConsoleInput,
}
