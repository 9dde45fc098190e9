namespace KaBase.Adapters;

/// <summary>How the showing of an ad went.</summary>
public sealed class AdResultActionParam
{
    /// <summary>The ad began to show.</summary>
    public bool WillShowSuccess;

    /// <summary>The ad was shown to its end and closed.</summary>
    public bool ShowSuccess;

    public bool RewardEarnSuccess;

    /// <summary>The network's reward notice arrived.</summary>
    public bool RewardEarnActionCalled;

    public bool Canceled;

    /// <summary>The network that served the ad.</summary>
    public string? Network;

    public override string ToString() => KaTypeUtils.ObjectToJson(this);
}
