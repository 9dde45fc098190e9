namespace Tamberlo.Common;

/// <summary>Builds the values of the consent events.</summary>
public interface IGdprTrack
{
    EventParams PrvShow(string showTimes);
    EventParams PrvAnswer(string showTimes, string answer);
    EventParams PrvUserPrivacySet(string userChoose, string privacylevel, string forceAgree);
}
