// INCOMPLETE
namespace Tamberlo.Utils;

/// <summary>
/// Answers a tracking permission request with a constant -1, showing no prompt.
/// </summary>
public static class iOSUtils
{
    public static int AskTrackPermission() => -1;
}
