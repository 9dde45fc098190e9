namespace Tamberlo.Analytics.Ovx;

/// <summary>The resource "OvxCheck/config".</summary>
public sealed class CheckConfig
{
    /// <summary>Where the readable copies are posted.</summary>
    public string checkServerUrl = "";
}
