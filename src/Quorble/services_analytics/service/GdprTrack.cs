using Tamberlo.Common;

namespace Tamberlo.Analytics.Ovx;

/// <summary>The values of the consent events as the collector takes them.</summary>
public sealed class GdprTrack : IGdprTrack
{
    public EventParams PrvShow(string showTimes) => EventParams.Of(showTimes);

    public EventParams PrvAnswer(string showTimes, string answer) => EventParams.Of(showTimes, answer);

    public EventParams PrvUserPrivacySet(string userChoose, string privacylevel, string forceAgree) =>
        EventParams.Of(userChoose, privacylevel, forceAgree);
}
