namespace Tamberlo.Utils;

/// <summary>The platform, as the services package tells them apart.</summary>
public static class VantorPlatform
{
    private static KaVantorPlatform? currentPlatform;

    public enum KaVantorPlatform
    {
        Unknown = 0,
        Android = 1,
        IOS = 2,
        WebGL = 3,
    }

    /// <summary>The running platform as it was at the first read, unless another has been set.</summary>
    public static KaVantorPlatform CurrentPlatform
    {
        get => currentPlatform ??= GetCurrentPlatform();
        set => currentPlatform = value;
    }

    public static KaVantorPlatform GetCurrentPlatform() => Host.Platform switch
    {
        Platform.Android => KaVantorPlatform.Android,
        Platform.IPhone => KaVantorPlatform.IOS,
        _ => KaVantorPlatform.Unknown,
    };
}
