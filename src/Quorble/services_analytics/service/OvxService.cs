// INCOMPLETE
namespace Tamberlo.Analytics.Ovx;

public sealed class OvxService
{
    public static bool ShowATTrack { get; set; }

    public static bool UserAgreeGetId { get; set; }
}
