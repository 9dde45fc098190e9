namespace Configs;

/// <summary>The keys of <see cref="DebugConfig"/>.</summary>
public enum DebugConfigKey
{
    None,

    /// <summary>The ad-mediation SDK logs verbosely.</summary>
    ADLog,

    /// <summary>No ad is ever ready.</summary>
    AdReadyFalse,

    /// <summary>The ad slot answers its fake.</summary>
    FakeAd,

    /// <summary>The sign-in slot answers its fake.</summary>
    FakeAppleAuth,

    /// <summary>The help-desk slot answers its fake.</summary>
    FakeHelp,

    /// <summary>The network utilities act as if there were no connection.</summary>
    NetDown,

    /// <summary>The network utilities delay their requests.</summary>
    NetSlow,

    /// <summary>This is a test device.</summary>
    Test = 11,

    /// <summary>The shift of the base library's clock, in seconds.</summary>
    TimeOffset,
}
