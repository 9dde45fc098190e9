namespace Tamberlo.Utils;

/// <summary>A subscription to the engine's log, through which iOS would copy it into the system's.</summary>
internal sealed class iOSLogHook
{
    private bool logAlreadyOn;

    public void Switch(bool on)
    {
        if (on == logAlreadyOn)
            return;

        logAlreadyOn = on;
        if (on)
            Log.Written += Receive;
        else
            Log.Written -= Receive;
    }

    // Without native iOS code there is no system log to write to.
    private static void Receive(LogEntry entry)
    {
    }
}
