using Tamberlo.Common;

namespace Tamberlo.Analytics.Ovx;

/// <summary>An older form of the consent events, which knows a showing only together with its answer.</summary>
public sealed class Gdpr : IGdprTrack
{
    public EventParams PrvShow(string showTimes) => throw Unsupported(nameof(PrvShow));

    public EventParams PrvShow(string showTimes, string answer) => EventParams.Of(showTimes, answer);

    public EventParams PrvAnswer(string showTimes, string answer) => EventParams.Of(showTimes, answer);

    public EventParams PrvUserPrivacySet(string userChoose, string privacylevel, string forceAgree) =>
        throw Unsupported(nameof(PrvUserPrivacySet));

    private static NotSupportedException Unsupported(string operation) =>
        new($"{operation} is not implemented in this form; use {nameof(GdprTrack)}.");
}
