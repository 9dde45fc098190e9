// INCOMPLETE
namespace Tamberlo.Utils;

public static class BuildSettings
{
    /// <summary>
    /// Fixed at false, so the debug log tags are not switched on when AppService starts.
    /// </summary>
    public static bool IsDebug => false;
}
