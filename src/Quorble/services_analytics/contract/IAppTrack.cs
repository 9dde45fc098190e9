namespace Tamberlo.Common;

/// <summary>Reports of the app's own life. The flags are 1 or 0.</summary>
public interface IAppTrack
{
    void LogAppInstall(int isUpdate);
    void LogAppOpen(int isResume);
    void LogAppClose();
}
