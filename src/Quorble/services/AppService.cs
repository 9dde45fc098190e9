// INCOMPLETE
using Tamberlo.Common;

namespace Tamberlo.App;

/// <summary>
/// The consent state lives in static fields that nothing here saves, so each run begins with IsEU
/// false, open at 0 and the state at its enum's zero value.
/// </summary>
public static class AppService
{
    private static PrivacyState state;
    private static int open;

    public static bool IsEU { get; set; }
    public static PrivacyState GetPrivacyState() => state;
    public static void SetPrivacyState(PrivacyState value) => state = value;
    public static PrivacyLevel GetPrivacyLevel() => PrivacyLevel.CLOSE;
    public static bool GetForceAgree() => false;
    public static int GetPrivacyOpen() => open;
    public static void SetPrivacyOpen(int value) => open = value;
}
